/*
 * Makes the badges of skills and categories, as meshes and as pictures. Of and Category build a
 * mesh through Medal, which shapes the disc and lets a Symbol overload draw on it; the Icon
 * overloads wrap those meshes in pictures. Each of the four has its own dictionary, so a key is
 * built once and then shared.
 */
namespace Vantorel.Content.Models.Skills;

/// <summary>Each skill's badge: its symbol on a medal in its category's colour, 1 m across and facing -Z.</summary>
public static partial class SkillModels
{
    private static readonly Dictionary<SkillType, Mesh> badges = [];
    private static readonly Dictionary<SkillType, Picture> icons = [];
    private static readonly Dictionary<SkillCategory, Mesh> categoryBadges = [];
    private static readonly Dictionary<SkillCategory, Picture> categoryIcons = [];

    public static Mesh Of(SkillType skill) =>
        badges.GetOrAdd(skill, () => Medal(skill.ToString(), ColourOf(skill), emblem => Symbol(emblem, skill)));

    public static Mesh Category(SkillCategory category) =>
        categoryBadges.GetOrAdd(
            category,
            () => Medal(category.ToString(), ColourOf(category), emblem => Symbol(emblem, category))
        );

    public static Picture Icon(SkillType skill) =>
        icons.GetOrAdd(skill, () => FaceOn($"Skills/{skill}", () => Of(skill)));

    public static Picture Icon(SkillCategory category) =>
        categoryIcons.GetOrAdd(category, () => FaceOn($"SkillCategories/{category}", () => Category(category)));

    /// <summary>Lets texts show the categories' badges with a sprite tag.</summary>
    public static void InstallTextSprites()
    {
        // Each icon is passed as a function, not made here. The tag names are what texts refer to,
        // so renaming one breaks those texts.
        TextSprites.Add("skill_gun", () => Icon(SkillCategory.NormalUpgrade));
        TextSprites.Add("skill_special", () => Icon(SkillCategory.SpecialUpgrade));
        TextSprites.Add("skill_move", () => Icon(SkillCategory.Roll));
        TextSprites.Add("skill_drone", () => Icon(SkillCategory.Drone));
        TextSprites.Add("skill_buff", () => Icon(SkillCategory.Buff));
        TextSprites.Add("skill_heart", () => Icon(SkillCategory.Health));
    }

    /// <summary>
    /// The named skills are settled before SkillUtil is asked, so their colour here does not depend
    /// on the category it reports.
    /// </summary>
    public static Colour ColourOf(SkillType skill) =>
        skill switch
        {
            SkillType.DecreaseHealth => 0x77639B,
            SkillType.BulletKnockback or SkillType.BulletVelocity => ColourOf(SkillCategory.NormalUpgrade),
            _ => ColourOf(SkillUtil.GetSkillCategoryOfSkill(skill)),
        };

    public static Colour ColourOf(SkillCategory category) =>
        Colour.Hex(
            category switch
            {
                SkillCategory.NormalUpgrade => 0x4C9BFF,
                SkillCategory.SpecialUpgrade => 0xB877FF,
                SkillCategory.Roll => 0x2FD9C9,
                SkillCategory.Drone => 0x9DBCF0,
                SkillCategory.Buff => 0xFFA83D,
                SkillCategory.Health => 0x5FD66F,
                _ => 0xFF7BC4,
            }
        );

    /// <summary>
    /// Badges face -Z, so the half turn shows their front.
    /// </summary>
    private static Picture FaceOn(string name, Func<Mesh> mesh) => new(name, mesh) { Yaw = 180, Pitch = 0 };

    internal static Mesh Medal(string name, Colour colour, Action<Emblem> draw)
    {
        // Mixing the squared colour half with Ink leaves the disc darker than its rim.
        var mesh = new MeshBuilder(name)
            .Paint(colour.Lighter(0.1f), 0.6f)
            .Torus(default, 0.48f, 0.045f, Turn.AlongZ, sides: 32)
            .Paint(Colour.Lerp(colour * colour, Emblem.Ink, 0.5f), 0.9f)
            .Cylinder(default, 0.48f, 0.06f, Turn.AlongZ, bevel: 0, sides: 32);
        // The Emblem writes into this same builder, so drawing has to come after the disc's shapes
        // and before Build.
        draw(new Emblem(mesh));
        return mesh.Build();
    }
}
