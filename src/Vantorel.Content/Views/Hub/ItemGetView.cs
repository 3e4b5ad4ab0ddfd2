namespace Vantorel.Content.Views.Hub;

/// <summary>The screen that presents a newly received item, in the hub, in a run and in the tutorial.</summary>
public static class ItemGetView
{
    public static void Build(SceneObject parent)
    {
        // In front of the counters as well as of the box or the result that it interrupts.
        var view = Ui.Screen(parent, "Item get", UiLayer.Popups).ShownOn(UiMessages.OnItemGet);
        view.Scrim = Theme.Scrim.WithAlpha(0.95f);
        view.ShowStarted.Bind(() => HubScreenSounds.NewItem.Play());

        var body = view.Column("Content", 30).Width(900);
        var stage = body.Box("Stage").Height(760);
        stage.Image("Light", Glyphs.Glow, 1000).Tint(Theme.Gold.WithAlpha(0.6f)).Float(Anchor.Centre);
        var picture = stage.Showcase(null, Theme.Gold, 520);
        var news = stage.Box("New").Fill();
        news.Banner("ItemGet/New", Theme.Red, 420).Owner.Parent?.Require<Widget>().At(Anchor.Top, 0, -60);
        foreach (var (x, y, size) in new[] { (-340, -140, 80), (330, -60, 100), (-290, 210, 60), (300, 250, 70) })
            news.Image("Star", Glyphs.Star, size).At(Anchor.Centre, x, y).Bobs();

        view.Owner.Add(
            new UIItemGet
            {
                itemImage = picture,
                newParticle = news.Owner,
                title = body.Label("Name").Font(80),
                detail = body.Label("Description").Font(42).Tint(Theme.Muted),
                closeBtn = body.Button("Take", "ItemGet/Take", Theme.Green)
                    .Width(480)
                    .Margin(0, 50, 0, 0)
                    .Hotkey(GameAction.Interact),
            }
        );
    }
}
