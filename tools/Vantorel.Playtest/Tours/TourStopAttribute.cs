namespace Vantorel.Playtest.Tours;

/// <summary>
/// Marks a <c>static void Stop(Tour tour)</c> that takes pictures. Each stop starts from a fresh process state, and
/// its name begins the names of its pictures.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourStopAttribute(string name) : Attribute
{
    public string Name => name;
}
