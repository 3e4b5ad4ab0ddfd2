namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private readonly List<Visual> visuals = [];
    private Colour initialFogColorCach;

    /// <summary>Recolours the fog of the theme, with its gates and hub, and of the arena while that is shown.</summary>
    public void ChangeThemeFogColors(Colour colour)
    {
        ChangeFogColor(Owner, colour, includeInactive: false);
        if (ArenaLevelGameObject is { IsActive: true } arena)
            ChangeFogColor(arena, colour, includeInactive: false);
        fogColor = colour;
    }

    public void ChangeFogColor(SceneObject obj, bool includeInactive) => ChangeFogColor(obj, fogColor, includeInactive);

    public void ChangeFogColor(SceneObject obj, Colour fogC, bool includeInactive)
    {
        obj.CollectInChildren(visuals, includeInactive);
        foreach (var visual in visuals)
        {
            if (visual is not SpriteView)
                visual.FogColour = fogC;
        }
        visuals.Clear();
    }
}
