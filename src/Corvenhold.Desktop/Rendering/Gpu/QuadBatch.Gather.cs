namespace Corvenhold.Desktop;

/// <summary>
/// The software renderer pays for every call far more than for the quads in it, and a popup drawn stroke by stroke
/// turns from one page of the atlas to another hundreds of times: its letters were baked with one page open, its
/// pictures with another. While gathering, quads are sorted into as few runs as their overlaps allow.
/// </summary>
internal sealed partial class QuadBatch
{
    private readonly QuadRuns<Texture> runs = new();
    private readonly List<int> runOfQuad = [];
    private readonly List<int> quadsInRun = [];
    private Corner[] gathered = new Corner[256 * 4];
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
                runs.Begin(viewport.Width, viewport.Height);
        }
    }

    private void Gather(Texture? source, ReadOnlySpan<Corner> quad)
    {
        if (runOfQuad.Count == Capacity)
            Flush();
        var (least, most) = (quad[0].Position, quad[0].Position);
        foreach (ref readonly var corner in quad[1..])
            (least, most) = (Vector3.Min(least, corner.Position), Vector3.Max(most, corner.Position));
        var run = runs.Place(source, new(least.X, least.Y), new(most.X, most.Y));
        if (run == quadsInRun.Count)
            quadsInRun.Add(0);
        quadsInRun[run]++;

        if (gathered.Length < (runOfQuad.Count + 1) * 4)
            Array.Resize(ref gathered, gathered.Length * 2);
        quad.CopyTo(gathered.AsSpan(runOfQuad.Count * 4));
        runOfQuad.Add(run);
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
        for (var run = 0; run < runs.Textures.Count; run++)
        {
            // Each run now ends where the next begins.
            var start = run == 0 ? count : quadsInRun[run - 1];
            Bind(runs.Textures[run]);
            array.Draw(start * 6, (quadsInRun[run] - start) * 6);
        }
        (count, drawn, texture) = (count + runOfQuad.Count, count + runOfQuad.Count, runs.Textures[^1]);
        runOfQuad.Clear();
        quadsInRun.Clear();
        runs.Begin(viewport.Width, viewport.Height);
    }
}
