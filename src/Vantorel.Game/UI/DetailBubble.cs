namespace Vantorel.Game.UI;

/// <summary>The bubble in which a panel explains what was clicked: the parent object of its text.</summary>
internal static class DetailBubble
{
    public static void ShowInBubble(this Label text, string words)
    {
        text.Text = words;
        text.Owner.Parent?.SetActive(true);
        text.Owner.Parent?.Get<Animator>()?.Rebind();
    }

    public static void HideBubble(this Label text) => text.Owner.Parent?.SetActive(false);
}
