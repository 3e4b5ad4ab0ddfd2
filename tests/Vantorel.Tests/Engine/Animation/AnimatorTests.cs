/*
 * Tests the animator on a small door: "Open" leads from closed to opening, opening runs on into
 * open, and "Locked" fades back to closed. xUnit builds the class anew for each test, so the
 * constructor spawns a fresh door from the shared template and tests may leave it in any pose.
 * Time is advanced either on the animator alone with Step or through whole frames of the game
 * loop.
 */
using R3;

namespace Vantorel.Tests.Engine.Animation;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// MoveY is an offset from the built height: the leaf is built at 1, so opening takes it from 1
    /// to 3 and open holds it at 3. The closed state has no clip, which leaves the leaf at 1 and
    /// the lamp off.
    /// </summary>
    private static readonly AnimatorGraph door = new AnimatorGraph()
        .State("closed")
        .State("opening", new Clip(1).MoveY("leaf", 0, 2).Show("lamp", 0.5f).Event(0.5f, "half").Event(1, "end"))
        .State("open", new Clip(1).MoveY("leaf", 2))
        .On("Open", "closed", "opening")
        .Then("opening", "open")
        .When("Locked", true, null, "closed", fade: 0.5f);

    private static readonly Template template = new(
        "Door",
        root =>
        {
            root.AddChild("frame").AddChild("leaf", Vector3.UnitY);
            root.AddChild("lamp").SetActive(false);
            root.Add(new Animator { Graph = door });
        }
    );

    private readonly Animator animator;

    public AnimatorTests() => animator = template.Spawn().Require<Animator>();

    [Fact]
    public void One_long_step_skips_no_event_and_no_state_change()
    {
        var seen = new List<string>();
        animator.Entered.Subscribe(state => seen.Add("+" + state.Name));
        animator.Exited.Subscribe(state => seen.Add("-" + state.Name));
        animator.Events.Subscribe(seen.Add);
        // Lets the starting state be entered while the subscriptions listen; "+closed" heads the
        // expected list.
        RunFrames();

        animator.Fire("Open");
        // Five seconds overrun the one-second clip in a single step, yet both events and the
        // change to open must come out in order.
        animator.Step(5);

        Assert.Equal(["+closed", "-closed", "+opening", "half", "end", "-opening", "+open"], seen);
    }

    [Fact]
    public void Clips_move_parts_from_where_they_were_built_and_other_states_put_them_back()
    {
        var lamp = animator.Owner.FindDescendant("lamp")!;
        animator.Fire("Open");
        animator.Step(0.25f);
        Assert.False(lamp.IsSelfActive);
        animator.Step(0.25f);
        Assert.Equal(2, LeafHeight(animator), 3);
        Assert.True(lamp.IsSelfActive);

        animator.Set("Locked", true);
        animator.Step(0.25f);
        Assert.True(animator.InTransition);
        // Halfway through the 0.5 s fade the leaf is midway between 2 and the closed height 1. The
        // old state stands still meanwhile: had it played on to 2.5, the mix would give 1.75.
        Assert.Equal(1.5f, LeafHeight(animator), 3);
        animator.Settle();
        Assert.Equal((1, false, false), (LeafHeight(animator), lamp.IsSelfActive, animator.InTransition));
    }

    [Fact]
    public void Time_keeps_being_reported_after_a_state_has_played_out()
    {
        float last = 0;
        animator.Updated.Subscribe(state => last = state.NormalisedTime);
        animator.Play("open");
        RunSeconds(3);
        // The clip lasts one second, so three seconds read as 3: the time is not capped at 1.
        Assert.Equal(3, last, 1);
    }

    [Fact]
    public void Enabling_starts_over_but_keeps_a_trigger_from_an_earlier_enable_hook()
    {
        animator.Play("open");
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal(("closed", 1), (animator.State.Name, LeafHeight(animator)));

        var parent = SceneObject.Create("Parent");
        parent.SetActive(false);
        // Opener sits on the parent, so its hook fires the trigger before the door below it is
        // enabled. The animator's own restart must not wipe that trigger.
        parent.Add(new Opener(animator));
        animator.Owner.SetParent(parent);
        parent.SetActive(true);
        RunFrames();
        Assert.Equal("opening", animator.State.Name);
    }

    [Fact]
    public void A_copy_of_a_moved_object_keeps_the_built_pose_as_its_rest()
    {
        animator.Play("open");
        var copy = animator.Owner.Clone(default).Require<Animator>();
        // The original's leaf stands at 3 when copied. A copy that took this as its rest would add
        // later offsets to the wrong height.
        Assert.Equal((1, 3), (LeafHeight(copy), LeafHeight(animator)));
    }

    [Fact]
    public void Loops_repeat_their_events_and_only_real_time_animators_ignore_the_pause()
    {
        var steps = 0;
        var walker = SceneObject
            .Create("Walker")
            .Add(
                new Animator
                {
                    Graph = AnimatorGraph.Of(new Clip(0.3f).Loop().Call(0.2f, _ => steps++)),
                    UsesRealTime = true,
                }
            );
        Clock.TimeScale = 0;
        RunSeconds(1);
        // In one second the 0.3 s loop passes its call at 0.2, 0.5 and 0.8 s, hence three steps.
        // The door follows game time, which stands still at scale 0.
        Assert.Equal((3, 0), (steps, animator.State.NormalisedTime));
        Assert.True(walker.State.NormalisedTime > 3);
    }

    private static float LeafHeight(Animator of) => of.Owner.FindDescendant("leaf")!.LocalPosition.Y;

    private sealed class Opener(Animator animator) : Behaviour
    {
        protected override void OnEnabled() => animator.Fire("Open");
    }
}
