namespace Corvenhold.Engine;

// Widths are handed down and heights are handed back up. Layout is lazy: nothing is measured until the widget is
// drawn or hit-tested, so a game without a window pays almost nothing for its interface.
public partial class Widget
{
    private bool needsArranging = true;
    private (float Width, Vector2 Size) lastMeasure = (-1, default);
    private (float Width, Vector2 Size) olderMeasure = (-1, default);

    public float? Width
    {
        get;
        set => SetLayout(ref field, value);
    }
    public float? Height
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Vector2 MinSize
    {
        get;
        set => SetLayout(ref field, value);
    }
    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>One of <see cref="Engine.Anchor"/>'s places.</summary>
    public Vector2 Anchor
    {
        get;
        set => SetLayout(ref field, value);
    } = Engine.Anchor.Stretch;

    /// <summary>Moves it from where the layout put it.</summary>
    public Vector2 Offset
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Flex
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Lies over its parent, padding included, and takes no room in it: a badge, a glow, a cover.</summary>
    public bool IsOverlay
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the layout put it, within its parent.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The shown children that take up room.</summary>
    private protected FlowChildren Flow => new(ChildList);

    /// <summary>The size that it would like, given at most this much width.</summary>
    internal Vector2 Measure(float availableWidth)
    {
        availableWidth = Math.Max(0, Width ?? availableWidth);
        if (lastMeasure.Width == availableWidth)
            return lastMeasure.Size;
        if (olderMeasure.Width == availableWidth)
            return olderMeasure.Size;

        var content =
            Width is not null && Height is not null
                ? default
                : MeasureContent(Math.Max(0, availableWidth - Padding.Total.X));
        var size = Vector2.Max(content + Padding.Total, MinSize);
        (olderMeasure, lastMeasure) = (lastMeasure, (availableWidth, new(Width ?? size.X, Height ?? size.Y)));
        return lastMeasure.Size;
    }

    internal void Arrange(Rect rect)
    {
        var resized = rect.Size != Rect.Size;
        Rect = rect;
        if (!resized && !needsArranging)
            return;
        needsArranging = false;
        ArrangeContent(new Rect(Padding.Corner, Vector2.Max(rect.Size - Padding.Total, Vector2.Zero)));
        foreach (var child in ChildList)
            if (child is Widget { ActiveSelf: true, IsOverlay: true } overlay)
                overlay.ArrangeWithin(LocalBounds);
    }

    /// <summary>Lays it out over the canvas as it would be if it were shown, shown or not.</summary>
    public void LayOutAlone() => ArrangeWithin(Screen.Bounds);

    /// <summary>Takes its place in a slot, by its anchor. What has a fixed size and no anchor is centred.</summary>
    internal void ArrangeWithin(Rect slot, bool stretchesHeight = true)
    {
        var width = Width ?? (float.IsNaN(Anchor.X) ? slot.Width : Measure(IsOverlay ? Screen.Width : slot.Width).X);
        var height = Height ?? (float.IsNaN(Anchor.Y) && stretchesHeight ? slot.Height : Measure(width).Y);
        var size = new Vector2(width, Height is null && !IsOverlay ? Math.Min(height, slot.Height) : height);
        var place = new Vector2(float.IsNaN(Anchor.X) ? 0.5f : Anchor.X, float.IsNaN(Anchor.Y) ? 0.5f : Anchor.Y);
        Arrange(new Rect(slot.Corner + (slot.Size - size) * place + Offset, size));
    }

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(availableWidth));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Flow)
            child.ArrangeWithin(area);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.needsArranging, widget.lastMeasure.Width, widget.olderMeasure.Width) = (true, -1, -1);
    }

    protected void SetLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateLayout();
    }

    private protected struct FlowChildren(List<SceneObject> children)
    {
        private int index = -1;

        public readonly Widget Current => (Widget)children[index];

        public readonly FlowChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Count)
                if (children[index] is Widget { ActiveSelf: true, IsOverlay: false })
                    return true;
            return false;
        }
    }
}
