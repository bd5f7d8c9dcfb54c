/*
 * Turns pointer reports into presses, drags, scrolling and taps. BeginPress records what lies
 * under the pointer, Move makes a held press a drag once it strays beyond the threshold, and
 * EndPress uses both to decide what is tapped. What was pressed stays recorded after the release,
 * until the next press replaces it, so IsHeld alone tells whether a press is under way.
 */
namespace Corvenhold.Engine;

public sealed partial class InputRouter
{
    private const float DragThreshold = 12;

    private Vector2 pressedAt;
    private Vector2 widgetPressedAt;
    private Collider? pressedCollider;
    private ScrollView? draggedScroller;

    internal Widget? PressedOn { get; private set; }
    internal Widget? Hovered { get; private set; }
    internal bool IsDragging { get; private set; }

    /// <summary>Widgets come and go under a resting pointer, so this is asked anew for every picture.</summary>
    internal void FindHovered() => Hovered = ShowsHover && !IsHeld ? runtime.HitTest(Pointer) : null;

    /// <summary>Forgets the press now held, so that its release taps nothing.</summary>
    internal void CancelPress() => IsHeld = false;

    private static ScrollView? ScrollerFor(Widget? widget, Vector2 direction, bool eitherAxis = false)
    {
        var sideways = Math.Abs(direction.X) > Math.Abs(direction.Y);
        ScrollView? crosswise = null;
        for (; widget is not null; widget = widget.Parent as Widget)
        {
            if (widget is not ScrollView scroller)
                continue;
            if (sideways ? scroller.ScrollsSideways : scroller.ScrollsVertically)
                return scroller;
            // Keeps the innermost scroller of the other axis, used only if no ancestor scrolls
            // along the direction and the caller accepts either axis.
            crosswise ??= scroller;
        }
        return eitherAxis ? crosswise : null;
    }

    private void BeginPress()
    {
        (WentDown, IsHeld, IsDragging, draggedScroller, pressedAt) = (true, true, false, null, Pointer);
        PressedOn = runtime.WidgetAt(Pointer);
        // IsStillReached compares this centre with the button's later one to learn how far it was
        // carried.
        widgetPressedAt = PressedOn?.CanvasRect.Center ?? default;
        Focus = PressedOn as InputField;
        Focus?.PlaceCaret(Pointer);
        pressedCollider = runtime.ColliderAt(Pointer);
        pressedCollider?.Press();
    }

    private void Move(Vector2 to)
    {
        var from = Pointer;
        Pointer = to;
        if (!IsHeld)
            return;
        if (!IsDragging && Vector2.Distance(pressedAt, to) > DragThreshold)
        {
            IsDragging = true;
            draggedScroller = ScrollerFor(PressedOn, to - pressedAt);
            // Includes the distance covered before the threshold, so the content keeps up with the
            // pointer: a press at y 100 that moves to 115 scrolls by −15 in all.
            from = pressedAt;
        }
        draggedScroller?.ScrollBy(from - to);
    }

    private void EndPress()
    {
        if (!IsHeld)
            return;
        (WentUp, IsHeld) = (true, false);
        // A swallowed release still ends the press, but taps nothing.
        if (IsDeaf)
            return;

        // Chosen before the collider's release runs, as that may change what is on screen;
        // afterwards the button need only still be active.
        var tapped = !IsDragging && PressedOn is Button button && IsStillReached(button) ? button : null;
        if (pressedCollider is { IsRunning: true } && (!IsDragging || runtime.ColliderAt(Pointer) == pressedCollider))
            pressedCollider.Release();
        if (tapped is { ActiveInHierarchy: true })
            tapped.Click();
    }

    // A button that the camera or the layout has carried away since the press still counts, unless it got covered.
    private bool IsStillReached(Button button) =>
        runtime.WidgetAt(Pointer) == button
        || runtime.HitTest(Pointer + button.CanvasRect.Center - widgetPressedAt) == button;
}
