namespace Vantorel.Kits.Character.Items;

/// <summary>What a carried item does when it is used, no more often than its rate allows.</summary>
public abstract class UsableItem : Behaviour
{
    /// <summary>Seconds between uses.</summary>
    public float m_UseRate = 0.3f;
    public float m_InitUseRate;
    public int ActionID;

    private double nextUseTime;

    public float InitUseRate => m_InitUseRate;
    public CarriedItem Item => field ??= Owner.Require<CarriedItem>();
    public ItemType ItemType => Item.ItemType;

    /// <summary>The character that carries it.</summary>
    public SceneObject Character => field ??= Owner.GetInParents<Inventory>()?.Owner ?? Owner;

    public virtual float GetFinalUseRate() => m_UseRate;

    public bool TryUse()
    {
        if (Clock.GameTime < nextUseTime - 1e-4)
            return false;
        nextUseTime = Clock.GameTime + GetFinalUseRate();
        Use();
        return true;
    }

    public virtual void SetAiming(bool aiming) { }

    protected abstract void Use();

    protected override void OnCreated() => m_InitUseRate = m_UseRate;
}
