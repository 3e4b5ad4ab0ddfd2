namespace Vantorel.Playtest.Tours;

public sealed partial class Tour
{
    private const float CrampedFit = 0.7f;

    /// <summary>Points out what is easy to miss in a picture: a missing term, and a text that had to shrink a lot.</summary>
    private static void ReportTextTrouble(string picture)
    {
        foreach (var label in UiSystem.VisibleWidgets().OfType<Label>())
        {
            if (Terms.Missing.Any(label.Text.Contains))
                Console.WriteLine($"{picture}: {label.Owner} shows a missing term: {label.Text}");
            else if (label.FitScale < CrampedFit)
                Console.WriteLine($"{picture}: {label.Owner} is shrunk to {label.FitScale:P0}");
        }
    }
}
