namespace Vantorel.Content.Enemies;

/// <summary>The strength of what no stage scales, hazards and death spawns: that of the middle of a city's chapter.</summary>
internal static class CityStrength
{
    private const float MidChapter = 1.3f;

    private static GameBalanceConfigure Balance => ConfigureGameData.Instance.gameBalanceConfigure;

    public static float Damage(this City city) => Balance.EnemyDamageInFirstLevel((int)city) * MidChapter;

    public static float Health(this City city) => Balance.EnemyHealthInFirstLevel((int)city) * MidChapter;
}
