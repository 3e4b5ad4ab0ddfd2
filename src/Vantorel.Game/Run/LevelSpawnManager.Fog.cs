namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private readonly List<Visual> visuals = [];
    private Colour initialFogColorCach;

    /// <summary>Recolours the fog of the theme, with its gates and hub, and of the arena while that is shown.</summary>
    public void ChangeThemeFogColors(Colour colour)
    {
        ChangeFogColorInTheme(Owner, colour, includeInactive: false);
        if (ArenaLevelGameObject is { IsActive: true } arena)
            ChangeFogColorInTheme(arena, colour, includeInactive: false);
        fogColor = colour;
    }

    public void ChangeFogColor(SceneObject obj, bool includeInactive) => ChangeFogColor(obj, fogColor, includeInactive);

    public void ChangeFogColor(SceneObject obj, Colour fogC, bool includeInactive) =>
        ChangeFogColorInTheme(obj, fogC, includeInactive);

    public static void ChangeEnemyHealthFogColor(Health health, Colour fogColor) =>
        health.SetFogColorToMaterialBlock(fogColor);

    /// <summary>Gives the enemies that wait for the stage's reveal a fog colour, as if they had been built in it.</summary>
    private void TintHiddenEnemies(Colour colour)
    {
        foreach (var enemy in m_CurrentPlayingLevelEnemies.Concat(m_CurrentPlayingLevelBossEnemies))
        {
            if (enemy.Owner.Get<EnemyHealth>() is { } health)
                ChangeEnemyHealthFogColor(health, colour);
        }
    }

    public void ChangeFogColorInTheme(SceneObject obj, Colour fogC, bool includeInactive)
    {
        obj.CollectInChildren(visuals, includeInactive);
        foreach (var visual in visuals)
            SetPropertyBlockToAllMaterials(visual, fogC);
        visuals.Clear();
    }

    /// <summary>Gives a visual its fog colour. Sprites take no fog.</summary>
    public static void SetPropertyBlockToAllMaterials(Visual rend, Colour fogC)
    {
        if (rend is not SpriteView)
            rend.FogColour = fogC;
    }
}
