/*
 * Shows one ability's icon, name and level, and explains it in a bubble label lent by the caller
 * of SetAbility. The level is read there and kept, so after an upgrade SetAbility must run again
 * before a click describes the new value.
 */
namespace Vantorel.Game.UI.Abilities;

/// <summary>The tile of one account ability.</summary>
public sealed class UIAbilityButton : Behaviour
{
    public required AbilitySO abilitySO;
    public required ImageBox iconImage;
    public required Label abilityName;
    public required Label abilityLevelText;
    public required ImageBox buttonSelectImage;
    public required SceneObject lockLevelGO;

    private int abilityLevel;
    private Label? bubbleText;

    public void SetAbility(Label bubbleText)
    {
        this.bubbleText = bubbleText;
        abilityLevel = PersistentGameData.Instance.GetAbilityLevel(abilitySO.abilityType);
        var isMaxed = UserDataManager.Instance.IsAbilityMaxLevel(abilitySO.abilityType);

        iconImage.Picture = abilitySO.abilityIconSprite;
        abilityName.Text = abilitySO.GetLocalizedAbilityName();
        abilityLevelText.Text = isMaxed ? "Lv. MAX" : $"Lv. {abilityLevel}";
        // The lock covers an ability still at level 0, unless that already counts as its maximum.
        lockLevelGO.SetActive(!isMaxed && abilityLevel == 0);
        buttonSelectImage.SetVisible(false);
    }

    /// <summary>
    /// Does nothing until SetAbility has supplied the bubble.
    /// </summary>
    public void OnButtonClick() =>
        bubbleText?.ShowInBubble(
            $"{abilitySO.GetAbilityDetailLocalized()}\n{UserDataManager.Instance.GetAbilityValueString(abilitySO.abilityType, abilityLevel)}"
        );
}
