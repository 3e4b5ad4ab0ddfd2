/*
 * Holds the key under which EnemyHealth announces its death, passing itself along.
 */
namespace Vantorel.Game;

public static partial class GameEvents
{
    public static readonly EventKey<EnemyHealth> OnEnemyDie = new(nameof(OnEnemyDie));
}
