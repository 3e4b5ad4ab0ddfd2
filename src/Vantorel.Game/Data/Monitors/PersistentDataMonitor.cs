/*
 * Keeps a label in step with one saved currency. Enabling shows the saved amount at once, and
 * later changes arrive through OnChangePersistentData, which either animates or writes directly.
 * All animation goes through the single coHandler, which ShowAtOnce stops before writing, so an
 * old count cannot overwrite a newer value. Derived counters change the wording through
 * GetCurrentDataString and the starting value through ShowSavedValue.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Data.Monitors;

/// <summary>The counter of one currency: a gain flies in as icons and counts up, a loss counts down.</summary>
public class PersistentDataMonitor : PersistentDataMonitorBase
{
    private const string defaultString = "0";
    /// <summary>
    /// Caps the icons of one gain, however large it is.
    /// </summary>
    private const int MostIcons = 30;

    public Resource eventType;
    public Label text = null!;
    public bool showIcon;
    public Widget? UIShowRect;
    public Template? ResourcePrefab;
    public Widget? UIdestination;
    public bool destinateToCharacter;
    public Colour decreaseTextColor = new(1, 0, 0);

    private readonly CountUp coHandler = new();
    /// <summary>
    /// Taken in OnCreated, which therefore has to run on the main thread.
    /// </summary>
    private int mainThread;

    private bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    public static string GetPrefix(Resource eventT) =>
        eventT switch
        {
            Resource.COIN => "<sprite name=\"coin\">",
            Resource.BOLT => "<sprite name=\"bolt\">",
            Resource.GEM => "<sprite name=\"gem\">",
            Resource.KEY => "<sprite name=\"key\">",
            Resource.GOLDKEY => "<sprite name=\"goldkey\">",
            _ => "",
        };

    /// <summary>
    /// Overrides decide what the label reads whenever ShowAtOnce writes it.
    /// </summary>
    public virtual string GetCurrentDataString(Resource eventT, int current) =>
        showIcon ? $"{GetPrefix(eventT)} {current}" : $"{current}";

    public override void OnChangePersistentData(Resource eventT, int prev, int current)
    {
        if (eventT != eventType)
            return;
        // Animation needs a running counter on the main thread. The comparison uses enum numbers,
        // so resources numbered above GOLDKEY are written at once.
        if (eventT <= Resource.GOLDKEY && IsRunning && IsMainThread)
            ShowChange(prev, current);
        else
            ShowAtOnce(current);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        text.Text = defaultString;
        mainThread = Environment.CurrentManagedThreadId;
    }

    protected override void OnEnabled()
    {
        // Until player data exists, the label keeps its initial "0".
        if (PersistentGameData.HasInstance())
            ShowSavedValue();
    }

    protected virtual void ShowSavedValue() => ShowAtOnce(PersistentGameData.Instance.GetResource(eventType));

    protected void ShowAtOnce(int current)
    {
        // Stopping comes first; a count still in progress would go on changing the label after
        // this write.
        coHandler.Stop();
        text.Text = GetCurrentDataString(eventType, current);
    }

    private void ShowChange(int prev, int current)
    {
        // An unchanged amount is still written, which also ends any running count.
        if (current == prev)
            ShowAtOnce(current);
        else if (current < prev)
            coHandler.Run(text, prev, current, decreaseTextColor);
        else
            ShowPersistentDataChangeEffect(prev, current);
    }

    private void ShowPersistentDataChangeEffect(int prev, int current)
    {
        // Puts the label back to the old amount, so the count starts from there once the icons
        // have flown.
        ShowAtOnce(prev);
        // One icon per unit up to the cap: 100 to 112 sends 12 icons, 100 to 150 sends 30.
        var flight = new IconFlight(
            InstantiateResource,
            UIShowRect,
            FlightTarget(),
            Math.Min(current - prev, MostIcons)
        );
        // The label starts counting after the flight, not alongside it.
        coHandler.RunAfter(flight, text, prev, current);
    }

    /// <summary>
    /// Gives null when no prefab is set, so a counter may go without icons.
    /// </summary>
    private SceneObject? InstantiateResource() =>
        ResourcePrefab is { } icon ? ObjectPool.Take(icon, default, parent: UIShowRect?.Owner) : null;

    /// <summary>
    /// Aims at a point beside and above the player's position, converted to canvas space. If the
    /// option is off, or the player or camera is missing, the centre of UIdestination is used.
    /// </summary>
    private Vector2? FlightTarget()
    {
        if (destinateToCharacter && Scene.FindByTag(Tags.Player) is { } hero && ViewCamera.Main is { } camera)
            return camera.WorldToCanvas(hero.Position + new Vector3(0.5f, 1.5f, 0));
        return IconFlight.CentreOf(UIdestination);
    }
}
