namespace Vantorel.Content.Views.Hud;

/// <summary>The pause screen: the run's skills, the keys, and the ways on.</summary>
public static class PauseView
{
    public static void Build(SceneObject parent, View hud, bool offersHome)
    {
        // Above the covers: a pause in the middle of a stage's fade stops the fade where it is, however dark.
        var view = Ui.Screen(parent, "Pause screen", UiLayer.Popups).HiddenOn(UiMessages.OnGameRestart);
        var body = view.Dialog("Pause/Title");
        var skills = body.Well("Skills").AsGrid(6, 8);
        body.Label("Keys", "Pause/Keys").Small();
        body.Button("Resume", "Pause/Resume", Theme.Green, Glyphs.Play).Hotkey(GameAction.Interact).OnClick(view.Hide);
        if (offersHome)
        {
            body.Button("Go home", "Pause/GoHome", Theme.Red, Glyphs.Home)
                .Sends(UiMessages.OnClickGotoHomeFromUI, UiMessages.OnGameRestart);
            body.Label("Note", "Pause/GoHomeNote").Small();
        }
        view.Owner.Add(
            new PauseScreen
            {
                Hud = hud,
                SkillList = skills,
                AddSkill = AddSkill,
            }
        );
    }

    private static void AddSkill(Widget list, SkillItemScriptableObject skill, int stacks)
    {
        var icon = list.Image(skill.name, skill.skill2DImg, 122);
        if (stacks > 1)
            icon.Label("Stacks").Says($"x{stacks}").Font(36).Tint(Theme.Gold).Float(Anchor.BottomRight);
    }
}
