namespace Corvenhold.Game;

/// <summary>The server's version record: the switches that the operator changes without a new build.</summary>
public sealed class AppVersion
{
    public string currentAppVersion = Platform.Device.AppVersion;
    public string noticeText =
        "새로운 버전 출시!\n\n스토어에 업데이트 버튼이 보이지 않는다면\n페이지를 새로고침 해보세요!";
    public string noticeTextEn = "New version available!\n\nIf you don't see the update button,\nrefresh store page!";
    public bool versionCheckBeforeStart = true;
    public bool vireoAdsMode;
    public bool couponActivate;
    public int couponCashReward;
    public string couponText = "쿠폰";
    public string couponTextEn = "coupon";
    public string couponAvailableDate = TimeStamp.Today;
}
