/*
 * Keeps one arena result as JSON in the preferences; Instance starts blank and holds the stored
 * result only after Load has been called.
 */
using System.Text.Json;

namespace Vantorel.Game.Data.Records;

/// <summary>How far an arena run got, and how long it took.</summary>
public sealed class Ranking
{
    private const string fileName = "ranking";

    private static Ranking? instance;

    public int chapterSection;
    public float spendTime;

    static Ranking() => ProcessState.OnReset(() => instance = null);

    public static Ranking Instance => instance ??= new Ranking();

    /// <summary>
    /// Replaces the shared instance and leaves this object as it was, so callers have to read
    /// Instance again afterwards. Empty or malformed text gives a blank result.
    /// </summary>
    public void Load()
    {
        var text = Preferences.GetString(fileName);
        Log.Info(text);
        try
        {
            instance = text.Length > 0 ? RecordJson.Read<Ranking>(text) : new Ranking();
        }
        catch (JsonException failure)
        {
            Log.Error(failure.ToString());
            instance = new Ranking();
        }
        Log.Info("加载数据信息。。。。");
    }

    public void Save()
    {
        var text = RecordJson.Write(this);
        Log.Info(text);
        Preferences.SetString(fileName, text);
    }

    public override string ToString() =>
        FormattableString.Invariant($"chapterSection:{chapterSection}....:spendTime:{spendTime:G7}");
}
