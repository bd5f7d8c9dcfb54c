/*
 * Decides what stands at the way down, prices the next dungeon and carries out the purchase. A win
 * or a load leads to SetUpOpening, which picks between nothing (region full), the barrier timer
 * and the open buttons, and also starts the price loop. That loop stores both prices in fields,
 * which the click handlers check and charge. Paid clicks go through BuyDungeon and the free one
 * goes straight to OpenDungeon, which adds the floor, hides the controls and resets the barrier
 * state for the next round.
 */
namespace Corvenhold.Game;

// The way down: once the conditions are met and any barrier is gone, the next dungeon is for sale.
public sealed partial class DungeonManager
{
    /// <summary>
    /// Added to the converted price, not used as a minimum: a dungeon worth 9.5 rubies in coins
    /// costs 9 + 10 = 19.
    /// </summary>
    private const int LeastCashCost = 10;

    /// <summary>
    /// The loop sets each price and its label in the same pass, and the handlers charge the stored
    /// value, so the player pays what the button shows.
    /// </summary>
    public double dungeonOpenCoinCost;
    public int dungeonOpenCashCost;

    private Routine? CalcDungeonOpenCostCoroutine;

    /// <summary>After a win: if that met the conditions, shows the way to the next dungeon.</summary>
    public void OfferNextDungeon()
    {
        // Controls that are already up are left alone; setting them up again would start a new
        // barrier timer.
        if (!CheckRegionLevelUpOpenAllConditions() || barrierTimerAndDungeonOpenButtons.ActiveSelf)
            return;
        var camera = CameraManager.instance;
        // OpenDungeon clears isMovedDungeonOpenButton, so the camera can be drawn to the buttons
        // again for the next floor.
        if (!camera.isMovedDungeonOpenButton)
            camera.isSetCamera = camera.isSetCameraToDungeonOpenButton = true;
        SetBarrierTimerAndDungeonOpenButtons();
    }

    public void SetBarrierTimerAndDungeonOpenButtons()
    {
        // Records that the opening has been reached, until OpenDungeon clears it.
        curRegionData.isLastBarrierTimerOpened = true;
        SetUpOpening(IsAtBarrier, StartNewBarrierTimer);
    }

    /// <summary>
    /// Unlike the fresh setup, this resumes the timer instead of starting a new one, and a barrier
    /// already destroyed leads straight to the open buttons.
    /// </summary>
    public void LoadBarrierTimerAndDungeonOpenButtons() =>
        SetUpOpening(IsAtBarrier && !curRegionData.isDestroyedBarrierTimer, LoadAndStartBarrierTimer);

    public void InitDungeonOpenCondition()
    {
        coinConditionImage.Sprite = Ui.GetRegionCoinSprite();
        StartCalcDungeonOpenCoinAndCashCostCoroutine();
    }

    public void StartCalcDungeonOpenCoinAndCashCostCoroutine() =>
        Restart(ref CalcDungeonOpenCostCoroutine, CalcDungeonOpenCoinAndCashCostCoroutine());

    /// <summary>The ruby price follows the idle income, so both prices are worked out again now and then.</summary>
    public IEnumerator<Wait> CalcDungeonOpenCoinAndCashCostCoroutine()
    {
        // The loop has no end of its own; it runs until its routine is stopped or replaced.
        while (true)
        {
            dungeonOpenCoinCost = LastOpenedDungeon is { } last ? CoinCostBelow(last) : 0;
            coinConditionText.Text = UIManager.GetNumString(dungeonOpenCoinCost);
            // Continent index 0 is fixed here, so the exchange rate does not depend on the region
            // being played.
            var coinsPerCash = GetMaxIdleCoinValueByContinentIndex(0) * Values.cashValuePerIdleCoinConst;
            // Saturating conversion keeps a huge quotient at int.MaxValue instead of letting it
            // overflow.
            dungeonOpenCashCost = int.CreateSaturating(
                Math.Truncate(dungeonOpenCoinCost / coinsPerCash) + LeastCashCost
            );
            cashConditionText.Text = UIManager.GetNumStringThousandComma(dungeonOpenCashCost);
            yield return Wait.RealSeconds(10);
        }
    }

    public void FreeOpenButtonClick()
    {
        if (!IgnoresTaps)
            OpenDungeon();
    }

    /// <summary>
    /// The balance is checked as the call is made, but the deduction waits in a lambda until
    /// BuyDungeon has passed its own checks.
    /// </summary>
    public void CoinOpenButtonClick() =>
        BuyDungeon(
            Wallet.CheckBalanceCoin(dungeonOpenCoinCost),
            refuse: Ui.ShowNoticeNotEnoughCoin,
            pay: () => Wallet.DeductCoin(dungeonOpenCoinCost),
            isFirstUse: !Player.isCoinDungeonOpenChecked
        );

    public void CashOpenButtonClick() =>
        BuyDungeon(
            Wallet.CheckBalanceCash(dungeonOpenCashCost),
            refuse: Ui.ShowNoticeNotEnoughCash,
            pay: () => Wallet.DeductCash(dungeonOpenCashCost),
            isFirstUse: !Player.isCashDungeonOpenChecked
        );

    public void OpenDungeon()
    {
        curRegionData.isLastBarrierTimerOpened = false;
        CameraManager.instance.isMovedDungeonOpenButton = false;
        // Any first opening sets this, whether it was free or paid.
        if (!Player.isFreeDungeonOpenChecked)
        {
            Player.isFreeDungeonOpenChecked = true;
            Ui.freeDungeonOpenButtonFxObject.SetActive(false);
        }
        // The flags above are already cleared when a full region stops here; no floor is added and
        // the controls are not moved.
        if (IsRegionFull)
        {
            var text = Localized("이미 최대던전 이라는데??", "It's already the last dungeon of region.");
            Ui.ShowNotice(text, 1.5f);
            return;
        }

        CameraManager.instance.isSetCamera = true;
        InstantiateDungeon();
        // The record only rises, so replaying lower floors logs nothing. Reaching floor 7 for the
        // first time logs maxOpenDungeonFloor7.
        if (Totals.maxOpenDungeonFloor < curRegionData.curDungeonOpenLevel)
        {
            Totals.maxOpenDungeonFloor = curRegionData.curDungeonOpenLevel;
            Platform.Analytics.LogEvent($"maxOpenDungeonFloor{Totals.maxOpenDungeonFloor}");
        }
        // Has to follow InstantiateDungeon, because the new position is worked out from
        // OpenedCount.
        MoveDungeonButtons();
        CheckMoveToTopAndLastDungeonButton();
        // An ad that outlasted the barrier has restarted its timer, which must not end the next one.
        StopBarrierRoutines();
        curRegionData.isDestroyedBarrierTimer = false;
    }

    private double CoinCostBelow(DungeonData last)
    {
        // A region counts as 15 floors: floor 4 in region index 2 gives (4 + 30) * 1.3 = 44.2. The
        // depth is an exponent, so small changes here move prices a lot.
        var depth = (last.floorLevel + 15 * curRegionData.regionIndex) * 1.3f;
        return Values.dungeonOpenBaseCont
            * Math.Pow(Values.dungeonOpenCoinConstPow, depth)
            * Math.Pow(Values.dungeonOpenCoinConstPowForOpenedDungeon, OpenedCount);
    }

    private void SetUpOpening(bool barrierStands, Action startTimer)
    {
        dungeonOpenConditionsPanel.SetActive(false);
        InitDungeonOpenCondition();
        // A full region is tested first, so it wins over a standing barrier.
        if (IsRegionFull)
        {
            curRegionData.isMaxDungeonClear = true;
            barrierTimerAndDungeonOpenButtons.SetActive(false);
        }
        else if (barrierStands)
        {
            // The timer is prepared before startTimer runs; the caller chooses whether that means
            // a new countdown or a loaded one.
            InitBarrierTimer();
            startTimer();
            barrierTimerAndDungeonOpenButtons.SetActive(true);
            barrierTimer.SetActive(true);
            dungeonOpenButtonsPanel.SetActive(false);
        }
        else
        {
            ShowOpenButtons(free: OpenedCount == 0);
        }
    }

    private void ShowOpenButtons(bool free)
    {
        barrierTimerAndDungeonOpenButtons.SetActive(true);
        barrierTimer.SetActive(false);
        dungeonOpenButtonsPanel.SetActive(true);
        freeOpenButton.SetActive(free);
        coinOpenButton.SetActive(!free);
        cashOpenButton.SetActive(!free);
    }

    private void BuyDungeon(bool canAfford, Action refuse, Action pay, bool isFirstUse)
    {
        if (IgnoresTaps)
            return;
        if (!canAfford)
        {
            GameManager.RefuseShortage(refuse);
            return;
        }
        if (isFirstUse)
        {
            // Either paid button ends the hint for both, so both flags and both glows change
            // together.
            Player.isCoinDungeonOpenChecked = Player.isCashDungeonOpenChecked = true;
            Ui.coinDungeonOpenButtonFxObject.SetActive(false);
            Ui.cashDungeonOpenButtonFxObject.SetActive(false);
        }
        // OpenDungeon adds no floor in a full region, so nothing is charged there.
        if (!IsRegionFull)
            pay();
        // OpenDungeon returns early in a full region without hiding the controls, so the paid
        // buttons are hidden here.
        coinOpenButton.SetActive(false);
        cashOpenButton.SetActive(false);
        OpenDungeon();
    }
}
