/*
 * OnAttachCharacter ties the gauge to one attribute: it drops the old registration, looks up the
 * stat, draws it once and registers for updates, which then lead back to Draw. Subclasses supply
 * Draw and work in metres through SizeOf and Resize. OnCreated attaches the character already set
 * or, failing that, the owner of a StatSet among the parents.
 */
namespace Vantorel.Game.UI.Hud;

/// <summary>A bar over a character, for one of its attributes. Sizes are in metres.</summary>
public abstract class CharacterGauge(string attributeName) : CharacterMonitor
{
    protected const float EmptyHeight = 0.18f;

    public string m_AttributeName = attributeName;

    private Stat? m_Attribute;

    public override bool CanShowUI() => m_Attribute != null;

    public override void OnAttachCharacter(SceneObject? character)
    {
        // Released before the base call takes the new character, so that the old one stops
        // reaching this gauge.
        EventBus.Unregister(Character, KitEvents.OnAttributeUpdateValue, OnUpdateValue);
        base.OnAttachCharacter(character);
        var attributes = character?.Get<StatSet>();
        m_Attribute = attributes?.Get(m_AttributeName);
        Enabled = m_Attribute != null;
        // A character that has stats but lacks this one hides the whole object; with no StatSet,
        // or no character, the gauge is only disabled.
        if (character != null && m_Attribute != null)
        {
            Draw(m_Attribute);
            EventBus.Register(character, KitEvents.OnAttributeUpdateValue, OnUpdateValue);
        }
        else if (attributes != null)
            Owner.SetActive(false);
    }

    protected static Vector2 SizeOf(Widget bar) =>
        new Vector2(bar.Width ?? 0, bar.Height ?? 0) / WorldCanvas.UnitsPerMetre;

    protected static void Resize(Widget bar, Vector2 size) =>
        (bar.Width, bar.Height) = (size.X * WorldCanvas.UnitsPerMetre, size.Y * WorldCanvas.UnitsPerMetre);

    protected abstract void Draw(Stat attribute);

    protected override void OnCreated()
    {
        if ((Character ?? Owner.GetInParents<StatSet>()?.Owner) is { } character)
            OnAttachCharacter(character);
        else
            Log.Error("Can't find attributeManager");
    }

    protected override void OnDestroyed() =>
        EventBus.Unregister(Character, KitEvents.OnAttributeUpdateValue, OnUpdateValue);

    private void OnUpdateValue(Stat attribute)
    {
        // The event may be about another stat of the same character.
        if (attribute == m_Attribute)
            Draw(attribute);
    }
}
