namespace Vantorel.Content;

/// <summary>Hands the game's scenes and assets to the engine. Every host calls it once after a reset.</summary>
public static class GameContent
{
    public static void Install()
    {
        InterfaceContent.Install();
        GameTables.Install();
        NamedAssets.Register(HitEffectPreset.DefaultAsset, () => HeroEffects.Struck);
        ItemSprites.Install();
        SkillModels.InstallTextSprites();
        SupplyBoxPopup.Install();
        OfferPopups.Install();
        ClonePopup.Install();
        StandInHost.Install();
        DeveloperScene.Install();
        SceneLoader.Register(SceneIndex.Intro, "IntroScene", IntroScene.Build);
        SceneLoader.Register(SceneIndex.Tutorial, "Tutorial", TutorialScene.Build);
        SceneLoader.Register(SceneIndex.WorldMap, "WorldMap", WorldMapScene.Build);
        SceneLoader.Register(SceneIndex.Main, "Main Game Scene", MainScene.Build);
    }
}
