namespace Corvenhold.Engine;

/// <summary>Children side by side. When they don't fit, those without a fixed width give way in proportion.</summary>
public sealed class HorizontalStack(params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: 0 at the left, 1 at the right.</summary>
    public float Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = 0.5f;

    /// <summary>Makes the children as tall as the row, instead of centring them in it.</summary>
    public bool StretchesChildren { get; init; }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var shares = Share(availableWidth);
        var size = new Vector2(-Gap, 0);
        foreach (var child in Flow)
        {
            var width = shares.WidthOf(child);
            size = new(size.X + Gap + width, Math.Max(size.Y, child.Measure(width).Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var shares = Share(area.Width);
        var x = area.X + (shares.Flex > 0 ? 0 : shares.Spare * Justify);
        foreach (var child in Flow)
        {
            var width = shares.WidthOf(child);
            child.ArrangeWithin(area with { X = x, Width = width }, StretchesChildren);
            x += width + Gap;
        }
    }

    private Shares Share(float width)
    {
        var (spare, flex, shrinkable) = (width + Gap, 0f, 0f);
        foreach (var child in Flow)
        {
            var wanted = child.Flex > 0 ? 0 : child.Measure(width).X;
            spare -= Gap + wanted;
            flex += child.Flex;
            shrinkable += child.Width is null ? wanted : 0;
        }
        var squeeze = spare < -0.01f && shrinkable > 0 ? Math.Max(0, 1 + spare / shrinkable) : 1;
        return new(width, Math.Max(spare, 0), flex, squeeze);
    }

    private readonly record struct Shares(float Whole, float Spare, float Flex, float Squeeze)
    {
        public float WidthOf(Widget child) =>
            child.Flex > 0 ? Spare * child.Flex / Flex : child.Width ?? child.Measure(Whole).X * Squeeze;
    }
}
