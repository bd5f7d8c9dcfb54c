/*
 * Prepares a booster popup each time it is opened. A click method reads the level in force, greys
 * offers accordingly and writes the current scroll prices. It then hands over to ShowStartPanel,
 * which brings the popup back to its list of offers. Nothing here changes a level or spends a
 * scroll; that is left to the handlers of the offer buttons. MountPopUps must have built the
 * widgets before.
 */
using ScrollOffer = (Corvenhold.Engine.Button Button, Corvenhold.Engine.Image Image);

namespace Corvenhold.Game;

public sealed partial class Boosters
{
    public void GameSpeedBoosterClick()
    {
        if (Speed.Level is not (1 or 2))
            Log.Error("지정되지 않은 gameSpeed 임 -> {Level}", Speed.Level);
        // The 2x level is on for good, so its offer is shown but cannot be taken.
        WithholdPermanentLevel(
            gameSpeed_2xAdButton,
            (gameSpeedBooster_2x_ByScrollButton, gameSpeedBooster_2x_ByScrollItemImage),
            Ui.gameSpeedBoostX2CostText
        );
        ShowStartPanel(
            Ui.adPopUpForGameSpeedBooster,
            Ui.purchasePanelForSpeedBooster,
            gameSpeedBoosterScrollPurchaseFxObj
        );
    }

    public void RewardBoosterClick()
    {
        OfferTimedLevels(
            Reward.Level,
            nameof(ValueManager.rewardConst),
            (rewardBooster_4x_ByScrollButton, rewardBooster_4x_ByScrollItemImage),
            (rewardBooster_8x_ByScrollButton, rewardBooster_8x_ByScrollItemImage)
        );
        WithholdPermanentLevel(
            reward_2xAdButton,
            (rewardBooster_2x_ByScrollButton, rewardBooster_2x_ByScrollItemImage),
            Ui.rewardBoostX2CostText
        );
        DisplayCosts(
            Ui.rewardBoostX4CostText,
            Ui.rewardBoostX8CostText,
            Ui.rewardBoostX16CostText,
            Ui.rewardBoostX32CostText
        );
        ShowStartPanel(Ui.adPopUpForRewardBooster, Ui.purchasePanelForRewardBooster, rewardBoosterScrollPurchaseFxObj);
    }

    public void ExpBoosterClick()
    {
        OfferTimedLevels(
            Exp.Level,
            nameof(ValueManager.expConst),
            (expBooster_4x_ByScrollButton, expBooster_4x_ByScrollItemImage),
            (expBooster_8x_ByScrollButton, expBooster_8x_ByScrollItemImage)
        );
        WithholdPermanentLevel(
            exp_2xAdButton,
            (expBooster_2x_ByScrollButton, expBooster_2x_ByScrollItemImage),
            Ui.expBoostX2CostText
        );
        DisplayCosts(Ui.expBoostX4CostText, Ui.expBoostX8CostText, Ui.expBoostX16CostText, Ui.expBoostX32CostText);
        ShowStartPanel(Ui.adPopUpForExpBooster, Ui.purchasePanelForExpBooster, expBoosterScrollPurchaseFxObj);
    }

    /// <summary>
    /// Greys the offer of the level already in force: at 4 the 4x button is off and the 8x on, at 8
    /// the reverse, at 1 or 2 both are on.
    /// </summary>
    private static void OfferTimedLevels(float level, string levelName, ScrollOffer fourfold, ScrollOffer eightfold)
    {
        if (level is not (1 or 2 or 4 or 8))
        {
            Log.Error("지정되지 않은 {Name:l} 임 -> {Level}", levelName, level);
            return;
        }
        SetAvailable(fourfold, level != 4);
        SetAvailable(eightfold, level != 8);
    }

    private static void WithholdPermanentLevel(Button byAd, ScrollOffer byScrolls, Label cost)
    {
        byAd.Interactable = false;
        SetAvailable(byScrolls, false);
        cost.Text = "-";
    }

    private static void SetAvailable(ScrollOffer offer, bool available)
    {
        offer.Button.Interactable = available;
        offer.Image.SetAlpha(available ? 1 : 0.5f);
    }

    /// <summary>
    /// The order of the labels sets the level: 4 &lt;&lt; i gives 4, 8, 16 and 32 for indexes 0 to
    /// 3, so a label passed out of turn would show another level's price. The prices are worked out
    /// at each opening because they depend on the number of opened dungeons.
    /// </summary>
    private static void DisplayCosts(params ReadOnlySpan<Label> costsFromFourfoldUp)
    {
        for (var i = 0; i < costsFromFourfoldUp.Length; i++)
            costsFromFourfoldUp[i].Text = ScrollCost(4 << i).ToString(CultureInfo.InvariantCulture);
    }

    private static void ShowStartPanel(Widget startPanel, Widget purchasePanel, Widget purchaseHint)
    {
        // Hides what an earlier visit may have left on: the hint of a failed start and the scroll
        // shop.
        purchaseHint.SetActive(false);
        purchasePanel.SetActive(false);
        Sound.PlayUIClickTrue();
        startPanel.SetActive(true);
    }
}
