/*
 * Shows as many drones and guns as their skills have stacks, and gives the armed ones damage taken
 * from the last equipped weapon. SetAdditionalDrones ends each full rebuild and works through
 * BringOut, which arms a drone before showing it. It also replaces activeDronesTransformList,
 * which InitDronesPosition reads, so positions have to be set after it to match the current
 * drones.
 */
namespace Vantorel.Game.Character.Skills;

public sealed partial class CharacterSkill
{
    public const string damageSharedVarName = "Damage";
    public const string ProjectileVelocityVariable = "Projectile Velocity";
    /// <summary>
    /// Tells the tree that takes the damage and velocity apart from other trees on the same drone.
    /// </summary>
    public const int DroneTreeGroup = 21;

    public SceneObject[] m_SpecialBulletGuns = [];
    public float m_SpecialHomingBulletSpeed = 5;
    public float m_SpecialBulletDamageMultiplyer = 0.5f;
    public SceneObject[] m_ExplosionDrones = [];
    public float m_ExplosionDamageMultiplyer = 0.5f;
    public SceneObject[] m_LaserDrones = [];
    public float m_LaserDamageMultiplyer = 0.5f;
    public SceneObject[] m_BlastSpecialBulletGuns = [];
    public SceneObject[] m_HomingSpecialBulletGuns = [];
    public SceneObject[] m_NormalBulletGuns = [];

    private List<SceneObject> activeDronesTransformList = [];

    /// <summary>Brings out one drone or gun for each stack of its skill, and the barrier if it is owned.</summary>
    public void SetAdditionalDrones()
    {
        // The order here is the order on the circle, so moving an entry changes where its drones
        // stand.
        activeDronesTransformList =
        [
            .. BringOut(m_SpecialBulletGuns, SkillType.SpecialBullet, ArmTree),
            .. BringOut(
                m_ExplosionDrones,
                SkillType.ExplosionDrone,
                drone => ArmAttribute(drone, m_ExplosionDamageMultiplyer)
            ),
            .. BringOut(m_LaserDrones, SkillType.LaserDrone, drone => ArmAttribute(drone, m_LaserDamageMultiplyer)),
            .. BringOut(m_BlastSpecialBulletGuns, SkillType.SpecialBlastBullet),
            .. BringOut(m_HomingSpecialBulletGuns, SkillType.SpecialHomingBullet),
        ];
        // The result is dropped on purpose: these guns keep their own positions and take no share
        // of the circle.
        BringOut(m_NormalBulletGuns, SkillType.BulletCount);
        protectiveBarrier?.Owner.SetActive(
            HasSkill(SkillType.ProtectiveBarrier) && RunningGameData.Instance.isNowInGame
        );
    }

    /// <summary>Spreads the drones evenly on a circle around the character.</summary>
    public void InitDronesPosition()
    {
        for (var i = 0; i < activeDronesTransformList.Count; i++)
        {
            // With 4 drones the angles are 0, 90, 180 and 270, each at distance 1. An empty list
            // never enters the loop, so the division cannot meet zero.
            var degrees = 360f * i / activeDronesTransformList.Count;
            activeDronesTransformList[i].LocalPosition = new Vector3(Maths.Cos(degrees), 0, Maths.Sin(degrees));
        }
    }

    private SceneObject[] BringOut(SceneObject[] drones, SkillType skill, Action<SceneObject>? arm = null)
    {
        // Spare stacks are ignored: 3 stacks with 2 drones bring out 2.
        var count = Math.Min(Stacks(skill), drones.Length);
        for (var i = 0; i < drones.Length; i++)
        {
            if (i < count)
            {
                // Colouring and arming come before SetActive, so a drone already has its values
                // when it appears. It may still be inactive here, hence includeInactive.
                LevelSpawnManager.InstanceOfLastEnabled?.ChangeFogColor(drones[i], includeInactive: true);
                arm?.Invoke(drones[i]);
            }
            // Runs for the drones past the count as well, which hides them again when stacks are
            // lost.
            drones[i].SetActive(i < count);
        }
        return drones[..count];
    }

    private void ArmTree(SceneObject drone)
    {
        // A missing tree stops the rebuild with an exception, whereas ArmAttribute only logs a
        // warning and leaves the drone's damage as it was.
        var tree =
            drone.GetAll<BehaviourTree>().Find(candidate => candidate.Group == DroneTreeGroup)
            ?? throw new ContentException($"{drone} has no behaviour tree of group {DroneTreeGroup}");
        tree.Set(damageSharedVarName, m_LastEquipedWeapon.damagePerBullet * m_SpecialBulletDamageMultiplyer);
        tree.Set(ProjectileVelocityVariable, m_SpecialHomingBulletSpeed);
    }

    private void ArmAttribute(SceneObject drone, float multiplier)
    {
        if (drone.Get<StatSet>() is not { } attributes)
            Log.Warning("droneAttManager is null");
        else if (attributes.Get(Stat.Damage) is not { } damage)
            Log.Warning("drone damage AttManager is null");
        else
            damage.SetValueWithoutNotify(m_LastEquipedWeapon.damagePerBullet * multiplier);
    }
}
