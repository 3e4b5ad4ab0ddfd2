/*
 * Draws one item from its level data and ownership, and passes clicks to the callback given with
 * it. SetItem comes first, since it stores the item, callback and level data that the other
 * methods read. The plain drawing and the gauge animation both write the slider and piece text
 * through ShowPieces.
 */
namespace Vantorel.Game.UI.Inventory;

/// <summary>One item's cell: its picture on its rarity's colours, its level, and its pieces towards the next.</summary>
public sealed class InventoryItemBtn : Behaviour
{
    private const float GaugeSeconds = 1.5f;

    public bool isClickable = true;
    public required ImageBox innerBG;
    public required ImageBox uIGradient;
    public required Slider levelSlider;
    public required ImageBox levelSliderGage;
    public required Label pieceText;
    public required ImageBox pieceIcon;
    public required ImageBox itemImage;
    public required Label levelText;
    public required SceneObject levelupBadge;
    public required SceneObject lockBG;
    public Colour normalColor;
    public Colour upgradeColor;
    public Colour maxLevelColor;
    public required SceneObject maxLevelSkillSlot;
    public required ImageBox maxLevelSkillIcon;
    public ItemType? itemType;
    public ItemPieceLevelData pieceLevelData;

    private Action<ItemType>? onClickAction;
    private Routine? gaugeAnimation;

    public void SetItem(ItemType itemType, Action<ItemType>? onClickAction)
    {
        (this.itemType, this.onClickAction) = (itemType, onClickAction);
        pieceLevelData = UserDataManager.Instance.GetItemLevelData(itemType.ID);
        // An animation still running for the previous item would write its counts over the new
        // one.
        gaugeAnimation?.Stop();

        var item = ScriptableObjectsResourceManager.Instance.GetItemSOByID(itemType.ID);
        var isOwned = PersistentGameData.Instance.HasItem(itemType.ID);
        itemImage.Picture = item.spriteImageForUI;
        itemImage.Colour = isOwned ? Colour.White : Colour.Black;
        (innerBG.Colour, uIGradient.Top, uIGradient.Bottom) = item.RarityColor();
        lockBG.SetActive(!isOwned);
        pieceIcon.SetVisible(isOwned);
        ShowLevel(item, isOwned);
    }

    /// <summary>
    /// Without a callback a click does nothing. With one, the message goes out only after the
    /// callback has returned.
    /// </summary>
    public void OnClick()
    {
        if (!isClickable)
            Log.Info("This is not clickable");
        else if (onClickAction is not null && itemType is not null)
        {
            onClickAction(itemType);
            UiBus.Send(UiMessages.OnInventoryItemClick);
        }
    }

    /// <summary>
    /// Moves only the value and the text; the slider's range and the maximum in the text stay as
    /// the last SetItem left them.
    /// </summary>
    public void ShowGuageAnimation(int prevValue, int endValue)
    {
        gaugeAnimation?.Stop();
        gaugeAnimation = Routine.Start(
            CorvelUtil.ValueIncreaseRealtime(prevValue, endValue, GaugeSeconds, ShowPieces, null)
        );
    }

    protected override void OnDestroyed() => gaugeAnimation?.Stop();

    private void ShowLevel(BoxResultSO item, bool isOwned)
    {
        var level = pieceLevelData;
        var canLevelUp = isOwned && level.CanBeLevelUp();
        var isMaxed = isOwned && level.IsMaxLevel();
        // One step below the top with the level-up available: level 9 when MaxLevel is 10.
        var isLastStep = canLevelUp && level.currentLevel == level.MaxLevel - 1;

        levelSlider.Min = 0;
        // Taking the larger number keeps surplus pieces in range: 12 pieces where 10 are needed
        // give a full bar of 12, while the text reads 12/10.
        levelSlider.Max = Math.Max(level.currentLevelPieceCount, level.currentLevelUpPieceMaxCount);
        // Writes the piece text too, so it must come before the lines that replace it with the
        // name or empty it.
        ShowPieces(level.currentLevelPieceCount);
        if (!isOwned)
            pieceText.Text = item.DisplayName;
        else if (isMaxed || isLastStep)
            pieceText.Text = "";

        levelText.Text =
            !isOwned ? ""
            : isMaxed ? "MAX"
            : $"Lv.{level.currentLevel}";
        levelSliderGage.Colour =
            !isOwned ? Colour.Black
            : canLevelUp ? upgradeColor
            : isMaxed ? maxLevelColor
            : normalColor;
        levelupBadge.SetActive(canLevelUp);
        // The slot already appears at the last step, but its icon waits for the top level.
        maxLevelSkillSlot.SetActive(isMaxed || isLastStep);
        maxLevelSkillIcon.SetVisible(isMaxed);
        if (isMaxed)
            maxLevelSkillIcon.Picture = item.GetMaxLevelSkill().skill2DImg;
    }

    private void ShowPieces(float count)
    {
        levelSlider.Value = count;
        // The animation passes fractions, which are cut and not rounded: 7.9 of 10 reads 7/10.
        pieceText.Text = $"{(int)count}/{pieceLevelData.currentLevelUpPieceMaxCount}";
    }
}
