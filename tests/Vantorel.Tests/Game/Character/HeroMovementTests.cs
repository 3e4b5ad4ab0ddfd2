/*
 * Feeds keys, drags and events to the hero on the shooting range and checks the resulting walking,
 * rolling, touch stick settings and automatic interaction. A key stays down until the test
 * releases it, so held input carries over from one wait to the next. Events registered on the hero
 * record when rolls start and end. For interaction, Pad puts a trigger on the hero's starting
 * spot, and HasInteracted tells whether the hero has used it.
 */
namespace Vantorel.Tests.Game.Character;

public sealed class HeroMovementTests : RangeTest
{
    /// <summary>
    /// Comes from the shared global variable instead of the locomotion, so the tests also prove
    /// that the variable follows the movement.
    /// </summary>
    private static bool IsMoving => GlobalVariables.Variable<bool>(PlayerControl.IsMovingVariable).Value;

    [Fact]
    public void Keys_reach_full_speed_at_once_and_walls_are_slid_along()
    {
        InputLayer.SetKey(Key.D, true);
        Play.Wait(0.12f);
        Assert.Equal(Range.Locomotion.Speed, Range.Locomotion.Velocity.X, 0.01f);
        Assert.True(IsMoving);

        // D is still held, so the hero runs diagonally into the side wall. X must stop a hero's
        // radius short of it while Z keeps growing past 16.
        InputLayer.SetKey(Key.W, true);
        Play.Wait(3);
        Assert.InRange(Zero.Position.X, 6, StageGeometry.HalfWidth - Hero.Radius + 0.01f);
        Assert.True(Zero.Position.Z > 16);

        InputLayer.SetKey(Key.D, false);
        InputLayer.SetKey(Key.W, false);
        Play.Wait(0.12f);
        Assert.Equal(Vector3.Zero, Range.Locomotion.Velocity);
        Assert.False(IsMoving);
    }

    [Fact]
    public void A_roll_goes_the_way_of_the_input_holds_fire_and_ends_facing_the_target()
    {
        var dummy = ShootingRange.AddDummy(Ahead(5));
        var (starts, ends, shotsInRoll) = (0, 0, 0);
        EventBus.Register(Zero, KitEvents.OnCharacterRollStart, () => starts++);
        EventBus.Register(Zero, KitEvents.OnAnimatorRollComplete, () => ends++);
        // The difference is 1 while a roll is under way and 0 otherwise, so adding it at each shot
        // counts just the shots fired during a roll.
        EventBus.Register(Zero, KitEvents.OnFireShootableWeapon, _ => shotsInRoll += starts - ends);
        Play.Wait(0.3f);

        InputLayer.SetKey(Key.A, true);
        Play.Press(Key.Space);
        // The key is released right after the press, yet the roll keeps its heading of -90 and
        // carries the hero sideways to about -3.6.
        InputLayer.SetKey(Key.A, false);
        Assert.Equal(-90, Zero.Yaw, 0.5f);
        Play.RunUntil(() => ends == 1, 1);

        Assert.Equal((1, 0), (starts, shotsInRoll));
        Assert.InRange(Zero.Position.X, -3.8f, -3.5f);
        // Although it rolled sideways, the hero has turned back to the dummy by the time the roll
        // reports its end.
        Assert.InRange(Zero.Forward.AngleTo(dummy.Owner.Position - Zero.Position), 0, 3);
    }

    /// <summary>
    /// A flick must be both long and quick: 200 in 0.08 s rolls, the same length in 0.5 s is too
    /// slow, and 20 in 0.08 s is too short.
    /// </summary>
    [Theory]
    [InlineData(200, 0.08f, true)]
    [InlineData(200, 0.5f, false)]
    [InlineData(20, 0.08f, false)]
    public void Only_a_quick_long_flick_rolls_and_it_goes_its_own_way(float length, float seconds, bool rolls)
    {
        // Stays null when no roll starts, so one comparison covers both whether the hero rolled
        // and which way. A drag towards larger X must give a heading of 90.
        float? heading = null;
        EventBus.Register(Zero, KitEvents.OnCharacterRollStart, () => heading = Zero.Yaw);
        Play.Drag(new(500, 1200), new(500 + length, 1200), seconds);
        Play.Wait(0.1f);
        Assert.Equal(rolls ? 90 : null, heading is { } yaw ? (int?)MathF.Round(yaw) : null);
    }

    [Fact]
    public void A_flick_need_not_wait_for_the_hero_to_recover_from_a_roll()
    {
        var roll = Range.Locomotion.GetAbility<RollAbility>()!;
        Play.Press(Key.Space);
        // Stops at the first moment the roll is inactive, when the hero may still be recovering.
        // The flick must then start a new roll within two frames.
        Play.RunUntil(() => !roll.IsActive, 1);
        Play.Drag(new(500, 1200), new(700, 1200), 0.05f);
        RunFrames(2);
        Assert.True(roll.IsActive);
    }

    [Theory]
    [InlineData("conversation")]
    [InlineData("room")]
    [InlineData("panel")]
    public void Keys_are_off_whenever_the_controls_are(string reason)
    {
        Switch(false);
        // W is pressed while the controls are off and stays down. Nothing may move until they
        // return, and then the held key carries the hero 2 to 3 m in half a second without a new
        // press.
        InputLayer.SetKey(Key.W, true);
        Play.Press(Key.Space);
        Play.Wait(0.5f);
        Assert.Equal(ShootingRange.HeroSpot, Zero.Position);
        Switch(true);
        Play.Wait(0.5f);
        Assert.InRange(Zero.Position.Z - ShootingRange.HeroSpot.Z, 2, 3);

        // The controls can be turned off in three separate ways: an event for the whole game, an
        // event addressed to the hero, and the component's own switch.
        void Switch(bool on)
        {
            if (reason == "conversation")
                EventBus.Raise(on ? GameEvents.OnEnableController : GameEvents.OnDisableController);
            else if (reason == "room")
                EventBus.Raise(Zero, KitEvents.OnEnableGameplayInput, on);
            else
                Zero.Require<PlayerControl>().Enabled = on;
        }
    }

    [Theory]
    [InlineData(false, true, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, true, false, true)]
    public void The_stick_follows_its_settings(bool fixedPlace, bool completely, bool follows, bool pinned)
    {
        var stick = Session.Find<TouchStick>();
        (SettingDatas.Instance.isFixTouchJoystickPosition, SettingDatas.Instance.isFixTouchJoystickCompletely) = (
            fixedPlace,
            completely
        );
        // The settings are written before the event that makes the stick take them up. The second
        // setting matters only with a fixed place: (false, true) still follows the touch, while
        // (true, true) pins the stick.
        EventBus.Raise(GameEvents.SetTouchJoystick, fixedPlace);
        Assert.Equal((follows, !pinned, pinned), (stick.FollowsTouch, stick.MovesToTouch, stick.SnapsKnobToTouch));
    }

    [Fact]
    public void An_automatic_target_is_used_once_a_visit_and_found_again_after_a_reset()
    {
        var pad = Pad(new Interactable { Automatic = true });
        // The hero already stands inside the trigger, so what holds the interaction back is that
        // the pad has not been activated.
        Play.Wait(0.2f);
        Assert.False(pad.HasInteracted);
        pad.SetActivated(true);
        Play.Wait(0.2f);
        Assert.True(pad.HasInteracted);

        // Resetting the pad clears HasInteracted, but the hero still remembers this visit and
        // ignores the second activation. The character's own reset event makes it look again,
        // without stepping off.
        pad.ResetInteract();
        Assert.False(pad.CanInteract(Zero));
        pad.SetActivated(true);
        Play.Wait(0.2f);
        Assert.False(pad.HasInteracted);
        EventBus.Raise(KitEvents.ResetCharacterInteractAbilities);
        Play.Wait(0.2f);
        Assert.True(pad.HasInteracted);
    }

    [Fact]
    public void A_target_with_an_id_waits_for_the_button_and_one_that_opens_underfoot_for_a_fresh_step()
    {
        // Both are automatic, but an id makes the first wait for the button, and NeedsFreshEntry
        // makes the second ignore a hero that was inside when it opened, even when E is pressed.
        var (button, lift) = (
            Pad(new Interactable { Automatic = true, Id = 3 }),
            Pad(new Interactable { Automatic = true, NeedsFreshEntry = true })
        );
        Play.Wait(0.1f);
        button.AlwaysInteractable = lift.AlwaysInteractable = true;
        Play.Wait(0.2f);
        Assert.False(button.HasInteracted);
        Play.Press(Key.E);
        Assert.Equal((true, false), (button.HasInteracted, lift.HasInteracted));

        // Four metres is well outside the trigger's radius of 1. The wait before returning lets
        // the exit be noticed, so that coming back counts as a fresh step.
        Range.Locomotion.Place(Ahead(4), Zero.Rotation);
        Play.Wait(0.1f);
        Range.Locomotion.Place(Ahead(0), Zero.Rotation);
        Play.Wait(0.1f);
        Assert.True(lift.HasInteracted);
    }

    private static AnimatedTarget Pad(Interactable interactable)
    {
        var pad = Scene.Root.AddChild("Pad", ShootingRange.HeroSpot);
        pad.Add(new SphereShape { IsTrigger = true, Radius = 1 });
        pad.Add(interactable);
        return pad.Add<AnimatedTarget>();
    }
}
