/*
 * Builds the hub's resting view and wires it up in one pass through Build. Build makes the "Main"
 * view, lets TopBar make the counters as a view of its own, and hands both to a HubScreenDirector.
 * It then fills the standing column (level and keys), the side buttons and the row of tabs. The
 * director has to exist before AddTabs runs, because CampTab gives it to a CampShortcut on the
 * tab. Side buttons and tabs mostly send a UiMessages entry, to which a screen binds itself, as
 * InventoryViews does with OpenInventory.
 */
using Vantorel.Assets.Script.UI;
using Alert = Vantorel.Game.Data.Monitors.NewAlertNotification.NewAlertType;
using Camp = Vantorel.Game.Hub.ConversationInteractable.ConversationType;
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Content.Views.Hub;

/// <summary>What lies over the village: the account level, the keys, and a button to every panel of the hub.</summary>
public static class HubMainView
{
    /// <summary>
    /// Offers and the buttons from HubPanels share this size, while Quit passes none and takes the
    /// default of IconButton.
    /// </summary>
    private const float SideButtonSize = 100;

    /// <summary>
    /// The operators run from left to right: the box first cuts a gap into the ring, then the
    /// stroke is added inside that gap. With the cut last, part of the stroke would go too.
    /// </summary>
    private static readonly Picture quit = Sticker.Of(
        "quit",
        (Shape.Circle(0, 4, 28).Rim(14) - Shape.Box(0, -30, 36, 40) + Shape.Line(14, 0, -34, 0, -2), Colour.White)
    );

    public static void Build(SceneObject parent)
    {
        var view = Ui.View(parent, "Main");
        view.ShowStarted.Bind(view.Owner.Add(new UIMain()).OnUIShow);
        Hud.TouchControls.KeepAbove(view);
        // The bar hangs from the same parent as Main, not from Main itself, so hiding this view
        // does not take the counters along. barButtons covers the row of counters without the
        // shade behind it.
        var (bar, barButtons) = TopBar.Build(parent);
        var director = parent
            .AddChild("Hub screens")
            .Add(
                new HubScreenDirector
                {
                    mainView = view,
                    topBar = bar,
                    topBarButtons = barButtons,
                }
            );

        var standing = view.Column("Standing", 16)
            .Width(300)
            .At(Anchor.TopLeft, 40, Theme.TopBarHeight)
            .KeepsWorldTextOff();
        AddSideButtons(view.Column("Side", 12).At(Anchor.TopRight, -14, Theme.TopBarHeight - 34).KeepsWorldTextOff());
        AddTabs(view.Row("Tabs", 16).FillWidth().Margin(24, 0).At(Anchor.Bottom, 0, -28).KeepsWorldTextOff(), director);

        AddLevel(standing);
        var keys = standing.Column("Keys", 16).Size(140, 156).At(Anchor.Left);
        // Both key counters share this area. It fills the whole view, so their icons start from
        // the middle of the view and not from the narrow column.
        var flightArea = view.Box("Flying icons").Fill();
        TopBar.AddCounter(keys, Resource.KEY, flightArea);
        TopBar.AddCounter(keys, Resource.GOLDKEY, flightArea);
    }

    private static void AddLevel(Widget parent)
    {
        var pill = TopBar.Plaque(parent, "Account level").Pad(64, 0, 20, 0);
        var level = pill.Label("Level").Font(38).OneLine().Tint(Theme.Gold);
        var track = pill.Plate("Track", Theme.Card, 12).Height(24).Grow();
        pill.Image("Star", Glyphs.Star, 86).Float(Anchor.Left, -26);
        // The label gets no text here. It and the cyan fill, which starts out as wide as its
        // track, are handed to LvDataMonitor on the pill.
        pill.Owner.Add(new LvDataMonitor { text = level, guage = track.Plate("Bolts", Paints.Cyan, 12).Fill() });
    }

    private static void AddSideButtons(Widget column)
    {
        HubPanels.AddButtons(column, SideButtonSize);

        // The Back action stands for a click on this button, so key and click both end in
        // OnOpenExitPopup.
        column
            .IconButton("Quit", quit, Theme.Red)
            .Margin(0, 0, 0, 20)
            .Hotkey(GameAction.Back)
            .Sends(UiMessages.OnOpenExitPopup);
        var offers = column
            .IconButton("Offers", Glyphs.Clock, Theme.Purple, SideButtonSize)
            .Sends(UiMessages.OpenLimitedShop);
        offers.Badge();
        // Here the notification goes on the button itself, with the badge as its child, whereas
        // the tabs pass Watch their badge. Swapping the argument changes which object the
        // component sits on.
        Watch(offers, Alert.LimitedTimeShop);
    }

    private static void AddTabs(Widget row, HubScreenDirector director)
    {
        // Builds a tab that belongs to a camp and may be closed. The padlock is added after the
        // alerts so that it lies over them. The alerts box is returned for the caller to hang
        // badges in: they then fall under the one group that CampShortcut holds, apart from the
        // NewAlertNotification that each badge has for itself.
        Widget CampTab(string name, Picture? icon, string message, Camp camp)
        {
            var tab = Tab(row, name, icon, Theme.Blue).Sends(message);
            var alerts = tab.Box("Alerts").Fill();
            var padlock = AddPadlock(tab, camp);
            tab.Owner.Add(
                new CampShortcut
                {
                    camp = camp,
                    director = director,
                    button = tab,
                    lockIcon = padlock.Owner,
                    alerts = alerts.Group(),
                }
            );
            return alerts;
        }

        // The shop takes the bare alerts box, because its two badges share one notification and
        // cannot go through Watch.
        AddShopAlerts(CampTab("Shop", ChestModel.Of(ShopBoxPanel.BoxType.Big).Icon, UiMessages.OpenShop, Camp.Shop));
        Watch(
            CampTab("Inventory", ItemCatalog.Item(0).spriteImageForUI, UiMessages.OpenInventory, Camp.Inventory)
                .Badge()
                .Bobs(),
            Alert.Inventory
        );
        // Made with Tab directly: the map is tied to no camp, so it has no padlock, no alerts and
        // no CampShortcut.
        Tab(row, "Map", Looks.ForChapter(1).Icon, Theme.Orange).Sends(UiMessages.OpenChapterMap);
        // The icon is borrowed from the first ability, as the neighbouring tabs borrow theirs from
        // the first item and artifact, so these catalogues must not be empty when the hub is
        // built.
        Watch(
            CampTab("Upgrade", AbilityCatalog.All[0].abilityIconSprite, UiMessages.OpenUpgrade, Camp.Upgrade)
                .Badge()
                .Bobs(),
            Alert.Ability
        );
        Watch(
            CampTab("Artifacts", ArtifactCatalog.All[0].artifactSprite, UiMessages.OpenArtifacts, Camp.Artifact)
                .Badge()
                .Bobs(),
            Alert.Artifact
        );
    }

    /// <summary>Lies over a closed camp's tab, and answers a click with what would open it.</summary>
    internal static Button AddPadlock(Button tab, Camp camp)
    {
        var padlock = tab.Child("Padlock", new Button()).Fill();
        padlock.Image("Icon", Glyphs.Lock, 68).Float(Anchor.TopRight, 6, -14);
        // The terms are looked up at the click, not when the tab is built. LockedTerm yields a
        // key, whose text is put into the pattern of Camp/ToOpen. Without an SdkManager instance
        // the arguments are not even evaluated, and the click does nothing.
        padlock.Clicked.Bind(() =>
            SdkManager.instance?.ShowToast(
                string.Format(Terms.Get("Camp/ToOpen"), Terms.Get(MainVillageManager.LockedTerm(camp)))
            )
        );
        return padlock;
    }

    private static Button Tab(Widget row, string name, Picture? icon, Colour colour)
    {
        // The name is both the object's name and the end of the caption's term: "Map" reads
        // Hub/Map. Renaming a tab therefore needs a matching term.
        var tab = row.Child(name, new Button { Colour = colour }).Grow().Height(164);
        tab.Image("Icon", icon, 142).Float(Anchor.Top, 0, -28);
        tab.Label("Caption", $"Hub/{name}").Font(32).OneLine().FillWidth().Margin(12, 0).At(Anchor.Bottom, 0, -10);
        return tab;
    }

    private static void AddShopAlerts(Widget parent)
    {
        var alerts = parent.Box("Shop alerts").Fill();
        var cat = alerts.Plate("Cat", Paints.Cream, 46).Outlined().Size(92).Float(Anchor.TopRight, 22, -44).Bobs();
        cat.Image("Face", CatFigure.Portrait, 84);
        var box = alerts.Badge().Bobs();
        // The cat stands where the box badge does, and the two take turns: until the first count neither shows.
        cat.Owner.SetActive(false);
        box.Owner.SetActive(false);
        // Sits on the box around both badges, since either badge starts switched off and the
        // component has to reach them from outside.
        alerts.Owner.Add(
            new NewAlertNotification
            {
                newAlertType = Alert.Shop,
                shopAlertGO = box.Owner,
                catAlertGO = cat.Owner,
                catMissingIcon = cat.Badge("Missing").Size(44).Owner,
                catEventCompleteIcon = cat.Image("Home", Glyphs.Tick, 56).Float(Anchor.TopRight, 18, -14).Owner,
            }
        );
    }

    private static void Watch(Widget badge, Alert kind) =>
        badge.Owner.Add(new NewAlertNotification { newAlertType = kind });
}
