/*
 * Starts one camera shake and stays alive until the shake's fade times have passed, then stops
 * itself.
 */
namespace Vantorel.Game.UI.Presentation;

/// <summary>A character effect that shakes the camera once.</summary>
public sealed class CameraShakerEffect : CharacterEffect
{
    public float magnitude = 1;
    public float roughness = 3;
    public float fadeInTime = 0.3f;
    public float fadeOutTime = 0.7f;
    public Vector3 posInfluence = Vector3.One;
    public Vector3 rotInfluence = Vector3.One;

    private double m_StartTime;

    /// <summary>
    /// The shake starts here, not in OnStarted, so each call sets off another one.
    /// </summary>
    public override bool CanStart()
    {
        CameraShake.Start(magnitude, roughness, fadeInTime, fadeOutTime, posInfluence, rotInfluence);
        return true;
    }

    protected override void OnStarted() => m_StartTime = Clock.RealTime;

    protected override void OnFrame()
    {
        // With the defaults, it stops in the first frame later than 0.3 + 0.7 = 1 second after the
        // start.
        if (Clock.RealTime > m_StartTime + fadeInTime + fadeOutTime)
            Stop();
    }
}
