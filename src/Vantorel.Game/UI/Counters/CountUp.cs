namespace Vantorel.Game.UI.Counters;

/// <summary>
/// The one running animation of a counter. Starting another ends the last, icons in flight included, since those
/// would land later and count to a total that is out of date.
/// </summary>
public sealed class CountUp
{
    public static readonly Colour GainColour = new(1, 0.92156863f, 0.015686275f);

    private const float Seconds = 1;

    private Routine? counting;
    private IconFlight? flight;
    private Label? coloured;

    public void Run(Label label, int previous, int current, Colour colour, string prefix = "")
    {
        Stop();
        Count(label, previous, current, colour, prefix);
    }

    /// <summary>Each icon that lands starts the count afresh.</summary>
    public void RunAfter(IconFlight icons, Label label, int previous, int current)
    {
        Stop();
        flight = icons;
        icons.Start(() => Count(label, previous, current, GainColour, ""));
    }

    public void Stop()
    {
        flight?.Cancel();
        counting?.Stop();
        coloured?.Colour = Colour.White;
        (flight, counting, coloured) = (null, null, null);
    }

    private void Count(Label label, int previous, int current, Colour colour, string prefix)
    {
        counting?.Stop();
        coloured = label;
        counting = Routine.Start(
            CorvelUtil.TextAddAnimation(label, previous, current, Seconds, colour, null, prefix),
            label.Owner
        );
    }
}
