using R3;

namespace Vantorel.Playtest.Staging;

/// <summary>
/// Hurries a run along for tests and pictures: it moves the hero by hand and kills by decree, but leaves the elevators,
/// capsules and views to work as they do for a player. The pilot never uses it.
/// </summary>
public sealed class StageHand(Session play)
{
    public static LevelSpawnManager Manager =>
        LevelSpawnManager.InstanceOfLastEnabled ?? throw new StuckException("No theme is enabled");

    public static SceneObject Hero => Manager.m_Character;

    public static Level Stage => Manager.currentPlayingLevel ?? throw new StuckException("The hero is in the hub");

    public static List<EnemyHealth> Enemies =>
        Scene.FindAll<EnemyHealth>().FindAll(enemy => enemy.Alive && !enemy.Owner.IsDoomed);

    public static List<ElevatorInteractable> OpenGates =>
        Manager.nextGateElevators.FindAll(gate => gate.Owner.IsActive && gate.CanInteract(Hero));

    /// <summary>Prepares the records of a player who has come as far as a section, and has heard the villagers out.</summary>
    public static void Reach(int chapter, int section)
    {
        var progress = ChapterProgressData.Instance;
        for (var earlier = 0; earlier < chapter; earlier++)
        {
            progress.chapterSectionClearData[earlier] = UserDataManager.totalSubSectionCount - 1;
            progress.chapterClearData[earlier] = 19;
            progress.chapterClearData[earlier + 1] = 0;
        }
        if (section > 0)
            progress.chapterSectionClearData[chapter] = section - 1;
        progress.currentPlayingChapterIndex = chapter;
        progress.Save();
        var talks = UserConversationData.Instance;
        talks.conv1 = talks.conv2 = talks.conv3 = talks.conv4 = talks.conv5 = true;
        talks.isShownBodyUpgrageCamp = talks.isShownArtifactCamp = true;
        talks.challengeConversation.challengeEnterCount = 2;
        talks.Save();
    }

    public static void MoveTo(Vector3 position) =>
        Hero.Require<Locomotion>().Place(position.Flat(), Quaternion.Identity);

    /// <summary>Keeps the hero from using what he stands on, so that he can be looked at there for as long as needed.</summary>
    public static IDisposable HoldStill()
    {
        var interaction = Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        interaction.Enabled = false;
        return Disposable.Create(() => interaction.Enabled = true);
    }

    public static void Kill(EnemyHealth enemy) => enemy.KillByLogic(Hero);

    public static void Grant(params SkillType[] skills)
    {
        foreach (var skill in skills)
            EventBus.Raise(GameEvents.OnSkillSelect, SkillCatalog.Of(skill));
    }

    public static void KillHero()
    {
        var health = Hero.Require<Health>();
        health.ResetInvincible();
        health.Damage(float.MaxValue / 2);
    }

    /// <summary>Starts the game in the hub of a player who has come as far as a section.</summary>
    public void StartInHub(int chapter, int section, Action? prepare = null) =>
        play.StartInHub((() => Reach(chapter, section)) + prepare);

    /// <summary>Starts the game, and goes on to that section's first stage.</summary>
    public void StartSection(int chapter, int section, Action? prepare = null)
    {
        StartInHub(chapter, section, prepare);
        EnterSection(section);
    }

    public void EnterSection(int section)
    {
        MoveTo(Manager.mainVillageGameObject.mainSceneSectionElevators[section].Owner.Position);
        play.RunUntil(() => Manager.currentPlayingLevel is not null);
    }

    public void EnterArenaLobby()
    {
        MoveTo(Session.Find<ElevatorArenaController>().Owner.Position);
        play.RunUntil(() => Manager.isWaitingArenaStart);
        WaitForControls();
    }

    public void StartArena() => Use(Session.Find<LevelEventOfArena>().startPlatformGO);

    /// <summary>From the second city's hub into the arena, until its first wave's capsules are out.</summary>
    public void StartArenaUntilItsCapsules()
    {
        StartInHub(1, 0);
        EnterArenaLobby();
        MoveTo(new Vector3(0, 0, 9));
        play.Wait(0.5f);
        StartArena();
        play.RunUntil(() => Manager.currentExistSkillItems.Count > 0);
    }

    /// <summary>Kills whatever appears until the stage is won.</summary>
    public void WinFight() =>
        play.RunUntil(() =>
        {
            Enemies.ForEach(Kill);
            return Manager.IsStageCleared;
        });

    /// <summary>Takes the first capsule's skill, if the stage offers any.</summary>
    public void TakeSkill()
    {
        if (Manager.currentExistSkillItems is not [var capsule, ..])
            return;
        play.Wait(1);
        MoveTo(capsule.Position);
        // The camera catches up with him, and then the capsule is what he is offered.
        var interaction = Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        play.RunUntil(() => interaction.Offered?.Owner.IsWithin(capsule) == true, 3, "the capsule to be offered");
        play.Press(Key.E);
    }

    public void Use(SceneObject target)
    {
        MoveTo(target.Position);
        play.Wait(0.2f);
        play.Press(Key.E);
    }

    /// <summary>Steps on an elevator and waits for the ride to end.</summary>
    public void Ride(ElevatorInteractable elevator)
    {
        MoveTo(elevator.Owner.Position);
        var interaction = Hero.Require<Locomotion>().GetAbility<InteractAbility>()!;
        var place = elevator.Owner.Require<Interactable>();
        // The last gate, and one that opened round him as he stood, wait for the button. Until he is at this one, the
        // button would take whatever he was offered where he stood before.
        play.RunUntil(() =>
        {
            if (interaction.Offered == place)
                InputLayer.Tap(Key.E);
            return elevator.HasInteracted;
        });
        play.Wait(elevator.exitAnimationTime + 0.05f);
    }

    /// <summary>Wins the stage, takes its skill and rides on; to a room only if one is asked for.</summary>
    public void PassStage(VantorelGateType? through = null)
    {
        WinFight();
        TakeSkill();
        play.RunUntil(() => OpenGates.Count > 0);
        var gate = OpenGates[0];
        if (through is not null || gate.m_MorvantelGateType.LeadsToRoom())
            gate.SetGateType(through ?? VantorelGateType.NormalUpgrade);
        Ride(gate);
    }

    public void PassStagesUntil(int stageIndex)
    {
        while (Stage.index < stageIndex)
            PassStage();
    }

    /// <summary>Plays the arena on until a wave's enemies have been placed.</summary>
    public void PassWavesUntil(int waveIndex)
    {
        while (true)
        {
            play.RunUntil(() =>
                Manager.currentExistSkillItems.Count > 0
                || (Manager.currentPlayingLevel is not null && !Manager.IsStageCleared)
            );
            TakeSkill();
            if (Stage.index >= waveIndex)
                return;
            WinFight();
        }
    }

    public void WaitForControls() => play.RunUntil(() => Hero.Require<PlayerControl>().AcceptsInput);
}
