/*
 * Flies up to count icons in two legs, a scatter around the middle of the area and then a glide to
 * the target, calling back as each lands. The list of flying icons lets Cancel stop their tweens
 * and return them to the pool without a callback.
 */
namespace Vantorel.Game.UI.Counters;

/// <summary>Pooled icons, children of an area, that burst out of its middle and fly to a point of the canvas, spinning.</summary>
public sealed class IconFlight(Func<SceneObject?> takeIcon, Widget? area, Vector2? target, int count)
{
    private const float SpreadSeconds = 1;
    private const float TurnsPerLeg = 2;

    private readonly List<SceneObject> flying = [];

    public static Vector2? CentreOf(Widget? widget)
    {
        widget?.LayOutNow();
        return widget?.Area.Centre;
    }

    /// <summary>Calls back for each icon that lands, or once at once when there is nothing to fly.</summary>
    public void Start(Action landed)
    {
        if (area is null || target is not { } end)
        {
            landed();
            return;
        }
        area.LayOutNow();
        // Flight positions are measured from the area's centre: on one axis, a centre at 100 and a
        // target at 350 give 250.
        var goal = new Vector3(end - area.Area.Centre, 0);
        for (var i = 0; i < count; i++)
        {
            // A missing icon ends the launch with one immediate callback; those already in the air
            // still land.
            if (takeIcon() is not { } flier)
            {
                landed();
                return;
            }
            (flier.LocalPosition, flier.LocalScale) = (default, Vector3.One);
            flying.Add(flier);

            var seconds = Rng.Range(0.5f, 1f);
            TweenGOToUIPosition(flier, GetMainSpawnPosition(area), SpreadSeconds, Ease.OutCubic)
                .Then(() =>
                    TweenGOToUIPosition(flier, goal, seconds, Ease.InOutCubic)
                        .Then(() =>
                        {
                            // The icon leaves the list as it goes back to the pool, or a later
                            // Cancel would return it a second time.
                            flying.Remove(flier);
                            ObjectPool.Return(flier);
                            landed();
                        })
                );
        }
    }

    public void Cancel()
    {
        foreach (var flier in flying)
        {
            Tween.CancelAll(flier);
            ObjectPool.Return(flier);
        }
        flying.Clear();
    }

    private static Vector3 GetMainSpawnPosition(Widget within)
    {
        // Scaled by a quarter of the width, so an area 400 wide multiplies the random point by
        // 100.
        var scatter = Rng.InDisc() * within.Area.Width / 4;
        return new Vector3(scatter.X, scatter.Z, 0);
    }

    private static Tween TweenGOToUIPosition(SceneObject flier, Vector3 to, float seconds, Ease ease)
    {
        // Read when the tween is made, so the second leg, made only after the first ends, starts
        // from the scattered point.
        var from = flier.LocalPosition;
        return Tween
            .Run(
                flier,
                seconds,
                ease,
                share =>
                {
                    flier.LocalPosition = Vector3.Lerp(from, to, share);
                    flier.LocalRotation = Rotations.Yaw(360 * TurnsPerLeg * share);
                }
            )
            .InRealTime();
    }
}
