/*
 * Settles what the artifact room's box yields and which of two characters appears. Enabling the
 * room resets both, hides Eve, and shows the hermit only to a player without an artifact.
 * SetArtifactLevelRewards then takes one of two paths: the hermit introduces a fixed first
 * artifact, or a draw decides, with Eve appearing if the drawn artifact is hers. Both paths end by
 * handing the result, possibly null, to SetArtifactEventResultBoxInteractable.
 */
using static Vantorel.Game.Hub.ConversationInteractable;

namespace Vantorel.Game.Run.Rooms;

/// <summary>The artifact room: after its fight the hero opens one of its boxes, and may meet the hermit or Eve.</summary>
public sealed class LevelEventOfArtifact : FightRoom
{
    private const int EveLines = 15;

    public required Template eveCreationEffectPrefab;
    public required Template eveDisappearEffectPrefab;

    /// <summary>
    /// Searched for on first use and kept afterwards. The search includes inactive objects, because
    /// both characters spend time hidden, and it throws if the room lacks one.
    /// </summary>
    public ConversationInteractable Hermit => field ??= FindHermit();
    public ConversationInteractable Eve => field ??= FindEve();

    public ConversationInteractable FindHermit() => Find(ConversationType.Artifact);

    public ConversationInteractable FindEve() => Find(ConversationType.Eve);

    public override void SetArtifactLevelRewards()
    {
        if (!PersistentGameData.Instance.HasArtifact())
        {
            OfferFirstArtifact();
            return;
        }
        Hermit.Owner.SetActive(false);
        var artifact = DrawArtifact();
        if (artifact?.acquisitionType == ArtifactSO.AcquisitionType.Eve)
        {
            // The effect starts at once at Eve's position, and she herself is switched on after a
            // delay of 2.
            ObjectPool.Take(eveCreationEffectPrefab, Eve.Owner.Position);
            WhileEnabled(Scheduler.Schedule(2, ShowEve));
        }
        else
            Eve.Owner.SetActive(false);
        SetArtifactEventResultBoxInteractable(artifact);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Hermit.ResetInteractState();
        Eve.ResetInteractState();
        Hermit.Owner.SetActive(!PersistentGameData.Instance.HasArtifact());
        Eve.Owner.SetActive(false);
    }

    private static ArtifactSO? DrawArtifact()
    {
        var chapter = RunningGameData.Instance.currentPlayingChapterIndex;
        var candidates = ScriptableObjectsResourceManager
            .Instance.GetChapterArtifact(chapter, returnOnlyUnobtained: true, returnOnlyInArtifactEvent: true)
            .ToList();
        // An exhausted chapter ends here, before Rng.Pick would have to choose from an empty list.
        if (candidates.Count == 0)
        {
            Log.Info($"There is no remain artifact in chapter {chapter}");
            return null;
        }
        var odds = ConfigureGameData.Instance.eventRewardProbs;
        // The weights stand in the order artifact, other, so index 1 means no artifact. Null
        // therefore reaches the box either by chance or because the chapter has nothing left.
        return CorvelUtil.ChooseRandomIndex([odds.EventRewardProbArtifact, odds.EventRewardProbETC]) == 1
            ? null
            : Rng.Pick(candidates);
    }

    private void OfferFirstArtifact()
    {
        Eve.Owner.SetActive(false);
        Hermit.Owner.SetActive(true);
        Hermit.OnSetConversationString(
            ConversationType.Artifact,
            true,
            Terms.Get("Conversation/Conversation6"),
            () =>
            {
                UserConversationData.Instance.conv6 = true;
                FireBaseAuthManagerSingleton.SendLog("conv6_ingame_hermit_complete");
            }
        );
        // The first artifact is always entry 0 of the array; neither the odds nor the chapter's
        // candidates play a part.
        SetArtifactEventResultBoxInteractable(ScriptableObjectsResourceManager.Instance.artifactSOArray[0]);
    }

    private void ShowEve()
    {
        Eve.Owner.SetActive(true);
        var talks = UserConversationData.Instance;
        if (talks.conv7)
        {
            // The remainder keeps the line number between 0 and 14: a play count of 32 asks for
            // C2_2. A missing or empty text sets no conversation.
            if (Terms.Get($"Solo/C2_{ChapterProgressData.Instance.totalPlayCount % EveLines}") is { Length: > 0 } line)
                Eve.OnSetConversationString(ConversationType.Eve, true, $"C2:{line}", DismissEve);
            return;
        }
        // Marked and saved before she speaks, so the introduction is not repeated even if the talk
        // is broken off.
        talks.conv7 = true;
        talks.Save();
        Eve.OnSetConversationString(
            ConversationType.Eve,
            true,
            Terms.Get("Conversation/Conversation7"),
            () =>
            {
                DismissEve();
                FireBaseAuthManagerSingleton.SendLog("conv7_ingame_eve_complete");
            }
        );
    }

    private void DismissEve()
    {
        // The effect covers her departure: it starts first, and Eve is switched off after a delay
        // of 1.
        ObjectPool.Take(eveDisappearEffectPrefab, Eve.Owner.Position);
        WhileEnabled(Scheduler.Schedule(1, () => Eve.Owner.SetActive(false)));
    }

    private ConversationInteractable Find(ConversationType type) =>
        Owner
            .GetAllInChildren<ConversationInteractable>(includeInactive: true)
            .Find(npc => npc.conversationType == type)
        ?? throw new ContentException($"{Owner} has nobody for the {type} conversation.");
}
