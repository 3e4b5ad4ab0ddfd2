/*
 * Leaves a ghost of the target's meshes at regular intervals while a trail runs. Starting collects
 * the target's mesh views and runs a loop that takes an inactive child, hands it the current pose
 * and activates it; the child fades and deactivates itself, which makes it free again. Events, the
 * laser callbacks or OnEnabled start the trail, and a second routine can end it after a set time.
 */
namespace Vantorel.Game.UI.Presentation;

/// <summary>Leaves fading ghosts of the hero behind during special moves. Its inactive children are the free ghosts.</summary>
public sealed class MotionTrail : Behaviour
{
    public bool startOnEnable;
    public SceneObject? TargetMeshRoot;
    public float ExportSpeedDelay = 0.1f;
    public bool UseLifeTime;
    public float EffectLifeTime = 3;
    public string ValueName = "";
    public float ValueTimeDelay = 0.1f;
    public float ValueDetail = 0.1f;

    private readonly List<MeshView> renderers = [];

    /// <summary>
    /// Clears the static reference on a reset, so that it does not outlast the trail it points to.
    /// </summary>
    static MotionTrail() => ProcessState.OnReset(() => Instance = null);

    public static MotionTrail? Instance { get; private set; }

    public void StartMotionTrail()
    {
        // Both problems are logged before the return, so one attempt reports everything missing.
        if (!TargetMeshRoot.IsAlive())
            Log.Info("<color=red>타겟 스킨메쉬가 없습니다.</color>");
        if (ValueName == "")
            Log.Info("<color=red>변경할 쉐이더 변수이름이 존재하지 않습니다.</color>");
        if (!TargetMeshRoot.IsAlive() || ValueName == "")
            return;

        // Collected once per start: meshes added to the target later are left out until the next
        // start.
        renderers.Clear();
        TargetMeshRoot.CollectInChildren(renderers);
        // Ends the previous loop, which would otherwise leave ghosts alongside the new one, and
        // the previous life timer, which would cut the new trail short.
        StopRoutines();
        StartRoutine(LeaveGhosts());
        if (UseLifeTime)
            StartRoutine(EndAfterLifeTime());
    }

    /// <summary>Ghosts that are already out fade on their own.</summary>
    public void StopMotionTrail() => StopRoutines();

    public void OnLaserEquiped() => StartMotionTrail();

    public void OnLaserUnEquiped() => StopMotionTrail();

    protected override void OnCreated()
    {
        Instance = this;
        EventBus.Listen(GameEvents.MotionTrailStart, StartMotionTrail).TiedTo(Owner);
        EventBus.Listen(GameEvents.MotionTrailStop, StopMotionTrail).TiedTo(Owner);
        // A running trail keeps the meshes it has collected; the new target counts from the next
        // start.
        EventBus.Listen(GameEvents.OnSetMotionTrailTarget, target => TargetMeshRoot = target).TiedTo(Owner);
    }

    protected override void OnEnabled()
    {
        if (startOnEnable)
            StartMotionTrail();
    }

    private IEnumerable<Wait> LeaveGhosts()
    {
        while (true)
        {
            LeaveGhost();
            yield return Wait.Seconds(ExportSpeedDelay);
        }
    }

    private IEnumerable<Wait> EndAfterLifeTime()
    {
        yield return Wait.Seconds(EffectLifeTime);
        StopRoutines();
    }

    private void LeaveGhost()
    {
        // With the defaults a ghost fades in 11 steps of 0.1 seconds, about 1.1 seconds, and one
        // leaves every 0.1 seconds, so about eleven children are in use at once. With none free,
        // this ghost is skipped and the loop goes on.
        if (Owner.Children.FirstOrDefault(static child => !child.IsSelfActive) is not { } free)
        {
            Log.Info(
                "<color=red>Ghost 오브젝트가 부족합니다.</color>\n 해결방법1 : Export Speed Delay를 올려주세요. \n"
                    + " 해결방법2 : Value Time Delay를 내려주세요. \n 해결방법3 : Value Detail을 올려주세요. \n"
                    + " 해결방법4 : Ghost를 더 복제 해주세요."
            );
            return;
        }
        free.Place(Vector3.Zero, Quaternion.Identity);
        var ghost = free.Require<MotionTrailRenderer>();
        ghost.SetMergedMesh(renderers);
        (ghost.ValueName, ghost.ValueTimeDelay, ghost.ValueDetail) = (ValueName, ValueTimeDelay, ValueDetail);
        // Comes last, because enabling the ghost starts its fade, which reads the values set
        // above.
        free.SetActive(true);
    }
}
