using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Tests;

public sealed class ContentTests
{
    public ContentTests()
    {
        GameTables.Load();
        LocalizeCsvData.dict.Clear();
        LocalizeCsvData.Load();
    }

    private static IEnumerable<CharacterCsvData> Playable => dict.Values.Where(row => row.openType != OpenType.Hunt);

    [Fact]
    public void The_packaged_tables_pass_the_check_at_launch() => TableCheck.Run();

    [Fact]
    public void Every_character_has_a_full_row_and_every_draw_has_a_candidate()
    {
        var rows = dict.Values;

        // A blank cell reads as 0, which would put a monster into the hero draw or on sale.
        Assert.DoesNotContain(
            "",
            CsvReader.Read("Tables/Character", 0).Where(row => row.Count > 1).SelectMany(row => row.Values)
        );
        Assert.All(
            rows,
            row => Assert.Equal(row.classType is ClassType.Archer or ClassType.Mage, row.battleType == BattleType.Range)
        );
        Assert.Distinct(rows.SelectMany(row => new[] { row.chaName, row.chaNameEn }));
        Assert.Superset(
            new HashSet<(OpenType, int)>
            {
                (OpenType.Get, 1),
                (OpenType.Get, 2),
                (OpenType.Get, 3),
                (OpenType.SoulStone, 1),
                (OpenType.PetPiece, 1),
            },
            rows.Select(row => (row.openType, row.rareLevel)).ToHashSet()
        );
    }

    [Fact]
    public void Every_character_has_a_sound_model_and_every_playable_one_a_portrait()
    {
        Assert.Equal(dict.Keys.Order(), CharacterModels.All.Select(model => model.Name).Order());
        Assert.All(
            CharacterModels.All,
            model =>
                Assert.All(
                    model.Mesh.Vertices,
                    vertex => Assert.True(float.IsFinite((vertex.Position + vertex.Normal).Length()))
                )
        );
        Assert.All(Playable, row => Assert.False(Sprites.Load("CharacterSprites/" + row.uniqueId).IsFallback));
    }

    [Fact]
    public void Regions_run_by_continent_with_the_stones_of_each_crystal()
    {
        var continents = RegionCsvData.dict.Values.OrderBy(row => row.regionIndex).Select(row => row.continentIndex);
        Assert.Equal(continents.Order(), continents);
        Assert.All(
            DungeonDropRateCsv.dict,
            row =>
                Assert.Equal(
                    (row.Key.Contains("Blue"), row.Key.Contains("Yellow"), row.Key.Contains("Red")),
                    (row.Value.enhanceStoneRate > 0, row.Value.magicStoneRate > 0, row.Value.spiritStoneRate > 0)
                )
        );
    }

    [Fact]
    public void Broken_content_is_reported_by_table_and_row()
    {
        RegionMonsterCsv.dict["Region_02"].bonusMonster = "Hero_Squire";
        var bosses = RegionMonsterCsv.dict["Region_05"];
        (bosses.lastBossMonster_1, bosses.lastBossMonster_5) = (bosses.lastBossMonster_5, bosses.lastBossMonster_1);
        DungeonDropRateCsv.dict.Remove("Re3_Red_Up2");
        dict["Pet_Owl"].levelUpExp = 0;
        dict["Hero_Valkyrie"].heroShopLevel = 999;
        dict["Hero_Squire"].heroShopLevel = 1;
        dict["Hero_FrostQueen"].cashValue = 0;
        CharacterDictionaryCsvData.dict.Remove(
            CharacterDictionaryCsvData.dict.Values.Single(entry => entry.chaUniqueId == "Hero_Pikeman").uniqueId
        );
        var index = RegionCsvData.dict.Count;
        var (added, unknown) = ($"Region_{index + 1:00}", $"Region_{index + 2:00}");
        RegionCsvData.dict[added] = new()
        {
            uniqueId = added,
            regionIndex = index,
            continentIndex = 1,
        };
        RegionMonsterCsv.dict[unknown] = RegionMonsterCsv.dict["Region_01"];

        var message = Assert.Throws<StartupException>(TableCheck.Run).Message;
        GameTables.Clear();
        GameTables.Load();

        Assert.Contains("Table RegionMonster, row Region_02: names \"Hero_Squire\"", message);
        Assert.Contains("Table RegionMonster, row Region_05: needs a lastBoss in lastBossMonster_5", message);
        Assert.Contains("Table DungeonDropRate, row Re3_Red_Up2", message);
        Assert.Contains("Table Character, row Pet_Owl", message);
        Assert.Contains("Table Character, row Hero_Valkyrie: is a Make hero", message);
        Assert.Contains("Table Character, row Hero_Squire: is no Make hero", message);
        Assert.Contains("Table Character, row Hero_FrostQueen: is a Make hero, which the hero shop sells", message);
        Assert.Contains("Table Character, row Hero_Pikeman: needs an entry in CharacterDictionary", message);
        Assert.Contains($"Table Region, row {added}: needs its tower and sky at {index}", message);
        Assert.Contains($"Table Region, row {added}: needs its place at {index}", message);
        Assert.Contains($"Table RegionMonster, row {added}: is missing", message);
        Assert.Contains($"Table Region, row {unknown}: is missing", message);
        Assert.DoesNotContain("Region_06", message);
    }
}
