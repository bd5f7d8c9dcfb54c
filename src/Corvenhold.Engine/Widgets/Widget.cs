namespace Corvenhold.Engine;

/// <summary>
/// A rectangle of the interface. A plain widget lays its children over one another; each fills it unless it has an
/// anchor or a fixed size.
/// </summary>
public partial class Widget : SceneObject
{
    private const float EntranceSeconds = 0.18f;

    public Widget(params ReadOnlySpan<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public Sprite? Background { get; set; }

    internal sealed override Widget AsWidget => this;

    /// <summary>Tints the background sprite, or fills the rectangle when there is none.</summary>
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>Applies to the children too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Neither drawn nor tapped, although it counts as shown and its components keep running.</summary>
    public bool IsCulled { get; set; }

    /// <summary>Takes the taps that land on it, instead of letting them through to what lies beneath.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>Pops into view each time it is shown.</summary>
    public bool EasesIn { get; set; }

    /// <summary>Where it was last laid out, on the canvas.</summary>
    public Rect CanvasRect => OnCanvas(LocalBounds);

    /// <summary>From 0 when it is shown to 1 a moment later.</summary>
    protected float Entrance => Math.Min(1, (float)(Time.Real - ShownAt) / EntranceSeconds);

    protected Rect LocalBounds => new(Vector2.Zero, Rect.Size);

    /// <summary>How far the children are shifted from where they were laid out.</summary>
    private protected virtual Vector2 ContentShift => Vector2.Zero;

    public void BringToFront() => SetParent(Parent);

    internal void Draw(Painter painter)
    {
        if (IsCulled || Opacity <= 0 || !painter.OnCanvas(Rect.Grown(48)).Overlaps(painter.Clip))
            return;
        painter = painter.Moved(Rect.Corner).Faded(Math.Min(Opacity, 1));
        if (EasesIn && Entrance is var t and < 1)
            painter = painter
                .Magnified(1 + 0.12f * (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f), Rect.Size / 2)
                .Faded(Math.Min(1, t * 2));
        Paint(painter);
    }

    /// <param name="point">In the parent's coordinates.</param>
    internal Widget? HitTest(Vector2 point)
    {
        var isInside = Rect.Contains(point);
        if (IsCulled || (!isInside && this is ScrollView))
            return null;
        for (var i = ChildList.Count - 1; i >= 0; i--)
            if (
                ChildList[i].AsWidget is { ActiveSelf: true } child
                && child.HitTest(point - Rect.Corner - ContentShift) is { } hit
            )
                return hit;
        return isInside && BlocksTaps ? this : null;
    }

    /// <summary>Paints the widget in its own coordinates: by default its background, then its children.</summary>
    protected virtual void Paint(Painter painter)
    {
        PaintBackground(painter);
        PaintChildren(painter);
    }

    protected void PaintBackground(Painter painter)
    {
        if (Background is not null)
            painter.Draw(Background, LocalBounds, BackgroundColor);
        else if (BackgroundColor.A > 0)
            painter.Fill(LocalBounds, BackgroundColor);
    }

    protected void PaintChildren(Painter painter)
    {
        painter = painter.Moved(ContentShift);
        foreach (var child in ChildList)
            if (child.AsWidget is { ActiveSelf: true } widget)
                widget.Draw(painter);
    }

    private protected virtual Rect OnCanvas(Rect local)
    {
        var inParent = new Rect(local.Corner + Rect.Corner, local.Size);
        return Parent is Widget parent
            ? parent.OnCanvas(new Rect(inParent.Corner + parent.ContentShift, inParent.Size))
            : inParent;
    }
}
