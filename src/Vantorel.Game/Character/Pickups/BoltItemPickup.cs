namespace Vantorel.Game.Character.Pickups;

/// <summary>Bolts, which can also over-clock the gun.</summary>
public sealed class BoltItemPickup : ItemPickup
{
    protected override void OnTaken(SceneObject character) => character.Get<CharacterSkill>()?.OnPickUpBolt();
}
