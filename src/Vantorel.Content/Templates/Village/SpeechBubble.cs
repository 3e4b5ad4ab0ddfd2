namespace Vantorel.Content.Templates.Village;

/// <summary>The speech bubble over somebody's head.</summary>
public static class SpeechBubble
{
    public static CharacterBubbleText AddTo(SceneObject speaker, float height)
    {
        var spoken = Balloon(speaker, "Bubble", height);
        var wordless = Balloon(speaker, "Empty bubble", height);
        wordless.Label("Dots").Says("• • •").Font(30).Plain(Theme.Ink).OneLine();
        return speaker.Add(
            new CharacterBubbleText
            {
                bubble = speaker.FindChild("Bubble")!,
                emptyBubble = speaker.FindChild("Empty bubble"),
                textMesh = spoken.Label("Text").Font(36).Plain(Theme.Ink).OneLine(),
            }
        );
    }

    private static ImageBox Balloon(SceneObject speaker, string name, float height)
    {
        // Over the hero's bar, the names about the speaker and the HUD, whoever speaks; it may lie over the pads and mats
        // about him for the moment it is said, rather than stand far from him.
        var canvas = Ui.World(speaker, name, new(0, height + 0.3f, 0)).KeepsClear();
        (canvas.KeepsSize, canvas.LiesOverPlaces) = (true, true);
        var tail = canvas.Plate("Tail", Colour.White, 4).Outlined(5).Size(34).At(Anchor.Bottom, 0, -14);
        tail.Owner.LocalRotation = Rotations.Euler(0, 0, 45);
        var balloon = canvas.Plate("Balloon", Colour.White, 30).Outlined(5).Pad(26, 12).At(Anchor.Bottom, 0, -28);
        return balloon;
    }
}
