namespace Vantorel.Content.Templates.Player;

/// <summary>The number that floats over whoever is hit or healed.</summary>
public static class DamageNumbers
{
    public static Template Template { get; } =
        new(
            "Damage number",
            root =>
            {
                var text = root.Add(new WorldCanvas()).Label("Text").Font(58).OneLine().At(Anchor.Centre);
                text.Outline = 0.11f;
                root.Add(new DamageHUD { playerHeadText = text });
            }
        );
}
