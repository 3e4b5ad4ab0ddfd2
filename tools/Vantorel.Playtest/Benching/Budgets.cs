namespace Vantorel.Playtest.Benching;

/// <summary>The measured figures, each printed beside its limit as it comes in.</summary>
internal sealed class Budgets
{
    public Dictionary<string, double> Figures { get; } = [];
    public List<string> Missed { get; } = [];

    public void AtMost(string name, double limit, double figure) =>
        Note(name, figure, $"at most {limit}", figure <= limit);

    public void AtLeast(string name, double limit, double figure) =>
        Note(name, figure, $"at least {limit}", figure >= limit);

    public void ForReference(string name, double figure) => Note(name, figure, "for reference", true);

    private void Note(string name, double figure, string limit, bool met)
    {
        Figures[name] = Math.Round(figure, 2);
        if (!met)
            Missed.Add(name);
        Console.WriteLine($"{name, -22}{Figures[name], 10}   {limit}{(met ? "" : "   MISSED")}");
    }
}
