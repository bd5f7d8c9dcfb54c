/*
 * Draws the mission badges, the island banner and the advert posters, each cached by its property
 * on first use. MissionBadge and Poster hold the shared layouts, and their callers pass in what
 * differs: a word and its scale, or a colour and a painter for the subject. Later calls in a chain
 * paint over earlier ones, so the order of calls is the layering from back to front.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

public static partial class Pictures
{
    public static Sprite DailyMissionKorean => field ??= Icon(e => MissionBadge(e, "미션", 0.36f));
    public static Sprite DailyMissionEnglish => field ??= Icon(e => MissionBadge(e, "DAILY", 0.34f));

    /// <summary>
    /// The sky ends at y = 172 and the sea starts at 170, so they overlap by 2 pixels and leave no
    /// seam at the horizon. Their corners are square because the surrounding outline rounds them.
    /// </summary>
    public static Sprite IslandBanner =>
        field ??= Picture(
            656,
            310,
            e =>
                e.Within(
                    Rounded(0, 0, 656, 310, 22),
                    b =>
                        b.Wash(Rounded(0, 0, 656, 172, 0), Navy, Violet, Pink, Yellow.Lit())
                            .Rays(328, 130, 420, 14, White.WithAlpha(0.08f))
                            .Cloud(110, 46, 1.1f, White.WithAlpha(0.7f))
                            .Cloud(540, 36, 0.9f, White.WithAlpha(0.6f))
                            .Wash(Rounded(0, 170, 656, 140, 0), Teal.Lit(0.3f), Navy)
                            .Flat(Ellipse(328, 252, 372, 76), White.WithAlpha(0.55f))
                            .Solid(Ellipse(328, 248, 352, 68), Cream)
                            .Solid(Ellipse(328, 226, 270, 44), Green)
                            .Stand(Landmarks.Palm, 30, 222, 1.8f)
                            .Stand(p => p.Mirrored(Landmarks.Palm), 628, 224, 1.6f)
                            .Glow(328, 120, 120, White)
                            .Box(274, 192, 108, 18, 5, Iron)
                            .Box(284, 179, 88, 17, 5, Steel)
                            .Put(Icons.AttackDelay, 328, 124, 1.25f)
                            .Put(Icons.SoulStone, 328, 262, 0.44f, 8)
                            .Spark(388, 62, 12)
                            .Spark(270, 46, 8)
                )
        );

    /// <summary>Wordless posters, 600 by 600, for the advertising break.</summary>
    public static IReadOnlyList<Sprite> Adverts =>
        field ??= [
            Poster(
                "Potions",
                Teal,
                e =>
                    e.Box(50, 450, 500, 30, 10, Wood)
                        .Put(Icons.SpeedBooster, 140, 365, 2, -6)
                        .Put(Icons.ExpBooster, 460, 365, 2, 6)
                        .Put(Icons.RewardBooster, 300, 300, 3.5f)
            ),
            Poster(
                "Forge",
                Orange,
                e =>
                    e.Put(Sprites.Load("ItemSprites/17401"), 130, 190, 2, -80)
                        .Put(Sprites.Load("ItemSprites/18301"), 480, 180, 1.8f, 14)
                        .Put(Icons.Enhance, 300, 370, 3.5f)
            ),
            Poster("Holiday", Blue, Holiday),
            Poster("Treasure", Violet, Hoard),
        ];

    /// <summary>
    /// The scale comes from the caller because each word has to fit the same ribbon, 90 units wide.
    /// </summary>
    private static void MissionBadge(Easel e, string word, float scale) =>
        e.Put(Icons.Missions, 50, 43, 0.86f)
            .Box(5, 62, 90, 32, 9, Red)
            .Within(Rounded(0, 0, 100, 100, 0), w => w.Word(word, 50, 77, scale, White));

    private static Sprite Poster(string name, Color color, Action<Easel> subject) =>
        Picture(
            600,
            600,
            e =>
                e.Within(
                    Rounded(0, 0, 600, 600, 28),
                    p =>
                    {
                        p.Wash(Rounded(0, 0, 600, 600, 0), color, color.Shaded())
                            .Rays(300, 320, 520, 14, White.WithAlpha(0.13f))
                            .Glow(300, 320, 300, Cream);
                        for (var i = 0; i < 14; i++)
                        {
                            // The radius cycles through 235, 260 and 285 while the angle goes
                            // round in 14 equal steps: i = 4 gives radius 260 at about 103
                            // degrees.
                            var spot = Around(300, 300, 235 + i % 3 * 25, i * 360f / 14);
                            p.Spark(spot.X, spot.Y, 9 + i % 4 * 4, i % 2 == 0 ? White : Yellow);
                        }
                        // The frame comes last, so a subject that reaches the edge stays beneath
                        // it.
                        p.Then(subject).Line(Rounded(0, 0, 600, 600, 28), 16, Cream);
                    }
                ),
            name: name + "Advert"
        );

    /// <summary>
    /// The sea has to come before the ship and the sand, and the sand before the palm, raven and
    /// chest that stand on it.
    /// </summary>
    private static void Holiday(Easel e) =>
        e.Cloud(120, 110, 1.7f, White)
            .Put(Icons.Rating, 485, 110, 1.5f, 14)
            .Wash(Rounded(0, 410, 600, 190, 0), Teal.Lit(0.3f), Navy)
            .At(510, 390, 1.2f, Landmarks.Ship, -6)
            .Flat(Ellipse(270, 505, 232, 44), White.WithAlpha(0.6f))
            .At(270, 480, 2, sand => sand.Solid("M-56 62Q50 0 156 62Q50 88 -56 62Z", Cream))
            .Stand(Landmarks.Palm, 230, 484, 3.6f)
            .Stand(Landmarks.Raven, 350, 500, 1.3f)
            .Put(Icons.Chest, 150, 480, 0.8f, -8);

    private static void Hoard(Easel e)
    {
        e.Put(Icons.Chest, 300, 370, 3.2f).At(300, 172, 2.1f, Landmarks.Raven);
        // Nine pieces fill the first row and eight the second, which is shifted by 27, half the
        // spacing, to sit in the gaps. For i = 10 both row and column are 1, giving x = 166, y =
        // 518 and a tilt of -5. Tilts stay between -25 and 24, and i = 2, 7 and 12 are rubies.
        for (var i = 0; i < 17; i++)
            e.Put(
                i % 5 == 2 ? Icons.Ruby : Icons.Coin,
                85 + i % 9 * 54 + i / 9 * 27,
                480 + i / 9 * 38 + i % 2 * 10,
                0.8f,
                i * 37 % 50 - 25
            );
    }
}
