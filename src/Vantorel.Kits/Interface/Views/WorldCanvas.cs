namespace Vantorel.Kits.Interface;

/// <summary>
/// Widgets pinned to their object's place in the world. They always face the player, a metre is 100 units at the
/// object's own scale, and a child's anchor is the point of it that touches the place.
/// </summary>
public sealed class WorldCanvas : UiCanvas
{
    public const float UnitsPerMetre = 100;

    private Matrix3x2 onCanvas = Matrix3x2.Identity;

    public WorldCanvas() => Layer = UiLayer.World;

    /// <summary>Keeps its size on screen however far away it is, as speech should.</summary>
    public bool KeepsSize { get; set; }

    internal override void Refresh(List<Widget>? shown)
    {
        if (ViewCamera.Main is not { } camera)
            return;
        var (point, unitsPerMetre) = camera.Project(Owner.DrawPosition);
        if (unitsPerMetre <= 0 || !Window.Inset(-Size.X / 2).Contains(point))
            return;

        var scale = KeepsSize ? 1 : unitsPerMetre / UnitsPerMetre;
        onCanvas =
            Matrix3x2.CreateScale(Vector2.Abs(Owner.Scale.AsVector2()) * scale) * Matrix3x2.CreateTranslation(point);
        Arrange(Area.Around(Vector2.Zero, new Vector2(Size.X, 0)));
        Place(Placement.Root with { Solid = false }, shown);
    }

    protected override void ArrangeContent(Area inner)
    {
        foreach (var child in Children)
        {
            var width = child.Measure(inner.Width).X;
            child.Settle(new Area(-width * child.Alignment.X, 0, width, 0), false, false);
        }
    }

    private protected override Matrix3x2 OwnTransform() => onCanvas;
}
