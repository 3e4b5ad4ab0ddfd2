namespace Vantorel.Game.Character.Player;

/// <summary>The names of the stats that only the hero has. Those that the kit reads are on <see cref="Stat"/>.</summary>
public static class HeroStats
{
    public const string Critical = "Critical";
    public const string ShootRate = "ShootRate";
    public const string BulletKnockback = "BulletKnockback";
    public const string BulletVelocity = "BulletVelocity";
    public const string SplashRadius = "SplashRadius";
    public const string RecyclingHPByCoin = "RecyclingHPByCoin";
    public const string Experience = "Exp";
}
