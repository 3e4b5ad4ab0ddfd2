namespace Vantorel.Content.Views.Common;

/// <summary>Moving decoration that several screens share.</summary>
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
}
