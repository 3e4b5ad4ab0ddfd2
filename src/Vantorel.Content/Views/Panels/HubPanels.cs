/*
 * Builds the hub's panels and, in AddButtons, the buttons that open them; a button only sends an
 * opening message and holds no reference to its panel, so the message is what ties the two.
 */
using Script.UI.Mail;

namespace Vantorel.Content.Views.Panels;

/// <summary>Achievements, mail, the ranking and the settings, and the hub's buttons for them.</summary>
public static class HubPanels
{
    public static void Build(SceneObject parent)
    {
        AchievementsPanel.Build(parent);
        MailPanel.Build(parent);
        RankingsPanel.Build(parent);
        SettingsPanel.Build(parent);
    }

    public static void AddButtons(Widget column, float size)
    {
        column.IconButton("Settings", Glyphs.Gear, size: size).Sends(UiMessages.OpenSettings);
        var achievements = column
            .IconButton("Achievements", Glyphs.Trophy, size: size)
            .Sends(UiMessages.OpenAchievements);
        // The badge starts hidden, and the updater gets its object to switch; mail below works the
        // same way.
        achievements.Owner.Add(new AchievementCountUpdater { alertIcon = achievements.Badge().Hidden().Owner });
        var mail = column.IconButton("Mail", Glyphs.Mail, size: size).Sends(UiMessages.OpenMail);
        mail.Owner.Add(new MailCountUpdater { alertIcon = mail.Badge().Hidden().Owner });
        column.IconButton("Rankings", Glyphs.Podium, size: size).Sends(UiMessages.OpenRankings);
    }
}
