/*
 * Rewrites the label in an endless routine, taking the rate from the length of a single frame, so
 * 0.02 seconds reads as 50.
 */
namespace Vantorel.Game.UI.Developer;

/// <summary>A bare frame counter, in the label on its own object.</summary>
public sealed class Fps : Behaviour
{
    public Colour textColor = Colour.White;
    public int fontsize = 20;

    protected override void OnStarted() => StartRoutine(Count(Owner.Require<Label>()));

    private IEnumerable<Wait> Count(Label label)
    {
        while (true)
        {
            (label.Colour, label.FontSize) = (textColor, fontsize);
            // Any scale but 1 counts as a pause, slow motion included.
            if (Clock.TimeScale != 1)
                label.Text = "Pause";
            else
            {
                yield return Wait.Seconds(0.1f);
                label.SetNumber((long)MathF.Round(1 / Clock.Delta), "FPS :");
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}
