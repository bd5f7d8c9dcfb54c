/*
 * Works out what a region earns per second without play and keeps the figure on screen up to date.
 * GetIdleCoin averages CalcRewardItemValue over the dungeons that have a hero, adds a bonus for
 * the region's level and scales the result. DisplayIdleCoin starts the CalcIdleCoin loop, which
 * stores the income in curRegionData.curIdleCoin; CalcCurIdleCoinXConst multiplies that stored
 * figure and does not recalculate it.
 */
namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    private const double IdleBaseReward = 6;
    private const double SecondLevelIdleBonus = 3400;
    private const double IdleBonusGrowth = 57.65;

    private Routine? calcIdleCoinCoroutine;

    /// <summary>The coins one drop is worth in a dungeon.</summary>
    public double CalcRewardItemValue(
        double baseRewardValue,
        RegionData targetRegionData,
        DungeonData tartgetDungeonData
    )
    {
        // Floor 1 of region index 0 has depth 0; each region index adds rewardCoinRegionIndexConst
        // floors.
        var depth =
            tartgetDungeonData.floorLevel + targetRegionData.regionIndex * Values.rewardCoinRegionIndexConst - 1;
        var value = baseRewardValue * tartgetDungeonData.stageLevel;
        return Growth.Compound(value, Values.rewardCoinLoopConst, depth) * Values.rewardConst;
    }

    /// <summary>A region's idle coins per second.</summary>
    public double GetIdleCoin(RegionData targetRegionData)
    {
        var manned = targetRegionData.openedDugeonDataList.FindAll(dungeon => dungeon.isAssignedHero);
        // Average throws on an empty list, so a region without heroes must leave here.
        if (manned.Count == 0)
            return 0;
        // A mean, not a sum: one more manned dungeon raises the income only if it pays more than
        // the current mean.
        var mean = manned.Average(dungeon => CalcRewardItemValue(IdleBaseReward, targetRegionData, dungeon));
        // Level 1 gets no bonus, level 2 gets 3400 × 57.65^0 = 3400, and level 3 gets 3400 × 57.65
        // = 196010.
        if (targetRegionData.curRegionLevel > 1)
            mean += SecondLevelIdleBonus * Math.Pow(IdleBonusGrowth, targetRegionData.curRegionLevel - 2);
        var income = mean * Values.onlineToOfflineIdleCoinConst;
        // The limit of 1 applies before the division, which takes out the rewardConst that
        // CalcRewardItemValue multiplied in.
        return income < 1 ? 0 : income / Values.rewardConst;
    }

    /// <summary>The best idle income among all owned regions, whatever their continent; at least 1.</summary>
    public double GetMaxIdleCoinValueByContinentIndex(int curContinentIndex) =>
        Player.myRegionDataList.Select(GetIdleCoin).Append(1).Max();

    public double CalcCurIdleCoinXConst(int tempConst) => curRegionData.curIdleCoin * tempConst;

    public void DisplayIdleCoin() => Restart(ref calcIdleCoinCoroutine, CalcIdleCoin());

    public IEnumerator<Wait> CalcIdleCoin()
    {
        // Has no end of its own and runs until the routine is stopped. The region is read again in
        // each round, so a switch shows at the next one.
        while (true)
        {
            curRegionData.curIdleCoin = GetIdleCoin(curRegionData);
            var amount = UIManager.GetNumString(curRegionData.curIdleCoin, isStatNum: true);
            Ui.idleCoinText.Text = Localized($"아이들 코인\n{amount}/초", $"Idle Coin\n{amount}/sec");
            yield return Wait.Seconds(5);
        }
    }
}
