/*
 * Showing the popup draws new skills for its buttons and starts their spins 0.2 s apart, and a
 * click on a button that has stopped gives its skill and hides the popup.
 */
using Corvel.UI;

namespace Vantorel.Game.UI.Experience;

/// <summary>Three roulettes of skills, of which the player takes one.</summary>
public sealed class UISelectSkillPopup : UIScreen<UISelectSkillPopup>
{
    private const float Stagger = 0.2f;

    public SkillSelectBtn[] skillSelectBtns = [];

    public override void OnShowScreen(bool first)
    {
        // Comes before the spins, which read the skills drawn here.
        foreach (var button in skillSelectBtns)
            button.Init();
        base.OnShowScreen(first);
        StartRoutine(SelectRandomSkill(0.5f));
    }

    public void OnClickSkill() => HideScreen();

    private IEnumerable<Wait> SelectRandomSkill(float duration)
    {
        foreach (var button in skillSelectBtns)
        {
            button.StartRandomRoulette(duration, OnClickSkill);
            yield return Wait.Seconds(Stagger);
        }
    }
}
