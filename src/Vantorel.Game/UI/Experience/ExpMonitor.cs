namespace Vantorel.Game.UI.Experience;

/// <summary>The experience bar. It catches up with the character when told to, and offers a skill for each level gained.</summary>
public sealed class ExpMonitor : StatMonitor
{
    public Label? m_LevelText;

    private float prevExpValue;

    public void SetExp() => StartRoutine(CoSetExp(1));

    public void OnLevelUp(int levelUpTo) => UISelectSkillPopup.ShowScreen();

    public override void OnAttachCharacter(SceneObject? character)
    {
        base.OnAttachCharacter(character);
        if (character is not null)
            SetExp();
    }

    protected override void OnCreated()
    {
        m_LevelText ??= Owner.Get<Label>();
        base.OnCreated();
        EventBus.Listen(GameEvents.OnLevelFinish, SetExp).TiedTo(Owner);
    }

    protected override void OnUpdateValue(Stat attribute) { }

    private static int LevelOf(float experience) => FibonacciUtil.GetCurrentLevel((int)MathF.Floor(experience));

    private IEnumerable<Wait> CoSetExp(float duration)
    {
        if (Watched is not { } experience)
            yield break;
        for (var start = Clock.LevelTime; Clock.LevelTime < start + duration; )
        {
            Show(float.Lerp(prevExpValue, experience.Value, (float)(Clock.LevelTime - start) / duration));
            yield return Wait.Frame;
        }
        Show(experience.Value);

        // Counted from where the last catch-up ended, not from where this one began: two that overlap would
        // otherwise both offer the levels between.
        for (var level = LevelOf(prevExpValue) + 1; level <= LevelOf(experience.Value); level++)
            OnLevelUp(level);
        prevExpValue = experience.Value;
    }

    private void Show(float experience)
    {
        Slider?.Value = FibonacciUtil.GetLevelSliderValue(experience);
        m_LevelText?.SetNumber(LevelOf(experience), "Level ");
    }
}
