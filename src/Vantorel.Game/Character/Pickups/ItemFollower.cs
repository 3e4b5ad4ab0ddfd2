/*
 * Tracks the camera's character and, on each physics step, pulls the pickup towards it while the
 * skill component allows following. Coming near triggers the pickup as if the character had
 * touched it. Enabling restarts the delay and the flags, so a reused object begins afresh.
 */
namespace Assets.Script.Items;

/// <summary>Flies a pickup to the hero once the magnet is on, and collects it when it is near.</summary>
public sealed class ItemFollower : Behaviour
{
    public float followSpeed = 10;
    public float CollectDistanceSqr = 0.5f;
    public float followStartTime = 0.3f;

    private Pickup? item;
    private SceneObject? m_Character;
    private CharacterSkill? m_SkillComp;
    private bool isFollowing;
    private bool isComplete;
    private double startTime;

    protected override void OnCreated() => (item, Owner.SmoothsSteps) = (Owner.Get<Pickup>(), true);

    protected override void OnEnabled()
    {
        if (!m_Character.IsAlive())
        {
            m_Character = CameraRig.Main?.Character;
            m_SkillComp = m_Character?.Get<CharacterSkill>();
        }
        (isFollowing, isComplete, startTime) = (false, false, Clock.LevelTime);
    }

    protected override void OnPhysicsStep()
    {
        if (m_Character == null)
            return;
        var dirVector = m_Character.Position - Owner.Position;
        if (!isComplete && Clock.LevelTime > startTime + followStartTime && m_SkillComp?.ItemFollowOn() == true)
        {
            // The first step that qualifies only sets the flag; movement begins on the next one.
            if (isFollowing)
                Owner.Position += dirVector.Normalised() * followSpeed * Clock.PhysicsStep;
            isFollowing = true;
        }
        // Compares squared lengths, so the default 0.5 means about 0.71 units. This check runs
        // without the magnet too.
        if (dirVector.LengthSquared() >= CollectDistanceSqr)
            return;
        isComplete = true;
        item?.TriggerEnter(m_Character);
    }
}
