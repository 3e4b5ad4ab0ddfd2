namespace Vantorel.Kits.Interface;

/// <summary>A bar that shows a value; with <see cref="Interactable"/> the player can drag it.</summary>
public sealed class Slider : ImageBox, IPointerHandler
{
    private float value;

    public Signal<float> Changed { get; } = new();
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>The coloured part.</summary>
    public ImageBox FillImage { get; set; } = null!;

    /// <summary>Rides on the end of the coloured part. It has to be a floating child.</summary>
    public Widget? Handle { get; set; }

    public bool Interactable
    {
        get => BlocksPointer;
        set => BlocksPointer = value;
    }

    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            this.value = Limit(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    /// <summary>The value's place between the limits, from 0 to 1.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    void IPointerHandler.OnPointerDown(PointerPress press) => Follow(press);

    void IPointerHandler.OnPointerDrag(PointerPress press) => Follow(press);

    protected override void ArrangeContent(Area inner)
    {
        // Never narrower than it is tall, or a small value would lose its round ends.
        FillImage.Fill = Share > 0 && inner.Width > 0 ? MathF.Max(Share, inner.Height * 0.6f / inner.Width) : 0;
        if (Handle is { } handle)
        {
            handle.Alignment = handle.Alignment with { X = 0.5f };
            handle.Offset = handle.Offset with { X = (Share - 0.5f) * inner.Width };
        }
        base.ArrangeContent(inner);
    }

    private float Limit(float wanted) => float.IsNaN(wanted) ? Min : MathF.Max(Min, MathF.Min(wanted, Max));

    private void Follow(PointerPress press)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (ToLocal(press.Position).X - Area.X) / Area.Width);
    }
}
