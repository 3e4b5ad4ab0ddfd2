/*
 * Checks the event bus, the scheduler and the object pool, mostly where they are changed while in
 * use. Handlers and scheduled calls write into the shared calls list, whose final order is the
 * result. The pool test compares object identity instead, since reuse means getting the same
 * instance back.
 */
namespace Vantorel.Tests.Kits.Character;

public sealed class ServiceTests : EngineTest
{
    private static readonly EventKey<int> ping = new("Ping");
    private readonly List<string> calls = [];

    [Fact]
    public void A_raise_reaches_the_handlers_that_were_there_when_it_began_and_may_be_re_entered()
    {
        // Named functions, because Unregister needs the same handler again.
        void Late(int n) => calls.Add($"late {n}");
        void Second(int n) => calls.Add($"second {n}");
        EventBus.Register(
            ping,
            n =>
            {
                // Ends the recursion: the nested raise of 1 comes back to this handler. That raise
                // sees the changed list and reaches Late, not Second; the outer one then carries
                // on with its old list, so Second still gets 0 and Late does not.
                if (n > 0)
                    return;
                EventBus.Unregister(ping, Second);
                EventBus.Register(ping, Late);
                EventBus.Raise(ping, 1);
            }
        );
        EventBus.Register(ping, Second);

        EventBus.Raise(ping, 0);
        EventBus.Clear();
        EventBus.Unregister(ping, Late);
        EventBus.Raise(ping, 2);

        Assert.Equal(["late 1", "second 0"], calls);
    }

    [Fact]
    public void An_aimed_raise_reaches_only_its_target_even_when_that_is_inactive()
    {
        var target = SceneObject.Create("target");
        target.SetActive(false);
        EventBus.Register(target, ping, n => calls.Add($"target {n}"));
        EventBus.Register(ping, n => calls.Add($"global {n}"));

        EventBus.Raise(target, ping, 1);
        // A null target reaches nobody; it must not turn into a global raise, which would add
        // "global 2".
        EventBus.Raise(target: null, ping, 2);
        EventBus.Raise(ping, 3);
        target.Destroy();
        RunFrames();
        EventBus.Raise(target, ping, 4);

        Assert.Equal(["target 1", "global 3"], calls);
    }

    [Fact]
    public void Scheduled_calls_keep_their_order_and_a_cancel_inside_one_spares_what_follows_it()
    {
        Scheduler.Schedule(0.5f, () => calls.Add("a"));
        Scheduler.Schedule(
            0.5f,
            () =>
            {
                calls.Add("b");
                // Cancels "c", due at the same moment but not yet run, while the call scheduled on
                // the next line survives.
                Scheduler.CancelAll();
                Scheduler.Schedule(0, () => calls.Add("after"));
            }
        );
        var cancelled = Scheduler.Schedule(0.5f, () => calls.Add("c"));
        Scheduler.Schedule(0, () => calls.Add("soon"));
        // Even a delay of zero waits for the game to advance.
        Assert.Empty(calls);

        RunSeconds(1);

        Assert.Equal(["soon", "a", "b", "after"], calls);
        Assert.False(cancelled.IsActive);
    }

    [Fact]
    public void The_pool_reuses_objects_and_survives_a_double_return_and_a_destroyed_member()
    {
        var template = new Template("spark", _ => { });
        var first = ObjectPool.Take(template, Vector3.One);
        ObjectPool.Return(first);
        ObjectPool.Return(first);

        Assert.Same(first, ObjectPool.Take(template, Vector3.UnitX));
        Assert.Equal((2, Vector3.UnitX), (first.Activations, first.Position));
        // Had the double return stored the object twice, this take would hand out one that is
        // already in use.
        Assert.NotSame(first, ObjectPool.Take(template, default));

        ObjectPool.Return(first);
        // Destroyed while lying in the pool, so the next take must pass over it.
        first.Destroy();
        Assert.True(ObjectPool.Take(template, default).IsActive);
    }
}
