using System.Diagnostics;

namespace Vantorel.Playtest.Benching;

/// <summary>The budgets that need no window.</summary>
internal static class SimulationBench
{
    private const int StressFrames = 3000;

    // A stage's navigation is built 0.2 s after the stage itself, and counts as part of it.
    private const int FramesOfAStageBuild = 15;

    public static void MeasureStress(Budgets budgets)
    {
        var once = WarmStepTimes(StressScene.Start(), out var bytes);
        budgets.AtMost("stressStepMsP99", 2, once.Order().ElementAt(StressFrames * 99 / 100));
        budgets.ForReference("stressStepMsMean", once.Average());
        budgets.AtMost("stressBytesPerFrame", 2048, bytes);
        budgets.AtMost("scaleRatio", 5, WarmStepTimes(StressScene.Start(4), out _).Average() / once.Average());
    }

    /// <summary>Twenty runs of the pilot in one process: its speed, its slowest stage build, and what it keeps.</summary>
    public static void MeasureRuns(Budgets budgets)
    {
        const int runs = 20;
        var session = Session.Seeded(1);
        session.StartInHub(() =>
        {
            Gear.Prepare(GearLevel.Par, 1, 3);
            PersistentGameData.Instance.AddClones(runs);
        });
        var slowestBuild = 0.0;
        WatchStageBuilds(session, milliseconds => slowestBuild = Math.Max(slowestBuild, milliseconds));

        var pilot = new Pilot(session);
        var (wall, start, heapAfterTwo) = (Stopwatch.StartNew(), Clock.RealTime, 0L);
        for (var run = 1; run <= runs; run++)
        {
            pilot.PlaySection(run % 3);
            if (run == 2)
                heapAfterTwo = GC.GetTotalMemory(forceFullCollection: true);
        }
        budgets.AtLeast("headlessSpeed", 100, (Clock.RealTime - start) / wall.Elapsed.TotalSeconds);
        budgets.AtMost("stageBuildMs", 50, slowestBuild);
        budgets.AtMost("heapGrowth", 1.1, (double)GC.GetTotalMemory(forceFullCollection: true) / heapAfterTwo);
        GC.KeepAlive(pilot);
    }

    private static void WatchStageBuilds(Session session, Action<double> report)
    {
        var lastStep = Stopwatch.GetTimestamp();
        var builtInFrame = -FramesOfAStageBuild;
        EventBus.Register(GameEvents.OnCreateNextLevel, () => builtInFrame = Clock.Frame);
        session.Stepped += () =>
        {
            if (Clock.Frame - builtInFrame < FramesOfAStageBuild)
                report(Stopwatch.GetElapsedTime(lastStep).TotalMilliseconds);
            lastStep = Stopwatch.GetTimestamp();
        };
    }

    /// <summary>
    /// Measures after a first pass, which lets the runtime finish optimising the code and a crowd that has just come
    /// in find its places: the larger one takes longer to settle than the warm-up before the pass gives it.
    /// </summary>
    private static double[] WarmStepTimes(Session session, out double bytesPerFrame)
    {
        StepTimes(session, out _);
        return StepTimes(session, out bytesPerFrame);
    }

    private static double[] StepTimes(Session session, out double bytesPerFrame)
    {
        var times = new double[StressFrames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            session.Step();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        bytesPerFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / times.Length;
        return times;
    }
}
