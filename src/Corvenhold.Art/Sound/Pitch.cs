namespace Corvenhold.Art;

/// <summary>Turns note and chord names into MIDI note numbers.</summary>
internal static class Pitch
{
    /// <summary>A note such as "A4", "Bb3" or "C#5".</summary>
    public static int Of(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>Root, third and fifth of a chord such as "F", "Bb" or "Dm", the root being the first one from <paramref name="lowest"/> up.</summary>
    public static int[] Triad(string chord, int lowest)
    {
        var root = Above(Semitone(chord), lowest);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>The same note, moved into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0) - (name.Contains('b') ? 1 : 0);
}
