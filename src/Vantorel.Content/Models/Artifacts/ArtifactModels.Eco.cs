/*
 * Builds small decorative models from primitive solids, one method per object, by chaining calls
 * on the MeshBuilder that is passed in. A chain is read in order: Paint sets the colour for the
 * shapes after it, so moving a shape past a Paint recolours it. Objects stand around the origin at
 * roughly one unit across, with fronts towards positive z. Methods share no fields and can run in
 * any order; Diary alone leans on a helper, the Volume method that Book also uses.
 */
using static Vantorel.Content.Models.Common.Paints;

namespace Vantorel.Content.Models.Artifacts;

public static partial class ArtifactModels
{
    /// <summary>
    /// Volume supplies the closed book, whose front cover lies at z 0.12, so the flower and writing
    /// are placed at about that depth. The five rings start at y -0.32 and step by 0.16 to 0.32,
    /// down the spine at x 0.33.
    /// </summary>
    private static void Diary(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Z(-8),
            diary =>
                diary
                    .Volume(Leaf)
                    .Paint(Silver)
                    .Repeat(5, new(0, 0.16f, 0), r => r.Torus(new(0.33f, -0.32f, 0), 0.125f, 0.018f))
                    .Paint(Bark)
                    .Box(new(-0.28f, 0, 0), new(0.18f, 0.14f, 0.27f))
                    .Paint(Gold)
                    .Plate(new(-0.26f, 0, 0.14f), 0.045f, 0.03f)
                    .Paint(Snow)
                    .Fan(
                        new(0.02f, 0.12f, 0.125f),
                        6,
                        f => f.Sphere(new(0, 0.1f, 0), new Vector3(0.045f, 0.07f, 0.015f))
                    )
                    .Paint(Yellow)
                    .Sphere(new(0.02f, 0.12f, 0.13f), 0.05f)
                    .Paint(Cream)
                    .Writing(new(0.02f, -0.2f, 0.12f), 0.3f, 2)
        );

    /// <summary>
    /// White keys run from x -0.35 to 0.35 in steps of 0.1 and are 0.092 wide, leaving a thin gap.
    /// The seven black keys start half a step later, at -0.3, so they fall between the white ones;
    /// both rows share the 12 degree tilt and must keep it together.
    /// </summary>
    private static void Piano(MeshBuilder m) =>
        m.Paint(Bark)
            .Box(new(0, 0.02f, -0.08f), new(0.92f, 0.78f, 0.26f))
            .Box(new(0, -0.06f, 0.13f), new(0.92f, 0.1f, 0.3f))
            .Paint(Wood)
            .Box(new(0, 0.42f, -0.08f), new(0.98f, 0.06f, 0.32f))
            .Mirror(s =>
                s.Cylinder(new(0.39f, -0.24f, 0.21f), 0.035f, 0.28f, top: 0.05f)
                    .Paint(Gold)
                    .Box(new(0.06f, -0.34f, 0.09f), new(0.05f, 0.03f, 0.12f))
            )
            .Paint(Snow)
            .Repeat(
                8,
                new(0.1f, 0, 0),
                r => r.Box(new(-0.35f, 0.01f, 0.17f), new(0.092f, 0.06f, 0.24f), Turn.X(12), 0.008f)
            )
            .Paint(Ink)
            .Repeat(7, new(0.1f, 0, 0), r => r.Box(new(-0.3f, 0.065f, 0.12f), new(0.045f, 0.04f, 0.13f), Turn.X(12), 0))
            .Paint(Cream)
            .Box(new(0, 0.25f, 0.06f), new(0.3f, 0.2f, 0.02f))
            .Paint(Lime)
            .Rock(new(0.3f, 0.46f, -0.04f), new(0.2f, 0.08f, 0.17f), 2)
            .Rock(new(0.44f, 0.33f, 0.04f), new(0.08f, 0.13f, 0.06f), 5);

    private static void Yarn(MeshBuilder m)
    {
        // The first band in the loop and the loose tail after it set no paint of their own, so
        // their colour depends on the paint in force when they are reached.
        m.Paint(Wine).Sphere(default, 0.37f).Paint(Pink);
        for (var i = -2; i <= 2; i++)
        {
            var offset = i * 0.085f;
            // Pythagoras gives the radius of the ball's slice at this offset, so the strand is
            // centred on the surface and half buried. At i = 2 the offset is 0.17 and the radius
            // about 0.329; at i = 0 it is the full 0.37.
            var radius = MathF.Sqrt(0.37f * 0.37f - offset * offset);
            // The second set of strands is turned another way and made 0.025 wider, so it passes
            // over the first where they cross.
            m.Group(default, Turn.Z(55), turns => turns.Torus(new(0, offset, 0), radius, 0.04f))
                .Group(
                    default,
                    new(15, 0, -35),
                    turns => turns.Paint(0xFF9CCB).Torus(new(0, offset, 0), radius + 0.025f, 0.04f)
                );
        }
        // Both needles start at the ball's centre and only their outer part shows. The teal knobs
        // repeat the needle end points, so move them together.
        m.Pipe(
                0.035f,
                new(-0.1f, -0.36f, 0.15f),
                new(-0.35f, -0.42f, 0.2f),
                new(-0.5f, -0.36f, 0.1f),
                new(-0.58f, -0.42f, 0.05f)
            )
            .Paint(Tan)
            .Rod(default, new(-0.3f, 0.58f, 0), 0.022f)
            .Rod(default, new(-0.5f, 0.42f, -0.05f), 0.022f)
            .Paint(Teal)
            .Sphere(new(-0.3f, 0.58f, 0), 0.05f)
            .Sphere(new(-0.5f, 0.42f, -0.05f), 0.05f);
    }

    /// <summary>
    /// The log is 0.9 long on z, so its cut face is at 0.45, where the tan plate sits, and the
    /// growth rings lie on the plate's front at 0.465. Bark ridges at radius 0.27 with thickness
    /// 0.04 stand 0.02 proud of the 0.29 trunk.
    /// </summary>
    private static void OldLog(MeshBuilder m) =>
        m.Group(
            default,
            Turn.Y(28),
            log =>
                log.Paint(Bark)
                    .Cylinder(default, 0.29f, 0.9f, Turn.AlongZ)
                    .Rod(new(0, 0.1f, -0.1f), new(0.05f, 0.42f, -0.2f), 0.1f, 0.075f)
                    .Paint(Wood)
                    .Fan(default, 9, f => f.Capsule(new(0, 0.27f, -0.36f), new(0, 0.27f, 0.36f), 0.04f))
                    .Paint(Tan)
                    .Plate(new(0, 0, 0.45f), 0.24f, 0.03f)
                    .Paint(Wood)
                    .Hoop(new(0, 0, 0.465f), 0.16f, 0.012f)
                    .Hoop(new(0, 0, 0.465f), 0.075f, 0.012f)
                    .Paint(Lime)
                    .Sphere(new(0.15f, 0.5f, -0.2f), new Vector3(0.12f, 0.06f, 0.03f), Turn.Z(35))
                    .Paint(Cream)
                    .Cylinder(new(-0.05f, 0.34f, 0.18f), 0.035f, 0.14f)
                    .Paint(Red)
                    .Dome(new(-0.05f, 0.39f, 0.18f), new Vector3(0.12f, 0.09f, 0.12f))
        );

    private static void Banana(MeshBuilder m)
    {
        // Thickness at the whole steps 0 to 7 along the spine. The stem and the tips below use
        // steps 0, 7 and 7.8 as literals, so a change in length needs those changed too.
        ReadOnlySpan<float> girth = [0.035f, 0.1f, 0.135f, 0.15f, 0.15f, 0.135f, 0.1f, 0.04f];
        // Walks an elliptical arc, 19 degrees a step from -40. Step 0 gives about (-0.42, -0.22)
        // and step 7, at 93 degrees, about (0.40, 0.23); fractional steps give points in between
        // or past the end.
        static Vector3 Spine(float step) =>
            new(0.5f * Maths.Sin(step * 19 - 40) - 0.1f, 0.2f - 0.55f * Maths.Cos(step * 19 - 40), 0);

        m.Paint(Yellow);
        // Starts at 1 because a rod needs a previous point. The sphere at the joint has the rod's
        // end radius and fills the wedge left where two straight rods meet at an angle.
        for (var i = 1; i < girth.Length; i++)
            m.Rod(Spine(i - 1), Spine(i), girth[i - 1], girth[i], 12).Sphere(Spine(i), girth[i], 12);
        // The sticker sits at step 3.5, where the fruit is 0.15 thick; centred at z 0.14 with half
        // depth 0.02, it shows by only 0.01.
        m.Paint(Lime)
            .Rod(Spine(7), Spine(7.8f), 0.04f)
            .Paint(Bark)
            .Sphere(Spine(0), 0.042f)
            .Sphere(Spine(7.8f), 0.045f)
            .Paint(Blue)
            .Sphere(Spine(3.5f) + new Vector3(0, 0, 0.14f), new Vector3(0.07f, 0.05f, 0.02f), Turn.Z(25));
    }

    /// <summary>
    /// Depths are stacked: case front at 0.13, dial front at 0.145, hour marks centred at 0.147,
    /// hands at 0.16. Thickening the dial hides the marks. One pipe bent at the centre makes both
    /// hands, about 0.14 and 0.20 long.
    /// </summary>
    private static void AlarmClock(MeshBuilder m) =>
        m.Paint(Teal)
            .Plate(default, 0.38f, 0.26f)
            .Paint(Cream)
            .Plate(new(0, 0, 0.06f), 0.3f, 0.17f)
            .Mirror(s =>
                s.Paint(Gold)
                    .Dome(new(0.24f, 0.35f, 0), 0.16f, Turn.Z(-35))
                    .Sphere(new(0.34f, 0.5f, 0), 0.035f)
                    .Capsule(new(0.2f, -0.3f, 0), new(0.29f, -0.43f, 0), 0.04f)
            )
            .Paint(Silver)
            .Rod(new(0, 0.35f, 0), new(0, 0.5f, 0), 0.02f)
            .Sphere(new(0, 0.5f, 0), 0.045f)
            .Paint(Slate)
            .Fan(new(0, 0, 0.147f), 12, f => f.Box(new(0, 0.24f, 0), new(0.02f, 0.045f, 0.01f), bevel: 0))
            .Paint(Ink)
            .Pipe(0.02f, new(0.11f, 0.08f, 0.16f), new(0, 0, 0.16f), new(-0.15f, 0.13f, 0.16f))
            .Paint(Red)
            .Sphere(new(0, 0, 0.16f), 0.035f);

    private static void Bicycle(MeshBuilder m)
    {
        Vector3 front = new(-0.36f, -0.18f, 0),
            rear = new(0.36f, -0.18f, 0),
            crank = new(0.04f, -0.18f, 0);
        Vector3 seat = new(0.15f, 0.18f, 0),
            head = new(-0.24f, 0.2f, 0);
        // Only the rear wheel is drawn; Mirror flips x and puts its twin at -0.36, so front and
        // rear must stay opposite. Spokes of 0.2 end inside the tyre, whose inner edge is at
        // 0.184.
        m.Mirror(s =>
                s.Paint(Ink)
                    .Hoop(rear, 0.22f, 0.036f)
                    .Paint(Silver)
                    .Fan(rear, 8, f => f.Rod(default, new(0, 0.2f, 0), 0.009f))
            )
            .Paint(Lime)
            .Pipe(0.032f, front, head, crank, rear, seat, crank)
            .Pipe(0.032f, seat, head)
            .Paint(Silver)
            .Pipe(0.024f, head, new(-0.2f, 0.36f, 0))
            .Pipe(0.024f, new(-0.12f, 0.38f, 0.18f), new(-0.2f, 0.36f, 0), new(-0.12f, 0.38f, -0.18f))
            .Plate(crank, 0.07f, 0.08f)
            .Paint(Bark)
            .Sphere(new(0.16f, 0.26f, 0), new Vector3(0.12f, 0.045f, 0.07f))
            .Paint(Tan)
            .Box(new(-0.38f, 0.23f, 0), new(0.17f, 0.16f, 0.2f), taper: 1.2f);
    }
}
