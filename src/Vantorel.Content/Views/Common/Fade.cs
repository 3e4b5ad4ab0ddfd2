namespace Vantorel.Content.Views.Common;

/// <summary>How much of something that comes and goes shows now: all such things ease in and out at one speed.</summary>
internal struct Fade()
{
    private const float Speed = 6;

    /// <summary>From nothing to whole.</summary>
    public float Shown { get; private set; } = 1;

    /// <summary>Eases towards a target for this frame; false when it is there already, as most things are.</summary>
    public bool Toward(float target)
    {
        if (Shown == target)
            return false;
        Shown = Maths.Approach(Shown, target, Speed * Clock.RealDelta);
        return true;
    }

    /// <summary>Whole at once, as a stick is under a thumb.</summary>
    public void Whole() => Shown = 1;
}
