namespace Vantorel.Content.Enemies.Tactics;

/// <summary>Keeps a line running from its object straight ahead to the first thing in the way.</summary>
internal sealed class ReachingLine(LineView line, float longest, LayerSet stoppers) : Behaviour
{
    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var isStopped = PhysicsWorld.CastRay(
            Owner.Position.WithY(Shots.Height),
            Owner.Forward,
            longest,
            stoppers,
            out var hit
        );
        line.SetPoints(Vector3.Zero, Vector3.UnitZ * (isStopped ? hit.Distance : longest));
    }
}
