/*
 * Composes the looping background pieces, each as a clip that holds a function returning finished
 * samples. The three themes write their tunes, chords and rhythms as text, build a Score from
 * tempo, metre and chords, add the voices one by one, and then put the score's track through the
 * hall and finish it at a peak level. Hearth has no score and scatters noise straight onto a
 * looping track. In the themes, bars count from 0 in sections of eight, so tunes, chords and
 * ranges must keep to the same plan.
 */
using static Corvenhold.Art.Instrument;

namespace Corvenhold.Art;

/// <summary>The three themes and the ambience. All share D minor and F major with the cues, and all loop.</summary>
public static class Music
{
    /// <summary>A slow waltz for flute and harp.</summary>
    public static readonly AudioClip Torchlight = new(
        nameof(Torchlight),
        () =>
        {
            // Notes are parted by spaces and bars by a stroke; a number after the colon gives the
            // beats, one if absent. A bar may fall short of its three beats, as with G4:2.5, which
            // leaves the flute room to breathe.
            const string Question =
                "A4 D5 E5 | F5:2 D5 | C5:1.5 A4:.5 C5 | G4:2.5 | A4 D5 E5 | F5:1.5 G5:.5 F5 | D5 Bb4 D5 | E5:2";
            const string Answer =
                "A4 D5 E5 | F5:2 G5 | A5:1.5 G5:.5 F5 | E5:2 C5 | D5 F5 D5 | C5:1.5 A4:.5 C5 | G4 C5 E5 | D5:3";
            const string Bridge =
                "A5:2 F5 | G5:1.5 E5:.5 C5 | F5 E5 D5 | E5:2 C5 | D5:1.5 F5:.5 Bb5 | A5:2 F5 | G5 F5 D5 | E5:2.5";
            const string Descant = "F4:3 | D4:2 F4 | C4:2 F4 | G4:2 E4 | F4:3 | A4:2 F4 | E4:2 G4 | F4:3";
            const string Embers = "- F5 D6 | C6:3 | - D5 Bb5 | A5:3 | - F5 D6 | C6:2 A5 | Bb5 G5 D5 | E5:3";
            const string AnswerChords = "Dm Bb F C Bb F C Dm";

            // Each string gives eight bars with one chord to a bar, so five make 40 bars, or 120
            // beats, about 84 seconds at this tempo. The closing Am leads back to the Dm of the
            // first bar when the piece loops.
            var score = new Score(
                tempo: 86,
                beatsPerBar: 3,
                "Dm Bb F C Dm Bb Gm Am",
                AnswerChords,
                "F C Dm Am Bb F Gm C",
                AnswerChords,
                "Bb F Gm Dm Bb F Gm Am"
            );
            score.Melody(Flute, 0, 0.5f, Question);
            score.Melody(Flute, 8, 0.5f, Answer);
            // The clarinet plays the bridge an octave below the celesta, and its slower attack and
            // longer decay let the tune sing instead of speaking sharply.
            score.Melody(
                Clarinet with
                {
                    Attack = 0.05f,
                    Decay = 3,
                    Release = 0.15f,
                },
                16,
                0.46f,
                Bridge,
                transpose: -12
            );
            score.Melody(Celesta, 16, 0.24f, Bridge);
            score.Melody(Flute, 24, 0.5f, Answer);
            score.Melody(Flute, 24, 0.26f, Descant);
            score.Melody(Celesta, 32, 0.4f, Embers);
            // A pattern is spread over one bar: six signs make half beats here, three make whole
            // beats in the last section. Digits choose notes of the current chord, a dot is
            // silent, and the last number is how many beats a note rings, so 1.6 lets neighbours
            // overlap.
            score.Arpeggio(Harp, ..16, 0.3f, "C3", "02342.", 1.6f);
            score.Arpeggio(Harp, 16..32, 0.28f, "C3", "023543", 1.6f);
            score.Arpeggio(Harp, 32.., 0.3f, "C3", "024", 2);
            score.Chords(Strings, 8.., 0.085f, "G3", "x", 2.9f);
            score.Arpeggio(Bass, .., 0.4f, "D2", "0", 2.8f);
            return score.Track.InHall(0.55f).Finish(0.3f);
        }
    );

    /// <summary>Horns over war drums, a lull in the relative major, and the charge again with a descant.</summary>
    public static readonly AudioClip LastStand = new(
        nameof(LastStand),
        () =>
        {
            // The C sharp belongs to the A major chord of the eighth bar and pulls back to D,
            // where the next call begins.
            const string Call =
                "D4:1.5 D4:.5 A4:2 | G4:.5 F4:.5 E4:.5 F4:.5 D4:2 | D4:1.5 F4:.5 Bb4:2 | A4:1.5 G4:.5 E4:2 | D4:1.5 D4:.5 A4 D5 | C5:1.5 A4:.5 F4:2 | G4 Bb4 D5 Bb4 | A4:2 C#5:1.5";
            const string Charge =
                "D5:1.5 Bb4:.5 G4 D5 | F5:1.5 E5:.5 D5:2 | F5:1.5 D5:.5 Bb4 F5 | G5:1.5 F5:.5 E5:2 | A5:1.5 F5:.5 D5 A4 | Bb4 D5 F5 D5 | G5 F5 E5 D5 | C#5:2 E5 -";
            const string Lull =
                "A4:3 C5 | G4:2 E4:2 | F4:1.5 E4:.5 D4 F4 | E4:4 | D4:1.5 F4:.5 Bb4:2 | A4:2 F4 C5 | Bb4:1.5 A4:.5 G4 Bb4 | A4:2 C#5:2";
            const string Descant = "Bb5:4 | A5:4 | F5:2 D6:2 | C6:2 E5:2 | F5:4 | D6:2 Bb5:2 | G5:2 Bb5:2 | A5:2 C#6:2";
            const string CallChords = "Dm Dm Bb A Dm F Gm A";
            const string ChargeChords = "Gm Dm Bb C Dm Bb Gm A";

            // Both calls and both charges reuse their chord strings, so a change to one reaches
            // each repeat. Changing a tune means checking it against these chords bar by bar.
            var score = new Score(
                tempo: 138,
                beatsPerBar: 4,
                CallChords,
                CallChords,
                ChargeChords,
                "F C Dm Am Bb F Gm A",
                ChargeChords
            );
            score.Melody(Horn, 0, 0.5f, Call);
            score.Melody(Horn, 8, 0.42f, Call);
            score.Melody(Flute, 8, 0.3f, Call, transpose: 12);
            score.Melody(Horn, 16, 0.42f, Charge);
            score.Melody(Horn, 16, 0.26f, Charge, transpose: -12);
            // From bar 24 to 32 the whole band thins out: long horn notes, two bass notes to a bar
            // in place of five or more, harp for pizzicato and sparse drums. The ranges of all
            // these parts share those limits and have to move together.
            score.Melody(Horn with { Attack = 0.08f }, 24, 0.4f, Lull, legato: 0.97f);
            score.Melody(Horn, 32, 0.42f, Charge);
            score.Melody(Horn, 32, 0.26f, Charge, transpose: -12);
            score.Melody(Flute, 32, 0.22f, Descant, legato: 0.97f);
            score.Arpeggio(Bass, ..24, 0.46f, "C2", "00300230", 0.34f);
            score.Arpeggio(Bass, 24..32, 0.4f, "C2", "0.2.", 1.6f);
            score.Arpeggio(Bass, 32.., 0.46f, "C2", "00300230", 0.34f);
            score.Arpeggio(Pizzicato, 8..24, 0.19f, "G3", "0232123202321232", 0.25f);
            score.Arpeggio(Harp, 24..32, 0.2f, "F3", "02340432", 0.9f);
            score.Arpeggio(Pizzicato, 32.., 0.19f, "G3", "0232123202321232", 0.25f);
            // The usual attack of 0.45 seconds is longer than a beat at this tempo, about 0.43, so
            // the chords would swell in late without the shorter one.
            score.Chords(Strings with { Attack = 0.15f, Release = 0.25f }, .., 0.12f, "F3", "x", 3.8f);
            score.Drums(..8, 0.8f, "B..tB.t.B..tB.tt");
            score.Drums(8..24, 0.8f, "B.h.s.hBB.h.s.tt");
            score.Drums(24..32, 0.6f, "B.......t.....t.");
            score.Drums(32.., 0.8f, "B.h.s.hBB.h.sttt");
            return score.Track.InHall(0.35f).Finish(0.38f);
        }
    );

    /// <summary>A thief on tiptoe, then on the run, in hiding, and off again.</summary>
    public static readonly AudioClip LightFingers = new(
        nameof(LightFingers),
        () =>
        {
            // Rests are written as a dash and have lengths too. The half-beat gaps between the
            // notes make the tiptoe, and legato below shortens the notes further.
            const string Sneak =
                "D5:.5 -:.5 F5:.5 -:.5 A5:.5 G#5:.5 A5 | F5:.5 E5:.5 D5:.5 E5:.5 F5 D5 | G5:.5 -:.5 Bb5:.5 -:.5 D5:.5 C#5:.5 D5 | E5:.5 F5:.5 E5:.5 C#5:.5 A4 - | D5:.5 -:.5 F5:.5 -:.5 A5:.5 G#5:.5 A5 | Bb5:.5 A5:.5 Bb5:.5 F5:.5 D5 F5 | E5:.5 G5:.5 F5:.5 E5:.5 A5 C#5 | D5 A4 D5 -";
            const string Dash =
                "C5:.5 F5:.5 A5:.5 F5:.5 C6 A5 | G5:.5 F#5:.5 G5:.5 E5:.5 C5:2 | D5:.5 F5:.5 Bb5:.5 F5:.5 D6 Bb5 | A5:.5 G#5:.5 A5:.5 F5:.5 C5:2 | Bb4:.5 D5:.5 G5:.5 A5:.5 Bb5 G5 | A5:.5 F5:.5 D5:.5 F5:.5 A5:2 | Bb5:.5 A5:.5 G5:.5 F5:.5 D5 F5 | E5 C#5 A4 -";
            const string Hide =
                "D5:.5 -:1.5 F5:.5 -:1.5 | Bb4:.5 -:.5 D5:.5 -:.5 F5:2 | G5:.5 -:1.5 Bb4:.5 -:1.5 | D5:.5 -:.5 G5:.5 -:.5 Bb5:2 | A5:.5 -:1.5 F5:.5 -:1.5 | D5:.5 -:.5 F5:.5 -:.5 A4:2 | C#5:.5 -:1.5 E5:.5 -:1.5 | G5:.5 F5:.5 E5:.5 C#5:.5 A4:2";
            const string Held = "D4:4 | F4:4 | D4:4 | Bb3:4 | A3:4 | F3:4 | E3:4 | A3:4";
            const string SneakChords = "Dm Dm Gm A Dm Bb A Dm";
            const string DashChords = "F C Bb F Gm Dm Bb A";

            // The third section holds each chord for two bars, half as fast as the others, which
            // gives the hiding its stillness.
            var score = new Score(
                tempo: 144,
                beatsPerBar: 4,
                SneakChords,
                DashChords,
                "Bb Bb Gm Gm Dm Dm A A",
                SneakChords,
                DashChords
            );
            // Legato is the share of its written length that a note sounds: half a beat here is
            // about 0.21 seconds, of which 0.55 leaves some 0.11.
            score.Melody(Clarinet, 0, 0.46f, Sneak, transpose: -12, legato: 0.55f);
            score.Melody(Marimba, 0, 0.3f, Sneak);
            score.Melody(Marimba, 8, 0.55f, Dash);
            // Flute normally takes 0.06 seconds to speak, too slow for notes this short, so attack
            // and release are both cut.
            score.Melody(Flute with { Attack = 0.02f, Release = 0.06f }, 8, 0.24f, Dash, legato: 0.7f);
            score.Melody(Celesta, 16, 0.4f, Hide);
            score.Melody(Clarinet with { Attack = 0.1f }, 16, 0.28f, Held, legato: 0.95f);
            score.Melody(Flute with { Attack = 0.02f, Release = 0.06f }, 24, 0.3f, Sneak, legato: 0.55f);
            score.Melody(Pizzicato, 24, 0.45f, Sneak, transpose: -12);
            score.Melody(Marimba, 32, 0.55f, Dash);
            score.Melody(Clarinet, 32, 0.3f, Dash, transpose: -12, legato: 0.7f);
            score.Arpeggio(Bass, ..16, 0.52f, "D2", "0202", 0.45f);
            score.Arpeggio(Bass, 16..24, 0.42f, "D2", "0...", 1.8f);
            score.Arpeggio(Bass, 24.., 0.52f, "D2", "0202", 0.45f);
            // The chords fall on the second half of each beat, between the bass notes on the
            // beats. They leave out bars 16 to 24, where the bass has just one long note to a bar.
            score.Chords(Pizzicato, ..16, 0.17f, "A3", ".x.x.x.x", 0.3f);
            score.Chords(Pizzicato, 24.., 0.17f, "A3", ".x.x.x.x", 0.3f);
            score.Drums(..8, 0.5f, "Bhwhhhwh");
            score.Drums(8..16, 0.5f, "BhshBhsw");
            // Sixteen signs divide the bar twice as finely as the eight used in the other
            // sections, so the few strokes can fall off the beat.
            score.Drums(16..24, 0.4f, "..h...w...h....w");
            score.Drums(24..32, 0.5f, "Bhwhhhwh");
            score.Drums(32.., 0.5f, "BhshBhst");
            return score.Track.InHall(0.25f).Finish(0.36f);
        }
    );

    /// <summary>Torches that flutter and crackle.</summary>
    public static readonly AudioClip Hearth = new(
        nameof(Hearth),
        () =>
        {
            // Long enough that nobody hears it come round, and at odds with the length of the music.
            const float Seconds = 37;
            var track = new Track(Seconds, loops: true);
            // A swell starts every half second and lasts 2.4, so four or five overlap at a time
            // and no single one stands out. The last starts at 36.5 and runs past the end, which
            // is why the track has to loop: its tail belongs over the beginning.
            for (float at = 0; at < Seconds; at += 0.5f)
                track.Noise(
                    at,
                    2.4f,
                    track.Between(130, 260),
                    track.Between(130, 320),
                    track.Between(0.14f, 0.22f),
                    swell: 0.4f
                );
            // Seven crackles for each second make 259, dropped at random places rather than in
            // order of time.
            for (var i = 0; i < 7 * Seconds; i++)
            {
                float hertz = track.Between(900, 3600),
                    strength = track.Between(0.3f, 1);
                // Cubing the strength makes most crackles faint and a few sharp: 1 gives 0.4, 0.65
                // about 0.11 and 0.3 only 0.011. The pitch is drawn beforehand because it is used
                // twice, so that each crackle falls to 0.7 of its own start.
                track.Noise(
                    track.Between(0, Seconds),
                    track.Between(0.012f, 0.04f),
                    hertz,
                    hertz * 0.7f,
                    0.4f * strength * strength * strength,
                    swell: 0.2f
                );
            }
            return track.InHall(0.3f).Finish(0.12f);
        }
    );
}
