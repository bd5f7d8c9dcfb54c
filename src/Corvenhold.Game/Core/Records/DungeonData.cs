/*
 * Stores a dungeon's place, progress, counters and effects as plain fields without any logic, so
 * code that changes one has to bring the related ones into line itself.
 */
namespace Corvenhold.Game;

/// <summary>The saved state of one opened dungeon, with the hero and pet placed in it.</summary>
public sealed class DungeonData
{
    public enum DungeonType
    {
        /// <summary>
        /// The zero value, and so the type of a new record until another is set.
        /// </summary>
        noCrystal,
        blueCrystal,
        yellowCrystal,
        redCrystal,
    }

    public int curStoneItemCount;
    public bool isInitedStoneItemCount;
    /// <summary>
    /// Each of these six stats has a matching level further down. Nothing here computes one from
    /// the other.
    /// </summary>
    public double coinRewardDungeonEffectStat;
    public double maxHpDungeonEffectStat;
    public double attackPowerDungeonEffectStat;
    public double defensePowerDungeonEffectStat;
    public float moveSpeedDungeonEffectStat;
    public float attackDelayDungeonEffectStat;
    public string uniqueIdCopy = ""; // key into the drop-rate table
    public DungeonType dungeonType;
    public int regionIndex = CharacterData.NoRegion;
    public int indexInRegion; // 1 for the top dungeon
    public int upgradeLevel;
    /// <summary>
    /// Null when no hero is held. isAssignedHero is a separate field that does not follow this one,
    /// and the same goes for the pet.
    /// </summary>
    public CharacterData? curHeroCharacterData;
    public CharacterData? curPetCharacterData;
    public int floorLevel; // counted across region levels
    public int stageLevel;
    public int maxClearStageLevel;
    public int totalKilledMonster;
    public int bossRespawnCondition = 10;
    public int totalKilledBossMonster;
    public int totalKilledHero;
    public int killedMonsterForBoss;
    public bool isAssignedHero;
    public bool isAssignedPet;
    public int maxMonsterWave;
    public bool isMaxStageClear;
    public bool isMaxBossKillClear;
    public int coinRewardDungeonEffectLevel;
    public int maxHpDungeonEffectLevel;
    public int attackPowerDungeonEffectLevel;
    public int defensePowerDungeonEffectLevel;
    public int moveSpeedDungeonEffectLevel;
    public int attackDelayDungeonEffectLevel;
}
