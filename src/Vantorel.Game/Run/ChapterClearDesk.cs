namespace Vantorel.Game.Run;

/// <summary>The hub's display of what clearing the chapter grants.</summary>
public sealed class ChapterClearDesk : Behaviour
{
    public required SceneObject cover;
    public required SceneObject model;
}
