namespace Vantorel.Kits.Interface;

/// <summary>
/// A box on a canvas; an object holds at most one. Layout decides where it lies, and the object's own transform then
/// shifts it (canvas units, Y down), scales it and turns it about its centre, so that tweens and animators can move it.
/// A disabled widget draws nothing itself but still places its children.
/// </summary>
public partial class Widget : Behaviour
{
    /// <summary>Where the last layout put it, before any transform.</summary>
    public Area Area { get; private set; }

    /// <summary>Whether the pointer stops at this widget rather than passing to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Where it was last seen on the canvas.</summary>
    public Area Bounds => Area.Transformed(Placement.Transform);

    internal Placement Placement { get; private set; } = Placement.Root;

    /// <summary>Movement of the widget's own, such as a button's squash.</summary>
    protected virtual float Swell => 1;

    protected virtual Vector2 ContentShift => Vector2.Zero;

    /// <summary>Shows or hides it, by activating its object.</summary>
    public void SetVisible(bool visible) => Owner.SetActive(visible);

    /// <summary>Lays out the whole canvas now, so that <see cref="Area"/> and <see cref="Bounds"/> are up to date.</summary>
    public void LayOutNow() => LayOut(always: true);

    /// <summary>
    /// Lays out the whole canvas unless that was done already this frame: enough for what only reads where the
    /// widgets stand, such as what makes way for the hero, which would otherwise lay the canvas out once each.
    /// </summary>
    public void LayOutOnceAFrame() => LayOut(always: false);

    private void LayOut(bool always)
    {
        var top = this;
        while (top is not UiCanvas && top.Owner.Parent?.Get<Widget>() is { } parent)
            top = parent;
        if (top is UiCanvas canvas)
        {
            if (always || canvas.LaidOutIn != Clock.Frame)
            {
                canvas.Refresh(null);
                canvas.LaidOutIn = Clock.Frame;
            }
        }
        else
            top.Arrange(new Area(Vector2.Zero, top.Measure(UiCanvas.Size.X)));
    }

    protected internal virtual void Draw(QuadList quads) { }

    internal virtual bool Covers(Vector2 point) => Placement.Clip.Contains(point) && Area.Contains(ToLocal(point));

    /// <summary>A point of the canvas in the space of <see cref="Area"/>.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(Placement.Transform, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>Works out how this widget and its children appear, listing them back to front.</summary>
    internal void Place(Placement placement, List<Widget>? shown)
    {
        if (Owner.Get<FadeGroup>() is { Enabled: true } group)
            placement = group.Apply(placement);
        Placement = placement = placement with { Transform = OwnTransform() * placement.Transform };
        shown?.Add(this);

        if (ClipsChildren)
            placement = placement with { Clip = placement.Clip.Intersect(Bounds) };
        placement = placement with { Transform = Matrix3x2.CreateTranslation(ContentShift) * placement.Transform };
        foreach (var child in Children)
            child.Place(PlacementOf(child, placement), shown);
    }

    private protected virtual Placement PlacementOf(Widget child, Placement placement) => placement;

    private protected virtual Matrix3x2 OwnTransform()
    {
        var scale = Owner.LocalScale * Swell;
        var right = Vector3.Transform(Vector3.UnitX, Owner.LocalRotation) * scale.X;
        var down = Vector3.Transform(Vector3.UnitY, Owner.LocalRotation) * scale.Y;
        var centre = Area.Centre + Owner.LocalPosition.AsVector2();
        return Matrix3x2.CreateTranslation(-Area.Centre)
            * new Matrix3x2(right.X, right.Y, down.X, down.Y, centre.X, centre.Y);
    }
}
