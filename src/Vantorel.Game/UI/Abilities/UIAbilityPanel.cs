/*
 * Shows how near the account is to its next level and, on request, spins a roulette over the
 * ability tiles to spend that level. Init refreshes the tiles and then the gauge through
 * SetBoltGageSlider. A click passes the checks in OnUpgradeBtnClick, LevelUp draws the ability,
 * and the Roulette routine merely plays towards that result before applying and saving it. The
 * isSelecting flag spans the spin and keeps a second one from starting.
 */
using Resource = Vantorel.Game.Data.Records.PersistentGameData.ResourcesDataType;

namespace Vantorel.Game.UI.Abilities;

/// <summary>The account level-up screen: bolts and coins spin a roulette that raises one ability.</summary>
public sealed class UIAbilityPanel : UIBlurEffectStarter
{
    private const int RouletteRounds = 2;

    public required Label bubbleAbilityDetailText;
    public required Label collectBoltTitleText;

    /// <summary>Says in the player's language what the fixed title above it says.</summary>
    public required Label collectBoltCaption;
    public required Label requireBoltText;
    public required Slider currentBoltSlider;
    public required SceneObject sliderHandle;
    public required Label handleText;
    public required Button upgradeBtn;
    public required Label upgradeRemainText;
    public required SceneObject currentLevelGO;
    public required Label currenLevelText;
    public required SceneObject upgradeSliderPanel;

    /// <summary>
    /// Filled once, in OnCreated. Roulette indexes this list by ability number, so the tiles must
    /// lie in the hierarchy in the order of the AbilityType values.
    /// </summary>
    private List<UIAbilityButton> abilityBtns = [];

    public bool isSelecting { get; private set; }

    private static PersistentGameData Player => PersistentGameData.Instance;

    /// <summary>
    /// Prices are for the level after the current one, so they change as soon as accountLevel does.
    /// </summary>
    private static int BoltPrice =>
        ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredBoltsByLevel(Player.accountLevel + 1);

    private static int CoinPrice =>
        ConfigureGameData.Instance.characterUpgradeConfigure.GetRequiredCoinsByLevel(Player.accountLevel + 1);

    public void Init()
    {
        // Cleared here too, so a panel closed in the middle of a spin is usable again once Init
        // runs on reopening.
        isSelecting = false;
        foreach (var tile in abilityBtns)
            tile.SetAbility(bubbleAbilityDetailText);
        SetBoltGageSlider();
    }

    public void SetBoltGageSlider()
    {
        var isMaxed = AllAbilitiesAreMaxLevel();
        // Readiness looks at bolts only; a lack of coins comes up on the click. The && also avoids
        // looking up a price for a level beyond the last when everything is maxed.
        var isReady = !isMaxed && HasEnoughBolts();
        requireBoltText.SetVisible(!isMaxed);
        currentBoltSlider.SetVisible(!isMaxed);
        upgradeSliderPanel.SetActive(!isMaxed);
        upgradeBtn.SetVisible(isReady);
        currentLevelGO.SetActive(!isReady);
        if (isMaxed)
        {
            SetTitle("所有的能力都在最高等级!", Terms.Get("Upgrade/All Max"));
            currenLevelText.Text = "最大等级";
            return;
        }

        (currentBoltSlider.Min, currentBoltSlider.Max, currentBoltSlider.Value) = (0, BoltPrice, Player.Bolt);
        sliderHandle.SetActive(true);
        handleText.Text = isReady ? "充满" : $"{Player.Bolt}";
        currenLevelText.Text = $"Lv{Player.accountLevel}";
        requireBoltText.Text = $"{BoltPrice}";
        if (!isReady)
        {
            // With a price of 50 and 30 bolts held, both the title and the caption ask for 20.
            var missing = BoltPrice - Player.Bolt;
            SetTitle($"收集 {missing} <sprite name=\"闪电\"> 升级", Terms.Format("Upgrade/Collect", missing));
            return;
        }
        SetTitle("<sprite name=\"bolt\"> 准备升级", Terms.Get("Upgrade/Ready"));
        upgradeBtn.Label.Text = $"<sprite name=\"coin\"> {CoinPrice}";
        upgradeRemainText.Text = $"{Player.GetAccountLevelInUI() - Player.accountLevel}";
    }

    /// <summary>
    /// An empty list also counts as maxed, so the answer means something only after OnCreated has
    /// collected the tiles.
    /// </summary>
    public bool AllAbilitiesAreMaxLevel() =>
        abilityBtns.All(tile => UserDataManager.Instance.IsAbilityMaxLevel(tile.abilitySO.abilityType));

    public bool HasEnoughBolts() => Player.Bolt >= BoltPrice;

    public bool HasEnoughCoins() => Player.Coin >= CoinPrice;

    public void ShowNotEnoughBoltsPopup() => MyPopupHelper.ShowJustAlertPopup(Resource.BOLT);

    public void ShowNotEnoughCoinsPopup() =>
        MyPopupHelper.ShowNotEnoughPopup(Resource.COIN, () => UiBus.Send(UiMessages.GotoBuyCoin));

    public void OnClickToBuyCoin() => ShowNotEnoughCoinsPopup();

    public void OnUpgradeBtnClick()
    {
        if (isSelecting)
            return;
        // Bolts are checked before coins, so a player short of both hears about the bolts.
        if (!HasEnoughBolts())
            ShowNotEnoughBoltsPopup();
        else if (!HasEnoughCoins())
            ShowNotEnoughCoinsPopup();
        else
            LevelUp();
    }

    /// <summary>Nothing is paid until the roulette stops, so closing the panel before that costs nothing.</summary>
    public void LevelUp()
    {
        // When no ability can be drawn, nothing starts and isSelecting stays false.
        if (AbilitySO.GetRandomAbility() is not { } drawn)
            return;
        isSelecting = true;
        StartRoutine(Roulette(drawn));
    }

    protected override void OnCreated() => abilityBtns = Owner.GetAllInChildren<UIAbilityButton>(includeInactive: true);

    protected override void OnEnabled()
    {
        if (!isFirstTime)
            Init();
        bubbleAbilityDetailText.HideBubble();
        base.OnEnabled();
    }

    private void SetTitle(string title, string caption) =>
        (collectBoltTitleText.Text, collectBoltCaption.Text) = (title, caption);

    private IEnumerable<Wait> Roulette(AbilitySO.AbilityType drawn)
    {
        // Looked up before the first step, so a missing tile throws before any upgrade is applied.
        var selected =
            abilityBtns.Find(tile => tile.abilitySO.abilityType == drawn)
            ?? throw new InvalidOperationException($"There is no ability {drawn}");
        Log.Info($"{selected.Owner.Name} is selected");

        var tiles = AbilitySO.activeAbilities.Length;
        // Whole rounds vanish in the remainder, so the last step lands on the drawn tile. With 8
        // tiles and ability 3 there are 3 + 2 * 8 = 19 steps, and 19 % 8 = 3. The rounds also keep
        // steps above zero for ability 0, which the division for progress needs.
        var steps = (int)drawn + RouletteRounds * tiles;
        for (var step = 0; step <= steps; step++)
        {
            abilityBtns[step % tiles].Owner.Get<Animator>()?.Fire("Turn");
            var progress = (float)step / steps;
            // The wait grows from 0.05 s at the start through about 0.16 s halfway to 0.2 s at the
            // end, steeply at first and then levelling off, so the roulette seems to run down.
            yield return Wait.Seconds(0.05f + 0.15f * progress * (2 - progress));
        }
        selected.Owner.Get<Animator>()?.Fire("Select");

        // The upgrade is saved before listeners hear of it. Init must come before OnButtonClick,
        // because the tile keeps its own copy of the level and would otherwise describe the old
        // value.
        Player.UpgradeAbility(Player.accountLevel, drawn);
        Player.Save();
        Player.DataLoadedNotify();
        isSelecting = false;
        EventBus.Raise(GameEvents.OnAlertStatusChanged);
        Init();
        selected.OnButtonClick();
        EventBus.Raise(GameEvents.InitCharacter);
    }
}
