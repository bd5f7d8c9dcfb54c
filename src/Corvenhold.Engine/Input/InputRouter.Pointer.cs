namespace Corvenhold.Engine;

public sealed partial class InputRouter
{
    private const float DragThreshold = 12;

    private Vector2 pressedAt;
    private Collider? pressedCollider;
    private ScrollView? draggedScroller;

    internal Widget? PressedOn { get; private set; }
    internal Widget? Hovered { get; private set; }
    internal bool IsDragging { get; private set; }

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
            crosswise ??= scroller;
        }
        return eitherAxis ? crosswise : null;
    }

    private void BeginPress()
    {
        (WentDown, IsHeld, IsDragging, draggedScroller, pressedAt) = (true, true, false, null, Pointer);
        PressedOn = runtime.WidgetAt(Pointer);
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
            from = pressedAt;
        }
        draggedScroller?.ScrollBy(from - to);
    }

    private void EndPress()
    {
        if (!IsHeld)
            return;
        (WentUp, IsHeld) = (true, false);
        if (IsSwallowed && runtime.Takeover is null)
            return;

        var tapped = !IsDragging && ReferenceEquals(runtime.WidgetAt(Pointer), PressedOn) ? PressedOn as Button : null;
        if (pressedCollider is { IsRunning: true } && (!IsDragging || runtime.ColliderAt(Pointer) == pressedCollider))
            pressedCollider.Release();
        if (tapped is { ActiveInHierarchy: true })
            tapped.Click();
        Hovered = null;
    }
}
