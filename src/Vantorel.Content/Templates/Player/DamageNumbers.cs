namespace Vantorel.Content.Templates.Player;

/// <summary>The number that floats over whoever is hit or healed.</summary>
public static class DamageNumbers
{
    /// <summary>
    /// How far above a bar a number's place must be. A number stands on its place and swells upwards, but it may be
    /// scattered half a metre towards the camera, which mid-view lowers it on screen as much as 0.72 m of height would.
    /// </summary>
    public const float ClearOfBar = 0.82f;

    public static Template Template { get; } =
        new(
            "Damage number",
            root =>
            {
                // Whole inside the window and clear of the HUD, the hero's bar and the numbers before it, or not
                // shown at all.
                var text = root.Add(
                        new WorldCanvas
                        {
                            StaysOnScreen = true,
                            KeepsApart = true,
                            FadesWhenCrowded = true,
                        }
                    )
                    .Label("Text")
                    .Font(58)
                    .OneLine()
                    .At(Anchor.Bottom);
                text.Outline = 0.11f;
                root.Add(new DamageHUD { playerHeadText = text });
            }
        );
}
