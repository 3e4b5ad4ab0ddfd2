namespace Vantorel.Engine.Rendering;

/// <summary>Shakes what the camera sees, on the real-time clock, without moving the camera's object.</summary>
public static class CameraShake
{
    private const float MetresPerMagnitude = 0.22f;
    private const float DegreesPerMagnitude = 0.18f;
    private const float SwingsPerRoughness = 7;

    private static readonly List<Shake> running = [];

    private static int started;

    // The real time at which the last of the running shakes ends.
    private static double over;

    static CameraShake() =>
        ProcessState.OnReset(() =>
        {
            running.Clear();
            (started, over) = (0, 0);
        });

    /// <summary>
    /// What the shake depends on: the shakes started and, while one of them runs, the real time. Two moments with the
    /// same version shake the camera alike.
    /// </summary>
    public static (int Started, double At) Version
    {
        get
        {
            if (running.Count > 0 && Clock.RealTime >= over)
                running.Clear();
            return (started, running.Count > 0 ? Clock.RealTime : 0);
        }
    }

    /// <summary>The sum of the running shakes: a shift in the camera's own space and a tilt in degrees.</summary>
    public static (Vector3 Shift, Vector3 Tilt) Current
    {
        get
        {
            Vector3 shift = default,
                tilt = default;
            foreach (var shake in running)
            {
                var age = (float)(Clock.RealTime - shake.Start);
                var strength = shake.Magnitude * shake.Envelope(age);
                if (strength == 0)
                    continue;
                var phase = (float)(Clock.RealTime % 1000) * shake.Roughness * SwingsPerRoughness;
                shift += Swing(0, phase) * shake.Shift * (strength * MetresPerMagnitude);
                tilt += Swing(3, phase) * shake.Tilt * (strength * DegreesPerMagnitude);
            }
            return (shift, tilt);
        }
    }

    /// <summary>Starts one shake. A magnitude of 1 is a firm jolt; roughness is how fast it rattles.</summary>
    public static void Start(
        float magnitude,
        float roughness = 3,
        float fadeIn = 0,
        float fadeOut = 0.3f,
        Vector3? positionInfluence = null,
        Vector3? rotationInfluence = null
    )
    {
        running.RemoveAll(static shake => Clock.RealTime - shake.Start >= shake.FadeIn + shake.FadeOut);
        started++;
        over = Math.Max(over, Clock.RealTime + fadeIn + fadeOut);
        running.Add(
            new(
                Clock.RealTime,
                magnitude,
                roughness,
                fadeIn,
                fadeOut,
                positionInfluence ?? Vector3.One,
                rotationInfluence ?? Vector3.One
            )
        );
    }

    private static Vector3 Swing(int seed, float phase) =>
        new(Noise.Wave(seed, phase), Noise.Wave(seed + 1, phase), Noise.Wave(seed + 2, phase));

    private readonly record struct Shake(
        double Start,
        float Magnitude,
        float Roughness,
        float FadeIn,
        float FadeOut,
        Vector3 Shift,
        Vector3 Tilt
    )
    {
        public float Envelope(float age) =>
            age >= FadeIn + FadeOut ? 0
            : age < FadeIn ? age / FadeIn
            : 1 - (age - FadeIn) / FadeOut;
    }
}
