/*
 * Raises the shop's seller to a chosen level in exchange for cash. The four click handlers all go
 * through UpgradeSeller, which refuses a level already reached, takes the payment, stores the new
 * level and then redraws the seller.
 */
namespace Corvenhold.Game;

// The seller's level counts from 0 and is shown to the player counted from 1.
public sealed partial class EquipShopManager
{
    public static int ShownSellerLevel => Totals.equipShopSellerLevel + 1;

    /// <summary>
    /// Only the target level counts: going from 0 straight to 3 costs 3 base costs, while stepping
    /// through 1, 2 and 3 costs 1 + 2 + 3 = 6.
    /// </summary>
    public static int SellerUpgradeCost(int level) => level * Values.equipShopUpgradeBaseCost;

    public void UpgradeEquipShop_1_Click() => UpgradeSeller(1);

    public void UpgradeEquipShop_2_Click() => UpgradeSeller(2);

    public void UpgradeEquipShop_3_Click() => UpgradeSeller(3);

    public void UpgradeEquipShop_4_Click() => UpgradeSeller(4);

    /// <summary>Regular customers are offered the upgrade, for as long as there is one.</summary>
    public void CheckLevelUpButton() =>
        Ui.equipShopLevelUpButton.SetActive(
            Player.totalEquipShopRenewalCount >= Values.equipShopLevelUpAvailable
                && Totals.equipShopSellerLevel < Values.equipShopMaxLevel
        );

    private void UpgradeSeller(int level)
    {
        if (Totals.equipShopSellerLevel >= level)
        {
            Ui.Refuse(
                Localized("더 높은 단계를 선택하세요!\n현재레벨 Lv.", "Select higher level!\nCurrent level is Lv.")
                    + ShownSellerLevel,
                2
            );
            return;
        }
        if (!Wallet.TrySpendCash(SellerUpgradeCost(level)))
            return;

        // Stored before DisplaySeller and the notice, because both read the level back from
        // Totals.
        Totals.equipShopSellerLevel = level;
        DisplaySeller();
        Sound.PlayLevelUpBySelf();
        var store = level == Values.equipShopMaxLevel ? "Item store Lv." : "Item Store Lv.";
        Ui.ShowNotice(
            Localized($"장비상점 Lv.{ShownSellerLevel} 업그레이드!", $"{store}{ShownSellerLevel} upgraded!"),
            1.5f
        );
    }
}
