namespace Vantorel.Content.Scenes.Main;

/// <summary>The rooms that a scene's stage managers share. A scene leaves out those that none of its gates lead to.</summary>
public sealed record SharedRooms(
    SceneObject? Angel = null,
    SceneObject? Devil = null,
    SceneObject? Roulette = null,
    SceneObject? Artifact = null,
    SceneObject? SecretShop = null,
    SceneObject? Arena = null
);
