namespace Vantorel.Content.Scenes.Main;

/// <summary>Makes a scene's user data manager, which shares its object with the chapter switcher.</summary>
public static class UserData
{
    public static UserDataManager Create(bool isTutorial = false) =>
        new()
        {
            isTutorial = isTutorial,
            m_ItemCollection = ItemCatalog.Collection,
            coinItemType = ItemCatalog.Coin,
            gemItemType = ItemCatalog.Gem,
            tutorialWeapon = ItemCatalog.TutorialWeapon,
            tutorialHair = ItemCatalog.TutorialHair,
            tutorialArmor = ItemCatalog.TutorialArmor,
            tutorialShoulder = ItemCatalog.TutorialShoulder,
        };
}
