/*
 * Chooses the region record to play and brings up everything that depends on it. OnCreate builds
 * the parts that outlast a region, such as the tower and the pop-ups. StartDungeonManager then
 * finds or creates the record, applies its table row and calls InitRegion, which fills the tower
 * from that record. Other code reads curRegionData and curRegionDungeonsList as the current state,
 * so the record must be set before InitRegion runs.
 */
namespace Corvenhold.Game;

/// <summary>Owns the region being played: its record, its tower of dungeons and everything that spans them.</summary>
public sealed partial class DungeonManager : Singleton<DungeonManager>
{
    private const string FirstRegionId = "Region_01";

    /// <summary>Always an element of the player's region list, so every change is saved with the player.</summary>
    public RegionData curRegionData = new();

    public readonly List<Dungeon> curRegionDungeonsList = [];

    /// <summary>The dungeon the player last acted on.</summary>
    public Dungeon? activeDungeon;

    /// <summary>The end of a drag, or a grab at a falling box, is not meant for a button in the tower.</summary>
    public static bool IgnoresTaps => CameraManager.instance.isDraging || instance.isRandomBoxTime;

    /// <summary>
    /// Counts records, not scene objects. In InstantiateDungeon it rises as soon as the new record
    /// is added.
    /// </summary>
    public int OpenedCount => curRegionData.openedDugeonDataList.Count;

    public DungeonData? LastOpenedDungeon => curRegionData.openedDugeonDataList is [.., var last] ? last : null;

    public void StartDungeonManager()
    {
        // Owning the first region separates a returning player from a new one. It is also the
        // fallback when the last played region is not found among the owned ones.
        if (GetRegionDataFromUserData(FirstRegionId) is { } first)
        {
            curRegionData = GetRegionDataFromUserData(Player.lastPlayedRegionUniqueId) ?? first;
        }
        else
        {
            curRegionData = new RegionData { uniqueIdCopy = FirstRegionId };
            // The new record joins the player's list straight away, which keeps curRegionData an
            // element of it.
            AddRegionDataToList(curRegionData);
        }
        // Table values are applied to loaded and new records alike. Without a row for the region,
        // the record keeps the values it has.
        if (RegionCsvData.dict.TryGetValue(curRegionData.uniqueIdCopy, out var row))
            curRegionData.SetInitialDataByCsv(row);

        SetLastPlayedRegionUniqueId();
        GameManager.instance.InitAllEquipItemByLatestCsv();
        InitRegion();
        coinPicker.CountAndDisplay();
    }

    /// <summary>Null when the player does not own that region.</summary>
    public RegionData? GetRegionDataFromUserData(string regionUniqueId)
    {
        // Should two records share an id, the one added last wins.
        var region = Player.myRegionDataList.FindLast(owned => owned.uniqueIdCopy == regionUniqueId);
        if (region is null)
            Log.Warning("Region {Region} is not owned", regionUniqueId);
        return region;
    }

    public void AddRegionDataToList(RegionData regionData) => Player.myRegionDataList.Add(regionData);

    public void SetLastPlayedRegionUniqueId() => Player.lastPlayedRegionUniqueId = curRegionData.uniqueIdCopy;

    public void InitRegion()
    {
        if (Sound.isPlayingSpecialBGM)
            Sound.PlayBGM();
        Ui.CheckIconImage();
        Ui.regionInfoText.Text = UIManager.RegionTitle;
        Ui.ResetEquipShopSeletion();
        GrantStartingSupplies();
        Characters.InitMyHeroList();
        Characters.InitMyPetList();

        ShowRegionRoof();
        // Fills curRegionDungeonsList, which the decoration step further down walks through.
        InitDungeons();
        if (CheckRegionLevelUpOpenAllConditions())
            LoadBarrierTimerAndDungeonOpenButtons();
        InitBoosters();
        CameraManager.instance.isScreenTouchable = true;
        CameraManager.instance.InitCamera();
        // Hangs the sealed floors beneath the open dungeons, using the number of records in the
        // region.
        ResetBlackScreen();

        Ui.UpdateAllUserParamsDisplay();
        CheckPortalFxActivate();
        CheckMoveToTopAndLastDungeonButton();
        EnvironmentManager.instance.SetCurRegionEnvironment();
        // InitDungeons does not apply the low-spec setting itself, so the decorations of the
        // rebuilt dungeons are shown or hidden here.
        ToggleDungeonExtraObjs();
        DisplayIdleCoin();
        Ui.InitParamsGroup();
        Ui.loadingScreenPanel.SetActive(false);

        Shop.InitCurRegionEquipShopItem();
        InvokeGoToPortalCoroutine();
        IdleCoinRewarding();
        Ui.curRegionNotice.StartNotice();
        CheckRegionLevelUpButton();
    }

    protected override void OnCreate()
    {
        // The foundation and barriers are null until this has run, and ShowRegionRoof uses the
        // foundation without a check.
        BuildTower();
        BuildPortal();
        BuildOpeningControls();
        regionLevelUpPopUp = Ui.MountPopUp(new RegionLevelUpPopUp()).Widget;
        Ui.idleCoinRewardPopUp = Ui.MountPopUp(new IdleCoinRewardingPopUp()).Widget;
    }

    private void GrantStartingSupplies()
    {
        // Each grant has its own flag in the region record, so entering the region again gives
        // nothing twice. The inventory space is set to its starting value rather than added to.
        if (!curRegionData.isInitedInventory)
        {
            Totals.inventorySpace = Values.initialInventorySpace;
            curRegionData.isInitedInventory = true;
        }
        if (!curRegionData.isDepositInitRewards)
        {
            Wallet.DepositCoin(Values.initialCoin, imageAndNotice: false);
            curRegionData.isDepositInitRewards = true;
        }
    }
}
