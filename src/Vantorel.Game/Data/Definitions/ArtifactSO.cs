/*
 * Describes one collectible with its chapter, way of acquisition and rewards, and builds the texts
 * that are shown for it. ArtifactName supplies the untranslated name, which DisplayName uses both
 * as part of its term key and as its fallback. DisplayDetail is keyed by the number of the type
 * instead, so names and details are found by different keys.
 */
namespace Vantorel.Game.Data.Definitions;

/// <summary>A keepsake of the old world, collected once and for good.</summary>
public sealed class ArtifactSO
{
    /// <summary>
    /// The numbers are part of the detail keys and the member names can be part of the name keys.
    /// Renumbering or renaming a member therefore breaks the link to its texts.
    /// </summary>
    public enum ArtifactType
    {
        Apple = 0,
        Rose = 1,
        Book = 2,
        Newspaper = 3,
        Candy = 4,
        Smartphones = 5,
        Airplane = 6,
        Diary = 7,
        Piano = 8,
        Yarn = 9,
        Log = 10,
        Banana = 11,
        Clock = 12,
        Bicycle = 13,
        Ring = 14,
        Shoes = 15,
        Umbrella = 16,
        Robot = 17,
        SecretNote = 18,
        Carrot = 19,
        Dice = 20,
        Lipstick = 21,
        Letter = 22,
        Scooter = 23,
        Bag = 24,
        Football = 25,
        Guitar = 26,
        Kettle = 27,
        Radio = 28,
        Lamp = 29,
        Whale = 30,
        Kleenex = 31,
        Ship = 32,
        Rocket = 33,
        Pumpkin = 34,
        MemoryChip1 = 35,
        MemoryChip2 = 36,
        MemoryChip3 = 37,
        MemoryChip4 = 38,
        MemoryChip5 = 39,
        MemoryChip6 = 40,
    }

    public enum AcquisitionType
    {
        Normal = 0,
        Sector1 = 1,
        Sector2 = 2,
        Sector3 = 3,
        FinalBoss = 4,
        Eve = 5,
    }

    public ArtifactType artifactType;
    public AcquisitionType acquisitionType;
    public Picture? artifactSprite;
    public int chapterIndex;
    public string artifactName = "";
    public string artifactDetail = "";
    public int artifactStarCount = 1;
    /// <summary>
    /// A reward of zero or less is left out of the reward text.
    /// </summary>
    public int coinReward;
    public int gemReward;
    public int boltReward;
    public int keyReward;
    public int goldKeyReward;
    public int cloneReward;

    /// <summary>The key under which the player's record holds this artifact.</summary>
    public string guid = "";

    /// <summary>
    /// An artifact without a name of its own goes by its type, so type Rose gives "Rose".
    /// </summary>
    public string ArtifactName => string.IsNullOrEmpty(artifactName) ? artifactType.ToString() : artifactName;

    /// <summary><see cref="ArtifactName"/> as the current language writes it.</summary>
    public string DisplayName => DefinitionText.Term("ArtifactNames/" + ArtifactName, ArtifactName);

    /// <summary>
    /// Smartphones has the number 5 and so looks up Artifact/Art_5, with artifactDetail as the
    /// fallback.
    /// </summary>
    public string DisplayDetail => DefinitionText.Term($"Artifact/Art_{(int)artifactType}", artifactDetail);

    /// <summary>
    /// Joins the parts in a fixed order with no separator, as each part starts with its own sprite
    /// mark. With 50 coins and 5 gems it gives the coin mark, 50, the gem mark and 5; with no
    /// rewards it is empty.
    /// </summary>
    public string GetRewardString() =>
        Reward("coin", coinReward)
        + Reward("gem", gemReward)
        + Reward("bolt", boltReward)
        + Reward("key", keyReward)
        + Reward("goldkey", goldKeyReward)
        + Reward("clone", cloneReward);

    private static string Reward(string sprite, int amount) => amount > 0 ? $"<sprite name=\"{sprite}\">{amount}" : "";
}
