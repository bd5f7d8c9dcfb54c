/*
 * Shares the width among a fixed number of columns and gives all cells the height of the tallest
 * child. Measuring and arranging both use CellFor, so they agree for the same width.
 */
namespace Corvenhold.Engine;

/// <summary>Children in equal cells, filled row by row.</summary>
public sealed class GridPanel(int columns, params ReadOnlySpan<Widget> children) : Widget(children)
{
    public float Gap
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (cell, count) = CellFor(availableWidth);
        // Rounds up: 7 children in 3 columns make 3 rows. The last row has no gap after it, and
        // without children the height is clamped to 0.
        var rows = (count + columns - 1) / columns;
        return new(availableWidth, Math.Max(0, rows * (cell.Y + Gap) - Gap));
    }

    protected override void ArrangeContent(Rect area)
    {
        var (cell, _) = CellFor(area.Width);
        var index = 0;
        foreach (var child in Flow)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.ArrangeWithin(new Rect(area.Corner + new Vector2(column, row) * (cell + new Vector2(Gap)), cell));
        }
    }

    private (Vector2 Cell, int Count) CellFor(float width)
    {
        // With width 320, gap 10 and 3 columns a cell is 330 / 3 - 10 = 100 wide.
        var (cell, count) = (new Vector2((width + Gap) / columns - Gap, 0), 0);
        foreach (var child in Flow)
            (cell.Y, count) = (Math.Max(cell.Y, child.Measure(cell.X).Y), count + 1);
        return (cell, count);
    }
}
