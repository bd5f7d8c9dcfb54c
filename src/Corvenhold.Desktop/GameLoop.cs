using System.Diagnostics;

namespace Corvenhold.Desktop;

/// <summary>Runs a game in the window: input, fixed steps, a picture, and a rest until the next frame is due.</summary>
public sealed class GameLoop : IDisposable
{
    private const double FrameSeconds = 1.0 / Time.StepsPerSecond;
    private const int MinimisedRestMilliseconds = 100;
    private const int LongestRestMilliseconds = 5;

    private readonly GameWindow window;
    private readonly StopSignals signals = new();
    private readonly Speaker speaker = new();
    private readonly InputReader input;
    private readonly StepPacer pacer = new();
    private readonly Frame frame = new();
    private readonly Stopwatch watch = new();
    private double steppedAt;
    private double frameDueAt;

    public GameLoop(GameWindow window, GameHost host)
    {
        this.window = window;
        App = new GameApp(host with { Connect = Connect }, new Random());
        input = new InputReader(window, App.Runtime.Input);
        watch.Start();
    }

    public GameApp App { get; }

    private double Now => watch.Elapsed.TotalSeconds;

    public void Run()
    {
        while (!App.HasQuit)
            RunFrame();
    }

    public void RunFrame()
    {
        input.Poll();
        if (input.IsCloseRequested || signals.IsRaised)
            App.RequestExit();
        App.Runtime.SetPaused(PauseCause.Minimised, window.IsMinimised);
        speaker.IsPaused = window.IsMinimised;
        if (window.IsMinimised)
            Idle();
        else
            Play();
    }

    public void Dispose()
    {
        speaker.Dispose();
        App.Dispose();
        signals.Dispose();
    }

    private void Connect(Runtime runtime)
    {
        runtime.Font = window.Fonts;
        runtime.Clipboard = new SystemClipboard();
        speaker.Play(runtime.Mixer);
    }

    private void Idle()
    {
        // The game is paused, but one that is quitting still has to finish.
        App.Step();
        Thread.Sleep(MinimisedRestMilliseconds);
        steppedAt = Now;
    }

    private void Play()
    {
        var now = Now;
        App.FrameSeconds = (float)(now - steppedAt);
        for (var steps = pacer.StepsFor(now - steppedAt); steps > 0; steps--)
            App.Step();
        steppedAt = now;

        App.Runtime.Draw(frame);
        window.Draw(frame);
        window.Present();
        Rest();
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
