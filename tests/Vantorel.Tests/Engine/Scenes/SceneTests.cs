/*
 * Checks the order of behaviour hooks, the life of scene objects, scene loading, cloning,
 * transforms, stepping and timed waits against the running engine. A test builds objects, moves
 * time on with RunFrames, RunSeconds or GameLoop.Step, and then compares what was noted. Hooks are
 * noted through Recorder, which writes into the list the test reads; xUnit makes a new instance
 * for each test, so that list starts empty. A check placed before a run sees the state in which
 * the frame's work is still to be done.
 */
using R3;

namespace Vantorel.Tests.Engine.Scenes;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_creates_everything_in_order_before_anything_starts_and_leaves_inactive_objects_alone()
    {
        SceneObject sleeper = null!;
        Scene.Open(
            "test",
            root =>
            {
                root.AddChild("a").Add(new Recorder(calls)).Owner.AddChild("b").Add(new Recorder(calls));
                sleeper = root.AddChild("c").Add(new Recorder(calls)).Owner;
                sleeper.SetActive(false);
            }
        );
        RunFrames();
        // Add returns the behaviour and Owner leads back to its object, so b is a child of a. The
        // hooks go in passes over both objects rather than object by object, which lets a start
        // hook rely on the others being created and enabled.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "a started", "b started"], calls);
        Assert.Equal(2, Scene.FindAll<Recorder>().Count);

        calls.Clear();
        // The first activation runs the hooks that were held back at opening, and at once. The
        // object is switched off again before a frame passes, so no start is noted.
        sleeper.SetActive(true);
        sleeper.SetActive(false);
        RunFrames();
        Assert.Equal(["c created", "c enabled", "c disabled"], calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_cannot_be_undone()
    {
        var parent = SceneObject.Create("parent");
        var child = parent.AddChild("child").Add(new Recorder(calls));
        var ticks = 0;
        // The stream hangs on the child's life, not on its activity. It still ticks in the one
        // frame before the destruction takes effect, and the two later frames add nothing.
        Streams.EveryFrame().Subscribe(_ => ticks++).TiedTo(child.Owner);

        parent.Destroy();
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.True(child.IsAlive());
        Assert.False(parent.IsActive);

        RunFrames(3);
        Assert.False(child.IsAlive());
        Assert.Equal(["child disabled", "child destroyed"], calls[^2..]);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void A_held_load_waits_and_only_survivors_outlive_it()
    {
        SceneLoader.Register(1, "next", root => root.AddChild("new"));
        var (old, kept) = (SceneObject.Create("old"), SceneObject.Create("kept"));
        kept.KeepAcrossScenes();

        var load = SceneLoader.Load(1, holdActivation: true);
        // A second is ample for the load to become ready, yet the old scene must stay until the
        // hold is released.
        RunSeconds(1);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.True(old.IsAlive());

        load.HoldActivation = false;
        RunFrames();
        Assert.True(load.IsDone && !old.IsAlive() && kept.IsActive);
        Assert.NotNull(Scene.FindByName("new"));
        // More than a second has been played by now, so a small value shows that level time began
        // again with the new scene.
        Assert.InRange(Clock.LevelTime, 0, 0.02);
    }

    [Fact]
    public void A_clone_takes_the_live_values_and_points_at_its_own_children()
    {
        var outsider = SceneObject.Create("outsider");
        // The door is added to the gate while the initializer of Links runs, so the list refers to
        // an object inside the tree that will be cloned.
        var live = new Template("gate", gate => gate.Add(new Links { inner = [gate.AddChild("door")] })).Spawn();
        live.Require<Links>().outer = outsider;
        live.Children[0].SetActive(false);

        var copy = live.Clone(new Vector3(3, 0, 0));

        // A reference into the cloned tree is turned to the copy's own child, while one to an
        // object outside it stays as it was.
        Assert.Same(copy.Children[0], Assert.Single(copy.Require<Links>().inner));
        Assert.Same(outsider, copy.Require<Links>().outer);
        Assert.False(copy.Children[0].IsSelfActive);
        Assert.Equal(new Vector3(3, 0, 0), copy.Position);
    }

    [Fact]
    public void A_quarter_turn_faces_east_and_carries_the_children_along()
    {
        var parent = SceneObject.Create("parent");
        var child = parent.AddChild("child", Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.Yaw, parent.LocalScale, parent.Position) = (90, new(2), Vector3.UnitY);
        // The child's local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0)
        // and lifted by the parent to (2, 1, 0).
        Assert.True(Vector3.Distance(new(2, 1, 0), child.Position) < 1e-4);
        // Leaving the parent keeps the place and the turn in the world, so the local values have
        // to take over what the parent gave.
        child.SetParent(null);
        Assert.True(Vector3.Distance(new(2, 1, 0), child.Position) < 1e-4);
        Assert.Equal(90, child.Yaw, 0.01);
    }

    [Fact]
    public void One_behaviours_exception_is_reported_with_its_object_and_spares_the_others()
    {
        var steps = 0;
        SceneObject.Create("broken").Add(new Stepper(_ => throw new InvalidOperationException()));
        SceneObject.Create("sound").Add(new Stepper(_ => steps++));
        // A frame exactly one physics step long, so the second stepper must count one step
        // although the first throws.
        GameLoop.Step(Clock.PhysicsStep);
        Assert.Equal(1, steps);
        Assert.Contains("broken", Assert.Single(Log.TakeFaults()));
    }

    [Fact]
    public void Quitting_gives_focus_loss_then_quit_then_destruction()
    {
        SceneObject.Create("a").Add(new Recorder(calls)).Owner.KeepAcrossScenes();
        // Drops the hooks noted while the object was added. No frame runs before the shutdown, so
        // no start appears in the list either.
        calls.Clear();
        GameLoop.Shutdown();
        Assert.Equal(["a focus False", "a quit", "a disabled", "a destroyed"], calls);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    public void Stepped_movement_is_drawn_evenly_and_goes_as_far_at_any_frame_rate(int rate)
    {
        var mover = SceneObject.Create("mover");
        mover.SmoothsSteps = true;
        mover.Add(new Stepper(owner => owner.Position += Vector3.UnitX * 5 * Clock.Delta));
        for (var frame = 0; frame < rate; frame++)
        {
            var before = mover.DrawPosition.X;
            GameLoop.Step(1f / rate);
            // At 5 units a second and 30 frames a second each frame must draw 1/6 of a unit,
            // whether or not a physics step falls evenly into it. The first two frames are left
            // out.
            if (frame > 1)
                Assert.Equal(5f / rate, mover.DrawPosition.X - before, 0.001);
        }
        Assert.Equal(5, mover.Position.X, 0.001);
    }

    [Fact]
    public void Real_time_waits_go_on_in_a_pause_and_deactivation_ends_a_routine_for_good()
    {
        var owner = SceneObject.Create("owner");
        Routine.Start(Note(Wait.Seconds(0.5f), "game"), owner);
        Routine.Start(Note(Wait.RealSeconds(0.5f), "real"), owner);
        // The streams are not tied to the owner, so switching it off and on ends the game time
        // routine but leaves the game time stream to finish.
        Streams.After(0.6f, realTime: true).Subscribe(_ => calls.Add("real stream"));
        Streams.After(0.6f).Subscribe(_ => calls.Add("game stream"));

        Clock.TimeScale = 0;
        RunSeconds(1);
        owner.SetActive(false);
        owner.SetActive(true);
        Clock.TimeScale = 1;
        RunSeconds(1);

        Assert.Equal(["real", "real stream", "game stream"], calls);

        IEnumerable<Wait> Note(Wait wait, string what)
        {
            // What follows the yield runs only when the wait is over, so a routine that was ended
            // leaves no note.
            yield return wait;
            calls.Add(what);
        }
    }

    private sealed class Links : Behaviour
    {
        public List<SceneObject> inner = [];
        public SceneObject? outer;
    }

    private sealed class Stepper(Action<SceneObject> step) : Behaviour
    {
        protected override void OnPhysicsStep() => step(Owner);
    }

    private sealed class Recorder(List<string> calls) : Behaviour
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStarted() => Note("started");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

        protected override void OnQuit() => Note("quit");

        private void Note(string hook) => calls.Add($"{Owner.Name} {hook}");
    }
}
