namespace Vantorel.Kits.Character;

/// <summary>The events that the character kit itself raises or handles.</summary>
public static class KitEvents
{
    // Global.
    public static readonly EventKey InitCharacter = new(nameof(InitCharacter));
    public static readonly EventKey SetEquipmentsProperties = new(nameof(SetEquipmentsProperties));
    public static readonly EventKey RefreshRunningGameDatas = new(nameof(RefreshRunningGameDatas));
    public static readonly EventKey ResetCharacterInteractAbilities = new(nameof(ResetCharacterInteractAbilities));
    public static readonly EventKey OnCharacterDeath = new(nameof(OnCharacterDeath));

    public static readonly EventKey<SceneObject?> OnCameraCharacterChanged = new(nameof(OnCameraCharacterChanged));

    /// <summary>The gun, and whether it took another's place.</summary>
    public static readonly EventKey<Gun, bool> OnEquipedWeapon = new(nameof(OnEquipedWeapon));

    // On the object concerned.
    public static readonly EventKey<Stat> OnAttributeUpdateValue = new(nameof(OnAttributeUpdateValue));

    /// <summary>Amount, position, force, attacker and the collider that was hit.</summary>
    public static readonly EventKey<float, Vector3, Vector3, SceneObject?, Collider?> OnHealthDamage = new(
        nameof(OnHealthDamage)
    );
    public static readonly EventKey<float> OnHealthHeal = new(nameof(OnHealthHeal));
    public static readonly EventKey OnDeath = new(nameof(OnDeath));
    public static readonly EventKey OnRespawn = new(nameof(OnRespawn));

    /// <summary>Amount, position, force, attacker and the collider that was hit.</summary>
    public static readonly EventKey<float, Vector3, Vector3, SceneObject?, Collider?> OnObjectImpact = new(
        nameof(OnObjectImpact)
    );
    public static readonly EventKey<float> SetDamage = new(nameof(SetDamage));

    /// <summary>Once a shot, with its last bullet, or with none for a beam.</summary>
    public static readonly EventKey<SceneObject?> OnFireShootableWeapon = new(nameof(OnFireShootableWeapon));

    /// <summary>Type, count, picked up at once, equip at once.</summary>
    public static readonly EventKey<ItemType, float, bool, bool> OnInventoryPickupItemType = new(
        nameof(OnInventoryPickupItemType)
    );

    /// <summary>Item, count, pick up at once, equip at once.</summary>
    public static readonly EventKey<CarriedItem, float, bool, bool> OnInventoryPickupItem = new(
        nameof(OnInventoryPickupItem)
    );
    public static readonly EventKey<Pickup> OnObjectPickedUp = new(nameof(OnObjectPickedUp));
    public static readonly EventKey<bool> OnEnableGameplayInput = new(nameof(OnEnableGameplayInput));
    public static readonly EventKey OnCharacterRollStart = new(nameof(OnCharacterRollStart));
    public static readonly EventKey OnAnimatorRollComplete = new(nameof(OnAnimatorRollComplete));

    /// <summary>With the height of the fall.</summary>
    public static readonly EventKey<float> OnCharacterLand = new(nameof(OnCharacterLand));
    public static readonly EventKey<bool> OnCharacterImmediateTransformChange = new(
        nameof(OnCharacterImmediateTransformChange)
    );
}
