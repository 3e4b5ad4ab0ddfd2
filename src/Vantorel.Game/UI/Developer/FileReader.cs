namespace Vantorel.Game.UI.Developer;

/// <summary>Writes a text asset to the log, whole and then line by line.</summary>
public sealed class FileReader : Behaviour
{
    public string filePath = "order";
    public string[] strs = [];

    protected override void OnStarted()
    {
        var text = NamedAssets.Load<string>(filePath) ?? throw new ContentException($"There is no text \"{filePath}\"");
        Log.Info(text);
        strs = text.Split('\n');
        Array.ForEach(strs, Log.Info);
    }
}
