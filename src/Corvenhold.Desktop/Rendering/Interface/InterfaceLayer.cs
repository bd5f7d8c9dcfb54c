using System.Runtime.InteropServices;

namespace Corvenhold.Desktop;

/// <summary>
/// Most of the interface is the same from one frame to the next, and is many strokes deep. So each tile that has come to
/// rest is drawn once into a picture and copied from there; only the tiles that change are drawn stroke by stroke.
/// A popup that opens lays a shade over all the rest, which darkens as the popup grows into place: where what lies under
/// the shade is as it was kept, it is copied, and only the shade and what lies over it are drawn stroke by stroke.
/// A stroke is drawn only in the tiles that nothing solid over it hides, as when a popup's own panel lies under its
/// pictures.
/// </summary>
internal sealed class InterfaceLayer : IDisposable
{
    /// <summary>For how many frames a tile must stay the same before it is kept.</summary>
    public const int FramesToRest = 2;

    /// <summary>How much of the window a shade darkens, at the least.</summary>
    private const float ShadedShare = 0.9f;

    private readonly QuadBatch batch;
    private readonly Viewport viewport;
    private readonly RenderTarget kept;
    private readonly Tile[] tiles;
    private readonly TileSet changing;
    private readonly TileSet toKeep;
    private readonly TileSet keptSolid;
    private readonly TileSet keptSheer;

    /// <summary>Changing tiles where what lies under the shade is copied.</summary>
    private readonly TileSet keptUnder;

    /// <summary>Changing tiles where all is drawn stroke by stroke.</summary>
    private readonly TileSet redrawn;

    /// <summary>The strokes that are not hidden, from the top down.</summary>
    private readonly List<Stroke> seen = [];

    /// <summary>For each stroke seen, the tiles in which it may be seen; null where nothing hides any yet.</summary>
    private readonly List<TileSet?> seenIn = [];

    /// <summary>What was open as the strokes were noted, each time something had hidden more of it.</summary>
    private readonly List<TileSet> openings = [];

    private int openingsTaken;
    private bool isOpenNarrowed;

    /// <summary>Of the strokes seen, how many lie over what the shade darkens: all of them without a shade.</summary>
    private int seenOverShade;

    public InterfaceLayer(QuadBatch batch, Viewport viewport)
    {
        (this.batch, this.viewport) = (batch, viewport);
        kept = new(viewport.Width, viewport.Height);
        (Open, changing, toKeep) = (new(viewport), new(viewport), new(viewport));
        (keptSolid, keptSheer, keptUnder, redrawn) = (new(viewport), new(viewport), new(viewport), new(viewport));
        tiles = new Tile[Open.Columns * Open.Rows];
    }

    /// <summary>Where the world shows through, and so has to be drawn.</summary>
    public TileSet Open { get; }

    /// <summary>Takes a frame's strokes, and keeps the tiles that have just come to rest.</summary>
    public void Update(List<Stroke> strokes)
    {
        seen.Clear();
        seenIn.Clear();
        (openingsTaken, isOpenNarrowed) = (0, false);
        Open.Fill();
        foreach (ref var tile in tiles.AsSpan())
            tile = new Tile
            {
                LastLook = tile.Look,
                Age = tile.Age,
                KeptLook = tile.KeptLook,
            };
        var all = CollectionsMarshal.AsSpan(strokes);
        var shade = Shade(all);
        seenOverShade = int.MaxValue;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            if (i == shade - 1)
                seenOverShade = seen.Count;
            Note(all[i], isUnder: i < shade);
        }
        seenOverShade = Math.Min(seenOverShade, seen.Count);
        SortTiles(hasShade: shade >= 0);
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
                Draw(i, i < seenOverShade ? changing : redrawn);
        batch.IsGathering = false;
    }

    public void Dispose() => kept.Dispose();

    /// <summary>
    /// The topmost plain stroke that lets what lies under it show through over nearly all of the window, if there is
    /// one. A panel fading in is plain too, and smaller.
    /// </summary>
    private int Shade(ReadOnlySpan<Stroke> all)
    {
        for (var i = all.Length - 1; i >= 0; i--)
            if (
                all[i] is { IsCover: false, View: null, Picture.Texture: null, Color.A: > 0 and < byte.MaxValue } plain
                && plain.Bounds.Width * plain.Bounds.Height > ShadedShare * viewport.Width * viewport.Height
            )
                return i;
        return -1;
    }

    /// <param name="isUnder">It lies under the shade, which is drawn over it.</param>
    private void Note(in Stroke stroke, bool isUnder)
    {
        if (stroke.IsCover)
        {
            Open.Remove(stroke.Bounds);
            isOpenNarrowed = true;
            return;
        }
        var (left, top, right, bottom) = Open.Under(stroke.Bounds);
        if (!Open.Overlaps(left, top, right, bottom))
            return;
        seen.Add(stroke);
        seenIn.Add(
            isOpenNarrowed ? TakeOpening()
            : seenIn is [.., var last] ? last
            : null
        );
        var look = (uint)stroke.Look;
        for (var row = top; row < bottom; row++)
        for (var column = left; column < right; column++)
        {
            ref var tile = ref tiles[row * Open.Columns + column];
            if (Open[column, row])
            {
                tile.Look = (tile.Look ^ look) * 0x9E3779B97F4A7C15 + 1;
                if (isUnder)
                    tile.UnderLook = (tile.UnderLook ^ look) * 0x9E3779B97F4A7C15 + 1;
            }
            // A view is drawn whole, so whatever lies over it must be drawn after it again.
            if (stroke.View is not null)
                (tile.Age, tile.HasViewUnder) = (-1, tile.HasViewUnder || isUnder);
        }
    }

    private void SortTiles(bool hasShade)
    {
        for (var row = 0; row < Open.Rows; row++)
        for (var column = 0; column < Open.Columns; column++)
        {
            ref var tile = ref tiles[row * Open.Columns + column];
            tile.Age = tile.Look == tile.LastLook ? Math.Min(tile.Age, FramesToRest) + 1 : 0;
            var isKept = tile.Look != 0 && tile.Age >= FramesToRest;
            var isUnderKept =
                hasShade && !isKept && !tile.HasViewUnder && tile.UnderLook != 0 && tile.UnderLook == tile.KeptLook;
            changing[column, row] = tile.Age < FramesToRest;
            redrawn[column, row] = tile.Age < FramesToRest && !isUnderKept;
            keptUnder[column, row] = isUnderKept;
            toKeep[column, row] = isKept && tile.Age == FramesToRest;
            keptSolid[column, row] = (isKept || isUnderKept) && !Open[column, row];
            keptSheer[column, row] = (isKept || isUnderKept) && Open[column, row];
            if (toKeep[column, row])
                tile.KeptLook = tile.Look;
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
            Draw(i, toKeep);
        batch.IsGathering = false;
        batch.Aim(viewport);
    }

    private TileSet TakeOpening()
    {
        if (openingsTaken == openings.Count)
            openings.Add(new(viewport));
        var opening = openings[openingsTaken++];
        opening.CopyFrom(Open);
        isOpenNarrowed = false;
        return opening;
    }

    private void Copy(TileSet part)
    {
        foreach (var piece in part.PiecesOf(viewport.Bounds))
            batch.Add(kept.Part(piece), piece, Rgba.White);
        batch.Flush();
    }

    private void Draw(int index, TileSet part)
    {
        ref readonly var stroke = ref CollectionsMarshal.AsSpan(seen)[index];
        foreach (var piece in part.PiecesOf(stroke.Bounds, seenIn[index]))
            batch.AddWithin(piece, stroke.Picture, stroke.Area, stroke.Color, stroke.Rotation);
    }

    private struct Tile
    {
        /// <summary>A digest of the strokes that are seen in it; 0 for none.</summary>
        public ulong Look;
        public ulong LastLook;

        /// <summary>For how many frames it has looked like this.</summary>
        public int Age;

        /// <summary>A digest of the strokes under the shade that are seen in it.</summary>
        public ulong UnderLook;

        /// <summary>The look it had when it was last kept.</summary>
        public ulong KeptLook;

        /// <summary>A view lies under the shade, which is never kept.</summary>
        public bool HasViewUnder;
    }
}
