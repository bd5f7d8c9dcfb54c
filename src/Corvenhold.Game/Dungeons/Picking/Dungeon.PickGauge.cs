namespace Corvenhold.Game;

// The gauge grows with each coin the player taps and drains in between. Its value is the bar's width.
public sealed partial class Dungeon
{
    private Routine? reducePickGageCoroutine;

    private float GaugeWidth
    {
        get => pickGageBar.Width ?? 0;
        set => pickGageBar.Width = value;
    }

    public void AddPickGage()
    {
        var values = ValueManager.instance;
        var step = values.pickGageBasicAddSize - 4 * curDungeonData.indexInRegion;
        GaugeWidth = Math.Min(GaugeWidth + step, values.pickGageMaxSize);
        if (GaugeWidth == values.pickGageMaxSize)
            startRandomBoxButton.SetActive(true);
        pickGageObj.SetActive(true);
        Restart(ref reducePickGageCoroutine, ReducePickGage());
    }

    public IEnumerator<Wait> ReducePickGage()
    {
        while (GaugeWidth > 0)
        {
            yield return Wait.RealSeconds(0.05f);
            var isDregs = GaugeWidth <= 1 + 0.1f * curDungeonData.indexInRegion;
            GaugeWidth = isDregs ? 0 : Math.Max(GaugeWidth - Time.Scale, 0);
            CheckRewardButton();
            CheckPickGageSize();
        }
    }

    public void CheckRewardButton()
    {
        if (GaugeWidth <= ValueManager.instance.pickGageMaxSize * ValueManager.instance.pickGageDisappearSizePercent)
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
        var (wallet, values) = (GameManager.instance, ValueManager.instance);
        ResetGageObj();
        switch (Rng.Range(1, 101))
        {
            case <= 2:
                wallet.DepositCash(values.gageRewardItemValue, true, true);
                break;
            case <= 8:
                wallet.DepositPetPiece(values.gageRewardItemValue, true, true);
                break;
            case <= 14:
                wallet.DepositSoulStone(values.gageRewardSoulStoneValue, true, true);
                break;
            default:
                wallet.DepositCoin(Manager.GetIdleCoin(Manager.curRegionData) * values.gageRewardCoinConst, true, true);
                break;
        }
    }

    public void GageBar_Click()
    {
        if (DungeonManager.IgnoresTaps || Player.isGageNoticeChecked)
            return;
        SoundManager.instance.PlayUIClickToggle();
        Player.isGageNoticeChecked = true;
        var text = Localized(
            "게이지를 모두 채우면 랜덤박스 보상을 받을 수 있어요!",
            "If you fill in all the gauges, you'll get a random box reward!"
        );
        UIManager.instance.ShowNotice(text, 3.5f);
    }
}
