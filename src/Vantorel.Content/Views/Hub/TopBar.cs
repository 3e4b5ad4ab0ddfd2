/*
 * Builds the bar of counters that lies on a layer above the hub's screens, and lends its parts to
 * other views. Build makes the bar with one UIPersistentMonitor for coins, bolts and gems, while
 * AddClones gives the clones a monitor of their own. AddCounter makes a single counter that
 * follows one resource, as the hub does for its keys. All of them take their look from Counter,
 * and icons in flight come from the shared flyingIcons templates.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Content.Views.Hub;

/// <summary>The counters of clones, coins, bolts and gems that stay in sight over every screen of the hub.</summary>
internal static class TopBar
{
    private const float ShadeHeight = 96;

    /// <summary>
    /// Holds a template for each value of the enum, with or without a counter, so a lookup by a
    /// defined resource cannot miss. Two names for one value would make ToDictionary throw on the
    /// duplicate key.
    /// </summary>
    private static readonly Dictionary<Resource, Template> flyingIcons = Enum.GetValues<Resource>()
        .ToDictionary(
            resource => resource,
            resource =>
                Ui.Template<ImageBox>(
                    $"Flying {resource}",
                    icon => icon.Size(96).Float(Anchor.Centre).Picture = ResourceModels.Icon(resource)
                )
        );

    public static (View Bar, FadeGroup Buttons) Build(SceneObject parent)
    {
        var bar = Ui.View(parent, "Top bar", UiLayer.TopBar);
        // The shade comes first so that the counters are drawn over it.
        AddShade(bar);
        var row = bar.Row("Counters", 30).FillWidth().Margin(40, 0, 24, 0).At(Anchor.Top, 0, 26).KeepsWorldTextOff();
        AddClones(row);
        // The shares divide the free width. With 0.88 for the clones they add up to 3.9, so the
        // coins get 1.28 / 3.9, about a third, and the bolts about a fifth.
        var (coins, coinIcon, coinText) = Counter(row, Resource.COIN, 1.28f);
        var (_, boltIcon, boltText) = Counter(row, Resource.BOLT, 0.74f);
        var (gems, gemIcon, gemText) = Counter(row, Resource.GEM, 1);
        AddPlus(coins, "More coins").Sends(UiMessages.GotoBuyCoin);
        AddPlus(gems, "More gems").Sends(UiMessages.GotoBuyGem);

        // Added after the row and filling the bar, so that icons in flight pass over the counters.
        bar.Box("Flying icons")
            .Fill()
            .Owner.Add(
                new UIPersistentMonitor
                {
                    IsOnMainUI = true,
                    CoinText = coinText,
                    BoltText = boltText,
                    GemText = gemText,
                    CoinDestination = coinIcon,
                    BoltDestination = boltIcon,
                    GemDestination = gemIcon,
                    CoinPrefab = flyingIcons[Resource.COIN],
                    BoltPrefab = flyingIcons[Resource.BOLT],
                    GemPrefab = flyingIcons[Resource.GEM],
                }
            );
        // The group takes in the row alone, so fading it leaves the shade in place.
        return (bar, row.Group());
    }

    /// <summary>A counter that follows one resource by itself, with icons that fly in from the middle of an area.</summary>
    public static void AddCounter(Widget row, Resource resource, Widget flightArea)
    {
        var (pill, icon, text) = Counter(row, resource, 1);
        pill.Owner.Add(
            new PersistentDataMonitor
            {
                eventType = resource,
                text = text,
                UIShowRect = flightArea,
                ResourcePrefab = flyingIcons[resource],
                UIdestination = icon,
            }
        );
    }

    public static void AddClones(Widget row)
    {
        var (pill, _, text) = Counter(row, Resource.CLONE, 0.88f);
        var stock = pill.Bar("Stock", Paints.Teal, 18).Width(100).Float(Anchor.Bottom, 0, 8);
        // Floats 46 past the bottom edge, so the countdown hangs below the pill and takes no width
        // from the amount.
        var countdown = pill.Pill("Next clone", 38).Float(Anchor.Bottom, 0, 46).Label("Time").Font(26).OneLine();
        var monitor = pill.Owner.Add(
            new CloneDataMonitor
            {
                text = text,
                remainNextCloneText = countdown,
                cloneSlider = stock,
            }
        );
        // Unlike the plus of coins and gems, this one sends no message but calls the monitor,
        // which therefore has to be made first.
        AddPlus(pill, "More clones").OnClick(monitor.ShowNotEnoughClonePopup);
    }

    /// <summary>The solid ground of a counter, which has to read over any city.</summary>
    public static ImageBox Plaque(Widget parent, string name) => parent.Pill(name, 70).Tint(Theme.Well).Outlined(5);

    private static (ImageBox Pill, ImageBox Icon, Label Text) Counter(Widget row, Resource resource, float share)
    {
        // The left padding keeps the amount clear of the icon, which is 86 wide and hangs 26
        // outside: it covers the first 60 of the pill, and the padding is 64.
        var pill = Plaque(row, resource.ToString()).Grow(share).Spacing(4).Pad(64, 0, 14, 0);
        var text = pill.Label("Amount").Font(38).OneLine().Grow();
        return (pill, pill.Image("Icon", ResourceModels.Icon(resource), 86).Float(Anchor.Left, -26), text);
    }

    // Far larger than the canvas, so that it reaches the edges of any window.
    private static void AddShade(Widget bar)
    {
        const float reach = 6000;
        var ink = Theme.Ink.WithAlpha(0.88f);
        // Hung from the top and moved by 96 - 6000 = -5904, so that just its lowest 96 reach into
        // the canvas.
        bar.Image("Shade").Tint(ink).Size(reach, reach).Float(Anchor.Top, 0, ShadeHeight - reach).IsPlate = true;
        // Starts one unit above the shade's lower edge, so that no gap can show between the two.
        var fade = bar.Image("Shade edge").Size(reach, 60).Float(Anchor.Top, 0, ShadeHeight - 1);
        (fade.IsPlate, fade.Top, fade.Bottom) = (true, ink, ink.WithAlpha(0));
    }

    /// <summary>
    /// The negative margin eats into the pill's right padding of 14, which leaves 4 between button
    /// and edge.
    /// </summary>
    private static Button AddPlus(ImageBox pill, string name) =>
        pill.IconButton(name, Glyphs.Plus, Theme.Green, 62).Margin(0, 0, -10, 0);
}
