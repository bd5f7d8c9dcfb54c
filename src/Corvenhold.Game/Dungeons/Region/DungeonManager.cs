namespace Corvenhold.Game;

/// <summary>Owns the region being played.</summary>
public sealed partial class DungeonManager : Singleton<DungeonManager>
{
    public int timeCost;
    public int remainingTime;
    public DateTime openButtonstartTime;
    public int tempCashValue;
    public Button moveToTopDungeonButton = null!;
    public Button moveToLastDungeonButton = null!;
    public bool isFirstIdleCoinCheck = true;
    public double curIdleCoinReward;
    public Image idleCoinImage = null!;
    public Label idleCoinText = null!;
    public double dungeonOpenCoinCost;
    public int dungeonOpenCashCost;
    public readonly List<Vector3> dungeonPosList = [];
    public readonly SceneObject dungeonsParent = new("Dungeons");
    public readonly List<Particles> regionRoofPortalFxList = [];
    public SceneObject dungeonBarrier1 = null!;
    public SceneObject dungeonBarrier2 = null!;
    public SceneObject dungeonBarrier3 = null!;
    public readonly SceneObject blackScreen = new("SealedFloors");
    public float blackScreenYPos;
    public Widget dungeonOpenConditionsPanel = null!;
    public Widget dungeonOpenCondition1 = null!;
    public Widget dungeonOpenCondition2 = null!;
    public Widget dungeonOpenCondition3 = null!;
    public Label dungeonOpenConditionText1 = null!;
    public Label dungeonOpenConditionText2 = null!;
    public Label dungeonOpenConditionText3 = null!;
    public Widget barrierTimerAndDungeonOpenButtons = null!;
    public Widget barrierTimer = null!;
    public Label timeText = null!;
    public Label directOpenByCashText = null!;
    public Widget dungeonOpenButtonsPanel = null!;
    public Button freeOpenButton = null!;
    public Button coinOpenButton = null!;
    public Button cashOpenButton = null!;
    public Image coinConditionImage = null!;
    public Label coinConditionText = null!;
    public Label cashConditionText = null!;
    public Widget regionLevelUpPopUpOpenButton = null!;
    public Label regionLevelUpButtonInDungeonText = null!;
    public Widget regionLevelUpPopUpOpenButtonFx = null!;
    public const string FirstRegionId = "Region_01";
    public RegionData curRegionData = new();
    public readonly List<Dungeon> curRegionDungeonsList = [];
    public Dungeon? activeDungeon;
    public bool isRandomBoxTime;
    public bool isRandomBoxTimeStopped;
    public bool isRandomBoxTimeStoppedByAd;
}
