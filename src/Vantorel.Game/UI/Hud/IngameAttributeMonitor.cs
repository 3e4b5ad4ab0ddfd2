/*
 * Draw sets the main bar at once and notes the time, and OnFrame then pulls the paler bar towards
 * it while the effect lasts. The sizes are kept in the widgets themselves, so a new change starts
 * from wherever the paler bar stands. Enabled bars are also held in a static list, read through
 * InScene and emptied when the process state resets.
 */
namespace Assets.Script;

/// <summary>A character's health bar, with a paler bar that trails behind each change.</summary>
public sealed class IngameAttributeMonitor() : CharacterGauge(Stat.Health)
{
    public required ImageBox m_Slider;
    public required ImageBox m_SliderBackgroundEffector;
    public Label? attributeText;
    public float maxGuageSizeX = 1.24f;
    public float m_UpdateValueEffectDuration = 1;
    public float m_MinSizeX = 0.12f;

    private double m_LastUpdateTime;

    private static readonly List<IngameAttributeMonitor> inScene = [];

    static IngameAttributeMonitor() => ProcessState.OnReset(inScene.Clear);

    /// <summary>The health bars over the characters in the scene now.</summary>
    public static IReadOnlyList<IngameAttributeMonitor> InScene => inScene;

    /// <summary>Where its bar was last drawn; nothing while it is hidden.</summary>
    public Area? Drawn
    {
        get
        {
            if (!Owner.IsActive || m_Slider.Owner.Parent?.Get<Widget>() is not { } frame)
                return null;
            var bounds = frame.Bounds;
            return bounds.Width > 0 && bounds.Height > 0 ? bounds : null;
        }
    }

    protected override void OnEnabled() => inScene.Add(this);

    protected override void OnDisabled() => inScene.Remove(this);

    public override void OnAttachCharacter(SceneObject? character)
    {
        base.OnAttachCharacter(character);
        attributeText?.SetVisible(character?.Get<Locomotion>() != null);
    }

    protected override void Draw(Stat attribute)
    {
        // By default half health gives 0.62 m, while a share of 0.05 would give 0.062 and is held
        // at 0.12. An empty stat also sets the height; otherwise the height stays as it was. A
        // maximum of 0 is caught before Share is read.
        Resize(
            m_Slider,
            attribute.MaxValue == 0 || attribute.Value == 0
                ? new Vector2(m_MinSizeX, EmptyHeight)
                : SizeOf(m_Slider) with
                {
                    X = MathF.Max(m_MinSizeX, maxGuageSizeX * attribute.Share),
                }
        );
        m_LastUpdateTime = Clock.LevelTime;
        // Rounded up, so that 0.3 health left reads 1 and not 0.
        attributeText?.SetNumber((long)MathF.Ceiling(attribute.Value));
    }

    protected override void OnFrame()
    {
        var elapsed = (float)(Clock.LevelTime - m_LastUpdateTime);
        // The weight is the time since the change, applied each frame to the gap that remains: a
        // tenth of it at 0.1 s, half of it at 0.5 s, so the bar lags first and then closes
        // quickly.
        if (elapsed <= m_UpdateValueEffectDuration)
            Resize(
                m_SliderBackgroundEffector,
                Vector2.Lerp(SizeOf(m_SliderBackgroundEffector), SizeOf(m_Slider), Maths.Clamp01(elapsed))
            );
    }
}
