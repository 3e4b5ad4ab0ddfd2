/*
 * Draws the symbols for the badges of skills and skill categories. Each Symbol overload picks an
 * arm by its enum value and chains calls on the Emblem it is given, which lays later shapes in
 * front of earlier ones, so the order within an arm decides what covers what. Flame, Boot and
 * Almond supply outlines that more than a stock polygon is needed for, and Ranked, Sights and
 * Sunburst draw groups of shapes. They all add to the same Emblem and return it, so a caller can
 * go on drawing over their result.
 */
using static Vantorel.Content.Models.Skills.Emblem;

namespace Vantorel.Content.Models.Skills;

public static partial class SkillModels
{
    /// <summary>
    /// The points run clockwise from the tip and are multiplied by size: at 0.38 the tip is 0.38 up
    /// and the widest part 0.3 to each side. Both sides are written out because they differ. Keep
    /// the points in order round the edge, or the outline crosses itself. BulletVelocity turns the
    /// flame by 135 degrees and its bullet by -45, half a turn apart, so the flame trails behind.
    /// </summary>
    private static Vector2[] Flame(float size) =>
        Polygons.Scaled(
            size,
            new(0.05f, 1),
            new(0.38f, 0.35f),
            new(0.58f, 0.58f),
            new(0.8f, -0.15f),
            new(0.66f, -0.66f),
            new(0.28f, -0.95f),
            new(-0.28f, -0.95f),
            new(-0.66f, -0.66f),
            new(-0.8f, -0.15f),
            new(-0.55f, 0.5f),
            new(-0.33f, 0.25f)
        );

    /// <summary>
    /// Scaled by 0.3, the boot spans x -0.135 to 0.315 and its underside lies at -0.21. The white
    /// sole in SpeedUp is placed by these numbers: 0.48 wide about x 0.09, it sticks out 0.015 at
    /// both ends. Move the two together.
    /// </summary>
    private static Vector2[] Boot =>
        Polygons.Scaled(
            0.3f,
            new(-0.45f, 0.85f),
            new(0.3f, 0.85f),
            new(0.3f, 0),
            new(0.95f, -0.25f),
            new(1.05f, -0.7f),
            new(-0.45f, -0.7f)
        );

    /// <summary>
    /// Only the right half is listed, from top to bottom, with both ends on the axis at x 0;
    /// Symmetric supplies the left. At 0.38 the eye is 0.228 high above its middle, which leaves
    /// room for the iris of radius 0.17.
    /// </summary>
    private static Vector2[] Almond =>
        Polygons.Symmetric(
            0.38f,
            new(0, 0.6f),
            new(0.4f, 0.52f),
            new(0.75f, 0.28f),
            new(1, 0),
            new(0.75f, -0.28f),
            new(0.4f, -0.52f),
            new(0, -0.6f)
        );

    /// <summary>
    /// A skill without an arm throws, so a new SkillType needs one before its badge can be built.
    /// Underlying shapes come first: in DoubleCoin the Ink dot of 0.255 lies over the first coin
    /// and under the second of 0.235, which leaves a dark rim of 0.02 between them. Parts that
    /// touch share numbers: the ring in Homing starts 160 degrees past the top and runs 190
    /// clockwise to 350, near (-0.08, 0.12), where its arrowhead sits. In Recycling the two swirls
    /// start 180 degrees apart and cover 110 each, leaving gaps of 70.
    /// </summary>
    private static Emblem Symbol(Emblem e, SkillType skill) =>
        skill switch
        {
            SkillType.Damage => e.Shape(Red, Polygons.Star(9, 0.38f, 0.25f)).Bullet(0, 0, -40, 0.62f),
            SkillType.DamageFixedLow => Ranked(e, Brown, 1),
            SkillType.DamageFixedMiddle => Ranked(e, Steel, 2),
            SkillType.DamageFixedHigh => Ranked(e, Gold, 3),
            SkillType.ShootRate => e.Line(Cyan, 0.05f, (-0.3f, 0.2f), (-0.16f, 0.2f))
                .Line(Cyan, 0.05f, (-0.34f, 0), (-0.02f, 0))
                .Line(Cyan, 0.05f, (-0.3f, -0.2f), (-0.16f, -0.2f))
                .Bullet(0.06f, 0.2f, -90, 0.34f)
                .Bullet(0.2f, 0, -90, 0.34f)
                .Bullet(0.06f, -0.2f, -90, 0.34f),
            SkillType.Critical => e.Shape(Gold, Polygons.Star(8, 0.41f, 0.25f))
                .Bar(Red, 0, 0.07f, 0.11f, 0.27f)
                .Dot(Red, 0, -0.16f, 0.06f),
            SkillType.HeadShoot => Sights(e, Red, 0.32f)
                .Dot(White, 0, 0.04f, 0.21f)
                .Bar(White, 0, -0.15f, 0.22f, 0.14f)
                .Dot(Ink, -0.085f, 0.02f, 0.058f)
                .Dot(Ink, 0.085f, 0.02f, 0.058f)
                .Head(Ink, 0, -0.09f, 0, 0.04f),
            SkillType.BulletKnockback => e.Line(
                    Steel,
                    0.05f,
                    (-0.36f, 0),
                    (-0.3f, 0.1f),
                    (-0.22f, -0.1f),
                    (-0.14f, 0.06f)
                )
                .Dot(Red, 0.15f, 0, 0.21f)
                .Dot(Red, 0.07f, 0.18f, 0.09f)
                .Bar(White, -0.07f, 0, 0.11f, 0.3f),
            SkillType.BulletVelocity => e.Shape(Cyan, Flame(0.22f), -0.15f, -0.15f, 135)
                .Shape(White, Flame(0.12f), -0.11f, -0.11f, 135)
                .Bullet(0.11f, 0.11f, -45, 0.45f),
            SkillType.Homing => e.Dot(White, 0.14f, 0.12f, 0.21f)
                .Dot(Red, 0.14f, 0.12f, 0.145f)
                .Dot(White, 0.14f, 0.12f, 0.07f)
                .Ring(Gold, -0.04f, -0.1f, 0.22f, 0.075f, 160, 190)
                .Head(Gold, -0.05f, 0.12f, -90, 0.13f),
            SkillType.Splash => e.Ring(Cyan, 0, 0, 0.35f, 0.045f)
                .Shape(Red, Polygons.Star(7, 0.37f, 0.22f))
                .Shape(Orange, Polygons.Star(7, 0.27f, 0.16f), degrees: 25)
                .Dot(Gold, 0, 0, 0.11f),
            SkillType.Piercing => e.Bar(Steel, -0.16f, 0, 0.1f, 0.52f)
                .Bar(Steel, 0.05f, 0, 0.1f, 0.52f)
                .Bar(Gold, -0.05f, 0, 0.62f, 0.09f)
                .Head(Gold, 0.26f, 0, -90, 0.15f),
            SkillType.BulletCount => e.Bullet(-0.21f, -0.03f, 28, 0.42f)
                .Bullet(0.21f, -0.03f, -28, 0.42f)
                .Bullet(0, 0.06f, 0, 0.5f),
            SkillType.Bounce => e.Bar(Steel, 0, -0.25f, 0.48f, 0.1f)
                .Line(Gold, 0.08f, (-0.26f, 0.2f), (0, -0.15f), (0.2f, 0.12f))
                .Head(Gold, 0.22f, 0.15f, -36, 0.15f),
            SkillType.RandomBounce => e.Line(
                    Gold,
                    0.06f,
                    (-0.32f, 0.05f),
                    (-0.2f, -0.22f),
                    (-0.04f, -0.14f),
                    (0.08f, -0.3f),
                    (0.24f, -0.17f)
                )
                .Head(Gold, 0.27f, -0.14f, -50)
                .Bar(White, 0.03f, 0.14f, 0.36f, 0.36f, 15)
                .Dot(Red, 0.03f, 0.14f, 0.042f)
                .Dot(Ink, 0.09f, 0.25f, 0.042f)
                .Dot(Ink, -0.03f, 0.03f, 0.042f),
            SkillType.MaxHealth => e.Shape(Red, Polygons.Heart(0.36f)).Shape(White, Polygons.Arrow(0.17f), 0, 0.01f),
            SkillType.Heal => e.Ring(Steel, 0, 0.17f, 0.11f, 0.055f)
                .Bar(White, 0, -0.04f, 0.58f, 0.42f)
                .Shape(Green, Polygons.Plus(0.16f), 0, -0.04f),
            SkillType.HealUp => e.Bar(Brown, 0, 0.31f, 0.13f, 0.1f)
                .Bar(White, 0, 0.19f, 0.18f, 0.18f)
                .Dot(White, 0, -0.1f, 0.26f)
                .Dot(Green, 0, -0.1f, 0.21f)
                .Shape(White, Polygons.Arrow(0.14f), 0, -0.1f),
            SkillType.Recycling => e.Swirl(Green, 0.31f, 300, 110)
                .Swirl(Green, 0.31f, 120, 110)
                .Coin(-0.09f, 0.05f, 0.16f)
                .Shape(Red, Polygons.Heart(0.17f), 0.1f, -0.06f),
            SkillType.Shield => e.Shape(White, Polygons.Shield(0.37f))
                .Shape(0x3D8BFF, Polygons.Shield(0.29f))
                .Shape(White, Polygons.Star(5, 0.15f, 0.07f), 0, 0.02f),
            SkillType.ProtectiveBarrier => e.Dot(Cyan, 0, 0, 0.37f)
                .Dot(0x2478C8, 0, 0, 0.32f)
                .Ring(White, 0, 0, 0.25f, 0.04f, 290, 50)
                .Dot(White, 0, 0.09f, 0.095f)
                .Bar(White, 0, -0.13f, 0.24f, 0.2f),
            SkillType.DecreaseHealth => e.Head(White, -0.22f, 0.26f, 25)
                .Head(White, 0.22f, 0.26f, -25)
                .Shape(Red, Polygons.Heart(0.33f), 0, -0.04f)
                .Line(Ink, 0.05f, (0, 0.14f), (-0.06f, 0.03f), (0.05f, -0.07f), (-0.02f, -0.2f)),
            SkillType.AdvancedRoll => e.Shape(Orange, Polygons.Star(7, 0.19f, 0.1f), -0.21f)
                .Shape(Cyan, Polygons.Chevron(0.22f), 0, 0, -90)
                .Shape(White, Polygons.Chevron(0.26f), 0.2f, 0, -90),
            SkillType.RollingAttackRoll => e.Bullet(0.12f, 0.24f, -50, 0.27f)
                .Bullet(0.24f, 0, -90, 0.27f)
                .Bullet(0.12f, -0.24f, -130, 0.27f)
                .Dot(White, -0.16f, 0, 0.19f)
                .Ring(Cyan, -0.16f, 0, 0.11f, 0.06f, 0, 270),
            SkillType.DieDieDieRoll => Sunburst(e).Swirl(White, 0.1f, 0, 250),
            SkillType.JumpAttack => e.Shape(Orange, Polygons.Star(8, 0.26f, 0.13f), 0, -0.13f)
                .Bar(Brown, 0, -0.27f, 0.46f, 0.11f)
                .Shape(White, Polygons.Arrow(0.26f), 0, 0.1f, 180),
            SkillType.NextRollShoot => e.Swirl(White, 0.3f, 40, 270).Shape(Gold, Polygons.Star(4, 0.24f, 0.09f)),
            SkillType.SpecialBullet => e.Model(DroneModels.Gunner, 1.3f),
            SkillType.SpecialBlastBullet => e.Model(DroneModels.Cannon, 1.3f),
            SkillType.ExplosionDrone => e.Model(DroneModels.Bomber, 1.35f),
            SkillType.LaserDrone => e.Model(DroneModels.Laser, 1.35f),
            SkillType.SpecialHomingBullet => e.Model(DroneModels.Launcher, 1.35f, 0, -0.06f),
            SkillType.StandingShoot => e.Ring(White, 0, -0.02f, 0.27f, 0.085f, 100, 160)
                .Head(White, -0.27f, -0.04f, 10, 0.1f)
                .Head(White, 0.27f, -0.04f, -10, 0.1f)
                .Bar(White, 0, -0.05f, 0.09f, 0.48f)
                .Bar(Gold, 0, 0.1f, 0.3f, 0.07f)
                .Ring(White, 0, 0.26f, 0.075f, 0.055f),
            SkillType.Fury => e.Shape(Red, Flame(0.38f))
                .Shape(Gold, Flame(0.26f), 0, -0.08f)
                .Bar(Ink, -0.085f, -0.11f, 0.13f, 0.055f, -28)
                .Bar(Ink, 0.085f, -0.11f, 0.13f, 0.055f, 28),
            SkillType.DoubleCoin => e.Coin(-0.12f, 0.1f, 0.22f)
                .Dot(Ink, 0.11f, -0.09f, 0.255f)
                .Coin(0.11f, -0.09f, 0.235f),
            SkillType.DynamicVisualAcuity => e.Shape(White, Almond)
                .Dot(0x2F9BFF, 0, 0, 0.17f)
                .Dot(Ink, 0, 0, 0.09f)
                .Dot(White, 0.06f, 0.06f, 0.04f),
            SkillType.BoltShootRate => e.Shape(Steel, Polygons.Gear(8, 0.37f, 0.29f))
                .Dot(Ink, 0, 0, 0.21f)
                .Shape(Gold, Polygons.Lightning(0.3f)),
            SkillType.SpeedUp => e.Shape(Red, Boot)
                .Bar(White, 0.09f, -0.23f, 0.48f, 0.08f)
                .Line(White, 0.075f, (-0.33f, 0.2f), (-0.05f, 0.06f))
                .Line(White, 0.075f, (-0.33f, 0.07f), (-0.05f, 0.03f))
                .Line(White, 0.075f, (-0.27f, -0.05f), (-0.05f, 0)),
            SkillType.GunScope => e.Bar(Gold, -0.22f, -0.14f, 0.2f, 0.13f, 32)
                .Bar(Steel, -0.04f, -0.025f, 0.27f, 0.2f, 32)
                .Bar(White, 0.15f, 0.095f, 0.22f, 0.29f, 32)
                .Bar(Cyan, 0.26f, 0.165f, 0.07f, 0.33f, 32),
            SkillType.CounterAttack => e.Shape(White, Polygons.Star(10, 0.41f, 0.23f))
                .Shape(Ink, Polygons.Shield(0.27f))
                .Shape(Red, Polygons.Shield(0.22f))
                .Shape(Gold, Polygons.Lightning(0.15f)),
            SkillType.Magnet => e.Ring(Red, 0, -0.06f, 0.19f, 0.16f, 90, 180)
                .Bar(Red, -0.19f, 0.04f, 0.16f, 0.24f)
                .Bar(Red, 0.19f, 0.04f, 0.16f, 0.24f)
                .Bar(White, -0.19f, 0.21f, 0.17f, 0.14f)
                .Bar(White, 0.19f, 0.21f, 0.17f, 0.14f),
            SkillType.RandomCapsule => e.Line(Red, 0.3f, (-0.15f, -0.15f), (-0.04f, -0.04f))
                .Line(White, 0.3f, (0.08f, 0.08f), (0.15f, 0.15f))
                .Shape(Gold, Polygons.Star(4, 0.11f, 0.04f), -0.22f, 0.2f)
                .Shape(Gold, Polygons.Star(4, 0.08f, 0.03f), 0.23f, -0.19f),
            _ => throw new ArgumentOutOfRangeException(nameof(skill), skill, "The skill has no symbol."),
        };

    /// <summary>
    /// Drone borrows the symbol of SpecialBullet, and a category not listed borrows that of
    /// RandomCapsule, so unlike the skill overload this one does not throw for an unknown value.
    /// Those two skills must keep drawing for themselves: if their arms called back to this
    /// overload, the calls would never end. The chevrons of Roll are turned a quarter clockwise and
    /// set 0.27 apart.
    /// </summary>
    private static Emblem Symbol(Emblem e, SkillCategory category) =>
        category switch
        {
            SkillCategory.NormalUpgrade => e.Bullet(0, 0, -40, 0.7f),
            SkillCategory.SpecialUpgrade => e.Shape(Gold, Polygons.Star(5, 0.38f, 0.18f)),
            SkillCategory.Roll => e.Shape(White, Polygons.Chevron(0.28f), -0.11f, 0, -90)
                .Shape(White, Polygons.Chevron(0.28f), 0.16f, 0, -90),
            SkillCategory.Drone => Symbol(e, SkillType.SpecialBullet),
            SkillCategory.Buff => e.Shape(White, Polygons.Arrow(0.33f)),
            SkillCategory.Health => e.Shape(Red, Polygons.Heart(0.36f)),
            _ => Symbol(e, SkillType.RandomCapsule),
        };

    /// <summary>
    /// Tells the three fixed damage skills apart by colour and number of chevrons, beside the same
    /// bullet.
    /// </summary>
    private static Emblem Ranked(Emblem e, Colour metal, int stripes)
    {
        // Centres the column of chevrons on y 0, 0.17 apart: one lies at 0, two at -0.085 and
        // 0.085, three at -0.17, 0 and 0.17. Dividing by 2f matters, since whole-number division
        // would put two at 0 and 0.17. With no stripes just the bullet is drawn.
        for (var i = 0; i < stripes; i++)
            e.Shape(metal, Polygons.Chevron(0.16f), 0.16f, 0.17f * (i - (stripes - 1) / 2f));
        return e.Bullet(-0.17f, 0, 0, 0.54f);
    }

    /// <summary>
    /// The bars are 2.5 times the radius long, so they reach a quarter of it past the ring. At 0.32
    /// they end at 0.4, the edge of the space a symbol has, so a larger radius would overrun it.
    /// HeadShoot draws its face afterwards to cover the crossing.
    /// </summary>
    private static Emblem Sights(Emblem e, Colour colour, float radius) =>
        e.Ring(colour, 0, 0, radius, 0.06f)
            .Bar(colour, 0, 0, radius * 2.5f, 0.06f)
            .Bar(colour, 0, 0, 0.06f, radius * 2.5f);

    private static Emblem Sunburst(Emblem e)
    {
        // Stops short of 360, which would repeat the bullet at 0, so eight are drawn, from 0 to
        // 315.
        for (var degrees = 0; degrees < 360; degrees += 45)
        {
            // Sine goes to x and cosine to y, so the angle counts clockwise from the top: 90
            // degrees gives (0.3, 0), on the right.
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            // Emblem turns anticlockwise, so the angle is negated to point each bullet outwards.
            // Its base reaches in to about 0.3 - 0.5 × 0.21 = 0.195, which leaves the middle free
            // for the swirl of radius 0.1 in DieDieDieRoll.
            e.Bullet(0.3f * sin, 0.3f * cos, -degrees, 0.21f);
        }
        return e;
    }
}
