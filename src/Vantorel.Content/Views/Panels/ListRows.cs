namespace Vantorel.Content.Views.Panels;

/// <summary>What the lists of achievements, mail and scores share.</summary>
internal static class ListRows
{
    /// <summary>Makes the widget one row of a list.</summary>
    public static ImageBox AsListRow(this ImageBox row) => row.AsBlock(Theme.Card).AsRow(14).Pad(18, 12, 18, 22);

    /// <summary>A reward's picture over its amount.</summary>
    public static (Widget Holder, ImageBox Icon, Label Amount) Reward(this Widget row)
    {
        var holder = row.Box("Reward").Size(120, 106);
        return (
            holder,
            holder.Image("Icon", size: 84).At(Anchor.Top),
            holder.Label("Amount").Font(30).OneLine().At(Anchor.Bottom, 0, 4)
        );
    }

    public static Button ClaimButton(this Widget parent) =>
        parent
            .Button("Claim", "Achievement/Claim", Theme.Green)
            .Size(170, 92)
            .Pad(16, 10)
            .With(button => button.Label.Font(36))
            .OnClick(() => InterfaceSounds.Reward.Play());

    /// <summary>What an empty list shows.</summary>
    public static Widget EmptyNote(this Widget parent, Picture glyph, string term)
    {
        var note = parent.Column("Empty").FillWidth().Pad(60, 0);
        note.Image("Glyph", glyph, 190).Tint(Theme.Muted).Bobs();
        note.Label("Text", term).Tint(Theme.Muted);
        return note;
    }
}
