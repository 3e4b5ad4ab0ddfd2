/*
 * Offers static reporting calls for events such as section starts and box openings, each with an
 * empty body. Arguments are neither checked nor stored, so null or out-of-range values make no
 * difference here. NewIntroUIControlller calls the one-argument SendLog when its wait has run too
 * long.
 */
namespace Vantorel.Game.Core.Startup;

// The game reports these moments, and nothing is sent anywhere.
public sealed partial class FireBaseAuthManagerSingleton
{
    public static void SendLog(string eventName) { }

    public static void SendLog(string eventName, string paramKey, string paramValue) { }

    public static void SendArenaLog(string eventName, int chapterIndex, int waveIndex) { }

    public static void SendArtifactLog(string eventName, string artifactIndex) { }

    public static void SendCatEventLog(int chapterIndex, int levelIndex) { }

    public static void SendIngameLog(string eventName, int chapterIndex, int sectionIndex, int levelIndex) { }

    public static void SendSectionStartLog(int chapterIndex, int sectionIndex) { }

    public static void SendSectionEndLog(int chapterIndex, int sectionIndex, int levelIndex, bool isClear) { }

    public static void SendSectionRetireLog(int chapterIndex, int sectionIndex, int levelIndex) { }

    public static void SendBoxOpenLog(string eventName, int boxType, List<BoxResultSO> newResult) { }
}
