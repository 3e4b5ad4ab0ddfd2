/*
 * Prepares the scene, the balance data and the hero for the skill tests, and offers the actions
 * they share. Pick, Wound and HoldFire change the hero and return the range, so they can be
 * chained; Dummy, Drop and ShootHero put something into the scene and return it. Time passes
 * through Play, so the effect of a shot or a drop shows only after a wait. Much of the state lives
 * in singletons, so a new range overwrites what an earlier one set.
 */
using ItemKind = Vantorel.Game.Data.Definitions.IngameItemScriptableObject.IngameItemType;

namespace Vantorel.Tests.Game.Character.Skills;

/// <summary>The real hero on an open floor, in a run, with dummies that take any amount of damage.</summary>
public sealed class SkillRange
{
    /// <summary>
    /// Large enough that dummies outlast the trials. DamageTo subtracts from it, so it must stay
    /// equal to the health that Dummy defines.
    /// </summary>
    private const float DummyHealth = 1_000_000;

    public SkillRange()
    {
        // Comes first, since the lines below replace parts of the loaded configuration.
        ConfigureGameData.Instance.Load();

        // Round numbers of the tests' own, whatever the game is balanced to.
        ConfigureGameData.Instance.skillBalanceConfigure = new() { MaxShieldCount = 400, ShieldAddPerItem = 200 };
        ConfigureGameData.Instance.gameBalanceConfigure.DevilSkillMaxHPDecrease = 0.25f;
        // The box is 2 high and centred at -1, which puts the floor's surface at height 0, where
        // the hero and the dummies stand.
        ShootingRange.OpenScene(root =>
            root.AddChild("Floor", -Vector3.UnitY).Add(new BoxShape { Size = new(80, 2, 80) })
        );
        Hero = Vantorel.Content.Templates.Player.Hero.Template.Spawn();
        CameraRig.Main!.Character = Hero;
        RunningGameData.Instance.isNowInGame = true;
        EventBus.Raise(GameEvents.InitCharacter);
        // Set only after InitCharacter has been raised. With the flag off, that event starts a
        // build without skills, which NewBuild in SkillSetTests relies on.
        RunningGameData.Instance.hasPlayingData = true;
        Play.Wait(1.1f);
    }

    public Session Play { get; } = new();

    public SceneObject Hero { get; }

    public CharacterSkill Skills => Hero.Require<CharacterSkill>();

    public Health Health => Hero.Require<Health>();

    public Gun Gun => Hero.Require<Loadout>().GetEquippedItemActionInSlot0()!;

    public static SkillItemScriptableObject Definition(SkillType skill) =>
        ScriptableObjectsResourceManager.Instance.GetSkillSOBySkillType(skill);

    /// <summary>
    /// Counts all health missing from the full amount, including health that a test took away by
    /// setting the stat.
    /// </summary>
    public static float DamageTo(Health dummy) => DummyHealth - dummy.HealthValue;

    /// <summary>
    /// Grants the skills directly through the select event, past the pickups and the rules for
    /// offers, so tests can build combinations that play would refuse. Repeating a skill stacks it,
    /// and the order is kept. The step at the end lets the effects settle.
    /// </summary>
    public SkillRange Pick(params SkillType[] skills)
    {
        foreach (var skill in skills)
            EventBus.Raise(GameEvents.OnSkillSelect, Definition(skill));
        Play.Step();
        return this;
    }

    /// <summary>Keeps the hero's own gun quiet.</summary>
    public SkillRange HoldFire()
    {
        Hero.Require<Locomotion>().GetAbility<UseAbility>()!.Enabled = false;
        return this;
    }

    /// <summary>
    /// Takes the share that is left, not the share lost: 0.3 leaves 30 percent of the present
    /// maximum.
    /// </summary>
    public SkillRange Wound(float shareLeft)
    {
        Health.HealthStat!.Value = Health.MaxHealthValue * shareLeft;
        return this;
    }

    /// <summary>
    /// The capsule's centre at half its height puts its foot on the floor. The enemy layer is what
    /// makes the dummy a target for the hero.
    /// </summary>
    public EnemyHealth Dummy(float x, float z) => new Template(
            "Dummy",
            dummy =>
            {
                dummy.Layer = Layers.Enemy;
                dummy.AddChild("root");
                dummy.Add(
                    new CapsuleShape
                    {
                        Radius = 0.5f,
                        Height = 1.6f,
                        Centre = new(0, 0.8f, 0),
                    }
                );
                dummy.Add(new StatSet().Define(Stat.Health, DummyHealth));
                dummy.Add(new EnemyHealth());
            }
        ).Spawn(new Vector3(x, 0, z)).Require<EnemyHealth>();

    public float DamageAfter(float seconds, Health dummy)
    {
        Play.Wait(seconds);
        return DamageTo(dummy);
    }

    public SceneObject Drop(ItemKind kind, Vector3 place)
    {
        var item = ScriptableObjectsResourceManager
            .Instance.ingameItemPOSArray.First(entry => entry.ingameItemType == kind)
            .prefab.Spawn(place);
        // Enabled by hand, so that the item can be drawn towards the hero, as the Magnet trial
        // needs.
        item.Require<ItemFollower>().Enabled = true;
        return item;
    }

    /// <summary>An enemy's shot of 100 damage, from 6 m ahead.</summary>
    public Projectile ShootHero()
    {
        // Six metres at a speed of 6 gives about a second until the hit, unless a skill slows the
        // shot. It starts at body height, and its layers cover the character but no dummies.
        var shot = new Template("Shot", bullet => bullet.Add(new Projectile()))
            .Spawn(Hero.Position + new Vector3(0, 0.85f, 6))
            .Require<Projectile>();
        shot.Launch(
            -Vector3.UnitZ * 6,
            default,
            new Impact { Damage = 100, Layers = LayerSet.Of(Layers.Character, Layers.SubCharacter) }
        );
        return shot;
    }
}
