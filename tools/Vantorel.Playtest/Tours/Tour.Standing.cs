namespace Vantorel.Playtest.Tours;

public sealed partial class Tour
{
    /// <summary>
    /// Stands the hero there, held so that a pad under him cannot carry him off, and pictures him after a while. It
    /// names whatever the world draws over him.
    /// </summary>
    public void ShootStanding(Vector3 feet, string name, float seconds = 0.8f)
    {
        using var still = StageHand.HoldStill();
        StageHand.MoveTo(feet);
        Wait(seconds);
        ShootNamingCovers(name);
    }

    /// <summary>Pictures the window, and names whatever the world draws over the hero.</summary>
    public void ShootNamingCovers(string name)
    {
        Shoot(name);
        foreach (var covering in Sightlines.OverHero())
            Console.WriteLine($"{name}: {covering} is over the hero");
    }
}
