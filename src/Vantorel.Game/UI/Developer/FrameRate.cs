namespace Vantorel.Game.UI.Developer;

/// <summary>Caps its scene at 60 frames a second.</summary>
public sealed class FrameRate : Behaviour
{
    protected override void OnStarted() => Display.TargetFrameRate = 60;
}
