/*
 * Checks that the hero's template has the stats and guns that the skills build on, and that the
 * speakers in the rooms have their lines. Lint finds the checks by their attribute and runs each
 * by itself, so they share no state and need no order.
 */
namespace Vantorel.Playtest.Lints;

/// <summary>What the skills, the shop and the rooms take for granted about the hero, the guns and their lines.</summary>
internal static class HeroChecks
{
    [LintCheck]
    private static void TheHeroHasRoomForEverySkill(Lint lint)
    {
        var stats = Hero.Template.Prototype.Require<StatSet>();
        var mostShield = ConfigureGameData.Instance.skillBalanceConfigure.MaxShieldCount;
        lint.Require(stats.Require(HeroStats.ShootRate).Value == 1, "the hero's ShootRate must start at 1");
        // The limit comes from the balance configuration, so raising MaxShieldCount there can fail
        // here with the hero unchanged.
        lint.Require(stats.Require(Stat.Shield).MaxValue >= mostShield, "the hero's Shield cannot hold MaxShieldCount");
        lint.Require(stats.Require(Stat.Homing).MaxValue >= 20, "the hero's Homing must reach 20");
    }

    [LintCheck]
    private static void EveryGunAnswersToTheBulletSkills(Lint lint)
    {
        foreach (var gun in Hero.Template.Prototype.GetAllInChildren<Gun>(includeInactive: true))
        {
            lint.Require(
                gun is { SplashExplosionObjectOnDestruction: not null, SplashDamageRatio: > 0 },
                $"{gun.ItemType} cannot splash"
            );
            // A beam is enough by itself. Otherwise the bullet needs a ConstrainedHomingProjectile
            // with a hit count above 1; a gun without a bullet compares null with 1 and fails.
            lint.Require(
                gun.laserWeapon != null
                    || gun.Bullet?.Prototype.Get<ConstrainedHomingProjectile>()?.m_MaxHittableCount > 1,
                $"{gun.ItemType} has neither a beam nor a bullet that can home and pierce"
            );
        }
    }

    [LintCheck]
    private static void TheRoomsPeopleHaveEveryLine(Lint lint)
    {
        (string Prefix, int Count)[] speakers =
        [
            ("Solo/C2_", 15),
            ("Solo/C8_", 6),
            ("Rooms/Angel_", 3),
            ("Rooms/Devil_", 3),
            ("Rooms/Roulette_", 3),
        ];
        // Lines are numbered from 0, so a count of 15 asks for Solo/C2_0 to Solo/C2_14, each in
        // every language.
        foreach (var (prefix, count) in speakers)
            for (var line = 0; line < count; line++)
                lint.RequireTerm(prefix + line);
    }
}
