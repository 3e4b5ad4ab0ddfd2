using R3;

namespace Vantorel.Game.UI.Developer;

/// <summary>Shows that the frame stream runs, by logging the first release of the mouse button.</summary>
public sealed class testStreams : Behaviour
{
    protected override void OnStarted() =>
        Streams
            .EveryFrame()
            .Where(_ => InputLayer.WasReleased(Key.MouseLeft))
            .Take(1)
            .Subscribe(_ => Log.Info("eee"))
            .TiedTo(Owner);
}
