using System.Collections.Concurrent;

namespace Corvenhold.Engine;

/// <summary>One running scene with its clocks. Only one exists at a time; making another ends the one before.</summary>
public sealed partial class Runtime : IDisposable
{
    private readonly Queue<Component> awaitingStart = [];
    private readonly ConcurrentQueue<Action> posted = [];

    public Runtime(TimeProvider clock, Random random)
    {
        Current?.Dispose();
        Current = this;
        Clock = clock;
        Random = random;
        lastSeenAt = clock.GetUtcNow();
        Input = new InputRouter(this);
        Root.Add(Canvas);
    }

    public event Action? Disposed;

    public static Runtime Current { get; private set; } = null!;

    public SceneObject Root { get; } = SceneObject.MakeRoot(new SceneObject());
    public TimeProvider Clock { get; }

    /// <summary>Settable so that a test can script the next draws.</summary>
    public Random Random { get; set; }

    /// <summary>The camera that the world is seen through; without one only the interface is drawn.</summary>
    public Camera? Camera { get; set; }
    public Atmosphere Atmosphere { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>Turns the text authored on a label into the player's language.</summary>
    public Func<string, string> Translate { get; set; } = text => text;
    public bool IsDisposed { get; private set; }

    internal long FrameCount { get; private set; }
    internal double GameTime { get; private set; }
    internal double RealTime { get; private set; }
    internal float DeltaTime { get; private set; } = Time.RealDelta;
    internal float TimeScale { get; set; } = 1;
    internal LiveList<Component> Updating { get; } = new();
    internal LiveList<Animator> Animators { get; } = new();
    internal List<Routine> Routines { get; } = [];

    /// <summary>Hands work to the main thread, for a later step. The only member that another thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances the game by a sixtieth of a second; while it is paused, at most a takeover.</summary>
    public void Step()
    {
        NoticeSleep();
        if (IsPaused)
        {
            StepTakeover();
            return;
        }

        FrameCount++;
        DeltaTime = Time.RealDelta * TimeScale;
        GameTime += (double)TimeScale / Time.StepsPerSecond;
        RealTime += 1.0 / Time.StepsPerSecond;

        RunStarts();
        RunPosted();
        Input.Dispatch();
        RunStarts();
        RunUpdates();
        RunRoutines();
        RunAnimators();
        RunStarts();
        Mixer.Follow();
        BeginRequestedTakeover();
    }

    /// <summary>Runs the work posted so far. A step does this itself; a paused game that is quitting needs it too.</summary>
    public void RunPosted()
    {
        // What these actions post in turn waits for the next step.
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            action();
    }

    /// <summary>Destroys the scene without running its disable callbacks, as the end of a process would.</summary>
    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        Root.Destroy();
        Disposed?.Invoke();
    }

    internal void QueueStart(Component component) => awaitingStart.Enqueue(component);

    private void RunStarts()
    {
        while (awaitingStart.TryDequeue(out var component))
            component.RunStart();
    }

    private void RunUpdates()
    {
        for (int i = 0, count = Updating.Count; i < count; i++)
            Updating[i]?.RunUpdate();
        Updating.Sweep();
    }

    private void RunRoutines()
    {
        for (var i = 0; i < Routines.Count; i++)
        {
            var routine = Routines[i];
            if (routine.IsDue(this) && routine.IsRunning)
                routine.Resume(this);
        }
        // Ended routines are only skipped, so clearing them out can wait.
        if (FrameCount % 8 == 0)
            Routines.RemoveAll(routine => !routine.IsRunning);
    }

    private void RunAnimators()
    {
        for (int i = 0, count = Animators.Count; i < count; i++)
            Animators[i]?.Advance(DeltaTime);
        Animators.Sweep();
    }
}
