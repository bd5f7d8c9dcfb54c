/*
 * Holds the widgets of the booster popups and opens the popups and their scroll shops.
 * Boosters.MountPopUps and the builders it calls fill the fields, which has to happen before a
 * popup is opened. Opening activates the popup and then calls the matching click method of
 * Boosters, which brings offers and prices up to date.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget gameSpeedBoosterPopUp = null!;
    public Widget adPopUpForGameSpeedBooster = null!;
    public Widget purchasePanelForSpeedBooster = null!;
    public Label totalSpeedBoosterScrollText = null!;
    /// <summary>
    /// Reads "-" once the popup has been opened, as the permanent level has no price.
    /// </summary>
    public Label gameSpeedBoostX2CostText = null!;

    public Widget rewardBoosterPopUp = null!;
    public Widget adPopUpForRewardBooster = null!;
    public Widget purchasePanelForRewardBooster = null!;
    public Label totalRewardBoosterScrollText = null!;
    public Label rewardBoostX2CostText = null!;
    /// <summary>
    /// RewardBoosterClick passes these four to DisplayCosts, where the position decides the price:
    /// 4x first, 32x last.
    /// </summary>
    public Label rewardBoostX4CostText = null!;
    public Label rewardBoostX8CostText = null!;
    public Label rewardBoostX16CostText = null!;
    public Label rewardBoostX32CostText = null!;

    public Widget expBoosterPopUp = null!;
    public Widget adPopUpForExpBooster = null!;
    public Widget purchasePanelForExpBooster = null!;
    public Label totalExpBoosterScrollText = null!;
    public Label expBoostX2CostText = null!;
    public Label expBoostX4CostText = null!;
    public Label expBoostX8CostText = null!;
    public Label expBoostX16CostText = null!;
    public Label expBoostX32CostText = null!;

    public void OpenSpeedBoosterPopUp()
    {
        // Activation can set off the welcome gift in BoosterPopUp.OnEnable; the click method then
        // resets the panels.
        gameSpeedBoosterPopUp.SetActive(true);
        Dungeons.dateTimeBoosters.GameSpeedBoosterClick();
    }

    public void OpenRewardBoosterPopUp()
    {
        rewardBoosterPopUp.SetActive(true);
        Dungeons.dateTimeBoosters.RewardBoosterClick();
    }

    public void OpenExpBoosterPopUp()
    {
        expBoosterPopUp.SetActive(true);
        Dungeons.dateTimeBoosters.ExpBoosterClick();
    }

    /// <summary>
    /// Besides this toggle, a delivery of scrolls and the next opening of the popup also close the
    /// panel.
    /// </summary>
    public void OpenPurchasePanelForSpeedBooster_Click() => ToggleScrollPanel(purchasePanelForSpeedBooster);

    public void OpenPurchasePanelForRewardBooster_Click() => ToggleScrollPanel(purchasePanelForRewardBooster);

    public void OpenPurchasePanelForExpBooster_Click() => ToggleScrollPanel(purchasePanelForExpBooster);
}
