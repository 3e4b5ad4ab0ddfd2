/*
 * Poses the hero's model afresh in every late frame from the locomotion's state, while events
 * supply the recoil and the grip. OnLateFrame first eases the shared values (running, raised,
 * recoil, deadFor), then poses the legs and upper body, and last lets exactly one of LieDown,
 * ActOut and Tumble turn the whole figure. That order matters, because LieDown and ActOut
 * overwrite the leg swing that PoseLegs has just set.
 */
using SpecialRoll = Vantorel.Game.Character.Skills.CharacterSkill.SpecialRoll;

namespace Vantorel.Content.Templates.Player;

/// <summary>Acts out what the hero is doing. Every pose follows from the locomotion, so none can get stuck.</summary>
public sealed class HeroPuppet(HeroModel model, ParticleEmitter[] footDust) : Behaviour
{
    /// <summary>
    /// Ground covered in one full 360 degree cycle of the legs, which is two steps. At a speed of
    /// 4.6 the legs go through two cycles a second.
    /// </summary>
    private const float StrideLength = 2.3f;
    private const float BlinkInterval = 3.4f;

    private Locomotion locomotion = null!;
    private AimAbility? aim;
    private float time;
    private float stride;
    private float running;
    private float raised;
    private float recoil;
    private float deadFor;
    private bool holdsPair;
    /// <summary>
    /// Set by Hold when a gun is equipped and copied into recoil at each shot, so shots before the
    /// first equip event give no recoil.
    /// </summary>
    private float kick;

    protected override void OnCreated()
    {
        locomotion = Owner.Require<Locomotion>();
        aim = locomotion.GetAbility<AimAbility>();
        EventBus.Register(Owner, KitEvents.OnFireShootableWeapon, _ => recoil = kick);
        EventBus.Register(
            Owner,
            KitEvents.OnCharacterRollStart,
            () => Particles.Burst(HeroEffects.RollDust, Owner.Position)
        );
        EventBus.Register(Owner, KitEvents.OnHealthDamage, (_, _, _, _, _) => CameraShake.Start(0.8f, 6));
        EventBus.Register(Owner, KitEvents.OnHealthHeal, _ => Particles.Burst(Effects.Heal, Owner.Position));
        EventBus.Register(Owner, KitEvents.OnDeath, () => Particles.Burst(HeroEffects.Knockout, Owner.Position));
        EventBus.Listen(KitEvents.OnEquipedWeapon, (gun, _) => Hold(ItemCatalog.Item(gun.ItemType.ID))).TiedTo(Owner);
    }

    protected override void OnLateFrame()
    {
        var seconds = locomotion.IsInUI ? Clock.RealDelta : Clock.Delta;
        var move = locomotion.CurrentMove;
        // Riding a platform or acting out a move counts as standing still, so the legs do not run
        // on top of either.
        var velocity = locomotion.Platform == null && move == null ? locomotion.Velocity.Flat() : Vector3.Zero;
        // Wraps after a whole number of blink intervals, so the blink in PoseUpperBody stays
        // evenly spaced across the wrap.
        time = (time + seconds) % (BlinkInterval * 100);
        running = Maths.Approach(running, Maths.Clamp01(velocity.Length() / 3.5f), seconds * 9);
        // Aiming brings the gun up fully in about 0.06 s. Without aim it moves at 4 a second, so
        // it takes a quarter of a second to sink, or to rise for a move.
        raised = Maths.Approach(
            raised,
            aim?.IsActive == true || move != null ? 1 : 0,
            seconds * (aim?.IsActive == true ? 18 : 4)
        );
        recoil *= 1 - Maths.Damping(14, seconds);
        deadFor = locomotion.Alive ? 0 : deadFor + seconds;

        // Turns the world velocity into the hero's own space, where +Z is ahead of him, so the
        // poses depend on travel relative to his facing.
        var heading = Quaternion.Conjugate(Owner.Rotation).Rotate(velocity);
        PoseLegs(heading, seconds);
        PoseUpperBody(heading);
        model.Eyes.SetActive(locomotion.Alive);
        model.DazedEyes.SetActive(!locomotion.Alive);
        if (!locomotion.Alive)
            LieDown();
        else if (move != null)
            ActOut(move);
        else
            Tumble(heading.Normalised() * running * 9);
        RaiseDust(running > 0.5f || move is RollAbility);
    }

    private void Hold(BoxResultSO gun) => (holdsPair, kick) = (HeroModel.IsPair(gun), Guns.StyleOf(gun).Kick);

    private void PoseLegs(Vector3 heading, float seconds)
    {
        // The hips turn to the way of travel, and walk backwards when that is behind the gun.
        var yaw = heading == Vector3.Zero ? 0 : heading.ToYaw();
        // Past 105 degrees the hips are measured from straight back instead: a yaw of 170 needs
        // only a 10 degree turn, with the stride run in reverse. Sideways travel at 90 counts as
        // forward and is held to 70.
        var backwards = MathF.Abs(yaw) > 105;
        var hipYaw = Math.Clamp(backwards ? Maths.AngleBetween(180, yaw) : yaw, -70, 70) * running;
        model.Hips.LocalRotation = model.Hips.LocalRotation.Approach(Rotations.Yaw(hipYaw), 900 * seconds);

        var before = stride;
        // Distance drives the phase, not time, so the feet keep pace with the ground at any speed.
        stride = Maths.Wrap(stride + heading.Length() * seconds / StrideLength * 360 * (backwards ? -1 : 1), 360);
        // A foot lands whenever the phase crosses 180 or wraps past 360, in either direction,
        // which gives two sounds per cycle.
        if (before < 180 != stride < 180 && running > 0.5f)
            HeroSounds.Step.Play();
        for (var i = 0; i < model.Legs.Length; i++)
            model.Legs[i].LocalRotation = Rotations.Euler(Maths.Sin(stride + i * 180) * 58 * running, 0, 0);
    }

    private void PoseUpperBody(Vector3 heading)
    {
        var breath = MathF.Sin(time * 2.6f) * (1 - running);
        // The absolute value makes the body rise twice per cycle, once for each step, while sway
        // swings to each side once.
        var bounce = MathF.Abs(Maths.Sin(stride)) * running;
        var sway = Maths.Sin(stride) * running;
        model.Body.LocalPosition = new(0, -HeroModel.Waist + breath * 0.014f + bounce * 0.075f, -recoil * 0.06f);
        model.Body.LocalRotation = Rotations.Yaw(sway * 9 * (1 - raised));
        model.Head.LocalRotation = Rotations.Euler(-8 + breath * 1.5f - recoil * 7, 0, sway * 3);
        model.Eyes.LocalScale = new(1, time % BlinkInterval < 0.12f ? 0.15f : 1, 1);

        // At rest the hands hang lower and turn the gun aside; as raised reaches 1 these offsets
        // vanish and only recoil moves them.
        var rest = 1 - raised;
        model.Hands.LocalPosition = HeroModel.HandsAt + new Vector3(0, -0.04f * rest, -0.04f * rest - recoil * 0.17f);
        model.Hands.LocalRotation = Rotations.Euler(
            (holdsPair ? 28 : -14) * rest - recoil * 16,
            holdsPair ? 0 : -48 * rest,
            0
        );
        model.ReachFor(holdsPair);

        // Only forward speed lifts the scarf: at 3 or more its droop is gone, and walking
        // backwards leaves it hanging.
        var wind = Maths.Clamp01(heading.Z / 3);
        for (var i = 0; i < model.Scarf.Length; i++)
        {
            // Each link lags the one before it by 1.4 radians, so the flutter travels along the
            // scarf.
            var flutter = MathF.Sin(time * 17 - i * 1.4f) * (4 + 18 * running);
            model.Scarf[i].LocalRotation = Rotations.Euler(
                (i == 0 ? -22 : -45) * (1 - wind) + flutter * running,
                flutter * 0.7f,
                0
            );
        }
    }

    private void ActOut(TimedMove move)
    {
        var t = move.Progress;
        // Zero at both ends of the move and 1 halfway, so whatever is scaled by it starts and ends
        // in the neutral pose. The spins end on whole turns for the same reason.
        var arc = MathF.Sin(t * MathF.PI);
        switch ((SpecialRoll)move.AbilityIndex)
        {
            case SpecialRoll.Dash:
                // The lean is full once arc reaches 0.4, so it holds from about 13% to 87% of the
                // move.
                Turn(Rotations.Euler(48 * MathF.Min(1, arc * 2.5f), 0, 0), 0.05f);
                SetLegs(55, 20);
                break;
            case SpecialRoll.JumpAttack:
                // Up slowly and down hard.
                Turn(
                    Rotations.Euler(360 * Ease.InOutSine.At(t), 0, 0),
                    MathF.Sin(MathF.Pow(t, 1.35f) * MathF.PI) * 2.3f
                );
                SetLegs(-70 * arc, -70 * arc);
                break;
            case SpecialRoll.DieDieDie:
                Turn(Rotations.Euler(8 * arc, 1080 * Ease.InOutSine.At(t), 0), 0.25f * arc);
                SetLegs(30 * arc, -30 * arc);
                break;
            case SpecialRoll.RollingAttack:
                Turn(Rotations.Euler(-360 * Ease.OutQuad.At(t), 0, 0), 0.7f * arc);
                SetLegs(-60 * arc, -30 * arc);
                break;
            default:
                // Takes any other index. The turn starts fast and slows: 207 degrees are done at
                // halfway and exactly 360 at the end.
                Turn(Rotations.Euler(360 * t * (1.3f - 0.3f * t), 0, 0), 0.1f * arc, 1 - 0.24f * MathF.Min(1, arc * 2));
                SetLegs(-85 * arc, -85 * arc);
                break;
        }
    }

    private void LieDown()
    {
        var fallen = Ease.OutBounce.At(deadFor / 0.7f);
        // A hop of half a unit that peaks at 0.175 s and is over by 0.35 s. The clamp keeps it at
        // zero from then on.
        var hop = MathF.Sin(Maths.Clamp01(deadFor / 0.35f) * MathF.PI) * 0.5f;
        // Turn adds the waist height back, so the fallen body comes to rest 0.3 above the ground.
        Turn(Rotations.Euler(-88 * fallen, 0, 0), hop - (HeroModel.Waist - 0.3f) * fallen);
        SetLegs(-25 * fallen, 8 * fallen);
    }

    private void Tumble(Vector3 lean) => Turn(Rotations.Euler(lean.Z, 0, -lean.X), 0);

    /// <summary>
    /// Sets rotation, position and scale together, so nothing of the last pose remains; leaving out
    /// tuck undoes the squash of a roll.
    /// </summary>
    private void Turn(Quaternion rotation, float lift, float tuck = 1)
    {
        model.Tumble.LocalRotation = rotation;
        model.Tumble.LocalPosition = new(0, HeroModel.Waist + lift, 0);
        model.Tumble.LocalScale = new(1, tuck, 1);
    }

    private void SetLegs(float left, float right) =>
        (model.Legs[0].LocalRotation, model.Legs[1].LocalRotation) = (
            Rotations.Euler(left, 0, 0),
            Rotations.Euler(right, 0, 0)
        );

    private void RaiseDust(bool on)
    {
        foreach (var dust in footDust)
        {
            if (on && dust.IsRunning)
                dust.Play();
            else
                dust.Stop();
        }
    }
}
