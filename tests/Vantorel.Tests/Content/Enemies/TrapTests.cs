/*
 * Takes each trap through two halves on the same ProvingGround: the hero stands where it can hurt,
 * then the traps are stopped and the hero returns to the same spot. Both halves share the counter
 * harm, which the health listener raises, so it must be cleared before each of them.
 */
namespace Vantorel.Tests.Content.Enemies;

public sealed class TrapTests : GameTest
{
    [Fact]
    public void Every_trap_hurts_until_the_stage_is_cleared_and_never_after()
    {
        var ground = new ProvingGround(Play, City.Neon);
        var harm = 0;
        // Counts updates that leave health below full, not the amount lost.
        EventBus.Register(
            StageHand.Hero,
            KitEvents.OnAttributeUpdateValue,
            stat => harm += stat is { Name: Stat.Health, Value: < ProvingGround.FullHealth } ? 1 : 0
        );
        foreach (
            var (name, ahead) in new[]
            {
                ("LaserTrap", 3),
                ("RotatingLaser", 3),
                ("Mine", 0),
                ("Spikes", 0),
                ("DrainPool", 0),
            }
        )
        {
            ground.Sweep();
            harm = 0;
            var spot = ProvingGround.HeroSpot;
            ground.Place(Roster.Find($"Neon.{name}"), spot + Vector3.UnitZ * ahead);
            Play.RunUntil(() => harm > 0, 6);

            StageHand.Manager.StopAllTraps();
            StageHand.MoveTo(spot + Vector3.UnitX * 4);
            Play.Wait(1.2f);
            StageHand.MoveTo(spot);
            // Cleared only once the hero is back, so that harm dealt before the stop does not
            // count against the trap.
            harm = 0;
            Play.Wait(12);
            Assert.True(harm == 0, $"The stopped {name} still hurts");
        }
    }
}
