/*
 * Runs each enemy that appears in a city through one shared ProvingGround: first a timed stretch
 * in which its health is forced down, then a wait for its death, then one huge hit. The event bus
 * collects deaths across all enemies, so each check counts only those of its own EnemyHealth.
 * Failures are gathered and asserted once at the end, so one run names every enemy at fault.
 */
namespace Vantorel.Tests.Content.Enemies;

public sealed class RosterTests : GameTest
{
    public static TheoryData<City> Cities => [.. Enum.GetValues<City>()];

    [Theory]
    [MemberData(nameof(Cities))]
    public void Every_enemy_hurts_a_standing_hero_stays_in_the_room_and_dies_once(City city)
    {
        var ground = new ProvingGround(Play, city);
        var deaths = new List<EnemyHealth>();
        EventBus.Register(GameEvents.OnEnemyDie, deaths.Add);
        var problems = new List<string>();
        var definitions = Roster
            .Kinds.Where(kind => kind.AppearsIn(city))
            .Select(kind => Roster.Find(kind.In(city).Name));
        foreach (var definition in city == City.Lost ? definitions.Append(Roster.TutorialBoss) : definitions)
        {
            ground.Sweep();
            var enemy = ground.Place(definition);
            var health = enemy.Require<EnemyHealth>();
            var settings = LevelSpawnManager.CurrentLevelEnemySettings;
            var strayed = false;

            // Wearing it down as time passes takes a boss through all its phases.
            var seconds = definition.isBoss ? 60 : 25;
            var fullHealth = health.MaxHealthValue;
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                // Health is set from the frame number, so earlier changes to it do not add up. A
                // boss has 3600 frames: at frame 1800 it stands at 52.5% of full health, and it
                // ends just above 5%, never at zero.
                health.HealthStat?.Value = fullHealth * (1 - 0.95f * frame / (seconds * 60));
                Play.Step();
                strayed |=
                    enemy.Position is not { X: > -6.5f and < 6.5f, Y: > -0.6f and < 3, Z: > 0 }
                    || enemy.Position.Z > StageHand.Stage.size.z;
            }
            Expect(!strayed, "left the room");
            Expect(
                ground.Hits.Contains(settings.Damage(definition.isBoss, definition.isChapterLastBoss)),
                $"dealt [{string.Join(' ', ground.Hits)}]"
            );

            ground.HoldsFire = false;
            // Ends early once the enemy is dead. An enemy more than 7 away has the hero moved near
            // it before the next wait.
            for (var waited = 0; health.Alive && waited < 40; waited++)
            {
                if (enemy.Position.FlatDistance(StageHand.Hero.Position) > 7)
                    StageHand.MoveTo(enemy.Position.Flat().Approach(ProvingGround.HeroSpot, 4));
                Play.Wait(1);
            }
            ground.HoldsFire = true;
            // This finishes an enemy that outlived the wait. For one already dead it checks that a
            // further hit raises no second death event.
            health.Damage(1e6f);
            Expect(deaths.Count(dead => dead == health) == 1 && !enemy.IsActive, "did not die exactly once");

            void Expect(bool holds, string problem)
            {
                if (!holds)
                    problems.Add($"{definition.key} {problem}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
