/*
 * Handles the taps in the options popup and keeps its switches in step with the player's settings.
 * A switch goes through Flip, which makes the change, plays the click and redraws the switches
 * from Player, so no handler draws its own state. The other taps open a dialog, visit a web page
 * or pass the work to GameManager or UIManager. UIManager mounts the dialogs and must have
 * assigned mailToButtonSubPanel before this popup is first enabled.
 */
namespace Corvenhold.Game;

/// <summary>The player's switches, and the way to the guides, the web pages, the key and the exit.</summary>
public sealed partial class OptionsPopUp : PopUp
{
    public readonly string hallOfFameUrl = Platform.Settings.HallOfFameUrl;
    public readonly string faqUrl = Platform.Settings.FaqUrl;
    public readonly string faqUrlEn = Platform.Settings.FaqUrlEn;
    public readonly string cafeUrl = Platform.Settings.CafeUrl;

    /// <summary>What opens over this popup and closes with it.</summary>
    public readonly List<SceneObject> dialogs = [];
    public Widget mailToButtonSubPanel = null!;
    /// <summary>
    /// Created by UIManager with the key dialogs but kept here, where KeyInfoButtonClick hides it.
    /// </summary>
    public Widget generateNewKeyPopUp = null!;
    public Button generateNewKeyButton = null!;

    public void SfxToggleClick() => Flip(Sound.MuteSFXToggle);

    public void BgmToggleClick() => Flip(Sound.MuteBGMToggle);

    public void MonsterClickToggleClick() => Flip(GameManager.instance.MonsterClickAvailable);

    public void RandomBoxToggleClick() => Flip(ToggleRandomBoxEvent);

    public void LowSpecToggleClick() => Flip(GameManager.instance.LowSpecModeToggle);

    public void CharacterDictionaryButtonClick() => UIManager.Open(Ui.characterDictionaryPopUp);

    public void PlayTipsButtonClick() => UIManager.Open(Ui.playTipsPopUp);

    public void HallOfFameButtonClick() => Visit(hallOfFameUrl);

    /// <summary>
    /// The questions have a page for each language; the other two addresses serve both.
    /// </summary>
    public void FaqButtonClick() => Visit(Localized(faqUrl, faqUrlEn));

    public void ForumButtonClick() => Visit(cafeUrl);

    public void OpenMailPanel() => UIManager.Open(mailToButtonSubPanel);

    public void MailToButtonClick()
    {
        // GameManager writes the mail and opens it; this method adds the click and closes the
        // active popup.
        GameManager.instance.MailToButtonClick();
        Sound.PlayUIClickTrue();
        Ui.HideActivePopUp();
    }

    public void CouponButtonClick() => UIManager.Open(Ui.couponInputPopUp);

    public void SurveyButtonClick() => GameManager.instance.SurveyButtonClick();

    public void KeyInfoButtonClick()
    {
        generateNewKeyPopUp.SetActive(false);
        // Refilled at each opening, because PasteToKeyTextFromClipboard can put another text into
        // the same label.
        Ui.DisplayInitialIDKey();
        UIManager.Open(Ui.generateKeyPopUp);
    }

    public void LoadButtonClick()
    {
        Ui.OpenLoadByInitialKeyPopUp();
        Sound.PlayUIClickTrue();
    }

    public void SaveButtonClick()
    {
        GameManager.instance.SaveUserDataButton_Click();
        Sound.PlayUIClickTrue();
    }

    public void ExitButtonClick() => UIManager.Open(Ui.exitConfirmPopUp);

    public void InitImageAndText()
    {
        // The mute, ignore and off flags are negated, as they are true when the feature is off:
        // muteSFX false draws "SFX ON". Only isLowSpecMode already has the sense of its switch.
        DrawSwitch(sfxImage, sfxText, Localized("효과음 ", "SFX "), !Player.muteSFX);
        DrawSwitch(bgmImage, bgmText, Localized("배경음 ", "BGM "), !Player.muteBGM);
        DrawSwitch(
            monsterClickImage,
            monsterClickText,
            Localized("터치어택\n", "Touch Attack\n"),
            !Player.isIgnoreMonsterClick
        );
        DrawSwitch(
            randomBoxImage,
            randomBoxText,
            Localized("랜덤박스발동\n", "Random Box\n"),
            !Player.randomBoxEventOff
        );
        DrawSwitch(lowSpecImage, lowSpecText, Localized("저사양모드\n", "Low Spec\n"), Player.isLowSpecMode);
    }

    protected override void OnEnable()
    {
        mailToButtonSubPanel.SetActive(false);
        // Drawn at each opening and not just once in Build, so changes made while the popup was
        // closed show up.
        InitImageAndText();
        curGameVersionText.Text = "Build Ver " + Platform.Device.AppVersion;
    }

    protected override void OnDisable()
    {
        foreach (var dialog in dialogs)
            dialog.SetActive(false);
    }

    private void Flip(Action toggle)
    {
        // The change must come before the redraw, which reads the new state from Player. A toggle
        // passed in here therefore has to finish its change before it returns.
        toggle();
        Sound.PlayUIClickToggle();
        InitImageAndText();
    }

    private static void ToggleRandomBoxEvent()
    {
        Player.randomBoxEventOff = !Player.randomBoxEventOff;
        Ui.ShowNotice(
            Player.randomBoxEventOff
                ? Localized(
                    "랜덤박스발동 OFF\n\n랜덤박스 이벤트가 일어나지 않도록 설정합니다",
                    "Random Box OFF\n\nPreventing random box events from occurring."
                )
                : Localized(
                    "랜덤박스발동 ON\n\n랜덤박스 이벤트가 일어나도록 설정합니다",
                    "Random Box ON\n\nSet random box events to occur."
                ),
            4
        );
        // The flag has been flipped by now, so this runs only when the event was just turned on.
        if (!Player.randomBoxEventOff)
            Dungeons.ResumePortalTimer();
    }

    private void Visit(string url)
    {
        Sound.PlayUIClickTrue();
        // Hiding the popup also closes its dialogs through OnDisable.
        Hide();
        if (url == "")
            Ui.UpdateScheduled();
        Platform.Device.OpenUrl(url);
    }
}
