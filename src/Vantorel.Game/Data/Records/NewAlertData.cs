/*
 * Holds three independent flags that other code sets directly and that Init clears together;
 * neither a flag change nor Init saves the record.
 */
namespace Vantorel.Game.Data.Records;

/// <summary>The flags behind the "new" badges.</summary>
public sealed class NewAlertData : SingletonPersistentData<NewAlertData>
{
    private const string m_FileName = "NewAlertData.dat";

    public bool hasNewArtifact;
    public bool hasNewItem;
    public bool newAccountLevel;

    public static string FileName => m_FileName;

    protected override string fileName => m_FileName;

    public void Init() => hasNewArtifact = hasNewItem = newAccountLevel = false;

    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("hasNewArtifact", hasNewArtifact);
        writer.Write("hasNewItem", hasNewItem);
        writer.Write("newAccountLevel", newAccountLevel);
    }

    public override void OnRead(FieldReader reader)
    {
        // Matched to OnWrite by position, so a new flag must take the same place in both methods.
        hasNewArtifact = reader.Read<bool>();
        hasNewItem = reader.Read<bool>();
        newAccountLevel = reader.Read<bool>();
    }
}
