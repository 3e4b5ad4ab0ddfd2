namespace Vantorel.Kits.Interface;

/// <summary>Lets a clip animate the alpha of a part's <see cref="FadeGroup"/>.</summary>
public static class Fades
{
    public static Clip Fade(this Clip clip, string part, params ReadOnlySpan<float> alphas) =>
        clip.Drive<FadeGroup>(part, SetAlpha, alphas);

    public static Clip Fade(this Clip clip, string part, params ReadOnlySpan<Keyframe> alphas) =>
        clip.Drive<FadeGroup>(part, SetAlpha, alphas);

    private static void SetAlpha(FadeGroup group, float alpha) => group.Alpha = alpha;
}
