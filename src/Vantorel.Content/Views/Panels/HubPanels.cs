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
        achievements.Owner.Add(new AchievementCountUpdater { alertIcon = achievements.Badge().Hidden().Owner });
        var mail = column.IconButton("Mail", Glyphs.Mail, size: size).Sends(UiMessages.OpenMail);
        mail.Owner.Add(new MailCountUpdater { alertIcon = mail.Badge().Hidden().Owner });
        column.IconButton("Rankings", Glyphs.Podium, size: size).Sends(UiMessages.OpenRankings);
    }

    /// <summary>Makes the widget one row of a list.</summary>
    internal static ImageBox AsListRow(this ImageBox row) => row.AsBlock(Theme.Card).AsRow(14).Pad(18, 12, 18, 22);

    /// <summary>A reward's picture over its amount.</summary>
    internal static (Widget Holder, ImageBox Icon, Label Amount) Reward(this Widget row)
    {
        var holder = row.Box("Reward").Size(120, 106);
        return (
            holder,
            holder.Image("Icon", size: 84).At(Anchor.Top),
            holder.Label("Amount").Font(30).OneLine().At(Anchor.Bottom, 0, 4)
        );
    }

    internal static Button ClaimButton(this Widget parent) =>
        parent
            .Button("Claim", "Achievement/Claim", Theme.Green)
            .Size(170, 92)
            .Pad(16, 10)
            .With(button => button.Label.Font(36));

    /// <summary>What an empty list shows.</summary>
    internal static Widget EmptyNote(this Widget parent, Picture glyph, string term)
    {
        var note = parent.Column("Empty").FillWidth().Pad(60, 0);
        note.Image("Glyph", glyph, 190).Tint(Theme.Muted).Bobs();
        note.Label("Text", term).Tint(Theme.Muted);
        return note;
    }
}
