/*
 * Runs small behaviour trees on a scene object and checks the order in which their tasks start,
 * end and speak. Grow attaches a tree, and its leaf tasks append words to the shared story list
 * while the frame helpers advance the game. Story then joins those words, so that one string
 * comparison covers both what ran and in which order. Tasks made with Held write "+name" on
 * starting and "-name" on ending, which makes a skipped or doubled end hook visible.
 */
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Tests.Kits.BehaviourTrees;

public sealed class BehaviourTreeTests : EngineTest
{
    private readonly List<string> story = [];

    private string Story => string.Join(' ', story);

    [Theory]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(144)]
    public void A_tree_ticks_sixty_times_a_game_second_at_any_frame_rate(int framesPerSecond)
    {
        // Two game seconds are played at each frame rate, so 2 * 60 = 120 ticks are due: two in a
        // frame at 30 frames a second, and none in many frames at 144. Summing TickTime proves
        // that the ticks also report the right length.
        var (ticks, seconds) = (0, 0f);
        Grow(tree => Forever(Do(() => (ticks, seconds) = (ticks + 1, seconds + tree.TickTime))));
        for (var i = 0; i < framesPerSecond * 2; i++)
            GameLoop.Step(1f / framesPerSecond);
        Assert.Equal(120, ticks);
        Assert.Equal(2, seconds, 0.02f);
    }

    [Fact]
    public void Composites_run_their_children_as_their_names_say()
    {
        // The false If fails its Sequence before "never", so the Selector goes on to "second" and
        // stops there. The guard holds at seven entries; "+guarded" is the eighth, which makes it
        // false and ends the held task.
        var tree = Grow(_ =>
            Sequence(
                Selector(Sequence(If(() => false), Say("never")), Say("second"), Say("never")),
                Repeat(2, Say("again")),
                Together(Sequence(Pause(0.2f), Say("slow")), Say("quick")),
                Race(Held("loser"), Pause(0.1f)),
                Succeed(While(() => story.Count < 8, Held("guarded")))
            )
        );
        tree.Ended += _ => story.Add("end");
        RunSeconds(1);
        Assert.Equal("second again again quick slow +loser -loser +guarded -guarded end", Story);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void An_interrupted_task_gets_its_end_hook_once(string how)
    {
        var tree = Grow(_ => Forever(Held("task")));
        RunFrames();
        if (how == "stop")
            tree.Stop();
        else if (how == "deactivate")
            tree.Owner.SetActive(false);
        else
            tree.Owner.Destroy();
        RunFrames(3);
        Assert.Equal("+task -task", Story);
    }

    [Fact]
    public void A_tree_that_switches_its_own_object_off_goes_no_further_and_restarts_with_it()
    {
        // The object goes inactive in the middle of a tick, yet the outer hook must still close
        // and "never" must not be reached. Reactivation starts from the root, hence the second
        // pair.
        var tree = Grow(tree => Holding(Mark("outer"), Do(() => tree.Owner.SetActive(false)), Say("never")));
        RunFrames(2);
        tree.Owner.SetActive(true);
        RunFrames(2);
        Assert.Equal("+outer -outer +outer -outer", Story);
    }

    [Fact]
    public void An_event_wakes_its_task_with_its_arguments()
    {
        var tree = Grow(tree => Sequence(OnEvent("Hit", tree.Variable<float>("Amount")), Say("ouch")));
        RunFrames();
        // The same arguments under another name must not wake the task; only "Hit" does, and its
        // first argument, 7, lands in Amount.
        tree.Send("Other", 1f, Vector3.One, tree.Owner);
        RunFrames();
        Assert.Empty(story);
        tree.Send("Hit", 7f, Vector3.One, tree.Owner);
        RunFrames();
        Assert.Equal(("ouch", 7f), (Story, tree.Find<float>("Amount")?.Value));
    }

    [Fact]
    public void A_shuffle_deals_every_choice_each_round_and_none_twice_running()
    {
        Grow(_ => Repeat(30, Shuffle(Say("a"), Say("b"), Say("c"))));
        RunFrames();
        Assert.Equal(30, story.Count);
        Assert.All(story.Chunk(3), round => Assert.Equal(["a", "b", "c"], round.Order()));
        // Neighbours are compared across the rounds too, so a round ending in "c" may not be
        // followed by one starting with it.
        Assert.DoesNotContain(story.Zip(story.Skip(1)), pair => pair.First == pair.Second);
    }

    private static BehaviourTree Grow(Func<BehaviourTree, TreeTask> build) =>
        SceneObject.Create("actor").Add(new BehaviourTree(build));

    private TreeTask Say(string word) => Do(() => story.Add(word));

    private TreeTask Held(string name) => Holding(Mark(name), Idle());

    private Action<bool> Mark(string name) => on => story.Add((on ? "+" : "-") + name);
}
