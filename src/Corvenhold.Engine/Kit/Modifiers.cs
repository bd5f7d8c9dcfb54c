/*
 * Adds chainable setters to scene objects, widgets, labels and stacks, so that a tree can be built
 * as one nested expression. Each call changes the object it is given and returns that same object;
 * nothing is copied, so a widget used in two expressions carries the changes of both. Later calls
 * overwrite earlier ones that set the same property. The generic blocks return the caller's own
 * type, so a Button stays a Button along the chain.
 */
namespace Corvenhold.Engine;

/// <summary>Settings that chain, so that a screen stays one expression.</summary>
public static class Modifiers
{
    extension<T>(T subject)
        where T : SceneObject
    {
        public T Named(string name)
        {
            subject.Name = name;
            return subject;
        }

        public T Hidden()
        {
            subject.SetActive(false);
            return subject;
        }

        /// <summary>Its place in the 3D world, relative to its parent.</summary>
        public T Placed(float x, float y, float z = 0)
        {
            subject.LocalPosition = new(x, y, z);
            return subject;
        }
    }

    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Wide(float width)
        {
            widget.Width = width;
            return widget;
        }

        public T High(float height)
        {
            widget.Height = height;
            return widget;
        }

        public T Grow(float share = 1)
        {
            widget.Flex = share;
            return widget;
        }

        public T Pad(float all) => widget.Pad(all, all);

        public T Pad(float sides, float ends) => widget.Pad(sides, ends, sides, ends);

        // Replaces all four sides at once; Tile relies on this to swap the padding of a coloured
        // button for its own.
        public T Pad(float left, float top, float right, float bottom)
        {
            widget.Padding = new(left, top, right, bottom);
            return widget;
        }

        // Sets the offset along with the anchor, so a call without x and y puts an earlier offset
        // back to zero.
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Offset) = (anchor, new(x, y));
            return widget;
        }

        // Omitting the tint resets it to white: Stamp skins a Cover again with Well, and the dark
        // tint of the Cover goes too.
        public T Skin(Sprite sprite, Color? tint = null)
        {
            (widget.Background, widget.BackgroundColor) = (sprite, tint ?? Color.White);
            return widget;
        }

        public T Blocking()
        {
            widget.BlocksTaps = true;
            return widget;
        }

        public T Faint()
        {
            widget.Opacity = 0.6f;
            return widget;
        }

        public T EasingIn()
        {
            widget.EasesIn = true;
            return widget;
        }

        /// <summary>Lays badges, glows or covers over the widget; they take no room in it.</summary>
        public T With(params ReadOnlySpan<Widget> overlays)
        {
            // Overlays are added in argument order, so the last lies on top; the flag is set on
            // the child that Add returns.
            foreach (var overlay in overlays)
                widget.Add(overlay).IsOverlay = true;
            return widget;
        }
    }

    extension(Label label)
    {
        public Label Left()
        {
            label.Alignment = Anchor.Left;
            return label;
        }

        public Label Right()
        {
            label.Alignment = Anchor.Right;
            return label;
        }

        public Label Strong()
        {
            label.Bold = true;
            return label;
        }

        // Bold comes with the outline, so Strong is not needed beside it.
        public Label Outlined()
        {
            (label.Bold, label.HasOutline) = (true, true);
            return label;
        }

        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }
    }

    /// <summary>Where the children gather: 0 at the start, 1 at the end.</summary>
    public static HorizontalStack Justified(this HorizontalStack row, float justify)
    {
        row.Justify = justify;
        return row;
    }

    /// <summary>
    /// A value of 0.5 centres the children, as Kit.Card does through the same property.
    /// </summary>
    public static VerticalStack Justified(this VerticalStack column, float justify)
    {
        column.Justify = justify;
        return column;
    }
}
