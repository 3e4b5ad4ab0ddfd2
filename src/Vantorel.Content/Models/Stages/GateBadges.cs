/*
 * Draws a medal for each kind of gate, plus one alert medal. Of looks the gate up in a cache and
 * calls Build on a miss; Build picks a colour and a drawing, and hands both to SkillModels. The
 * drawing methods add shapes to the Emblem they are given, in coordinates measured from the
 * medal's middle with y upwards. Order matters in them, since later shapes lie over earlier ones.
 */
using static Vantorel.Content.Models.Skills.Emblem;
using Gate = Vantorel.Game.Run.Gates.VantorelGateType;

namespace Vantorel.Content.Models.Stages;

/// <summary>The picture of each gate type: a medal 1 m across, facing -Z.</summary>
public static class GateBadges
{
    /// <summary>
    /// Filled by Of as gates are asked for. Gates that share a picture still get an entry each.
    /// </summary>
    private static readonly Dictionary<Gate, Mesh> badges = [];
    private static readonly Colour violet = 0xC58BFF;

    public static Mesh Alert =>
        field ??= SkillModels.Medal(
            "Alert",
            Red,
            e => e.Dot(Red, 0, 0, 0.44f).Bar(White, 0, 0.1f, 0.15f, 0.42f).Dot(White, 0, -0.25f, 0.09f)
        );

    /// <summary>The gates with a picture of their own. A section's boss shares the middle boss's.</summary>
    public static IEnumerable<Gate> Pictured => Enum.GetValues<Gate>().Except([Gate.AdsRoulette, Gate.SectionBoss]);

    public static Mesh Of(Gate gate) => badges.GetOrAdd(gate, () => Build(gate));

    private static Mesh Build(Gate gate)
    {
        // The upgrade gates become skill categories by their distance from NormalUpgrade, so the
        // first maps to category 0, the next to 1, and so on up to Health. Both enums must keep
        // the same order over that range. A gate with no arm of its own gets the two chevrons.
        return gate switch
        {
            >= Gate.NormalUpgrade and <= Gate.Health => SkillModels.Category(
                (SkillCategory)(gate - Gate.NormalUpgrade)
            ),
            Gate.Angel => Medal(0xBFEFFF, Angel),
            Gate.Devil => Medal(Red, Devil),
            Gate.Roulette or Gate.AdsRoulette => Medal(0xFF7BC4, Wheel),
            Gate.Coin => Medal(Gold, e => e.Coin(-0.1f, -0.08f, 0.24f).Coin(0.1f, 0.08f, 0.24f)),
            Gate.Bolt => Medal(Cyan, e => e.Model(ResourceModels.Bolt, 1.45f)),
            Gate.Key => Medal(Steel, e => DoorKey(e, White)),
            Gate.GoldKey => Medal(Gold, e => DoorKey(e, Gold)),
            Gate.MiddleBoss or Gate.SectionBoss => Medal(Orange, e => Skull(e, 0, Ink)),
            Gate.Boss => Medal(Red, e => Skull(e, -0.07f, Red).Shape(Gold, Crown, 0, 0.24f)),
            Gate.ToNextChapter => Medal(Green, Flag),
            Gate.ArtifactEvent => Medal(violet, Urn),
            Gate.SecretShop => Medal(Orange, Bag),
            Gate.ArenaStartGate => Medal(violet, Trophy),
            _ => Medal(
                violet,
                e => e.Shape(White, Polygons.Chevron(0.28f), 0, 0.12f).Shape(violet, Polygons.Chevron(0.28f), 0, -0.14f)
            ),
        };

        // Takes the gate from the enclosing method to name the mesh, so two gates with one picture
        // still have different names.
        Mesh Medal(Colour colour, Action<Emblem> draw) => SkillModels.Medal($"{gate} gate", colour, draw);
    }

    /// <summary>
    /// Lists the right half from top to bottom, starting and ending at x 0 so that the mirrored
    /// half joins it. The points are in units of the size: (1, 0.6) lands at (0.22, 0.132).
    /// </summary>
    private static Vector2[] Crown =>
        Polygons.Symmetric(0.22f, new(0, 0.8f), new(0.45f, 0.1f), new(1, 0.6f), new(0.8f, -0.45f), new(0, -0.45f));

    private static void Angel(Emblem e)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // The feathers of a wing fan out from one root, each tip lower and nearer the middle:
            // x 0.33, 0.29, 0.25 and y 0.06, -0.07, -0.2.
            for (var feather = 0; feather < 3; feather++)
                e.Line(
                    White,
                    0.11f,
                    (side * 0.05f, -0.16f),
                    (side * (0.33f - feather * 0.04f), 0.06f - feather * 0.13f)
                );
        }
        e.Ring(Gold, 0, 0.2f, 0.13f, 0.06f);
    }

    /// <summary>
    /// The head is drawn after the horns and hides their lower corners. The opposite angles on the
    /// two sides keep horns and brows symmetrical.
    /// </summary>
    private static void Devil(Emblem e) =>
        e.Shape(White, Polygons.Regular(3, 0.15f), -0.2f, 0.2f, 25)
            .Shape(White, Polygons.Regular(3, 0.15f), 0.2f, 0.2f, -25)
            .Dot(Red, 0, -0.05f, 0.28f)
            .Bar(Gold, -0.11f, 0, 0.15f, 0.07f, -25)
            .Bar(Gold, 0.11f, 0, 0.15f, 0.07f, 25)
            .Line(Ink, 0.045f, (-0.12f, -0.14f), (0, -0.2f), (0.12f, -0.14f));

    private static void Wheel(Emblem e)
    {
        Colour[] slices = [Red, White, Cyan, Gold, Green, White];
        // Six slices at steps of 60 degrees fill the circle. A slice spans slightly over 60
        // degrees, as 0.175 to 0.3 is about 30 on either side, so neighbours leave no gap.
        for (var i = 0; i < slices.Length; i++)
            e.Shape(slices[i], [new(0, 0), new(0.175f, 0.3f), new(0, 0.35f), new(-0.175f, 0.3f)], degrees: i * 60);
        e.Dot(Ink, 0, 0, 0.08f).Head(White, 0, 0.37f, 180);
    }

    /// <summary>
    /// The shank runs down to the right at 45 degrees. Both teeth leave it at a right angle by
    /// (0.08, 0.08), the end one as the last leg of the same line.
    /// </summary>
    private static void DoorKey(Emblem e, Colour colour) =>
        e.Ring(colour, -0.15f, 0.15f, 0.13f, 0.09f)
            .Line(colour, 0.09f, (-0.05f, 0.05f), (0.22f, -0.22f), (0.3f, -0.14f))
            .Line(colour, 0.08f, (0.1f, -0.1f), (0.18f, -0.02f));

    /// <summary>
    /// Moves as a whole with y; the boss passes -0.07 to make room for a crown. It returns the
    /// emblem so that the crown can be chained on.
    /// </summary>
    private static Emblem Skull(Emblem e, float y, Colour eyes) =>
        e.Dot(White, 0, y + 0.05f, 0.27f)
            .Bar(White, 0, y - 0.19f, 0.3f, 0.2f)
            .Dot(eyes, -0.11f, y + 0.01f, 0.08f)
            .Dot(eyes, 0.11f, y + 0.01f, 0.08f)
            .Bar(Ink, -0.05f, y - 0.24f, 0.03f, 0.1f)
            .Bar(Ink, 0.05f, y - 0.24f, 0.03f, 0.1f);

    private static void Flag(Emblem e)
    {
        for (var square = 0; square < 12; square++)
        {
            // Numbers the squares row by row, four to a row. Square 6 is row 1, column 2; the sum
            // 3 is odd, so it is dark green, centred at (0.11, 0.1). Squares 0.125 wide at steps
            // of 0.12 overlap slightly and leave no seams.
            var (row, column) = Math.DivRem(square, 4);
            e.Bar(
                (row + column) % 2 == 0 ? White : Green.Darker(0.3f),
                -0.13f + column * 0.12f,
                0.22f - row * 0.12f,
                0.125f,
                0.125f
            );
        }
        // Comes last so that the pole covers the flag's left edge.
        e.Line(Gold, 0.06f, (-0.22f, -0.3f), (-0.22f, 0.28f));
    }

    /// <summary>
    /// The handles go first, so that the body hides their inner sides and they seem to grow out of
    /// it.
    /// </summary>
    private static void Urn(Emblem e) =>
        e.Ring(Gold, -0.17f, 0.12f, 0.09f, 0.04f)
            .Ring(Gold, 0.17f, 0.12f, 0.09f, 0.04f)
            .Shape(
                Brown,
                Polygons.Symmetric(
                    0.34f,
                    new(0, 1),
                    new(0.45f, 1),
                    new(0.25f, 0.6f),
                    new(0.68f, 0.05f),
                    new(0.6f, -0.45f),
                    new(0.25f, -0.8f),
                    new(0.4f, -1),
                    new(0, -1)
                )
            )
            .Shape(Gold, Polygons.Star(4, 0.15f, 0.06f), 0, -0.05f);

    /// <summary>
    /// The bag's top edge is at y 0.135, so it covers the lower half of the ring, and the rest
    /// reads as a handle.
    /// </summary>
    private static void Bag(Emblem e) =>
        e.Ring(White, 0, 0.14f, 0.14f, 0.05f)
            .Shape(Orange, Polygons.Symmetric(0.3f, new(0, 0.45f), new(0.75f, 0.45f), new(0.9f, -1), new(0, -1)))
            .Shape(White, Polygons.Star(5, 0.14f, 0.065f), 0, -0.09f);

    /// <summary>
    /// The profile runs from the rim down to the foot, and its narrowest part, 0.14 of the size,
    /// forms the stem.
    /// </summary>
    private static void Trophy(Emblem e) =>
        e.Ring(Orange, -0.21f, 0.13f, 0.09f, 0.045f)
            .Ring(Orange, 0.21f, 0.13f, 0.09f, 0.045f)
            .Shape(
                Gold,
                Polygons.Symmetric(
                    0.32f,
                    new(0, 0.9f),
                    new(0.68f, 0.9f),
                    new(0.55f, 0.05f),
                    new(0.14f, -0.3f),
                    new(0.14f, -0.65f),
                    new(0.5f, -0.75f),
                    new(0.5f, -1),
                    new(0, -1)
                )
            )
            .Shape(White, Polygons.Star(5, 0.1f, 0.045f), 0, 0.13f);
}
