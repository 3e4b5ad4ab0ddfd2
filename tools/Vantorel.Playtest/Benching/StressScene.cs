using Vantorel.Content.Enemies.Tactics;

namespace Vantorel.Playtest.Benching;

/// <summary>
/// A real stage of the last city, held at 40 enemies and 600 live bullets around a hero with every skill. Everyone
/// fights and is hit; nobody is allowed to fall.
/// </summary>
internal sealed class StressScene : Behaviour
{
    private const int Enemies = 40;
    private const int Bullets = 600;
    private const float Plenty = 1e7f;
    private const float BulletSpeed = 4;

    private readonly List<EnemyHealth> crowd = [];
    private readonly int factor;
    private Health hero = null!;

    private StressScene(int factor) => this.factor = factor;

    /// <summary>Starts a game in the stress, <paramref name="factor"/> times over, and plays until it is warm.</summary>
    public static Session Start(int factor = 1, Session? session = null)
    {
        session ??= Session.Seeded(1);
        var hand = new StageHand(session);
        hand.StartSection((int)City.Central, 0);
        hand.WaitForControls();
        StageHand.MoveTo(new Vector3(0, 0, 9));

        // Head shots kill outright, and the crowd has to stay.
        foreach (var skill in SkillCatalog.All.Where(skill => skill.skillType != SkillType.HeadShoot))
            EventBus.Raise(GameEvents.OnSkillSelect, skill);
        var scene = SceneObject.Create("Stress").Add(new StressScene(factor));
        session.Wait(15);
        if (scene.crowd.Count(enemy => enemy.Alive) != Enemies * factor || !scene.hero.Alive)
            throw new StuckException("Somebody fell in the stress scene");
        return session;
    }

    protected override void OnCreated()
    {
        hero = StageHand.Hero.Require<Health>();
        crowd.AddRange(StageHand.Enemies);
        var kinds = Roster.Kinds.Where(kind => !kind.IsBoss && kind.AppearsIn(City.Central)).ToList();
        while (crowd.Count < Enemies * factor)
            crowd.Add(
                kinds[crowd.Count % kinds.Count].In(City.Central).Spawn(AnyPlace(), null, Owner).Require<EnemyHealth>()
            );
        foreach (var enemy in crowd)
            enemy.Owner.Require<StatSet>().Get(Stat.Health)?.MaxValue = Plenty;
        hero.HealthStat?.MaxValue = Plenty;
    }

    protected override void OnFrame()
    {
        hero.HealthStat?.Value = Plenty;
        foreach (var enemy in crowd)
            enemy.HealthStat?.Value = Plenty;

        for (var live = ImpactObject.Live.Count; live < Bullets * factor; live++)
        {
            var impact = new Impact
            {
                Damage = 1,
                Layers = Shots.Stoppers,
                Originator = Rng.Pick(crowd).Owner,
            };
            ObjectPool
                .Take(Shots.Pellet, AnyPlace().WithY(Shots.Height))
                .Require<ImpactObject>()
                .Launch(Vectors.FromYaw(Rng.Range(0f, 360f)) * BulletSpeed, default, impact);
        }
    }

    private static Vector3 AnyPlace() =>
        new(Rng.Range(-1f, 1f) * (StageGeometry.HalfWidth - 0.6f), 0, Rng.Range(1f, StageGeometry.ShortestLength - 1));
}
