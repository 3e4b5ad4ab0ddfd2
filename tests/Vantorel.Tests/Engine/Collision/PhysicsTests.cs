/*
 * Tests casts, overlaps, triggers and sliding in small scenes of blocks and upright capsules.
 * Block sets a cube-like obstacle one unit wide around the given x and z, so its faces lie half a
 * unit from there. The layer of an object and the LayerSet of a query decide together what is hit.
 * Queries answer directly, while trigger events come from stepping the game loop.
 */
using static Vantorel.Tests.Support.Obstacles;

namespace Vantorel.Tests.Engine.Collision;

public sealed class PhysicsTests : EngineTest
{
    private static readonly Vector3 chest = Vector3.UnitY;

    [Theory]
    [InlineData("ray", 4.5f)]
    [InlineData("sphere", 4.2f)]
    [InlineData("capsule", 4.2f)]
    [InlineData("box", 4.2f)]
    public void Each_cast_stops_at_the_walls_face(string shape, float distance)
    {
        // The wall's near face is at 5 - 0.5 = 4.5. A ray travels all of it; the other shapes
        // reach 0.3 ahead of their centre and stop at 4.2.
        var wall = Block(0, 5);
        // The direction is three units long on purpose: distances must come out in world units,
        // not as 1.5 multiples of it.
        var (forward, walls) = (Vector3.UnitZ * 3, LayerSet.Walls);
        CastHit hit;
        Assert.True(
            shape switch
            {
                "ray" => PhysicsWorld.CastRay(chest, forward, 9, walls, out hit),
                "sphere" => PhysicsWorld.CastSphere(chest, 0.3f, forward, 9, walls, out hit),
                "capsule" => PhysicsWorld.CastCapsule(chest, chest * 1.5f, 0.3f, forward, 9, walls, out hit),
                _ => PhysicsWorld.CastBox(chest, new Vector3(0.3f), Quaternion.Identity, forward, 9, walls, out hit),
            }
        );
        Assert.Same(wall, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(4.5f, hit.Point.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.001f);
    }

    [Fact]
    public void A_cast_skips_what_it_starts_in_and_keeps_the_nearest_hits_in_order()
    {
        // Created out of order, so sorted hits cannot come from creation order. The ray starts
        // inside the block at 0, which must not count.
        Collider[] blocks = [Block(0, 9), Block(0, 3), Block(0, 0), Block(0, 6)];
        Block(0, 2, Layers.LowCover);
        Block(0, 1.5f).IsTrigger = true;

        // Room for two of the three walls ahead: those at 3 and 6 must fill it, and the one at 9
        // is dropped.
        var hits = new CastHit[2];
        Assert.Equal(2, PhysicsWorld.CastRayAll(chest, Vector3.UnitZ, 20, LayerSet.Walls, hits));
        Assert.Equal([blocks[1], blocks[3]], hits.Select(hit => hit.Collider));
        // The nearest wall face is at 2.5, just out of reach; the low cover and the trigger before
        // it do not count.
        Assert.False(PhysicsWorld.CastRay(chest, Vector3.UnitZ, 2.4f, LayerSet.Walls, out _));
    }

    [Fact]
    public void Queries_follow_moves_parents_layers_and_switches_at_once()
    {
        var block = Block(0, 0);
        var carrier = SceneObject.Create("carrier");
        block.Owner.SetParent(carrier);
        Assert.True(IsAt(0));

        // No frame runs between a change and the next query, so a position or layer cached until
        // the next step would fail here.
        carrier.Position = new Vector3(8, 0, 0);
        Assert.True(IsAt(8) && !IsAt(0));
        block.Owner.Layer = Layers.GroundToNextLevel;
        Assert.False(IsAt(8));
        block.Owner.Layer = Layers.Default;
        Assert.True(IsAt(8));
        carrier.SetActive(false);
        Assert.False(IsAt(8));

        static bool IsAt(float x) =>
            PhysicsWorld.OverlapSphere(new Vector3(x, 1, 0), 0.1f, LayerSet.Walls, new Collider[4]) == 1;
    }

    [Fact]
    public void A_trigger_notices_teleports_and_what_it_is_enabled_around()
    {
        var walker = Walker(9, 0);
        var trigger = Block(0, 0);
        trigger.IsTrigger = true;
        var ears = trigger.Owner.Add<Ears>();
        Step();
        walker.Owner.Position = default;
        Step();
        Step();
        trigger.Owner.SetActive(false);
        trigger.Owner.SetActive(true);
        Step();
        walker.Owner.Position = new Vector3(9, 0, 0);
        Step();
        // The step that notices the walker reports both enter and stay, the next one stay.
        // Switching the trigger off and on forgets the walker without a leave, so the following
        // step gives enter and stay again; the last gives leave.
        Assert.Equal("enter stay stay enter stay leave", string.Join(' ', ears.Heard));

        static void Step() => GameLoop.Step(Clock.PhysicsStep);
    }

    [Theory]
    [InlineData(Layers.Default, 0.1f)]
    [InlineData(Layers.LowCover, 1f)]
    [InlineData(Layers.Pit, 6f)]
    public void A_walker_slides_along_a_tiled_wall_without_catching_or_passing(int layer, float stride)
    {
        SceneObject
            .Create("floor")
            .Add(new BoxShape { Centre = new Vector3(0, -0.5f, 0), Size = new Vector3(40, 1, 40) });
        for (var x = -2; x < 10; x++)
            Block(x, 2, layer);
        var walker = Walker(0, 0);

        // The strides add up to 6 along x in 60, 6 or 1 moves. The single move of 6 would jump
        // clean over the wall if only its end point were tested.
        for (var i = 0; i < MathF.Round(6 / stride); i++)
            PhysicsWorld.Slide(walker, new Vector3(stride, 0, stride), LayerSet.BlocksWalking);

        // The wall face is at z 1.5 and the walker's radius is 0.4, so it ends at 1.1 with its
        // full 6 units along x.
        Assert.Equal(0, Vector3.Distance(new Vector3(6, 0, 1.1f), walker.Owner.Position), 0.02f);
    }

    [Theory]
    [InlineData(0.36f, 1.7f)]
    [InlineData(0.4f, 1.7f)]
    [InlineData(0.5f, 2f)]
    public void A_walker_slides_round_another_from_any_side(float radius, float height)
    {
        var standing = Walker(2.9f, 10.7f);
        (standing.Radius, standing.Height, standing.Owner.Layer) = (radius, height, Layers.LowCover);
        var walker = Walker(0, 0);
        // The radii sum to at least 0.76, so at each offset below 0.75 the walker does run into
        // the standing one.
        for (var aside = 0.1f; aside < 0.75f; aside += 0.013f)
        {
            walker.Owner.Position = new Vector3(1.5f, 0, 10.7f + aside);
            for (var i = 0; i < 80; i++)
                PhysicsWorld.Slide(walker, new Vector3(0.1f, 0, 0), LayerSet.BlocksWalking);
            // Unhindered, 80 moves of 0.1 would end at 9.5. Beyond 4 the walker is clear of even
            // the widest capsule, whose contact ends at 2.9 + 0.5 + 0.4 = 3.8.
            Assert.True(walker.Owner.Position.X > 4, $"Caught at {walker.Owner.Position}");
        }
    }

    [Fact]
    public void A_walker_cannot_squeeze_through_a_gap_narrower_than_itself()
    {
        Block(-0.8f, 2);
        Block(0.8f, 2);
        var walker = Walker(0, 0);
        for (var i = 0; i < 60; i++)
            PhysicsWorld.Slide(walker, new Vector3(0, 0, 0.15f), LayerSet.BlocksWalking);
        // The gap is 0.6 wide and the walker 0.8. Its round front dips a little between the
        // corners, to about z 1.24, so the range is looser than a flat stop at 1.1.
        Assert.InRange(walker.Owner.Position.Z, 1, 1.5f);
    }

    [Theory]
    [InlineData(0, 0, 0, 1.5f)]
    [InlineData(0, 1, -2, 1)]
    [InlineData(2, 1, 0, 1)]
    public void Capsules_meet_at_their_round_sides_however_they_lie(float xA, float yA, float zB, float yB)
    {
        Walker(0, 3);
        Assert.True(
            PhysicsWorld.CastCapsule(
                new Vector3(xA, yA, 0),
                new Vector3(-xA, yB, zB),
                0.2f,
                Vector3.UnitZ,
                9,
                LayerSet.Player,
                out var hit
            )
        );
        // Upright, pointing backwards or lying across, the cast capsule has its foremost axis
        // point at z 0, so it stops at 3 - 0.4 - 0.2 = 2.4.
        Assert.Equal(2.4f, hit.Distance, 0.01f);
    }

    [Fact]
    public void Queries_and_moves_allocate_nothing()
    {
        for (var x = -5; x < 5; x++)
            Block(x, 2);
        var walker = Walker(0, 0);
        var found = new Collider[8];
        // The first round warms up code and buffers, so the measured one shows steady use alone.
        Work();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Work();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Work()
        {
            for (var i = 0; i < 200; i++)
            {
                PhysicsWorld.Slide(walker, new Vector3(MathF.Sin(i), 0, 0.2f), LayerSet.BlocksWalking);
                PhysicsWorld.CastSphere(chest, 0.2f, Vectors.FromYaw(i), 9, LayerSet.All, out _);
                PhysicsWorld.Overlap(walker, LayerSet.All, found);
            }
        }
    }

    private static CapsuleShape Walker(float x, float z)
    {
        var walker = SceneObject.Create("walker");
        (walker.Position, walker.Layer) = (new Vector3(x, 0, z), Layers.Character);
        // The centre at half the height puts the feet at the owner's position, level with the
        // floor.
        return walker.Add(
            new CapsuleShape
            {
                Centre = chest * 0.85f,
                Radius = 0.4f,
                Height = 1.7f,
            }
        );
    }

    private sealed class Ears : Behaviour, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEntered(Collider other) => Heard.Add("enter");

        public void OnTriggerStayed(Collider other) => Heard.Add("stay");

        public void OnTriggerLeft(Collider other) => Heard.Add("leave");
    }
}
