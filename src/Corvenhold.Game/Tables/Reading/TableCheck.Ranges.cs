using Item = Corvenhold.Game.EquipItemCsvData;
using Row = Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

// "Above 0" lets through what no play reaches: a price of -1, a rate of 5, a boss of 1e300 hit points that no hero
// ever fells. So every number a table holds has the range that play can use, and a cell outside it is refused.
public static partial class TableCheck
{
    /// <summary>The least and most a number may be, and whether the least itself is too little.</summary>
    /// <param name="Rows">The most is the number of rows less one: an index into the table's own rows.</param>
    /// <param name="Own">No two rows may share the number.</param>
    public readonly record struct Range(
        double Least,
        double Most,
        bool Above = false,
        bool Rows = false,
        bool Own = false
    )
    {
        public double MostOf(int rows) => Rows ? rows - 1 : Most;
    }

    // The stats are bounded some hundreds of times above the strongest boss shipped, so that a mistyped exponent is
    // caught while a much harder region still fits; a region's monsters grow from these with its levels.
    private const double Stat = 1e6;

    private static Range Price => new(0, 1e9);

    private static Range Positive(double most) => new(0, most, Above: true);

    private static Range AtMost(double most) => new(0, most);

    /// <summary>Every number column of every table, by its row class and its name.</summary>
    public static readonly Dictionary<(Type Row, string Column), Range> Ranges = new()
    {
        [(typeof(RegionCsvData), nameof(RegionCsvData.regionIndex))] = new(0, 0, Rows: true, Own: true),
        [(typeof(RegionCsvData), nameof(RegionCsvData.continentIndex))] = new(0, 0, Rows: true),
        [(typeof(RegionCsvData), nameof(RegionCsvData.enterCoinCost))] = AtMost(1e300),
        [(typeof(RegionCsvData), nameof(RegionCsvData.coinRewardConst))] = Positive(100),
        [(typeof(RegionCsvData), nameof(RegionCsvData.expRewardConst))] = Positive(100),
        [(typeof(RegionCsvData), nameof(RegionCsvData.enterDimensionBead))] = AtMost(1000),
        [(typeof(DungeonDropRateCsv), nameof(DungeonDropRateCsv.spiritStoneRate))] = AtMost(1),
        [(typeof(DungeonDropRateCsv), nameof(DungeonDropRateCsv.magicStoneRate))] = AtMost(1),
        [(typeof(DungeonDropRateCsv), nameof(DungeonDropRateCsv.enhanceStoneRate))] = AtMost(1),
        [(typeof(Row), nameof(Row.rareLevel))] = new(1, 5),
        [(typeof(Row), nameof(Row.coinValue))] = Price,
        [(typeof(Row), nameof(Row.cashValue))] = AtMost(1e6),
        [(typeof(Row), nameof(Row.soulStoneValue))] = AtMost(1e6),
        [(typeof(Row), nameof(Row.heroShopLevel))] = new(1, NotForSale),
        [(typeof(Row), nameof(Row.level))] = new(1, 1),
        [(typeof(Row), nameof(Row.levelUpExp))] = Positive(Stat),
        [(typeof(Row), nameof(Row.maxHp))] = Positive(Stat),
        [(typeof(Row), nameof(Row.curExp))] = AtMost(Stat),
        [(typeof(Row), nameof(Row.rewardExp))] = AtMost(Stat),
        [(typeof(Row), nameof(Row.baseRewardCoin))] = AtMost(1e12),
        [(typeof(Row), nameof(Row.attackPower))] = Positive(Stat),
        [(typeof(Row), nameof(Row.defensePower))] = AtMost(Stat),
        // Degrees a second; a full turn in a tenth of a second is as quick as a frame shows.
        [(typeof(Row), nameof(Row.rotateSpeed))] = Positive(3600),
        [(typeof(Row), nameof(Row.moveSpeed))] = Positive(20),
        [(typeof(Row), nameof(Row.attackDelay))] = Positive(10),
        [(typeof(Row), nameof(Row.attackDistance))] = Positive(100),
        [(typeof(Row), nameof(Row.chaseDistance))] = Positive(100),
        [(typeof(Row), nameof(Row.reChaseDistance))] = Positive(100),
        // An item's enhance levels end at 150.
        [(typeof(Item), nameof(Item.level))] = new(1, 150),
        [(typeof(Item), nameof(Item.rareLevel))] = new(1, 5),
        [(typeof(Item), nameof(Item.coinValue))] = Price,
        [(typeof(Item), nameof(Item.cashValue))] = AtMost(1e6),
        [(typeof(Item), nameof(Item.maxHp))] = AtMost(Stat),
        [(typeof(Item), nameof(Item.attackPower))] = AtMost(Stat),
        [(typeof(Item), nameof(Item.defensePower))] = AtMost(Stat),
        [(typeof(Item), nameof(Item.recovery))] = AtMost(Stat),
        [(typeof(Item), nameof(Item.absorb))] = AtMost(Stat),
        [(typeof(Item), nameof(Item.reflex))] = AtMost(Stat),
        [(typeof(Item), nameof(Item.moveSpeed))] = AtMost(5),
        // Taken off the hero's attackDelay: eight of them leave the quickest hero still waiting between blows.
        [(typeof(Item), nameof(Item.attackDelay))] = AtMost(0.15),
        [(typeof(PlayTipCsvData), nameof(PlayTipCsvData.uniqueId))] = new(1, 999),
    };

    /// <summary>Whether the field holds a number, and so needs a range.</summary>
    public static bool IsNumber(Type type) =>
        !type.IsEnum
        && Type.GetTypeCode(type) is TypeCode.Int32 or TypeCode.Int64 or TypeCode.Single or TypeCode.Double;

    private static bool IsWhole(Type type) => Type.GetTypeCode(type) is TypeCode.Int32 or TypeCode.Int64;

    /// <summary>What a cell of the range may hold, as a pair of texts: "a whole number from 1 to 5".</summary>
    private static (string Korean, string English) Expected(Range range, int rows, bool whole)
    {
        var (least, most) = (Figure(range.Least), Figure(range.MostOf(rows)));
        var (kind, kindKo) = whole ? ("a whole number", "정수") : ("a number", "수");
        return range switch
        {
            { Above: true } => ($"{least}보다 크고 {most} 이하인 {kindKo}", $"{kind} above {least} and at most {most}"),
            _ when range.Least == range.MostOf(rows) => ($"{least}인 {kindKo}", $"{least}"),
            _ => ($"{least}부터 {most}까지의 {kindKo}", $"{kind} from {least} to {most}"),
        };
    }

    private static bool Holds(Range range, int rows, double value) =>
        (range.Above ? value > range.Least : value >= range.Least) && value <= range.MostOf(rows);

    /// <summary>A number as a developer would write it in a table: 1000000 in full, and 1e12 as a power.</summary>
    private static string Figure(double value) =>
        Math.Abs(value) >= 1e7 && Math.Log10(Math.Abs(value)) is var power && power == Math.Floor(power)
            ? $"{(value < 0 ? "-" : "")}1e{power.ToString(CultureInfo.InvariantCulture)}"
            : Number(value);
}
