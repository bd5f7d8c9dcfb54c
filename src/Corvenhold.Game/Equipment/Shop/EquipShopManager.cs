namespace Corvenhold.Game;

/// <summary>The equipment shop: one stock of fifteen items for all regions, sold for coin and renewed for scrolls.</summary>
public sealed partial class EquipShopManager : Singleton<EquipShopManager>
{
    public const int BandCount = 14;
    public const int LevelsPerBand = 10;

    private const int SlotCount = UserData.EquipShopSlotCount;
    private const int CompactSlots = 3;

    // The rest of the stock is rolled and saved, but never on a shelf.
    private const int ExtendedSlots = 9;

    // Below 1, so that half of a new player's stock is of level 1.
    private const int FirstStockMinLevel = -3;

    public readonly InventorySlot[] equipShopSlotsArray = new InventorySlot[SlotCount];
    public readonly EquipItem[] equipItemsArray = new EquipItem[SlotCount];

    public void InitCurRegionEquipShopItem()
    {
        if (Region is { regionIndex: 0, isShopItemSaved: false } firstRegion)
        {
            ResetSlots(FirstStockMinLevel, renewalRecord: false);
            firstRegion.isShopItemSaved = true;
        }
        else
        {
            LoadCurRegionEquipShopItem();
        }
    }

    public void LoadCurRegionEquipShopItem()
    {
        for (var i = 0; i < SlotCount; i++)
        {
            var item = equipItemsArray[i].myEquipItemData = Player.curEquipShopItemDataArray[i];
            equipShopSlotsArray[i].AddItem(item);
        }
        DisplaySeller();
    }

    /// <summary>Replaces the whole stock with items of the ten levels from <paramref name="minLevel"/> up.</summary>
    public void ResetSlots(int minLevel, bool renewalRecord)
    {
        Ui.UnselectEquipItem();
        for (var i = 0; i < SlotCount; i++)
            Player.curEquipShopItemDataArray[i] = RollItem(equipItemsArray[i], minLevel);
        LoadCurRegionEquipShopItem();

        if (!renewalRecord)
            return;
        Player.totalEquipShopRenewalCount++;
        CheckRenewalButtonFx();
        CheckLevelUpButton();
    }

    /// <summary>Points a player who has bought a few items to the renewal, until they have used it.</summary>
    public void CheckRenewalButtonFx() =>
        equipShopRenewalButtonFx.SetActive(
            Player.totalPurchasedEquipItemsCount >= 3 && Player.totalEquipShopRenewalCount == 0
        );

    public void SlotExtend() => SetExtended(true);

    public void SlotCompact()
    {
        SetExtended(false);
        extendButtonFxObj.SetActive(false);
    }

    protected override void OnCreate() => Ui.equipShopPanel.Add(BuildStrip());

    private void SetExtended(bool extended)
    {
        extendBlock.SetActive(false);
        extendButton.SetActive(!extended);
        compactButton.SetActive(extended);
        purchaseAllButton.SetActive(extended);
        ShowSlots(extended ? ExtendedSlots : CompactSlots);
    }

    private static EquipItemData RollItem(EquipItem holder, int minLevel)
    {
        var id = ObjectManager.instance.SetRandomItem(Math.Clamp(Totals.equipShopRareLevel, 1, 3), randomUpgrade: true);
        holder.myEquipItemCsvData = EquipItemCsvData.dict[id];
        holder.SetParamsFromCsvOriginalData();
        var item = holder.myEquipItemData!;

        var aboveMin = LevelsPerBand - 1 - (Rng.Percent() - 1) / 10;
        var level = minLevel + aboveMin;
        if (level >= 2)
        {
            item.LevelUpTimes(level - 1);
            item.curItemRareGrade = aboveMin switch
            {
                >= 9 => EquipItemData.ItemRareGrade.S,
                >= 6 => EquipItemData.ItemRareGrade.A,
                >= 3 => EquipItemData.ItemRareGrade.B,
                _ => EquipItemData.ItemRareGrade.C,
            };
        }
        return item;
    }

    private static void Fold(Action changeView)
    {
        Sound.PlayUIClickToggle();
        changeView();
    }
}
