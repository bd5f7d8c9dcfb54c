namespace Corvenhold.Desktop;

/// <summary>
/// Sorts quads into runs that are each drawn in one call. A quad joins the first run of its texture that comes after
/// every run drawing where it lies, so it is drawn earlier than it was added only past quads it does not touch, and
/// every pixel ends the same. Rows of alike cards, each a picture, a frame and letters, so follow the first card's runs.
/// </summary>
/// <typeparam name="T">What a run draws from: a texture, or none for plain colour.</typeparam>
internal sealed class QuadRuns<T>
    where T : class
{
    /// <summary>The squares, in pixels, by which quads are told apart: those in different squares cannot meet.</summary>
    private const int Square = 8;

    /// <summary>A quad that ends on a square's edge reaches no pixel of the square beyond it.</summary>
    private const float Sliver = 0.01f;

    private readonly List<T?> textures = [];
    private readonly Dictionary<T, List<int>> runsOf = [];
    private readonly Stack<List<int>> spareRuns = [];
    private readonly List<int> plainRuns = [];
    private int[] lastRunIn = [];
    private int columns;
    private int rows;

    /// <summary>The texture of each run, in the order the runs are drawn.</summary>
    public IReadOnlyList<T?> Textures => textures;

    /// <summary>Forgets every run, for quads drawn over so many pixels.</summary>
    public void Begin(int width, int height)
    {
        var (across, down) = ((width + Square - 1) / Square, (height + Square - 1) / Square);
        if (across != columns || down != rows)
            (columns, rows, lastRunIn) = (across, down, new int[across * down]);
        Array.Fill(lastRunIn, -1);
        textures.Clear();
        plainRuns.Clear();
        // Textures come and go as pictures are given back, and none is held on to past its last run.
        foreach (var runs in runsOf.Values)
        {
            runs.Clear();
            spareRuns.Push(runs);
        }
        runsOf.Clear();
    }

    /// <summary>The run that a quad of this texture over these pixels joins.</summary>
    public int Place(T? texture, Vector2 least, Vector2 most)
    {
        var (left, top) = (SquareOf(least.X, columns), SquareOf(least.Y, rows));
        var (right, bottom) = (
            Math.Max(left, SquareOf(most.X - Sliver, columns)),
            Math.Max(top, SquareOf(most.Y - Sliver, rows))
        );
        var latest = -1;
        for (var row = top; row <= bottom; row++)
        for (var column = left; column <= right; column++)
            latest = Math.Max(latest, lastRunIn[row * columns + column]);

        var runs = texture is null ? plainRuns : RunsOf(texture);
        var after = runs.BinarySearch(latest);
        var run =
            after >= 0 ? latest
            : ~after < runs.Count ? runs[~after]
            : -1;
        if (run < 0)
        {
            run = textures.Count;
            textures.Add(texture);
            runs.Add(run);
        }
        for (var row = top; row <= bottom; row++)
            lastRunIn.AsSpan(row * columns + left, right - left + 1).Fill(run);
        return run;
    }

    private static int SquareOf(float pixels, int count) => Math.Clamp((int)MathF.Floor(pixels / Square), 0, count - 1);

    private List<int> RunsOf(T texture)
    {
        if (!runsOf.TryGetValue(texture, out var runs))
            runsOf[texture] = runs = spareRuns.TryPop(out var spare) ? spare : [];
        return runs;
    }
}
