/*
 * Checks which callbacks scene objects receive as they are shown, hidden, removed and destroyed,
 * also when a callback itself changes the tree. Probes write their callbacks to the journal, and
 * Happened compares the entries since the last check or clearing, in order. Pilot steps the scene,
 * which is when start and frame callbacks run.
 */
namespace Corvenhold.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Callbacks_run_only_on_a_real_change_and_start_runs_once()
    {
        var parent = AddProbe("parent");
        var child = AddProbe("child", parent.Object);
        child.Object.SetActive(true);
        Happened("parent on", "child on");

        parent.Object.SetActive(false);
        // Under a hidden parent the child's own switch changes nothing in the hierarchy, so it
        // adds no entries. Nor does the step add a start, because both were hidden before their
        // first step.
        child.Object.SetActive(false);
        child.Object.SetActive(true);
        Pilot.Step();
        Happened("parent off", "child off");

        for (var showing = 0; showing < 2; showing++)
        {
            parent.Object.SetActive(true);
            Pilot.Step();
            parent.Object.SetActive(false);
        }
        Assert.Equal(["parent start", "child start"], Journal.Where(entry => entry.EndsWith("start")));
    }

    [Fact]
    public void An_object_may_hide_itself_while_it_is_being_shown()
    {
        var popup = AddProbe("popup");
        var child = AddProbe("child", popup.Object);
        popup.Object.SetActive(false);
        Journal.Clear();
        // The child already counts as active when this runs, but its own callback has not come
        // yet. Since the popup hides again first, the child must hear neither on nor off.
        popup.WhenEnabled = () =>
        {
            Assert.True(child.Object.ActiveInHierarchy);
            popup.Object.SetActive(false);
        };

        popup.Object.SetActive(true);

        Happened("popup on", "popup off");
        Assert.False(child.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_being_hidden_stops_running()
    {
        var popup = AddProbe("popup");
        var dialog = AddProbe("dialog", popup.Object);
        Pilot.Step();
        Journal.Clear();
        dialog.EachFrame = () => Journal.Add("frame");
        // Hides the child from within the parent's callback, before the child's own turn. It must
        // still get its off exactly once, and its frame callback must stop.
        popup.WhenDisabled = () => dialog.Object.SetActive(false);

        popup.Object.SetActive(false);
        Pilot.Step();

        Happened("popup off", "dialog off");
    }

    [Fact]
    public void Removing_a_sibling_during_a_showing_skips_nobody()
    {
        var list = new SceneObject();
        var (first, second, third) = (AddProbe("1", list), AddProbe("2", list), AddProbe("3", list));
        // The list is outside the scene until it is added below, so the probes are enabled then.
        // Destroying the first from the second's callback shifts the third down, which a plain
        // walk by index would skip.
        second.WhenEnabled = first.Object.Destroy;

        Scene.Root.Add(list);

        Assert.True(third.IsRunning);
    }

    [Fact]
    public void A_destroyed_object_reads_as_none_and_stays_quiet()
    {
        var parent = AddProbe("parent");
        var child = AddProbe("child", parent.Object);
        child.EachFrame = () => Journal.Add("frame");
        child.Delay(0.1f, () => Journal.Add("late"));
        Journal.Clear();

        parent.Object.Destroy();
        // A repeated Destroy and a later SetActive must both be without effect, and the delayed
        // call must not fire.
        parent.Object.Destroy();
        child.Object.SetActive(true);
        Pilot.Advance(1);

        Happened("parent off", "child off");
        // The references still point to objects; it is the == operator that makes a destroyed one
        // equal to null, so Assert.Null would not do.
        Assert.True(child == null);
        Assert.True(parent.Object == null);
    }

    [Fact]
    public void The_first_manager_registers_even_when_hidden_and_does_not_outlive_the_game()
    {
        var first = new SceneObject().Hidden().AddComponent<Manager>();
        var second = Scene.Root.Add(new SceneObject()).AddComponent<Manager>();

        Assert.Same(first, Manager.instance);
        Assert.True(second.Object.IsDestroyed);

        // The instance is static, so it would reach into the next game if disposal did not clear
        // it.
        Scene.Dispose();
        Assert.Null(Manager.instance);
    }

    private sealed class Manager : Singleton<Manager>;
}
