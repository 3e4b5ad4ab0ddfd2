/*
 * Keeps up to eight recent places of its object, newest first, and joins them into a ribbon from
 * the object backwards. Each Submit lets Mark record the head, then walks the marks, narrowing and
 * fading each joint by its age. Enabling empties the marks, so no ribbon stretches from where it
 * was last shown.
 */
namespace Vantorel.Engine.Rendering;

/// <summary>A ribbon that tapers and fades along the way its object came.</summary>
public sealed class TrailView : Visual
{
    private const int Capacity = 8;

    // A jump this far between two frames is a teleport, not a movement.
    private const float Jump = 6;

    private readonly (Vector3 Place, double Time)[] marks = new (Vector3, double)[Capacity];
    private int count;

    public float Width { get; set; } = 0.2f;

    /// <summary>How long the tail lingers.</summary>
    public float Seconds { get; set; } = 0.2f;

    public SpriteShape Shape { get; set; } = SpriteShape.Band;

    public void Clear() => count = 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected internal override void Submit(DrawList list)
    {
        var head = Owner.DrawMatrix.Translation;
        Mark(head);

        var batch = list.Sprites(SpriteLayer.Air);
        var previous = new RibbonJoint(head, default, Paint());
        for (var i = 0; i < count; i++)
        {
            var (place, time) = marks[i];
            var freshness = MathF.Max(0, 1 - (float)(Clock.GameTime - time) / Seconds);
            var side = list.SideOf(place, previous.Centre, false) * (Width / 2);
            // The head has no segment before it, so it takes the first usable side, at full half
            // width.
            if (previous.Side == default)
                previous = previous with { Side = side };
            var joint = new RibbonJoint(place, side * freshness, Paint(freshness));
            if (side != default)
                batch.Add(Shape, previous, joint);
            // The first fully faded joint has been added by now, so the ribbon closes to zero
            // width there.
            if (freshness <= 0)
                break;
            previous = joint;
        }
    }

    private void Mark(Vector3 head)
    {
        if (count > 0 && Vector3.DistanceSquared(head, marks[0].Place) > Jump * Jump)
            Clear();
        // With 0.2 seconds, marks lie at least 0.2 / 6 = 0.033 apart, so eight of them span 0.233
        // and the one pushed out has already faded.
        if (count > 0 && Clock.GameTime - marks[0].Time < Seconds / (Capacity - 2))
            return;
        Array.Copy(marks, 0, marks, 1, Capacity - 1);
        marks[0] = (head, Clock.GameTime);
        count = Math.Min(count + 1, Capacity);
    }
}
