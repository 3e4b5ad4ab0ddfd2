/*
 * Lists the objects to smooth; BeforeStep notes where each one starts and AfterStep works out its
 * motion, so the two calls must enclose the physics step.
 */
namespace Vantorel.Engine.Scenes;

/// <summary>Records how far the smoothed objects move in each physics step.</summary>
internal static class StepSmoothing
{
    private static readonly List<SceneObject> smoothed = [];

    static StepSmoothing() => ProcessState.OnReset(smoothed.Clear);

    public static void Add(SceneObject target)
    {
        if (!target.IsListedForSmoothing)
            smoothed.Add(target);
        target.IsListedForSmoothing = true;
    }

    public static void BeforeStep()
    {
        // The test also stores its answer in the flag, so that a dropped object can be added again
        // later.
        smoothed.RemoveAll(static target => !(target.IsListedForSmoothing = target.IsActive && target.SmoothsSteps));
        foreach (var target in smoothed)
            target.BeginStep();
    }

    public static void AfterStep()
    {
        foreach (var target in smoothed)
            target.EndStep();
    }
}
