/*
 * Init draws the skills and has to run before the roulette, which cycles through them for the
 * given time and then makes the button answer a click. The skill on show is kept in skillType,
 * which the click handler reads when it is pressed.
 */
namespace Vantorel.Game.UI.Experience;

/// <summary>A button that spins through three random skills, on real time, and then gives the one it stopped on.</summary>
public sealed class SkillSelectBtn : Behaviour
{
    private const float SecondsPerSkill = 0.2f;

    public Button skillBtn = null!;
    public Label skillName = null!;
    public SkillType skillType;

    private readonly SkillType[] selectedRandomSkills = new SkillType[3];

    public void Init()
    {
        skillName.Text = "";
        for (var i = 0; i < selectedRandomSkills.Length; i++)
            selectedRandomSkills[i] = SkillUtil.GetRandomSkill();
        skillType = selectedRandomSkills[0];
    }

    public void StartRandomRoulette(float duration, Action onClickSkill) =>
        StartRoutine(CoStartRandomRoulette(duration, onClickSkill));

    private IEnumerable<Wait> CoStartRandomRoulette(float duration, Action onClickSkill)
    {
        for (var start = Clock.RealTime; Clock.RealTime < start + duration; )
        {
            // Each skill stays for 0.2 s: at 0.5 s the quotient is 2, the third skill, and at 0.7
            // s it is 3, which wraps to the first.
            skillType = selectedRandomSkills[
                (int)((Clock.RealTime - start) / SecondsPerSkill) % selectedRandomSkills.Length
            ];
            skillName.Text = skillType.ToString();
            yield return Wait.Frame;
        }

        // Handlers from an earlier spin go first, so that one click cannot give two skills.
        skillBtn.Clicked.Clear();
        skillBtn.Clicked.Add(() =>
        {
            EventBus.Raise(
                GameEvents.OnSkillSelect,
                ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skillType)
            );
            onClickSkill();
            skillBtn.Clicked.Clear();
        });
    }
}
