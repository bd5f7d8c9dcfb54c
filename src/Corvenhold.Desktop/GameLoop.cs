using System.Diagnostics;

namespace Corvenhold.Desktop;

/// <summary>Runs a game in the window: input, fixed steps, a picture, and a rest until the next frame is due.</summary>
public sealed class GameLoop : IDisposable
{
    public const string PlayableMessage = "The game is on screen";

    private const double FrameSeconds = 1.0 / Time.StepsPerSecond;
    private const int MinimisedRestMilliseconds = 100;
    private const int LongestRestMilliseconds = 5;

    private readonly GameWindow window;
    private readonly StopSignals signals = new();
    private readonly Speaker speaker = new();
    private readonly InputReader input;
    private readonly StepPacer pacer = new();
    private readonly Frame frame = new();

    // One for the window's life: it knows when the game itself holds the clipboard.
    private readonly IClipboard clipboard = OperatingSystem.IsLinux() ? new XClipboard() : new SystemClipboard();
    private readonly Stopwatch watch = new();
    private double frameBegunAt;
    private double frameDueAt;
    private bool wasPlayable;
    private bool isChangingGame;

    public GameLoop(GameWindow window, GameHost host, Random random)
    {
        this.window = window;
        App = new GameApp(host with { Connect = Connect }, random);
        input = new InputReader(window, App.Runtime.Input);
        watch.Start();
    }

    public GameApp App { get; }

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Plays until the game quits. What fails on the way ends the process, saying so.</summary>
    public void Run()
    {
        XConnection.Watch(SaveIfWhole);
        try
        {
            while (!App.HasQuit)
            {
                RunFrame();
                Failures.ThrowIfRaised();
                if (XConnection.IsWindowLost && SaveIfWhole())
                    Failures.End();
            }
            Failures.StopTakingUp();
        }
        // Whatever escapes a frame ends the game, from here, the one place that knows whether the game stands whole
        // between two steps and may be saved, or was cut short in one and must not be written over the last save.
        catch (Exception fault)
        {
            // From now on a stop signal ends the process, also while the window says what happened, and the music
            // does not play on under it.
            signals.Dispose();
            speaker.Dispose();
            XConnection.StopSaving();
            Failures.Land(fault, WholeGame);
        }
    }

    public void RunFrame()
    {
        Listen();
        var elapsed = Now - frameBegunAt;
        frameBegunAt += elapsed;
        if (window.IsMinimised)
        {
            Idle();
            return;
        }
        Play(elapsed);
        Rest();
    }

    /// <summary>Takes in what the player and the system have done.</summary>
    public void Listen()
    {
        input.Poll();
        if (signals.IsRaised)
            RequestExit(byPlayer: false);
        else if (input.TakeCloseRequest())
            RequestExit(byPlayer: true);
    }

    /// <summary>Takes the steps that are due after so many seconds, and shows the result.</summary>
    public void Play(double seconds)
    {
        SetPaused(false);
        App.FrameSeconds = (float)seconds;
        for (var steps = pacer.StepsFor(seconds); steps > 0; steps--)
            Step();

        App.Runtime.Draw(frame);
        window.Draw(frame, waitsForPictures: !wasPlayable);
        window.Present();
        if (!wasPlayable && (wasPlayable = App.IsPlayable))
        {
            Log.Information(PlayableMessage);
            // Loading leaves much more garbage than play ever makes, and the heap would keep its room for good.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    /// <summary>What a minimised window does in place of a frame.</summary>
    public void Idle()
    {
        SetPaused(true);
        // The game is paused, but one that is quitting still has to finish.
        Step();
        Thread.Sleep(MinimisedRestMilliseconds);
        frameBegunAt = Now;
    }

    public void Dispose()
    {
        speaker.Dispose();
        App.Dispose();
        signals.Dispose();
    }

    // What changes the game marks it as changing until it is done, and one that throws leaves the mark standing.
    private void Step()
    {
        isChangingGame = true;
        App.Step();
        isChangingGame = false;
    }

    private void RequestExit(bool byPlayer)
    {
        isChangingGame = true;
        App.RequestExit(byPlayer);
        isChangingGame = false;
    }

    private GameApp? WholeGame => isChangingGame ? null : App;

    private bool SaveIfWhole()
    {
        if (isChangingGame)
            return false;
        Failures.SaveBeforeEnding(App);
        return true;
    }

    private void Connect(Runtime runtime)
    {
        runtime.Font = window.Fonts;
        runtime.Clipboard = clipboard;
        speaker.Play(runtime.Mixer);
    }

    private void SetPaused(bool paused)
    {
        App.Runtime.SetPaused(PauseCause.Minimised, paused);
        speaker.IsPaused = paused;
    }

    private void Rest()
    {
        frameDueAt = Math.Max(frameDueAt + FrameSeconds, Now - FrameSeconds / 2);
        while ((int)((frameDueAt - Now) * 1000) is > 0 and var milliseconds)
        {
            // Looking at the mouse between naps places each press nearer to where it was made.
            input.Poll();
            Thread.Sleep(Math.Min(milliseconds, LongestRestMilliseconds));
        }
    }
}
