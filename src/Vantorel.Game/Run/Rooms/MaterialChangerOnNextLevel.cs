namespace Corvel.Levels;

/// <summary>Gives its object another of its looks on each new stage.</summary>
public sealed class MaterialChangerOnNextLevel : Behaviour
{
    /// <summary>The tints to choose from.</summary>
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
        OnCreateNextLevel();
    }

    protected override void OnEnabled() =>
        WhileEnabled(EventBus.Listen(GameEvents.OnCreateNextLevel, OnCreateNextLevel));
}
