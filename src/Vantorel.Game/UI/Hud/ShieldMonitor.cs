namespace Assets.Script;

/// <summary>A row of tiles over a character, one for each point of shield.</summary>
public sealed class ShieldMonitor() : CharacterGauge(Stat.Shield)
{
    public required ImageBox m_shieldSprite;
    public Vector2 oneImageTileSize;
    public Colour color = Colour.White;

    protected override void OnCreated()
    {
        m_shieldSprite.Colour = color;
        base.OnCreated();
    }

    protected override void Draw(Stat attribute) =>
        Resize(
            m_shieldSprite,
            attribute.MaxValue == 0 || attribute.Value == 0
                ? new Vector2(0, EmptyHeight)
                : oneImageTileSize * new Vector2(attribute.Value, 1)
        );
}
