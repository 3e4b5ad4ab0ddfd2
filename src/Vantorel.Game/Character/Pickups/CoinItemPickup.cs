/*
 * When a coin is taken, heals the hero by the recycling stat, provided that it exceeds 0.001 and
 * the hero is alive.
 */
namespace Vantorel.Game.Character.Pickups;

/// <summary>Coins, which heal a hero who recycles.</summary>
public sealed class CoinItemPickup : ItemPickup
{
    protected override void OnTaken(SceneObject character)
    {
        if (
            character.Get<StatSet>()?.Get(HeroStats.RecyclingHPByCoin) is { Value: > 0.001f } recycling
            && character.Get<Health>() is { Alive: true } health
        )
            health.Heal(recycling.Value);
    }
}
