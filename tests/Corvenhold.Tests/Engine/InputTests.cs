/*
 * Checks how presses, drags, the wheel and keys find their way to controls and to the world behind
 * them. Tests build a small scene, send input through Pilot or straight into Scene.Input, and let
 * the scene step so that the input is handled. Buttons write their names to the journal, which
 * Happened compares with the expected taps in order. Input sent without a step in between has to
 * be kept until the next one.
 */
using static Corvenhold.Engine.Kit;

namespace Corvenhold.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void Only_the_topmost_control_takes_a_tap_and_covers_and_disabled_buttons_swallow_it()
    {
        var under = Scene.Canvas.Add(NewButton("under"));
        var over = Scene.Canvas.Add(NewButton("over"));
        Scene.Canvas.Add(Layers(Text("A label lets taps through")));
        var middle = Screen.Bounds.Center;

        // Four taps at one spot, of which two count: over takes the first, swallows the second
        // while disabled, under takes the third once over is gone, and the cover swallows the
        // last.
        Pilot.TapAt(middle);
        over.Interactable = false;
        Pilot.TapAt(middle);
        over.Destroy();
        Pilot.TapAt(middle);
        under.With(Cover());
        Pilot.TapAt(middle);

        Happened("over", "under");
        // Tapping by name refuses a button that can't be reached, where tapping a point just has
        // no effect.
        Assert.Throws<InvalidOperationException>(() => Pilot.Tap("under"));
    }

    [Fact]
    public void A_click_shorter_than_a_step_still_counts()
    {
        Scene.Canvas.Add(NewButton("button"));
        Scene.Input.MovePointer(Screen.Bounds.Center);
        // Both clicks are sent before any step runs, so a state that kept only whether the pointer
        // is down would lose them.
        for (var click = 0; click < 2; click++)
        {
            Scene.Input.Press();
            Scene.Input.Release();
        }

        Pilot.Advance(0.1);

        Happened("button", "button");
    }

    [Fact]
    public void A_drag_scrolls_the_list_of_its_direction_and_taps_nothing()
    {
        // The strip scrolls sideways inside a list that scrolls up and down, so both could claim a
        // drag that starts on the strip.
        var strip = ScrollSideways(Row([.. Enumerable.Range(0, 10).Select(i => NewButton($"cell {i}"))]));
        var list = Scene.Canvas.Add(
            Scroll(Column([strip, .. Enumerable.Range(0, 20).Select(i => NewButton($"row {i}"))])).Sized(400, 400)
        );
        var start = new Vector2(300, 580);

        Pilot.Drag(start, start - new Vector2(100, 5));
        // A bar at 1 is at the top, so the list has not moved, though the drag went 5 pixels up as
        // well.
        Assert.True(strip.HorizontalBar > 0 && list.VerticalBar == 1);
        // Starts on the strip again, but mostly upwards, so the list around it has to take the
        // drag.
        Pilot.Drag(start, start - new Vector2(5, 300));
        Assert.True(list.VerticalBar < 1);
        Pilot.TapAt(new(360, 1000));
        Happened();

        Pilot.Tap("row 19");
        Happened("row 19");
        // Back to the top, so that the long turn of the wheel has the whole list to cross. It must
        // stop at the end, 0, and not run past it.
        list.VerticalBar = 1;
        Pilot.TurnWheel(start + new Vector2(0, 200), -100);
        Assert.Equal(0, list.VerticalBar);
    }

    [Fact]
    public void The_world_hears_of_taps_and_can_tell_when_they_were_meant_for_a_popup_that_closed()
    {
        Scene.Camera = Scene.Root.Add(new SceneObject()).AddComponent<Camera>();
        var collider = Scene.Root.Add(new SceneObject().Placed(3, 7)).AddComponent(new Collider(new(1, 1)));
        collider.Released += () => Journal.Add(Input.IsPointerOverUI ? "through the interface" : "in the open");
        // The closing action uses the variable before the dialog exists, so it is declared first.
        // The action runs only on a tap, when it has been set.
        Widget dialog = null!;
        dialog = Scene.Canvas.Add(Dialog("Title", () => dialog.Destroy(), Text("Body")));

        // The first tap closes the dialog, yet the collider still hears the release, and
        // IsPointerOverUI must say that it was meant for the dialog. The second finds the way
        // clear.
        Pilot.Tap(collider.Object);
        Pilot.Tap(collider.Object);

        Happened("through the interface", "in the open");
    }

    [Fact]
    public void An_anchored_button_follows_the_camera()
    {
        Scene.Camera = Scene.Root.Add(new SceneObject()).AddComponent<Camera>();
        Scene.Root.Add(new SceneObject().Placed(0, -20)).Add(new WorldAnchor(NewButton("ledge")).Placed(1, 0));
        Assert.False(Pilot.CanTap("ledge"));

        // The button stands at 1, -20, so it is now one unit right of the camera and two below. At
        // 80 pixels a unit that is 80 right and 160 down from the middle, 360, 720, which gives
        // 440, 880.
        Scene.Camera.Position = new(0, -18, -10);
        Pilot.TapAt(new(440, 880));

        Happened("ledge");
    }

    [Theory]
    [InlineData("the camera moves", true)]
    [InlineData("a popup opens", false)]
    [InlineData("the game pauses", false)]
    public void A_press_follows_its_button_but_ends_with_a_popup_or_a_pause(string meanwhile, bool counts)
    {
        Scene.Camera = Scene.Root.Add(new SceneObject()).AddComponent<Camera>();
        Scene.Root.Add(new WorldAnchor(NewButton("ledge")));
        Scene.Input.MovePointer(Screen.Bounds.Center);
        Scene.Input.Press();
        // The step lets the button take the press before anything changes.
        Pilot.Step();

        // The button moves from under the pointer, which stays still. The release must count all
        // the same, as the press belongs to the button and not to the spot.
        Scene.Camera.Position = new(0, meanwhile == "the camera moves" ? -3 : 0, 0);
        // The popup's button opens under a pointer that is already down. The release must not
        // count as a tap on it either.
        if (meanwhile == "a popup opens")
            Scene.Canvas.Add(new Button(() => Journal.Add("popup")));
        Scene.SetPaused(PauseCause.Minimised, meanwhile == "the game pauses");
        Scene.Input.Release();
        // The pause is over before the next step, so the release is handled in a running game and
        // the press must have ended with the pause itself.
        Scene.SetPaused(PauseCause.Minimised, false);
        Pilot.Step();

        Happened(counts ? ["ledge"] : []);
    }

    [Fact]
    public void A_field_edits_at_its_caret_pastes_one_line_and_composes_Hangul()
    {
        var field = Scene.Canvas.Add(TextField());
        Scene.Clipboard.Text = "X\r\n";

        Pilot.Type(field, "ab");
        // From ab with the caret at the end: Left puts it before b, Backspace removes a, Paste
        // puts in X without its line break, and End goes behind b, leaving Xb.
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Paste, Key.End })
            Pilot.Press(key);
        // The syllable comes in parts over two calls, first the leading consonant, then the vowel
        // and the final one. They must join into a single character.
        Scene.Input.Type("\u1112");
        Scene.Input.Type("\u1161\u11AB");
        Pilot.Step();

        Assert.Equal("Xb한", field.Text);
    }

    /// <summary>
    /// The name serves three ends: the label, the handle by which Pilot finds the button, and the
    /// entry in the journal.
    /// </summary>
    private Button NewButton(string name) => PrimaryButton(name, () => Journal.Add(name)).Named(name).Sized(200, 80);
}
