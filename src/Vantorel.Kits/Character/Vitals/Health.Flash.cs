/*
 * Plays a hit flash by scaling and tinting the object's skin. ShowHitEffect picks a preset and
 * starts its progress at 0, AdvanceFlash draws a step on each frame, and ClearHitEffect puts the
 * skin back at the end. They reach the skin through FindSkin, which fills in the parent, the
 * renderers and the resting scale on first use.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Kits.Character.Vitals;

public partial class Health
{
    public HitEffectPreset? defaultHitEffectPreset;

    private HitEffectPreset? lastCachedHitEffectPreset;
    private HitEffectPreset? runningFlash;
    private float flashProgress;
    private SceneObject? skinParent;
    private List<MeshView>? m_Renderers;
    private Vector3 m_InitScale;

    public void ShowHitEffect(Vector3 collisionPoint, HitEffectPreset? preset)
    {
        if (!FindSkin())
            return;
        runningFlash =
            preset ?? defaultHitEffectPreset ?? NamedAssets.Load<HitEffectPreset>(HitEffectPreset.DefaultAsset);
        flashProgress = 0;
    }

    public void ClearHitEffect()
    {
        if (runningFlash == null)
            return;
        runningFlash = null;
        ShowSkin(Vector3.One, Colour.Clear);
    }

    public void SetFogColorToMaterialBlock(Colour fogColor)
    {
        ClearHitEffect();
        if (!FindSkin())
            return;
        foreach (var renderer in m_Renderers)
            renderer.FogColour = fogColor;
    }

    private void AdvanceFlash()
    {
        if (runningFlash is not { } flash)
            return;
        // The factor 60 turns seconds into sixtieths, the unit of Speed: at 0.25 a flash lasts
        // four sixtieths of a second, whatever the frame rate.
        flashProgress += flash.Speed * Clock.Delta * 60;
        if (flashProgress >= 1)
            ClearHitEffect();
        else
            ShowSkin(flash.ScaleAt(flashProgress), flash.ColourAt(flashProgress));
    }

    private void ShowSkin(Vector3 scale, Colour flash)
    {
        if (!FindSkin())
            return;
        // Scaled from the resting scale and not the present one, so steps do not pile up.
        skinParent.LocalScale = m_InitScale * scale;
        foreach (var renderer in m_Renderers)
            renderer.Flash = flash;
    }

    [MemberNotNullWhen(true, nameof(skinParent), nameof(m_Renderers))]
    private bool FindSkin()
    {
        // A list, even an empty one, means the search is done, so a missing skin is logged once.
        if (m_Renderers != null)
            return skinParent != null;
        skinParent = Owner.FindChild("root") ?? Owner.FindChild("skin") ?? Owner.Children.FirstOrDefault();
        m_Renderers = skinParent?.GetAllInChildren<MeshView>(includeInactive: true) ?? [];
        if (skinParent == null)
        {
            Log.Info("There is no skin parent! Hit effect will not be working!!!");
            return false;
        }
        m_InitScale = skinParent.LocalScale;
        return true;
    }
}
