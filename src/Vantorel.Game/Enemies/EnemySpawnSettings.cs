namespace Corvel.Utils;

/// <summary>How strong the enemies of a stage are.</summary>
public struct EnemySpawnSettings
{
    public int chapterIndex;
    public float damage;
    public float health;
    public bool isTutorial;
}
