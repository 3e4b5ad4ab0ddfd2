namespace Vantorel.Engine.Timing;

/// <summary>What a routine yields: when it wants to go on. That is never sooner than the next frame.</summary>
public readonly struct Wait
{
    private readonly double gameTime;
    private readonly double realTime;
    private readonly Func<bool>? condition;

    private Wait(double gameTime = 0, double realTime = 0, Func<bool>? condition = null) =>
        (this.gameTime, this.realTime, this.condition) = (gameTime, realTime, condition);

    public static Wait Frame => default;

    internal bool IsOver => Clock.GameTime >= gameTime && Clock.RealTime >= realTime && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(gameTime: Clock.GameTime + seconds);

    public static Wait RealSeconds(float seconds) => new(realTime: Clock.RealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
