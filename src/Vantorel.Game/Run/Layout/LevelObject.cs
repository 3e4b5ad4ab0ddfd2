namespace Vantorel.Game.Run.Layout;

/// <summary>One thing that a map places.</summary>
public sealed class LevelObject
{
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;
    public string objectKey = "";
    public List<LevelObjectProperty>? properties;

    public float? GetProperty(string key) => properties?.Find(p => p.Key == key)?.Value;
}

/// <summary>A named number on a placed thing.</summary>
public sealed record LevelObjectProperty(string Key, float Value);
