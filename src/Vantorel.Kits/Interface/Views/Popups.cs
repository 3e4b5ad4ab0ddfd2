namespace Vantorel.Kits.Interface;

/// <summary>The popups that the game knows by name. Each fetch makes a new one, and several can be open at once.</summary>
public static class Popups
{
    private static readonly Dictionary<string, Template> designs = [];

    static Popups() => ProcessState.OnReset(designs.Clear);

    public static IReadOnlyCollection<string> Names => designs.Keys;

    /// <summary>The popups on screen, the one shown last at the end.</summary>
    public static IEnumerable<NamedPopup> Shown => UiSystem.Canvases.OfType<NamedPopup>().Where(popup => popup.IsShown);

    /// <summary>Unless its design says otherwise, a popup is dismissed by going back or by a click beside it.</summary>
    public static void Define(string name, Action<NamedPopup> design) =>
        designs[name] = new Template(
            name,
            root =>
            {
                var popup = root.Add(
                    new NamedPopup
                    {
                        Layer = UiLayer.Popups,
                        IsTemporary = true,
                        IsModal = true,
                        Scrim = Theme.Scrim,
                        HidesOnBack = true,
                        HidesOnOverlayClick = true,
                    }
                );
                popup.HideFinished.Bind(root.Destroy);
                design(popup);
            }
        );

    /// <summary>A new popup, ready to be filled and shown; none for an unknown name.</summary>
    public static NamedPopup? Fetch(string name) => designs.GetValueOrDefault(name)?.Spawn().Require<NamedPopup>();

    /// <summary>Hides every popup of that name.</summary>
    public static void Hide(string name)
    {
        foreach (var popup in Shown.Where(popup => popup.Name == name).ToList())
            popup.Hide();
    }

    public static void HideLast() => Shown.LastOrDefault()?.Hide();
}
