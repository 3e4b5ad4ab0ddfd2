/*
 * Switches scene objects on and off, if wanted with a fade of their alpha that runs in real time.
 * A target that is gone, or already in the wanted state, is left alone, and its completion action
 * does not run.
 */
namespace Corvel.Script.Utils;

/// <summary>Shows and hides objects. The completion action runs only at the end of a fade, which needs a fade group.</summary>
public static class GameObjectUtils
{
    public const float FadeSeconds = 0.5f;

    public static void Show(
        SceneObject? target,
        bool isFadeIn = false,
        float duration = FadeSeconds,
        Action? onComplete = null
    )
    {
        if (!target.IsAlive() || target.IsSelfActive)
            return;
        if (isFadeIn && target.Get<FadeGroup>() is { } group)
        {
            // Set before Fade, which takes the current alpha as its starting point.
            group.Alpha = 0;
            Fade(group, 1, duration).Then(onComplete);
        }
        target.SetActive(true);
    }

    public static void Hide(
        SceneObject? target,
        bool isFadeOut = false,
        float duration = FadeSeconds,
        Action? onComplete = null
    )
    {
        if (!target.IsAlive() || !target.IsSelfActive)
            return;
        if (isFadeOut && target.Get<FadeGroup>() is { } group)
        {
            Fade(group, 0, duration)
                .Then(() =>
                {
                    // The object must stay active until the fade has ended, or the fade could not
                    // be seen.
                    target.SetActive(false);
                    onComplete?.Invoke();
                });
        }
        else
        {
            target.SetActive(false);
        }
    }

    private static Tween Fade(FadeGroup group, float to, float seconds)
    {
        var from = group.Alpha;
        return Tween
            .Run(group.Owner, seconds, Ease.OutQuad, share => group.Alpha = Maths.Lerp(from, to, share))
            .InRealTime();
    }
}
