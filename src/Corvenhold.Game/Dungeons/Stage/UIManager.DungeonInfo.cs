/*
 * Copies the state of the active dungeon into the popup's texts, bars and loot icons.
 * UpdateActiveDungeonInfo pulls everything in one pass from Dungeons.activeDungeon and its
 * curDungeonData, so it has to be called again whenever those numbers change. The helpers below it
 * turn a count into a bar's fill and a dungeon type into an emblem or a title.
 */
using static Corvenhold.Game.DungeonData;

namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Needs an active dungeon and a mounted popup, as neither is checked for null.
    /// </summary>
    public void UpdateActiveDungeonInfo()
    {
        var dungeon = Dungeons.activeDungeon!;
        var data = dungeon.curDungeonData;
        activeDungeonRegionLevelAndCrystalText.Text = $"{RegionTitle} {DungeonTypeText(data)}";
        activeDungeonFloorText.Text = Localized("던전 ", "Dungeon ") + data.floorLevel;
        activeDungeonStageText.Text =
            $"{Localized("스테이지", "Stage")} {data.stageLevel} (MAX {dungeon.curDungoenMaxStageCount})";
        activeDungeonBossKillText.Text =
            $"BOSS KILL {data.totalKilledBossMonster} (MAX {dungeon.curDungeonMaxBossKillCount})";
        activeDungeonBossConditionText.Text = $"{data.killedMonsterForBoss} / {data.bossRespawnCondition}";

        activeDungeonEmblem.Sprite = EmblemOf(data.dungeonType);
        activeDungeonStageBar.FillAmount = Share(data.stageLevel, dungeon.curDungoenMaxStageCount);
        activeDungeonBossKillBar.FillAmount = Share(data.totalKilledBossMonster, dungeon.curDungeonMaxBossKillCount);
        activeDungeonBossConditionBar.FillAmount = Share(data.killedMonsterForBoss, data.bossRespawnCondition);

        // An upgrade level below 1 skips the lookup, and an id without a row gives null as well.
        // Comparing a null rate with zero is false, so in both cases all three stone icons are
        // hidden.
        var rates = data.upgradeLevel < 1 ? null : DungeonDropRateCsv.dict.GetValueOrDefault(data.uniqueIdCopy);
        activeDungeonEnhanceStoneIcon.SetActive(rates?.enhanceStoneRate > 0);
        activeDungeonMagicStoneIcon.SetActive(rates?.magicStoneRate > 0);
        activeDungeonSpiritStoneIcon.SetActive(rates?.spiritStoneRate > 0);
    }

    /// <summary>
    /// Float parameters keep the division from being a whole-number one: 30 of 120 gives 0.25. More
    /// than the maximum is capped at 1, and a maximum of zero gives an empty bar instead of a
    /// division by zero.
    /// </summary>
    private static float Share(float done, float most) => most > 0 ? Math.Min(done / most, 1) : 0;

    private static Sprite EmblemOf(DungeonType type) =>
        type switch
        {
            DungeonType.blueCrystal => Icons.BlueCrystal,
            DungeonType.redCrystal => Icons.RedCrystal,
            DungeonType.yellowCrystal => Icons.YellowCrystal,
            _ => Icons.Chest,
        };

    // Not the plaque's texts: the English ones are spelt differently here.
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
}
