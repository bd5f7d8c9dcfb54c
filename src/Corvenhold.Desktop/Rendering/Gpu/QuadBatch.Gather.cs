namespace Corvenhold.Desktop;

/// <summary>
/// The software renderer pays for every call far more than for the quads in it, and a popup drawn stroke by stroke
/// turns from one page of the atlas to another hundreds of times: its letters were baked with one page open, its
/// pictures with another. While gathering, a quad joins the first run of its texture that comes after every run
/// drawing where it lies, so it is drawn earlier than it was added only past quads it does not touch, and every pixel
/// ends the same. Rows of alike cards, each a picture, a frame and letters, so follow the first card's runs.
/// </summary>
internal sealed partial class QuadBatch
{
    /// <summary>The squares, in pixels, by which quads are told apart: those in different squares cannot meet.</summary>
    private const int GatherSquare = 8;

    /// <summary>A quad that ends on a square's edge reaches no pixel of the square beyond it.</summary>
    private const float Sliver = 0.01f;

    private readonly List<Texture?> runTextures = [];
    private readonly Dictionary<Texture, List<int>> runsOf = [];
    private readonly Stack<List<int>> spareRuns = [];
    private readonly List<int> plainRuns = [];
    private readonly List<int> runOfQuad = [];
    private readonly List<int> quadsInRun = [];
    private Corner[] gathered = new Corner[256 * 4];
    private int[] lastRunIn = [];
    private int squareColumns;
    private bool isGathering;

    /// <summary>Gathers the quads added from now on into as few runs as their overlaps allow, until it is set back.</summary>
    public bool IsGathering
    {
        get => isGathering;
        set
        {
            Flush();
            isGathering = value;
            if (value)
                MeasureSquares();
        }
    }

    private void Gather(Texture? source, ReadOnlySpan<Corner> quad)
    {
        if (runOfQuad.Count == Capacity)
            Flush();
        var (left, top, right, bottom) = SquaresUnder(quad);
        var latest = -1;
        for (var row = top; row <= bottom; row++)
        for (var column = left; column <= right; column++)
            latest = Math.Max(latest, lastRunIn[row * squareColumns + column]);

        var runs = source is null ? plainRuns : RunsOf(source);
        var after = runs.BinarySearch(latest);
        var run =
            after >= 0 ? latest
            : ~after < runs.Count ? runs[~after]
            : -1;
        if (run < 0)
        {
            run = runTextures.Count;
            runTextures.Add(source);
            quadsInRun.Add(0);
            runs.Add(run);
        }
        for (var row = top; row <= bottom; row++)
            lastRunIn.AsSpan(row * squareColumns + left, right - left + 1).Fill(run);

        if (gathered.Length < (runOfQuad.Count + 1) * 4)
            Array.Resize(ref gathered, gathered.Length * 2);
        quad.CopyTo(gathered.AsSpan(runOfQuad.Count * 4));
        runOfQuad.Add(run);
        quadsInRun[run]++;
    }

    private List<int> RunsOf(Texture source)
    {
        if (!runsOf.TryGetValue(source, out var runs))
            runsOf[source] = runs = spareRuns.TryPop(out var spare) ? spare : [];
        return runs;
    }

    /// <summary>The first and last columns and rows of squares that a quad's corners reach, within the window.</summary>
    private (int Left, int Top, int Right, int Bottom) SquaresUnder(ReadOnlySpan<Corner> quad)
    {
        var (least, most) = (quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad[1..])
            (least, most) = (Vector3.Min(least, corner.Position), Vector3.Max(most, corner.Position));
        var rows = lastRunIn.Length / squareColumns;
        return (
            Math.Clamp((int)MathF.Floor(least.X / GatherSquare), 0, squareColumns - 1),
            Math.Clamp((int)MathF.Floor(least.Y / GatherSquare), 0, rows - 1),
            Math.Clamp((int)MathF.Floor((most.X - Sliver) / GatherSquare), 0, squareColumns - 1),
            Math.Clamp((int)MathF.Floor((most.Y - Sliver) / GatherSquare), 0, rows - 1)
        );
    }

    /// <summary>Draws the gathered runs in order, each in one call.</summary>
    private void FlushGathered()
    {
        if (runOfQuad.Count == 0)
            return;
        if (count + runOfQuad.Count > Capacity)
            (drawn, count) = (0, 0);
        // Each run's quads are laid out together, in the order they were added.
        var first = count;
        for (var run = 0; run < quadsInRun.Count; run++)
            (quadsInRun[run], first) = (first, first + quadsInRun[run]);
        for (var quad = 0; quad < runOfQuad.Count; quad++)
            gathered.AsSpan(quad * 4, 4).CopyTo(corners.AsSpan(quadsInRun[runOfQuad[quad]]++ * 4));
        array.Update(count * 4, corners.AsSpan(count * 4, runOfQuad.Count * 4));
        for (var run = 0; run < runTextures.Count; run++)
        {
            // Each run now ends where the next begins.
            var start = run == 0 ? count : quadsInRun[run - 1];
            Bind(runTextures[run]);
            array.Draw(start * 6, (quadsInRun[run] - start) * 6);
        }
        (count, drawn, texture) = (count + runOfQuad.Count, count + runOfQuad.Count, runTextures[^1]);
        ForgetGathered();
    }

    private void ForgetGathered()
    {
        runTextures.Clear();
        // Textures come and go as pictures are given back, and none is held on to past its last flush.
        foreach (var runs in runsOf.Values)
        {
            runs.Clear();
            spareRuns.Push(runs);
        }
        runsOf.Clear();
        plainRuns.Clear();
        runOfQuad.Clear();
        quadsInRun.Clear();
        Array.Fill(lastRunIn, -1);
    }

    /// <summary>Fits the squares to what is drawn to, if that has another size than when they were last fitted.</summary>
    private void MeasureSquares()
    {
        var (columns, rows) = (
            (viewport.Width + GatherSquare - 1) / GatherSquare,
            (viewport.Height + GatherSquare - 1) / GatherSquare
        );
        if (columns != squareColumns || columns * rows != lastRunIn.Length)
            (squareColumns, lastRunIn) = (columns, new int[columns * rows]);
        ForgetGathered();
    }
}
