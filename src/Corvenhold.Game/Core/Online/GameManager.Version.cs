/*
 * Asks the server for the version record and acts on it in two ways: it sends players with a
 * different build to the store, and it pays out the coupon. InitGameData starts the first through
 * CheckAppVersion, and CheckCouponActivate starts the second. Both go through FetchVersion and
 * carry on in its callback, which gets null when the answer has no record.
 */
namespace Corvenhold.Game;

public sealed partial class GameManager
{
    public const string VersionPath = "VersionControl" + jsonExtention;

    private const float UpdateNoticeSeconds = 3;

    public void CheckAppVersion()
    {
        if (!Platform.IsOnline)
            return;

        FetchVersion(version =>
        {
            // The pattern also rejects null, so a failed fetch lets the game go on. The versions
            // are compared for equality only, so a build newer than the record's is sent to the
            // store too.
            if (
                version is not { versionCheckBeforeStart: true }
                || version.currentAppVersion == Platform.Device.AppVersion
            )
                return;

            // While this panel is active MayOfferIdleCoins is false, so resuming during the wait
            // opens no new idle-coin offer.
            Ui.loadingScreenPanel.SetActive(true);
            Ui.ShowNotice(Localized(version.noticeText, version.noticeTextEn), UpdateNoticeSeconds, touchBlock: true);
            Delay(UpdateNoticeSeconds, GoToUpdateURLAndExit);
        });
    }

    public void GoToUpdateURLAndExit()
    {
        Platform.Device.OpenUrl(Values.appUrl);
        Platform.Quit();
    }

    public void CheckCouponActivate()
    {
        // Taken when the request is made, so an answer that arrives after midnight is still judged
        // by, and recorded under, the day it was asked for.
        var today = TimeStamp.Today;
        if (Platform.IsOnline)
            FetchVersion(version => RedeemCoupon(version, today));
        else
            Ui.ShowNotice(
                Localized(
                    "인터넷에 연결되어 있지 않아 쿠폰정보를 확인할 수 없습니다!",
                    "Unable to check coupon information because internet connection failed!"
                ),
                3.5f
            );
    }

    private void RedeemCoupon(AppVersion? version, string today)
    {
        // Read when the answer arrives, so text edited in the meantime is what counts. Dates are
        // compared as strings, so couponAvailableDate has to be in the yyyy-MM-dd form of
        // TimeStamp.Today.
        var typed = Ui.curCouponInputField.Text;
        if (version is null)
            Ui.ShowNotice(
                Localized(
                    "서버와의 연결에 실패하여 쿠폰정보를 확인할 수 없습니다!",
                    "Unable to verify coupon information due to server connection failure!"
                ),
                3.5f
            );
        else if (!version.couponActivate)
            Ui.ShowNotice(Localized("진행중인 쿠폰 이벤트가 없습니다!", "No coupon event in progress!"), 2.5f);
        else if (typed != Localized(version.couponText, version.couponTextEn))
            Ui.Refuse(Localized("쿠폰정보가 정확하지 않습니다!", "Coupon information is incorrect!"), 1.5f);
        else if (today != version.couponAvailableDate)
            Ui.Refuse(Localized("유효한 쿠폰이 아닙니다!", "Not a valid coupon!"), 1.5f);
        else if (today == userData.lastCouponRewardDate)
            Ui.Refuse(Localized("이미 해당 쿠폰으로 보상을 받았습니다!", "You've already been rewarded."), 2);
        else
        {
            DepositCash(version.couponCashReward, imageAndNotice: true, playSound: true);
            Ui.couponInputPopUp.SetActive(false);
            userData.lastCouponRewardDate = today;
        }
    }

    private static void FetchVersion(Action<AppVersion?> answered) =>
        Platform.Server.Get<AppVersion>(VersionPath, answer => answered(answer.Record));
}
