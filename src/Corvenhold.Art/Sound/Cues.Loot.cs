/*
 * Composes the sounds of loot, from the coin and the chest to the stones that are picked up. The
 * clips are built by the Cue helpers of this partial class, and the three stones share Gem, which
 * differs only in its notes.
 */
using static Corvenhold.Art.Instrument;

namespace Corvenhold.Art;

public static partial class Cues
{
    /// <summary>A coin that bounces and settles; each take bounces its own way.</summary>
    public static readonly AudioClip CoinDrop = Cue(
        0.3f,
        Faint * 0.7f,
        [
            t => t.Metal(0, 0.09f, 91).Metal(0.09f, 0.08f, 91, 0.55f).Metal(0.15f, 0.1f, 93, 0.3f),
            t =>
                t.Metal(0, 0.08f, 93)
                    .Metal(0.07f, 0.09f, 89, 0.5f)
                    .Metal(0.13f, 0.08f, 91, 0.35f)
                    .Metal(0.175f, 0.06f, 91, 0.15f),
            t => t.Metal(0, 0.1f, 89).Metal(0.11f, 0.07f, 93, 0.45f).Metal(0.16f, 0.09f, 96, 0.25f),
        ]
    );
    public static readonly AudioClip PickUp = Cue(
        0.35f,
        Quiet * 0.8f,
        t => t.Metal(0, 0.12f, 84, 0.7f).Metal(0.055f, 0.28f, 89)
    );

    /// <summary>
    /// The stones are told apart by ear through their runs of two, three and four notes.
    /// </summary>
    public static readonly AudioClip PickUpEnhanceStone = Gem("F5 C6");
    public static readonly AudioClip PickUpMagicStone = Gem("G5 D6 G6");
    public static readonly AudioClip PickUpSpiritStone = Gem("A5 F6 D6 A6");

    public static readonly AudioClip ChestDrop = Cue(
        0.45f,
        Quiet,
        t =>
            t.Note(Thump, 0, 0.1f, 50, bend: -7)
                .Noise(0, 0.08f, 700, 400, 0.5f)
                .Note(Thump, 0.16f, 0.07f, 53, 0.5f, bend: -5)
                .Metal(0.17f, 0.18f, 77, 0.2f)
    );
    public static readonly AudioClip ChestOpen = Cue(
        1,
        Clear,
        t =>
            t.Note(Thump, 0, 0.04f, 60)
                .Note(Clarinet, 0.03f, 0.12f, 50, 0.35f, bend: 7)
                .Run(Harp, 0.16f, 0.04f, 0.2f, "C5 D5 F5 G5 A5 C6", 0.6f)
                .InHall(0.4f)
    );

    /// <summary>
    /// Four notes just fit: the last starts at 0.15, sounds for 0.08 and takes Celesta's release of
    /// 0.3, which ends at 0.53 of 0.55 seconds. A fifth would need 0.58, so a longer run needs a
    /// longer clip. The notes go into the name to keep the clips distinct, so editing them renames
    /// the clip.
    /// </summary>
    private static AudioClip Gem(string notes) =>
        Cue(
            0.55f,
            Quiet,
            t => t.Run(Celesta with { Decay = 0.12f }, 0, 0.05f, 0.08f, notes).InHall(0.3f),
            name: $"Gem {notes}"
        );
}
