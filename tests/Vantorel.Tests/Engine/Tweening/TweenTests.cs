/*
 * Checks that the eases are smooth and that a tween completes once, or not at all when it is
 * cancelled, paused or loses its owner. Time is moved by the test, and completions are noted by
 * the callback given to Then.
 */
namespace Vantorel.Tests.Engine.Tweening;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
    }

    [Fact]
    public void A_tween_runs_to_its_end_and_completes_once()
    {
        var box = SceneObject.Create("Box");
        var completions = 0;
        Tween.Run(box, 2, Ease.OutQuad, share => box.LocalPosition = Vector3.UnitX * share).Then(() => completions++);
        RunSeconds(1);
        // Halfway through two seconds OutQuad gives 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.75f, box.LocalPosition.X, 2);
        // Runs a second past the end, where the share must rest at exactly 1 and the completion
        // must not be repeated.
        RunSeconds(2);
        Assert.Equal((1, 1), (box.LocalPosition.X, completions));
    }

    [Fact]
    public void Cancelled_destroyed_and_paused_tweens_do_not_complete()
    {
        var completed = new List<string>();
        Tween Start(SceneObject owner) =>
            Tween.Run(owner, 0.5f, Ease.Linear, _ => { }).Then(() => completed.Add(owner.Name));
        var (cancelled, destroyed) = (SceneObject.Create("cancelled"), SceneObject.Create("destroyed"));
        // These two run in real time so that the pause below cannot be what keeps them from
        // completing.
        Start(cancelled).InRealTime();
        Start(destroyed).InRealTime();
        Start(SceneObject.Create("paused"));
        Start(SceneObject.Create("real time")).InRealTime();

        Tween.CancelAll(cancelled);
        destroyed.Destroy();
        Clock.TimeScale = 0;
        RunSeconds(1);

        Assert.Equal(["real time"], completed);
    }
}
