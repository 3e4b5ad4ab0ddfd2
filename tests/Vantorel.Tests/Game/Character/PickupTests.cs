/*
 * Takes floor items from the pool, lets the hero or a dummy touch them, and checks what is
 * credited, healed or set off. Drop finds the prefab for a kind. Some tests call TriggerEnter
 * themselves, which leaves distance and physics out of the matter; others lay the item on the
 * hero, or let it fly there, and wait. The gun display is checked separately, by counting live
 * bullets and hits on a dummy.
 */
using Kind = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Tests.Game.Character;

public sealed class PickupTests : RangeTest
{
    private static RunningGameData Run => RunningGameData.Instance;

    [Theory]
    [InlineData(Kind.Bolt, Resource.BOLT)]
    [InlineData(Kind.Coin, Resource.COIN)]
    [InlineData(Kind.RouletteCoin, Resource.COIN)]
    [InlineData(Kind.Key, Resource.KEY)]
    [InlineData(Kind.GoldKey, Resource.GOLDKEY)]
    public void A_currency_is_credited_once_to_the_run_or_else_to_the_record(Kind kind, Resource resource)
    {
        var saved = Player.GetResource(resource);
        // The first pass is outside a run and pays 3 into the saved record, the second pays 3 into
        // the run. A payment into both, or a double one, would make one of the totals too high.
        foreach (var inRun in (bool[])[false, true])
        {
            Run.hasPlayingData = inRun;
            var pickup = Drop<ItemPickup>(kind, Zero.Position);
            pickup.SetEveryCount(3);
            Play.Wait(0.1f);
            // The hero has already touched the item during the wait, so this second entry must
            // credit nothing more.
            pickup.TriggerEnter(Zero);
        }
        Assert.Equal((saved + 3, 3), (Player.GetResource(resource), ItemPickupManager.CounterOf(Run, resource)));
    }

    [Fact]
    public void A_coin_taken_outside_a_run_outlives_a_killed_process()
    {
        Run.hasPlayingData = false;
        var saved = Player.Coin;
        Drop<ItemPickup>(Kind.Coin, Zero.Position).TriggerEnter(Zero);
        Play.Step();
        // The process is killed one step after the pickup, so the coin must have been stored by
        // then and not at an orderly exit.
        Play.Restart(killed: true);
        Assert.Equal(saved + 1, Player.Coin);
    }

    [Fact]
    public void A_piece_pickup_is_one_piece_and_only_the_hero_takes_it()
    {
        var piece = Drop<ItemPiecePickup>(Kind.ItemPieceEpic, Ahead(3));
        // The second argument does not set the number of pieces: despite the 5, one piece is
        // credited.
        piece.SetItemPieceID(26, 5);
        // A dummy's touch must neither credit the piece nor use it up, as the hero still gets it
        // afterwards. The hero's second touch adds nothing.
        piece.TriggerEnter(ShootingRange.AddDummy(Ahead(15)).Owner);
        Assert.Empty(Run.obtainItemPieces);
        piece.TriggerEnter(Zero);
        piece.TriggerEnter(Zero);
        Assert.Equal(1, Run.obtainItemPieces[26]);
    }

    [Fact]
    public void The_bolt_that_reaches_the_next_level_clears_the_air_once()
    {
        var clears = 0;
        EventBus.Register(GameEvents.DestroyAllBulletsAndHUDText, () => clears++);
        Run.hasPlayingData = true;
        // Two bolts short of the next level: the first pickup leaves one missing, the second
        // reaches the level and clears the air, and the third must not clear it again.
        Player.Bolt = Config.characterUpgradeConfigure.GetRequiredBoltsByLevel(Player.accountLevel + 1) - 2;
        foreach (var expected in (int[])[0, 1, 1])
        {
            Drop<ItemPickup>(Kind.Bolt, Ahead(3)).TriggerEnter(Zero);
            Assert.Equal(expected, clears);
        }
    }

    [Fact]
    public void Hearts_heal_and_coins_do_when_recycled()
    {
        var health = Range.Health.HealthStat!;
        health.Value = 100;
        var recycling = Zero.Require<StatSet>().Require(HeroStats.RecyclingHPByCoin);
        // An amount as small as 0.001 heals nothing, and 2 heals in full, so health goes from 100
        // to exactly 102.
        foreach (var amount in (float[])[0.001f, 2])
        {
            recycling.SetValueWithoutNotify(amount);
            Drop<Pickup>(Kind.Coin, Ahead(3)).TriggerEnter(Zero);
        }
        Assert.Equal(102, health.Value);
        var heart = Drop<HealthPickup>(Kind.Health, Zero.Position);
        Play.Wait(0.1f);
        Assert.Equal(102 + health.MaxValue * heart.ShareOfMaximum, health.Value, 0.01f);
    }

    [Fact]
    public void Drops_lie_still_until_the_stage_is_won_and_then_fly_to_the_hero()
    {
        var coin = Drop<Pickup>(Kind.Coin, Ahead(8));
        // Even with the follower enabled, the coin must not move before the event that reports the
        // enemies' death.
        coin.Owner.Require<ItemFollower>().Enabled = true;
        Play.Wait(1);
        Assert.Equal(Ahead(8), coin.Owner.Position);
        EventBus.Raise(GameEvents.OnAllEnemiesDie);
        Play.RunUntil(() => coin.IsDepleted, 1);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 2)]
    [InlineData(12, 4)]
    public void A_gun_on_display_fires_harmlessly_until_it_is_stopped(int gun, int bullets)
    {
        // Silences the hero's own gun, so that the live bullets counted below come from the
        // display.
        HoldFire();
        var hits = HitsOn(ShootingRange.AddDummy(Ahead(8)));
        var display = GunPickups.Of(ItemCatalog.Item(gun)).Spawn(Ahead(4).WithY(0.6f)).Require<GunItemPickup>();
        // With enemies among the layers the bullets can strike, the dummy four metres beyond the
        // display would register a hit if they did harm.
        display.m_ImpactLayers |= LayerSet.Enemies;
        display.PreviewStart(0.5f);
        Play.Wait(0.16f);
        Assert.Equal(bullets, ImpactObject.Live.Count);
        display.PreviewStop();
        Play.Wait(3);
        Assert.Equal((0, 0), (hits.Count, ImpactObject.Live.Count));
    }

    /// <summary>
    /// T picks which component of the prefab the test works with, so one kind can be taken as
    /// Pickup or as ItemPickup. First throws if no definition has the kind.
    /// </summary>
    private static T Drop<T>(Kind kind, Vector3 position)
        where T : class =>
        ObjectPool
            .Take(FloorPickups.Definitions.First(found => found.ingameItemType == kind).prefab, position)
            .Require<T>();
}
