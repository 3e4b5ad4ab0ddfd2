using Corvel.Levels;

namespace Vantorel.Content.Templates.Stages;

/// <summary>
/// A stage's closed exit, over which a reward capsule stands, goes out of sight under it: the capsule would otherwise
/// be drawn across the gate's frame. The gate comes back as it opens, once the reward has been taken.
/// </summary>
internal sealed class WaitsUnderReward : Behaviour
{
    /// <summary>How far a capsule's glow and a gate's frame reach sideways from their middles, together.</summary>
    private const float Reach = 2.6f;

    private static readonly string[] parts = ["Frame", "Hatch", "Deck"];

    private readonly List<MeshView> looks = [];
    private LevelSpawnManager? stage;
    private Animator? motion;
    private Fade fade = new();

    protected override void OnStarted()
    {
        stage = Owner.Parent?.Get<LevelSpawnManager>();
        motion = Owner.Get<Animator>();
        foreach (var part in parts)
        {
            if (Owner.FindChild(part)?.Get<MeshView>() is { } look)
                looks.Add(look);
        }
    }

    protected override void OnLateFrame()
    {
        if (!fade.Toward(IsUnderReward() ? 0 : 1))
            return;
        foreach (var look in looks)
            look.Alpha = fade.Shown;
    }

    public bool IsUnderReward()
    {
        if (stage is null || motion?.State.Name != "elevater_closed")
            return false;
        foreach (var capsule in stage.currentExistSkillItems)
        {
            if (!capsule.IsGone && capsule.IsActive && MathF.Abs(capsule.Position.X - Owner.Position.X) < Reach)
                return true;
        }
        return false;
    }
}
