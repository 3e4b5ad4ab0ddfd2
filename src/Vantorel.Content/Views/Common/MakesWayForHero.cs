namespace Vantorel.Content.Views.Common;

/// <summary>
/// Something drawn where the hero may stand that makes way for him, read off the one picture of him that the frame
/// takes: it fades, steps aside or rises. Add one with <see cref="MakingWay"/>.
/// </summary>
internal abstract class MakesWayForHero : Behaviour
{
    protected override void OnLateFrame()
    {
        if (HeroOnScreen.Now is { } hero)
            MakeWay(hero);
        else
            Rest();
    }

    /// <summary>Answers where he is drawn this frame.</summary>
    protected abstract void MakeWay(in HeroPicture hero);

    /// <summary>Keeps to its own place while he is not in the scene.</summary>
    protected abstract void Rest();
}

/// <summary>Those that let him read through them: each says when it covers him and how it shows how faint it is.</summary>
internal abstract class FadesForHero(float faded) : MakesWayForHero
{
    private Fade fade = new();

    /// <summary>How much of it shows now, from its faintest to whole.</summary>
    public float Shown => fade.Shown;

    protected abstract bool Covers(in HeroPicture hero);

    protected abstract void Show(float alpha);

    protected override void MakeWay(in HeroPicture hero) => FadeTo(Covers(hero) ? faded : 1);

    protected override void Rest() => FadeTo(1);

    /// <summary>Shows all of it at once, as a stick does under a thumb.</summary>
    protected void ShowWhole()
    {
        fade.Whole();
        Show(1);
    }

    private void FadeTo(float target)
    {
        // Most of them stand far from him, whole, all the time.
        if (fade.Toward(target))
            Show(fade.Shown);
    }
}
