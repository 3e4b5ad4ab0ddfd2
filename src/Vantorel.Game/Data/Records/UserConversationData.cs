/*
 * Remembers between sessions which conversations and camp introductions the player has seen. The
 * flags are plain public fields that other code sets, and nothing here saves on a change. OnWrite
 * and OnRead carry them to and from storage and must stay in step, since the reads name no field
 * and rely on order alone.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>Which first-time conversations have been shown.</summary>
public sealed class UserConversationData : SingletonPersistentData<UserConversationData>
{
    private const string m_FileName = "UserConversation";

    public bool conv1;
    public bool conv2;
    public bool conv3;
    public bool conv4;
    public bool conv5;
    public bool conv6;
    public bool conv7;
    public bool hadCatConversation;
    public bool isShownBodyUpgrageCamp;
    public bool isShownArtifactCamp;
    public ChallengeConversation challengeConversation = new();

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    /// <summary>
    /// Clears the flags in memory only; the stored copy keeps its old values until the next save.
    /// The challenge record is replaced, not emptied, so a reference taken earlier no longer
    /// belongs to this object.
    /// </summary>
    public void Init()
    {
        conv1 = conv2 = conv3 = conv4 = conv5 = conv6 = conv7 = false;
        hadCatConversation = isShownBodyUpgrageCamp = isShownArtifactCamp = false;
        challengeConversation = new ChallengeConversation();
    }

    /// <summary>
    /// The cat's presence follows from the second conversation, not from hadCatConversation.
    /// </summary>
    public bool IsCatInVillage() => conv2;

    /// <summary>Only the four that introduce the camps count.</summary>
    public bool IsAllConversationsShown() => conv1 && conv2 && conv4 && conv5;

    /// <summary>
    /// This order is the stored order and differs from that of the declarations: hadCatConversation
    /// comes after the two camp flags.
    /// </summary>
    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("conv1", conv1);
        writer.Write("conv2", conv2);
        writer.Write("conv3", conv3);
        writer.Write("conv4", conv4);
        writer.Write("conv5", conv5);
        writer.Write("conv6", conv6);
        writer.Write("conv7", conv7);
        writer.Write("isShownBodyUpgrageCamp", isShownBodyUpgrageCamp);
        writer.Write("isShownArtifactCamp", isShownArtifactCamp);
        writer.Write("hadCatConversation", hadCatConversation);
        writer.Write("challengeConversation", challengeConversation);
    }

    /// <summary>
    /// Must mirror OnWrite call for call. Swapping two of the bool reads would still compile and
    /// run, but would exchange their flags.
    /// </summary>
    public override void OnRead(FieldReader reader)
    {
        conv1 = reader.Read<bool>();
        conv2 = reader.Read<bool>();
        conv3 = reader.Read<bool>();
        conv4 = reader.Read<bool>();
        conv5 = reader.Read<bool>();
        conv6 = reader.Read<bool>();
        conv7 = reader.Read<bool>();
        isShownBodyUpgrageCamp = reader.Read<bool>();
        isShownArtifactCamp = reader.Read<bool>();
        hadCatConversation = reader.Read<bool>();
        challengeConversation = reader.Read<ChallengeConversation>();
    }
}
