namespace Corvenhold.Engine;

/// <summary>Settings that chain, so that a screen stays one expression.</summary>
public static class Modifiers
{
    extension<T>(T subject)
        where T : SceneObject
    {
        public T Named(string name) => Set(subject, subject.Name = name);

        public T Hidden()
        {
            subject.SetActive(false);
            return subject;
        }

        /// <summary>Its place in the 3D world, relative to its parent.</summary>
        public T Placed(float x, float y, float z = 0) => Set(subject, subject.LocalPosition = new(x, y, z));
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Wide(float width) => Set(widget, widget.Width = width);

        public T High(float height) => Set(widget, widget.Height = height);

        public T Grow(float share = 1) => Set(widget, widget.Flex = share);

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float sides, float ends) => widget.Pad(sides, ends, sides, ends);

        public T Pad(float left, float top, float right, float bottom) =>
            Set(widget, widget.Padding = new(left, top, right, bottom));

        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            Set(widget, (widget.Anchor, widget.Offset) = (anchor, new(x, y)));

        public T Skin(Sprite sprite, Color? tint = null) =>
            Set(widget, (widget.Background, widget.BackgroundColor) = (sprite, tint ?? Color.White));

        public T Blocking() => Set(widget, widget.BlocksTaps = true);

        public T EasingIn() => Set(widget, widget.EasesIn = true);

        /// <summary>Lays badges, glows or covers over the widget; they take no room in it.</summary>
        public T With(params ReadOnlySpan<Widget> overlays)
        {
            foreach (var overlay in overlays)
                widget.Add(overlay).IsOverlay = true;
            return widget;
        }
    }

    extension(Label label)
    {
        public Label Left() => Set(label, label.Alignment = Anchor.Left);

        public Label Right() => Set(label, label.Alignment = Anchor.Right);

        public Label Strong() => Set(label, label.Bold = true);

        public Label Outlined() => Set(label.Strong(), label.HasOutline = true);

        public Label OneLine() => Set(label, label.Wraps = false);
    }

    /// <summary>Where the children gather: 0 at the start, 1 at the end.</summary>
    public static HorizontalStack Justified(this HorizontalStack row, float justify) => Set(row, row.Justify = justify);

    public static VerticalStack Justified(this VerticalStack column, float justify) =>
        Set(column, column.Justify = justify);

    private static T Set<T, TValue>(T subject, TValue _) => subject;
}
