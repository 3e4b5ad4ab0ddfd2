/*
 * Follows the stat by event: attaching moves the handler from the old character to the new and
 * draws the current value at once, and destruction removes it.
 */
namespace Vantorel.Kits.Character.Monitors;

/// <summary>Shows one stat of a character on a slider.</summary>
public class StatMonitor : CharacterMonitor
{
    public string StatName = Stat.Health;
    public Slider? Slider;

    public Stat? Watched { get; private set; }

    public override bool CanShowUI() => Watched != null;

    public override void OnAttachCharacter(SceneObject? character)
    {
        // Must precede the base call, which overwrites Character and with it the only reference to
        // the old one.
        EventBus.Unregister(Character, KitEvents.OnAttributeUpdateValue, OnUpdateValue);
        base.OnAttachCharacter(character);
        Watched = character?.Get<StatSet>()?.Get(StatName);
        if (character == null || Watched == null)
            return;
        EventBus.Register(character, KitEvents.OnAttributeUpdateValue, OnUpdateValue);
        OnUpdateValue(Watched);
    }

    protected virtual void OnUpdateValue(Stat attribute)
    {
        // Other stats of the character are passed over. A share of 0.25 with a Max of 200 gives
        // 50.
        if (attribute == Watched && Slider != null)
            Slider.Value = attribute.Share * Slider.Max;
    }

    protected override void OnDestroyed() =>
        EventBus.Unregister(Character, KitEvents.OnAttributeUpdateValue, OnUpdateValue);
}
