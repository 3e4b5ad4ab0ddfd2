namespace Vantorel.Playtest.Piloting;

/// <summary>What a player does on the chapter map, by clicks.</summary>
public static class MapErrands
{
    /// <summary>From the hub: goes to a city that was reached, counted from 0, and waits until the hero is there.</summary>
    public static void ChangeChapter(this Session play, int chapterIndex)
    {
        if (ChapterProgressData.Instance.currentPlayingChapterIndex == chapterIndex)
            return;
        play.Click("Main/Map");
        play.Click($"Chapter {chapterIndex + 1}");
        play.RunUntil(() => Session.FindButton("Main/Map") is not null);
    }
}
