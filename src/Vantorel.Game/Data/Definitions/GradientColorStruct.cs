namespace Vantorel.Game.Data.Definitions;

/// <summary>The colours of an item card: its background and the two ends of its gradient.</summary>
public readonly record struct GradientColorStruct(Colour BGColor, Colour TopGradientColor, Colour DownGradientColor);
