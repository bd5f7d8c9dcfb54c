using System.Globalization;

namespace Corvenhold.Art;

/// <summary>A looping piece of music, written in beats over one chord a bar.</summary>
internal sealed class Score
{
    private readonly string[] chords;
    private readonly int beatsPerBar;
    private readonly float beat;

    public Score(float tempo, int beatsPerBar, params string[] chordLines)
    {
        chords = string.Join(' ', chordLines).Split(' ');
        this.beatsPerBar = beatsPerBar;
        beat = 60 / tempo;
        Track = new Track(chords.Length * beatsPerBar * beat, loops: true);
    }

    public Track Track { get; }

    /// <summary>Plays bars such as "A4 D5:1.5 -:.5 | F5:3": notes or rests, each one beat long unless it says otherwise.</summary>
    public void Melody(Instrument voice, int firstBar, float gain, string bars, int transpose = 0, float legato = 0.92f)
    {
        foreach (var (offset, bar) in bars.Split(" | ").Index())
        {
            float position = 0;
            foreach (var note in bar.Split(' ').Select(text => text.Split(':')))
            {
                var beats = note.Length > 1 ? float.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-")
                    Play(voice, firstBar + offset, position, beats * legato, Pitch.Of(note[0]) + transpose, gain);
                position += beats;
            }
        }
    }

    /// <summary>
    /// Breaks each chord by a pattern that fills the bar: 0, 1 and 2 are its root, third and fifth,
    /// 3 to 5 the same an octave higher, and a dot is a rest.
    /// </summary>
    public void Arpeggio(Instrument voice, Range bars, float gain, string lowest, string pattern, float ringBeats) =>
        EachStep(
            bars,
            pattern,
            (bar, position, step) =>
            {
                var degree = step - '0';
                var pitch = Pitch.Triad(chords[bar], Pitch.Of(lowest))[degree % 3] + 12 * (degree / 3);
                Play(voice, bar, position, ringBeats, pitch, gain);
            }
        );

    /// <summary>Sounds each chord whole at every x of the pattern, kept within one octave so that the voices move little.</summary>
    public void Chords(Instrument voice, Range bars, float gain, string lowest, string pattern, float ringBeats) =>
        EachStep(
            bars,
            pattern,
            (bar, position, _) =>
            {
                foreach (var pitch in Pitch.Triad(chords[bar], 0))
                    Play(voice, bar, position, ringBeats, Pitch.Above(pitch, Pitch.Of(lowest)), gain);
            }
        );

    /// <summary>In the pattern B is the bass drum, t a tom, s the snare, w a wood block and h a shaker.</summary>
    public void Drums(Range bars, float gain, string pattern) =>
        EachStep(
            bars,
            pattern,
            (bar, position, drum) =>
            {
                var at = Seconds(bar, position);
                _ = drum switch
                {
                    'B' => Track.Note(Instrument.Thump with { Decay = 0.12f }, at, 0.2f, 45, gain, bend: -12),
                    't' => Track.Note(Instrument.Thump, at, 0.16f, 55, gain * 0.6f, bend: -6),
                    's' => Track
                        .Noise(at, 0.17f, 2200, 1300, gain * 0.45f)
                        .Note(Instrument.Thump, at, 0.05f, 55, gain * 0.3f),
                    'w' => Track.Note(Instrument.Marimba with { Decay = 0.02f }, at, 0.04f, 81, gain * 0.4f),
                    _ => Track.Noise(at, 0.06f, 5200, 5600, gain * 0.13f, swell: 0.2f, width: 0.7f),
                };
            }
        );

    private void EachStep(Range bars, string pattern, Action<int, float, char> play)
    {
        var (first, count) = bars.GetOffsetAndLength(chords.Length);
        for (var bar = first; bar < first + count; bar++)
        for (var step = 0; step < pattern.Length; step++)
            if (pattern[step] != '.')
                play(bar, (float)step * beatsPerBar / pattern.Length, pattern[step]);
    }

    // Like a player, it leans on the downbeat and never strikes twice alike.
    private void Play(Instrument voice, int bar, float position, float beats, int pitch, float gain) =>
        Track.Note(
            voice,
            Seconds(bar, position),
            beats * beat,
            pitch,
            gain * (position == 0 ? 1 : Track.Between(0.78f, 0.92f))
        );

    private float Seconds(int bar, float position) => (bar * beatsPerBar + position) * beat;
}
