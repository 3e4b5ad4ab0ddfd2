/*
 * Lets three events choose the layout through Show. A normal map has the level slider, entering
 * the arena has the clone slider and an empty clock, and OnShowArenaUI has the status panel with
 * the level slider and starts the clock.
 */
using R3;

namespace Script.UI.In_Game_Running;

/// <summary>Switches the HUD between the stages and the arena, and shows the arena's running time.</summary>
public sealed class UIRunningIngame : Behaviour
{
    public required SceneObject _ArenaStatusPanel;
    public required SceneObject _CloneCountSlider;
    public required SceneObject _LevelProgressSlider;
    public required Label _PlayingDurationText;

    private IDisposable? _UpdateObservable;

    protected override void OnCreated()
    {
        EventBus.Listen(GameEvents.OnEnterNormalMap, () => Show(arena: false, lobby: false)).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnEnterArena, OnEnterArena).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnShowArenaUI, OnShowArenaUI).TiedTo(Owner);
    }

    protected override void OnDestroyed() => _UpdateObservable?.Dispose();

    private void OnEnterArena()
    {
        Show(arena: false, lobby: true);
        _PlayingDurationText.Text = "";
    }

    private void OnShowArenaUI()
    {
        Show(arena: true, lobby: false);
        // Prepend fills in the time at once instead of leaving the text empty until the first
        // tick.
        _UpdateObservable = Streams
            .Every(1)
            .Prepend(Unit.Default)
            .Subscribe(_ => _PlayingDurationText.Text = RunningGameData.Instance.GetPlayedTimeOnArena());
    }

    private void Show(bool arena, bool lobby)
    {
        // Each change of layout stops the running clock first, so a second OnShowArenaUI does not
        // leave two writing the same text.
        _UpdateObservable?.Dispose();
        _ArenaStatusPanel.SetActive(arena);
        _CloneCountSlider.SetActive(lobby);
        _LevelProgressSlider.SetActive(!lobby);
    }
}
