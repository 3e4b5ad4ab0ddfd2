/*
 * Drives what an elevator of the hub shows and when it can be used. SetStatus paints the lid from
 * ChapterProgressData and rebuilds the floating reward, while SetActivated opens or closes the
 * elevator. After an interaction, OnInteractAnimationFinish hands over to the inner elevator's
 * trigger, and ResetInteract takes both back to their start.
 */
namespace Vantorel.Game.Run.Gates;

/// <summary>An elevator of the hub, whose lid shows how far the player has come with what lies beyond it.</summary>
public abstract class HubElevator : CoveredElevator
{
    public SceneObject? newSectionAlert;
    public required SceneObject coverClear;
    public required SceneObject coverNow;
    public required SceneObject coverNowHassBoss;
    public required Label sectorText;
    public required SceneObject nowPlayingMark;
    public required SceneObject bossCapImage;
    public Sound[] m_TriggerEnterAudioClips = [];
    public Sound[] m_TriggerExitAudioClips = [];

    /// <summary>
    /// Owns the spawned reward previews. SetStatus destroys them before it shows others, so
    /// repeated calls do not pile them up.
    /// </summary>
    private readonly List<SceneObject> m_InstaciatedRewardsGO = [];
    /// <summary>
    /// Starts at -1 so that the first PlayNext lands on sound 0.
    /// </summary>
    private int m_TriggerEnterAudioClipIndex = -1;
    private int m_TriggerExitAudioClipIndex = -1;

    public override void SetActivated(bool flag)
    {
        base.SetActivated(flag);
        // Without a detectCollider only the base class reacts, and no animation is played.
        if (detectCollider is null)
            return;
        Anim.Rebind();
        detectCollider.Enabled = flag;
        Anim.Fire(flag ? "Open" : "Close");
    }

    public override void Interact(SceneObject character)
    {
        base.Interact(character);
        // The Locomotion is looked up now, and only the reset of its abilities waits 0.2.
        Scheduler.Schedule(0.2f, character.Require<Locomotion>().ResetInteractAbilities);
    }

    public override void ResetInteract()
    {
        base.ResetInteract();
        ClearDoorTriggers();
        innerElevatorInteractable.ResetInteract();
    }

    public void SetStatus(int chapterIndex, int subSectionIndex, bool hasBoss)
    {
        var cleared = ChapterProgressData.Instance.IsClearSection(chapterIndex, subSectionIndex);
        var isNew = ChapterProgressData.Instance.IsNewSection(chapterIndex, subSectionIndex);
        // Sub-sections count from 0 but are shown from 1, so index 2 reads "3".
        sectorText.Text = $"{subSectionIndex + 1}";
        bossCapImage.SetActive(hasBoss);
        coverClear.SetActive(cleared);
        nowPlayingMark.SetActive(isNew);
        // At most one of the two "now" covers is on, and a section that is not new shows neither,
        // boss or not.
        coverNowHassBoss.SetActive(isNew && hasBoss);
        coverNow.SetActive(isNew && !hasBoss);

        foreach (var preview in m_InstaciatedRewardsGO)
            preview.Destroy();
        m_InstaciatedRewardsGO.Clear();
        var rewards = ConfigureGameData.Instance.chapterClearRewardsConfigure;
        // The list pattern fails on null as well as on an empty list, so a section without rewards
        // shows nothing. Only the first reward is previewed.
        if (!cleared && rewards.GetClearRewardSkills(chapterIndex, subSectionIndex) is [var first, ..])
            ShowReward(first, isNew);
    }

    protected override void OnInteractAnimationFinish()
    {
        innerElevatorInteractTrigger.Enabled = true;
        Anim.Set("Select", m_IsOn);
    }

    protected override void OnStepped(bool stepsOn)
    {
        if (stepsOn)
            PlayNext(m_TriggerEnterAudioClips, ref m_TriggerEnterAudioClipIndex);
        else
            PlayNext(m_TriggerExitAudioClips, ref m_TriggerExitAudioClipIndex);
    }

    /// <summary>Floats the skill over the lid, to be seen and not taken.</summary>
    private void ShowReward(SkillItemScriptableObject skill, bool isNew)
    {
        // The band is optional. For a new section it lies at the lid's height with the skill 0.5
        // above it; otherwise both are raised by 1.
        if (ScriptableObjectsResourceManager.Instance.GetNewSkillBand(skill.skillType) is { } band)
            Show(band, isNew ? 0 : 1);
        var preview = Show(skill.prefab, isNew ? 0.5f : 1);
        // Pickup and collider are switched off so that the hero cannot take the preview by
        // touching it.
        preview.Get<Pickup>()?.Enabled = false;
        preview.Get<Collider>()?.Enabled = false;
        preview.GetInChildren<WorldCanvas>()?.Owner.SetActive(false);

        SceneObject Show(Template template, float height)
        {
            var shown = template.Spawn(
                coverClear.Position + Vector3.UnitY * height,
                Quaternion.Identity,
                coverNow.Parent
            );
            m_InstaciatedRewardsGO.Add(shown);
            return shown;
        }
    }

    private static void PlayNext(Sound[] sounds, ref int index)
    {
        if (sounds.Length == 0)
            return;
        // Wraps round: three sounds play as 0, 1, 2, 0. The check for an empty array above also
        // keeps this from dividing by zero.
        index = (index + 1) % sounds.Length;
        sounds[index].Play();
    }
}
