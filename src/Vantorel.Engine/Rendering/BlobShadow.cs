/*
 * Draws one flat sprite per frame at the list's floor height, sized by the object's scale and
 * faded by its distance from that floor.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>A soft round shadow on the floor under something that moves. It thins as its object rises.</summary>
public sealed class BlobShadow : Visual
{
    private const float Lift = 0.075f;
    private const float FadeHeight = 7;
    private const float Strength = 0.56f;

    public float Radius { get; set; } = 0.5f;

    protected internal override void Submit(DrawList list)
    {
        var matrix = Owner.DrawMatrix;
        var position = matrix.Translation;
        var height = position.Y - list.FloorHeight;
        // Full at floor level and falling to zero both ways: at 7 above it or 0.5 below it. A
        // height of 3.5 gives 0.5, and so does -0.25.
        var presence = height < 0 ? 1 + height * 2 : 1 - height / FadeHeight;
        var reach = Radius * matrix.WidthScale() * 1.45f;
        // The shift away from the sun grows with the shadow's size. ShadowDrift has no Y, so the
        // lift above the floor stays.
        var centre = position with { Y = list.FloorHeight + Lift } + list.Lighting.ShadowDrift * (reach * 0.22f);
        if (presence <= 0 || !list.Sees(centre, reach))
            return;
        var paint = SpritePaint.Of(list.Lighting.ShadowInk, Strength * presence * Alpha);
        list.Sprites(SpriteLayer.Shadow)
            .Add(SpriteShape.Shadow, centre, Vector3.UnitX * reach, Vector3.UnitZ * reach, paint);
    }
}
