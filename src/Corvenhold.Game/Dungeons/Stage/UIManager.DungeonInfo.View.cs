/*
 * Builds the popup with the active dungeon's progress and monster loot, and keeps the widgets
 * whose content changes in fields. MountDungeonInfoPopUp assigns those fields inside the same
 * expression that nests the widgets, so they hold nothing usable until it has run.
 * UpdateActiveDungeonInfo writes to them and therefore has to come after the mounting.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget activeDungeonInfoPopUp = null!;
    public Label activeDungeonRegionLevelAndCrystalText = null!;
    public Label activeDungeonFloorText = null!;
    public Label activeDungeonStageText = null!;
    public Label activeDungeonBossKillText = null!;
    public Label activeDungeonBossConditionText = null!;
    /// <summary>
    /// UpdateActiveDungeonInfo shows or hides each of these three by its own drop rate. The coin
    /// icon beside them has no field, because its visibility does not depend on the rates.
    /// </summary>
    public Image activeDungeonEnhanceStoneIcon = null!;
    public Image activeDungeonMagicStoneIcon = null!;
    public Image activeDungeonSpiritStoneIcon = null!;

    private Image activeDungeonEmblem = null!;
    private ProgressBar activeDungeonStageBar = null!;
    private ProgressBar activeDungeonBossKillBar = null!;
    private ProgressBar activeDungeonBossConditionBar = null!;

    /// <summary>
    /// Callers assign the caption label and the bar to fields within the argument list, so the card
    /// holds the very instances that are updated later. The column grows to take the width that the
    /// icon leaves free.
    /// </summary>
    private static Widget ProgressCard(Sprite icon, Widget caption, ProgressBar bar) =>
        Card(Row(Icon(icon, 68), Column(6, caption, bar).Grow()));

    private void MountDungeonInfoPopUp() =>
        activeDungeonInfoPopUp = MountPopUp(
            "ActiveDungeonInfoPopUp",
            Dialog(
                activeDungeonFloorText = Text(),
                CloseActivePopUpByTouch,
                Shining(activeDungeonEmblem = Icon(size: 120)),
                activeDungeonRegionLevelAndCrystalText = Heading(color: Theme.Primary),
                ProgressCard(
                    Icons.DungeonMission,
                    activeDungeonStageText = Amount().Left(),
                    activeDungeonStageBar = Bar(Theme.Gain)
                ),
                ProgressCard(
                    Icons.BossMission,
                    activeDungeonBossKillText = Amount().Left(),
                    activeDungeonBossKillBar = Bar(Theme.Danger)
                ),
                ProgressCard(
                    Icons.Boss,
                    Fact(null, Amount("보스 등장까지 처치 수"), activeDungeonBossConditionText = Amount()),
                    activeDungeonBossConditionBar = Bar(Theme.Primary)
                ),
                Well(
                    Fact(
                        null,
                        Text("몬스터 전리품"),
                        Row(
                            Space.Small,
                            Icon(Icons.Coin),
                            activeDungeonEnhanceStoneIcon = Icon(Icons.EnhanceStone),
                            activeDungeonMagicStoneIcon = Icon(Icons.MagicStone),
                            activeDungeonSpiritStoneIcon = Icon(Icons.SpiritStone)
                        )
                    )
                )
            )
        );
}
