namespace Corvenhold.Tests;

internal static class NoticeTaps
{
    /// <summary>Taps a button, and returns the notice that follows, if any, after dismissing it.</summary>
    public static string? TapAndRead(this GameDriver game, string button)
    {
        game.Tap(button);
        var notice = Ui.noticePopUp.ActiveSelf ? Ui.noticeText.Text : null;
        game.DismissNotice();
        return notice;
    }

    public static void WaitOutNotice(this GameDriver game) => game.AdvanceUntil(() => !Ui.noticePopUp.ActiveSelf);

    /// <summary>Checks the notice and waits until it has gone.</summary>
    public static void ReadNotice(this GameDriver game, string text)
    {
        Assert.True(Ui.noticePopUp.ActiveSelf);
        Assert.Contains(text, Ui.noticeText.PlainText);
        game.WaitOutNotice();
    }
}
