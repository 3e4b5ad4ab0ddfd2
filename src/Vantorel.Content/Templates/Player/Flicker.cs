namespace Vantorel.Content.Templates.Player;

/// <summary>Makes a model pulse with light for as long as this is enabled.</summary>
public sealed class Flicker(SceneObject model) : Behaviour
{
    private List<MeshView> views = [];

    protected override void OnCreated() => views = model.GetAllInChildren<MeshView>(includeInactive: true);

    protected override void OnFrame() => Show(Clock.GameTime % 0.16 < 0.08);

    protected override void OnDisabled() => Show(false);

    private void Show(bool lit)
    {
        foreach (var view in views)
            (view.Glow, view.Tint) = lit ? (1, new Colour(1, 0.62f, 0.62f)) : (0, Colour.White);
    }
}
