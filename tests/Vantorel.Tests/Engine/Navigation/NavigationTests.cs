/*
 * Tests how walk surfaces, the pathfinder and agents work together on a 13 by 13 surface around
 * the origin. The wall runs along z 0 between the points south and north, so a route must use its
 * gap. WalkAgent moves its owner as frames run; Pathfinder is also asked directly for corners and
 * nearest points.
 */
using static Vantorel.Tests.Support.Obstacles;

namespace Vantorel.Tests.Engine.Navigation;

public sealed class NavigationTests : EngineTest
{
    private static readonly Vector3 south = new(-4, 0, -4);
    private static readonly Vector3 north = new(-4, 0, 4);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void An_agent_finds_the_one_metre_gap_in_a_wall(int framesPerSecond)
    {
        Surface();
        WallWithGapAt(4);
        var agent = Agent(south);
        agent.GoTo(north);

        var seconds = 0f;
        for (; !agent.HasArrived && seconds < 20; seconds += 1f / framesPerSecond)
            GameLoop.Step(1f / framesPerSecond);

        Assert.Equal(0, agent.Owner.Position.FlatDistance(north), 0.15f);
        // The straight way is 8 units, under 3 s at speed 3, so the lower bound rules out passing
        // through the wall and the upper one a wasteful detour.
        Assert.InRange(seconds, 5.5f, 7.5f);
    }

    [Fact]
    public void A_path_ends_as_near_as_it_can_when_the_way_is_too_narrow_or_gets_blocked()
    {
        Surface();
        WallWithGapAt(4);
        var corners = new List<Vector3>();
        Assert.True(Pathfinder.FindPath(south, north, 0.4f, corners));
        Assert.InRange(corners.Count, 2, 4);
        // A radius of 1 needs a gap two units wide.
        Assert.False(Pathfinder.FindPath(south, north, 1, corners));

        Block(4, 0, Layers.Pit);
        Assert.False(Pathfinder.FindPath(south, north, 0.4f, corners));
        // The pit closes the gap without a rebuild. FindPath returns false but still fills the
        // corners, ending on the near side of the wall opposite the goal.
        Assert.Equal(new Vector3(-4, 0, -1), corners[^1]);
    }

    [Fact]
    public void An_agent_sent_elsewhere_just_before_it_arrives_still_goes_there()
    {
        Surface();
        var agent = Agent(south);
        // Only 0.3 away, a tenth of a second at speed 3, so the new order comes while the agent is
        // about to finish.
        agent.GoTo(south + Vector3.UnitX * 0.3f);
        RunFrames(2);
        agent.GoTo(north);
        RunUntil(() => agent.HasArrived);
        Assert.Equal(0, agent.Owner.Position.FlatDistance(north), 0.15f);
    }

    [Fact]
    public void With_no_surface_an_agent_walks_straight_but_not_through_walls()
    {
        WallWithGapAt(4);
        var agent = Agent(south);
        agent.GoTo(north);
        RunSeconds(4);
        // The wall face is at -0.5 and the agent halts its own 0.4 short of it.
        Assert.Equal(-0.9f, agent.Owner.Position.Z, 0.02f);
    }

    [Fact]
    public void The_nearest_point_follows_a_rebuild_and_a_re_enabled_agent_steps_onto_it()
    {
        var surface = Surface();
        var outside = new Vector3(0, 0, 9);
        Assert.False(Pathfinder.TryNearestPoint(outside, 1, out _));

        var agent = Agent(default);
        agent.Enabled = false;
        agent.Owner.Position = outside;
        agent.Enabled = true;
        // The surface ends at z 6.5, so the agent is moved 3 units back onto it: enabling searches
        // farther than the one unit tried above.
        Assert.Equal(new Vector3(0, 0, 6), agent.Owner.Position);

        // Now the surface spans z -1.5 to 11.5, and the outside point lies on it.
        surface.Centre = new Vector3(0, 0, 5);
        surface.Rebuild();
        Assert.True(Pathfinder.TryNearestPoint(outside, 1, out var nearest));
        Assert.Equal(outside, nearest);
    }

    private static WalkSurface Surface() =>
        SceneObject.Create("surface").Add(new WalkSurface { Size = new Vector3(13, 10, 13) });

    private static void WallWithGapAt(int gap)
    {
        for (var x = -6; x <= 6; x++)
            if (x != gap)
                Block(x, 0);
    }

    private static WalkAgent Agent(Vector3 position)
    {
        var walker = SceneObject.Create("walker");
        walker.Position = position;
        return walker.Add(new WalkAgent { Speed = 3 });
    }
}
