namespace Vantorel.Kits.Character.Vitals;

/// <summary>The look of a hit flash. Its curves are evenly spaced samples over the flash.</summary>
/// <param name="gradient">The colour laid over the model; its alpha says how strongly.</param>
/// <param name="speed">The progress made in a sixtieth of a second.</param>
public sealed class HitEffectPreset(string name, Vector3[] scales, Colour[] gradient, float speed)
{
    public const string DefaultAsset = "HitEffect/DefaultHitEffectPreset";

    public readonly string hitEffectName = name;

    public float Speed => speed;

    public Vector3 ScaleAt(float progress)
    {
        var (from, to, share) = Between(scales.Length, progress);
        return Vector3.Lerp(scales[from], scales[to], share);
    }

    public Colour ColourAt(float progress)
    {
        var (from, to, share) = Between(gradient.Length, progress);
        return Colour.Lerp(gradient[from], gradient[to], share);
    }

    private static (int From, int To, float Share) Between(int samples, float progress)
    {
        var place = Maths.Clamp01(progress) * (samples - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, samples - 1), place - from);
    }
}
