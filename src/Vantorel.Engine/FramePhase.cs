namespace Vantorel.Engine;

/// <summary>The places in a frame that belong to a subsystem, in the order in which they run.</summary>
public enum FramePhase
{
    Input,
    Interface,

    /// <summary>Once per physics step, after the behaviours' own step hooks.</summary>
    Physics,

    /// <summary>From here on the behaviours' frame hooks have run.</summary>
    Scheduler,
    Routines,
    Streams,
    Animation,
    Tweens,

    /// <summary>From here on the behaviours' late hooks have run.</summary>
    Effects,
    Audio,

    /// <summary>After the frame's destructions, and once more at shutdown.</summary>
    Storage,
}
