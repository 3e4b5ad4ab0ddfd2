/*
 * Holds the skill that an enemy will drop and shows its icon above it. SetSkillDropTimer and
 * SetSkillDrop both end in Show, which stores the kind and the skill and switches the display on.
 * For the timed kind, OnFrame drains the ring until the level clock passes the end time, and from
 * then on GetSkillDrop gives null.
 */
namespace Script.Enemy;

/// <summary>Shows over an enemy which skill it will drop: within a time limit, or as one of three on offer.</summary>
public sealed class EnemySkillDropper : Behaviour
{
    public required SceneObject dropperGO;
    public required SceneObject timerGO;
    public required RingView timerInnerRenderer;
    public required SpriteView skillIconRenderer;
    public SkillDropEventType m_SkillDropEventType;

    private SkillItemScriptableObject? m_SelectedSkillSO;
    private double m_TimerEndTime;
    private float duration;

    public enum SkillDropEventType
    {
        None = 0,
        TimeLimit = 1,
        OneOfTheThree = 2,
    }

    /// <summary>
    /// Only the timed kind can run out. GetSkillDrop asks this itself, so a late skill is withheld
    /// even before OnFrame has hidden the icon.
    /// </summary>
    private bool HasRunOut => m_SkillDropEventType == SkillDropEventType.TimeLimit && Clock.LevelTime > m_TimerEndTime;

    public void SetSkillDropTimer(SkillItemScriptableObject skillSO, float durationTime)
    {
        (m_TimerEndTime, duration) = (Clock.LevelTime + durationTime, durationTime);
        timerInnerRenderer.Fill = 1;
        Show(SkillDropEventType.TimeLimit, skillSO);
    }

    public void SetSkillDrop(SkillType skill) =>
        Show(SkillDropEventType.OneOfTheThree, ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skill));

    /// <summary>What the enemy would drop if it died now.</summary>
    public SkillItemScriptableObject? GetSkillDrop() => HasRunOut ? null : m_SelectedSkillSO;

    public SkillDropEventType GetSkillDropEventType() => m_SkillDropEventType;

    /// <summary>
    /// Only the display goes: the skill stays stored, and GetSkillDrop still returns it unless the
    /// time is up.
    /// </summary>
    public void HideSkillDropper() => dropperGO.SetActive(false);

    protected override void OnFrame()
    {
        // The ring shows the share of time left: 4 seconds of 10 fill it to 0.4.
        if (HasRunOut)
            HideSkillDropper();
        else if (m_SkillDropEventType == SkillDropEventType.TimeLimit)
            timerInnerRenderer.Fill = Maths.Progress(0, duration, (float)(m_TimerEndTime - Clock.LevelTime));
    }

    private void Show(SkillDropEventType kind, SkillItemScriptableObject skill)
    {
        (m_SkillDropEventType, m_SelectedSkillSO) = (kind, skill);
        skillIconRenderer.Picture = skill.skill2DImg;
        timerGO.SetActive(kind == SkillDropEventType.TimeLimit);
        dropperGO.SetActive(true);
    }
}
