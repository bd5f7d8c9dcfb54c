/*
 * Tests the table reader stage by stage: Parse turns text into one dictionary of cells per row,
 * Store files such rows as objects under their key, and GetData converts the cells of one row to
 * typed fields. Malformed input has a fixed outcome in each of them.
 */
using System.Globalization;

namespace Corvenhold.Tests;

public sealed class CsvReaderTests
{
    [Fact]
    public void Quoted_cells_keep_their_commas_and_line_breaks()
    {
        // Cells under an empty header or past the last column are dropped, doubled quotes stay
        // doubled, the backslash disappears, and the final line break yields a row with an empty
        // id.
        var rows = CsvReader.Parse("id,text,,last\r\n1,\"a, \"\"b\"\"\nc\",x,y\\z,extra\n\r2\n", 0);

        Assert.Equal(
            [
                new()
                {
                    ["id"] = "1",
                    ["text"] = "a, \"\"b\"\"\nc",
                    ["last"] = "yz",
                },
                new() { ["id"] = "2" },
                new() { ["id"] = "" },
            ],
            rows
        );
    }

    /// <summary>
    /// The second case fails on the row after its final break, whose only cell is level, so it has
    /// no uniqueId; the row before it is already stored.
    /// </summary>
    [Theory]
    [InlineData("uniqueId,level\nA,1\n,2\nA,3\n", true, 3)]
    [InlineData("level,uniqueId\n1,A\n", false, 1)]
    [InlineData("uniqueId,level", false, null)]
    public void The_last_row_of_a_key_wins_and_a_row_without_the_key_column_ends_the_load(
        string table,
        bool loaded,
        int? level
    )
    {
        Dictionary<string, EquipItemCsvData> dict = [];

        Assert.Equal(loaded, CsvReader.Store(dict, "uniqueId", CsvReader.Parse(table, 0)));
        Assert.Equal(level, dict.Values.SingleOrDefault()?.level);
    }

    [Fact]
    public void Cells_convert_alike_in_every_locale_and_to_zero_when_they_cannot()
    {
        var culture = CultureInfo.CurrentCulture;
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaDecimals.NumberFormat.NumberDecimalSeparator, commaDecimals.NumberFormat.NumberGroupSeparator) = (
            ",",
            "."
        );
        // With a point as group separator, 2.5 could be read as 25 if the conversion followed the
        // current culture.
        CultureInfo.CurrentCulture = commaDecimals;
        var row = CsvReader.GetData<EquipItemCsvData>(
            CsvReader.Parse("level,rareLevel,maxHp,moveSpeed,equipSlot\n1.5, 4 ,2.5,1e99,shield", 0)[0]
        );
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            (0, 4, 2.5, 0f, EquipItemCsvData.EquipSlot.Shield),
            (row.level, row.rareLevel, row.maxHp, row.moveSpeed, row.equipSlot)
        );
    }
}
