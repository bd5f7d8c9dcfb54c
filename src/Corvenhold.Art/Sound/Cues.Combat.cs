/*
 * Defines the sounds of fighting: blows, shots, deaths and the taps of the player. Every clip goes
 * through the Cue helpers in the other part of this class, which take a length in seconds, a peak
 * level and a function that composes the sound on a Track. A single function makes one version,
 * while a bracketed list makes several takes. The field's own name becomes the clip's name unless
 * one is passed, so renaming a field renames its clip.
 */
using static Corvenhold.Art.Instrument;

namespace Corvenhold.Art;

public static partial class Cues
{
    /// <summary>
    /// The takes differ slightly in pitch, timing and brightness, so that blows in quick succession
    /// do not sound like one sample repeated.
    /// </summary>
    public static readonly AudioClip SwordHit = Cue(
        0.2f,
        Faint,
        [
            t =>
                t.Noise(0, 0.09f, 3000, 1000, 0.6f).Metal(0.005f, 0.15f, 81, 0.45f).Note(Thump, 0, 0.06f, 53, bend: -8),
            t =>
                t.Noise(0, 0.11f, 3600, 1300, 0.55f).Metal(0.004f, 0.13f, 84, 0.4f).Note(Thump, 0, 0.05f, 50, bend: -6),
            t =>
                t.Noise(0, 0.07f, 2500, 800, 0.65f)
                    .Metal(0.006f, 0.17f, 79, 0.4f)
                    .Note(Thump, 0.008f, 0.07f, 55, bend: -10),
        ]
    );
    public static readonly AudioClip SpearHit = Cue(
        0.18f,
        Faint,
        t => t.Noise(0, 0.06f, 700, 2400, 0.5f, swell: 0.6f).Note(Thump, 0.035f, 0.08f, 60, bend: -14)
    );
    public static readonly AudioClip ArrowHit = Cue(
        0.14f,
        Faint,
        t => t.Noise(0, 0.03f, 1900, 1200, 0.5f).Note(Marimba with { Decay = 0.035f }, 0, 0.07f, 62, bend: -4)
    );
    public static readonly AudioClip SpellHit = Cue(
        0.3f,
        Faint,
        t =>
            t.Noise(0, 0.24f, 1500, 350, 0.6f, width: 0.4f)
                .Note(Celesta with { Decay = 0.07f, Release = 0.05f }, 0, 0.16f, 81, bend: -12)
    );
    public static readonly AudioClip EnemyAttack = Cue(
        0.2f,
        Faint,
        t => t.Noise(0, 0.16f, 900, 260, swell: 0.3f).Note(Horn with { Release = 0.04f }, 0, 0.1f, 43, 0.6f, bend: -4)
    );
    public static readonly AudioClip ShootArrow = Cue(
        0.2f,
        Faint,
        t =>
            t.Note(Pizzicato with { Decay = 0.04f }, 0, 0.08f, 55, bend: 3)
                .Noise(0.01f, 0.17f, 1500, 3600, 0.3f, swell: 0.3f, width: 0.4f)
    );
    public static readonly AudioClip ShootMagic = Cue(
        0.3f,
        Faint,
        t =>
            t.Note(Flute with { Decay = 0.12f, Attack = 0.03f, Release = 0.08f }, 0, 0.17f, 69, bend: 12)
                .Noise(0, 0.25f, 700, 2400, 0.25f, swell: 0.4f, width: 0.2f)
    );

    public static readonly AudioClip MonsterDie = Cue(
        0.35f,
        Faint,
        [
            t =>
                t.Note(Clarinet with { Decay = 0.12f }, 0, 0.2f, 57, bend: -14)
                    .Noise(0.04f, 0.28f, 800, 220, 0.45f, swell: 0.15f),
            t =>
                t.Note(Clarinet with { Decay = 0.1f }, 0, 0.18f, 55, bend: -12)
                    .Noise(0.03f, 0.3f, 650, 200, 0.45f, swell: 0.2f),
            t =>
                t.Note(Clarinet with { Decay = 0.14f }, 0, 0.22f, 60, bend: -15)
                    .Noise(0.05f, 0.26f, 950, 260, 0.4f, swell: 0.12f),
        ]
    );
    /// <summary>
    /// The horn falls A3, F3 and then pitch 50, which is D3, so the three notes spell a D minor
    /// chord downward. The last note starts at 0.32, two steps of 0.16 after the first, and the
    /// thump lands with it.
    /// </summary>
    public static readonly AudioClip HeroDie = Cue(
        1,
        Quiet,
        t =>
            t.Run(Horn, 0, 0.16f, 0.13f, "A3 F3")
                .Note(Horn, 0.32f, 0.3f, 50, bend: -1)
                .Note(Thump, 0.32f, 0.15f, 43, bend: -7)
                .InHall(0.35f)
    );
    public static readonly AudioClip PetDie = Cue(
        0.5f,
        Quiet,
        t => t.Note(Sine, 0, 0.09f, 84, bend: -3).Note(Sine with { Decay = 0.15f }, 0.15f, 0.24f, 81, bend: -9)
    );

    public static readonly AudioClip Explosion = Cue(
        1.1f,
        Clear,
        t =>
            t.Note(Thump with { Decay = 0.2f }, 0, 0.45f, 48, 1.3f, bend: -18)
                .Noise(0, 0.9f, 1400, 90, swell: 0.01f)
                .InHall(0.35f)
    );

    /// <summary>Swells of a soft chord, which may also be left to run out without a click.</summary>
    public static readonly AudioClip SkillAura = Cue(
        2.4f,
        Faint / 2,
        t => t.Run(Strings, 0, 0.2f, 1.3f, "D4 A4 D5", 0.5f).Noise(0, 2.3f, 900, 1800, 0.1f, swell: 0.4f, width: 0.15f)
    );

    /// <summary>
    /// The pitches are A, C, D and F, which belong to both D minor and F major, so taps fit the
    /// music in whatever order they are played.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> TapAttacks =
    [
        TapAttack(57),
        TapAttack(60),
        TapAttack(62),
        TapAttack(65),
    ];

    /// <summary>
    /// The name is passed by hand because the default would be the name of this method, the same
    /// for all four clips. The noise starts at 40 times the pitch number, so higher taps are also
    /// brighter: 2280 for 57 and 2600 for 65.
    /// </summary>
    private static AudioClip TapAttack(int pitch) =>
        Cue(
            0.16f,
            Clear,
            t => t.Note(Thump, 0, 0.08f, pitch, bend: -12).Noise(0, 0.08f, 40 * pitch, 700, 0.55f),
            name: $"TapAttack{pitch}"
        );
}
