/*
 * Builds the popups for the daily gift and the bonus-time gift, each with a row of cards from
 * which the player picks. GameManager decides when to offer them, and its CheckDailyReward turns
 * to the bonus time only when no daily gift is due. The builders keep the amount labels, and for
 * the bonus popup the description, in fields, because they are built without their text.
 */
namespace Corvenhold.Game;

// Neither popup has a close button: a stray tap should not cost the player a gift.
public sealed partial class UIManager
{
    public Widget dailyRewardPopUp = null!;
    public Label dailyRewardOption_1_RewardValue = null!;
    public Label dailyRewardOption_2_RewardValue = null!;

    public Widget bonusTimeRewardPopUp = null!;
    /// <summary>
    /// CheckBonusReward picks the lunch or evening wording at the time of the offer, so the builder
    /// leaves this blank.
    /// </summary>
    public Label bonusTimeDescriptionText = null!;
    public Label bonusTimeRewardOption_1_RewardValue = null!;
    public Label bonusTimeRewardOption_2_RewardValue = null!;
    public Label bonusTimeRewardOption_3_RewardValue = null!;

    /// <summary>
    /// The option numbers tie card, handler and label together: 1 is booster scrolls, 2 is
    /// equipment shop scrolls. Swapping one without the others would show an amount beside the
    /// wrong gift.
    /// </summary>
    private Widget BuildDailyRewardPopUp() =>
        Dialog(
            "일일 접속보상",
            onClose: null,
            Row(
                Icon(Icons.Gift, 84),
                Column(0, Heading("다시 만나 반가워요!").Left(), Text("오늘의 선물을 하나 고르세요.").Left())
            ),
            EvenRow(
                GiftChoice(
                    Icons.BoosterScroll,
                    "부스터 스크롤",
                    DailyRewardingOption_1_Click,
                    out dailyRewardOption_1_RewardValue
                ),
                GiftChoice(
                    Icons.EquipShopScroll,
                    "장비상점 스크롤",
                    DailyRewardingOption_2_Click,
                    out dailyRewardOption_2_RewardValue
                )
            )
        );

    /// <summary>
    /// The hours in the closing note are fixed text, while CheckBonusReward compares the clock with
    /// hours from Values, one for lunch and two for the evening, so both have to be changed
    /// together. In the note, 18~20 spans the two hours 18 and 19.
    /// </summary>
    private Widget BuildBonusTimePopUp() =>
        Dialog(
                "보너스타임",
                onClose: null,
                Row(Icon(Icons.Timer, 84), bonusTimeDescriptionText = Heading().Left()),
                EvenRow(
                    Space.Small,
                    GiftChoice(
                        Icons.EnhanceStone,
                        Localized("강화석", "Enhance Stone"),
                        BonusTimeRewardingOption_1_Click,
                        out bonusTimeRewardOption_1_RewardValue
                    ),
                    GiftChoice(
                        Icons.SpiritStone,
                        Localized("정령석", "Spirit Stone"),
                        BonusTimeRewardingOption_2_Click,
                        out bonusTimeRewardOption_2_RewardValue
                    ),
                    GiftChoice(
                        Icons.MagicStone,
                        Localized("마법석", "Magic Stone"),
                        BonusTimeRewardingOption_3_Click,
                        out bonusTimeRewardOption_3_RewardValue
                    )
                ),
                Note("매일 12~13시와 18~20시에 찾아옵니다.")
            )
            .Broad();

    /// <summary>
    /// The amount label is created inside the card and also handed out, so its text can be set
    /// later without rebuilding the card.
    /// </summary>
    private static Widget GiftChoice(Sprite icon, string name, Action take, out Label amount) =>
        Card(
            Shining(Icon(icon, 116)),
            Text(name).Strong().OneLine(),
            amount = Amount(size: TextSize.Banner, color: Theme.Primary),
            ConfirmButton("이걸로 받기", take)
        );
}
