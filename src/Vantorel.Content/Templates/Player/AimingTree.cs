/*
 * Builds the behaviour tree that aims and fires the gun in slot 0. While no move such as a roll is
 * under way, the first sequence checks the hero, finds a target, aims, turns and fires. If a step
 * there fails, the selector falls to the second, which ceases fire and lowers the gun. The steps
 * share one Target variable: the sight search writes it, and the turn and the shot read it.
 */
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Templates.Player;

/// <summary>The tree by which the hero aims and fires: at the nearest enemy in plain sight, all round.</summary>
internal static class AimingTree
{
    public static BehaviourTree For(Locomotion hero) => new(tree => Build(tree, hero)) { Group = 0, Repeats = true };

    private static TreeTask Build(BehaviourTree tree, Locomotion hero)
    {
        // Must be the same variable in the search, the turn and the shot, or the hero would fire
        // at something other than what he saw.
        var target = tree.Variable<SceneObject?>("Target");
        var firesOnTheMove = tree.Variable(MovingAttackTestToggle.AlwaysAttackVariable, true);
        // Looks from 0.85 up, the middle of the hero's 1.7 capsule. The layers ignored are all but
        // the walls, so a wall hides an enemy and another enemy does not.
        var sight = new SightSearch
        {
            fieldOfView = 360,
            viewDistance = tree.Variable(CharacterEquipmentInitializer.SightDistanceVariable, 9f),
            offset = new(0, 0.85f, 0),
            sightRadius = 0.15f,
            ignoreLayers = ~LayerSet.Walls,
            selectClosestTarget = true,
            returnedObject = target,
        };
        var turn = new TurnTowards
        {
            target = target,
            onlyY = true,
            maxLookAtRotationDelta = 32,
            rotationEpsilon = 32,
            isCorrectlyLookAtTarget = true,
        };

        // A roll keeps the target, so that the hero comes up facing it.
        return While(
            () => hero.CurrentMove == null,
            Selector(
                Sequence(
                    If(() => hero is { Alive: true, IsInUI: false } && (firesOnTheMove.Value || !hero.IsMoving)),
                    new HasItemOnSlot { m_SlotID = 0 },
                    sight,
                    Aim(true),
                    turn,
                    Fire(true, target)
                ),
                Sequence(Fire(false, null), Aim(false))
            )
        );
    }

    /// <summary>
    /// The ability is named by its type's full name, so the locomotion must hold an AimAbility;
    /// Hero.Moves adds it.
    /// </summary>
    private static StartStopAbility Aim(bool on) =>
        new()
        {
            m_AbilityType = typeof(AimAbility).FullName,
            m_Start = on,
            m_AlwaysReturnSuccess = true,
        };

    /// <summary>
    /// Does not wait for the shot to end, so the tree can go round again and follow the target.
    /// </summary>
    private static StartStopUse Fire(bool on, Shared<SceneObject?>? target) =>
        new()
        {
            m_SlotID = 0,
            m_Start = on,
            m_AimTarget = target,
            m_WaitForUseComplete = false,
            m_AlwaysReturnSuccess = true,
        };
}
