/*
 * Builds the slot's card: a header with name, stars and experience, a sheet of stat lines, a
 * selection button and a result panel on top. Build and its helpers assign the widget fields while
 * they create the layout, so the display methods need a built slot. The order in which lines are
 * built also matters, because statLabels is later filled by position. Button handlers are picked
 * by slot, and the island does the work behind them.
 */
namespace Corvenhold.Game;

public sealed partial class IslandSlot
{
    /// <summary>The marker on the stage where the model would stand.</summary>
    public readonly Widget noHero = Icon(Icons.Heroes, 104).Faint();

    public Label selectButtonTextSlot = null!;
    public Widget selectButtonFxObjSlot = null!;
    public Widget selectButtonBlock = null!;
    public Label heroLvName = null!;
    public StarRow heroRareStarPanel = null!;
    public Label heroExpText = null!;
    public Label heroExpState = null!;
    public ProgressBar heroExpBar = null!;
    public Widget expPanel = null!;
    public Widget onTraining = null!;
    public Label expProceed = null!;
    public Widget resultPopUp = null!;
    public Widget levelUpResultPanel = null!;
    public Label earnedExpSlot = null!;
    public Label beforeLevelSlot = null!;
    public Label afterLevelSlot = null!;

    /// <summary>
    /// Filled by Line in building order: the icon rows first, then the ratings. DisplayStats writes
    /// the rows of StatSheet in that order, so reordering the sheet shifts values to wrong lines.
    /// </summary>
    private readonly List<Label> statLabels = [];
    private Widget vacancy = null!;
    private Widget resultFrame = null!;
    private Image resultPortrait = null!;

    protected override Widget Build()
    {
        Action select = IsSlotA ? island.OpenHeroCardScrollPanelFrom_A : island.OpenHeroCardScrollPanelFrom_B;
        // The vacancy panel lies over the header and sheet and is shown while the slot has no
        // hero. The result panel covers the card and stays hidden until ShowResult.
        return Card(
                Layers(
                        Column(Space.Small, Header(), Sheet().Grow()),
                        vacancy = Well(Vacancy(Icons.Island, "수련할 영웅을 골라 주세요"))
                    )
                    .Grow(),
                ConfirmButton(selectButtonTextSlot = Text(), select)
                    .With(selectButtonFxObjSlot = Glow(), selectButtonBlock = new Blocker())
            )
            .With(resultPopUp = Result().Hidden());
    }

    private Widget Header()
    {
        heroExpBar = Bar(Theme.Info, 34)
            .With(
                Row(
                        (heroExpText = Amount(size: TextSize.Smallest)).Left().Grow(),
                        heroExpState = Amount(size: TextSize.Smallest)
                    )
                    .Pad(12, 0)
            );
        // Shares the strip at the header's bottom edge with expPanel; CheckExpPanel shows one of
        // the two, depending on whether a training runs.
        onTraining = Chip(Icon(Icons.Exp, 30), expProceed = Amount(size: TextSize.Small, color: Theme.Gain));
        return Layers(
                heroLvName = Amount(size: TextSize.Large).At(Anchor.TopEdge),
                heroRareStarPanel = Stars().At(Anchor.Top, y: 38),
                Layers(expPanel = Layers(heroExpBar), onTraining).High(38).At(Anchor.BottomEdge)
            )
            .High(108);
    }

    private Widget Sheet()
    {
        // One line for each hero stat, then one more for the class icon. With five stats that
        // would make six labels ahead of the ratings.
        Sprite[] icons = [.. HeroStat.All.Select(stat => stat.Icon), Icons.Classes[2]];
        return Well(
                Column(0, [.. icons.Select(icon => Line(Icon(icon, 32), TextSize.Body).High(41))]),
                Divider(),
                Column(0, [.. StatSheet.Ratings.Select(_ => Rating())])
            )
            .Pad(10, 6);
    }

    /// <summary>
    /// Ratings have no icon of their own here: each gets the same small lock, in a cell 32 wide to
    /// match the icons above.
    /// </summary>
    private Widget Rating() => Line(Icon(Icons.Lock, 20).Wide(32), TextSize.Small).High(28).Faint();

    private HorizontalStack Line(Image icon, float size)
    {
        // Stored before the row is made, so the index from the end below picks this very label.
        statLabels.Add(Text(size: size).OneLine().Left().Grow());
        return Row(6, icon, statLabels[^1]);
    }

    private Widget Result()
    {
        Action confirm = IsSlotA ? island.ConfirmResultSlot_A_Click : island.ConfirmResultSlot_B_Click;
        // The frame is also handed to ShowRareLevel, so it takes part in showing the hero's
        // rarity. The portrait inside it is set only when a result is shown.
        resultFrame = Layers(resultPortrait = Picture().Pad(6)).Sized(190, 190);
        // Built visible, but ShowResult switches it off unless the level has risen above the noted
        // one.
        levelUpResultPanel = Amount("레벨 업!", TextSize.Title, Theme.Primary).At(Anchor.Bottom);
        return Card(
                Heading("수련 결과"),
                Layers(new Sunburst(Theme.Primary, 310), resultFrame, levelUpResultPanel).Grow(),
                Well(
                    Change(
                        beforeLevelSlot = Amount(size: TextSize.Large, color: Theme.QuietText),
                        afterLevelSlot = Amount(size: TextSize.Title, color: Theme.Gain)
                    ),
                    Divider(),
                    Note("획득 경험치"),
                    Price(Icons.Exp, earnedExpSlot = Amount(size: TextSize.Large, color: Theme.Info))
                ),
                PrimaryButton("확인", confirm)
            )
            .Blocking()
            .EasingIn();
    }
}
