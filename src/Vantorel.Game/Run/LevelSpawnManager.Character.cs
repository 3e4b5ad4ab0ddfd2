/*
 * Finds, moves and parks the hero, and lends it to the inventory screen. Moves go through
 * SetCharacterPositionAndRotation, which brings the drones along and resets the interact
 * abilities. OnInventoryEnter stores the hero's position and scale in fields that OnInventoryExit
 * reads, so the two must be called in pairs.
 */
namespace Vantorel.Game.Run;

public sealed partial class LevelSpawnManager
{
    private const float InventoryScale = 0.9f;

    private Vector3 m_prevCharacterPosition;
    private Vector3 m_prevCharacterScale = Vector3.One;
    private SceneObject? m_tempCharacterPosition;

    /// <summary>
    /// Looked up at each use, so it follows m_Character when FindCharacter replaces it.
    /// </summary>
    private Locomotion CharacterLocomotion => m_Character.Require<Locomotion>();

    private bool IsCharacterAlive => m_Character.Require<Health>().Alive;

    public void FindCharacter()
    {
        // Without a tagged object the present m_Character is kept and no event is raised.
        if (Scene.FindByTag(Tags.Player) is not { } character)
            return;
        m_Character = character;
        EventBus.Raise(GameEvents.OnSetMotionTrailTarget, character);
    }

    public void SetCharacterPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        CharacterLocomotion.Place(position, rotation);
        m_Character.Get<CharacterSkill>()?.InitDronesPosition();
        CharacterLocomotion.ResetInteractAbilities();
    }

    public static void StopCharacterNavMeshAgentMovement(Locomotion ucl)
    {
        // A character without the walk ability is left alone.
        if (ucl.GetAbility<WalkToAbility>() is { } walk)
            ucl.TryStop(walk);
    }

    public void SetCharacterToCamera()
    {
        if (CameraRig.Main is not { } camera)
            return;
        // Character and Anchor are separate so that the camera can stay in place while the hero is
        // elsewhere, as during the inventory.
        camera.Character = m_Character;
        camera.Anchor = m_Character;
    }

    /// <summary>Lends the hero to the inventory screen, while the camera stays where it was.</summary>
    public void OnInventoryEnter(Widget? element, SceneObject canvasCharacterParent, SceneObject characterPosition)
    {
        // Saved before anything moves. A second call without an exit between would store the
        // display pose as the place to return to.
        m_prevCharacterPosition = m_Character.Position;
        m_prevCharacterScale = m_Character.LocalScale;
        if (CameraRig.Main is { } camera)
        {
            m_tempCharacterPosition = SceneObject.Create("Temp Character Position");
            m_tempCharacterPosition.Position = m_prevCharacterPosition;
            camera.Anchor = m_tempCharacterPosition;
        }
        // Falling and gravity are switched off before the move, so that they do not pull the hero
        // off its place on the screen.
        SetCharacterOnDisplay(true);
        m_Character.SetParent(canvasCharacterParent);
        SetCharacterPositionAndRotation(characterPosition.Position, Rotations.Yaw(180));
        m_Character.LocalScale = new Vector3(InventoryScale);
    }

    public void OnInventoryExit()
    {
        // The parent is released before position and scale are restored, so that the screen's own
        // transform does not affect them. The rotation is not saved: the hero comes back facing
        // the default way.
        m_Character.SetParent(null);
        SetCharacterPositionAndRotation(m_prevCharacterPosition, Quaternion.Identity);
        m_Character.LocalScale = m_prevCharacterScale;
        m_tempCharacterPosition?.Destroy();
        // Cleared so that a later exit does not destroy the same object again.
        m_tempCharacterPosition = null;
        CameraRig.Main?.Anchor = m_Character;
        SetCharacterOnDisplay(false);
    }

    public void OnInteractUIStart()
    {
        CharacterLocomotion.Place(m_Character.Position, m_Character.Rotation);
        m_Character.Require<PlayerControl>().Enabled = false;
    }

    public void OnInteractUIStop() => m_Character.Require<PlayerControl>().Enabled = true;

    /// <summary>
    /// Switches five settings together; gravity and falling are the opposite of onDisplay, so one
    /// call undoes the other.
    /// </summary>
    private void SetCharacterOnDisplay(bool onDisplay)
    {
        CharacterLocomotion.GetAbility<FallAbility>()?.Enabled = !onDisplay;
        CharacterLocomotion.IsInUI = CharacterLocomotion.ManualMove = onDisplay;
        CharacterLocomotion.UseGravity = !onDisplay;
    }

    /// <summary>Brings the hero back to life if need be, and parks it out of sight.</summary>
    private void HideCharacter()
    {
        if (!IsCharacterAlive)
            m_Character.Require<Respawner>().Respawn();
        // The hero is moved and not deactivated, so its components remain in use while it is
        // hidden.
        SetCharacterPositionAndRotation(CharacterHidePosition.Position, Quaternion.Identity);
        EventBus.Raise(GameEvents.InitCharacterStep, false);

        // A room that was left during its descent never gave the controls back.
        EventBus.Raise(m_Character, KitEvents.OnEnableGameplayInput, true);
    }
}
