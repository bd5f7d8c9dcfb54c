namespace Corvenhold.Engine;

/// <summary>Adds the quads of an effect as they stand <paramref name="seconds"/> after it began.</summary>
public delegate void ParticlePainter(ParticleCanvas canvas, float seconds);

/// <summary>An effect as a pure function of time, so one that nobody sees costs nothing.</summary>
/// <param name="Duration">Real seconds; infinite for an effect that runs until it is stopped.</param>
public sealed record ParticleEffect(string Name, float Duration, ParticlePainter Paint)
{
    /// <summary>How far from its origin the effect can be seen.</summary>
    public float Reach { get; init; } = 3;
}

/// <summary>Where an effect paints: positions and sizes are relative to the object that plays it.</summary>
public readonly struct ParticleCanvas(WorldView view, Visual source, int seed)
{
    private readonly Vector3 origin = source.DrawnPosition;

    public void Add(Quad quad) =>
        view.Quads.Add(
            quad with
            {
                Position = origin + quad.Position * source.Scale,
                Size = quad.Size * source.Scale,
                Color = quad.Color * source.Tint,
            }
        );

    /// <summary>A number from 0 to 1 that stays the same for one particle, channel and playing.</summary>
    public float Noise(int particle, int channel)
    {
        var hash = (uint)(seed * 73856093 ^ particle * 19349663 ^ channel * 83492791);
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash >> 8) / 16777216f;
    }
}

/// <summary>Plays an effect at its place. Hiding the object ends the effect.</summary>
public sealed class Particles(ParticleEffect effect) : Visual(effect.Name)
{
    /// <summary>An endless effect starts over after this long: days of seconds are too coarse in a float.</summary>
    private const double LongestRunSeconds = 3600;

    private double playedAt = double.NegativeInfinity;

    public ParticleEffect Effect { get; set; } = effect;

    /// <summary>Starts by itself whenever it is shown, as a torch does.</summary>
    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying => ActiveInHierarchy && StartedAt >= ShownAt && Time.Real - StartedAt < Effect.Duration;

    private double StartedAt => PlaysWhenShown ? Math.Max(playedAt, ShownAt) : playedAt;

    public void Play() => playedAt = Time.Real;

    public void Stop() => playedAt = double.NegativeInfinity;

    protected internal override void Draw(WorldView view)
    {
        if (!IsPlaying || !view.Sees(Position, Effect.Reach * Scale))
            return;
        var seed =
            (int)(StartedAt * Time.StepsPerSecond % 100_000)
            + (PlaysWhenShown ? (int)(Position.X * 131 + Position.Y * 17) : 0);
        Effect.Paint(new ParticleCanvas(view, this, seed), (float)((Time.Real - StartedAt) % LongestRunSeconds));
    }
}
