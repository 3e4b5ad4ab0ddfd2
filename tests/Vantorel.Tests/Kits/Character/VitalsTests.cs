/*
 * Checks stats, death and respawn, and the flash shown on a hit. Stats are tested on a bare
 * StatSet, the rest on dummies from ShootingRange that take real damage. The cases centre on state
 * that has to survive or be restored: scaled health after a respawn, and the scale of the skin
 * after a flash.
 */
namespace Vantorel.Tests.Kits.Character;

public sealed class VitalsTests : EngineTest
{
    [Fact]
    public void Stats_clamp_and_reset_except_for_health_and_shield()
    {
        var stats = SceneObject
            .Create("Somebody")
            .Add(new StatSet().Define(Stat.Health, 100).Define("Luck", 2, max: 10, min: 1));
        var (health, luck) = (stats.Require(Stat.Health), stats.Require("Luck"));
        (health.MaxValue, luck.Value) = (60, 50);
        // Lowering the maximum pulls health down from 100 to 60, and 50 is cut to Luck's maximum
        // of 10.
        Assert.Equal((60, 10), (health.Value, luck.Value));

        var notices = 0;
        EventBus.Register(stats.Owner, KitEvents.OnAttributeUpdateValue, _ => notices++);
        luck.SetValueWithoutNotify(0.5f);
        // The silent setter moves the maximum to 0.5 as well, while the value is held at the
        // minimum of 1.
        Assert.Equal((1, 0.5f, 0), (luck.Value, luck.MaxValue, notices));
        stats.ResetAttributesWithoutHealthAndShield();
        Assert.Equal((2, 10, 60, 1), (luck.Value, luck.MaxValue, health.MaxValue, notices));
    }

    [Fact]
    public void Remains_exist_before_a_death_is_reported_and_a_respawn_keeps_scaled_health()
    {
        var victim = ShootingRange.AddDummy(Vector3.Zero, health: 10);
        // Raises the maximum too, so health may pass the initial 10; the respawn must restore 500.
        victim.HealthStat!.SetValueWithoutNotify(500);
        victim.m_SpawnedObjectsOnDeath = [new Template("Remains", _ => { })];
        var respawner = victim.Owner.Add<Respawner>();
        SceneObject? remains = null;
        // The search runs inside the Died handler, so remains spawned any later would leave this
        // null.
        victim.Died += () => remains = Scene.FindByName("Remains");
        victim.Damage(500);
        Assert.NotNull(remains);
        Assert.False(victim.Owner.IsActive);

        respawner.Respawn();
        Assert.Equal((true, 500), (victim is { Alive: true, Owner.IsActive: true }, victim.HealthValue));
    }

    [Fact]
    public void A_flash_squashes_the_skin_and_leaves_it_as_it_was()
    {
        var victim = ShootingRange.AddDummy(Vector3.Zero);
        var skin = victim.Owner.Children[0].Add(new MeshView());
        // A scale other than 1 shows whether the flash restores the skin's own scale or just
        // resets it.
        skin.Owner.LocalScale = new(2);
        victim.defaultHitEffectPreset = HeroEffects.Struck;
        foreach (var interrupted in (bool[])[false, true])
        {
            victim.Damage(1);
            RunFrames(2);
            // The second hit lands while the first flash still squashes the skin; taking that
            // scale as the resting one would leave the skin flattened.
            victim.Damage(1);
            RunFrames();
            Assert.True(skin.Flash.A > 0.5f && skin.Owner.LocalScale.Y < 2);
            if (interrupted)
                victim.SetFogColorToMaterialBlock(Colour.Black);
            else
                RunSeconds(0.3f);
            Assert.Equal((0, new Vector3(2)), (skin.Flash.A, skin.Owner.LocalScale));
        }
        Assert.Equal(Colour.Black, skin.FogColour);
    }
}
