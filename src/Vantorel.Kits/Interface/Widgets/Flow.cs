namespace Vantorel.Kits.Interface;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each at its anchor.</summary>
    Free,

    /// <summary>Left to right, each as wide as it needs.</summary>
    Row,

    /// <summary>Top to bottom, each as wide as the column unless it has a width.</summary>
    Column,

    /// <summary>In rows of equally wide cells.</summary>
    Grid,
}
