/*
 * Fills a ranking row, either for a listed player, for the user's own result or for a user without
 * one. SetData writes the complete row, and SetMyData builds on it and then replaces the rank
 * text. SetNoRecord hides parts of the row, which SetData shows again. Equipment goes through
 * ShowItem, which looks up the item and passes its picture and rarity colours to SetImageAndGB.
 */
namespace Script.UI.RankList;

/// <summary>One row of the ranking: the place, the player, the result and what they wore.</summary>
public sealed class ScoreCellView : ListCell
{
    public ImageBox rankingBG = null!;
    public Picture? rankSprite1;
    public Picture? rankSprite2;
    public Picture? rankSprite3;
    /// <summary>
    /// Used for fourth place and below, and for a row without a record.
    /// </summary>
    public Picture? rankSpriteNone;
    public Label rankText = null!;
    public Label userNameText = null!;
    public Label durationTimeText = null!;
    public SceneObject inventoryParent = null!;

    /// <summary>
    /// Each slot has a picture, an inner background and a gradient. All share one type, so the
    /// compiler will not notice if the slots are mixed up in a ShowItem call.
    /// </summary>
    public ImageBox weaponImage = null!;
    public ImageBox weaponInnerBG = null!;
    public ImageBox weaponUIGradient = null!;

    public ImageBox bodyImage = null!;
    public ImageBox bodyInnerBG = null!;
    public ImageBox bodyUIGradient = null!;

    public ImageBox capImage = null!;
    public ImageBox capInnerBG = null!;
    public ImageBox capUIGradient = null!;

    public ImageBox shoulderImage = null!;
    public ImageBox shoulderInnerBG = null!;
    public ImageBox shoulderUIGradient = null!;

    /// <summary>
    /// rankIndex counts from 0: index 0 gets the first picture and the number 1.
    /// </summary>
    public void SetData(LeaderBoardsScore entry, int rankIndex)
    {
        rankingBG.Picture = rankIndex switch
        {
            0 => rankSprite1,
            1 => rankSprite2,
            2 => rankSprite3,
            _ => rankSpriteNone,
        };
        rankText.SetNumber(rankIndex + 1);
        userNameText.Text = entry.GetUserName();
        // The visibility, the gold colour and the inventory are set each time, because SetNoRecord
        // may have changed them on this row.
        userNameText.SetVisible(true);
        durationTimeText.Text = $"{entry.wave} ({CorvelUtil.ClockText(TimeSpan.FromSeconds(entry.durationTime))})";
        durationTimeText.Colour = Theme.Gold;

        inventoryParent.SetActive(true);
        ShowItem(entry.weaponIndex, weaponImage, weaponInnerBG, weaponUIGradient);
        ShowItem(entry.bodyIndex, bodyImage, bodyInnerBG, bodyUIGradient);
        ShowItem(entry.capIndex, capImage, capInnerBG, capUIGradient);
        ShowItem(entry.shoulderIndex, shoulderImage, shoulderInnerBG, shoulderUIGradient);
    }

    public void SetMyData(LeaderBoardsScore entry, int rank, float percentage)
    {
        SetData(entry, rank);
        // Replaces the number SetData wrote. The percentage is not multiplied by 100: rank 12 with
        // 3.46 shows 12 above 3.5%.
        rankText.Text = $"{rank}\n<size=30>{percentage:N1}%";
    }

    /// <summary>
    /// Changes only the label, in the format GetUserName uses for named accounts. The entry keeps
    /// its old name, so a later SetData with it brings that back.
    /// </summary>
    public void ChangeMyAccountInfo(string name, string country) =>
        userNameText.Text = LeaderBoardsScore.DisplayName(name, country);

    public void SetNoRecord()
    {
        rankingBG.Picture = rankSpriteNone;
        rankText.Text = "<size=40>None";
        userNameText.Text = "";
        userNameText.SetVisible(false);
        durationTimeText.Text = "No records found";
        durationTimeText.Colour = Theme.Light(Theme.Red, 0.15f);
        // The item pictures keep their last contents and are only hidden with their parent.
        inventoryParent.SetActive(false);
    }

    /// <summary>
    /// Without a sprite the image is disabled, while background and gradient still take their
    /// colours.
    /// </summary>
    public void SetImageAndGB(
        ImageBox image,
        ImageBox innerBG,
        ImageBox gradient,
        Picture? sprite,
        GradientColorStruct colours
    )
    {
        (image.Picture, image.Enabled) = (sprite, sprite is not null);
        innerBG.Colour = colours.BGColor;
        (gradient.Top, gradient.Bottom) = (colours.TopGradientColor, colours.DownGradientColor);
    }

    private void ShowItem(int id, ImageBox image, ImageBox innerBG, ImageBox gradient)
    {
        // An ID without an item, as for an empty slot, yields null and so no picture and the
        // default rarity colours.
        var item = ScriptableObjectsResourceManager.Instance.TryGetItemSOByID(id);
        var colours = item?.RarityColor() ?? BoxResultSO.GetDefaultRarityColorStruct();
        SetImageAndGB(image, innerBG, gradient, item?.spriteImageForUI, colours);
    }
}
