/*
 * Shows tips one after another on a single label. Start picks the pair of texts for the device's
 * language, and the ShowTips routine walks through them once. With two tips at 2.5 seconds each it
 * ends after 5 seconds, and the second tip stays on the label.
 */
namespace Corvenhold.Game;

/// <summary>The loading scene's tips. They follow the device's language, as the game has not chosen its own yet.</summary>
public sealed class LoadingText : View
{
    private const float SecondsPerTip = 2.5f;

    public readonly List<string> noticeTextList = [];
    public Label noticeText = null!;
    public string noticeText1 = "";
    public string noticeText2 = "";

    protected override Widget Build() => Layers(noticeText = Text().Outlined()).High(72);

    protected override void Start()
    {
        (noticeText1, noticeText2) = Platform.IsDeviceKorean
            ? (
                "저장데이터 Key 를 분실하면 유저정보를 복구할 수 없습니다!",
                "다양한 의견을 남겨주시면 게임제작에 큰 힘이 됩니다 :D"
            )
            : ("If the key is lost, save data cannot be recovered!", "We need your opinion to be a better game :D");
        noticeTextList.AddRange(noticeText1, noticeText2);
        // Started only once the list is full, because adding to it during the routine's foreach
        // would make the loop throw.
        StartRoutine(ShowTips());
    }

    private IEnumerator<Wait> ShowTips()
    {
        foreach (var tip in noticeTextList)
        {
            noticeText.Text = tip;
            yield return Wait.Seconds(SecondsPerTip);
        }
    }
}
