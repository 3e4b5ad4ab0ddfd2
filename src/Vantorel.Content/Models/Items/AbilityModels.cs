/*
 * Makes the icon of each account ability. Icon wraps Build in a Picture, and Build starts a
 * builder, passes it to the one method that draws the ability and finishes the mesh from what that
 * method returns. The drawing methods share no state and face their detail towards +Z, the side
 * the icon is seen from.
 */
using static Vantorel.Content.Models.Common.Paints;
using Ability = Vantorel.Game.Data.Definitions.AbilitySO.AbilityType;

namespace Vantorel.Content.Models.Items;

/// <summary>The icons of the account abilities.</summary>
public static class AbilityModels
{
    /// <summary>
    /// The mesh is given as a delegate, so an ability without a model does not fail here but when
    /// the picture asks for its mesh. Nothing is kept: each call makes a new Picture.
    /// </summary>
    internal static Picture Icon(Ability ability) =>
        new($"Ability.{ability}", () => Build(ability)) { Yaw = -16, Pitch = 10 };

    /// <summary>
    /// A new ability needs an arm here, or it ends in the ContentException. The drawing method must
    /// return the builder, since Build is called on its result.
    /// </summary>
    private static Mesh Build(Ability ability)
    {
        var m = new MeshBuilder($"Ability.{ability}").Detail(1.6f);
        return (
            ability switch
            {
                Ability.Damage => Dumbbell(m),
                Ability.Heal => Potion(m),
                Ability.Critical => Target(m),
                Ability.Agility => Stopwatch(m),
                Ability.Health => Heart(m),
                Ability.MoveSpeed => WingedBoot(m),
                _ => throw new ContentException($"{AbilityCatalog.Table}: {ability} has no model"),
            }
        ).Build();
    }

    /// <summary>
    /// The bar ends at 0.52, beyond the outer weight's face at 0.4 + 0.06 = 0.46, so its tips stick
    /// out.
    /// </summary>
    private static MeshBuilder Dumbbell(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(30),
            bar =>
                bar.Paint(Silver)
                    .Capsule(new(-0.52f, 0, 0), new(0.52f, 0, 0), 0.06f)
                    .Mirror(s =>
                        s.Paint(Red)
                            .Cylinder(new(0.26f, 0, 0), 0.3f, 0.14f, Turn.AlongX)
                            .Paint(Orange)
                            .Cylinder(new(0.4f, 0, 0), 0.22f, 0.12f, Turn.AlongX)
                    )
        );

    /// <summary>
    /// The neck runs from 0.31, inside the flask's radius of 0.38, up to 0.53, where the cork
    /// begins. The cross reaches z 0.4, so it stands 0.02 proud of the glass at its middle.
    /// </summary>
    private static MeshBuilder Potion(MeshBuilder m) =>
        m.Gradient(Leaf, Lime, 0.3f)
            .Sphere(default, 0.38f)
            .Paint(Ice)
            .Cylinder(new(0, 0.42f, 0), 0.13f, 0.22f)
            .Torus(new(0, 0.52f, 0), 0.14f, 0.04f)
            .Paint(Wood)
            .Cylinder(new(0, 0.6f, 0), 0.1f, 0.14f, top: 0.12f)
            .Paint(Snow, 0.5f)
            .Extrude(new(0, 0, 0.34f), Polygons.Plus(0.19f), 0.12f, bevel: 0.015f);

    /// <summary>
    /// Each smaller disc is 0.03 thicker than the one around it, so the fronts step out at 0.05,
    /// 0.065, 0.08 and 0.095. With equal depths they would share one plane and the rings would not
    /// show properly. The dart's tip starts at 0.08, inside the yellow disc.
    /// </summary>
    private static MeshBuilder Target(MeshBuilder m) =>
        m.Paint(Red)
            .Plate(default, 0.48f, 0.1f)
            .Paint(Snow)
            .Plate(default, 0.36f, 0.13f)
            .Paint(Red)
            .Plate(default, 0.24f, 0.16f)
            .Paint(Yellow)
            .Plate(default, 0.12f, 0.19f)
            .Group(
                new(0, 0, 0.08f),
                new(50, 62, 0),
                dart =>
                    dart.Paint(Wood)
                        .Rod(default, new(0, 0.62f, 0), 0.028f)
                        .Paint(Sky)
                        .Around(3, a => a.Box(new(0, 0.55f, 0.06f), new(0.02f, 0.18f, 0.1f), Turn.X(14)))
            );

    /// <summary>
    /// The dial's front, at 0.04 + 0.08 = 0.12, stands clear of the case's 0.1, and the eight marks
    /// are set on it. The side button's turn of -44 degrees matches its place at (0.35, 0.37), so
    /// it points away from the centre.
    /// </summary>
    private static MeshBuilder Stopwatch(MeshBuilder m) =>
        m.Paint(Violet)
            .Plate(default, 0.44f, 0.2f)
            .Paint(Snow)
            .Plate(new(0, 0, 0.04f), 0.35f, 0.16f)
            .Paint(Silver)
            .Cylinder(new(0, 0.48f, 0), 0.05f, 0.14f)
            .Cylinder(new(0, 0.57f, 0), 0.12f, 0.08f)
            .Cylinder(new(0.35f, 0.37f, 0), 0.06f, 0.14f, Turn.Z(-44))
            .Paint(Slate)
            .Fan(new(0, 0, 0.12f), 8, f => f.Box(new(0, 0.285f, 0), new(0.025f, 0.05f, 0.02f), bevel: 0))
            .Gradient(Orange, Yellow, 0.4f)
            .Extrude(new(0, 0, 0.14f), Polygons.Lightning(0.27f), 0.06f);

    /// <summary>
    /// The pulse line runs at z 0.14, just in front of the heart's face at 0.13, so the tube is
    /// partly sunk and does not float.
    /// </summary>
    private static MeshBuilder Heart(MeshBuilder m) =>
        m.Gradient(Wine, Red)
            .Extrude(default, Polygons.Heart(0.5f), 0.26f, bevel: 0.07f)
            .Paint(Snow, 0.7f)
            .Pipe(
                0.028f,
                new(-0.36f, 0.08f, 0.14f),
                new(-0.15f, 0.08f, 0.14f),
                new(-0.07f, 0.22f, 0.14f),
                new(0.04f, -0.12f, 0.14f),
                new(0.13f, 0.08f, 0.14f),
                new(0.36f, 0.08f, 0.14f)
            );

    private static MeshBuilder WingedBoot(MeshBuilder m)
    {
        m.Paint(Sky)
            .Box(new(0.08f, 0.08f, 0), new(0.34f, 0.52f, 0.3f), bevel: 0.09f)
            .Box(new(-0.1f, -0.14f, 0), new(0.7f, 0.26f, 0.32f), bevel: 0.12f)
            .Paint(Snow)
            .Box(new(-0.1f, -0.27f, 0), new(0.74f, 0.09f, 0.35f))
            .Paint(Gold)
            .Box(new(0.08f, 0.32f, 0), new(0.39f, 0.1f, 0.35f))
            .Sphere(new(0.1f, 0.05f, 0.19f), 0.065f);
        for (var i = 0; i < 3; i++)
        {
            // Centring a feather at its own length keeps its root at the shared pivot. The lengths
            // are 0.25, 0.21 and 0.17, and each feather turns 26 degrees further than the last.
            var length = 0.25f - i * 0.04f;
            m.Group(
                new(0.1f, 0.05f, 0.18f),
                Turn.Z(-42 - i * 26),
                feather => feather.Paint(Snow, 0.3f).Sphere(new(0, length, 0), new Vector3(0.07f, length, 0.03f))
            );
        }
        return m;
    }
}
