/*
 * Shifts its content by a scroll position that layout keeps within Range. Drag moves the position
 * directly while OnFrame measures the drag's speed; after LetGo that speed carries on as a glide,
 * which friction slows. The wheel only adds speed, so it moves the content through the same glide.
 */
namespace Vantorel.Kits.Interface;

/// <summary>A row, column or grid that may be longer than its box, moved by the wheel and by dragging.</summary>
public class ScrollArea : Widget
{
    private const float WheelStep = 150;
    private const float Friction = 7;
    private const float BarWidth = 8;

    private float position;
    private float velocity;
    /// <summary>
    /// Distance dragged since OnFrame last turned it into a speed.
    /// </summary>
    private float dragged;
    private bool isDragging;

    public ScrollArea() => BlocksPointer = ClipsChildren = true;

    public bool IsHorizontal => Flow == Flow.Row;

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    public float Position
    {
        get => position;
        // Stops any glide. Only the lower end is checked here; the next SetRange applies the upper
        // one.
        set => (position, velocity) = (MathF.Max(value, 0), 0);
    }

    /// <summary>The furthest that it can be scrolled, as of the last layout.</summary>
    public float Range { get; private set; }

    protected override Vector2 MeasureContent(float room) =>
        IsHorizontal ? base.MeasureContent(Area.Everywhere.Width) with { X = room } : base.MeasureContent(room);

    protected override void ArrangeContent(Area inner)
    {
        if (IsHorizontal)
        {
            var width = MathF.Max(base.MeasureContent(Area.Everywhere.Width).X, inner.Width);
            // Has to precede the arranging below, which uses the position this may pull back.
            SetRange(width - inner.Width);
            base.ArrangeContent(inner.Moved(-position, 0) with { Width = width });
        }
        else
        {
            var height = MathF.Max(base.MeasureContent(inner.Width).Y, inner.Height);
            SetRange(height - inner.Height);
            base.ArrangeContent(inner.Moved(0, -position) with { Height = height });
        }
    }

    protected void SetRange(float range)
    {
        Range = MathF.Max(range, 0);
        position = MathF.Min(position, Range);
    }

    protected override void OnFrame()
    {
        var seconds = Clock.RealDelta;
        if (isDragging && seconds > 0)
            (velocity, dragged) = (float.Lerp(velocity, dragged / seconds, 0.5f), 0);
        else if (MathF.Abs(velocity) > 1)
        {
            var kept = MathF.Exp(-Friction * seconds);
            // The exact distance covered under exponential slowing, so the frame rate hardly
            // alters a glide's length.
            Move(velocity * (1 - kept) / Friction);
            velocity *= kept;
        }
    }

    protected internal override void Draw(QuadList quads)
    {
        if (Range < 1)
            return;
        var track = Area.Inset(new Edges(IsHorizontal ? 20 : 4, IsHorizontal ? 4 : 20));
        var length = Along(track.Size);
        // A 400 long track with a Range of 400 gets a thumb of 200.
        var thumb = MathF.Max(length * length / (length + Range), 60);
        var start = (length - thumb) * position / Range;
        var bar = IsHorizontal
            ? new Area(track.X + start, track.Bottom - BarWidth, thumb, BarWidth)
            : new Area(track.Right - BarWidth, track.Y + start, BarWidth, thumb);
        quads.Box(bar, BarWidth, Theme.Muted.WithAlpha(0.6f));
    }

    internal float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    internal void Drag(Vector2 by)
    {
        isDragging = true;
        dragged -= Along(by);
        Move(-Along(by));
    }

    internal void LetGo() => (isDragging, dragged) = (false, 0);

    /// <summary>
    /// Speed divided by Friction is the glide's length, so one notch from rest travels about 150.
    /// </summary>
    internal void TurnWheel(float notches) => velocity -= notches * WheelStep * Friction;

    private void Move(float by) => position = Math.Clamp(position + by, 0, Range);
}
