namespace Vantorel.Content.Views.Hub;

/// <summary>The strip in which a panel explains whatever was clicked, with a hint until something is.</summary>
internal static class DetailBubbles
{
    private static readonly AnimatorGraph popping = AnimatorGraph.Of(new Clip(0.3f).Scale("", 0.8f, 1.05f, 1));

    /// <summary>Returns the bubble's text.</summary>
    public static Label AddTo(Widget parent, string hintTerm)
    {
        var strip = parent.Plate("Explanation", Theme.Well).Height(150);
        strip.Label("Hint", hintTerm).Small().Fill().Margin(30, 8);
        var bubble = strip.Plate("Bubble", Paints.Cream).Fill().Outlined().Pad(30, 12);
        bubble.Owner.Add(new Animator { Graph = popping, UsesRealTime = true });
        return bubble.Label("Text").Fill().Font(38).Plain(Theme.Ink);
    }
}
