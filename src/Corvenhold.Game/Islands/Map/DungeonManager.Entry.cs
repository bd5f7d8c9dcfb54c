/*
 * Takes the player into a region from the world map. LoadRegion asks the gates, takes the entry
 * price if the region is not owned, and only then clears the running game and sets up the new
 * region. Ownership comes from the player's region list, but the gates read the signs of the map,
 * so the map must have been filled before they are asked.
 */
namespace Corvenhold.Game;

// Travel between regions. They open in the order of the world map, and each is paid for once.
public sealed partial class DungeonManager
{
    private static List<RegionOpenButton> MapButtons => Ui.curWorldMapPopUp.regionButtonsList;

    public void LoadRegion(string curRegionUniqueId)
    {
        // An unknown id throws here, before anything is paid or reset.
        var row = RegionCsvData.dict[curRegionUniqueId];
        // Read once, before paying; it decides whether to pay, which record to load and whether to
        // add that record to the list.
        var isOwned = Owns(curRegionUniqueId);
        // Evaluated from left to right, so the price is only taken once the gates have passed, and
        // not for an owned region.
        if (!PassGates(curRegionUniqueId) || !(isOwned || PayEntry(curRegionUniqueId)))
            return;

        Sound.PlayUIClickTrue();
        Ui.worldMapPopUp.SetActive(false);
        AllResetForLoadGameData();

        curRegionData = isOwned ? GetRegionDataFromUserData(curRegionUniqueId)! : new RegionData();
        // Owned records are filled from the table again too, not just new ones.
        curRegionData.SetInitialDataByCsv(row);
        if (!isOwned)
            AddRegionDataToList(curRegionData);
        SetLastPlayedRegionUniqueId();
        InitRegion();
        Inventory.InitRegionInventory();
    }

    public double GetRegionEnterCoinCostByUniqueId(string regionUniqueId) =>
        RegionCsvData.dict[regionUniqueId].enterCoinCost;

    public int GetRegionEnterDimensionBeadByUniqueId(string regionUniqueId) =>
        RegionCsvData.dict[regionUniqueId].enterDimensionBead;

    /// <summary>Whether the region is owned, or else every region of the continents before its own.</summary>
    public bool CheckCompareContinentIndexForEnterRegion(string enterRegionUniqueId)
    {
        var row = RegionCsvData.dict[enterRegionUniqueId];
        var index = MapButtons.FindIndex(button => button.regionIndex == row.regionIndex);
        // A region of continent 1 needs every sign of continent 0 opened; closed signs of
        // continent 1 or above do not count. A region already opened passes at once.
        if (index >= 0)
            return MapButtons[index].isOpened
                || MapButtons.All(button => button.isOpened || button.continentIndex >= row.continentIndex);
        // Without a sign the region can still pass if it lies in the first continent, as no other
        // comes before it. Elsewhere the entry is refused.
        if (row.continentIndex == 0)
        {
            Log.Warning("Region {Region} is missing from the world map", enterRegionUniqueId);
            return true;
        }
        Log.Error("Region {Region} is missing from the world map and cannot be entered", enterRegionUniqueId);
        return false;
    }

    public bool CheckLowerRegionOpened(string curRegionUniqueId)
    {
        var row = RegionCsvData.dict[curRegionUniqueId];
        // Region 3 needs the signs of 0, 1 and 2 opened; its own sign and later ones are not
        // asked.
        return MapButtons.All(button => button.isOpened || button.regionIndex >= row.regionIndex);
    }

    // All owned regions count as one continent, so rewards follow the best income of any of them.
    public int GetContinentIndexByUniqueId(string regionUniqueId) => Owns(regionUniqueId) ? 0 : CharacterData.NoRegion;

    /// <summary>Regions are owned in the order of their indices.</summary>
    public bool CheckOpenedRegionByRegionIndex(int regionIndex) => Player.myRegionDataList.Count > regionIndex;

    private static bool Owns(string regionId) =>
        Player.myRegionDataList.Exists(region => region.uniqueIdCopy == regionId);

    /// <summary>
    /// The continent is asked first, so its message is the one shown when both gates are shut.
    /// </summary>
    private bool PassGates(string regionId)
    {
        string refusal;
        if (!CheckCompareContinentIndexForEnterRegion(regionId))
            refusal = Localized(
                "하위 대륙의 모든 지역을 오픈 한 뒤에 입장 가능",
                "You can enter after all region of the subcontinent opened."
            );
        else if (!CheckLowerRegionOpened(regionId))
            refusal = Localized(
                "하위 지역을 모두 오픈 한 뒤에 입장 가능",
                "You can enter after all lower region opened."
            );
        else
            return true;
        Ui.Refuse(refusal, 3);
        return false;
    }

    /// <summary>
    /// Checks both balances before taking from either, so that a shortage of beads leaves the coins
    /// untouched.
    /// </summary>
    private bool PayEntry(string regionId)
    {
        var coins = GetRegionEnterCoinCostByUniqueId(regionId);
        var beads = GetRegionEnterDimensionBeadByUniqueId(regionId);
        if (!Wallet.CheckBalanceCoinByRegionUniqueId(regionId, coins))
            return GameManager.RefuseShortage(Ui.ShowNoticeNotEnoughCoin);
        if (!Wallet.CanPayDimensionBead(beads))
            return false;

        Wallet.DeductCoinByRegionUniqueId(regionId, coins);
        Wallet.DeductDimensionBead(beads);
        Totals.totalOpenNewRegionCount++;
        // The gates read this flag from the sign, so it is set now instead of waiting for the next
        // filling of the map. A region without a sign is skipped.
        Ui.curWorldMapPopUp.GetCurRegionOpenButton(regionId)?.isOpened = true;
        return true;
    }
}
