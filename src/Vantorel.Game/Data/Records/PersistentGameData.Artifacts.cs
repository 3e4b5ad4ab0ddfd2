/*
 * Tracks artifacts by guid in obtainArtifact: no entry means not owned, false means owned with the
 * reward unpaid, and true means paid. AddArtifact makes the entry and PayArtifactReward turns it
 * to true.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class PersistentGameData
{
    public bool HasArtifact() => obtainArtifact.Count > 0;

    public bool HasArtifact(ArtifactSO artifact) => obtainArtifact.ContainsKey(artifact.guid);

    /// <summary>
    /// False for an artifact that is not owned as well as for an unpaid one.
    /// </summary>
    public bool IsArtifactRewarded(ArtifactSO artifact) => obtainArtifact.GetValueOrDefault(artifact.guid);

    public bool HasNotRewardedArtifact() => obtainArtifact.ContainsValue(false);

    public void AddArtifact(ArtifactSO artifact)
    {
        if (obtainArtifact.TryAdd(artifact.guid, false))
            Save();
        else
            Log.Error($"Artifact {artifact.ArtifactName} is already exist!");
    }

    /// <summary>Pays whenever it is called; the screen offers it only while the reward is unpaid.</summary>
    public void PayArtifactReward(ArtifactSO artifact)
    {
        obtainArtifact[artifact.guid] = true;
        Coin += artifact.coinReward;
        Gem += artifact.gemReward;
        Bolt += artifact.boltReward;
        Key += artifact.keyReward;
        GoldKey += artifact.goldKeyReward;
        AddClones(artifact.cloneReward);
        // One save at the end covers the paid mark and all the counters.
        Save();
    }
}
