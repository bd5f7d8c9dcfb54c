/*
 * Builds the popup that describes the active dungeon and fills it with figures.
 * MountDungeonInfoPopUp creates the widgets and keeps those that change in fields;
 * UpdateActiveDungeonInfo then writes into them, so the mount has to come first. The figures are a
 * snapshot of the dungeon's data at the time of that call.
 */
using static Corvenhold.Game.DungeonData;

namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget activeDungeonInfoPopUp = null!;
    public Label activeDungeonRegionLevelAndCrystalText = null!;
    public Label activeDungeonFloorText = null!;
    public Label activeDungeonStageText = null!;
    public Label activeDungeonBossKillText = null!;
    public Label activeDungeonBossConditionText = null!;
    public Image activeDungeonEnhanceStoneIcon = null!;
    public Image activeDungeonMagicStoneIcon = null!;
    public Image activeDungeonSpiritStoneIcon = null!;

    public void UpdateActiveDungeonInfo()
    {
        // There must be an active dungeon: the mark only quiets the compiler, and a null would
        // throw on the next line.
        var dungeon = DungeonManager.instance.activeDungeon!;
        var data = dungeon.curDungeonData;
        activeDungeonRegionLevelAndCrystalText.Text = $"{RegionTitle} {DungeonTypeText(data)}";
        activeDungeonFloorText.Text = Localized("던전 ", "Dungeon ") + data.floorLevel;
        activeDungeonStageText.Text =
            $"{Localized("스테이지", "Stage")} {data.stageLevel} (MAX {dungeon.curDungoenMaxStageCount})";
        activeDungeonBossKillText.Text =
            $"BOSS KILL {data.totalKilledBossMonster} (MAX {dungeon.curDungeonMaxBossKillCount})";
        activeDungeonBossConditionText.Text = $"{data.killedMonsterForBoss} / {data.bossRespawnCondition}";

        // Below upgrade level 1 no drop rates are looked up. That case and a dungeon without an
        // entry in the table both leave rates null.
        var rates = data.upgradeLevel < 1 ? null : DungeonDropRateCsv.dict.GetValueOrDefault(data.uniqueIdCopy);
        // A null compared with > 0 is false, so without rates all three stone icons are hidden.
        // With rates, a stone at 0 hides just its own icon.
        activeDungeonEnhanceStoneIcon.SetActive(rates?.enhanceStoneRate > 0);
        activeDungeonMagicStoneIcon.SetActive(rates?.magicStoneRate > 0);
        activeDungeonSpiritStoneIcon.SetActive(rates?.spiritStoneRate > 0);
    }

    /// <summary>
    /// Crystal captions end in "Lv." and take the upgrade level directly after it, so level 3 reads
    /// "Lv.3". A regular dungeon shows no level, and a type not listed gives an empty text instead
    /// of throwing.
    /// </summary>
    private static string DungeonTypeText(DungeonData data) =>
        data.dungeonType switch
        {
            DungeonType.noCrystal => Localized("일반 던전", "Regular Dungeon"),
            DungeonType.blueCrystal => Localized("블루 크리스탈 던전 Lv.", "Blue Cryctal Lv.") + data.upgradeLevel,
            DungeonType.redCrystal => Localized("레드 크리스탈 던전 Lv.", "Red Cryctal Lv.") + data.upgradeLevel,
            DungeonType.yellowCrystal => Localized("엘로우 크리스탈 던전 Lv.", "Yellow Cryctal Lv.")
                + data.upgradeLevel,
            _ => "",
        };

    /// <summary>
    /// The coin icon is not kept in a field because UpdateActiveDungeonInfo does not switch it.
    /// </summary>
    private void MountDungeonInfoPopUp() =>
        activeDungeonInfoPopUp = MountPopUp(
            "ActiveDungeonInfoPopUp",
            Dialog(
                activeDungeonFloorText = Text(),
                CloseActivePopUpByTouch,
                activeDungeonRegionLevelAndCrystalText = Text(color: Theme.Primary).Strong(),
                Card(Fact(Icons.DungeonMission, activeDungeonStageText = Text(), Layers())),
                Card(Fact(Icons.BossMission, activeDungeonBossKillText = Text(), Layers())),
                Card(Fact(Icons.Boss, Text("보스 등장까지 처치 수"), activeDungeonBossConditionText = Amount())),
                Card(
                    Fact(
                        Icons.Chest,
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
