/*
 * Builds the three booster popups and keeps hold of the widgets that change later. OnCreate calls
 * MountPopUps, which builds each popup and registers it with the UI. While a widget tree is put
 * together, out parameters and inline assignments fill the fields here and those of the UI
 * manager. The popups share one layout of header, offers, scroll balance and scroll shop, but only
 * the coin and experience popups have timed offers. The fields are null until MountPopUps has run,
 * so the click methods depend on it.
 */
namespace Corvenhold.Game;

public sealed partial class Boosters
{
    public Widget gameSpeedBoosterScrollPurchaseFxObj = null!;
    public Button gameSpeed_2xAdButton = null!;
    public Button gameSpeedBooster_2x_ByScrollButton = null!;
    public Image gameSpeedBooster_2x_ByScrollItemImage = null!;

    /// <summary>
    /// Switched on by StartByScrolls when the player has too few scrolls, and off again by
    /// ShowStartPanel at the next opening.
    /// </summary>
    public Widget rewardBoosterScrollPurchaseFxObj = null!;
    public Button reward_2xAdButton = null!;
    public Button rewardBooster_2x_ByScrollButton = null!;
    public Image rewardBooster_2x_ByScrollItemImage = null!;
    /// <summary>
    /// The 4x and 8x controls are kept because OfferTimedLevels greys whichever of them is already
    /// in force.
    /// </summary>
    public Button rewardBooster_4x_ByScrollButton = null!;
    public Image rewardBooster_4x_ByScrollItemImage = null!;
    public Button rewardBooster_8x_ByScrollButton = null!;
    public Image rewardBooster_8x_ByScrollItemImage = null!;

    public Widget expBoosterScrollPurchaseFxObj = null!;
    public Button exp_2xAdButton = null!;
    public Button expBooster_2x_ByScrollButton = null!;
    public Image expBooster_2x_ByScrollItemImage = null!;
    public Button expBooster_4x_ByScrollButton = null!;
    public Image expBooster_4x_ByScrollItemImage = null!;
    public Button expBooster_8x_ByScrollButton = null!;
    public Image expBooster_8x_ByScrollItemImage = null!;

    private void MountPopUps()
    {
        Ui.gameSpeedBoosterPopUp = Mount("SpeedBoosterPopUp", BuildSpeedPopUp());
        Ui.rewardBoosterPopUp = Mount("RewardBoosterPopUp", BuildRewardPopUp());
        Ui.expBoosterPopUp = Mount("ExpBoosterPopUp", BuildExpPopUp());

        static Widget Mount(string name, Widget popUp)
        {
            // Each popup gets the welcome-gift component, yet the gift is paid once in all, as its
            // flag sits on the player and not on the popup.
            Ui.MountPopUp(name, popUp).AddComponent<BoosterPopUp>();
            return popUp;
        }
    }

    /// <summary>
    /// The permanent card alone serves as the start panel, as this booster has no timed level. The
    /// balance button is wired before the shop panel is assigned; that works because its handler
    /// reads the panel field at the click.
    /// </summary>
    private Widget BuildSpeedPopUp() =>
        Dialog(
                "게임스피드 부스터",
                Ui.CloseActivePopUpByTouch,
                Header(Speed, Icons.SpeedBooster, Theme.Gain, "게임 전체가 두 배 빠르게 진행됩니다."),
                Ui.adPopUpForGameSpeedBooster = PermanentOffer(
                    out gameSpeed_2xAdButton,
                    out gameSpeedBooster_2x_ByScrollButton,
                    out gameSpeedBooster_2x_ByScrollItemImage,
                    out Ui.gameSpeedBoostX2CostText
                ),
                Balance(
                    out Ui.totalSpeedBoosterScrollText,
                    Ui.OpenPurchasePanelForSpeedBooster_Click,
                    out gameSpeedBoosterScrollPurchaseFxObj
                ),
                Ui.purchasePanelForSpeedBooster = ScrollPackCards.ForBoosters()
            )
            .Broad();

    /// <summary>
    /// The start panel wraps the permanent card and the timed row in one column, so ShowStartPanel
    /// needs a single SetActive for both. The shop is built by a separate ForBoosters call in each
    /// popup, and each result has its own field in the UI manager.
    /// </summary>
    private Widget BuildRewardPopUp() =>
        Dialog(
                "코인 부스터",
                Ui.CloseActivePopUpByTouch,
                Header(Reward, Icons.RewardBooster, Theme.Primary, "이 지역의 코인 보상이 늘어납니다."),
                Ui.adPopUpForRewardBooster = Column(
                    PermanentOffer(
                        out reward_2xAdButton,
                        out rewardBooster_2x_ByScrollButton,
                        out rewardBooster_2x_ByScrollItemImage,
                        out Ui.rewardBoostX2CostText
                    ),
                    TimedRewardOffers()
                ),
                Balance(
                    out Ui.totalRewardBoosterScrollText,
                    Ui.OpenPurchasePanelForRewardBooster_Click,
                    out rewardBoosterScrollPurchaseFxObj
                ),
                Ui.purchasePanelForRewardBooster = ScrollPackCards.ForBoosters()
            )
            .Broad();

    /// <summary>
    /// Follows the coin popup step by step with the experience booster's fields; a field mixed up
    /// between the two would grey or price the wrong popup.
    /// </summary>
    private Widget BuildExpPopUp() =>
        Dialog(
                "경험치 부스터",
                Ui.CloseActivePopUpByTouch,
                Header(Exp, Icons.ExpBooster, Theme.Info, "이 지역의 영웅과 펫이 더 빨리 성장합니다."),
                Ui.adPopUpForExpBooster = Column(
                    PermanentOffer(
                        out exp_2xAdButton,
                        out expBooster_2x_ByScrollButton,
                        out expBooster_2x_ByScrollItemImage,
                        out Ui.expBoostX2CostText
                    ),
                    TimedExpOffers()
                ),
                Balance(
                    out Ui.totalExpBoosterScrollText,
                    Ui.OpenPurchasePanelForExpBooster_Click,
                    out expBoosterScrollPurchaseFxObj
                ),
                Ui.purchasePanelForExpBooster = ScrollPackCards.ForBoosters()
            )
            .Broad();

    /// <summary>
    /// The number given to TimedOffer only decides the look of the card; the level started and the
    /// scrolls charged come from the handler. Number, handler and cost label must therefore agree
    /// in each entry. The 16x and 32x buttons and images are discarded, since nothing greys them
    /// later.
    /// </summary>
    private Widget TimedRewardOffers() =>
        EvenRow(
            Space.Small,
            TimedOffer(
                4,
                StartRewardBoostTimer_Scrollx4_Click,
                out rewardBooster_4x_ByScrollButton,
                out rewardBooster_4x_ByScrollItemImage,
                out Ui.rewardBoostX4CostText
            ),
            TimedOffer(
                8,
                StartRewardBoostTimer_Scrollx8_Click,
                out rewardBooster_8x_ByScrollButton,
                out rewardBooster_8x_ByScrollItemImage,
                out Ui.rewardBoostX8CostText
            ),
            TimedOffer(16, StartRewardBoostTimer_Scrollx16_Click, out _, out _, out Ui.rewardBoostX16CostText),
            TimedOffer(32, StartRewardBoostTimer_Scrollx32_Click, out _, out _, out Ui.rewardBoostX32CostText)
        );

    /// <summary>
    /// The pairing is the same as for coins, but the handlers start Exp and ExpBoosterClick writes
    /// the four prices.
    /// </summary>
    private Widget TimedExpOffers() =>
        EvenRow(
            Space.Small,
            TimedOffer(
                4,
                StartExpBoostTimer_Scrollx4_Click,
                out expBooster_4x_ByScrollButton,
                out expBooster_4x_ByScrollItemImage,
                out Ui.expBoostX4CostText
            ),
            TimedOffer(
                8,
                StartExpBoostTimer_Scrollx8_Click,
                out expBooster_8x_ByScrollButton,
                out expBooster_8x_ByScrollItemImage,
                out Ui.expBoostX8CostText
            ),
            TimedOffer(16, StartExpBoostTimer_Scrollx16_Click, out _, out _, out Ui.expBoostX16CostText),
            TimedOffer(32, StartExpBoostTimer_Scrollx32_Click, out _, out _, out Ui.expBoostX32CostText)
        );
}
