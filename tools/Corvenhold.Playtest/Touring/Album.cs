using SkiaSharp;

namespace Corvenhold.Playtest;

/// <summary>Draws frames in the window, keeps them as PNG files and notes their flaws.</summary>
internal sealed class Album(GameWindow window, string folder)
{
    private readonly Frame frame = new() { Flaws = [] };
    private readonly HashSet<string> taken = [];
    private readonly Dictionary<Sprite, string[]> spriteFlaws = [];
    private readonly List<Task> writes = [];

    public IFont Font => window.Fonts;
    public List<string> Flaws { get; } = [];
    public int Count => taken.Count;

    /// <param name="mustFit">Whether anything drawn wholly off the canvas is a flaw, as on a sheet laid out by hand. A
    /// game's own screens leave plenty off the canvas on purpose, such as the labels of floors scrolled away.</param>
    public void Add(string language, string name, bool allowsHangul, Action<Frame> draw, bool mustFit)
    {
        var file = $"{language}/{name}.png";
        frame.Clear();
        draw(frame);
        // Before the window paints them, since painting code that throws there ends the tour.
        Flaws.AddRange(PaintingFlaws().Select(flaw => $"{file}: {flaw}"));
        window.DrawAtRest(frame);
        var image = window.Capture();
        window.Present();
        writes.Add(Task.Run(() => Write(image, Path.Combine(folder, file))));

        if (!taken.Add(file))
            Flaws.Add($"{file}: two pictures have this name");
        Flaws.AddRange(
            frame
                .Flaws!.Concat(GlyphFlaws(allowsHangul))
                .Concat(mustFit ? OffCanvas() : [])
                .Distinct()
                .Select(flaw => $"{file}: {flaw}")
        );
    }

    /// <summary>Waits until every file has been written.</summary>
    public void Finish() => Task.WaitAll(writes);

    private static bool IsHangul(char character) => character is (>= '가' and <= '힣') or (>= 'ㄱ' and <= 'ㅣ');

    private static void Write(SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (image)
        using (var pixels = image.PeekPixels())
        using (var file = File.Create(path))
            pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>What lies wholly beyond the edges of the canvas while nothing narrower than the canvas cuts it.</summary>
    private IEnumerable<string> OffCanvas()
    {
        var clip = Screen.Bounds;
        foreach (var command in frame.Commands)
        {
            if (command.Kind == DrawKind.Clip)
                clip = command.Rect;
            var rect =
                command.Kind == DrawKind.Glyph
                    ? new Rect(
                        command.Rect.X,
                        command.Rect.Y - command.Glyph.Size,
                        command.Glyph.Size,
                        command.Glyph.Size
                    )
                    : command.Rect;
            if (command.Kind != DrawKind.Clip && clip == Screen.Bounds && !rect.Overlaps(Screen.Bounds))
                yield return command switch
                {
                    { Kind: DrawKind.Glyph } => $"'{command.Glyph.Character}' drawn off the canvas at {rect.Corner}",
                    { Sprite: { } sprite } => $"{sprite.Name} drawn off the canvas at {rect.Corner}",
                    _ => $"{command.Kind} drawn off the canvas at {rect.Corner}",
                };
        }
    }

    /// <summary>
    /// What each picture drawn, the skies of the views included, paints outside its own bounds, or whether its painting
    /// fails or leaves it empty. Each is tried once, small.
    /// </summary>
    private IEnumerable<string> PaintingFlaws()
    {
        var drawn = frame.Commands.Select(command => command.Sprite ?? command.View?.Atmosphere.Sky).OfType<Sprite>();
        foreach (var sprite in drawn.Distinct())
        {
            if (!spriteFlaws.TryGetValue(sprite, out var flaws))
                spriteFlaws[sprite] = flaws = [.. SpriteCheck.Flaws(sprite)];
            foreach (var flaw in flaws)
                yield return flaw;
        }
    }

    private IEnumerable<string> GlyphFlaws(bool allowsHangul)
    {
        var text = frame
            .Commands.Where(command => command is { Kind: DrawKind.Glyph, Glyph.Outline: 0 })
            .Select(command => command.Glyph.Character)
            .ToList();
        foreach (var character in text.Where(character => !window.Fonts.Has(character)))
            yield return $"no font has '{character}' (U+{(int)character:X4})";
        if (!allowsHangul && text.Any(IsHangul))
            yield return $"Hangul on an English screen: {string.Concat(text.Where(IsHangul))}";
    }
}
