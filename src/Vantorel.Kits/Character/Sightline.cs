namespace Vantorel.Kits.Character;

/// <summary>A line of sight from the camera's eye, through a point, on downwards.</summary>
public readonly record struct Sightline(Vector3 Eye, Vector3 Through)
{
    /// <summary>Where the line, carried on past the point, comes down to a height. It must lie below the eye.</summary>
    public Vector3 AtHeight(float height)
    {
        var along = Through - Eye;
        return Eye + along * ((height - Eye.Y) / along.Y);
    }
}
