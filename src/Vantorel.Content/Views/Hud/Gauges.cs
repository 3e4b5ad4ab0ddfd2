namespace Vantorel.Content.Views.Hud;

/// <summary>The bars that float over the hero and the enemies.</summary>
public static class Gauges
{
    private const float Width = 124;
    private const float Height = 18;
    private const float Rim = 3;
    private const float HeroScale = 1.4f;

    /// <summary>The row of shield tiles over the hero's bar, with the seam below it.</summary>
    private const float ShieldRow = 17;

    private static readonly Picture shieldTile = Picture.FromPixels(
        "Shield tile",
        32,
        16,
        at =>
            at.X is < 0.06f or > 0.94f || at.Y is < 0.17f or > 0.83f
                ? Theme.Ink
                : Colour.Lerp(Colour.White, 0xB8C4DC, at.Y)
    );

    /// <summary>The hero's health with its number, and the shield above it.</summary>
    public static SceneObject AddToHero(SceneObject hero, float height)
    {
        var (canvas, frame, monitor) = AddBar(hero, height, Theme.Green, HeroScale);
        // An enemy close by does not hide it.
        canvas.InFront = true;
        monitor.attributeText = frame.Label("Number").Font(25).OneLine().Size(Width, 34).Float(Anchor.Centre, 0, -1);

        // A full shield is as wide as the health bar, with a seam after each pick's worth.
        var balance = ConfigureGameData.Instance.skillBalanceConfigure;
        var tileSize = new Vector2((Width + 2 * Rim) / balance.MaxShieldCount, ShieldRow - 1);
        var shield = frame.Image("Shield", shieldTile).Float(Anchor.TopLeft, 0, -ShieldRow);
        (shield.Fit, shield.TileSize) = (PictureFit.Tile, tileSize with { X = tileSize.X * balance.ShieldAddPerItem });
        shield.Owner.Add(
            new ShieldMonitor
            {
                m_shieldSprite = shield,
                oneImageTileSize = tileSize / WorldCanvas.UnitsPerMetre,
                color = 0x6CCBFF,
            }
        );
        canvas.Owner.Add(new HiddenInTalks(frame));
        canvas.Owner.Add(new HeroBar(frame, shield));
        return canvas.Owner;
    }

    /// <summary>How tall the hero's bar stands over the height it is hung at, with a full shield on top.</summary>
    public static float HeroBarHeight => (Height + 2 * Rim + ShieldRow) / WorldCanvas.UnitsPerMetre * HeroScale;

    /// <summary>How tall an enemy's bar stands over the height it is hung at.</summary>
    public static float EnemyBarHeight(bool isBoss) =>
        (Height + 2 * Rim) / WorldCanvas.UnitsPerMetre * EnemyScale(isBoss);

    public static SceneObject AddToEnemy(SceneObject enemy, float height, bool isBoss = false) =>
        AddBar(enemy, height, isBoss ? Theme.Purple : Theme.Red, EnemyScale(isBoss)).Canvas.Owner;

    private static float EnemyScale(bool isBoss) => isBoss ? 2 : 1;

    private static (WorldCanvas Canvas, Widget Frame, IngameAttributeMonitor Monitor) AddBar(
        SceneObject character,
        float height,
        Colour colour,
        float scale
    )
    {
        var canvas = Ui.World(character, "Gauge", new(0, height, 0));
        canvas.Owner.LocalScale = new Vector3(scale);
        var frame = canvas
            .Plate("Frame", Theme.Ink, Height)
            .Size(Width + 2 * Rim, Height + 2 * Rim)
            .Pad(Rim)
            .At(Anchor.Bottom);
        var trail = frame.Plate("Trail", 0xFFF1C4, Height).Size(Width, Height).At(Anchor.Left);
        var bar = frame
            .Plate("Bar", colour.Lighter(0.12f), Height)
            .Size(Width, Height)
            .At(Anchor.Left)
            .Gradient(Colour.White, 0xC4CCDC);
        return (
            canvas,
            frame,
            canvas.Owner.Add(new IngameAttributeMonitor { m_Slider = bar, m_SliderBackgroundEffector = trail })
        );
    }
}
