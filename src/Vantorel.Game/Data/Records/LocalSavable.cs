namespace Vantorel.Game.Data.Records;

/// <summary>Something that is kept on this device.</summary>
public abstract class LocalSavable<T>
{
    public abstract void OnRead(FieldReader reader);

    public abstract void OnWrite(FieldWriter writer);

    public abstract void Save();

    public abstract T Load();

    public abstract void Load(Action<T> action);
}
