namespace Corvel;

// Each of these is a routine for the caller to start. They run on real time, so a paused game does not stop them.
public static partial class CorvelUtil
{
    // The text sprites 0 to 4 show these multipliers.
    private static readonly int[] picturedMultipliers = [2, 3, 4, 5, 10];

    /// <summary>Counts a label from one number to another, with the difference beside it.</summary>
    public static IEnumerable<Wait> TextAddAnimation(
        Label label,
        int previous,
        int end,
        float seconds,
        Colour runningColour,
        Action? onComplete = null,
        string? prefix = ""
    )
    {
        label.Colour = runningColour;
        var lead = string.IsNullOrEmpty(prefix) ? "" : prefix + " ";
        var difference = end - previous;
        var differenceText = $"{(difference > 0 ? "<color=green>" : "<color=red>")} {difference:+#;-#;0}";
        foreach (var share in SharesOf(seconds))
        {
            label.Text = $"{lead}{previous + (int)(share * difference):n0} {differenceText}";
            yield return Wait.Frame;
        }
        label.Text = $"{lead}{end:n0}";
        label.Colour = Colour.White;
        onComplete?.Invoke();
    }

    public static IEnumerable<Wait> TextAddAnimationWithMultiplier(
        Label label,
        int previous,
        int end,
        float seconds,
        Colour runningColour,
        int multiplier,
        Action? onComplete = null
    )
    {
        label.Colour = runningColour;
        var lead = Array.IndexOf(picturedMultipliers, multiplier) is var sprite and >= 0 ? $"<sprite={sprite}> " : "";
        foreach (var share in SharesOf(seconds))
        {
            label.Text = $"{lead}{previous + (int)(share * (end - previous)):n0}";
            yield return Wait.Frame;
        }
        label.Text = $"{end:n0}";
        label.Colour = Colour.White;
        onComplete?.Invoke();
    }

    /// <summary>Counts a large percentage that stands in the format's one placeholder.</summary>
    public static IEnumerable<Wait> TextAnimationOfPercentageIncreasing(
        Label label,
        string format,
        float previous,
        float end,
        float seconds,
        Colour runningColour,
        Action? onComplete = null,
        Colour? valueColour = null
    )
    {
        label.Colour = runningColour;
        foreach (var share in SharesOf(seconds))
        {
            Show(previous + (int)((end - previous) * share));
            yield return Wait.Frame;
        }
        Show(end);
        onComplete?.Invoke();

        void Show(float value)
        {
            var number = valueColour is { } colour ? $"<color=#{HexOf(colour)}>{value:G7}%</color>" : $"{value:G7}%";
            label.Text = string.Format(format, $"\n<size=200>{number}</size>\n");
        }
    }

    public static IEnumerable<Wait> ValueIncreaseRealtime(
        int previous,
        int end,
        float seconds,
        Action<float> onStep,
        Action? onComplete = null
    )
    {
        foreach (var share in SharesOf(seconds))
        {
            onStep(share * (end - previous) + previous);
            yield return Wait.Frame;
        }
        onStep(end);
        onComplete?.Invoke();
    }

    /// <summary>The share of the time that has passed whenever it is asked, from 0 to just under 1.</summary>
    private static IEnumerable<float> SharesOf(float seconds)
    {
        var start = Clock.RealTime;
        while (Clock.RealTime < start + seconds)
            yield return (float)(Clock.RealTime - start) / seconds;
    }
}
