/*
 * Plays the game's side of the X clipboard against other programs that answer well, slowly, badly
 * or not at all. A test gets a virtual screen of its own, puts a ClipboardHolder on it as the
 * other program, then reads or hands over through XSelection, or through XClipboard as the game
 * does. What counts is both the result and the time taken, and that a closed helper window is not
 * mistaken for the loss of the game's window.
 */
using System.Diagnostics;
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class ClipboardTests : IDisposable
{
    private const string Text = "WINDOW7 열쇠 ✓";
    /// <summary>
    /// The wait for an answer that will not come, used to measure that giving up happens on time.
    /// Ages is for answers that should come, so that a slow machine does not fail the test.
    /// </summary>
    private static readonly TimeSpan Patience = XClipboard.Patience;
    private static readonly TimeSpan Ages = TimeSpan.FromMinutes(1);

    /// <summary>
    /// xUnit makes a new instance of the class for a test, so selections held in one are not seen
    /// by the next.
    /// </summary>
    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    // Raylib waited for good on a holder that never answers, or that stops half-way through a long text.
    [VirtualScreen.Theory]
    [InlineData(Answer.AtOnce, Text)]
    [InlineData(Answer.InPieces, Text)]
    [InlineData(Answer.OnlyInLatin1, "Café")]
    [InlineData(Answer.Never, null)]
    [InlineData(Answer.StopsHalfWay, null)]
    public void The_clipboard_is_read_as_its_holder_answers_and_never_waited_for_past_the_time_given(
        Answer answer,
        string? read
    )
    {
        using var holder = new ClipboardHolder(screen, answer, read ?? Text);
        using var connection = XSelection.Open(screen.Name)!;

        var watch = Stopwatch.StartNew();
        var text = connection.Read("CLIPBOARD", read is null ? Patience : Ages);

        Assert.Equal(read, text);
        // The lower bound shows that the holder was given its full time, the upper one that the
        // wait ended, with room for a busy machine.
        if (read is null)
            Assert.InRange(watch.Elapsed, Patience, Patience * 3);
    }

    [VirtualScreen.Theory]
    [InlineData(Answer.AtOnce, Text)]
    [InlineData(Answer.Never, "")]
    public void A_paste_from_a_holder_that_never_answers_gives_nothing_and_the_game_plays_on(
        Answer answer,
        string pasted
    )
    {
        using var holder = new ClipboardHolder(screen, answer, Text);
        // Where Read gives null for no answer, Text gives an empty string, which the game can
        // paste as it is.
        Assert.Equal(pasted, new XClipboard(screen.Name).Text);
    }

    [VirtualScreen.Fact]
    public void A_clipboard_that_nothing_holds_is_empty_and_one_that_no_keeper_keeps_is_let_go_at_once()
    {
        using var connection = XSelection.Open(screen.Name)!;
        Assert.Equal(0UL, connection.Owner("CLIPBOARD"));
        Assert.Equal("", connection.Read("CLIPBOARD", Ages));
        // With no keeper to wait for, the hand-over counts as done, so closing the game is not
        // held up.
        Assert.True(connection.HandOver("CLIPBOARD", Text, Ages));
    }

    // Raylib waited for good, as its window closed, on a keeper that never answers.
    [VirtualScreen.Theory]
    [InlineData(Answer.Keeps, Text)]
    [InlineData(Answer.Never, null)]
    public void What_the_game_copied_is_handed_to_the_clipboard_keeper_and_it_is_never_waited_for_past_the_time_given(
        Answer answer,
        string? kept
    )
    {
        // The keeper is found as the owner of this selection, not of CLIPBOARD itself.
        using var keeper = new ClipboardHolder(screen, answer, "", selection: "CLIPBOARD_MANAGER");
        using var connection = XSelection.Open(screen.Name)!;

        var watch = Stopwatch.StartNew();
        Assert.Equal(kept is not null, connection.HandOver("CLIPBOARD", Text, kept is null ? Patience : Ages));

        Assert.Equal(kept, keeper.Kept);
        if (kept is null)
            Assert.InRange(watch.Elapsed, Patience, Patience * 3);
    }

    // Any program may close the window that an answer is to come to, and an error about it was taken for the loss of
    // the game's window, which ended the game.
    [VirtualScreen.Fact]
    public void A_read_whose_window_another_program_closes_ends_at_once_and_the_game_plays_on()
    {
        // The flag is static and may be left over from an earlier test.
        XConnection.ForgetLostWindow();
        using var holder = new ClipboardHolder(screen, Answer.ClosesTheAsker, Text);
        using var connection = XSelection.Open(screen.Name)!;

        var watch = Stopwatch.StartNew();
        Assert.Null(connection.Read("CLIPBOARD", Ages));

        // The read was allowed a minute, so ending within Patience shows that it noticed the
        // closed window and did not run out of time.
        Assert.InRange(watch.Elapsed, TimeSpan.Zero, Patience);
        Assert.True(connection.IsCutOff);
        Assert.False(XConnection.IsWindowLost);
        Assert.Equal("", new XClipboard(screen.Name).Text);
        Assert.False(XConnection.IsWindowLost);
    }

    // Raylib's window still held the clipboard, and would have waited for good on a keeper that never answers.
    [VirtualScreen.Fact]
    public void A_hand_over_whose_window_another_program_closes_lets_the_clipboard_go_and_the_game_plays_on()
    {
        XConnection.ForgetLostWindow();
        using var keeper = new ClipboardHolder(screen, Answer.Never, "", selection: "CLIPBOARD_MANAGER");
        using var copier = new ClipboardHolder(screen, Answer.AtOnce, Text);
        // Opened after the keeper and the copier, so that its window is the newest, the one closed
        // below.
        using var connection = XSelection.Open(screen.Name)!;
        // Makes sure that the clipboard is held at first, or finding no owner at the end would
        // prove nothing.
        Assert.NotEqual(0UL, connection.Owner("CLIPBOARD"));
        ClipboardHolder.CloseNewestWindow(screen);

        var watch = Stopwatch.StartNew();
        Assert.False(connection.HandOver("CLIPBOARD", Text, Ages));

        Assert.InRange(watch.Elapsed, TimeSpan.Zero, Patience);
        Assert.True(connection.IsCutOff);
        Assert.Equal(0UL, connection.Owner("CLIPBOARD"));
        Assert.False(XConnection.IsWindowLost);
    }
}
