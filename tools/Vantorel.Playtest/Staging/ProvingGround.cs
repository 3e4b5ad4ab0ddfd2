namespace Vantorel.Playtest.Staging;

/// <summary>For tests and tours: a real stage swept bare, in which chosen enemies meet a hero who holds fire.</summary>
public sealed class ProvingGround
{
    /// <summary>The hero is topped up to this after every frame.</summary>
    public const float FullHealth = 9000;

    public static readonly Vector3 HeroSpot = new(0, 0, 6);
    public static readonly Vector3 EnemySpot = new(0.5f, 0, 11.5f);

    private readonly Session play;

    public ProvingGround(Session play, City city)
    {
        this.play = play;
        var hand = new StageHand(play);
        hand.StartInHub((int)city, 0);
        play.Wait(1);
        hand.EnterSection(0);
        hand.WaitForControls();
        HoldsFire = true;
        HeroHealth.Damaged += (amount, _, _, _) => Hits.Add(amount);
        play.Stepped += () => HeroHealth.HealthStat?.SetValueWithoutNotify(FullHealth);
        Sweep();
    }

    /// <summary>The damage of each hit that the hero has taken since the last sweep.</summary>
    public List<float> Hits { get; } = [];

    public Health HeroHealth => StageHand.Hero.Require<Health>();

    public bool HoldsFire
    {
        set => StageHand.Hero.Require<BehaviourTree>().Enabled = !value;
    }

    public void Sweep()
    {
        StageHand.Manager.DestroyAllLevelObjects();
        LevelSpawnManager.DestroyAllEnemies();
        LevelSpawnManager.DestroyAllBulletsAndHUDText();
        // No number of deaths may end this stage.
        StageHand.Stage.enemyRemainCount = int.MaxValue;
        StageHand.MoveTo(HeroSpot);
        play.Wait(1.1f);
        Hits.Clear();
    }

    /// <summary>Places an enemy or a hazard as a stage does, facing south.</summary>
    public SceneObject Place(PrefabScriptableObject definition, Vector3? position = null)
    {
        var template = definition.prefab ?? throw new ContentException($"{definition.key} has no template");
        var placed = template.Spawn(position ?? EnemySpot, Rotations.Yaw(180));
        StageHand.Manager.currentLevelGameObjectList.Add(placed);
        if (placed.Get<EnemyHealth>() != null)
            EnemySpawnUtils.SetDamageAndHealth(
                placed,
                LevelSpawnManager.CurrentLevelEnemySettings,
                definition.isBoss,
                definition.isChapterLastBoss
            );
        return placed;
    }
}
