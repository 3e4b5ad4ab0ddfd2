/*
 * Holds one shared instance of each look, created when the class is initialised, and groups the
 * stage looks into lists. ForChapter picks from Cities by position, while the room looks stay out
 * of All.
 */
namespace Vantorel.Content.Scenery;

/// <summary>The look of each city, of the places between them and of the event rooms.</summary>
public static class Looks
{
    /// <summary>
    /// Static initialisers run from top to bottom. These have to stay above Cities, and Cities
    /// above All, or the lists would pick up nulls.
    /// </summary>
    public static StageLook Lost { get; } = new LostLook();
    public static StageLook Eco { get; } = new EcoLook();
    public static StageLook Neon { get; } = new NeonLook();
    public static StageLook Frozen { get; } = new FrozenLook();
    public static StageLook Central { get; } = new CentralLook();
    public static StageLook Arena { get; } = new ArenaLook();

    /// <summary>The Hive.</summary>
    public static StageLook Tutorial { get; } = new HiveLook();

    /// <summary>In chapter order.</summary>
    public static IReadOnlyList<StageLook> Cities { get; } = [Lost, Eco, Neon, Frozen, Central];

    public static IReadOnlyList<StageLook> All { get; } = [.. Cities, Arena, Tutorial];

    internal static RoomLook Heaven { get; } = new HeavenLook();
    internal static RoomLook Furnace { get; } = new FurnaceLook();
    internal static RoomLook Fairground { get; } = new FairgroundLook();
    internal static RoomLook Vault { get; } = new VaultLook();
    internal static RoomLook Forge { get; } = new ForgeLook();

    /// <summary>
    /// An index out of range gives the nearest city: -1 gives Lost and 9 gives Central.
    /// </summary>
    public static StageLook ForChapter(int index) => Cities[Math.Clamp(index, 0, Cities.Count - 1)];
}
