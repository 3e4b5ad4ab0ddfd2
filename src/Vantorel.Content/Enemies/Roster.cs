namespace Vantorel.Content.Enemies;

/// <summary>Every enemy, boss and hazard that a map can place.</summary>
public static class Roster
{
    public static IEnumerable<PrefabScriptableObject> Definitions =>
        from city in ChapterCatalog.Cities
        from kind in "Chaser Sentry Blob Charger Hopper Slasher Spinner Puffcap Stinger Seeker Bouncer Mortar Boombox Zapper Lancer ShieldBearer Cracker Slider Snowman Gunner Orbiter Last".Split(
            ' '
        )
        select new PrefabScriptableObject { key = $"{city}.{kind}", isChapterLastBoss = kind == "Last" };
}
