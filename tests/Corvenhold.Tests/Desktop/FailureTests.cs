/*
 * Follows a failure from where it is thrown to what the player is told. Failures.Report saves a
 * game that it is given and words the message; a fault on another thread goes through Raise and
 * waits for the game thread to take it up. FaultHandOver is the one-time exchange behind such a
 * handover, tested on instances of its own. The rest covers the ways out: telling the game's own X
 * errors from others, choosing a dialog tool, restarting in software and wrapping the error text.
 */
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class FailureTests
{
    [Fact]
    public void A_game_that_fails_between_steps_is_saved_as_it_stands_and_the_player_told_where_the_log_is()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 2));
        game.Step(10);
        // Changed after the last step, so the saved total can match only if Report itself saves.
        Totals.totalCoin += 1234;

        var said = Failures.Report(new InvalidOperationException("a painter failed"), game.App);

        Assert.Equal(Totals.totalCoin, game.Saved!.totalCoin);
        Assert.Contains("The game was saved just before", said.English);
        Assert.Contains(GameLog.Place, said.English);
        Assert.Contains(GameLog.Place, said.Korean);
    }

    [Fact]
    public void A_game_cut_short_in_a_step_keeps_its_last_save()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 2));
        game.Step(10);
        var before = game.Saved!.totalCoin;
        // The posted action runs within the next step and throws after changing the coins, which
        // leaves the state half-changed.
        game.App.Runtime.Post(() =>
        {
            Totals.totalCoin += 1234;
            throw new InvalidOperationException("a step failed half-way");
        });
        var fault = Assert.Throws<InvalidOperationException>(() => game.Step());

        // Given no game, Report has nothing to save, so the coins added by the broken step stay
        // out of the save.
        var said = Failures.Report(fault, game: null);

        Assert.Equal(before, game.Saved!.totalCoin);
        Assert.Contains("could not be saved", said.English);
    }

    [Fact]
    public void A_fault_on_a_painter_reaches_the_thread_that_owns_the_texture()
    {
        var broken = new Sprite(
            "broken",
            64,
            4096,
            _ => throw new InvalidOperationException("the sky would not paint")
        );
        var written = 0;

        // The painter's exception may arrive wrapped in another, hence ThrowsAny here and
        // GetBaseException below.
        var fault = Assert.ThrowsAny<Exception>(() => BandedPainting.Paint(broken, 64, 4096, (_, _) => written++));

        Assert.Contains("the sky would not paint", fault.GetBaseException().Message);
    }

    [Fact]
    public void A_fault_of_another_thread_is_taken_up_by_the_game_thread_once()
    {
        var other = new Thread(() => Failures.Raise(new InvalidOperationException("the sound card's thread failed")));
        other.Start();
        // Waits until the fault has been raised, or the check below could come too early and find
        // nothing.
        other.Join();

        var taken = Assert.Throws<FaultElsewhereException>(Failures.ThrowIfRaised);

        Assert.Equal("the sound card's thread failed", taken.InnerException!.Message);
        // Must not throw again: taking the fault up has cleared it, which also keeps this shared
        // state from failing later tests.
        Failures.ThrowIfRaised();
    }

    [Fact]
    public void A_fault_of_another_thread_after_the_first_or_once_the_game_is_ending_is_handed_back_to_be_logged()
    {
        Exception first = new InvalidOperationException("first"),
            second = new InvalidOperationException("second"),
            late = new InvalidOperationException("late");
        // The first fault is accepted and the second turned away while it waits. Taking the first
        // does not open the exchange again: a late one is still refused, and false tells its
        // thread to log it itself.
        var failing = new FaultHandOver();
        Assert.True(failing.Raise(first));
        Assert.False(failing.Raise(second));
        Assert.Same(first, failing.Take());
        Assert.False(failing.Raise(late));
        Assert.Null(failing.Take());

        var quitting = new FaultHandOver();
        Assert.True(quitting.Raise(first));
        // Ending returns a fault that is still waiting, so that it is not lost, and closes the
        // exchange to later ones.
        Assert.Same(first, quitting.StopTakingUp());
        Assert.False(quitting.Raise(late));
        Assert.Null(quitting.Take());
    }

    [Fact]
    public void A_failing_thread_speaks_for_itself_only_where_the_game_thread_is_stuck_and_then_alone()
    {
        var fault = new InvalidOperationException("the sound card's thread failed");
        // The game thread has already stopped taking faults up, so it is not stuck, and the
        // failing thread must stay silent.
        var cannotStart = new FaultHandOver();
        cannotStart.StopTakingUp();
        cannotStart.Raise(fault);
        Assert.False(cannotStart.IsLeftToSay(TimeSpan.FromMilliseconds(20)));

        var stuck = new FaultHandOver();
        stuck.Raise(fault);
        // Nobody takes the fault within the 20 milliseconds, so the failing thread may speak. That
        // uses the fault up: the game thread then finds nothing, and asking again gives false, so
        // the player is told once.
        Assert.True(stuck.IsLeftToSay(TimeSpan.FromMilliseconds(20)));
        Assert.Null(stuck.Take());
        Assert.False(stuck.IsLeftToSay(TimeSpan.Zero));
    }

    // The server gave this program the identifiers from 0x200000 on; another program's window came from 0x400000.
    [Theory]
    [InlineData(3, 0x200007, true)]
    [InlineData(9, 0x200007, true)]
    [InlineData(9, 0x20000c, true)]
    [InlineData(3, 0x400001, false)]
    [InlineData(9, 0x400001, false)]
    [InlineData(3, 0x1da, false)]
    [InlineData(3, 0, false)]
    [InlineData(8, 0x200007, false)]
    public void Only_an_error_about_a_window_or_drawable_of_the_game_s_own_is_taken_for_the_loss_of_its_window(
        byte errorCode,
        ulong resource,
        bool isOurs
    ) => Assert.Equal(isOurs, XConnection.IsAboutOurs(errorCode, (nuint)resource, 0x200000, 0x1fffff));

    [Theory]
    [InlineData(
        "zenity kdialog xmessage",
        true,
        "zenity",
        "--error --no-markup --width=520 --title Corvenhold: 오류로 멈춤 --text <b>막힘</b>"
    )]
    [InlineData("kdialog xmessage", false, "kdialog", "--title Corvenhold: stopped by an error --error <b>stuck</b>")]
    [InlineData("xmessage", true, "xmessage", "-center -title Corvenhold: stopped by an error -buttons OK:0 -file -")]
    [InlineData("", false, null, null)]
    public void The_desktop_s_own_dialog_tool_says_it_with_nothing_read_as_markup_or_an_option(
        string installed,
        bool isKorean,
        string? tool,
        string? arguments
    )
    {
        // The lookup answers from the row's list and not from the machine, so the result is the
        // same wherever the test runs. Where several tools are listed the expected one is zenity
        // before kdialog before xmessage, and with none there is no command.
        var command = DialogBox.Command(
            Words.Stopped,
            new("<b>막힘</b>", "<b>stuck</b>"),
            isKorean,
            installed.Split(' ').Contains
        );

        Assert.Equal(tool, command?.FileName);
        Assert.Equal(arguments, command is null ? null : string.Join(' ', command.ArgumentList));
        // Its fonts seldom have Hangul: it is given the English text on its input.
        Assert.Equal(tool == "xmessage", command?.RedirectStandardInput ?? false);
    }

    /// <summary>
    /// The variable marks a game that has already been restarted; when it is set, another restart
    /// would go round for good. Away from Linux the answer is false for all rows.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("1", false)]
    public void A_driver_without_the_right_OpenGL_starts_the_game_again_in_software_once(
        string? variable,
        bool restarts
    ) => Assert.Equal(restarts && OperatingSystem.IsLinux(), SoftwareRendering.ShouldRestart(variable));

    [Fact]
    public void A_message_is_wrapped_between_words_and_a_path_wider_than_a_line_after_a_folder()
    {
        // At ten units a character, a line holds fifteen. The path has 28 and must be split:
        // "/a/very/long/" is 130 wide and "path/" would make it 180, while "path/to/the/log" fills
        // exactly 150 and still fits.
        var lines = ErrorWindow.Page.Wrap(
            "The log: /a/very/long/path/to/the/log\nOK",
            text => text.Length * 10,
            width: 150
        );

        Assert.Equal(["The log:", "/a/very/long/", "path/to/the/log", "OK"], lines);
    }
}
