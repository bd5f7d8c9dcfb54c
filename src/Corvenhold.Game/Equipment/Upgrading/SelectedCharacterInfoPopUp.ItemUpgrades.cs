/*
 * Raises the level or the star of the item held in curEquipItemData, through one dialog for each.
 * Opening a dialog first lets a refusal check stop it, then stores a price in the cur...Cost
 * fields. The button's click pays from those fields without working them out again, so the dialog
 * must have been opened for the same item. After payment the item is raised, and FinishItemUpgrade
 * shows it again and closes the dialogs. A worn item also needs the character sheet redrawn.
 */
namespace Corvenhold.Game;

// Enhancing an item adds a level; evolving it adds a star. Each is priced when its dialog opens.
public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// Items at this star or above are refused, so an item with 2 stars is the last that may
    /// evolve.
    /// </summary>
    private const int HighestEvolvedRareLevel = 3;

    /// <summary>
    /// Both prices of a kind are set together when its dialog opens, and stay zero until then.
    /// </summary>
    public int curItemEnhanceItemCost;
    public double curItemEnhanceCoinCost;
    public int curItemEvolutionItemCost;
    public double curItemEvolutionCoinCost;

    public void ShowEquipItemEnhancePopUp()
    {
        var item = curEquipItemData;
        if (RefusesToEnhance(item))
            return;

        (curItemEnhanceItemCost, curItemEnhanceCoinCost) = UpgradeCost(
            Values.equipItemEnhanceLevelConst,
            Values.equipItemEnhanceRareLevelConst,
            Values.itemEnhanceItemTotalConst,
            Values.itemEnhanceCoinConst
        );
        DisplayItemEnhance(item);
        Sound.PlayUIClickTrue();
        enhanceEquipItemPopUp.SetActive(true);
    }

    public void ShowEquipItemEvolutionPopUp()
    {
        var item = curEquipItemData;
        if (RefusesToEvolve(item))
            return;

        (curItemEvolutionItemCost, curItemEvolutionCoinCost) = UpgradeCost(
            Values.equipItemEvolutionLevelConst,
            Values.equipItemEvolutionRareLevelConst,
            Values.itemEvolutionItemTotalConst,
            Values.itemEvolutionCoinConst
        );
        DisplayItemEvolution(item);
        Sound.PlayUIClickTrue();
        evolutionEquipItemPopUp.SetActive(true);
        RefreshSheetForWornItem();
    }

    public void EquipItemEnhanceButton_Click()
    {
        // Kept to compare afterwards: a level that has not moved is logged as an error, also when
        // the payment was refused.
        var level = curEquipItemData.curLevel;
        // The order matters. The stones are only checked here, while PayUpgradeCoins takes the
        // coins at once; asked the other way round, a player short of stones would lose coins for
        // nothing.
        if (Wallet.CanPayEnhanceStone(curItemEnhanceItemCost) && PayUpgradeCoins(curItemEnhanceCoinCost))
        {
            Wallet.DeductEnhanceStone(curItemEnhanceItemCost);
            curEquipItemData.EquipItemStatLevelUp();
            FinishItemUpgrade();
        }

        RefreshSheetForWornItem();
        if (curEquipItemData.curLevel == level)
            Log.Error("강화 실패!");
    }

    public void EquipItemEvolutionButton_Click()
    {
        // As in enhancing, the stones are checked before the call that takes the coins.
        if (Wallet.CanPaySpiritStone(curItemEvolutionItemCost) && PayUpgradeCoins(curItemEvolutionCoinCost))
        {
            Wallet.DeductSpiritStone(curItemEvolutionItemCost);
            curEquipItemData.EquipItemRareLevelUp();
            FinishItemUpgrade();
            RefreshSheetForWornItem();
        }
    }

    public void CloseItemEnhancePopUp_Click() => CloseEquipmentDialog();

    public void CloseItemEvolutionPopUp_Click() => CloseEquipmentDialog();

    /// <summary>
    /// True means that the player has already been told why, so the caller just returns.
    /// </summary>
    private bool RefusesToEnhance(EquipItemData item)
    {
        var cap = Values.itemEnhanceMaxLevel;
        if (item.curLevel >= cap)
            return RefuseUpgrade(
                $"{cap} 레벨 이상의 장비아이템은 진화할 수 없습니다",
                $"Equipment items above {cap} levels cannot be evolved."
            );
        // The gap to the hero's level only limits worn items; an unworn one needs no further
        // check.
        if (!item.isEquipped)
            return false;

        // Measured as it would be after the enhancement. A level 10 item on a level 8 hero gives
        // 11 - 8 = 3, which passes when the shop allows 3 and is refused when it allows 2.
        var gap = item.curLevel + 1 - ShownRecord.curLevel;
        Log.Warning("진화를 실행했을때 레벨갭은 {Gap}", gap);
        return gap > Shop.GetCurrentItemLevelGap()
            && RefuseUpgrade(
                "영웅 레벨과 아이템 레벨갭이 최대치이므로\n장착 해제 후 강화해야 합니다",
                "It is the maximum level gap!\nYou can enhance after unequip.",
                3.5f
            );
    }

    private static bool RefusesToEvolve(EquipItemData item)
    {
        if (item.curRareLevel >= HighestEvolvedRareLevel)
            return RefuseUpgrade(
                "3 성 이상의 장비아이템 진화는 업데이트 예정입니다",
                "Evolution above 3 tier will be updated"
            );
        // An item whose id has no row in the table cannot evolve, whatever its stars.
        return !EquipItemCsvData.dict.ContainsKey(item.uniqueIdCopy)
            && RefuseUpgrade("진화할 수 없는 아이템입니다", "This item cannot evolve.");
    }

    /// <summary>
    /// Returns true every time, so that a check can show the notice and report the refusal in one
    /// expression.
    /// </summary>
    private static bool RefuseUpgrade(string korean, string english, float seconds = 2.5f)
    {
        Ui.Refuse(Localized(korean, english), seconds);
        return true;
    }

    // The stones are worked out in single precision and cut twice; any other order gives other numbers.
    private (int Stones, double Coins) UpgradeCost(float perLevel, float perStar, float stoneShare, float coinShare)
    {
        var item = curEquipItemData;
        // With 0.5 per level, level 5, 1.5 per star and 1 star, 3.75 is cut to 3. A stone share of
        // 1.25 then gives 3.75, cut to 3 stones; without the first cut it would be 4.
        var weight = (int)(perLevel * item.curLevel * (perStar * item.curRareLevel));
        // A level or star of zero makes the weight zero, and the minimum still asks for one stone.
        var stones = Math.Max((int)(stoneShare * weight), 1);
        return (stones, Shop.GetEquipItemPurchaseCoinValue(item) * coinShare);
    }

    /// <summary>
    /// Takes the coins as soon as the balance allows, so every other condition must be checked
    /// before this call.
    /// </summary>
    private static bool PayUpgradeCoins(double coins)
    {
        var canPay = Wallet.CheckBalanceCoin(coins);
        if (canPay)
            Wallet.DeductCoin(coins);
        else
            Ui.ShowNoticeNotEnoughCoin();
        return canPay;
    }

    private void FinishItemUpgrade()
    {
        // Relies on a selected inventory slot; the mark only quiets the compiler and does not
        // guard against null.
        curInventorySlot!.AddItem(curEquipItemData);
        curInventorySlot.selectFrame.SetActive(true);
        Ui.DisplayItemAbility(curEquipItemData);
        HideEquipmentDialogs();
        Sound.PlayLevelUpBySelf();

        Ui.AchieveMission(ref Player.missionClear_ItemEnhanceEvolution);
    }

    private void RefreshSheetForWornItem()
    {
        if (curEquipItemData.isEquipped)
            DisplayCharacterParams();
    }
}
