namespace Vantorel.Kits.Interface;

/// <summary>Fades or switches off the widget on its object together with everything inside it.</summary>
public sealed class FadeGroup : Behaviour
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls inside answer the pointer and their keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything inside.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Shows the group and lets it take input, or hides it and lets input pass.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        Interactable = BlocksPointer = shown;
    }

    internal Placement Apply(Placement to) =>
        to with
        {
            Alpha = to.Alpha * Alpha,
            Interactable = to.Interactable && Interactable,
            Solid = to.Solid && BlocksPointer,
        };
}
