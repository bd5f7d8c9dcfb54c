namespace Corvenhold.Desktop;

/// <summary>A part of the canvas, in window pixels, made of the squares of a coarse grid. Each row is a word of bits.</summary>
internal sealed class TileSet
{
    private const int SideOnCanvas = 32;

    // Software renderers work in blocks of pixels, and are quickest with edges that fall between them.
    private const int Block = 8;

    private readonly ulong[] rows;
    private readonly List<Rect> pieces = [];
    private readonly Rect canvas;
    private readonly int side;

    public TileSet(Viewport viewport)
    {
        canvas = viewport.Snap(Screen.Bounds);
        side = Block * (int)MathF.Ceiling(SideOnCanvas * viewport.Density / Block);
        Columns = (int)MathF.Ceiling(canvas.Width / side);
        rows = new ulong[(int)MathF.Ceiling(canvas.Height / side)];
    }

    public int Columns { get; }
    public int Rows => rows.Length;

    public bool this[int column, int row]
    {
        get => (rows[row] >> column & 1) != 0;
        set => rows[row] = value ? rows[row] | 1ul << column : rows[row] & ~(1ul << column);
    }

    public void Fill() => Array.Fill(rows, Bits(0, Columns));

    /// <summary>Takes out the tiles that lie wholly within an area.</summary>
    public void Remove(Rect area)
    {
        // The last column and row are cut short by the canvas's edge.
        var end = new Vector2(
            area.Right >= canvas.Right ? Columns * side : area.Right - canvas.X,
            area.Bottom >= canvas.Bottom ? Rows * side : area.Bottom - canvas.Y
        );
        var (from, to) = (Ceiling(area.Corner - canvas.Corner), Floor(end));
        for (var row = from.Row; row < to.Row; row++)
            rows[row] &= ~Bits(from.Column, to.Column);
    }

    /// <summary>The columns and rows that an area touches, in the set or not; the ends are exclusive.</summary>
    /// <remarks>Every stroke asks this twice a frame, so it is worked out one number at a time.</remarks>
    public (int Left, int Top, int Right, int Bottom) Under(Rect area) =>
        (
            Math.Clamp((int)((area.X - canvas.X) / side), 0, Columns),
            Math.Clamp((int)((area.Y - canvas.Y) / side), 0, Rows),
            Math.Clamp((int)MathF.Ceiling((area.Right - canvas.X) / side), 0, Columns),
            Math.Clamp((int)MathF.Ceiling((area.Bottom - canvas.Y) / side), 0, Rows)
        );

    public bool Overlaps(Rect area)
    {
        var (left, top, right, bottom) = Under(area);
        return Overlaps(left, top, right, bottom);
    }

    /// <summary>Whether the set has any tile of the columns and rows that <see cref="Under"/> gives.</summary>
    public bool Overlaps(int left, int top, int right, int bottom)
    {
        for (var row = top; row < bottom; row++)
            if ((rows[row] & Bits(left, right)) != 0)
                return true;
        return false;
    }

    public void CopyFrom(TileSet other) => other.rows.CopyTo(rows, 0);

    /// <summary>
    /// What the set has of an area, as a few rectangles; only what <paramref name="within"/> has too, if it is given.
    /// The list is reused by the next call.
    /// </summary>
    public List<Rect> PiecesOf(Rect area, TileSet? within = null)
    {
        pieces.Clear();
        var (left, top, right, bottom) = Under(area);
        var wanted = Bits(left, right);
        for (int row = top, end; row < bottom; row = end)
        {
            var bits = Row(row, within) & wanted;
            for (end = row + 1; end < bottom && (Row(end, within) & wanted) == bits; )
                end++;
            while (bits != 0)
            {
                var first = BitOperations.TrailingZeroCount(bits);
                var count = BitOperations.TrailingZeroCount(~(bits >> first));
                bits &= ~Bits(first, first + count);
                var run = new Rect(canvas.X + first * side, canvas.Y + row * side, count * side, (end - row) * side);
                pieces.Add(run.Intersect(area).Intersect(canvas));
            }
        }
        return pieces;
    }

    private ulong Row(int row, TileSet? within) => within is null ? rows[row] : rows[row] & within.rows[row];

    private static ulong Bits(int from, int to) => to > from ? (1ul << to) - (1ul << from) : 0;

    private (int Column, int Row) Floor(Vector2 offset) => Clamped(Vector2.Truncate(offset / side));

    private (int Column, int Row) Ceiling(Vector2 offset) =>
        Clamped(Vector2.Round(offset / side, MidpointRounding.ToPositiveInfinity));

    private (int Column, int Row) Clamped(Vector2 tile) =>
        (Math.Clamp((int)tile.X, 0, Columns), Math.Clamp((int)tile.Y, 0, Rows));
}
