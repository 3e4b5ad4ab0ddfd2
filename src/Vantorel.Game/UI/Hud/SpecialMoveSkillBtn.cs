/*
 * Redraws one button from a single event, OnSkillBtnStateChange, which carries the state of one
 * slot per call; a button acts only on calls whose slot equals its skillIndex. It starts hidden
 * and not clickable, and stays so until a matching call says that the slot is in use.
 */
namespace Vantorel.Game.UI.Hud;

/// <summary>The button of one special-move slot: its icon, and what is left to wait for.</summary>
public sealed class SpecialMoveSkillBtn : Behaviour
{
    public int skillIndex = 1;
    public required ImageBox fillImage;
    public required Button btnScript;
    public required SceneObject remainTimeGO;
    public required Label remainTimeCountText;
    public required SceneObject readyEffect;

    private SkillItemScriptableObject? skillSO;

    protected override void OnCreated()
    {
        btnScript.Interactable = false;
        EventBus.Listen(GameEvents.OnSkillBtnStateChange, OnSkillBtnStateChange).TiedTo(Owner);
        Owner.SetActive(false);
    }

    private void OnSkillBtnStateChange(int slot, int remaining, bool inUse, SkillItemScriptableObject? skill)
    {
        if (slot != skillIndex)
            return;
        Owner.SetActive(inUse);
        if (!inUse)
            return;
        // A null skill keeps the one from an earlier call, so an update of the count need not name
        // it again.
        skillSO = skill ?? skillSO;
        if (skillSO == null)
        {
            btnScript.Interactable = false;
            return;
        }

        // An UNLIMITED skill is ready whatever remains; any other waits until the count is 0 or
        // less, so 3 shows the count and blocks the button.
        var isReady =
            remaining <= 0 || skillSO.useClassification == SkillItemScriptableObject.UseClassification.UNLIMITED;
        fillImage.Picture = skillSO.skill2DImg;
        btnScript.Interactable = isReady;
        readyEffect.SetActive(isReady);
        remainTimeGO.SetActive(!isReady);
        remainTimeCountText.SetNumber(remaining);
    }
}
