/*
 * Defines what a bulk sale can be filtered by and tests items against the choice. Each
 * SelectSellEquipItemBy method passes one SellType to SelectSellType, which stores it and starts
 * the count; the count then calls MatchesSellType for each inventory item. The stored type is read
 * again by OpenLastPopUp to find the menu to go back to.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>What a bulk sale takes. The kinds are in the order of the equipment slots.</summary>
    public enum SellType
    {
        /// <summary>
        /// The order carries meaning: MatchesSellType and OpenLastPopUp compare and subtract these
        /// values. Keep each group unbroken, and the groups in this order.
        /// </summary>
        all,
        armor,
        pants,
        gloves,
        boots,
        helmet,
        belt,
        weapon,
        shield,
        under10,
        under20,
        under30,
        under40,
        under50,
        under60,
        under70,
        inputedCustomLevel,
        rare1,
        rare2,
        rare3,
        rare4,
        rare5,
        rare6,
    }

    public SellType sellType;
    public int inputedCustomLevel;

    public void SelectSellEquipItemByAll() => SelectSellType(SellType.all);

    public void SelectSellEquipItemByArmor() => SelectSellType(SellType.armor);

    public void SelectSellEquipItemByPants() => SelectSellType(SellType.pants);

    public void SelectSellEquipItemByGloves() => SelectSellType(SellType.gloves);

    public void SelectSellEquipItemByBoots() => SelectSellType(SellType.boots);

    public void SelectSellEquipItemByHelmet() => SelectSellType(SellType.helmet);

    public void SelectSellEquipItemByBelt() => SelectSellType(SellType.belt);

    public void SelectSellEquipItemByWeapon() => SelectSellType(SellType.weapon);

    public void SelectSellEquipItemByShield() => SelectSellType(SellType.shield);

    public void SelectSellEquipItemByUnder10() => SelectSellType(SellType.under10);

    public void SelectSellEquipItemByUnder20() => SelectSellType(SellType.under20);

    public void SelectSellEquipItemByUnder30() => SelectSellType(SellType.under30);

    public void SelectSellEquipItemByUnder40() => SelectSellType(SellType.under40);

    public void SelectSellEquipItemByUnder50() => SelectSellType(SellType.under50);

    public void SelectSellEquipItemByUnder60() => SelectSellType(SellType.under60);

    public void SelectSellEquipItemByUnder70() => SelectSellType(SellType.under70);

    public void SelectSellEquipItemByRare1() => SelectSellType(SellType.rare1);

    public void SelectSellEquipItemByRare2() => SelectSellType(SellType.rare2);

    public void SelectSellEquipItemByRare3() => SelectSellType(SellType.rare3);

    public void SelectSellEquipItemByRare4() => SelectSellType(SellType.rare4);

    public void SelectSellEquipItemByRare5() => SelectSellType(SellType.rare5);

    public void SelectSellEquipItemByRare6() => SelectSellType(SellType.rare6);

    public void SelectSellEquipItemByInputedCustomLevel()
    {
        // Empty text, text that is no whole number and numbers too large for an int all fail here;
        // the dialog stays open and the last level is kept.
        if (!int.TryParse(inputedCustomLevelInputField.Text, CultureInfo.InvariantCulture, out var level))
        {
            Sound.PlayUIClickFalse();
            return;
        }
        // Must be set before SelectSellType, which counts the items at once with this level.
        inputedCustomLevel = level;
        SelectSellType(SellType.inputedCustomLevel);
    }

    private void SelectSellType(SellType type)
    {
        sellType = type;
        CalcSellAllEquipItem();
    }

    /// <summary>
    /// The arms are tried from the top, so each range begins where the one above ends. Kinds become
    /// a slot from 0: gloves is 3 - 1 = 2. Levels become an upper limit: under30 is 10 * (11 - 9 +
    /// 1) = 30, which takes level 30 and all below. Stars must match exactly: rare4 is 20 - 17 + 1
    /// = 4.
    /// </summary>
    private bool MatchesSellType(EquipItemData item) =>
        sellType switch
        {
            SellType.all => true,
            <= SellType.shield => item.equipSlotNumber == sellType - SellType.armor,
            <= SellType.under70 => item.curLevel <= 10 * (sellType - SellType.under10 + 1),
            SellType.inputedCustomLevel => item.curLevel <= inputedCustomLevel,
            _ => item.curRareLevel == sellType - SellType.rare1 + 1,
        };
}
