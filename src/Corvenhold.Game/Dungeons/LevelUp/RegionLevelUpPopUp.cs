/*
 * Shows the level and honor before and after a region level-up, with a plain and a doubled way to
 * confirm it. OnEnable fills the labels kept here; the labels that Build hands to Dungeons and Ui
 * are filled by ShowRegionLevelUpPopUpOpenButton_Click before it activates the popup. Both confirm
 * buttons call RegionLevelUpButton_Click and differ only in its argument.
 */
namespace Corvenhold.Game;

/// <summary>Sets out what a region level-up gives and what it takes.</summary>
public sealed class RegionLevelUpPopUp : PopUp
{
    /// <summary>
    /// This label and the three below are null until Build creates them.
    /// </summary>
    private Label levelBefore = null!;
    private Label levelAfter = null!;
    private Label honor = null!;
    private Label soulStones = null!;

    protected override void OnEnable()
    {
        var region = Region;
        levelBefore.Text = UIManager.RegionTitle;
        // The level is raised only on confirmation, so a region at level 3 shows "Lv.4" here.
        levelAfter.Text = $"Lv.{region.curRegionLevel + 1}";
        // One text serves both, as honor turns into soul stones one to one; the doubled amount is
        // not shown here.
        honor.Text = soulStones.Text = UIManager.GetNumStringThousandComma(region.honorPoint);
    }

    protected override Widget Build()
    {
        // The face of the second button, which shows its cash price beside the caption.
        var doubled = Row(
            Dungeons.regionLevelUpRewardDoubleButtonText = Text().OneLine(),
            Price(Icons.Ruby, Dungeons.regionLevelUpRewardDoubleCashCostText = Amount())
        );
        // What the card promises is carried out in DungeonManager: RecallCharacters returns heroes
        // and pets, and CloseDungeons removes the dungeons and stops the boosters. A change to
        // either needs a look at these texts.
        return Dialog(
            Ui.regionLevelText = Text(),
            Close,
            Change(levelBefore = Heading(), levelAfter = Heading(color: Theme.Gain)),
            Well(
                Row(
                    Holding(Icons.Honor, Theme.Primary, out honor),
                    Icon(Skins.Chevron, 48),
                    Holding(Icons.SoulStone, Theme.Rare, out soulStones)
                ),
                Ui.calcSoulStoneText = Heading(color: Theme.Rare.Lighter(0.3f))
            ),
            Card(
                Point(Icons.Better, Localized("더 깊은 던전, 더 많은 코인", "Deeper dungeons that pay more coins")),
                Point(Icons.Heroes, Localized("영웅과 펫은 그대로 돌아옵니다", "Heroes and pets return as they are")),
                Point(
                    Icons.Warning,
                    Localized(
                        "이 지역의 던전, 크리스탈, 효과와 부스터는 사라집니다",
                        "This region's dungeons, crystals, effects and boosters are lost"
                    )
                )
            ),
            PrimaryButton(Dungeons.regionLevelUpButtonText = Heading(), () => Dungeons.RegionLevelUpButton_Click(false))
                .High(80)
                .With(Dungeons.regionLevelUpButtonFx = Glow()),
            ColoredButton(Theme.Rare, doubled, () => Dungeons.RegionLevelUpButton_Click(true))
                .Named("DoubleRegionLevelUp")
                .High(80)
                .With(Dungeons.regionLevelUpRewardDoubleButtonFx = Glow())
        );
    }

    /// <summary>
    /// The label sits deep inside the returned column, so it is also passed out for OnEnable to
    /// write to.
    /// </summary>
    private static Widget Holding(Sprite icon, Color color, out Label amount) =>
        Column(0, Shining(Icon(icon, 104), color), amount = Amount(size: TextSize.Title)).Grow();

    private static Widget Point(Sprite icon, string text) => Row(Icon(icon, 40), Text(text).Left().Grow());
}
