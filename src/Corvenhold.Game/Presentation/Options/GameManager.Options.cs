/*
 * Carries out commands of the options popup that change user data or reach the device: survey,
 * support mail, touch attack and low-spec mode. The popup calls in here and redraws its switches
 * from the user data after a toggle. The survey takes two steps: the click marks it as completed
 * and opens the page, and a delayed InvokeSurveyReward pays and saves.
 */
using System.Text;

namespace Corvenhold.Game;

public sealed partial class GameManager
{
    public readonly string surveyURL = Platform.Settings.SurveyURL;
    public readonly string surveyURLEn = Platform.Settings.SurveyURLEn;

    public void SurveyButtonClick()
    {
        if (userData.isSurveyCompleteUser)
        {
            Ui.Refuse(Localized("이미 설문조사 보상을 받았습니다", "I've already submitted the survey."), 2);
        }
        else if (userDataKeyValue.totalRegionLevelUpCount > 0)
        {
            Sound.PlayUIClickTrue();
            Delay(Time.Scale, InvokeSurveyReward);
            // Set at the click and not with the payment, so a second click during the delay is
            // refused and cannot pay twice.
            userData.isSurveyCompleteUser = true;
            Platform.Device.OpenUrl(Localized(surveyURL, surveyURLEn));
        }
        else
        {
            Ui.Refuse(
                Localized(
                    "설문조사를 작성하려면\n지역 레벨업을 최소 한번 이상 실행해야 합니다!",
                    "You must run a region levelup at least once to survey!"
                ),
                Localized(5, 3)
            );
        }
    }

    public void InvokeSurveyReward()
    {
        DepositCash(Values.surveyRewardCash, imageAndNotice: true, playSound: true);
        Ui.InitOptionPopUp();
        // Saving comes after the deposit, so the reward and the completion flag from the click are
        // stored together.
        SaveUserData(saveLocal: true, saveServer: true);
    }

    public void MailToButtonClick()
    {
        // Without a support address the button opens no mail.
        if (Platform.Settings.SupportMail == "")
            return;

        var device = Platform.Device;
        var subject = Localized(
            "[Corvenhold 문의/제보 메일] 제목입력 ",
            "[Corvenhold CUSTOMER MAIL] enter your subject "
        );
        var body =
            Localized(
                "<메일 문의 시 아래의 유저 정보를 포함해야 합니다>\nBuild Ver : ",
                "<Required Attachments>\nBuild Ver : "
            )
            + $"{device.AppVersion}\nDevice Model : {device.Model}\nDevice OS : {device.OperatingSystem}"
            + $"\nUser ID : {userData.userID}"
            + Localized("\n 이 곳에 문의 내용을 작성해주세요\n => \n\n", "\nPlease enter your request here.\n => \n\n");
        // Subject and body are encoded because a raw "&" or line break would cut the field short.
        // A space becomes %20, and "한" becomes its three UTF-8 bytes, %ED%95%9C.
        device.OpenUrl($"mailto:{Platform.Settings.SupportMail}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");
    }

    /// <summary>Percent-encodes everything but letters and digits.</summary>
    public static string EscapeURL(string url) =>
        string.Concat(
            Encoding.UTF8.GetBytes(url).Select(b => char.IsAsciiLetterOrDigit((char)b) ? $"{(char)b}" : $"%{b:X2}")
        );

    public void MonsterClickAvailable()
    {
        // The flag says that touches are ignored, so its old value is the new state of touch
        // attack: true now means the colliders go on and the flag becomes false.
        var turnOn = userData.isIgnoreMonsterClick;
        foreach (var dungeon in Dungeons.curRegionDungeonsList)
        foreach (var monster in dungeon.curDungeonMonsterList.Concat(dungeon.curDungeonBossMonsterList))
            monster.GetComponent<Collider>()!.Enabled = turnOn;
        userData.isIgnoreMonsterClick = !turnOn;
        if (turnOn)
            Ui.ShowNotice(
                Localized(
                    "터치 어택 ON\n\n이제 몬스터를 터치해서 공격할 수 있습니다",
                    "Touch Attack ON\n\nYou can attack monsters with a touch."
                ),
                3.5f
            );
        else
            Ui.ShowNotice(
                Localized(
                    "터치 어택 OFF\n\n몬스터 터치 어택이 불가능하도록 설정합니다",
                    "Touch Attack OFF\n\nDisable touch attack"
                ),
                3
            );
    }

    public void LowSpecModeToggle()
    {
        // Flipped first, because the camera and the notice below read the new value.
        userData.isLowSpecMode = !userData.isLowSpecMode;
        CameraManager.instance.additionalCamera.Enabled = !userData.isLowSpecMode;
        Ui.ShowNotice(Localized("저사양모드 ", "Low-Spec Mode ") + (userData.isLowSpecMode ? "ON" : "OFF"), 1);
        Dungeons.ToggleDungeonExtraObjs();
    }
}
