namespace Vantorel.Engine.Rendering;

/// <summary>
/// Anything that is drawn in the world, with its own material values. Disable it to hide it. Visuals do their work
/// only when a frame is drawn, so they cost nothing without a window.
/// </summary>
public abstract class Visual : Behaviour
{
    private static readonly List<Visual> shown = [];

    private int slot = -1;

    static Visual() => ProcessState.OnReset(shown.Clear);

    /// <summary>Multiplies the colours. Its alpha multiplies <see cref="Alpha"/>.</summary>
    public Colour Tint { get; set; } = Colour.White;

    public float Alpha { get; set; } = 1;

    /// <summary>Painted over the lit colours of a mesh, as strongly as its alpha says: the hit flash.</summary>
    public Colour Flash { get; set; }

    /// <summary>From 0 to 1: how far a mesh ignores light and shade.</summary>
    public float Glow { get; set; }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The colour that this object sinks into; without one it takes the atmosphere's.</summary>
    public Colour? FogColour { get; set; }

    internal static List<Visual> AllShown => shown;

    internal float Opacity => Alpha * Tint.A;

    /// <summary>Adds this frame's geometry to the list.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnabled()
    {
        slot = shown.Count;
        shown.Add(this);
    }

    protected override void OnDisabled()
    {
        if (slot < 0 || slot >= shown.Count || shown[slot] != this)
            return;
        var last = shown[^1];
        shown[slot] = last;
        last.slot = slot;
        shown.RemoveAt(shown.Count - 1);
        slot = -1;
    }

    private protected SpritePaint Paint(float opacity = 1) => SpritePaint.Of(Tint, Opacity * opacity, Additive ? 1 : 0);
}
