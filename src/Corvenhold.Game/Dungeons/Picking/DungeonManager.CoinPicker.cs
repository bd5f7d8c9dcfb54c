/*
 * Sweeps up the drops of the region floor by floor, one every 0.03 seconds. PickAllCoins starts
 * the sweep if any floor has a drop, and otherwise shows a refusal.
 */
namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    private Routine? pickAllCoinsCoroutineCoroutine;

    public CoinPicker coinPicker => Ui.coinPickerPanel.GetComponent<CoinPicker>()!;

    public void PickAllCoins()
    {
        if (curRegionDungeonsList.Exists(dungeon => dungeon.curDungeonFieldCoinList.Count > 0))
            Restart(ref pickAllCoinsCoroutineCoroutine, PickAllCoinsCoroutine());
        else
            Ui.Refuse(Localized("필드에 떨어진 코인이 없는 것 같다..", "There is no coin on the field..."), 1.5f);
    }

    public IEnumerator<Wait> PickAllCoinsCoroutine()
    {
        // By index: dungeons open, and coins fall and are taken, while the picker is on its way.
        for (var floor = 0; floor < curRegionDungeonsList.Count; floor++)
        {
            var drops = curRegionDungeonsList[floor].curDungeonFieldCoinList;
            // The first drop is taken until the list is empty, so those landing on this floor
            // meanwhile are included, while floors already passed wait for another sweep.
            while (drops is [var drop, ..])
            {
                // Removed before it is picked, so the loop always moves on.
                drops.RemoveAt(0);
                drop.GetComponent<RewardItem>()!.PickItem();
                Ui.UpdateAllUserParamsDisplay();
                yield return Wait.Seconds(0.03f);
            }
        }
        Player.isCoinPickerRunChecked = true;
        Ui.coinPickerFxObject.SetActive(false);
    }
}
