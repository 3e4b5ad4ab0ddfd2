namespace Vantorel.Game.UI.Presentation;

/// <summary>Brings the pets along when their character is placed somewhere at once.</summary>
public sealed class PetLocalPositionInitializer : Behaviour
{
    public PetScriptableObject[] petList = [];

    protected override void OnCreated() =>
        EventBus.Register(Owner, KitEvents.OnCharacterImmediateTransformChange, PlacePets);

    private void PlacePets(bool snapAnimator)
    {
        foreach (var pet in petList)
            pet.petGO.Position = pet.followTarget.Position;
    }

    public sealed record PetScriptableObject(SceneObject petGO, SceneObject followTarget);
}
