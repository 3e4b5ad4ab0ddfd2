/*
 * Flips the sign of a shared float each time the wait has passed, until the whole duration is
 * over. OnStart records the value and the time, OnUpdate picks a new target and moves towards it,
 * and OnEnd can put the first value back.
 */
namespace Corvel.CustomAction;

/// <summary>Swings a variable between its value and the negative of it, at once or in a glide.</summary>
public sealed class FloatFlip : TreeTask
{
    public Shared<float> floatVariable = new();
    public Shared<float> waitBeforeChange = new();
    public Shared<float> flipDuration = new();
    public Shared<float> flipLerpDuration = new();
    public Shared<bool> doInit = new();

    private double startTime;
    private double lastFlipTime;
    private float initFloat;
    private float targetFloat;

    public override void OnReset() => (initFloat, startTime) = (0, 0);

    protected override void OnStart()
    {
        startTime = lastFlipTime = Clock.LevelTime;
        initFloat = targetFloat = floatVariable.Value;
    }

    protected override TaskResult OnUpdate()
    {
        var now = Clock.LevelTime;
        // Negates the present value, not the first one, so a flip during an unfinished glide aims
        // at a smaller swing.
        if (now >= lastFlipTime + waitBeforeChange.Value)
            (targetFloat, lastFlipTime) = (-floatVariable.Value, now);
        // Blends from the present value, so the glide isn't linear: from 4 towards -4, a share of
        // 0.25 gives 2, and a share of 0.5 in the next tick gives -1.
        floatVariable.Value =
            flipLerpDuration.Value < float.Epsilon
                ? targetFloat
                : Maths.Lerp(floatVariable.Value, targetFloat, (float)(now - lastFlipTime) / flipLerpDuration.Value);
        return now >= startTime + flipDuration.Value ? TaskResult.Success : TaskResult.Running;
    }

    protected override void OnEnd()
    {
        if (doInit.Value)
            floatVariable.Value = initFloat;
    }
}
