/*
 * Arms itself when a collider on a detected layer stays in its trigger, and explodes when the fuse
 * runs out. OnTriggerStayed calls PrepareExplosion, which notes the time, sets fuseEndTime and
 * gives the warning; OnPhysicsStep watches the fuse and calls StartExplosion. Disabling the object
 * puts the fuse out.
 */
namespace Vantorel.Game.Enemies.Hazards;

/// <summary>A proximity mine: it warns, waits, explodes, and is soon ready again.</summary>
public sealed class ExplosionTrigger : DamageAttributeOverrider, ITriggerListener
{
    public LayerSet m_DetectLayers = LayerSet.AllBut(
        Layers.IgnoreRaycast,
        Layers.UI,
        Layers.VisualEffect,
        Layers.Overlay,
        Layers.SubCharacter
    );
    public float m_ExplosionDelay = 1;
    public float m_ExplosionAfterDelay = 0.2f;
    public string m_OnStartAnimatorStringTriggerName = "";
    public string m_OnFinishAnimatorStringTriggerName = "";
    public SceneObject? m_PrepareAlert;
    public Sound? m_PrepareExplosionAudioClipSet;

    private Animator? m_Animator;
    private Explosion? explosion;
    private ParticleEmitter? particleSystem;
    /// <summary>
    /// Holds when the fuse was last lit, not when it blew, so the wait in OnTriggerStayed adds both
    /// delays. With delays of 1 and 0.2 and arming at 10, it explodes at 11 and can be armed again
    /// after 11.2.
    /// </summary>
    private double lastExplosionTime;

    // The fuse burns in this behaviour's own steps, so it goes out with the object.
    private double? fuseEndTime;

    public void OnTriggerStayed(Collider other)
    {
        if (
            Clock.LevelTime > lastExplosionTime + m_ExplosionDelay + m_ExplosionAfterDelay
            && m_DetectLayers.Contains(other.Owner.Layer)
        )
            PrepareExplosion();
    }

    public void PrepareExplosion()
    {
        lastExplosionTime = Clock.LevelTime;
        fuseEndTime = lastExplosionTime + m_ExplosionDelay;
        m_Animator?.Fire(m_OnStartAnimatorStringTriggerName);
        m_PrepareExplosionAudioClipSet?.Play();
        m_PrepareAlert?.SetActive(true);
    }

    public void StartExplosion()
    {
        // Cleared first, or each later physics step would explode again.
        fuseEndTime = null;
        try
        {
            explosion?.Explode(damage, explosion.ImpactForce, explosion.ImpactForceFrames, Owner);
        }
        catch (Exception exception)
        {
            // A failed blast is logged and goes no further, so the alert is still hidden and the
            // finish animation still fires.
            Log.Fault(exception, this);
        }
        m_PrepareAlert?.SetActive(false);
        m_Animator?.Fire(m_OnFinishAnimatorStringTriggerName);
        particleSystem?.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        explosion = Owner.Get<Explosion>();
        m_Animator = Owner.Get<Animator>();
        particleSystem = Owner.Get<ParticleEmitter>();
        m_PrepareAlert?.SetActive(false);
    }

    protected override void OnDisabled()
    {
        fuseEndTime = null;
        m_PrepareAlert?.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        // With no fuse lit, the comparison against null is false.
        if (Clock.LevelTime >= fuseEndTime)
            StartExplosion();
    }
}
