/*
 * Draws the account level and its gauge from the saved bolts. SetBoltInfo recomputes both on
 * enabling, on a bolt change and on OnRefreshLevel, so no state is kept between updates.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.Data.Monitors;

/// <summary>Shows the account level that the player's bolts pay for, and the progress to the next.</summary>
public sealed class LvDataMonitor : PersistentDataMonitorBase
{
    public required Label text;
    public required ImageBox guage;

    /// <summary>
    /// The counts passed in are ignored; level and overflow are read from the player data.
    /// </summary>
    public override void OnChangePersistentData(Resource eventT, int prev, int current)
    {
        if (eventT == Resource.BOLT)
            SetBoltInfo();
    }

    protected override void OnEnabled()
    {
        WhileEnabled(EventBus.Listen(GameEvents.OnRefreshLevel, SetBoltInfo));
        // SetBoltInfo checks only for player data itself, so the configuration is checked here.
        if (ConfigureGameData.HasInstance())
            SetBoltInfo();
    }

    private void SetBoltInfo()
    {
        if (!PersistentGameData.HasInstance())
            return;
        var player = PersistentGameData.Instance;
        var level = player.GetAccountLevelInUI();
        text.SetNumber(level, "Lv");
        // The cast prevents integer division: 30 bolts of 120 fill 0.25 instead of 0. At level 3
        // the divisor is the requirement of level 4.
        guage.Fill =
            (float)player.GetOverflowBoltsOnCurrentAccountLevelInUI()
            / ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredBoltsByLevel(level + 1);
    }
}
