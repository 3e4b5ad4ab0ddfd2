namespace Vantorel.Game.Hub.Shops;

/// <summary>Shows the shop's page whose tab is on, and turns to the page that a message asks for.</summary>
public sealed class ShopPages : Behaviour
{
    public required (string Message, Toggle Tab, SceneObject Page)[] pages;

    /// <summary>
    /// The message of the boxes' page. The coin and gem pages open from anywhere in the hub, but the boxes are sold
    /// at the shop's camp, and stay shut for as long as it is closed.
    /// </summary>
    public string? campPage;

    /// <summary>Lies over the boxes' tab while they are shut.</summary>
    public SceneObject? campPageLock;

    protected override void OnCreated()
    {
        UiBus.Listen(OnMessage);
        foreach (var (_, tab, page) in pages)
            tab.Changed.Add(page.SetActive);
    }

    protected override void OnDestroyed() => UiBus.StopListening(OnMessage);

    private void OnMessage(string message)
    {
        if (!Array.Exists(pages, entry => entry.Message == message))
            return;
        var campIsOpen = MainVillageManager.IsShopCampOpen;
        campPageLock?.SetActive(!campIsOpen);
        foreach (var (opener, tab, _) in pages)
            tab.Interactable = campIsOpen || opener != campPage;
        if (!campIsOpen && message == campPage)
            message = Array.Find(pages, entry => entry.Message != campPage).Message;

        foreach (var (wanted, tab, page) in pages)
        {
            page.SetActive(wanted == message);
            if (wanted == message)
                tab.IsOn = true;
        }
    }
}
