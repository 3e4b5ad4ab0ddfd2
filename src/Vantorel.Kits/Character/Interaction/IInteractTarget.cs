namespace Vantorel.Kits.Character.Interaction;

/// <summary>A behaviour that a character can use, through the <see cref="Interactable"/> on the same object.</summary>
public interface IInteractTarget
{
    bool CanInteract(SceneObject character);

    void Interact(SceneObject character);

    /// <summary>What to tell the player while this is within reach.</summary>
    string AbilityMessage() => "";
}
