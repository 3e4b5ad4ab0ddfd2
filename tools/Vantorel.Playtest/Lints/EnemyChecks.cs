/*
 * Checks the prefab behind each roster definition. Templates counts the kinds, asks for damage
 * from every definition, and hands those of type Enemy to Check, which also descends into what an
 * enemy leaves behind on death.
 */
namespace Vantorel.Playtest.Lints;

/// <summary>What the stages assume of every enemy and hazard.</summary>
internal static class EnemyChecks
{
    [LintCheck]
    private static void Templates(Lint lint)
    {
        lint.Counts["enemies"] = Roster.Kinds.Count(kind => !kind.IsBoss);
        lint.Counts["bosses"] = Roster.Kinds.Count(kind => kind.IsBoss);
        foreach (var definition in Roster.Definitions)
        {
            var built = definition.prefab?.Prototype;
            // A missing prefab, StatSet or Damage stat compares null with 0, which is false, so it
            // is reported here too. A null prototype then skips Check.
            lint.Require(built?.Get<StatSet>()?.Get(Stat.Damage)?.Value > 0, $"{definition.key} does no damage");
            if (built != null && definition.prefabType == PrefabScriptableObject.PrefabType.Enemy)
                Check(lint, built, definition.isBoss);
        }
    }

    private static void Check(Lint lint, SceneObject enemy, bool isBoss)
    {
        var health = enemy.Require<EnemyHealth>();
        lint.Require(health.isBoss == isBoss, $"{enemy} and its definition disagree on whether it is a boss");
        lint.Require(
            health is { PrefabDamageHUD: not null, enemySkillDropper: not null },
            $"{enemy} lacks its damage number or its skill marker"
        );
        lint.Require(
            enemy.Get<Respawner>() != null && enemy.Get<TargetSelector>() != null,
            $"{enemy} cannot be revealed or marked"
        );
        lint.Require(
            enemy.FindChild("root") != null && enemy.Require<Animator>().Graph.HasParameter(health.OnDamageTriggerName),
            $"{enemy} does not react to hits"
        );
        lint.Require(
            enemy.GetInChildren<Projectile>(true) == null && enemy.GetInChildren<Explosion>(true) == null,
            $"{enemy} would be swept away with the bullets, unreported"
        );
        // The ending of the name alone decides who may have a Locomotion.
        lint.Require(
            enemy.Get<Locomotion>() == null || enemy.Name.EndsWith("Rammer"),
            $"{enemy} has a locomotion, so no skill can slow its bullets"
        );
        // Remains are held to the same rules, but as ordinary enemies even when a boss leaves
        // them. Nothing remembers what was visited, so a chain of remains has to come to an end.
        foreach (var remains in health.m_SpawnedObjectsOnDeath)
            Check(lint, remains.Prototype, isBoss: false);
    }
}
