/*
 * Assembles the resource registry that a scene reads its content from. Create puts the definition
 * tables in first, then four Add steps attach templates, pictures and stage data. Build does the
 * same and adds the result to a new child of the given parent. Some steps write to the skill and
 * gun definitions and not only to the registry, so those objects change as well.
 */
namespace Vantorel.Content.Registry;

/// <summary>Builds a scene's registry: the tables, joined with the templates and pictures of each area.</summary>
public static class ContentRegistry
{
    /// <summary>Add it before whatever reads the registry in its creation hook.</summary>
    public static ScriptableObjectsResourceManager Build(SceneObject parent) =>
        parent.AddChild("Registry").Add(Create());

    /// <summary>A filled registry that is on no object.</summary>
    public static ScriptableObjectsResourceManager Create()
    {
        // The tables must be in place before the Add steps, because AddSkills loops over
        // skillPrefabSOArray. The enemySpawnDelay is not set here, so AddStages uses the value
        // that a new registry starts with.
        var registry = new ScriptableObjectsResourceManager
        {
            boxResultItems = ItemCatalog.All,
            skillPrefabSOArray = SkillCatalog.All,
            artifactSOArray = ArtifactCatalog.All,
            resourceSO = [.. ResourceCatalog.All],
            catPrefab = Cats.Runaway,
            catDisappearPrefab = Cats.Vanishing,
        };
        AddSkills(registry);
        AddPickups(registry);
        AddStages(registry);
        AddBackdrops(registry);
        return registry;
    }

    private static void AddSkills(ScriptableObjectsResourceManager registry)
    {
        // Template and icon are stored on the definition, so whoever holds a skill can reach both
        // without the registry.
        foreach (var skill in registry.skillPrefabSOArray)
        {
            skill.prefab = SkillPickups.Of(skill);
            skill.skill2DImg = SkillModels.Icon(skill.skillType);
        }
        registry.capsuleDropItemPrefab = SkillPickups.Capsule;
        registry.newSkillBandNormal = SkillPickups.NewBand(SkillCategory.NormalUpgrade);
        registry.newSkillBandSpecial = SkillPickups.NewBand(SkillCategory.SpecialUpgrade);
        registry.newSkillBandRoll = SkillPickups.NewBand(SkillCategory.Roll);
        registry.newSkillBandDrone = SkillPickups.NewBand(SkillCategory.Drone);
        registry.newSkillBandBuff = SkillPickups.NewBand(SkillCategory.Buff);
        registry.newSkillBandHealth = SkillPickups.NewBand(SkillCategory.Health);
    }

    private static void AddPickups(ScriptableObjectsResourceManager registry)
    {
        registry.ingameItemPOSArray = FloorPickups.Definitions;
        registry.artifactItemPrefab = FloorPickups.Artifact;
        // The registry has no slot for these: each gun carries its own drop template.
        foreach (var gun in Guns.All)
            gun.dropItemPrefab = GunPickups.Of(gun);
    }

    private static void AddStages(ScriptableObjectsResourceManager registry)
    {
        registry.psoArray = Placeables.All;
        registry.chapterPOSArray = ChapterCatalog.Chapters();
        registry.arenaDataSO = ChapterCatalog.Arena();
        registry.secretElevatorOfArtifactPSO = Placeables.SecretArtifact;
        registry.secretElevatorOfShopPSO = Placeables.SecretShop;
        // Takes the delay from the registry, so the arrival effect and the spawn are driven by one
        // number.
        registry.enemySpawnPreparePrefab = Effects.Portal.AsTemplate(
            "Enemy arrival",
            0xFF5470,
            1.1f,
            ElevatorSounds.EnemyArrives,
            registry.enemySpawnDelay
        );
    }

    private static void AddBackdrops(ScriptableObjectsResourceManager registry)
    {
        registry.blurChapter1 = Looks.Lost.Backdrop;
        registry.blurChapter2 = Looks.Eco.Backdrop;
        registry.blurChapter3 = Looks.Neon.Backdrop;
        registry.blurChapter4 = Looks.Frozen.Backdrop;
        registry.blurChapter5 = Looks.Central.Backdrop;
        registry.blurArtifactRoom = Looks.Vault.Backdrop;
        registry.blurSecretShop = Looks.Forge.Backdrop;
        registry.blurArenaShop = Looks.Arena.Backdrop;
    }
}
