namespace Vantorel.Tests.Game.Character;

/// <summary>A test of the real hero on the shooting range, without chance criticals.</summary>
public abstract class RangeTest : GameTest
{
    protected RangeTest()
    {
        Range = new ShootingRange(Play);
        Range.Gun.m_criticalPercent = 0;
    }

    protected ShootingRange Range { get; }
    protected SceneObject Zero => Range.Hero;

    protected static Vector3 Ahead(float metres, float aside = 0) =>
        ShootingRange.HeroSpot + new Vector3(aside, 0, metres);

    /// <summary>Collects the damage of every hit that the target takes from now on.</summary>
    protected static List<float> HitsOn(Health target)
    {
        var hits = new List<float>();
        target.Damaged += (amount, _, _, _) => hits.Add(amount);
        return hits;
    }

    protected static void AddWall(Vector3 centre, Vector3 size) =>
        Scene.Root.AddChild("Wall", centre.WithY(1)).Add(new BoxShape { Size = size });

    protected void HoldFire() => Zero.Require<BehaviourTree>().Enabled = false;
}
