/*
 * Prepares a character each time its object is enabled and enters it into its dungeon's battle.
 * OnEnable revives it, levels a monster or boss to the dungeon, fills its hit points and then
 * joins the battle, where the search for targets starts. The order matters, since the hit points
 * are filled from stats that levelling changes. A monster or boss needs its table row and its
 * dungeon set before it is enabled, while a preview needs neither.
 */
namespace Corvenhold.Game;

/// <summary>
/// Binds a record and its table row to a character object, and is the one source of effective stats. A bare one,
/// without an object, serves to read the stats of any record.
/// </summary>
public sealed partial class CharacterParams : Component
{
    public CharacterData myCharacterData = new();
    public CharacterCsvData myCharacterCsvData = new();
    /// <summary>
    /// Null for a character outside a dungeon: dungeon effects and skills then count for nothing,
    /// and CheckAndAddBattleList does not enter it into a battle.
    /// </summary>
    public Dungeon? myDungeon;
    public Particles LevelUpEffect = null!;
    public FloatingText floatingText = null!;
    public Label damageText = null!;
    public Label recoveryText = null!;
    public Label expText = null!;
    public bool isHeroOrPet;
    public bool isPet;
    public bool isDead;
    public float attackTimer;
    public Image hpBarBack = null!;
    public Image hpBarFront = null!;

    /// <summary>Only this character is touched by its dungeon's skills.</summary>
    private bool IsDungeonHero => myDungeon != null && myDungeon.curDungeonHero == Object;

    public CharacterFSM Fsm => GetComponent<CharacterFSM>()!;

    /// <summary>
    /// The object's name, less any "(Clone)", has to be a key of the table.
    /// </summary>
    public void InitCharacterCsvDataByName() =>
        myCharacterCsvData = CharacterCsvData.dict[Object.Name.Replace("(Clone)", "")];

    public void SetParamsFromCsvOriginalData() => myCharacterData.CopyFrom(myCharacterCsvData);

    public void CheckAndAddBattleList()
    {
        if (myDungeon == null)
        {
            Log.Information("캐릭터가 OnEnable되었지만 myDungeonManager가 할당되지 않아 inBattle에 추가하지 못함");
            return;
        }

        // A pet matches neither branch and is entered nowhere, yet still starts looking for
        // targets.
        if (Object.Tag == Tags.Hero)
            JoinAsHero(myDungeon);
        else if (Object.IsMonsterOrBoss())
            JoinAsMonster(myDungeon);
        Fsm.StartGetTargetCoroutine();
    }

    protected override void OnEnable()
    {
        isDead = false;
        if (Object.Tag == Tags.Preview)
        {
            Log.Information("프리뷰캐릭터 이므로 CharacterParams 의 모든 초기화를 생략하고 return 함");
            return;
        }

        if (Object.IsMonsterOrBoss())
            LevelToDungeon(myDungeon!.curDungeonData);
        if (IsDungeonHero)
            myDungeon!.OfferSkills(myCharacterData.KnowsAnySkill());
        InitHpAndBarSize(resetMaxValue: true);
        CheckAndAddBattleList();
        floatingText.AllStopCoroutines();
    }

    private void LevelToDungeon(DungeonData dungeon)
    {
        // The same object can be enabled again, and without this reset the new levels would
        // compound on those of its last use.
        SetParamsFromCsvOriginalData();
        var region = Region;
        // Region level 1 adds no levels. At region level 3 and index 1, with constants of 5 and
        // 10, forRegion is 2 x 5 + 1 x 10 = 20.
        var regionLevelUps = region.curRegionLevel - 1;
        if (Object.Tag == Tags.BossMonster)
        {
            var forRegion =
                regionLevelUps * Values.bossMonsterLevelUpRegionLevelConst
                + region.regionIndex * Values.bossMonsterLevelUpRegionIndexConst;
            // A boss grows by one more level for each boss already counted as killed in this
            // dungeon.
            myCharacterData.LevelUpTimes(
                dungeon.indexInRegion + dungeon.totalKilledBossMonster + forRegion,
                CharacterData.BossGrowth
            );
        }
        else
        {
            var forRegion =
                regionLevelUps * Values.monsterLevelUpRegionLevelConst
                + region.regionIndex * Values.monsterLevelUpRegionIndexConst;
            myCharacterData.LevelUpTimes(dungeon.indexInRegion - 1 + forRegion, CharacterData.MonsterGrowth);
            // Integer division: with 10 waves, stages 1 to 10 add nothing, stages 11 to 20 add one
            // level. The number of waves must not be zero.
            myCharacterData.LevelUpTimes(
                (dungeon.stageLevel - 1) / dungeon.maxMonsterWave,
                CharacterData.MonsterGrowth
            );
        }
    }

    private void JoinAsHero(Dungeon dungeon)
    {
        if (dungeon.curDungeonInBattleHero == Object)
            Log.Information("{Name:l}이 이미 curDungeonInBattleHero로 변경", Object.Name);
        else
            Log.Information("해당 영웅을 curDungeonInBattleHero로 변경");
        dungeon.curDungeonInBattleHero = Object;
    }

    private void JoinAsMonster(Dungeon dungeon)
    {
        // Keeps an object that is enabled again from standing in the list twice.
        if (dungeon.curDungeonFieldMonsterList.Contains(Object))
            Log.Information("{Name:l}이 이미 curDungeonFieldMonsterAndCoinList에 추가되어 있음", Object.Name);
        else
            dungeon.curDungeonFieldMonsterList.Add(Object);
    }
}
