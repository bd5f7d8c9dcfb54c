namespace Corvenhold.Art;

/// <summary>
/// A family of like particles. Pairs of values run from a particle's birth to its end. Particles are spaced evenly on a
/// circle about <see cref="At"/>, which faces the viewer unless it is <see cref="Flat"/>.
/// </summary>
internal sealed record Emitter(Sprite Sprite, Color Color, int Count, float Life, (float From, float To) Size)
{
    public Vector3 At { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Spread { get; init; }
    public (float From, float To) Radius { get; init; }
    public bool Flat { get; init; }

    /// <summary>From 0 to 1, how much particles differ in angle, radius and size.</summary>
    public float Uneven { get; init; }
    public float Rise { get; init; }
    public float Fall { get; init; }

    /// <summary>Turns of the circle in a second.</summary>
    public float Orbit { get; init; }

    /// <summary>Degrees that each sprite turns in a second.</summary>
    public float Spin { get; init; }

    /// <summary>Turns each sprite so that its top points away from the centre.</summary>
    public bool PointsOutward { get; init; }
    public Vector2 Stretch { get; init; } = Vector2.One;
    public Color? EndColor { get; init; }
    public float Delay { get; init; }

    /// <summary>Particles are reborn for ever, evenly spaced in time.</summary>
    public bool Loops { get; init; }

    /// <summary>Particles never end: they swell and shrink between their sizes once in each life.</summary>
    public bool Steady { get; init; }
    public bool Additive { get; init; }

    /// <summary>How much nearer the viewer it is drawn, to pass in front of the figure it plays on.</summary>
    public float Forward { get; init; } = 0.7f;

    public static ParticleEffect Effect(string name, params Emitter[] emitters) => Effect(name, 3, emitters);

    public static ParticleEffect Effect(string name, float reach, params Emitter[] emitters) =>
        new(
            name,
            emitters.Max(e => e.Loops || e.Steady ? float.PositiveInfinity : e.Delay + e.Life),
            (canvas, seconds) =>
            {
                for (var i = 0; i < emitters.Length; i++)
                    emitters[i].Paint(canvas, seconds, i * 8);
            }
        )
        {
            Reach = reach,
        };

    private void Paint(ParticleCanvas canvas, float seconds, int channel)
    {
        var opening = Loops || Steady ? Math.Min(seconds * 5, 1) : 1;
        for (var i = 0; i < Count; i++)
        {
            var age = (seconds - Delay) / Life + (Loops || Steady ? (float)i / Count : 0);
            if (!Loops && !Steady && age is < 0 or >= 1)
                return;
            var t = Steady ? 0.5f - 0.5f * MathF.Cos(age * MathF.Tau) : age - MathF.Floor(age);
            var id = Loops ? i + (int)age * Count : i;
            float Noise(int offset) => canvas.Noise(id, channel + offset);

            var eased = 1 - (1 - t) * (1 - t);
            var turn = (float)i / Count + Orbit * seconds + Uneven * Noise(0) * (Loops ? 2 : 2f / Count);
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var radius = float.Lerp(Radius.From, Radius.To, eased) * (1 - Uneven * Noise(1));
            var position =
                At
                + Spread * (new Vector3(Noise(2), Noise(3), Noise(4)) * 2 - Vector3.One)
                + (Flat ? new Vector3(sin, 0, cos) : new Vector3(sin, cos, 0)) * radius
                + Vector3.UnitY * (Rise * t - Fall * t * t)
                + Scenery.Nearer(Forward);
            var size = float.Lerp(Size.From, Size.To, Steady ? t : eased) * (1 - Uneven * Noise(5) * 0.6f);
            var opacity = Steady ? 1 : Math.Min(Math.Min(t * (Loops ? 6 : 14), (1 - t) * 2.5f), 1);
            canvas.Add(
                new Quad(
                    Sprite,
                    position,
                    Stretch * size,
                    Color.Lerp(Color, EndColor ?? Color, t).Faded(opacity * opening),
                    PointsOutward ? turn * 360 : Spin * (seconds + Uneven * Noise(6) * 9),
                    Additive
                )
            );
        }
    }
}
