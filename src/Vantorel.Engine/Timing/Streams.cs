/*
 * Connects R3 to the game loop through two timer clocks, one on game time and one on real time,
 * and a per-frame runner. The static constructor hooks all three into the streams phase and
 * empties them on a process reset, so nothing ticks before this class is first used. Install makes
 * the game clock and the frame runner R3's defaults.
 */
using R3;

namespace Vantorel.Engine.Timing;

/// <summary>Reactive streams on the engine's clocks. Give R3's own time operators one of the clocks here.</summary>
public static class Streams
{
    private static readonly StreamClock gameClock = new(() => Clock.GameTime);
    private static readonly StreamClock realClock = new(() => Clock.RealTime);
    private static readonly StreamFrames frames = new();

    static Streams()
    {
        GameLoop.SetSystem(
            FramePhase.Streams,
            () =>
            {
                // Within a frame, game timers fire first, then real-time timers, then per-frame
                // work.
                gameClock.Tick();
                realClock.Tick();
                frames.Tick();
            }
        );
        ProcessState.OnReset(() =>
        {
            gameClock.Clear();
            realClock.Clear();
            frames.Clear();
        });
    }

    public static TimeProvider GameClock => gameClock;

    public static Observable<Unit> EveryFrame() => Observable.EveryUpdate(frames);

    /// <summary>
    /// With a time scale of 0 game time stands still, so only the real-time variant keeps firing.
    /// After a hitch of 0.5 seconds at normal scale, real time gains 0.5 but game time only 0.1.
    /// </summary>
    public static Observable<Unit> Every(float seconds, bool realTime = false) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), realTime ? realClock : gameClock);

    public static Observable<Unit> After(float seconds, bool realTime = false) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), realTime ? realClock : gameClock);

    /// <summary>Keeps R3's defaults off the thread pool and the wall clock.</summary>
    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = gameClock;
        ObservableSystem.DefaultFrameProvider = frames;
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Log.Fault(exception, "stream"));
    }
}
