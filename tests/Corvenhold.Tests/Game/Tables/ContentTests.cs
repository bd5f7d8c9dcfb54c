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
        Assert.All(rows, row => Assert.Equal(row.openType == OpenType.Make ? 1 : 999, row.heroShopLevel));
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
    public void Every_character_has_a_sound_model_and_every_playable_one_a_portrait_and_an_entry()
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
        Assert.Equal(
            Playable.Select(row => (row.uniqueId, row.openType == OpenType.PetPiece)).Order(),
            CharacterDictionaryCsvData
                .dict.Values.Select(row =>
                    (row.chaUniqueId, row.characterType == CharacterDictionaryCsvData.CharacterType.pet)
                )
                .Order()
        );
    }

    [Fact]
    public void Regions_run_by_continent_with_their_rare_bosses_and_the_stones_of_each_crystal()
    {
        var continents = RegionCsvData.dict.Values.OrderBy(row => row.regionIndex).Select(row => row.continentIndex);
        Assert.Equal(continents.Order(), continents);
        Assert.All(
            RegionMonsterCsv.dict.Values,
            row =>
                Assert.Equal(
                    [CharacterType.bonus, CharacterType.special, CharacterType.special, CharacterType.lastBoss],
                    new[]
                    {
                        row.bonusMonster,
                        row.lastBossMonster_3,
                        row.lastBossMonster_4,
                        row.lastBossMonster_5,
                    }.Select(id => dict[id].characterType)
                )
        );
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
        DungeonDropRateCsv.dict.Remove("Re3_Red_Up2");
        dict["Pet_Owl"].levelUpExp = 0;

        var message = Assert.Throws<StartupException>(TableCheck.Run).Message;
        GameTables.Load();

        Assert.Contains("Table RegionMonster, row Region_02", message);
        Assert.Contains("Table DungeonDropRate, row Re3_Red_Up2", message);
        Assert.Contains("Table Character, row Pet_Owl", message);
    }
}
