namespace Vantorel.Kits.Character.Monitors;

/// <summary>A read-out bound to a character: the one it is given, or else whoever the camera follows.</summary>
public abstract class CharacterMonitor : Behaviour
{
    public SceneObject? Character;

    /// <summary>Whether it has anything to show for its character.</summary>
    public virtual bool CanShowUI() => Character != null;

    public virtual void OnAttachCharacter(SceneObject? character) => Character = character;

    protected override void OnCreated()
    {
        if (Character != null)
        {
            OnAttachCharacter(Character);
            return;
        }
        EventBus.Listen(KitEvents.OnCameraCharacterChanged, OnAttachCharacter).TiedTo(Owner);
        if (CameraRig.Main?.Character is { } followed)
            OnAttachCharacter(followed);
    }
}
