using System.Runtime.CompilerServices;

namespace Corvenhold.Engine;

/// <summary>Plays the running scene as a person would: every tap goes through the pointer and real hit-testing.</summary>
/// <param name="advanceClock">Moves the runtime's wall clock, so that it keeps pace with the steps.</param>
public class Pilot(Action<TimeSpan> advanceClock)
{
    private long steps;

    private static Runtime Scene => Runtime.Current;

    /// <summary>The texts of all shown labels, without markup.</summary>
    public IEnumerable<string> Texts => Scene.ShownWidgets().OfType<Label>().Select(label => label.PlainText);

    public virtual void Step()
    {
        steps++;
        advanceClock(TimeSpan.FromTicks(TicksAt(steps) - TicksAt(steps - 1)));
        Scene.Step();

        static long TicksAt(long step) => step * TimeSpan.TicksPerSecond / Time.StepsPerSecond;
    }

    public void Advance(double realSeconds)
    {
        for (var left = (long)Math.Round(realSeconds * Time.StepsPerSecond); left > 0; left--)
            Step();
    }

    /// <exception cref="TimeoutException">It did not come true in time.</exception>
    public void AdvanceUntil(
        Func<bool> condition,
        double withinSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = (long)(withinSeconds * Time.StepsPerSecond); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Waited {withinSeconds} s for {what}");
            Step();
        }
    }

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>
    /// The shown widgets of a name. A button is named after its handler unless it was given a name, and the name may be
    /// narrowed by those of ancestors: "ShopPopUp/Close".
    /// </summary>
    public IEnumerable<Widget> FindAll(string path)
    {
        var names = path.Split('/');
        return Scene
            .ShownWidgets()
            .Where(widget => widget.Name == names[^1] && HasAncestors(widget, names.AsSpan(..^1)));
    }

    public bool CanTap(string path) => FindAll(path).Any(CanTap);

    /// <summary>Scrolls the widget into view, and tells whether a tap would then reach it.</summary>
    public bool CanTap(Widget widget) => Reach(widget) is not null;

    /// <summary>Taps the first widget of that name that can be reached.</summary>
    public void Tap(string path)
    {
        var matches = FindAll(path).ToList();
        Tap(
            matches.FirstOrDefault(CanTap)
                ?? matches.FirstOrDefault()
                ?? throw new InvalidOperationException($"No \"{path}\" is shown.")
        );
    }

    /// <summary>Taps a widget, or a 3D object that has a collider.</summary>
    public void Tap(SceneObject target)
    {
        if (!target.ActiveInHierarchy)
            throw new InvalidOperationException($"{target} is hidden.");
        if (target is Widget widget)
            TapAt(
                Reach(widget)
                    ?? throw new InvalidOperationException(
                        $"{widget} is off screen or covered by {Scene.WidgetAt(widget.CanvasRect.Center)}."
                    )
            );
        else
            TapAt(target.GetComponent<Collider>()!.OnCanvas(Scene.Camera!.Projection).Center);
    }

    public void TapAt(Vector2 point) => Drag(point, point, steps: 0);

    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        if (!Screen.Bounds.Contains(from))
            throw new InvalidOperationException($"{from} is off screen.");
        Scene.Input.MovePointer(from);
        Scene.Input.Press();
        Step();
        for (var i = 1; i <= steps; i++)
        {
            Scene.Input.MovePointer(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        Scene.Input.Release();
        Step();
    }

    public void TurnWheel(Vector2 at, float notches, bool withControl = false)
    {
        Scene.Input.MovePointer(at);
        Scene.Input.TurnWheel(new(0, notches), withControl);
        Step();
    }

    public void Back() => Press(Key.Back);

    public void Press(Key key)
    {
        Scene.Input.PressKey(key);
        Step();
    }

    /// <summary>Taps a field and types into it.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        Scene.Input.Type(text);
        Step();
    }

    /// <summary>Scrolls the widget into view, and finds a point at which a tap reaches it.</summary>
    public static Vector2? Reach(Widget widget)
    {
        if (!widget.ActiveInHierarchy)
            return null;
        Scene.LayOut();
        for (var ancestor = widget.Parent; ancestor is not null; ancestor = ancestor.Parent)
            (ancestor as ScrollView)?.Reveal(widget);

        var rect = widget.CanvasRect;
        // The middle first, then the edges, since a card or a backdrop may carry other controls.
        foreach (
            var spot in (ReadOnlySpan<Vector2>)[new(0.5f, 0.5f), new(0.15f, 0.5f), new(0.05f, 0.05f), new(0.95f, 0.98f)]
        )
        {
            var point = rect.Corner + rect.Size * spot;
            if (
                Screen.Bounds.Contains(point)
                && Scene.WidgetAt(point) is { } hit
                && (widget is Button ? hit == widget : hit.IsInside(widget))
            )
                return point;
        }
        return null;
    }

    private static bool HasAncestors(SceneObject widget, ReadOnlySpan<string> names)
    {
        for (var ancestor = widget.Parent; ancestor is not null && !names.IsEmpty; ancestor = ancestor.Parent)
            if (ancestor.Name == names[^1])
                names = names[..^1];
        return names.IsEmpty;
    }
}
