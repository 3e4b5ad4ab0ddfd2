namespace Vantorel.Game.Character.Steering;

/// <summary>Applies the stick's saved settings, and switches the controls, keys included, off and on.</summary>
public sealed class UIController : Behaviour
{
    public required TouchStick touchJoystick;

    private FadeGroup? cg;
    private Area? touchRegionOrigin;

    public void OnEnableController() => Show(true);

    public void OnDisableController() => Show(false);

    public void SetTouchJoystick(bool isFixPosition)
    {
        touchJoystick.FollowsTouch = !isFixPosition;
        SetTouchJoystickFixCompletely(SettingDatas.Instance.isFixTouchJoystickCompletely);
    }

    public void SetTouchJoystickFixCompletely(bool flag)
    {
        var isPinned = flag && SettingDatas.Instance.isFixTouchJoystickPosition;
        // A stick that is not pinned always jumps to the press, so that how it behaves depends on the two settings
        // alone and not on the order in which they were switched.
        touchJoystick.MovesToTouch = !isPinned;
        touchJoystick.SnapsKnobToTouch = isPinned;
        touchJoystick.Region = isPinned ? null : touchRegionOrigin;
    }

    protected override void OnCreated()
    {
        cg = Owner.Get<FadeGroup>();
        touchRegionOrigin = touchJoystick.Region;
        EventBus.Listen(GameEvents.OnEnableController, OnEnableController).TiedTo(Owner);
        EventBus.Listen(GameEvents.OnDisableController, OnDisableController).TiedTo(Owner);
        EventBus.Listen(GameEvents.SetTouchJoystick, SetTouchJoystick).TiedTo(Owner);
        EventBus.Listen(GameEvents.SetTouchJoystickFixCompletely, SetTouchJoystickFixCompletely).TiedTo(Owner);
    }

    protected override void OnEnabled() => SetTouchJoystick(SettingDatas.Instance.isFixTouchJoystickPosition);

    protected override void OnDestroyed() => Controls.Unblock(this);

    private void Show(bool shown)
    {
        cg?.SetShown(shown);
        if (shown)
            Controls.Unblock(this);
        else
            Controls.Block(this);
    }
}
