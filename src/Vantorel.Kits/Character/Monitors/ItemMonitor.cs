/*
 * Reads the count from the character's inventory and writes it to whichever labels are set. Events
 * refresh it at once; the late-frame check compares the count with the last one shown and so
 * catches changes that no event announced.
 */
namespace Vantorel.Kits.Character.Monitors;

/// <summary>Shows how many of one item type a character holds.</summary>
public sealed class ItemMonitor : CharacterMonitor
{
    public required ItemType ItemType;
    public Label? CountText;
    public Label? PrefixedText;
    public string Prefix = "";

    private float shown;

    private float Count => Character?.Get<Inventory>()?.CountOf(ItemType) ?? 0;

    public void RefreshRunningGameDatas() => Show(Count);

    public void InitCharacter()
    {
        if (CountText == null && PrefixedText == null)
            Log.Error($"There is no text components in ItemMonitor! => {Owner.Name}");
        // Stands only until the next late frame, which restores the real count if it is not 0.
        Show(0);
    }

    protected override void OnCreated()
    {
        // Binds the character first, so that the refresh below has an inventory to read.
        base.OnCreated();
        EventBus.Listen(KitEvents.RefreshRunningGameDatas, RefreshRunningGameDatas).TiedTo(Owner);
        EventBus.Listen(KitEvents.InitCharacter, InitCharacter).TiedTo(Owner);
        RefreshRunningGameDatas();
    }

    // Asking each frame keeps it right in whichever order a build's handlers have run.
    protected override void OnLateFrame()
    {
        if (Count != shown)
            Show(Count);
    }

    private void Show(float count)
    {
        shown = count;
        // The cast drops the fraction: 2.9 reads as 2.
        var text = ((int)count).ToString();
        CountText?.Text = text;
        PrefixedText?.Text = Prefix + text;
    }
}
