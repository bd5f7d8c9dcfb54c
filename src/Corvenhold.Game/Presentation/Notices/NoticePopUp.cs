/*
 * Runs one showing of the notice, from activation to reset. The caller sets text, duration, icon,
 * stars and shortcut flags first and activates the object last, because OnEnable reads them at
 * that moment. OnEnable blocks taps for a while, starts the closing timer and draws the parts. A
 * tap on the shade or the timer then deactivates the object, and OnDisable clears the content for
 * the next showing.
 */
namespace Corvenhold.Game;

/// <summary>The one panel that reports gains, refusals and hints. Icon, stars and shortcuts last for one showing.</summary>
public sealed partial class NoticePopUp : View
{
    private const float UsualTouchBlockTime = 0.5f;

    public float disapearDelay;
    public float touchBlockTime = UsualTouchBlockTime;

    /// <summary>From 1 to 5, the stars that the next showing has.</summary>
    public int rareLevel;
    public bool isGoToShopActive;
    public bool isGoToOtherRegion;
    public bool isGoToRewardBooster;
    public bool isGoToExpBooster;

    private Routine? closeTimer;

    /// <summary>
    /// Static, because ShowNoticeNotEnoughCoin also asks it when it chooses a text.
    /// </summary>
    internal static bool CanStartRewardBooster =>
        Player.isBoosterButtonsOpenChecked && Dungeons.dateTimeBoosters.rewardBoosterRemainingTime == 0;
    private static bool CanStartExpBooster =>
        Player.isBoosterButtonsOpenChecked && Dungeons.dateTimeBoosters.expBoosterRemainingTime == 0;

    public void ResetButtonBools()
    {
        // OnEnable only ever turns this row on, so it has to be turned off here.
        buttonsPanel.SetActive(false);
        isGoToShopActive = isGoToOtherRegion = isGoToRewardBooster = isGoToExpBooster = false;
    }

    public void ScreenButtonClick() => Object.SetActive(false);

    public void TouchableDelay() => screenButton.Interactable = true;

    protected override void OnEnable()
    {
        Ui.LightPreviewStages(false);

        screenButton.Interactable = false;
        // At Time.Scale 2 the usual 0.5 is passed on as 1.
        Delay(touchBlockTime * Time.Scale, TouchableDelay);
        // Restored once used, so a longer block covers a single showing.
        touchBlockTime = UsualTouchBlockTime;
        Restart(ref closeTimer, CloseAfter(disapearDelay * Time.Scale));

        iconPanel.SetActive(iconImage.Sprite is not null);
        if (iconImage.Sprite is not null)
            iconText.SetActive(!string.IsNullOrEmpty(iconText.Text));
        ShowStars();
        if (isGoToShopActive || isGoToOtherRegion || isGoToRewardBooster || isGoToExpBooster)
            ShowShortcuts();
    }

    protected override void OnDisable()
    {
        iconPanel.SetActive(false);
        // A sprite left here would give the next showing an icon it did not ask for.
        iconImage.Sprite = null;
        iconText.Text = "";
        iconText.SetActive(false);
        rareLevel = 0;
        ResetButtonBools();
        Ui.LightPreviewStages(true);
    }

    private IEnumerator<Wait> CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ScreenButtonClick();
    }

    private void ShowStars()
    {
        rareLevelPanel.Count = rareLevel;
        rareLevelPanel.SetActive(rareLevel is >= 1 and <= StarRow.Most);
    }

    private void ShowShortcuts()
    {
        buttonsPanel.SetActive(true);
        // A flag is only a request, and the target must be usable too: with one region, the region
        // button stays hidden even when isGoToOtherRegion is true.
        goToShopButton.SetActive(isGoToShopActive && !Ui.shopPopUp.ActiveSelf);
        goToOtherRegionButton.SetActive(isGoToOtherRegion && Player.myRegionDataList.Count > 1);
        goToRewardBoosterPopUpButton.SetActive(isGoToRewardBooster && CanStartRewardBooster);
        goToExpBoosterPopUpButton.SetActive(isGoToExpBooster && CanStartExpBooster);
    }
}
