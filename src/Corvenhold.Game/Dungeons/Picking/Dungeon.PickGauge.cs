/*
 * Runs the gauge that fills as coins are tapped and pays a random reward once it is full.
 * AddPickGage widens the bar and restarts the drain, which shrinks it in small ticks and hides the
 * button and then the gauge as it falls. StartRandomBoxTime_Click empties the gauge and rolls the
 * prize.
 */
namespace Corvenhold.Game;

// The gauge grows with each coin the player taps and drains in between. Its value is the bar's width.
public sealed partial class Dungeon
{
    private Routine? reducePickGageCoroutine;

    private float GaugeWidth
    {
        // A bar with no width set counts as empty.
        get => pickGageBar.Width ?? 0;
        set => pickGageBar.Width = value;
    }

    public void AddPickGage()
    {
        // Deeper dungeons fill more slowly: index 3 takes 12 off the basic step.
        var step = Values.pickGageBasicAddSize - 4 * curDungeonData.indexInRegion;
        GaugeWidth = Math.Min(GaugeWidth + step, Values.pickGageMaxSize);
        // Exact comparison works because Math.Min returns the maximum itself once the bar would
        // pass it.
        if (GaugeWidth == Values.pickGageMaxSize)
            startRandomBoxButton.SetActive(true);
        pickGageObj.SetActive(true);
        Restart(ref reducePickGageCoroutine, ReducePickGage());
    }

    public IEnumerator<Wait> ReducePickGage()
    {
        while (GaugeWidth > 0)
        {
            yield return Wait.RealSeconds(0.05f);
            // The last sliver is dropped at once: at index 5, a width of 1.5 or less becomes 0,
            // which ends the loop.
            var isDregs = GaugeWidth <= 1 + 0.1f * curDungeonData.indexInRegion;
            // Ticks come in real time, so game speed enters through the amount: 1 per tick at
            // normal speed, 2 at double.
            GaugeWidth = isDregs ? 0 : Math.Max(GaugeWidth - Time.Scale, 0);
            CheckRewardButton();
            CheckPickGageSize();
        }
    }

    public void CheckRewardButton()
    {
        // The button appears at full width but stays until the bar has drained to this share,
        // which gives the player time to tap it.
        if (GaugeWidth <= Values.pickGageMaxSize * Values.pickGageDisappearSizePercent)
            startRandomBoxButton.SetActive(false);
    }

    public void CheckPickGageSize()
    {
        if (GaugeWidth == 0)
            pickGageObj.SetActive(false);
    }

    public void ResetGageObj()
    {
        GaugeWidth = 0;
        pickGageObj.SetActive(false);
        startRandomBoxButton.SetActive(false);
    }

    public void StartRandomBoxTime_Click()
    {
        // Emptied before the payout, so the button is gone and a running drain ends at its next
        // tick.
        ResetGageObj();
        // Cases are tried in order: a roll of 5 pays pet pieces, 14 soul stones and 15 coins.
        switch (Rng.Percent())
        {
            case <= 2:
                Wallet.DepositCash(Values.gageRewardItemValue, imageAndNotice: true, playSound: true);
                break;
            case <= 8:
                Wallet.DepositPetPiece(Values.gageRewardItemValue, imageAndNotice: true, playSound: true);
                break;
            case <= 14:
                Wallet.DepositSoulStone(Values.gageRewardSoulStoneValue, imageAndNotice: true, playSound: true);
                break;
            default:
                Wallet.DepositCoin(
                    Dungeons.GetIdleCoin(Region) * Values.gageRewardCoinConst,
                    imageAndNotice: true,
                    playSound: true
                );
                break;
        }
    }

    public void GageBar_Click()
    {
        if (DungeonManager.IgnoresTaps || Player.isGageNoticeChecked)
            return;
        Sound.PlayUIClickToggle();
        Player.isGageNoticeChecked = true;
        var text = Localized(
            "게이지를 모두 채우면 랜덤박스 보상을 받을 수 있어요!",
            "If you fill in all the gauges, you'll get a random box reward!"
        );
        Ui.ShowNotice(text, 3.5f);
    }
}
