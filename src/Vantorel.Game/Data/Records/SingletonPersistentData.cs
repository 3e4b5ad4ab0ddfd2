using System.Text.Json;

namespace Vantorel.Game.Data.Records;

/// <summary>
/// A record with one instance for the whole process, loaded on first use. It is stored twice under one key: in the
/// preferences, which win, and in the encrypted save store, which is the fallback.
/// </summary>
public abstract class SingletonPersistentData<T> : LocalSavable<T>
    where T : SingletonPersistentData<T>, new()
{
    private const string suf = "_2";

    private static readonly Lock m_Lock = new();
    protected static T? m_Instance;
    private static bool m_loadComplete;
    private static bool isLoading;

    static SingletonPersistentData() =>
        ProcessState.OnReset(() =>
        {
            m_Instance = null;
            m_loadComplete = false;
        });

    public static T Instance
    {
        get
        {
            lock (m_Lock)
            {
                var isNew = m_Instance is null;
                m_Instance ??= new T();
                // A record first touched in the tutorial stays a default one only until the tutorial is over.
                if ((isNew || !m_loadComplete) && !isLoading && !UserDataManager.isTutorialScene)
                    LoadOnFirstUse(m_Instance);
                return m_Instance;
            }
        }
        protected set
        {
            m_Instance = value;
            m_loadComplete = true;
        }
    }

    public bool LoadComplete => m_loadComplete;

    protected abstract string fileName { get; }

    private string StorageKey => fileName + suf;

    public static bool HasInstance() => m_Instance is not null;

    /// <summary>Drops the instance. The next one has the defaults and is not read from storage.</summary>
    public void SetNull() => m_Instance = null;

    public override T Load()
    {
        if (!m_loadComplete)
            Instance = ReadStored(StorageKey) ?? new T();
        return Instance;
    }

    /// <summary>Loads the field-by-field form, which is stored under the bare storage name.</summary>
    public override void Load(Action<T> action)
    {
        var record = Instance;
        try
        {
            if (SaveStore.Load(fileName) is { Length: > 0 } text)
            {
                record = new T();
                record.OnRead(new FieldReader(text));
            }
        }
        catch (JsonException failure)
        {
            Log.Error("Save Tsak - Faulted");
            Log.Error(failure.ToString());
            m_loadComplete = true;
            return;
        }
        Instance = record;
        action(record);
        Log.Info("Loading success");
    }

    public override void Save()
    {
        var key = StorageKey;
        if (!m_loadComplete)
        {
            Log.Error($"{key} will not be saved!. {key} is not loaded yet.");
            return;
        }
        var text = RecordJson.Write(Instance);
        SaveStore.Save(key, text);
        Log.Info($"{key} is saved");
        SavePreferenceCopy(text);
    }

    /// <summary>Writes the preference copy alone.</summary>
    public void SaveDataToServer() => SavePreferenceCopy(RecordJson.Write((T)this));

    private void SavePreferenceCopy(string text)
    {
        Log.Warning("保存数据到服务器....");
        Preferences.SetString(StorageKey, text);
        Log.Info(text);
    }

    private static void LoadOnFirstUse(T record)
    {
        isLoading = true;
        try
        {
            record.Load();
        }
        finally
        {
            isLoading = false;
        }
    }

    private static T? ReadStored(string key)
    {
        var preferred = Preferences.GetString(key);
        if (preferred.Length > 0)
        {
            Log.Info("从服务器读取配置信息" + key);
            Log.Info(preferred);
            if (Parse(key, preferred) is { } record)
                return record;
        }

        Log.Info("从本地读取配置信息");
        var stored = SaveStore.Load(key);
        if (stored.Length > 0 && stored != preferred && Parse(key, stored) is { } fallback)
        {
            // Mending the preference copy now keeps the same damage from being reported at every start.
            if (preferred.Length > 0)
                Preferences.SetString(key, stored);
            return fallback;
        }

        if (preferred.Length > 0 || stored.Length > 0 || SaveStore.WasUnreadable(key))
            Profile.Report(StorageProblem.RecordLost);
        else
            Log.Info(key + " is first loaded");
        return null;
    }

    private static T? Parse(string key, string text)
    {
        try
        {
            return RecordJson.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Error($"{key}: {failure}");
            SaveStore.KeepUnreadable(key, text);
            Profile.Report(StorageProblem.DamagedFile);
            return null;
        }
    }
}
