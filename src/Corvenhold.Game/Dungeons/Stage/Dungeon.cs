namespace Corvenhold.Game;

/// <summary>One opened floor of the tower: its record, the characters and drops on its field, and its stage loop.</summary>
public sealed partial class Dungeon : Component
{
    public DungeonData curDungeonData = new();
    public DungeonDropRateCsv curDungeonDropRateCsv = new();
    public int curDungoenMaxStageCount;
    public int curDungeonMaxBossKillCount;
    public AudioSource dungeonAudioSource = null!;

    public SceneObject? curDungeonHero;
    public SceneObject? curDungeonPet;
    public SceneObject? curDungeonInBattleHero;
    public bool isAlreadyAssignedHero;
    public bool isAlreadyAssignedPet;

    public readonly List<SceneObject> curDungeonMonsterList = [];
    public readonly List<SceneObject> curDungeonBossMonsterList = [];
    public readonly List<SceneObject> curDungeonFieldMonsterList = [];
    public readonly List<SceneObject> curDungeonFieldCoinList = [];
    public readonly List<SceneObject> curDungeonFieldRewardItemList = [];

    /// <summary>A hidden dungeon with a blank record. It starts itself when it is first shown.</summary>
    public static Dungeon Create()
    {
        var floor = new SceneObject("Dungeon");
        floor.SetActive(false);
        return floor.AddComponent<Dungeon>();
    }

    public void InitCharacters()
    {
        InitHeroAndPet();
        InitMonsters();
    }

    public void InitHeroAndPet()
    {
        if (curDungeonData.isAssignedHero)
            Dungeons.AssignHeroToDungeon(curDungeonData.curHeroCharacterData, this, stageClearReset: true);
        if (curDungeonData.isAssignedPet)
            Dungeons.AssignPetToDungeon(curDungeonData.curPetCharacterData, this);
    }

    protected override void OnCreate()
    {
        // Fighters meet within the spawn points, which are this far from the middle.
        dungeonAudioSource = Object.AddComponent(new AudioSource { Spread = 2.7f });
        BuildRoom();
        BuildControls();
    }

    protected override void Start()
    {
        curDungeonData.maxMonsterWave = curDungeonData.indexInRegion / 4 + 3;
        SetDungeonMaterial();
        AddPosArray();
        assignHeroButton.SetActive(true);
        respawnBossButton.SetActive(false);
        textBackground.SetActive(false);
        InitCharacters();
        if (curDungeonData.isAssignedHero)
        {
            StartDungeon();
            CheckAndUpdateMaxStageText();
            CheckAndUpdateBossCondition();
        }
        skillTimerText.SetActive(false);
        UpdateCoinRewardInfo();
    }
}
