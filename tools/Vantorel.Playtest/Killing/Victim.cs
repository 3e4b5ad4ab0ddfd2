namespace Vantorel.Playtest.Killing;

/// <summary>
/// The process that gets killed. It earns, spends and saves in a profile on disk for ever, and reports the ledger
/// around every frame that saves.
/// </summary>
internal sealed class Victim(string folder) : IProfileFiles
{
    /// <summary>What the player owns at the end of a frame.</summary>
    public const string Settled = "settled ";

    /// <summary>What the player owns in a frame whose files are being written.</summary>
    public const string Writing = "writing ";

    private readonly DiskFiles disk = new(folder);
    private string? lastReport;

    public static void Play(string folder, int life)
    {
        var victim = new Victim(folder);
        var session = new Session(victim);
        // Each life is a day later, so the timers have something to give.
        session.Now += TimeSpan.FromDays(life);
        Rng.Seed(life);
        session.StartInHub();
        var pilot = new Pilot(session);
        pilot.ClearScreens();
        victim.Report(Settled);
        session.Stepped += () => victim.Report(Settled);
        while (true)
        {
            if (Rng.Value < 0.5f)
                pilot.PlaySection(Math.Min(ChapterProgressData.Instance.LastClearSector(0) + 1, 2));
            pilot.Visit(
                ConversationInteractable.ConversationType.Shop,
                () => session.BuyProduct(INAppPurchaseData.essential_pack)
            );
            pilot.SpendAll();
            session.Now += TimeSpan.FromMinutes(30);
        }
    }

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Rename(string name, string newName) => disk.Rename(name, newName);

    public void Replace(string name, byte[] content)
    {
        if (lastReport is not null)
            Report(Writing);
        disk.Replace(name, content);
    }

    private void Report(string state)
    {
        var report = state + Ledger.Read();
        if (report != lastReport)
            Console.WriteLine(lastReport = report);
    }
}
