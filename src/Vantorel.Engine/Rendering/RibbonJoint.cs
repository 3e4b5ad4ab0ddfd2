namespace Vantorel.Engine.Rendering;

/// <summary>A cross-section of a line, trail or ring.</summary>
internal readonly record struct RibbonJoint(Vector3 Centre, Vector3 Side, SpritePaint Paint);
