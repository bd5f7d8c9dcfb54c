namespace Corvenhold.Engine;

/// <summary>Children one under another, each as wide as the stack unless it is anchored or has a width.</summary>
public sealed class VerticalStack(params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare: 0 at the top, 1 at the bottom.</summary>
    public float Justify
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = new Vector2(0, -Gap);
        foreach (var child in Flow)
        {
            var wanted = child.Measure(availableWidth);
            size = new(Math.Max(size.X, wanted.X), size.Y + Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (spare, flex, shrinkable) = (area.Height + Gap, 0f, 0f);
        foreach (var child in Flow)
        {
            var wanted = child.Flex > 0 ? 0 : child.Measure(area.Width).Y;
            spare -= Gap + wanted;
            flex += child.Flex;
            shrinkable += child.Height is null ? wanted : 0;
        }

        var squeeze = spare < 0 && shrinkable > 0 ? Math.Max(0, 1 + spare / shrinkable) : 1;
        spare = Math.Max(spare, 0);
        var y = area.Y + (flex > 0 ? 0 : spare * Justify);
        foreach (var child in Flow)
        {
            var height =
                child.Flex > 0 ? spare * child.Flex / flex : child.Height ?? child.Measure(area.Width).Y * squeeze;
            child.ArrangeWithin(area with { Y = y, Height = height });
            y += height + Gap;
        }
    }
}
