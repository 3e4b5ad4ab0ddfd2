namespace Vantorel.Content.Views.Common;

/// <summary>
/// Lets the hero, or his bar, show through something in the world that is drawn over him: a capsule that opens where
/// he stands, a tree or pillar that he walks behind, or a mat on the floor whose ring would sit on his bar as he passes
/// in front of it.
/// </summary>
internal sealed class ShowsHeroThrough() : FadesForHero(0)
{
    /// <summary>How much of it is left while he shows through.</summary>
    public float SeenThrough { get; init; } = 0.3f;

    /// <summary>How far this reaches from its middle, and how high it stands; a sign in the air hangs lower too.</summary>
    public required float Reach { get; init; }
    public required float Top { get; init; }
    public float Bottom { get; init; }

    /// <summary>Gives way to his figure, while his feet are no further in front of its middle than this.</summary>
    public float? FigureInFront { get; init; }

    /// <summary>Gives way to his bar, while his feet are off it.</summary>
    public bool ToBar { get; init; }

    private readonly Dictionary<Visual, float> own = [];
    private readonly List<Visual> visuals = [];

    protected override bool Covers(in HeroPicture hero)
    {
        var middle = Owner.Position;
        var away = (hero.Feet - middle).Flat().Length();
        // Out of reach of his bar, whatever the camera does.
        if (away > Reach + Top + 2)
            return false;
        var drawn = HeroOnScreen.Drawn(hero.Camera, middle, Reach, Reach, Bottom, Top);
        if (FigureInFront is { } inFront && hero.Feet.Z >= middle.Z - inFront)
            return drawn.Overlaps(hero.Body);
        return ToBar && away > Reach && hero.Bar.Width > 0 && drawn.Overlaps(hero.Bar);
    }

    protected override void Show(float alpha)
    {
        // Between whole and seen through.
        var shown = SeenThrough + (1 - SeenThrough) * alpha;
        visuals.Clear();
        Owner.CollectInChildren(visuals);
        foreach (var visual in visuals)
        {
            if (!own.TryGetValue(visual, out var usual))
                own[visual] = usual = visual.Alpha;
            visual.Alpha = usual * shown;
        }
    }
}
