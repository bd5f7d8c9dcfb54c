namespace Corvenhold.Game;

/// <summary>The way to every part of the interface. Each feature adds its own popups in a file of its own folder.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public Widget hud = null!;
    public Widget allPopUps = null!;
    public Widget loadingScreenPanel = null!;
    public bool isInitAdComplete;

    /// <summary>Set for a moment after a tap on loot or a monster, so that a stray tap opens nothing.</summary>
    public bool isCharacterTouchBlock;

    private Widget dialogs = null!;
    private Routine? touchBlock;

    internal static string RegionTitle =>
        $"{Localized(Region.regionName, Region.regionNameEn)} - {Region.curRegionLevel}";

    public void StartUIManager()
    {
        InitTipList();
        DisplayTimeScale();
        DisplayExpConst();
        DisplayRewardConst();
        UpdateAllUserParamsDisplay();
        InitParamsGroup();
        CheckUi();
        SetSpriteByLanguage();
    }

    public void SetSpriteByLanguage() =>
        dailyMissionImage.Sprite = Localized(dailyMissionImage_Kr, dailyMissionImage_En);

    public void TouchBlockAfterItemTouch() => Restart(ref touchBlock, BlockCharacterTouches());

    public static void ChangeLayerIncludeAllChildren(SceneObject parentTransform, string layerName) =>
        CharacterFSM.ChangeLayersRecursively(parentTransform, layerName);

    // From the bottom up. Notices lie over the loading screen, because the update notice is shown on it.
    protected override void OnCreate()
    {
        var canvas = Runtime.Current.Canvas;
        hud = canvas.Add(BuildHud());
        allPopUps = canvas.Add(Layers());
        dialogs = canvas.Add(Layers());
        loadingScreenPanel = canvas.Add(BuildLoadingScreen());
        curNoticePopUp = View.Mount(new NoticePopUp(), canvas, shown: false);
        (noticePopUp, noticeText) = (curNoticePopUp.Object, curNoticePopUp.messageText);

        MountExitPopUp();
        MountInfoPopUps();
        MountDungeonInfoPopUp();
        MountOptionsPopUps();
        MountDungeonPopUps();
        MountRosterPopUps();
        MountProgressionPopUps();
        MountShopPopUps();
        MountRewardPopUps();
        MountIslandPopUps();
    }

    protected override void Update()
    {
        if (Input.BackPressed)
            GoBack();
    }

    private IEnumerator<Wait> BlockCharacterTouches()
    {
        isCharacterTouchBlock = true;
        yield return Wait.RealSeconds(Values.minTouchBlockTime);
        isCharacterTouchBlock = false;
    }

    private static Widget BuildLoadingScreen()
    {
        var caption = Amount("불러오는 중...", TextSize.Large).At(Anchor.Bottom, y: -110);
        caption.AddComponent<FadeInButton>();
        return Layers(Picture(Pictures.KeyArt), caption).Blocking().Named("LoadingScreen");
    }
}
