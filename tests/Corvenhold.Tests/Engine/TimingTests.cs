/*
 * Checks how waits, routines, delayed calls, pauses and animations follow the scene's steps of a
 * sixtieth of a second. Repeat writes an entry and then waits, so the journal shows when a routine
 * ran and in which order. Pilot moves the clock and the steps together, whereas WallClock alone
 * moves time without steps. StartSaveLoop prepares the pause tests with a routine that is due
 * after 30 real seconds.
 */
namespace Corvenhold.Tests;

public sealed class TimingTests : EngineTest
{
    /// <summary>
    /// Scaled waits divide by the time scale: 1 s at scale 2 takes 30 steps, while a real second
    /// takes 60 at any scale. A wait of zero still costs one step.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, 1, 6)]
    [InlineData(1f, false, 2, 30)]
    [InlineData(1f, true, 2, 60)]
    [InlineData(0f, false, 1, 1)]
    public void A_wait_lasts_its_steps(float seconds, bool real, float timeScale, int steps)
    {
        Time.Scale = timeScale;
        var routine = AddProbe("owner")
            .StartRoutine(Repeat("tick", real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), times: 1));

        Pilot.AdvanceUntil(() => !routine.IsRunning);

        Assert.Equal(steps, Time.Frame);
    }

    [Fact]
    public void Routines_resume_after_the_frame_callbacks_in_starting_order_and_once_per_step()
    {
        var owner = AddProbe("owner");
        Pilot.Step();
        Journal.Clear();
        owner.StartRoutine(Repeat("a", Wait.Seconds(0.001f)));
        owner.EachFrame = () =>
        {
            Journal.Add("frame");
            // Clears itself so that the second routine is started only once.
            owner.EachFrame = null;
            owner.StartRoutine(Repeat("b", Wait.Frame));
        };

        Pilot.Step();
        // StartRoutine runs a routine up to its first wait at once, which gives the first "a" and
        // the "b". The last "a" resumes after the frame callbacks; "b", started during this step,
        // has to wait for the next one.
        Happened("a", "frame", "b", "a");
        Pilot.Step();
        Happened("a", "b");
    }

    [Fact]
    public void Hiding_ends_routines_for_good_but_not_delayed_calls()
    {
        var owner = AddProbe("owner");
        owner.StartRoutine(Repeat("routine", Wait.Frame));
        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        owner.Delay(0.5f, () => Journal.Add("delayed"));
        owner.Delay(0.5f, () => Journal.Add("delayed"));
        // The routine is already gone, as showing the owner again did not revive it. The two
        // delayed calls are still pending and must survive this second hiding.
        owner.Object.SetActive(false);
        Journal.Clear();

        // A routine started on a hidden owner must not even reach its first entry, which would
        // otherwise be written at once.
        owner.StartRoutine(Repeat("never", Wait.Frame));
        Pilot.Advance(1);

        Happened("delayed", "delayed");
    }

    [Fact]
    public void A_routine_that_restarts_itself_leaves_one_running()
    {
        var owner = AddProbe("owner");
        Routine? handle = null;
        var runs = 0;

        // The first run restarts itself before this call has returned. The inner run must be the
        // one left in the handle: if both ticked, or Stop reached the wrong one, there would be
        // more than the 30 ticks of the first half second.
        owner.Restart(ref handle, Restarting());
        Pilot.Advance(0.5);
        handle.Stop();
        Pilot.Advance(0.5);

        Assert.Equal(30, Journal.Count(entry => entry == "tick"));

        IEnumerator<Wait> Restarting()
        {
            if (++runs == 1)
                owner.Restart(ref handle, Restarting());
            while (true)
            {
                yield return Wait.Frame;
                Journal.Add("tick");
            }
        }
    }

    [Fact]
    public void Overlapping_pauses_are_one_and_the_resume_comes_before_overdue_routines()
    {
        StartSaveLoop();

        Scene.SetPaused(PauseCause.Minimised, true);
        Scene.SetPaused(PauseCause.Takeover, true);
        Pilot.Advance(120);
        // Lifting one cause leaves the other in force, so there is no resume yet and the save
        // stays silent although its 30 s are long over.
        Scene.SetPaused(PauseCause.Minimised, false);
        Pilot.Step();
        Happened("pause at 00:00");

        Scene.SetPaused(PauseCause.Takeover, false);
        Pilot.Step();
        Happened("resume at 00:02", "save");
    }

    [Fact]
    public void A_system_sleep_is_a_pause_from_before_it_began()
    {
        StartSaveLoop();

        // The clock jumps with no steps in between, and the next step has to report the pause with
        // the time before the jump.
        WallClock.Advance(TimeSpan.FromHours(3));
        Pilot.Step();

        Happened("pause at 00:00", "resume at 03:00", "save");
    }

    [Fact]
    public void Steps_follow_the_clock_at_any_frame_rate_and_catch_up_is_bounded()
    {
        var pacer = new StepPacer();

        // 1440 frames at 144 a second are 10 s, hence 600 steps with none lost to rounding. A
        // single frame of 10 s is capped, and the time beyond the cap is dropped, as the next
        // frame gets one step again.
        Assert.Equal(600, Enumerable.Range(0, 1440).Sum(_ => pacer.StepsFor(1.0 / 144)));
        Assert.Equal(StepPacer.MostStepsPerFrame, pacer.StepsFor(10));
        Assert.Equal(1, pacer.StepsFor(1.0 / 60));
    }

    [Fact]
    public void A_trigger_during_its_own_clip_is_latched_and_events_need_no_renderer()
    {
        var graph = new AnimationGraph(
            [new("Rest", 1, (_, _) => { }) { Loops = true }, new("Swing", 0.4f, (_, _) => { }) { Event = "Hit" }],
            [new("Rest", "Swing") { Trigger = "Go" }, new("Swing", "Rest") { AtEnd = true }]
        );
        // The model's factory throws, so the test passes only if animation and its events work
        // without loading the model.
        var figure = Scene.Root.Add(
            new Figure(new Model("dummy", () => throw new InvalidOperationException()) { Graph = graph })
        );
        var animator = figure.AddComponent(new Animator(figure));
        animator.EventRaised += Journal.Add;

        animator.SetTrigger("Go");
        Pilot.Advance(0.15);
        // Set while the 0.4 s swing is still running. The trigger has to be kept until the figure
        // is back at rest, where it starts one more swing and so one more hit.
        animator.SetTrigger("Go");
        Pilot.Advance(0.1);
        Happened("Hit");
        Pilot.Advance(2);
        Happened("Hit");
    }

    private void StartSaveLoop()
    {
        AddProbe("owner").StartRoutine(Repeat("save", Wait.RealSeconds(30)));
        Pilot.Step();
        Journal.Clear();
    }

    private IEnumerator<Wait> Repeat(string entry, Wait wait, int times = int.MaxValue)
    {
        // The entry is written before the wait, so it appears when the routine starts and again
        // after each completed wait.
        for (var i = 0; i < times; i++)
        {
            Journal.Add(entry);
            yield return wait;
        }
    }
}
