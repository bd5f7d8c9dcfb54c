using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Most of the interface is the same from one frame to the next, and is many strokes deep. So each tile that has come to
/// rest is drawn once into a picture and copied from there; only the tiles that change are drawn stroke by stroke.
/// </summary>
internal sealed class InterfaceLayer : IDisposable
{
    /// <summary>For how many frames a tile must stay the same before it is kept.</summary>
    public const int FramesToRest = 2;

    private readonly QuadBatch batch;
    private readonly Viewport viewport;
    private readonly RenderTarget kept;
    private readonly Tile[] tiles;
    private readonly TileSet changing;
    private readonly TileSet toKeep;
    private readonly TileSet keptSolid;
    private readonly TileSet keptSheer;

    /// <summary>The strokes that are not hidden, from the top down.</summary>
    private readonly List<Stroke> seen = [];

    public InterfaceLayer(QuadBatch batch, Viewport viewport)
    {
        (this.batch, this.viewport) = (batch, viewport);
        kept = new(viewport.Width, viewport.Height);
        (Open, changing, toKeep) = (new(viewport), new(viewport), new(viewport));
        (keptSolid, keptSheer) = (new(viewport), new(viewport));
        tiles = new Tile[Open.Columns * Open.Rows];
    }

    /// <summary>Where the world shows through, and so has to be drawn.</summary>
    public TileSet Open { get; }

    /// <summary>Takes a frame's strokes, and keeps the tiles that have just come to rest.</summary>
    public void Update(List<Stroke> strokes)
    {
        seen.Clear();
        Open.Fill();
        foreach (ref var tile in tiles.AsSpan())
            tile = new Tile { LastLook = tile.Look, Age = tile.Age };
        var all = CollectionsMarshal.AsSpan(strokes);
        for (var i = all.Length - 1; i >= 0; i--)
            Note(all[i]);
        SortTiles();
        if (toKeep.Overlaps(viewport.Bounds))
            Keep();
    }

    public void Draw(Action<WorldView, Rect> drawView)
    {
        Rlgl.DisableColorBlend();
        Copy(keptSolid);
        Rlgl.EnableColorBlend();
        Copy(keptSheer);
        batch.IsGathering = true;
        for (var i = seen.Count - 1; i >= 0; i--)
            if (seen[i].View is { } view)
            {
                // A view is drawn in depth, where the order of its own quads counts.
                batch.IsGathering = false;
                drawView(view, seen[i].Bounds);
                batch.IsGathering = true;
            }
            else
                Draw(seen[i], changing);
        batch.IsGathering = false;
    }

    public void Dispose() => kept.Dispose();

    private void Note(in Stroke stroke)
    {
        if (stroke.IsCover)
        {
            Open.Remove(stroke.Bounds);
            return;
        }
        var (left, top, right, bottom) = Open.Under(stroke.Bounds);
        if (!Open.Overlaps(left, top, right, bottom))
            return;
        seen.Add(stroke);
        var look = (uint)stroke.Look;
        for (var row = top; row < bottom; row++)
        for (var column = left; column < right; column++)
        {
            ref var tile = ref tiles[row * Open.Columns + column];
            if (Open[column, row])
                tile.Look = (tile.Look ^ look) * 0x9E3779B97F4A7C15 + 1;
            // A view is drawn whole, so whatever lies over it must be drawn after it again.
            if (stroke.View is not null)
                tile.Age = -1;
        }
    }

    private void SortTiles()
    {
        for (var row = 0; row < Open.Rows; row++)
        for (var column = 0; column < Open.Columns; column++)
        {
            ref var tile = ref tiles[row * Open.Columns + column];
            tile.Age = tile.Look == tile.LastLook ? Math.Min(tile.Age, FramesToRest) + 1 : 0;
            var isKept = tile.Look != 0 && tile.Age >= FramesToRest;
            changing[column, row] = tile.Age < FramesToRest;
            toKeep[column, row] = isKept && tile.Age == FramesToRest;
            keptSolid[column, row] = isKept && !Open[column, row];
            keptSheer[column, row] = isKept && Open[column, row];
        }
    }

    private void Keep()
    {
        batch.Aim(kept);
        Rlgl.DisableColorBlend();
        foreach (var piece in toKeep.PiecesOf(viewport.Bounds))
            batch.Fill(piece, default);
        batch.Flush();
        Rlgl.EnableColorBlend();
        batch.IsGathering = true;
        for (var i = seen.Count - 1; i >= 0; i--)
            Draw(seen[i], toKeep);
        batch.IsGathering = false;
        batch.Aim(viewport);
    }

    private void Copy(TileSet part)
    {
        foreach (var piece in part.PiecesOf(viewport.Bounds))
            batch.Add(kept.Part(piece), piece, Rgba.White);
        batch.Flush();
    }

    private void Draw(in Stroke stroke, TileSet part)
    {
        foreach (var piece in part.PiecesOf(stroke.Bounds))
            batch.AddWithin(piece, stroke.Picture, stroke.Area, stroke.Color, stroke.Rotation);
    }

    private struct Tile
    {
        /// <summary>A digest of the strokes that are seen in it; 0 for none.</summary>
        public ulong Look;
        public ulong LastLook;

        /// <summary>For how many frames it has looked like this.</summary>
        public int Age;
    }
}
