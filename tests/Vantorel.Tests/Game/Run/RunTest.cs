namespace Vantorel.Tests.Game.Run;

/// <summary>A test that plays the main scene, hurried along by a stage Hand.</summary>
public abstract class RunTest : GameTest
{
    /// <summary>What was sent on the interface's bus since the hub was reached.</summary>
    protected List<string> Messages { get; } = [];

    protected static LevelSpawnManager Manager => StageHand.Manager;
    protected static RunningGameData Snapshot => RunningGameData.Instance;
    protected static ChapterProgressData Progress => ChapterProgressData.Instance;
    protected static List<SkillType> Skills => StageHand.Hero.Require<CharacterSkill>().skillList;

    protected void StartInHub(int chapter = 0, int section = 0, Action? prepare = null)
    {
        Hand.StartInHub(chapter, section, prepare);
        Play.Wait(1);
        UiBus.Listen(Messages.Add);
    }

    protected void StartSection(int chapter, int section, Action? prepare = null)
    {
        StartInHub(chapter, section, prepare);
        Hand.EnterSection(section);
    }

    protected void AnswerResume(bool yes) => Play.Click(yes ? "Yes" : "No");

    /// <summary>Leaves a run as the result views do.</summary>
    protected void ReturnToHub()
    {
        UiBus.Send(UiMessages.OnGameRestart);
        Play.Wait(4);
    }

    /// <summary>
    /// The first sector won to its fourth stage, whose capsules stand open and fully grown: the capsules, and the
    /// plates that carry their names.
    /// </summary>
    protected (List<SceneObject> Capsules, List<Widget> Names) OpenTheFourthStagesCapsules()
    {
        StartSection(0, 0);
        Hand.PassStagesUntil(3);
        Hand.WinFight();
        Play.RunUntil(() => Manager.currentExistSkillItems.Count > 1);
        Play.Wait(2);
        var capsules = Manager.currentExistSkillItems.ToList();
        return (capsules, capsules.ConvertAll(capsule => capsule.FindDescendant("Plate")!.Require<Widget>()));
    }

    protected static List<string> MapsOfRun() =>
        Manager.cd.levels.ConvertAll(stage =>
            string.Concat(stage.levelObjects.Select(placed => $"{placed.objectKey}{placed.position}"))
        );
}
