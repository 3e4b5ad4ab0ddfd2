/*
 * Brings the hero into the world and switches between chapter themes. In the tutorial the hero is
 * created at once and nothing else happens. Otherwise the themes are turned off and the object
 * waits for AllServerDatasReady, which creates the hero and enables the saved chapter. Later
 * changes come through OnChangeChapter, which relies on the hero already existing.
 */
namespace Vantorel.Game.Run;

/// <summary>Creates the hero and keeps exactly one chapter's theme enabled.</summary>
public sealed class ChapterChangeManager : Behaviour
{
    /// <summary>The tutorial has one theme, which is enabled from the start, and waits for no saved data.</summary>
    public bool isTutorial;
    public SceneObject? UICanvas;
    public required Template characterPrefab;
    public Dictionary<int, SceneObject> chapterThemeGameObjectDic = [];
    public SceneObject character = null!;
    /// <summary>
    /// -1 until a theme has been enabled.
    /// </summary>
    public int lastSelectedChapterIndex = -1;

    public void AllServerDatasReady()
    {
        Log.Info("All ServerDatas Ready");
        CreateCharacter();
        character.SetActive(true);
        CameraRig.Main?.Character = character;
        OnChangeChapter(ChapterProgressData.Instance.currentPlayingChapterIndex, false);
        UICanvas?.SetActive(true);
        PersistentGameData.Instance.DataLoadedNotify(null);
    }

    public void OnChangeChapter(int chapterIndex, bool willBeSpawnInStartElevator)
    {
        // Looked up before anything is turned off, so an unknown index leaves the current theme
        // running.
        if (!chapterThemeGameObjectDic.TryGetValue(chapterIndex, out var theme))
        {
            Log.Info($"Selected Chapter {chapterIndex} is not exist!!!");
            return;
        }
        // This includes the theme being asked for, so choosing the current chapter again turns it
        // off and on.
        DeactivateThemes();
        var manager = theme.Require<LevelSpawnManager>();
        manager.characterStartPositionType = willBeSpawnInStartElevator
            ? LevelSpawnManager.CharacterStartPositionType.ChapterChangeElevator
            : LevelSpawnManager.CharacterStartPositionType.NewClone;
        // The start position and the hero are set before the theme is enabled, so both are in
        // place when it wakes.
        manager.m_Character = character;
        theme.SetActive(true);
        lastSelectedChapterIndex = chapterIndex;
        Log.Info($"lastSelectedChapterIndex : {chapterIndex} !!!");
    }

    protected override void OnCreated()
    {
        if (isTutorial)
        {
            CreateCharacter();
            return;
        }
        DeactivateThemes();
        Owner.KeepAcrossScenes();
        EventBus.Listen(GameEvents.AllServerDatasReady, AllServerDatasReady).TiedTo(Owner);
    }

    private void CreateCharacter()
    {
        character = characterPrefab.Spawn();
        // Raised after the field is set, so a listener that reads character finds the new hero.
        EventBus.Raise(GameEvents.SetPlayerCharacter, character);
    }

    private void DeactivateThemes()
    {
        foreach (var theme in chapterThemeGameObjectDic.Values)
            theme.SetActive(false);
    }
}
