namespace Corvenhold.Engine;

/// <summary>Mono sound, synthesised the first time that somebody asks for its samples.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;
    public float[] Samples => samples.Value;
    public bool IsReady => samples.IsValueCreated;

    public override string ToString() => Name;
}
