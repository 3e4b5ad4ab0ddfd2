namespace Vantorel.Engine.Animation;

/// <summary>What a clip's track changes on its part.</summary>
internal enum Channel
{
    MoveX,
    MoveY,
    MoveZ,
    RotateX,
    RotateY,
    RotateZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    Scale,
    Active,
    Driven,
}
