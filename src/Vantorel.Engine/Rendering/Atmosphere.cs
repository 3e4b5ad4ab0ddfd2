namespace Vantorel.Engine.Rendering;

/// <summary>
/// Lights the scene and fills its background with fog. Of several, the one enabled last holds. Its
/// <see cref="Visual.FogColour"/> replaces the lighting's, so recolouring a tree's fog recolours its background too.
/// </summary>
public sealed class Atmosphere : Visual
{
    private static readonly List<Atmosphere> inOrder = [];

    static Atmosphere() => ProcessState.OnReset(inOrder.Clear);

    public Lighting Lighting { get; set; } = Lighting.Studio;

    internal static Atmosphere? Current => inOrder.Count > 0 ? inOrder[^1] : null;

    protected internal override void Submit(DrawList list) { }

    protected override void OnEnabled() => inOrder.Add(this);

    protected override void OnDisabled() => inOrder.Remove(this);
}
