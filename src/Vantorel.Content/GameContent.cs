namespace Vantorel.Content;

/// <summary>Hands the game's scenes and assets to the engine. Every host calls it once after a reset.</summary>
public static class GameContent
{
    public static void Install()
    {
        InterfaceContent.Install();
        GameTables.Install();
        ItemSprites.Install();
        SkillModels.InstallTextSprites();
        StandInHost.Install();
    }
}
