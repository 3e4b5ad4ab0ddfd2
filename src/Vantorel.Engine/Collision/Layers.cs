namespace Vantorel.Engine.Collision;

/// <summary>The layers that an object can be on.</summary>
public static class Layers
{
    /// <summary>Ground and walls: stops walkers and shots.</summary>
    public const int Default = 0;
    public const int TransparentEffects = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>Ground that an elevator is sinking through.</summary>
    public const int GroundToNextLevel = 8;

    /// <summary>Stops walkers; shots fly over it.</summary>
    public const int LowCover = 9;

    /// <summary>Stops walkers; shots fly across it.</summary>
    public const int Pit = 10;
    public const int Enemy = 11;
    public const int PlayerBullet = 12;
    public const int EnemyBullet = 13;
    public const int Pickup = 14;
    public const int VisualEffect = 28;
    public const int Overlay = 29;
    public const int SubCharacter = 30;
    public const int Character = 31;
}
