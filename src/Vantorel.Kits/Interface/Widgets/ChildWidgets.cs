namespace Vantorel.Kits.Interface;

/// <summary>Walks an object's active child widgets without allocating. A canvas among them stands on its own and is left out.</summary>
internal struct ChildWidgets(SceneObject parent, bool onlyInFlow)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    public readonly ChildWidgets GetEnumerator() => this;

    public bool MoveNext()
    {
        while (next < parent.Children.Count)
        {
            var child = parent.Children[next++];
            if (
                child.IsSelfActive
                && child.Get<Widget>() is { } widget and not UiCanvas
                && !(onlyInFlow && widget.Floats)
            )
            {
                Current = widget;
                return true;
            }
        }
        return false;
    }
}
