/*
 * Checks that RecordJson writes records that read back the same, fills in what a hosted database
 * leaves out, and keeps stored saves unchanged to the byte. The stored saves are resources
 * embedded in the test assembly, which StoredSave reads by file name. One of them is also played
 * in a whole game from a folder on disk.
 */
using System.Text.Json.Nodes;

namespace Corvenhold.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_comes_back_as_written_with_its_slots_in_place()
    {
        // The values are ones that JSON handles badly: NaN and infinity have no JSON number, and
        // the ticks below exceed 2^53, so passing through a double would change them.
        var hero = new CharacterData
        {
            curChaName = "기사",
            curMoveSpeed = 0.055f,
            curHp = double.NaN,
        };
        // The empty slots before index 6 must be written too, or the item would move forward.
        hero.myEquipItemsDataArray[6] = new EquipItemData { curItemRareGrade = EquipItemData.ItemRareGrade.S };
        var region = new RegionData { openedDugeonDataList = [new() { curHeroCharacterData = hero }] };
        var record = new UserData
        {
            totalCoin = double.PositiveInfinity,
            lastSavedDateTicks = 639_339_264_001_234_567,
            myRegionDataList = [region],
        };

        var json = RecordJson.Write(record);
        var read = RecordJson.Read<UserData>(json)!;

        Assert.Equivalent(record, read, strict: true);
        Assert.NotNull(read.myRegionDataList[0].openedDugeonDataList[0].curHeroCharacterData!.myEquipItemsDataArray[6]);
        // Grades are stored by number, so giving S another number would change the meaning of
        // stored saves.
        Assert.Contains("\"curItemRareGrade\":3", json);
    }

    /// <summary>
    /// A list can arrive with nulls in its gaps or as an object keyed by index. Both must put the
    /// item in slot 2 of a full array of 15, while null text reads as "", a null list as empty and
    /// the absent level as 1.
    /// </summary>
    [Theory]
    [InlineData("[null,null,{\"curLevel\":7}]")]
    [InlineData("{\"2\":{\"curLevel\":7}}")]
    public void What_a_hosted_database_drops_reads_as_the_default(string stock)
    {
        var read = RecordJson.Read<UserData>(
            $$"""{"curEquipShopItemDataArray":{{stock}},"userID":null,"myRegionDataList":null}"""
        )!;

        Assert.Equal(15, read.curEquipShopItemDataArray.Length);
        Assert.Equal(7, read.curEquipShopItemDataArray[2]!.curLevel);
        Assert.Equal(("", 0, 1), (read.userID, read.myRegionDataList.Count, read.inventoryLevel));
    }

    // Files as an earlier build of the game stored them: a played tower, and a record of unusual numbers and texts.
    [Theory]
    [InlineData("tower.json")]
    [InlineData("odd-numbers.json")]
    public void A_stored_save_is_written_back_byte_for_byte(string file)
    {
        var stored = StoredSave(file);

        Assert.Equal(stored, RecordJson.Write(RecordJson.Read<UserData>(stored)));
        // The same text must also survive when no record type guides the reading.
        Assert.Equal(stored, RecordJson.Write(RecordJson.Read<JsonNode>(stored)));
    }

    [Fact]
    public void A_stored_save_is_played_from_its_folder()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["saves"]);
        // This file holds the key as a JSON string, and the key names the file with the save.
        File.WriteAllText(folder["saves/InitialUserIDKey.json"], $"\"{GameDriver.PreparedKey}\"");
        File.WriteAllText(folder[$"saves/{GameDriver.PreparedKey}.json"], StoredSave("tower.json"));

        using var game = new GameDriver(folder: folder.Path);

        var manned = Player
            .myRegionDataList[0]
            .openedDugeonDataList.Count(floor => floor.curHeroCharacterData is not null);
        Assert.Equal((2, 6, 10_284), (Player.myRegionDataList.Count, manned, Totals.totalCash));
        Assert.Equal("용사 Ünïcode \"quoted\" <b>", Player.userNickname);
    }

    internal static string StoredSave(string file)
    {
        using var stream = typeof(RecordJsonTests).Assembly.GetManifestResourceStream("Saves/" + file)!;
        // A name that is not embedded gives a null stream, and the reader throws.
        return new StreamReader(stream).ReadToEnd();
    }
}
