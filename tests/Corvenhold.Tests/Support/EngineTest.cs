/*
 * Gives engine tests a scene on a fake clock and probes that write their lifecycle calls into one
 * shared journal. A test adds probes, lets the pilot run the scene, and then compares the journal
 * with Happened.
 */
using Microsoft.Extensions.Time.Testing;

namespace Corvenhold.Tests;

/// <summary>An empty scene with a pilot, and a journal for the order in which things happen.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        // The fixed seed makes each run draw the same numbers, and the pilot moves the same clock
        // that the scene reads.
        Scene = new Runtime(WallClock, new Random(1));
        Pilot = new Pilot(WallClock.Advance);
    }

    protected FakeTimeProvider WallClock { get; } = new();
    protected Runtime Scene { get; }
    protected Pilot Pilot { get; }
    protected List<string> Journal { get; } = [];

    protected Probe AddProbe(string name, SceneObject? parent = null) =>
        (parent ?? Scene.Root).Add(new SceneObject(name)).AddComponent(new Probe(name, Journal));

    /// <summary>Asserts what has happened since the last time this was asked.</summary>
    protected void Happened(params string[] entries)
    {
        // Compares the order as well as the entries, then clears them, so each call covers only
        // what came after the one before.
        Assert.Equal(entries, Journal);
        Journal.Clear();
    }

    protected sealed class Probe(string name, List<string> journal) : Component
    {
        public Action? WhenEnabled { get; set; }
        public Action? WhenDisabled { get; set; }
        public Action? EachFrame { get; set; }

        protected override void OnEnable()
        {
            // Written before the callback runs, so whatever the callback sets off appears after
            // this entry.
            journal.Add($"{name} on");
            WhenEnabled?.Invoke();
        }

        protected override void Start() => journal.Add($"{name} start");

        protected override void Update() => EachFrame?.Invoke();

        protected override void OnDisable()
        {
            journal.Add($"{name} off");
            WhenDisabled?.Invoke();
        }

        protected override void OnPause(bool paused) =>
            journal.Add($"{(paused ? "pause" : "resume")} at {Clock.UtcNow:HH:mm}");
    }
}
