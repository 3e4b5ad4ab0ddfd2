/*
 * Offers one artifact: SetArtifact dresses the object, the trigger methods announce that the hero
 * is near, and Interact grants the artifact to the persistent player data. Touching alone never
 * grants it. The object is reused, so SetArtifact must clear the state of the last offer.
 */
namespace Vantorel.Game.Run.Rooms;

/// <summary>An artifact that waits to be taken with the button, and is then the player's for good.</summary>
public sealed class ArtifactPickup : Pickup
{
    public ArtifactSO? artifactSO;
    public SpriteView? artifactSpriteRenderer;
    public LayerSet m_DetectLayers = LayerSet.Player;
    public string m_OnTriggerEnterParameter = "";
    public string m_OnTriggerExitParameter = "";

    private List<Animator> m_Animators = [];
    /// <summary>
    /// True between an announced enter and its exit, so a repeated enter raises no second event.
    /// </summary>
    private bool m_IsOn;

    /// <summary>
    /// Falls back to the first registered artifact when none was set, and keeps that choice.
    /// </summary>
    private ArtifactSO Artifact => artifactSO ??= ScriptableObjectsResourceManager.Instance.artifactSOArray[0];

    /// <summary>Null keeps the artifact that it has. Returns the artifact's name.</summary>
    public string SetArtifact(ArtifactSO? artifactSO)
    {
        // A reward box calls this while the pickup is still hidden, which is why the label search
        // below includes inactive children.
        Initialize(force: true);
        m_IsOn = false;
        this.artifactSO = artifactSO ?? this.artifactSO;
        artifactSpriteRenderer?.Picture = Artifact.artifactSprite;
        Owner.GetInChildren<Label>(includeInactive: true)?.Text = Artifact.DisplayName;
        return Artifact.ArtifactName;
    }

    public void ResetInteract()
    {
        m_Animators = Owner.GetAllInChildren<Animator>();
        m_Animators.ForEach(animator => animator.Rebind());
    }

    public void TryArtifactItemPickup(SceneObject character)
    {
        character.Get<Locomotion>()?.ResetInteractAbilitiesTwice();
        ObjectPickedUp(character);
        // Cleared after the pickup so that the same object can be offered again.
        IsDepleted = false;
        PersistentGameData.Instance.AddArtifact(Artifact);
        EventBus.Raise(GameEvents.OnItemPickUpTriggerExit);
        FireBaseAuthManagerSingleton.SendArtifactLog("ArtifactPickUp", Artifact.artifactType.ToString());
    }

    public override void TriggerEnter(SceneObject other) =>
        Notice(other, isOn: true, m_OnTriggerEnterParameter, GameEvents.OnItemPickUpTriggerEnter);

    public override void OnTriggerLeft(Collider other) =>
        Notice(other.Owner, isOn: false, m_OnTriggerExitParameter, GameEvents.OnItemPickUpTriggerExit);

    public override bool CanInteract(SceneObject character) => true;

    public override void Interact(SceneObject character)
    {
        Log.Info($"Interact! with {Artifact.ArtifactName}");
        TryArtifactItemPickup(character);
    }

    public override string AbilityMessage() => Artifact.DisplayName;

    protected override void OnCreated() => ResetInteract();

    /// <summary>
    /// Null keeps the artifact chosen before the object was shown; only the pickup state and the
    /// display are renewed.
    /// </summary>
    protected override void OnEnabled() => SetArtifact(null);

    private void Notice(SceneObject other, bool isOn, string trigger, EventKey announcement)
    {
        if (m_IsOn == isOn || !m_DetectLayers.Contains(other.Layer))
            return;
        m_IsOn = isOn;
        foreach (var animator in m_Animators)
            animator.Fire(trigger);
        EventBus.Raise(announcement);
    }
}
