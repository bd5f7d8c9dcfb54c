namespace Corvenhold.Tests;

public sealed class RecordJsonTests
{
    [Fact]
    public void A_record_comes_back_as_written_with_its_slots_in_place()
    {
        var hero = new CharacterData
        {
            curChaName = "기사",
            curMoveSpeed = 0.055f,
            curHp = double.NaN,
        };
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
        Assert.Contains("\"curItemRareGrade\":3", json);
    }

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
}
