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

    /// <summary>The packaged table with one piece of it changed, loaded whole and checked as at launch.</summary>
    private static string Refusal(string table, string piece, string replacement)
    {
        var file = "Tables/" + table;
        var text = CsvReader.Text(file)!;
        Assert.True(
            text.IndexOf(piece, StringComparison.Ordinal) is var at
                && at >= 0
                && at == text.LastIndexOf(piece, StringComparison.Ordinal),
            piece
        );
        try
        {
            using (CsvReader.Replace(file, text.Replace(piece, replacement, StringComparison.Ordinal)))
            {
                GameTables.Clear();
                GameTables.Load();
                return Assert.Throws<StartupException>(TableCheck.Run).Message;
            }
        }
        finally
        {
            GameTables.Clear();
            GameTables.Load();
        }
    }

    [Fact]
    public void The_packaged_tables_pass_the_check_at_launch() => TableCheck.Run();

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
    public void Broken_content_is_reported_by_table_and_row()
    {
        RegionMonsterCsv.dict["Region_02"].bonusMonster = "Hero_Squire";
        var bosses = RegionMonsterCsv.dict["Region_05"];
        (bosses.lastBossMonster_1, bosses.lastBossMonster_5) = (bosses.lastBossMonster_5, bosses.lastBossMonster_1);
        DungeonDropRateCsv.dict.Remove("Re3_Red_Up2");
        DungeonDropRateCsv.dict.Remove("Re3_Red_Up3");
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
            enterCoinCost = 1e30,
        };
        RegionMonsterCsv.dict[unknown] = RegionMonsterCsv.dict["Region_01"];

        var message = Assert.Throws<StartupException>(TableCheck.Run).Message;
        GameTables.Clear();
        GameTables.Load();

        Assert.Contains(
            "Table RegionMonster, row Region_02: bonusMonster names \"Hero_Squire\", whose openType is Get",
            message
        );
        Assert.Contains("Table RegionMonster, row Region_05: lastBossMonster_5 needs a lastBoss monster", message);
        Assert.Contains(
            "Table DungeonDropRate, rows Re3_Red_Up2, Re3_Red_Up3: is missing, though Region_04 needs it.",
            message
        );
        Assert.Contains("Table Character, row Pet_Owl: levelUpExp is 0, but must be above 0", message);
        Assert.Contains("Table Character, row Hero_Valkyrie: heroShopLevel is 999, but a Make row", message);
        Assert.Contains("Table Character, row Hero_Squire: heroShopLevel is 1, but only Make rows", message);
        Assert.Contains("Table Character, row Hero_FrostQueen: cashValue is 0, but a Make row", message);
        Assert.Contains("Table Character, row Hero_Pikeman: has openType Get, so the encyclopedia shows it", message);
        Assert.Contains($"Table Region, row {added}: needs its tower and sky at {index}", message);
        Assert.Contains($"Table Region, row {added}: needs its place at {index}", message);
        Assert.Contains($"Table RegionMonster, row {added}: is missing", message);
        Assert.Contains($"Table Region, row {unknown}: is missing", message);
        Assert.DoesNotContain("Region_06", message);
    }

    [Theory]
    // Rows that do not fit their header, and cells that do not read as their column.
    [InlineData(
        "Region",
        ",2.5e15,1,1,35",
        ",2.5e15,1,1",
        "Table Region, row Region_05 (line 6): has 10 cells, but the header has 11 columns",
        "enterDimensionBead"
    )]
    [InlineData(
        "Character",
        "Squire,Get,normal,Infantry,Melee,medium,1,70,100,",
        "Squire,Get,normal,Infantry,Melee,medium,1,100,",
        "Table Character, row Hero_Squire (line 2): has 28 cells, but the header has 29",
        "attackDistance"
    )]
    [InlineData(
        "DungeonDropRate",
        "Re2_No_Up0,0,0,0",
        "Re2_No_Up0,0,0,0,0",
        "Table DungeonDropRate, row Re2_No_Up0 (line 22): has 5 cells",
        "\nTable Region"
    )]
    [InlineData(
        "Character",
        "Squire,Get,",
        "Squire,Buy,",
        "Table Character, row Hero_Squire (line 2): openType is \"Buy\", which is none of SoulStone, Get, Make, Hunt, PetPiece.",
        "heroShopLevel"
    )]
    [InlineData(
        "Character",
        "Squire,Get,normal,Infantry,Melee,medium,1,70,100,8000,999,",
        "Squire,Make,normal,Infantry,Melee,medium,1,70,5k,8000,1,",
        "Table Character, row Hero_Squire (line 2): cashValue is \"5k\", which is not a number.",
        "above 0"
    )]
    [InlineData(
        "RegionMonster",
        ",Boss_Pharaoh",
        ",",
        "Table RegionMonster, row Region_02 (line 3): lastBossMonster_5 is empty.",
        "names \"\""
    )]
    [InlineData(
        "Region",
        "enterCoinCost",
        "enterCoinCots",
        "Table Region, header: has a column \"enterCoinCots\", which is none of uniqueId, regionName",
        "Region_02"
    )]
    [InlineData(
        "Character",
        "\nHero_Pikeman,",
        "\nHero_Squire,",
        "Table Character, row Hero_Squire (line 3): repeats the uniqueId of line 2, and would replace that row.",
        null
    )]
    // The rules of a region, its monsters and its drops.
    [InlineData(
        "Region",
        "5e12",
        "5e9",
        "Table Region, row Region_04: enterCoinCost is 5000000000, but must be above 10000000000, that of Region_03 before it.",
        null
    )]
    [InlineData(
        "Region",
        "Mirewood,3,1,",
        "Mirewood,3,5,",
        "Table Region, row Region_04: continentIndex is 5, but must be 0, that of Region_03 before it, or one more.",
        null
    )]
    [InlineData(
        "Region",
        ",Frostfang,",
        ",Sunscar,",
        "Table Region, row Region_03: regionNameEn is \"Sunscar\", like that of Region_02",
        null
    )]
    [InlineData(
        "RegionMonster",
        "Region_01,Monster_MossSlime",
        "Region_01,Boss_SlimeKing",
        "Table RegionMonster, row Region_01: stageMonster_1 names \"Boss_SlimeKing\", and so does bossMonster_1 of Region_01",
        null
    )]
    [InlineData(
        "Character",
        "Goblin,Hunt,",
        "Goblin,Get,",
        "Table RegionMonster, row Region_01: stageMonster_2 names \"Monster_Goblin\", whose openType is Get, but a monster's is Hunt.",
        "CharacterDictionary"
    )]
    [InlineData(
        "Character",
        ",5.2,6.3,",
        ",0,6.3,",
        "Table Character, row Monster_Goblin: rewardExp is 0, but must be above 0.",
        null
    )]
    [InlineData(
        "DungeonDropRate",
        "Re2_Blue_Up1,0,0,0.1",
        "Re2_Blue_Up1,0.1,0,0",
        "Table DungeonDropRate, row Re2_Blue_Up1: spiritStoneRate is 0.1, but must be 0: a Blue dungeon drops only the stone of enhanceStoneRate.",
        null
    )]
    [InlineData(
        "DungeonDropRate",
        "Re2_No_Up0",
        "Re9_No_Up0",
        "Table DungeonDropRate, row Re9_No_Up0: is the key of no region's dungeon: keys run from Re0_No_Up0 to",
        null
    )]
    // The rules of a hero.
    [InlineData(
        "Character",
        "Hero_Hunter,사냥꾼,Hunter,Get,normal,Archer,Range",
        "Hero_Hunter,사냥꾼,Hunter,Get,normal,Archer,Melee",
        "Table Character, row Hero_Hunter: battleType is Melee, but an Archer fights Range.",
        null
    )]
    [InlineData(
        "Character",
        "Monster_MossSlime,",
        "Monster_MossSlim,",
        "Table Character, row Monster_MossSlim: has no model: CharacterModels (src/Corvenhold.Art/Characters/CharacterModels.cs) lists none",
        null
    )]
    public void A_broken_table_is_refused_at_launch_by_table_row_and_column(
        string table,
        string piece,
        string replacement,
        string expected,
        string? misleading
    )
    {
        var message = Refusal(table, piece, replacement);

        Assert.Contains(expected, message);
        if (misleading is not null)
            Assert.DoesNotContain(misleading, message);
    }

    [Fact]
    public void A_quoted_cell_keeps_its_commas_and_line_breaks_and_a_row_that_cannot_be_read_is_told_by_its_line()
    {
        const string Tips = "uniqueId,playTipType,tipText,tipTextEn\n1,play,\"a, b\nc\",\"d\"\n2,play,e\n,play,f,g\n";

        Assert.Equal(
            [
                "Table PlayTip, row 2 (line 4): has 3 cells, but the header has 4 columns.",
                "Table PlayTip, row on line 5: has an empty uniqueId, so the game would skip the row.",
            ],
            TableCheck.Layout("PlayTip", typeof(PlayTipCsvData), Tips).Select(fault => fault.ToString())
        );
    }
}
