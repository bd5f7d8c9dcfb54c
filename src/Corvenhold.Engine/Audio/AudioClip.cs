namespace Corvenhold.Engine;

/// <summary>
/// Mono sound in one or more takes, each synthesised the first time that somebody asks for its samples. The mixer
/// plays a cue of several takes in any of them.
/// </summary>
public sealed class AudioClip(string name, params Func<float[]>[] takes)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]>[] takes = [.. takes.Select(take => new Lazy<float[]>(take))];

    public string Name { get; } = name;
    public int TakeCount => takes.Length;

    /// <summary>The first take.</summary>
    public float[] Samples => takes[0].Value;
    public bool IsReady => Array.TrueForAll(takes, take => take.IsValueCreated);

    public float[] Take(int take) => takes[take].Value;

    public override string ToString() => Name;
}
