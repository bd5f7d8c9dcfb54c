/*
 * Turns dice rolls into taps, holds, drags, wheel turns and typing. Targets come from Controls,
 * from colliders in the world or from anywhere on the screen. Gestures at a point go through Aim
 * before they are carried out, which writes the trail and tells the Inspector what was touched.
 * TapAt also counts the tap for Play and for the Coverage.
 */
namespace Corvenhold.Playtest;

// What a player can do with the mouse and the keyboard.
internal sealed partial class Monkey
{
    // No e-mail address: signing up hashes the password on another thread, and the round would not repeat.
    private static readonly string[] Words =
    [
        StartingSaves.Password,
        StartingSaves.Coupon,
        StartingSaves.OtherPlayersKey,
        GameDriver.PreparedKey,
        "NOBODY0001",
        "../VersionControl",
        "<color=#ff0000>{0}\"\\",
        "ㅎㅏㄴ글 \u0301\ud83d",
        new('W', 300),
    ];

    private Vector2 AnyPoint() => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    private void TapControl()
    {
        if (controls.Choose(game) is not { } control)
            return;
        // Choose returns only controls that pass CanTap, and this relies on such a control having
        // a point to reach.
        TapAt(Pilot.Reach(control)!.Value);
        if (control is InputField field)
            Type(field);
    }

    // A calm stretch, without which the monkey would never get through a task of many steps.
    private void Rummage()
    {
        // Lowers the weight of Close and Backdrop from 0.5 to 0.03 for 10 to 59 taps, so that
        // popups stay open.
        controls.Lingers = true;
        for (var left = dice.Next(10, 60); left > 0; left--)
        {
            // While the notice's button does not react yet, half a second is given to it first.
            if (Ui.curNoticePopUp is { IsShown: true, screenButton.Interactable: false })
                Pass(0.5);
            TapControl();
            Recover();
        }
        controls.Lingers = false;
    }

    private void SnatchLoot()
    {
        FindTheWayOut();
        for (var left = 150; left > 0; left--)
        {
            // The list is complete before the first tap, so loot that vanishes when tapped does
            // not disturb the loop.
            PointsOn<RewardItem>().ForEach(TapAt);
            Pass(0.1);
            if (game.CanTap(nameof(Dungeon.StartRandomBoxTime_Click)))
                Follow(nameof(Dungeon.StartRandomBoxTime_Click));
        }
    }

    private void TapAnywhere() => TapAt(AnyPoint());

    private void TapFigure()
    {
        // The pattern demands at least one point, because OneOf would index past the end of an
        // empty list.
        if (PointsOn<Collider>() is [_, ..] points)
            TapAt(OneOf<Vector2>(points));
    }

    /// <summary>Where the tappable things in the world that carry such a component are on the screen.</summary>
    private List<Vector2> PointsOn<T>()
        where T : Component =>
        [
            .. Scene
                .Root.Subtree()
                .Where(thing => thing.ActiveInHierarchy && thing.GetComponent<T>() is not null)
                .Select(thing => thing.GetComponent<Collider>())
                .OfType<Collider>()
                .Where(collider => collider.IsRunning)
                .Select(collider => collider.OnCanvas(Scene.Camera!.Projection).Center)
                .Where(Screen.Bounds.Contains),
        ];

    private void DoubleTap() => TapRepeatedly(2);

    private void Hammer() => TapRepeatedly(dice.Next(3, 25));

    private void TapRepeatedly(int times)
    {
        // The point is chosen once and kept, so later taps land on whatever the earlier ones have
        // brought there. Controls counts them as a single tap.
        var point = PointOnControl();
        for (var i = 0; i < times; i++)
        {
            TapAt(point);
            Inspect();
        }
    }

    private Vector2 PointOnControl() => controls.Choose(game) is { } control ? Pilot.Reach(control)!.Value : AnyPoint();

    private void TapAt(Vector2 point)
    {
        taps++;
        var hit = Aim("tap", point);
        // Anything but a button that can be pressed is passed as null, which raises the number of
        // taps and marks nothing as pressed.
        coverage.CountTap(hit is Button { Interactable: true } ? Controls.NameOf(hit) : null);
        game.TapAt(point);
    }

    // The game goes on, or is sent back, between the press and the release.
    private void Hold()
    {
        var point = PointOnControl();
        Aim("hold", point);
        Scene.Input.MovePointer(point);
        Scene.Input.Press();
        Pass(dice.NextDouble());
        if (OneIn(3))
            PressEscape();
        Scene.Input.Release();
        game.Step();
    }

    private void Drag()
    {
        var from = AnyPoint();
        // One drag in three is a short vertical one of at most 20. The others may end off the
        // screen: an x of 0 becomes -70, and 1000 becomes 1130.
        var to = OneIn(3) ? from + new Vector2(0, dice.Next(-20, 20)) : AnyPoint() * 1.2f - new Vector2(70, 140);
        Aim($"drag to {to} from", from);
        game.Drag(from, to, dice.Next(1, 12));
    }

    /// <summary>
    /// Has to run before the gesture, which may change what lies at the point. The Inspector needs
    /// the name to judge whether a loss that follows was the player's doing.
    /// </summary>
    private Widget? Aim(string gesture, Vector2 point)
    {
        var hit = Scene.WidgetAt(point);
        var name = hit is null ? "the tower" : Controls.NameOf(hit);
        Note($"{gesture} {point} {name}");
        inspector.NoteTouch(name);
        return hit;
    }

    private void TurnWheel()
    {
        var (notches, zooms) = (dice.Next(-12, 13), OneIn(5));
        Note($"{(zooms ? "zoom" : "wheel")} {notches}");
        game.TurnWheel(AnyPoint(), notches, zooms);
    }

    private void PressEscape()
    {
        Note("Esc");
        game.Back();
    }

    private void Type(InputField field)
    {
        if (!OneIn(4))
        {
            Scene.Input.PressKey(Key.End);
            // The loop runs over the text as it was at the start, so the number of presses does
            // not shrink while the field empties. One time in four the old text stays and is added
            // to.
            foreach (var _ in field.Text)
                Scene.Input.PressKey(Key.Backspace);
        }
        var (word, key) = (OneOf<string>(Words), OneOf<Key>(Enum.GetValues<Key>()));
        Note($"type {word}, then {key}");
        Scene.Input.Type(word);
        game.Press(key);
    }
}
