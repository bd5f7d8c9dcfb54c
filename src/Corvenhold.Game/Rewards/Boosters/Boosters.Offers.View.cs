/*
 * Builds the parts that the three booster popups have in common: the header, the card of the
 * permanent level, the cards of the timed levels and the scroll balance. The popup builders of
 * Boosters call these helpers and get the buttons, images and labels back as out parameters. The
 * click methods can then grey them or write prices on them later.
 */
namespace Corvenhold.Game;

public sealed partial class Boosters
{
    /// <summary>
    /// Places the booster's own StatusText in the popup, so whatever DisplayTimer writes there
    /// shows without a refresh of the header.
    /// </summary>
    private static Widget Header(Booster booster, Sprite icon, Color light, string description) =>
        Well(
            Row(
                Shining(Icon(icon, 116), light),
                Column(Space.Small, Note("현재 효과").Left(), booster.StatusText, Text(description).Left()).Grow()
            )
        );

    private static Widget PermanentOffer(out Button byAd, out Button byScrolls, out Image scroll, out Label cost) =>
        Card(
            Row(
                Amount("2x", TextSize.Banner, Theme.Gain).Wide(84),
                Column(0, Heading("기본 효과").Left(), Note("무료이며 끝나지 않습니다").Left()).Grow(),
                Row(
                        Space.Tiny,
                        byAd = Unbound(Icon(Icons.AdVideo, 40)),
                        byScrolls = Unbound(Cost(out scroll, out cost))
                    )
                    .With(Stamp("항상 적용 중"))
            )
        );

    /// <summary>
    /// The click does nothing, as the permanent level needs no start.
    /// </summary>
    private static Button Unbound(Widget face) => SecondaryButton(face, () => { }, "PermanentLevel").Wide(104);

    private static Widget TimedOffer(int level, Action start, out Button button, out Image scroll, out Label cost)
    {
        // Log2 turns the doubling levels into consecutive ranks: 4, 8, 16 and 32 give 2, 3, 4 and
        // 5.
        var color = Theme.OfRank(BitOperations.Log2((uint)level));
        return Card(
            Layers(Amount($"{level}x", TextSize.Banner, color)).Skin(Skins.Socket(color)).High(110),
            Price(Icons.Timer, Amount(UIManager.DisplayTime(Values.rewardBoostTimeCost))),
            button = PrimaryButton(Cost(out scroll, out cost), start)
        );
    }

    private static Widget Cost(out Image scroll, out Label amount) =>
        Price(scroll = Icon(Icons.BoosterScroll, 36), amount = Amount());

    private static Widget Balance(out Label total, Action buy, out Widget hint) =>
        ScrollPurse(Icons.BoosterScroll, "부스터 스크롤", out total, buy, out hint);
}
