namespace Vantorel.Engine.Scenes;

/// <summary>The calls that the engine makes on a behaviour. The first three repeat.</summary>
internal enum Hook
{
    Frame,
    PhysicsStep,
    LateFrame,
    Created,
    Enabled,
    Started,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Quit,
}
