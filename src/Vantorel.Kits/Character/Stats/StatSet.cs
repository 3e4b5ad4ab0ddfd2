namespace Vantorel.Kits.Character.Stats;

/// <summary>The stats of one object, by name.</summary>
public sealed class StatSet : Behaviour
{
    private readonly List<Stat> stats = [];

    /// <summary>Adds a stat, which starts full unless it is given a maximum of its own.</summary>
    public StatSet Define(string name, float value, float? max = null, float min = 0)
    {
        stats.Add(new Stat(this, name, value, max ?? value, min));
        return this;
    }

    public Stat? Get(string name)
    {
        foreach (var stat in stats)
            if (stat.Name == name)
                return stat;
        return null;
    }

    public Stat Require(string name) => Get(name) ?? throw new ContentException($"{Owner} has no stat \"{name}\"");

    public void ResetAttributesWithoutHealthAndShield()
    {
        foreach (var stat in stats)
            if (stat.Name is not (Stat.Health or Stat.Shield))
                stat.ResetValueToInitialValue();
    }
}
