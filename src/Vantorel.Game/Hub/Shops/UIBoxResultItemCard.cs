/*
 * Fills one result card. The item methods go through ShowItem, which adds the rarity colours, and
 * the resource methods through SetCurrencyCard, which hides the background. Both rest on Show,
 * which resets the text size and the badges, so a card can be filled again without traces of its
 * last content. Anything special to a kind must therefore be set after that call.
 */
using static Vantorel.Game.Data.Records.PersistentGameData;

namespace Vantorel.Game.Hub.Shops;

/// <summary>A card that shows one gain: a new item, pieces of an item, or an amount of a resource.</summary>
public class UIBoxResultItemCard : Behaviour
{
    public ImageBox itemBG = null!;
    public ImageBox uIGradient = null!;
    public SceneObject newBadge = null!;
    public SceneObject alertBadge = null!;
    public ImageBox itemImage = null!;
    public Label otherItemText = null!;
    public Label text = null!;
    public float amountFontSize;

    /// <summary>The alert shows when the item can level up.</summary>
    public void SetItemCard(BoxResultSO itemSO, int itemID, int pieceCount)
    {
        // The caption is the piece icon followed by the count, such as +12 for twelve pieces.
        ShowItem(itemSO, $"{SpriteTag("itempiece")}+{pieceCount}");
        alertBadge.SetActive(UserDataManager.Instance.GetItemLevelData(itemID).CanBeLevelUp());
    }

    public void SetNewItemCard(BoxResultSO itemSO)
    {
        ShowItem(itemSO, $"{itemSO.DisplayName}\n{SpriteTag(itemSO.rarity.ToString())}");
        // Two lines stand where an amount has one.
        text.FontSize = amountFontSize * 0.62f;
        newBadge.SetActive(true);
    }

    public void SetResourceCard(ResourcesDataType resourceType, int amount)
    {
        // First throws if no resource entry has this type, so every type passed in needs one.
        var resource = ScriptableObjectsResourceManager.Instance.resourceSO.First(entry =>
            entry.resourceType == resourceType
        );
        SetCurrencyCard(resource.spriteImageForUI, resource.iconImageTMPTag, amount);
    }

    public void SetCurrencyCard(Picture? picture, string spriteName, int amount)
    {
        Show(picture, SpriteTag(spriteName), $"+{amount}");
        itemBG.SetVisible(false);
    }

    private static string SpriteTag(string name) => $"<sprite name=\"{name}\">";

    /// <summary>
    /// The separate tag label is left empty, because item captions carry their icon themselves. The
    /// background is switched on again in case the card showed a currency before.
    /// </summary>
    private void ShowItem(BoxResultSO item, string caption)
    {
        Show(item.spriteImageForUI, "", caption);
        var colours = item.RarityColor();
        itemBG.Colour = colours.BGColor;
        uIGradient.Gradient(colours.TopGradientColor, colours.DownGradientColor);
        itemBG.SetVisible(true);
    }

    private void Show(Picture? picture, string tag, string caption)
    {
        itemImage.Picture = picture;
        otherItemText.Text = tag;
        (text.Text, text.FontSize) = (caption, amountFontSize);
        newBadge.SetActive(false);
        alertBadge.SetActive(false);
    }
}
