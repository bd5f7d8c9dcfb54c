/*
 * Brings the upgrade popup up to date whenever it is enabled. OnEnable first lets CheckMaxLevel
 * turn the player away, then shows an invitation if the popup is still open, and finally writes
 * the prices, odds and button states. The seller's level is read from Totals each time and never
 * kept here.
 */
namespace Corvenhold.Game;

/// <summary>Offers the four higher seller levels, each with its price and its odds of rarer stock.</summary>
public sealed partial class EquipShopUpgradePopUp : PopUp
{
    private static int SellerLevel => Totals.equipShopSellerLevel;

    /// <summary>Closes the popup when there is nothing left to offer.</summary>
    public void CheckMaxLevel()
    {
        if (SellerLevel < Values.equipShopMaxLevel)
            return;
        Ui.Refuse(
            Localized(
                "이미 장비상점 최고레벨에 도달했습니다\n\n현재 장비상점 레벨 - Lv.",
                "It's top level of the item store.\n\nCurrent level - Lv."
            ) + EquipShopManager.ShownSellerLevel,
            3
        );
        Hide();
    }

    public void InitRates()
    {
        foreach (var offer in offers)
        {
            // The three labels add up to 100: (100 - raised) + (raised - raisedTwice) +
            // raisedTwice. With example rates of 10 and 5, level 3 gives raised = 10 * 4 = 40 and
            // raisedTwice = 5 * 1 = 5, so the labels read 60, 35 and 5. Levels 1 and 2 have no
            // chance of a double raise and show a dash.
            var raised = Values.equipShopRandomUpgradeRate * (offer.Level + 1);
            var raisedTwice = Values.equipShopRandomUpgradeHighRate * Math.Max(offer.Level - 2, 0);
            offer.costText.Text = UIManager.GetNumStringThousandComma(EquipShopManager.SellerUpgradeCost(offer.Level));
            offer.rateText[0].Text = Chance(100 - raised);
            offer.rateText[1].Text = Chance(raised - raisedTwice);
            offer.rateText[2].Text = raisedTwice == 0 ? "-" : Chance(raisedTwice);
        }

        static string Chance(int percent) => percent + Localized("% 확률", "% Probability");
    }

    public void InitButtons()
    {
        if (SellerLevel == Values.equipShopMaxLevel)
            Ui.equipShopLevelUpButton.SetActive(false);
        curLevelText.Text = Localized("현재 레벨 - Lv.", "Current level - Lv.") + EquipShopManager.ShownSellerLevel;
        sellerImage.Sprite = EquipShopManager.SellerPicture(SellerLevel);
        // The slices below throw for a level outside 0 to 4, the length of the arrays, so
        // equipShopMaxLevel must not be raised above 4 without adding offers.
        if (SellerLevel < 0 || SellerLevel > Values.equipShopMaxLevel)
            return;
        Action[] disable = [DisableButton_1, DisableButton_2, DisableButton_3, DisableButton_4];
        Action[] enable = [EnableButton_1, EnableButton_2, EnableButton_3, EnableButton_4];
        // Levels already reached are disabled and the rest enabled. At level 2, disable[..2]
        // covers offers 1 and 2, and enable[2..] covers offers 3 and 4.
        foreach (var setButton in disable[..SellerLevel].Concat(enable[SellerLevel..]))
            setButton();
    }

    public void EnableButton_1() => offers[0].SetEnabled(true);

    public void EnableButton_2() => offers[1].SetEnabled(true);

    public void EnableButton_3() => offers[2].SetEnabled(true);

    public void EnableButton_4() => offers[3].SetEnabled(true);

    public void DisableButton_1() => offers[0].SetEnabled(false);

    public void DisableButton_2() => offers[1].SetEnabled(false);

    public void DisableButton_3() => offers[2].SetEnabled(false);

    public void DisableButton_4() => offers[3].SetEnabled(false);

    protected override void OnEnable()
    {
        CheckMaxLevel();
        // Skips the invitation when CheckMaxLevel has just hidden the popup.
        if (IsShown)
        {
            Ui.ShowNotice(
                Localized(
                    "장비상점 업그레이드를 통해 높은 등급의 아이템을 등장시키세요!",
                    "Upgrade your item store level to bring in higher-tier items!"
                ),
                4
            );
            Sound.PlayUIClickTrue();
        }
        InitRates();
        InitButtons();
    }
}
