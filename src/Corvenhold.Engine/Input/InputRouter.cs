namespace Corvenhold.Engine;

/// <summary>
/// Queues what the window reports and hands it out at the start of each step. A step sees at most one press, release
/// or back key, so that a click shorter than a frame still reads as a press followed by a release.
/// </summary>
public sealed partial class InputRouter(Runtime runtime)
{
    private readonly Queue<Report> reports = [];

    private enum ReportKind
    {
        Move,
        Press,
        Release,
        Wheel,
        ZoomWheel,
        Key,
        Text,
    }

    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Set while a mouse is over the window: the button under it then lights up.</summary>
    public bool ShowsHover { get; set; }

    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal bool IsHeld { get; private set; }
    internal bool BackPressed { get; private set; }
    internal float Wheel { get; private set; }
    internal float ZoomWheel { get; private set; }
    internal bool IsSwallowed { get; set; }
    internal InputField? Focus { get; private set; }

    private bool IsDeaf => IsSwallowed && runtime.Takeover is null;

    public void MovePointer(Vector2 canvasPoint) => reports.Enqueue(new(ReportKind.Move, canvasPoint));

    public void Press() => reports.Enqueue(new(ReportKind.Press));

    public void Release() => reports.Enqueue(new(ReportKind.Release));

    /// <summary>Notches: y is positive away from the player, x to the left.</summary>
    public void TurnWheel(Vector2 notches, bool withControl = false) =>
        reports.Enqueue(new(withControl ? ReportKind.ZoomWheel : ReportKind.Wheel, notches));

    public void PressKey(Key key) => reports.Enqueue(new(ReportKind.Key, Key: key));

    public void Type(string text) => reports.Enqueue(new(ReportKind.Text, Text: text));

    internal void Dispatch()
    {
        WentDown = WentUp = BackPressed = false;
        Wheel = ZoomWheel = 0;
        if (Focus is { ActiveInHierarchy: false })
            Focus = null;

        var moved = false;
        while (!WentDown && !WentUp && !BackPressed && reports.TryPeek(out var report))
        {
            // The rules get one step of the drag's last position before it ends.
            if (report.Kind == ReportKind.Release && moved && IsHeld)
                break;
            reports.Dequeue();
            moved |= report.Kind == ReportKind.Move && report.Amount != Pointer;
            if (report.Kind is ReportKind.Move or ReportKind.Release || !IsDeaf)
                Handle(report);
        }
    }

    private void Handle(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Move:
                Move(report.Amount);
                break;
            case ReportKind.Press:
                BeginPress();
                break;
            case ReportKind.Release:
                EndPress();
                break;
            case ReportKind.Wheel
                when ScrollerFor(runtime.WidgetAt(Pointer), report.Amount, eitherAxis: true) is { } scroller:
                scroller.TurnWheel(report.Amount);
                break;
            case ReportKind.Wheel:
                Wheel += report.Amount.Y;
                break;
            case ReportKind.ZoomWheel:
                ZoomWheel += report.Amount.Y;
                break;
            case ReportKind.Key when report.Key == Key.Back:
                BackPressed = true;
                break;
            case ReportKind.Key:
                Focus?.PressKey(report.Key);
                break;
            case ReportKind.Text:
                Focus?.Insert(report.Text);
                break;
        }
    }

    private readonly record struct Report(
        ReportKind Kind,
        Vector2 Amount = default,
        Key Key = default,
        string Text = ""
    );
}
