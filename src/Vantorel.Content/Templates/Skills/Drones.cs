/*
 * Builds the hero's drones as inactive children of an orbit, and Flock does the shared work for
 * all five kinds. Gunners, bombers and lasers also pass an arm step that gives each drone a
 * behaviour tree through AddTree, which waits for a target and then attacks, over and over.
 * Cannons and launchers get no tree, only an animation that winds up on the "Ready" trigger.
 * Damage comes from a tree variable or a stat and is read at the moment of each shot, so later
 * changes take effect.
 */
using static Vantorel.Kits.BehaviourTrees.Tasks;

namespace Vantorel.Content.Templates.Skills;

/// <summary>The hero's drones. Three kinds fire by their own trees; the cannon and the launcher fire with the hero's gun.</summary>
public static class Drones
{
    private const string Ready = "Ready";
    private const int Kinds = 5;
    private const int Stacks = 3;

    private static readonly Clip hover = new Clip(1.4f).Loop().MoveY("Body", 0, 0.07f, 0, -0.07f, 0);

    /// <summary>
    /// Recoil jumps straight to its pushed-back pose, without a fade, and eases forward over 0.2 s.
    /// It can start from any state, so a shot during a recoil is shown as well.
    /// </summary>
    private static readonly AnimatorGraph selfFiring = new AnimatorGraph()
        .State("Hover", hover)
        .State("Recoil", new Clip(0.2f).MoveZ("Body", (0, -0.14f), (0.2f, 0)))
        .OnAny("Fire", "Recoil", fade: 0)
        .Then("Recoil", "Hover");

    private static readonly AnimatorGraph cannon = WindingUp(SkillSounds.DroneCannon);
    private static readonly AnimatorGraph launcher = WindingUp(SkillSounds.DroneLaunch);

    public static SceneObject[] Gunners(SceneObject orbit) =>
        Flock(
            orbit,
            "Gunner",
            0,
            DroneModels.Gunner,
            selfFiring,
            gun =>
                AddTree(
                    gun,
                    tree =>
                    {
                        // Gunners take damage and speed from variables of the tree, under names
                        // shared with the skill, whereas bombers and lasers use a stat. Only the
                        // variables are fetched here; their values are read when a shot is fired.
                        var damage = tree.Variable<float>(CharacterSkill.damageSharedVarName);
                        var speed = tree.Variable<float>(CharacterSkill.ProjectileVelocityVariable);
                        return Sequence(
                            Fire(gun, SkillSounds.DroneShot),
                            Do(() => gun.Shoot(SkillBullets.Pellet, speed.Value, damage.Value)),
                            Pause(0.55f, 0.65f)
                        );
                    }
                )
        );

    public static SceneObject[] Bombers(SceneObject orbit) =>
        Flock(
            orbit,
            "Bomber",
            1,
            DroneModels.Bomber,
            selfFiring,
            gun =>
            {
                // Added before the tree because the attack captures it.
                var damage = AddDamage(gun);
                AddTree(
                    gun,
                    _ =>
                        Sequence(
                            Fire(gun, SkillSounds.DroneLaunch),
                            Do(() => gun.Shoot(SkillBullets.Bomb, 11, damage.Value, splashRadius: 2)),
                            Pause(1.4f, 1.6f)
                        )
                );
            }
        );

    public static SceneObject[] Lasers(SceneObject orbit) =>
        Flock(
            orbit,
            "Laser",
            2,
            DroneModels.Laser,
            selfFiring,
            gun =>
            {
                var damage = AddDamage(gun);
                // The gun gets the same beam that the tree switches, and it starts disabled so
                // that nothing shows before the first attack.
                var beam = gun.Beam = gun.Owner.Add(
                    new LineView
                    {
                        Width = 0.24f,
                        Ripple = 0.3f,
                        Tint = 0x5CFFB8,
                        Enabled = false,
                    }
                );
                // The beam is lit only while the inner tasks run. Each round burns three times,
                // 0.2 s apart, and the target is checked between rounds. Succeed turns the end of
                // the loop into a success, so the sequence goes on to its pause even when the
                // target is lost.
                AddTree(
                    gun,
                    _ =>
                        Sequence(
                            Holding(
                                on => beam.Enabled = on,
                                Succeed(
                                    While(
                                        () => gun.Target != null,
                                        Repeat(
                                            3,
                                            Fire(gun, SkillSounds.DroneBeam),
                                            Do(() => gun.Burn(damage.Value)),
                                            Pause(0.2f)
                                        )
                                    )
                                )
                            ),
                            Pause(1.4f, 1.6f)
                        )
                );
            }
        );

    public static SceneObject[] Cannons(SceneObject orbit) => Flock(orbit, "Cannon", 3, DroneModels.Cannon, cannon);

    /// <summary>
    /// Only one launcher is made, yet its place is still worked out as if there were three.
    /// </summary>
    public static SceneObject[] Launchers(SceneObject orbit) =>
        Flock(orbit, "Launcher", 4, DroneModels.Launcher, launcher, count: 1);

    /// <summary>
    /// Keeps the order of the drones, so a muzzle and its drone share an index. Each object must
    /// carry a DroneGun, as those from Flock do.
    /// </summary>
    public static SceneObject[] MuzzlesOf(SceneObject[] drones) =>
        Array.ConvertAll(drones, drone => drone.Require<DroneGun>().Muzzle);

    // Each has a place of its own on the circle, for the time between its pick and the next stage.
    private static SceneObject[] Flock(
        SceneObject orbit,
        string name,
        int kind,
        Mesh model,
        AnimatorGraph motion,
        Action<DroneGun>? arm = null,
        int count = Stacks
    )
    {
        var drones = new SceneObject[count];
        for (var i = 0; i < count; i++)
        {
            // Kinds are 72 degrees apart and the drones of a kind 120, which gives 15 different
            // places 24 degrees apart: the second bomber is at 72 + 120 = 192. This works because
            // 5 and 3 have no common factor; other counts could put two drones in one place.
            var drone = drones[i] = orbit.AddChild(
                $"{name} drone {i + 1}",
                Vectors.FromYaw(360f * kind / Kinds + 360f * i / Stacks)
            );
            drone.SetActive(false);
            // Only the body is enlarged, so the muzzle's offset and the shadow's radius hold as
            // written.
            drone.AddMesh("Body", model).LocalScale = new Vector3(1.15f);
            drone.Add(new BlobShadow { Radius = 0.28f });
            drone.Add(new Animator { Graph = motion });
            var gun = drone.Add(new DroneGun { Muzzle = drone.AddChild("Muzzle", new(0, -0.05f, 0.3f)) });
            // Comes last because the arm step builds on the finished gun, and its tree later needs
            // the animator on the same object.
            arm?.Invoke(gun);
        }
        return drones;
    }

    /// <summary>
    /// The shot sounds at 0.15 s, the very end of the wind-up, just before the drone returns to
    /// hovering. The trigger is heeded only while hovering, so a wind-up is not cut short by
    /// another.
    /// </summary>
    private static AnimatorGraph WindingUp(Sound shot) =>
        new AnimatorGraph()
            .State("Hover", hover)
            .State(Ready, new Clip(0.15f).Scale("Body", 1, 1.35f).Sound(0.15f, shot))
            .On(Ready, "Hover", Ready, fade: 0)
            .Then(Ready, "Hover");

    /// <summary>
    /// Damage starts at 0, so shots do nothing until the stat is set from elsewhere.
    /// </summary>
    private static Stat AddDamage(DroneGun gun) =>
        gun.Owner.Add(new StatSet().Define(Stat.Damage, 0)).Require(Stat.Damage);

    /// <summary>
    /// Waiting for a target comes first in the loop, so after each attack and its pause the drone
    /// looks again before it fires. The attack itself is built once, and its tasks are run again
    /// each time round.
    /// </summary>
    private static void AddTree(DroneGun gun, Func<BehaviourTree, TreeTask> attack) =>
        gun.Owner.Add(
            new BehaviourTree(tree => Forever(Until(() => gun.Target != null), attack(tree)))
            {
                Group = CharacterSkill.DroneTreeGroup,
            }
        );

    /// <summary>
    /// Plays only the sound and the recoil; the bullet or burn is a task of its own placed after
    /// it. The animator is looked up when the task runs.
    /// </summary>
    private static TreeTask Fire(DroneGun gun, Sound sound) =>
        Do(() =>
        {
            sound.Play();
            gun.Owner.Require<Animator>().Fire("Fire");
        });
}
