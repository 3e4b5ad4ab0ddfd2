/*
 * Smooths the frame time and writes it to the label each frame, formatting into a stack buffer.
 */
using System.Globalization;

namespace Vantorel.Game.UI;

/// <summary>The frame-rate readout.</summary>
public sealed class bl_FramesPerSeconds : Behaviour
{
    public Label? FPSText;

    private float deltaTime;

    protected override void OnCreated() => Owner.SetActive(SettingDatas.Instance.isFPSOn);

    protected override void OnFrame()
    {
        if (FPSText is null)
            return;
        // Each frame closes a tenth of the gap, starting from 0: a first frame of 0.0167 s gives
        // 0.00167, shown as 1.7 MS (600 FPS).
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        Span<char> text = stackalloc char[48];
        if (
            text.TryWrite(
                CultureInfo.InvariantCulture,
                $"{deltaTime * 1000:0.0} MS ({1 / deltaTime:0.} FPS)",
                out var length
            )
        )
            FPSText.SetText(text[..length]);
    }
}
