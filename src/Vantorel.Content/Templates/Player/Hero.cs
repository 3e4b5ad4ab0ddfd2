/*
 * Puts together the template of the hero. Build makes the model first, because vitals, guns,
 * puppet and equipment take parts of it, and the locomotion before the aiming tree, which reads
 * its state. The helpers each make one part: stats, vitals, moves, the footing under him and the
 * dust at his feet. The footing is made before the dust that hangs from it, and both go out of
 * sight with the skills and gauges when the inventory opens.
 */
namespace Vantorel.Content.Templates.Player;

/// <summary>The player's character.</summary>
public static class Hero
{
    /// <summary>
    /// Used for the capsule and for the Figure, so that the two stay equally wide.
    /// </summary>
    public const float Radius = 0.36f;

    /// <summary>Where the bar over his head hangs.</summary>
    private const float BarHeight = HeroModel.Height + 0.45f;

    public static Template Template { get; } = new("Zero", Build);

    private static void Build(SceneObject hero)
    {
        (hero.Tag, hero.Layer) = (Tags.Player, Layers.Character);
        var model = new HeroModel(hero);
        // The centre is half the height, which puts the capsule's foot at 0, on the ground.
        hero.Add(
            new CapsuleShape
            {
                Radius = Radius,
                Height = 1.7f,
                Centre = new(0, 0.85f, 0),
            }
        );
        hero.Add(
            new Figure
            {
                Height = HeroModel.Height,
                // Half his drawn height: his big head puts the middle of the figure above his hips.
                Waist = HeroModel.Height / 2,
                Radius = Radius,
            }
        );
        hero.Add(Stats());
        hero.Add(Vitals(hero, model));
        hero.Add<Respawner>();
        hero.Add<PlayerControl>();
        var locomotion = hero.Add(Moves());
        hero.Add<AimSource>();
        // The basic gun is also the equipment's empty weapon below, so he starts with the gun he
        // falls back on.
        hero.Add(new Inventory { DefaultLoadout = [new(ItemCatalog.BasicGun, 1)] });
        hero.Add(new Loadout { ItemCollection = ItemCatalog.Collection });
        Guns.AddAllTo(hero, model);
        // Takes the locomotion made above, and its Aim step needs the AimAbility that Moves put
        // there.
        hero.Add(AimingTree.For(locomotion));
        hero.Add(
            new ItemPickupManager
            {
                boltItemType = ItemCatalog.Bolt,
                coinItemType = ItemCatalog.Coin,
                gemItemType = ItemCatalog.Gem,
                keyItemType = ItemCatalog.Key,
                goldKeyItemType = ItemCatalog.GoldKey,
                LevelUpEffectPrefab = HeroEffects.LevelUp,
            }
        );

        var footing = AddFooting(hero);
        // The puppet gets the dust emitters of each chapter and the plain one, since which of them
        // is active changes with the chapter.
        hero.Add(new HeroPuppet(model, AddFootDust(hero, footing)));
        SpeechBubble.AddTo(hero, HeroModel.Height + 0.5f);
        // The bare head and body belong to the model, and stand in where no cap or suit is worn.
        // The list of objects to hide calls AddTo and AddToHero, so those parts are made here too.
        hero.Add(
            new CharacterEquipmentInitializer
            {
                willBeHideWhenUIInventoryOpen = [footing, HeroSkills.AddTo(hero), Gauges.AddToHero(hero, BarHeight)],
                runningGameDataList =
                [
                    ItemCatalog.Bolt,
                    ItemCatalog.Coin,
                    ItemCatalog.Key,
                    ItemCatalog.GoldKey,
                    ItemCatalog.Gem,
                ],
                emptyWeaponItemType = ItemCatalog.BasicGun,
                skinParentTransform = model.Skin,
                emptyCapGameObject = model.BareHead,
                emptyBodyGameObject = model.BareBody,
            }
        );
    }

    /// <summary>
    /// The shield starts empty, and its limit is read from the game's configuration at the moment
    /// the hero is built, so that must be loaded by then. Critical starts at 0.05 and cannot pass
    /// 1.
    /// </summary>
    private static StatSet Stats() =>
        new StatSet()
            .Define(Stat.Health, 100)
            .Define(Stat.Shield, 0, max: ConfigureGameData.Instance.skillBalanceConfigure.MaxShieldCount)
            .Define(HeroStats.Critical, 0.05f, max: 1)
            .Define(HeroStats.ShootRate, 1)
            .Define(HeroStats.BulletKnockback, 0, max: 100)
            .Define(HeroStats.BulletVelocity, 0, max: 100)
            .Define(Stat.Homing, 0, max: 30)
            .Define(HeroStats.SplashRadius, 0, max: 10)
            .Define(HeroStats.RecyclingHPByCoin, 0)
            .Define(HeroStats.Experience, 0, max: 1_000_000);

    /// <summary>
    /// Makes the objects that CVLCharacterHealth switches on for a hurt and for invincibility, and
    /// leaves both off.
    /// </summary>
    private static CVLCharacterHealth Vitals(SceneObject hero, HeroModel model)
    {
        var hurt = hero.AddChild("Hurt");
        // Flicker pulses the skin while its object is active and puts glow and tint back when it
        // is disabled, so switching Hurt off is enough to restore him.
        hurt.Add(new Flicker(model.Skin));
        var bubble = new SpriteView
        {
            Shape = SpriteShape.Wave,
            Size = 2.6f,
            Tint = Paints.Yellow,
            Alpha = 0.7f,
        };
        var safe = hero.AddVisual("Invincible", bubble, new(0, 0.95f, 0));
        hurt.SetActive(false);
        safe.SetActive(false);
        // The numbers start above the bar, not on it: 0.45 over his head, then the bar's height,
        // then 0.82 of clearance.
        return new CVLCharacterHealth
        {
            PrefabDamageHUD = DamageNumbers.Template,
            SpawnHUDPosition = hero.AddChild(
                "Numbers",
                new(0, BarHeight + Gauges.HeroBarHeight + DamageNumbers.ClearOfBar, 0)
            ),
            damageHUDColor = 0xFF6A6A,
            onShieldColor = 0x6FB8FF,
            healHUDColor = 0x6DFF8A,
            defaultHitEffectPreset = HeroEffects.Hurt,
            DamageEffect = hurt,
            InvincibleEffect = safe,
            DamageSound = HeroSounds.Hurt,
            DeathSound = HeroSounds.Dies,
            HealSound = HeroSounds.Heals,
        };
    }

    private static Locomotion Moves()
    {
        // While the speed ability is active its multiplier gives 2.15 * 2.5 = 5.375.
        var locomotion = new Locomotion { BaseSpeed = 2.15f };
        locomotion.Add(new SpeedAbility { m_SpeedChangeMultiplier = 2.5f });
        // Covers 3.6 in 0.36 s, an average of 10, or nearly twice his fastest run.
        locomotion.Add(
            new RollAbility
            {
                Duration = 0.36f,
                Distance = 3.6f,
                Recovery = 0.22f,
                Sound = HeroSounds.Roll,
            }
        );
        locomotion.Add(new FallAbility());
        locomotion.Add(new WalkToAbility());
        locomotion.Add(new InteractAbility());
        locomotion.Add(new AimAbility());
        locomotion.Add(new UseAbility());
        // The first answers a kill, and the second a critical hit.
        locomotion.AddEffect(new ShakeEffect { Magnitude = 0.35f });
        // Bullets name this effect by its type's full name in m_CriticalEffectName, so without it
        // here a critical hit would have nothing to set off.
        locomotion.AddEffect(
            new CameraShakerEffect
            {
                magnitude = 0.15f,
                roughness = 8,
                fadeInTime = 0,
                fadeOutTime = 0.25f,
            }
        );
        return locomotion;
    }

    /// <summary>The shadow, and the ring that picks the hero out of a crowd.</summary>
    private static SceneObject AddFooting(SceneObject hero)
    {
        // An object of its own, so that shadow, ring and dust can be hidden together.
        var footing = hero.AddChild("Footing");
        footing.Add(new BlobShadow { Radius = 0.62f });
        footing.AddVisual(
            "Ring",
            new RingView
            {
                Radius = 0.68f,
                Width = 0.08f,
                Tint = Paints.Ice,
                Alpha = 0.75f,
            },
            new(0, 0.05f, 0)
        );
        return footing;
    }

    /// <summary>
    /// Makes one hidden emitter for each city and a plain one, hands their objects to the changer
    /// of steps, and returns the emitters with the plain one last.
    /// </summary>
    private static ParticleEmitter[] AddFootDust(SceneObject hero, SceneObject footing)
    {
        // The list is needed because it is walked twice below. Left as a lazy Select, each walk
        // would make new emitters, and the puppet would hold others than those that get switched
        // on. Its order is that of Looks.Cities.
        var (byChapter, plain) = (Looks.Cities.Select(city => Dust(city.Palette.Dust)).ToList(), Dust(Colour.White));
        // Dust makes its objects hidden, so the plain one is shown here to serve until a chapter's
        // dust takes over.
        plain.Owner.SetActive(true);
        hero.Add(
            new CharacterStepParticleChanger
            {
                chapterSteps = [.. byChapter.Select(dust => dust.Owner)],
                nonStep = plain.Owner,
            }
        );
        return [.. byChapter, plain];

        ParticleEmitter Dust(Colour colour)
        {
            var dust = footing.AddChild("Dust").Hidden();
            // Does not play on being enabled: a change of chapter only picks the emitter, and dust
            // rises when it is told to.
            return dust.Add(
                new ParticleEmitter
                {
                    Effect = HeroEffects.Footsteps,
                    Tint = colour,
                    PlayOnEnable = false,
                }
            );
        }
    }
}
