using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.UI.Counters;

/// <summary>A screen's coin, bolt and gem counters. It flies its icons in the widget on its own object.</summary>
public sealed class UIPersistentMonitor : Behaviour
{
    private const int MostIcons = 10;

    private static readonly Colour lossColour = 0x43C4DB;

    /// <summary>On the main screen gains fly in as icons, and the numbers go without a sprite.</summary>
    public bool IsOnMainUI;
    public Widget? CoinDestination;
    public Widget? GemDestination;
    public Widget? BoltDestination;
    public Label? CoinText;
    public Label? GemText;
    public Label? BoltText;
    public Template? CoinPrefab;
    public Template? GemPrefab;
    public Template? BoltPrefab;

    private readonly CountUp coinHandler = new();
    private readonly CountUp gemHandler = new();
    private readonly CountUp boltHandler = new();
    private Widget? OwnRect;

    public static string GetPrefix(Resource type) => PersistentDataMonitor.GetPrefix(type);

    /// <summary>A flying icon from the pool; none for a resource that has no counter here.</summary>
    public SceneObject? InstantiateResource(Resource type) =>
        CounterOf(type).Icon is { } icon ? ObjectPool.Take(icon, default, parent: Owner) : null;

    protected override void OnCreated() => OwnRect = Owner.Get<Widget>();

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Listen(GameEvents.OnChangePersistentData, ShowChange));
        if (!PersistentGameData.HasInstance())
            return;
        foreach (var type in (ReadOnlySpan<Resource>)[Resource.COIN, Resource.BOLT, Resource.GEM])
            ShowSaved(type);
    }

    private (Label? Text, CountUp Handler, Template? Icon, Widget? Destination) CounterOf(Resource type) =>
        type switch
        {
            Resource.COIN => (CoinText, coinHandler, CoinPrefab, CoinDestination),
            Resource.BOLT => (BoltText, boltHandler, BoltPrefab, BoltDestination),
            Resource.GEM => (GemText, gemHandler, GemPrefab, GemDestination),
            _ => default,
        };

    /// <summary>What changed while the counter was out of sight is shown as it stands, without a count.</summary>
    private void ShowSaved(Resource type)
    {
        var (text, handler, _, _) = CounterOf(type);
        if (text is null)
            return;
        handler.Stop();
        text.Text = NumberText(type, PersistentGameData.Instance.GetResource(type));
    }

    private string NumberText(Resource type, int value) => IsOnMainUI ? $"{value:n0}" : $"{GetPrefix(type)} {value:n0}";

    private void ShowChange(Resource type, int previous, int current)
    {
        var (text, handler, _, destination) = CounterOf(type);
        if (text is null)
            return;

        var prefix = IsOnMainUI ? "" : GetPrefix(type);
        handler.Stop();
        text.Text = NumberText(type, previous);
        if (current <= previous)
            handler.Run(text, previous, current, lossColour, prefix);
        else if (!IsOnMainUI)
            handler.Run(text, previous, current, CountUp.GainColour, prefix);
        else
            handler.RunAfter(
                new(
                    () => InstantiateResource(type),
                    OwnRect,
                    IconFlight.CentreOf(destination),
                    Math.Min(current - previous, MostIcons)
                ),
                text,
                previous,
                current
            );
    }
}
