/*
 * Picks a random tint from the configured colours at creation and on each OnCreateNextLevel event;
 * without a Visual or colours, it only logs.
 */
namespace Corvel.Levels;

/// <summary>Draws its object's tint anew for each stage.</summary>
public sealed class MaterialChangerOnNextLevel : Behaviour
{
    public Colour[] willBeSelectedOnNextLevel = [];

    private Visual? renderer;

    public void OnCreateNextLevel()
    {
        if (renderer != null && willBeSelectedOnNextLevel.Length > 0)
            renderer.Tint = Rng.Pick(willBeSelectedOnNextLevel);
        else
            Log.Info($"Material Changer can't change matrial => {Owner.Name}");
    }

    protected override void OnCreated()
    {
        renderer = Owner.Get<Visual>();
        // The subscription begins only with OnEnabled, so the first tint is drawn directly.
        OnCreateNextLevel();
    }

    protected override void OnEnabled() =>
        WhileEnabled(EventBus.Listen(GameEvents.OnCreateNextLevel, OnCreateNextLevel));
}
