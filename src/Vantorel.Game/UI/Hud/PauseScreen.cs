namespace Vantorel.Game.UI.Hud;

/// <summary>Holds a run still on request or when the window loses focus, and lists the skills picked so far.</summary>
public sealed class PauseScreen : UIBlurEffectStarter
{
    /// <summary>There is a run to pause for as long as this is shown.</summary>
    public required View Hud;
    public required Widget SkillList;

    /// <summary>Adds a skill, with its number of stacks, to the list.</summary>
    public required Action<Widget, SkillItemScriptableObject, int> AddSkill;

    protected override void OnCreated() => UiBus.Listen(OnMessage);

    protected override void OnEnabled()
    {
        if (isFirstTime)
            return;
        base.OnEnabled();
        Clock.TimeScale = 0;

        foreach (var cell in SkillList.Owner.Children.ToArray())
            cell.Destroy();
        var picks = Scene.Find<CharacterSkill>()?.skillList ?? [];
        SkillList.SetVisible(picks.Count > 0);
        foreach (var (skill, stacks) in picks.CountBy(pick => pick))
            AddSkill(SkillList, ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skill), stacks);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clock.TimeScale = 1;
    }

    protected override void OnDestroyed() => UiBus.StopListening(OnMessage);

    // Whatever already has the player's attention (a talk, the revive offer, a result) is left alone.
    private void OnMessage(string message)
    {
        if (message == UiMessages.OnPause && Hud.IsShown && !Controls.IsBlocked)
            Owner.Require<View>().Show();
    }
}
