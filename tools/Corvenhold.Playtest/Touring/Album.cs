using SkiaSharp;

namespace Corvenhold.Playtest;

/// <summary>Draws frames in the window, keeps them as PNG files and notes their flaws.</summary>
internal sealed class Album(GameWindow window, string folder)
{
    private readonly Frame frame = new() { Flaws = [] };
    private readonly HashSet<string> taken = [];
    private readonly List<Task> writes = [];

    public IFont Font => window.Fonts;
    public List<string> Flaws { get; } = [];
    public int Count => taken.Count;

    public void Add(string language, string name, bool allowsHangul, Action<Frame> draw)
    {
        var file = $"{language}/{name}.png";
        frame.Clear();
        draw(frame);
        window.DrawAtRest(frame);
        var image = window.Capture();
        window.Present();
        writes.Add(Task.Run(() => Write(image, Path.Combine(folder, file))));

        if (!taken.Add(file))
            Flaws.Add($"{file}: two pictures have this name");
        Flaws.AddRange(frame.Flaws!.Concat(GlyphFlaws(allowsHangul)).Distinct().Select(flaw => $"{file}: {flaw}"));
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
