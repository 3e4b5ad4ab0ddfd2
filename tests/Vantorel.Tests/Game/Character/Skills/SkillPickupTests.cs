/*
 * Puts skill pickups on the hero and checks how they are taken: by button and at a price, or by
 * contact, from the pool or loose. The waits let the hero touch the pickup, and the range's skill
 * list then shows what was taken and in which order. The last test needs no contact and follows
 * the countdown of an enemy's drop marker.
 */
namespace Vantorel.Tests.Game.Character.Skills;

public sealed class SkillPickupTests : EngineTest
{
    private readonly SkillRange range;

    public SkillPickupTests() => range = new SkillRange();

    private static Template Pickup => SkillRange.Definition(SkillType.Critical).prefab;

    [Fact]
    public void A_devils_offer_waits_for_the_button_names_its_price_and_charges_it_first()
    {
        var seen = new List<string>();
        EventBus.Register(GameEvents.OnItemPickUpTriggerEnter, () => seen.Add("near"));
        EventBus.Register(GameEvents.OnNoticeToLevelSpawnManager, _ => seen.Add("noticed"));
        var pickup = Pickup.Spawn(range.Hero.Position).Require<SkillPickup>();
        (pickup.isAutoPickupItem, pickup.IsHPDecreaseItem) = (false, true);
        // Comes after the flags are set, because the label's price line depends on
        // IsHPDecreaseItem. The 25 percent is the value SkillRange puts into the balance data.
        pickup.SetSkillItemName();
        range.Play.Wait(0.5f);
        Assert.Empty(range.Skills.skillList);
        Assert.EndsWith("\nMax HP -25%", pickup.Owner.GetInChildren<Label>()!.Text);

        range.Play.Press(Key.E);
        // A second press must have no effect: the list below holds Critical once, and the notice
        // was raised once.
        range.Play.Press(Key.E);

        Assert.Equal([SkillType.DecreaseHealth, SkillType.Critical], range.Skills.skillList);
        Assert.Equal(["near", "noticed"], seen);
    }

    [Fact]
    public void A_pooled_drop_can_be_used_again_and_any_other_is_destroyed()
    {
        var pooled = ObjectPool.Take(Pickup, range.Hero.Position);
        var loose = Pickup.Spawn(range.Hero.Position);
        range.Play.Wait(0.1f);
        // Getting the same object back shows that the pickup returned to the pool when taken. It
        // is used a second time, so the three stacks are two from it and one from the loose
        // pickup.
        Assert.Same(pooled, ObjectPool.Take(Pickup, range.Hero.Position));
        range.Play.Wait(0.1f);

        Assert.Equal(3, range.Skills.Stacks(SkillType.Critical));
        Assert.False(loose.IsAlive());
    }

    [Fact]
    public void A_timed_drop_counts_down_and_is_lost_when_its_time_is_up()
    {
        var dropper = SkillPickups.AddDropMarker(SceneObject.Create("Enemy"), 1);
        dropper.SetSkillDropTimer(SkillRange.Definition(SkillType.Fury), 10);
        range.Play.Wait(5);
        // Half the ten seconds leaves half the ring. The drop is still there at 9.9 s and gone at
        // 10.1 s.
        Assert.Equal(0.5f, dropper.timerInnerRenderer.Fill, 0.01f);
        range.Play.Wait(4.9f);
        Assert.NotNull(dropper.GetSkillDrop());

        range.Play.Wait(0.2f);
        Assert.Null(dropper.GetSkillDrop());
        Assert.False(dropper.dropperGO.IsActive);
    }
}
