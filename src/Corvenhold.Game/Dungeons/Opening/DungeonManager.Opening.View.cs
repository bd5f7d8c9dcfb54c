/*
 * Builds the controls that hang in the world where the next dungeon is opened, and moves them as
 * floors are added. BuildOpeningControls has to run first, because it fills the widget fields that
 * MoveDungeonButtons and the opening logic use without null checks. It creates three hidden
 * anchors: the goals, the barrier timer layered with the open buttons, and the region level-up
 * button. MoveDungeonButtons then gives the three one shared world position, from which each keeps
 * its own offset.
 */
namespace Corvenhold.Game;

// What hangs on the first sealed floor: the conditions, then the barrier's timer or the open buttons.
public sealed partial class DungeonManager
{
    private const float OpeningHeight = 0.6f;

    public Widget dungeonOpenConditionsPanel = null!;
    public Widget dungeonOpenCondition1 = null!;
    public Widget dungeonOpenCondition2 = null!;
    public Widget dungeonOpenCondition3 = null!;
    public Label dungeonOpenConditionText1 = null!;
    public Label dungeonOpenConditionText2 = null!;
    public Label dungeonOpenConditionText3 = null!;

    public Widget barrierTimerAndDungeonOpenButtons = null!;
    public Widget barrierTimer = null!;
    public Label timeText = null!;
    public Label directOpenByCashText = null!;

    public Widget dungeonOpenButtonsPanel = null!;
    public Button freeOpenButton = null!;
    public Button coinOpenButton = null!;
    public Button cashOpenButton = null!;
    public Image coinConditionImage = null!;
    public Label coinConditionText = null!;
    public Label cashConditionText = null!;

    /// <summary>Moves the controls below the last open dungeon and hides them until they are earned.</summary>
    public void MoveDungeonButtons()
    {
        // SlotPosition is asked once a dungeon is open; an empty region falls back on
        // Values.defaultY. A slot at height 2 puts the controls at 2.6.
        var floor = OpenedCount == 0 ? Values.defaultY : SlotPosition(OpenedCount).Y;
        // Y alone is replaced; X and Z stay those of the timer's anchor and are copied to the
        // other two anchors with it.
        var place = barrierTimerAndDungeonOpenButtons.Position with { Y = floor + OpeningHeight };
        barrierTimerAndDungeonOpenButtons.Position = place;
        dungeonOpenConditionsPanel.Position = place;
        regionLevelUpPopUpOpenButton.Position = place;
        // The level-up button is moved too but keeps its visibility, unlike these two.
        barrierTimerAndDungeonOpenButtons.SetActive(false);
        dungeonOpenConditionsPanel.SetActive(false);
    }

    private void BuildOpeningControls()
    {
        dungeonOpenConditionsPanel = Hang(Conditions(), rise: 208, Anchor.Top);
        // Timer and buttons are layers of one anchor, so SetUpOpening and ShowOpenButtons swap
        // them by toggling the inner widgets while the anchor stays active.
        barrierTimerAndDungeonOpenButtons = Hang(Layers(BarrierTimer(), OpenButtons()), rise: 50, Anchor.Center);
        regionLevelUpPopUpOpenButton = Hang(LevelUpButton(), rise: 110, Anchor.Center);
    }

    /// <summary>
    /// The anchor is added hidden, so other code has to activate it. The rise is negated into the y
    /// offset: 208 becomes -208.
    /// </summary>
    private WorldAnchor Hang(Widget content, float rise, Vector2 pivot) =>
        Object.Add(new WorldAnchor(content) { Pivot = pivot, Offset = new(0, -rise) }.Hidden());

    private Widget Conditions()
    {
        // The assignments inside the argument list fill the fields while the tree is being built,
        // so icon row and label can later be changed without rebuilding it.
        var goals = Column(
            0,
            Price(Icons.Lock, Amount(Localized("다음 목표", "Next Goal"), 22, Theme.Primary)),
            dungeonOpenCondition1 = Condition(Icons.Attack, out dungeonOpenConditionText1),
            dungeonOpenCondition2 = Condition(Icons.Boss, out dungeonOpenConditionText2),
            dungeonOpenCondition3 = Condition(Icons.Boss, out dungeonOpenConditionText3)
        );
        return goals.Skin(Skins.Plate(Theme.Panel)).Pad(10, 6, 10, 10).Wide(536).EasingIn();

        static Widget Condition(Sprite icon, out Label text) =>
            Row(Space.Tiny, Icon(icon, 26), text = Text(size: TextSize.Small).OneLine());
    }

    // The clock hangs on the barrier and the buttons sit on the ledge, which leaves the barrier in view.
    private Widget BarrierTimer()
    {
        var clock = Price(Icons.Timer, timeText = Amount(size: TextSize.Title));
        var forRubies = Offer(
            Localized("즉시 해제", "Break Barrier"),
            Price(Icons.Ruby, directOpenByCashText = Amount())
        );
        // The -30m is fixed text, not read from the amount ReduceTimeByAd_Click applies, so the
        // two have to be kept in step by hand.
        var forAd = Offer(Localized("광고 보기", "Watch Ad"), Price(Icons.AdVideo, Amount(Localized("-30분", "-30m"))));
        // The assignment takes the result of the whole chain, so barrierTimer is the finished
        // column, not the bare one.
        return barrierTimer = Column(
                140,
                clock.Skin(Skins.Plate(Theme.Panel)).Pad(24, 8, 24, 12).At(Anchor.Center),
                EvenRow(DangerButton(forRubies, DestroyBarrierByCash_Click), InfoButton(forAd, ReduceTimeByAd_Click))
            )
            .Wide(524)
            .At(Anchor.Center, y: 90)
            .EasingIn();
    }

    private Widget OpenButtons()
    {
        var open = Localized("던전 오픈", "Open Dungeon");
        // The coin icon is a starting picture; InitDungeonOpenCondition gives it the region's own
        // coin sprite.
        var coins = Price(coinConditionImage = Icon(Icons.Coin, 34), coinConditionText = Amount());
        // The glow is kept in a Ui field so that OpenDungeon can switch it off after the first
        // opening.
        freeOpenButton = ConfirmButton(Offer(open, Amount(Localized("무료", "Free"))), FreeOpenButtonClick)
            .With(Ui.freeDungeonOpenButtonFxObject = Glow());
        coinOpenButton = PrimaryButton(Offer(open, coins), CoinOpenButtonClick)
            .With(Ui.coinDungeonOpenButtonFxObject = Glow());
        cashOpenButton = DangerButton(Offer(open, Price(Icons.Ruby, cashConditionText = Amount())), CashOpenButtonClick)
            .With(Ui.cashDungeonOpenButtonFxObject = Glow());
        return dungeonOpenButtonsPanel = Row(
                Space.Large,
                freeOpenButton.Sized(300, 112),
                coinOpenButton.Sized(250, 112),
                cashOpenButton.Sized(250, 112)
            )
            .EasingIn();
    }

    private static Widget Offer(string action, Widget price) => Column(0, Text(action), price);
}
