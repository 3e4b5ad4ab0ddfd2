namespace Vantorel.Game.Hub.Shops;

/// <summary>Shows the shop's page whose tab is on, and turns to the page that a message asks for.</summary>
public sealed class ShopPages : Behaviour
{
    public required (string Message, Toggle Tab, SceneObject Page)[] pages;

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
        foreach (var (wanted, tab, page) in pages)
        {
            page.SetActive(wanted == message);
            if (wanted == message)
                tab.IsOn = true;
        }
    }
}
