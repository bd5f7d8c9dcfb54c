/*
 * Checks the packaged game tables and the launch check, TableCheck.Run, that refuses them when
 * they are broken. Some tests read the loaded rows directly; others break a table, either by
 * editing rows in memory or by loading changed text through Refusal, and then compare the message
 * of the StartupException. The tables are static and shared, so a test that changes them has to
 * clear and reload them afterwards. The last tests look at the checker itself: the ranges it holds
 * for number columns and the layout faults it finds in raw text.
 */
using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Tests;

public sealed class ContentTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, each row of a theory included, so the tables
    /// are loaded before each one.
    /// </summary>
    public ContentTests()
    {
        GameTables.Load();
        LocalizeCsvData.dict.Clear();
        LocalizeCsvData.Load();
    }

    /// <summary>
    /// Monsters are the Hunt rows, so what remains is the heroes and pets. The query runs anew on
    /// each use and sees the rows of that moment.
    /// </summary>
    private static IEnumerable<CharacterCsvData> Playable => dict.Values.Where(row => row.openType != OpenType.Hunt);

    /// <summary>The packaged table with one piece of it changed, loaded whole and checked as at launch.</summary>
    private static StartupException Refusal(string table, string piece, string replacement)
    {
        var file = "Tables/" + table;
        var text = CsvReader.Text(file)!;
        // The piece must occur exactly once, so that its first and last positions agree. A missing
        // piece would leave the table unbroken, and a repeated one would change several places at
        // once; either way the case would test something else. The piece itself is the failure
        // message, to show which case no longer fits its table.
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
                // Clearing first keeps packaged rows from surviving under keys that the changed
                // text no longer has, such as Region_06 once it is renamed to Region_6.
                GameTables.Clear();
                GameTables.Load();
                return Assert.Throws<StartupException>(TableCheck.Run);
            }
        }
        finally
        {
            // Runs after the replacement is disposed, so the packaged text is read again, and runs
            // also when the check did not throw and the assertion failed.
            GameTables.Clear();
            GameTables.Load();
        }
    }

    /// <summary>
    /// Passes when Run returns without throwing. The refusal tests rest on this, since a fault in
    /// the packaged tables would show up in their messages too.
    /// </summary>
    [Fact]
    public void The_packaged_tables_pass_the_check_at_launch() => TableCheck.Run();

    /// <summary>
    /// A save names its heroes by id, so a row renamed or removed takes a hero out of a player's roster. The fixture
    /// lists every id that a release has shipped; add to it the ids of a release, and never take one out.
    /// </summary>
    [Fact]
    public void The_character_table_still_holds_every_id_that_a_release_shipped()
    {
        using var fixture = typeof(ContentTests).Assembly.GetManifestResourceStream("ShippedCharacters.txt")!;
        // A null separator splits on white space, so ids may stand on one line or on many.
        var shipped = new StreamReader(fixture).ReadToEnd().Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

        // An empty fixture would otherwise pass, because the difference below would be empty as
        // well.
        Assert.NotEmpty(shipped);
        Assert.Equal([], shipped.Except(dict.Keys));
    }

    [Fact]
    public void Every_character_has_a_sound_model_and_every_playable_one_a_portrait()
    {
        // Comparing both sorted lists whole catches a row without a model, a model without a row
        // and a model name used twice.
        Assert.Equal(dict.Keys.Order(), CharacterModels.All.Select(model => model.Name).Order());
        // One length tests six numbers: a NaN or an infinity in a component of the position or the
        // normal carries through the sum and makes the length non-finite.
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

    /// <summary>
    /// The faults are put into loaded rows, not into text, so the expected messages name rows
    /// without line numbers. They are made all at once to prove that one run of the check gathers
    /// them into a single message.
    /// </summary>
    [Fact]
    public void Broken_content_is_reported_by_table_and_row()
    {
        RegionMonsterCsv.dict["Region_02"].bonusMonster = "Hero_Squire";
        // The swap uses only names that the row already had, so the fault lies in their place: the
        // fifth slot needs a lastBoss monster.
        var bosses = RegionMonsterCsv.dict["Region_05"];
        (bosses.lastBossMonster_1, bosses.lastBossMonster_5) = (bosses.lastBossMonster_5, bosses.lastBossMonster_1);
        // Two missing rows of one region are folded into one line. The number after Re is the
        // region's index, which starts at 0, so Re3 belongs to Region_04.
        DungeonDropRateCsv.dict.Remove("Re3_Red_Up2");
        DungeonDropRateCsv.dict.Remove("Re3_Red_Up3");
        // Make rows need a shop level and a price, so 999 and a cashValue of 0 are refused in
        // them, while Hero_Squire, a Get row, is refused for having a shop level of 1.
        dict["Hero_Valkyrie"].heroShopLevel = 999;
        dict["Hero_Squire"].heroShopLevel = 1;
        dict["Hero_FrostQueen"].cashValue = 0;
        // The dictionary is keyed by its own uniqueId, not by the character's, so the entry is
        // found by its chaUniqueId; Single throws unless exactly one matches.
        CharacterDictionaryCsvData.dict.Remove(
            CharacterDictionaryCsvData.dict.Values.Single(entry => entry.chaUniqueId == "Hero_Pikeman").uniqueId
        );
        // Indexes start at 0 and ids at 1: with six regions loaded, the new one gets index 6 and
        // the id Region_07.
        var index = RegionCsvData.dict.Count;
        var added = $"Region_{index + 1:00}";
        // The cost is an acceptable one, so that the faults are about what the region lacks. It
        // must exceed the cost of the region before and be at most 10000 times as high: 1e20 lies
        // between the 1.25e18 of Region_06 and 1.25e22.
        RegionCsvData.dict[added] = new()
        {
            uniqueId = added,
            regionIndex = index,
            continentIndex = 1,
            enterCoinCost = 1e20,
        };

        var message = Assert.Throws<StartupException>(TableCheck.Run).Message;
        // Restored before the assertions, so that a failing one does not leave the broken rows
        // behind.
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
        Assert.Contains("Table Character, row Hero_Valkyrie: heroShopLevel is 999, but a Make row", message);
        Assert.Contains("Table Character, row Hero_Squire: heroShopLevel is 1, but only Make rows", message);
        Assert.Contains("Table Character, row Hero_FrostQueen: cashValue is 0, but a Make row", message);
        Assert.Contains("Table Character, row Hero_Pikeman: has openType Get, so the encyclopedia shows it", message);
        Assert.Contains($"Table Region, row {added}: needs its tower and sky at {index}", message);
        Assert.Contains($"Table Region, row {added}: needs its place at {index}", message);
        Assert.Contains($"Table RegionMonster, row {added}: is missing", message);
        // The last intact region must not be blamed for the faults of the one added after it.
        Assert.DoesNotContain("Region_06", message);
    }

    /// <summary>
    /// Each case names a table, the piece of its text to change, the replacement, a part of the
    /// message that must appear and a misleading text that must not. The last guards against
    /// follow-on faults. Taking 70 out of the row of Hero_Squire leaves 28 cells for 29 columns and
    /// moves the later cells one column to the left; the message must give the cell count and not
    /// complain about attackDistance as well. A new case needs a piece long enough to be found only
    /// once in its table.
    /// </summary>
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
        "Goblin,Hunt,",
        "Goblin,3,",
        "Table Character, row Monster_Goblin (line 35): openType is \"3\", which is a number, but a kind is written as its name: one of SoulStone",
        "rewardExp"
    )]
    [InlineData(
        "Character",
        "Squire,Get,normal,Infantry,Melee,medium,1,70,100,8000,999,",
        "Squire,Make,normal,Infantry,Melee,medium,1,70,5k,8000,1,",
        "Table Character, row Hero_Squire (line 2): cashValue is \"5k\", which is not a number: it must be a whole number from 0 to 1000000.",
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
    // What cannot be seen is shown, and a quote left open is told where it opens.
    [InlineData(
        "Region",
        "Region_06,",
        "Region_06 ,",
        "Table Region, row \"Region_06 \" (line 7): uniqueId is \"Region_06 \", which ends in a space.",
        "is missing"
    )]
    [InlineData(
        "Region",
        "Region_06,",
        "\uFEFFRegion_06,",
        "Table Region, row \"[U+FEFF]Region_06\" (line 7): uniqueId is \"[U+FEFF]Region_06\", which holds an invisible byte-order mark (U+FEFF).",
        "is missing"
    )]
    [InlineData(
        "Region",
        "toadstools\"",
        "toadstools",
        "Table Region, row Region_04 (line 5): regionTextEn opens a quote (\") that is never closed",
        "header"
    )]
    // Every number within the range that play can use, and the range told.
    [InlineData(
        "Region",
        "1.25e18,1,1,40",
        "1.25e18,1,1,-45",
        "Table Region, row Region_06 (line 7): enterDimensionBead is \"-45\", but must be a whole number from 0 to 1000.",
        null
    )]
    [InlineData(
        "Character",
        ",999,1,150,832,",
        ",999,1,150,1e300,",
        "Table Character, row Boss_Pharaoh (line 63): maxHp is \"1e300\", but must be a number above 0 and at most 1000000.",
        null
    )]
    [InlineData(
        "Character",
        ",0,5.2,6.3,80,14,",
        ",0,5.2,6.3,80,-1,",
        "Table Character, row Monster_Goblin (line 35): defensePower is \"-1\", but must be a number from 0 to 1000000.",
        null
    )]
    [InlineData(
        "Character",
        "Pikeman,Get,normal,Spearman,Melee,medium,1,70,100,",
        "Pikeman,Get,normal,Spearman,Melee,medium,1,70,3000000000,",
        "Table Character, row Hero_Pikeman (line 3): cashValue is \"3000000000\", but must be a whole number from 0 to 1000000.",
        "not written as"
    )]
    [InlineData(
        "Character",
        "Pikeman,Get,normal,Spearman,Melee,medium,1,70,100,8000,",
        "Pikeman,Get,normal,Spearman,Melee,medium,1,70,100,8e3,",
        "Table Character, row Hero_Pikeman (line 3): soulStoneValue is \"8e3\", which the game would read as 0: write it as 8000.",
        null
    )]
    [InlineData(
        "Character",
        "Melee,medium,1,70,100,8000,999,1,150,500,0,0,0,103,20,540,1.55,",
        "Melee,medium,1,70,100,8000,999,1,150,500,0,0,0,103,20,540,1e39,",
        "Table Character, row Hero_Pikeman (line 3): moveSpeed is \"1e39\", but must be a number above 0 and at most 20.",
        "not a number"
    )]
    [InlineData(
        "DungeonDropRate",
        "Re2_Blue_Up1,0,0,0.1",
        "Re2_Blue_Up1,0,0,5",
        "Table DungeonDropRate, row Re2_Blue_Up1 (line 23): enhanceStoneRate is \"5\", but must be a number from 0 to 1.",
        null
    )]
    [InlineData(
        "EquipItem",
        "11201,무쇠 흉갑,Iron Cuirass,1,2,Armor,340,20,150,0,5,0,0,0,0,0",
        "11201,무쇠 흉갑,Iron Cuirass,1,2,Armor,-1,20,150,0,5,0,0,0,0,1e30",
        "Table EquipItem, row 11201 (line 3): coinValue is \"-1\", but must be a number from 0 to 1e9.\nTable EquipItem, row 11201 (line 3): attackDelay is \"1e30\", but must be a number from 0 to 0.15.",
        null
    )]
    // An index that two rows share is told at the row that took it, with what is free.
    [InlineData(
        "Region",
        "Corvenhold,5,1,",
        "Corvenhold,0,1,",
        "Table Region, row Region_06 (line 7): regionIndex is 0, like that of row Region_01 (line 2), but each row needs its own: 5 is free.",
        "Region_02"
    )]
    // A key changed by mistake is told as itself, not as a row missing and another naming nothing.
    [InlineData(
        "RegionMonster",
        "Region_06",
        "Region_6",
        "Table RegionMonster, row Region_6: uniqueId is \"Region_6\", which is the uniqueId of no region: is it \"Region_06\", a region without a row here?",
        "is missing"
    )]
    [InlineData(
        "Region",
        "Region_03,",
        "Region_3,",
        "Table Region, row Region_3: uniqueId is \"Region_3\", which no tower and sky and no row of RegionMonster names: is it \"Region_03\", which both name and no row has?",
        "is missing"
    )]
    [InlineData(
        "CharacterDictionary",
        "\n7,",
        "\n77,",
        "Table CharacterDictionary, row 77: uniqueId is \"77\", but the rows are numbered from 1 without a gap: is it 7, which is missing?",
        ": is missing"
    )]
    [InlineData(
        "CharacterDictionary",
        ",Pet_Owl,",
        ",Pet_Own,",
        "Table CharacterDictionary, row 30: chaUniqueId is \"Pet_Own\", which is no hero or pet of Character: is it \"Pet_Owl\", which has no entry?",
        "Table Character,"
    )]
    [InlineData(
        "Region",
        "\"The dark citadel of the Raven King\",1.25e18,1,1,40\n",
        "\"The dark citadel of the Raven King\",1.25e18,1,1,40\nRegion_07,새 지역,New Land,6,1,새 지역,New land,6.25e20,1,1,45\n",
        "Table Region, row Region_07: needs its tower and sky at 6 in Scenery.Regions",
        "is it"
    )]
    // The rules of a region, its monsters and its drops.
    [InlineData(
        "Region",
        "5e12",
        "5e9",
        "Table Region, row Region_04: enterCoinCost is 5000000000, but must be above 10000000000, that of Region_03 before it and below 2500000000000000, that of Region_05 after it.",
        "row Region_03"
    )]
    [InlineData(
        "Region",
        "1e10",
        "1e13",
        "Table Region, row Region_03: enterCoinCost is 10000000000000, but must be above 20000000, that of Region_02 before it and below 5000000000000, that of Region_04 after it.",
        "row Region_04"
    )]
    [InlineData(
        "Region",
        "1.25e18",
        "1e30",
        "Table Region, row Region_06: enterCoinCost is 1E+30, but must be at most 2.5E+19, 10000 times that of Region_05 before it",
        null
    )]
    [InlineData(
        "Region",
        "Mirewood,3,1,",
        "Mirewood,3,5,",
        "Table Region, row Region_04: continentIndex is 5, but must be 0, that of the regions before it, or one more.",
        "Region_05"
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
        "RegionMonster",
        "Region_01,Monster_MossSlime",
        "Region_01,Monster_MosSlime",
        "Table RegionMonster, row Region_01: stageMonster_1 names \"Monster_MosSlime\", which no row of Character has: did you mean \"Monster_MossSlime\"?",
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
        "Table Character, row Monster_Goblin: rewardExp is 0, but a monster gives it when it dies, so it must be above 0.",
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
        "Table DungeonDropRate, row Re9_No_Up0: uniqueId is \"Re9_No_Up0\", which is the key of no region's dungeon: is it \"Re2_No_Up0\", which a region needs and no row has?",
        "is missing"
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
        "Pikeman,Get,normal,Spearman,Melee",
        "Pikeman,Get,normal,Spearman,Range",
        "Table Character, row Hero_Pikeman: battleType is Range, but a Spearman fights Melee.",
        null
    )]
    [InlineData(
        "Character",
        "Monster_MossSlime,",
        "Monster_MossSlim,",
        "Table Character, row Monster_MossSlim: uniqueId is \"Monster_MossSlim\", which no model has: is it \"Monster_MossSlime\", whose model has no row?",
        "Table RegionMonster"
    )]
    [InlineData(
        "Character",
        "\nHero_Pikeman,",
        "\nHero_Pikemann,",
        "Table Character, row Hero_Pikemann: uniqueId is \"Hero_Pikemann\", which no model has: is it \"Hero_Pikeman\", whose model has no row?",
        "Table CharacterDictionary"
    )]
    public void A_broken_table_is_refused_at_launch_by_table_row_and_column(
        string table,
        string piece,
        string replacement,
        string expected,
        string? misleading
    )
    {
        var refusal = Refusal(table, piece, replacement);

        // The expected text is often only the start of a line, but spans two lines where one
        // change makes two faults, as with coinValue and attackDelay of item 11201.
        Assert.Contains(expected, refusal.Message);
        if (misleading is not null)
            Assert.DoesNotContain(misleading, refusal.Message);
        // Every line is told in Korean too, with the same names of tables, rows and columns.
        var lines = refusal.For(korean: true).Split('\n');
        // The range covers the composed Hangul syllables, so a line left in English fails,
        // although the names of tables and columns stay in Latin letters.
        Assert.All(lines, line => Assert.Contains(line, letter => letter is >= '가' and <= '힣'));
        // A mistake that is dropped or split in only one of the languages changes the count.
        Assert.Equal(refusal.Message.Split('\n').Length, lines.Length);
    }

    /// <summary>
    /// The cases take three kinds of fault: a cell outside its range, an index that two rows share,
    /// and two columns that contradict each other, which is told without a line number. Korean
    /// particles depend on whether the word before them ends in a consonant, so after an inserted
    /// name the message gives both forms, as in 와(과) and 은(는).
    /// </summary>
    [Theory]
    [InlineData(
        "DungeonDropRate",
        "Re2_Blue_Up1,0,0,0.1",
        "Re2_Blue_Up1,0,0,5",
        "DungeonDropRate 표, 행 Re2_Blue_Up1 (23번째 줄): enhanceStoneRate 값이 \"5\"인데, 0부터 1까지의 수여야 합니다."
    )]
    [InlineData(
        "Region",
        "Corvenhold,5,1,",
        "Corvenhold,0,1,",
        "Region 표, 행 Region_06 (7번째 줄): regionIndex 값이 0인데, 행 Region_01 (2번째 줄)와(과) 같습니다. 행마다 고유해야 하며, 남은 값은 5입니다."
    )]
    [InlineData(
        "Character",
        "Pikeman,Get,normal,Spearman,Melee",
        "Pikeman,Get,normal,Spearman,Range",
        "Character 표, 행 Hero_Pikeman: battleType 값이 Range인데, Spearman은(는) Melee로 싸웁니다."
    )]
    public void A_refusal_in_Korean_tells_each_mistake_in_Korean(
        string table,
        string piece,
        string replacement,
        string expected
    ) => Assert.Contains(expected, Refusal(table, piece, replacement).For(korean: true));

    [Fact]
    public void Every_number_column_of_every_table_has_a_range_that_its_field_can_hold()
    {
        // Collects the public instance fields of a number type from the row classes, so a new
        // number column in one of them is covered without a change here.
        var numbers =
            from row in TableCheck.RowClasses
            from field in row.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance)
            where TableCheck.IsNumber(field.FieldType)
            select (row, field);

        Assert.All(
            numbers,
            number =>
            {
                // The key joins the row class to the field name, because classes can share a
                // column name, as Character and EquipItem do with maxHp.
                Assert.True(
                    TableCheck.Ranges.TryGetValue((number.row, number.field.Name), out var range),
                    $"{number.row.Name}.{number.field.Name}"
                );
                // A limit beyond the field's type would let through a cell that the field cannot
                // hold. For a float column a limit of 1e39 fails, since float ends near 3.4e38.
                var widest =
                    number.field.FieldType == typeof(double) ? double.MaxValue
                    : number.field.FieldType == typeof(float) ? float.MaxValue
                    : int.MaxValue;
                // One call checks two things: Most is not below Least, and not above what the type
                // can hold.
                Assert.InRange(range.Most, range.Least, widest);
            }
        );
        // The reverse direction: a range whose field was renamed, removed or given a type that is
        // not a number has no match and fails.
        Assert.All(
            TableCheck.Ranges.Keys,
            key => Assert.Contains(key, numbers.Select(number => (number.row, number.field.Name)))
        );
    }

    [Fact]
    public void A_quoted_cell_keeps_its_commas_and_line_breaks_and_a_row_that_cannot_be_read_is_told_by_its_line()
    {
        const string Tips = "uniqueId,playTipType,tipText,tipTextEn\n1,play,\"a, b\nc\",\"d\"\n2,play,e\n,play,f,g\n";

        // Row 1 gives no fault, which shows that its quoted comma did not count as a cell border.
        // A row with an empty id can only be named by its line.
        Assert.Equal(
            [
                "Table PlayTip, row 2 (line 4): has 3 cells, but the header has 4 columns.",
                "Table PlayTip, row on line 5: has an empty uniqueId, so the game would skip the row.",
            ],
            TableCheck.Layout("PlayTip", typeof(PlayTipCsvData), Tips).Select(fault => fault.ToString())
        );
    }
}
