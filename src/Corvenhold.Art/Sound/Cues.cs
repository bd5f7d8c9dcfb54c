/*
 * Holds the interface sounds together with the peak levels and the two Cue helpers that all parts
 * of this class use. A cue is stored as a function: when it runs, it makes a fresh Track of the
 * given length, lets the compose function add notes and noise, and finishes it at the given peak.
 * The helper for several takes wraps each one in the same way but seeds its track with 7 plus its
 * position, so reordering takes also changes their noise. Clip names come from the calling field
 * through CallerMemberName.
 */
using System.Runtime.CompilerServices;
using static Corvenhold.Art.Instrument;

namespace Corvenhold.Art;

/// <summary>The short sounds. Tuned ones keep to the key of the music; this file holds those of the interface.</summary>
public static partial class Cues
{
    // Peak levels: the more often a cue is heard, the quieter it is.
    private const float Faint = 0.08f;
    private const float Quiet = 0.14f;
    private const float Clear = 0.24f;
    /// <summary>
    /// These levels are constants because field initializers in the other parts of this class use
    /// them, and the order in which the parts are initialized is not fixed by the language.
    /// </summary>
    private const float Grand = 0.36f;

    public static readonly AudioClip Accept = Cue(0.2f, Clear, t => t.Run(Marimba, 0, 0.045f, 0.07f, "C5 F5"));

    /// <summary>Heard at every close, so no louder than <see cref="Accept"/>: two low notes that step down.</summary>
    public static readonly AudioClip Refuse = Cue(
        0.26f,
        Quiet,
        t => t.Run(Clarinet with { Decay = 0.08f, Release = 0.04f }, 0, 0.1f, 0.06f, "A3 F3")
    );
    public static readonly AudioClip Gentle = Cue(
        0.14f,
        Quiet,
        t => t.Note(Marimba with { Attack = 0.01f }, 0, 0.06f, 69)
    );
    public static readonly AudioClip Toggle = Cue(
        0.09f,
        Clear,
        t => t.Note(Marimba with { Decay = 0.025f }, 0, 0.03f, 79, bend: 2).Noise(0, 0.02f, 2400, 1800, 0.2f)
    );

    /// <summary>
    /// The clarinet starts at 53 and bends up 24 semitones to 77, which is F5, just as the celesta
    /// run takes over on that same note at 0.3.
    /// </summary>
    public static readonly AudioClip BoostOn = Cue(
        1,
        Grand,
        t =>
            t.Note(Clarinet, 0, 0.3f, 53, 0.6f, bend: 24)
                .Noise(0, 0.45f, 400, 3600, 0.3f, swell: 0.6f)
                .Run(Celesta, 0.3f, 0.04f, 0.3f, "F5 C6 F6")
                .InHall(0.4f)
    );
    /// <summary>
    /// Mirrors BoostOn: 72 bent down by 19 ends on 53, the pitch from which BoostOn sets out.
    /// </summary>
    public static readonly AudioClip BoostOff = Cue(
        0.8f,
        Clear,
        t =>
            t.Note(Clarinet with { Decay = 0.35f }, 0, 0.5f, 72, bend: -19)
                .Noise(0, 0.5f, 2200, 300, 0.25f)
                .InHall(0.3f)
    );

    /// <summary>
    /// A step of 0 between the notes of a run makes them start together, so each horn run here is a
    /// two-note chord.
    /// </summary>
    public static readonly AudioClip AssignHero = Cue(
        0.8f,
        Clear,
        t =>
            t.Note(Thump, 0, 0.1f, 50, bend: -7)
                .Run(Horn, 0.02f, 0, 0.08f, "F3 C4", 0.5f)
                .Run(Horn, 0.16f, 0, 0.25f, "C4 F4", 0.6f)
                .InHall(0.4f)
    );
    public static readonly AudioClip AssignPet = Cue(
        0.4f,
        Clear,
        t => t.Note(Sine, 0, 0.07f, 77, bend: 7).Note(Sine, 0.13f, 0.11f, 81, bend: 8).InHall(0.2f)
    );

    /// <summary>
    /// Three quick horn notes lead to 0.38, where the horn chord, the celesta run and the thump all
    /// start. Move the four together, or the arrival falls apart.
    /// </summary>
    public static readonly AudioClip GetHero = Cue(
        1.9f,
        Grand,
        t =>
            t.Run(Horn, 0, 0.12f, 0.08f, "C4 F4 A4")
                .Run(Horn, 0.38f, 0, 0.65f, "F3 F4 A4 C5", 0.55f)
                .Run(Celesta, 0.38f, 0.07f, 0.4f, "F5 A5 C6 F6", 0.45f)
                .Note(Thump, 0.38f, 0.2f, 45, bend: -8)
                .InHall(0.5f)
    );
    public static readonly AudioClip GetPet = Cue(
        1.2f,
        Grand,
        t =>
            t.Run(Marimba, 0, 0.09f, 0.1f, "F5 A5 G5 C6 A5")
                .Note(Flute, 0.45f, 0.3f, 89, 0.5f)
                .Run(Harp, 0.45f, 0.02f, 0.4f, "F4 A4 C5", 0.4f)
                .InHall(0.4f)
    );

    /// <summary>
    /// The celesta enters at 0.24, four harp steps of 0.06, so both runs sound like one unbroken
    /// climb from F4 to C6.
    /// </summary>
    public static readonly AudioClip LevelUp = Cue(
        1.1f,
        Clear,
        t => t.Run(Harp, 0, 0.06f, 0.25f, "F4 A4 C5 F5").Run(Celesta, 0.24f, 0.06f, 0.4f, "A5 C6").InHall(0.45f)
    );
    public static readonly AudioClip StatUp = Cue(
        0.45f,
        Clear,
        t => t.Run(Pizzicato, 0, 0.05f, 0.1f, "G4 D5 G5").Metal(0.1f, 0.25f, 86, 0.3f)
    );

    public static readonly AudioClip GetItem = Cue(
        0.7f,
        Clear,
        t => t.Run(Celesta, 0, 0.08f, 0.2f, "D5 A5 D6").InHall(0.35f)
    );
    public static readonly AudioClip GetScroll = Cue(
        0.7f,
        Clear,
        t =>
            t.Noise(0, 0.12f, 1800, 3800, 0.5f, swell: 0.4f)
                .Noise(0.09f, 0.16f, 4000, 2200, 0.4f, swell: 0.3f)
                .Run(Harp, 0.18f, 0.05f, 0.2f, "G5 C6")
    );
    /// <summary>
    /// The rising swish comes first and is still sounding when thump and metal land together at
    /// 0.07. Unequip goes the other way about, with metal first and the thump last.
    /// </summary>
    public static readonly AudioClip Equip = Cue(
        0.35f,
        Clear,
        t => t.Noise(0, 0.09f, 900, 3000, 0.4f, swell: 0.7f).Note(Thump, 0.07f, 0.07f, 55).Metal(0.07f, 0.22f, 79, 0.7f)
    );
    public static readonly AudioClip Unequip = Cue(
        0.3f,
        Clear,
        t =>
            t.Metal(0, 0.1f, 72, 0.6f)
                .Noise(0.02f, 0.18f, 2400, 600, 0.45f, swell: 0.25f)
                .Note(Thump, 0.14f, 0.06f, 48, 0.7f)
    );

    /// <summary>
    /// Drum strokes fall at 0, 0.17 and 0.34, so the chord at 0.52 arrives about where a fourth
    /// stroke would.
    /// </summary>
    public static readonly AudioClip DungeonOpen = Cue(
        1.8f,
        Grand,
        t =>
            t.Noise(0, 0.9f, 110, 320, 0.7f, swell: 0.4f)
                .Run(Thump, 0, 0.17f, 0.12f, "D2 F2 A2", 1.4f)
                .Run(Horn, 0.52f, 0, 0.55f, "D3 A3 D4 F4", 0.45f)
                .Metal(0.52f, 1, 74, 0.4f)
                .InHall(0.5f)
    );
    public static readonly AudioClip RemoveBarrier = Cue(
        1.2f,
        Grand,
        t =>
        {
            t.Note(Thump, 0, 0.2f, 48, 1.3f, bend: -12).Noise(0, 0.6f, 1600, 200, 0.7f);
            // The calls change the track in place, so their results can be dropped here. Shards
            // start from 0.05 to 0.53 while their strength falls from 0.45 to 0.13; with more than
            // twelve the strength would drop below zero.
            for (var shard = 0; shard < 9; shard++)
                t.Metal(0.05f + 0.06f * shard, 0.2f, t.Between(79, 93), 0.45f - 0.04f * shard);
            return t.InHall(0.4f);
        }
    );
    /// <summary>
    /// D, A and E leave out the third, so the chord is neither major nor minor, and the celesta
    /// notes above it avoid F as well.
    /// </summary>
    public static readonly AudioClip PortalActivate = Cue(
        2,
        Grand,
        t =>
            t.Noise(0, 1.4f, 250, 2600, 0.35f, swell: 0.55f, width: 0.25f)
                .Run(Strings, 0, 0, 0.8f, "D3 A3 E4", 0.4f)
                .Run(Celesta, 0.25f, 0.09f, 0.3f, "D5 E5 A5 C6 D6 E6", 0.4f)
                .InHall(0.7f)
    );

    /// <summary>
    /// For a field initializer the compiler fills in the field's name. Helper methods such as Gem
    /// must pass a name of their own, or all their clips would share the helper's name.
    /// </summary>
    private static AudioClip Cue(
        float seconds,
        float peak,
        Func<Track, Track> compose,
        [CallerMemberName] string name = ""
    ) => new(name, () => compose(new Track(seconds)).Finish(peak));

    /// <summary>A cue heard so often that it has takes of its own, each with its own noise.</summary>
    private static AudioClip Cue(
        float seconds,
        float peak,
        Func<Track, Track>[] takes,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            [
                .. takes.Select(
                    (compose, take) => (Func<float[]>)(() => compose(new Track(seconds, seed: 7 + take)).Finish(peak))
                ),
            ]
        );
}
