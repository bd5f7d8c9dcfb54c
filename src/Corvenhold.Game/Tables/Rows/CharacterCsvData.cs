/*
 * Keeps the character table in memory, one object per row, with prices, experience, combat stats
 * and distances. Load hands the static dict to CsvReader.ReadObject with uniqueId as the key
 * column, and returns its bool so the caller can tell whether the read succeeded. The dict starts
 * empty, so Load has to run before a lookup can find a row.
 */
namespace Corvenhold.Game;

/// <summary>The design values of one kind of hero, pet or monster.</summary>
public sealed class CharacterCsvData
{
    public enum OpenType
    {
        /// <summary>
        /// As the first member this has value 0, so an openType that is never assigned reads as
        /// SoulStone; the other enums here default to their first member likewise.
        /// </summary>
        SoulStone,
        Get,
        Make,
        Hunt,
        PetPiece,
    }

    public enum CharacterType
    {
        normal,
        lastBoss,
        bonus,
        special,
    }

    public enum ClassType
    {
        Infantry,
        Spearman,
        Archer,
        Mage,
    }

    public enum BattleType
    {
        Melee,
        Range,
    }

    public enum SizeType
    {
        medium,
        big,
        small,
    }

    public static readonly Dictionary<string, CharacterCsvData> dict = [];

    public string uniqueId = "";
    public string chaName = "";
    public string chaNameEn = "";
    public string description = "";
    public string descriptionEn = "";
    public OpenType openType;
    public CharacterType characterType;
    public ClassType classType;
    public BattleType battleType;
    public SizeType sizeType;
    public int rareLevel;
    public double coinValue;
    public int cashValue;
    public int soulStoneValue;
    public int heroShopLevel;
    public int level;
    public double levelUpExp;
    public double maxHp;
    public double curExp;
    public double rewardExp;
    public double baseRewardCoin;
    public double attackPower;
    public double defensePower;
    public float rotateSpeed;
    public float moveSpeed;
    public float attackDelay;
    public float attackDistance;
    public float chaseDistance;
    public float reChaseDistance;

    public static bool Load() => CsvReader.ReadObject(dict, "uniqueId", "Tables/Character", 0);
}
