namespace Vantorel.Content.Templates.Skills;

/// <summary>
/// Lets the hero, or his bar, show through something in the world that is drawn over him: a capsule that opens where
/// he stands, a tree or pillar that he walks behind, or a mat on the floor whose ring would sit on his bar as he passes
/// in front of it.
/// </summary>
internal sealed class ShowsHeroThrough : Behaviour
{
    private const float FadeSpeed = 6;

    /// <summary>How much of it is left while he shows through.</summary>
    public float SeenThrough { get; init; } = 0.3f;

    /// <summary>How far this reaches from its middle, and how high it stands.</summary>
    public required float Reach { get; init; }
    public required float Top { get; init; }

    /// <summary>Gives way to his figure, while his feet are no further in front of its middle than this.</summary>
    public float? FigureInFront { get; init; }

    /// <summary>Gives way to his bar, while his feet are off it.</summary>
    public bool ToBar { get; init; }

    private readonly Dictionary<Visual, float> own = [];
    private readonly List<Visual> visuals = [];
    private float shown = 1;

    protected override void OnLateFrame()
    {
        var target = Covers() ? SeenThrough : 1;
        // Most of them stand far from him, whole, all the time.
        if (shown == 1 && target == 1)
            return;
        shown = Maths.Approach(shown, target, FadeSpeed * Clock.RealDelta);
        visuals.Clear();
        Owner.CollectInChildren(visuals);
        foreach (var visual in visuals)
        {
            if (!own.TryGetValue(visual, out var alpha))
                own[visual] = alpha = visual.Alpha;
            visual.Alpha = alpha * shown;
        }
    }

    private bool Covers()
    {
        if (!HeroOnScreen.TryFind(out var camera, out var feet))
            return false;
        var middle = Owner.Position;
        if ((feet - middle).Flat().Length() > Reach + Top + HeroOnScreen.BarReach)
            return false;
        var drawn = Drawn(camera, middle, Reach, 0, Top);
        if (FigureInFront is { } inFront && feet.Z >= middle.Z - inFront)
            return drawn.Overlaps(Drawn(camera, feet, Hero.Radius, 0, HeroModel.Height));
        return ToBar
            && (feet - middle).Flat().Length() > Reach
            && drawn.Overlaps(Drawn(camera, feet, HeroOnScreen.BarReach, HeroOnScreen.BarLow, HeroOnScreen.BarHigh));
    }

    private static Area Drawn(ViewCamera camera, Vector3 foot, float reach, float low, float high) =>
        HeroOnScreen.Drawn(camera, foot, reach, reach, low, high);
}
