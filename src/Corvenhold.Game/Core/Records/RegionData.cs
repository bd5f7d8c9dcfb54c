/*
 * Holds what is saved for one region: its identity copied from the region table, its progress, its
 * dungeons with their crews, and its timers. SetInitialDataByCsv fills in the identity, and the
 * other fields keep their initial values until play or a loaded save sets them. The state is in
 * public fields because GameRecords serializes with IncludeFields; a field missing from the saved
 * JSON keeps its initializer. The Get and Set methods are plain access to the start times and
 * check nothing.
 */
namespace Corvenhold.Game;

/// <summary>The saved state of one region the player owns. Start times are <see cref="TimeStamp"/> texts.</summary>
public sealed class RegionData
{
    public int regionIndex;
    public string regionName = "";
    public string regionNameEn = "";
    public string regionText = "";
    public string regionTextEn = "";
    /// <summary>
    /// The key into RegionCsvData.dict. RecordCheck.IsGame needs at least one region whose key is
    /// there, and Shelf.Take takes regions with an unknown key out of play.
    /// </summary>
    public string uniqueIdCopy = "";
    public int honorPoint;
    public bool isInitedInventory;
    public bool isDepositInitRewards;
    public int curDungeonOpenLevel;
    public bool isMaxDungeonClear;
    public int curRegionLevel = 1;
    /// <summary>
    /// RecordBounds holds this to 1 through 10 and drops the dungeons of the list beyond it.
    /// </summary>
    public int maxDungeonOpenLevel = 10;
    public int getHeroCountBySoulStone;
    public int getHeroByCoinCount;
    public List<DungeonData> openedDugeonDataList = [];
    public bool isShopItemSaved;

    // Always empty: the shop's stock is in the player record.
    public EquipItemData?[] curEquipShopItemDataArray = new EquipItemData?[UserData.EquipShopSlotCount];
    public string openButtonStartTime = "";
    public string gameSpeedBoostStartTime = "";
    public string expBoostStartTime = "";
    public string rewardBoostStartTime = "";
    public bool isGameSpeedBoosterRunning;
    public bool isExpBoosterRunning;
    public bool isRewardBoosterRunning;
    public float savedExpBoostConst;
    public float savedRewardBoostConst;
    public bool isDestroyedBarrierTimer;
    public bool isLastBarrierTimerOpened;
    public bool isNonIdleCoinState;
    public double curIdleCoin;
    public string curIdleCoinStartTime = "";

    /// <summary>
    /// Copies only the row's identity and texts; levels, dungeons and timers stay as they are.
    /// </summary>
    public void SetInitialDataByCsv(RegionCsvData curRegionCsvData)
    {
        uniqueIdCopy = curRegionCsvData.uniqueId;
        regionIndex = curRegionCsvData.regionIndex;
        regionName = curRegionCsvData.regionName;
        regionNameEn = curRegionCsvData.regionNameEn;
        regionText = curRegionCsvData.regionText;
        regionTextEn = curRegionCsvData.regionTextEn;
    }

    public string GetIdleCoinStartTime() => curIdleCoinStartTime;

    public void SetIdleCoinStartTime(string tempTime) => curIdleCoinStartTime = tempTime;

    /// <summary>
    /// The barrier timer's start is saved under the name openButtonStartTime.
    /// </summary>
    public string GetBarrierTimerStartTime() => openButtonStartTime;

    public void SetBarrierTimerStartTime(string tempTime) => openButtonStartTime = tempTime;

    public string GetGameSpeedBoostStartTime() => gameSpeedBoostStartTime;

    public void SetGameSpeedBoostStartTime(string tempTime) => gameSpeedBoostStartTime = tempTime;

    public string GetExpBoostStartTime() => expBoostStartTime;

    public void SetExpBoostStartTime(string tempTime) => expBoostStartTime = tempTime;

    public string GetRewardBoostStartTime() => rewardBoostStartTime;

    public void SetRewardBoostStartTime(string tempTime) => rewardBoostStartTime = tempTime;
}
