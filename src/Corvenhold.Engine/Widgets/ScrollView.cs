namespace Corvenhold.Engine;

/// <summary>A clipped window onto larger content, moved by dragging or the wheel.</summary>
public sealed class ScrollView : Widget
{
    private const float PixelsPerNotch = 90;
    private const float ThumbThickness = 6;

    private Vector2 scrolled;
    private Vector2 range;
    private Vector2 requested = new(float.NaN);

    public ScrollView(Widget content)
        : base(content)
    {
        Content = content;
        BlocksTaps = true;
    }

    public Widget Content { get; }
    public bool ScrollsVertically { get; init; } = true;
    public bool ScrollsSideways { get; init; }

    /// <summary>The vertical scrollbar: 1 at the top, 0 at the bottom.</summary>
    public float VerticalBar
    {
        get => 1 - Fraction.Y;
        set => Request(requested with { Y = 1 - value });
    }

    /// <summary>The horizontal scrollbar: 0 at the left, 1 at the right.</summary>
    public float HorizontalBar
    {
        get => Fraction.X;
        set => Request(requested with { X = value });
    }

    private protected override Vector2 ContentShift => -scrolled;

    private Vector2 Fraction =>
        new(FractionOf(requested.X, scrolled.X, range.X), FractionOf(requested.Y, scrolled.Y, range.Y));

    public void ScrollBy(Vector2 pixels) => scrolled = Vector2.Clamp(scrolled + pixels, Vector2.Zero, range);

    /// <summary>A routine that goes back to the top once a list that was just filled has been laid out.</summary>
    public IEnumerator<Wait> ReturnToTop()
    {
        yield return Wait.Frame;
        VerticalBar = 1;
    }

    /// <summary>Scrolls until a widget inside is in the middle, as far as the content allows.</summary>
    public void CenterOn(Widget widget)
    {
        Runtime.Current.LayOut();
        ScrollBy(widget.CanvasRect.Center - CanvasRect.Center);
    }

    /// <summary>Scrolls no more than it takes to bring a widget inside into view.</summary>
    public void Reveal(Widget widget)
    {
        var (view, target) = (CanvasRect, widget.CanvasRect);
        var pastEnd = Vector2.Max(target.Corner + target.Size - view.Corner - view.Size, Vector2.Zero);
        ScrollBy(Vector2.Min(target.Corner - view.Corner, pastEnd));
    }

    internal void TurnWheel(Vector2 notches) =>
        ScrollBy(-PixelsPerNotch * (ScrollsVertically ? notches : new(notches.X + notches.Y, 0)));

    protected override Vector2 MeasureContent(float availableWidth) =>
        new(availableWidth, ContentSize(availableWidth).Y);

    protected override void ArrangeContent(Rect area)
    {
        var wanted = ContentSize(area.Width);
        var size = new Vector2(
            ScrollsSideways ? Math.Max(wanted.X, area.Width) : area.Width,
            ScrollsVertically ? Math.Max(wanted.Y, area.Height) : area.Height
        );
        Content.Arrange(new Rect(area.Corner, size));
        range = size - area.Size;
        scrolled = new(
            float.IsNaN(requested.X) ? scrolled.X : requested.X * range.X,
            float.IsNaN(requested.Y) ? scrolled.Y : requested.Y * range.Y
        );
        requested = new(float.NaN);
        ScrollBy(Vector2.Zero);
    }

    protected override void Paint(Painter painter)
    {
        PaintBackground(painter);
        PaintChildren(painter.Clipped(LocalBounds));
        painter.RestoreClip();

        var length = Vector2.Max(Rect.Size * Rect.Size / (Rect.Size + range), new(40));
        var start = (Rect.Size - length) * Fraction;
        var color = Theme.QuietText.WithAlpha(0.55f);
        if (range.Y > 1)
            painter.Draw(Skins.Thumb, new(Rect.Width - ThumbThickness, start.Y, ThumbThickness, length.Y), color);
        if (range.X > 1)
            painter.Draw(Skins.Thumb, new(start.X, Rect.Height - ThumbThickness, length.X, ThumbThickness), color);
    }

    private static float FractionOf(float requested, float scrolled, float range) =>
        !float.IsNaN(requested) ? requested
        : range > 0 ? scrolled / range
        : 0;

    private Vector2 ContentSize(float width) => Content.Measure(ScrollsSideways ? 100_000 : width);

    private void Request(Vector2 fraction)
    {
        requested = fraction;
        InvalidateLayout();
    }
}
