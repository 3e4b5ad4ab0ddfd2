namespace Vantorel.Content.Views.Common;

/// <summary>Decoration that several screens share.</summary>
public static class Flourishes
{
    private static readonly AnimatorGraph turning = AnimatorGraph.Of(
        new Clip(24).RotateZ("", (0, 0), (24, 360, Ease.Linear)).Loop()
    );
    private static readonly AnimatorGraph bobbing = AnimatorGraph.Of(new Clip(1.8f).MoveY("", 0, -14, 0).Loop());

    /// <summary>A picture that bobs before slowly turning beams of light, in the middle of its parent.</summary>
    public static ImageBox Showcase(this Widget parent, Picture? picture, Colour light, float size = 220)
    {
        var rays = parent.Image("Rays", Glyphs.Rays, size * 3.4f).Tint(light.WithAlpha(0.7f)).Float(Anchor.Centre);
        rays.Owner.Add(new Animator { Graph = turning, UsesRealTime = true });
        return parent.Image("Picture", picture, size).Bobs();
    }

    public static T Bobs<T>(this T widget)
        where T : Widget => widget.With(w => w.Owner.Add(new Animator { Graph = bobbing, UsesRealTime = true }));

    /// <summary>A small tilted label that is stuck on the corner of something.</summary>
    public static ImageBox Ribbon(this Widget parent, string name, string? term, Colour colour)
    {
        var ribbon = parent.Plate(name, colour, 16).Outlined(5).Height(56).Pad(18, 0);
        ribbon.Label("Caption", term).Font(28).OneLine();
        ribbon.Owner.LocalRotation = Rotations.Euler(0, 0, -6);
        return ribbon;
    }
}
