using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

public static partial class Pictures
{
    public static Sprite DailyMissionKorean => field ??= Icon(e => MissionBadge(e, "미션", 0.36f));
    public static Sprite DailyMissionEnglish => field ??= Icon(e => MissionBadge(e, "DAILY", 0.34f));

    public static Sprite IslandBanner =>
        field ??= Picture(
            640,
            240,
            e =>
                e.Within(
                    Rounded(0, 0, 640, 240, 22),
                    b =>
                        b.Wash(Rounded(0, 0, 640, 160, 0), Navy, Violet, Pink, Yellow.Lit())
                            .Rays(320, 130, 420, 14, White.WithAlpha(0.08f))
                            .Cloud(90, 70, 1.3f, White.WithAlpha(0.8f))
                            .Cloud(560, 50, 1.1f, White.WithAlpha(0.7f))
                            .Wash(Rounded(0, 158, 640, 82, 0), Teal.Lit(0.3f), Navy)
                            .Line(
                                "M30 190q10 8 20 0q10 8 20 0M560 205q10 8 20 0q10 8 20 0M70 220q10 8 20 0q10 8 20 0",
                                3,
                                Ice
                            )
                            .Flat(Ellipse(320, 200, 214, 30), White.WithAlpha(0.55f))
                            .Solid("M124 198Q180 150 320 150T516 198Q320 242 124 198Z", Cream)
                            .Solid("M180 180Q230 142 320 142T460 180Q320 208 180 180Z", Green)
                            .Stand(Landmarks.Palm, 200, 184, 1.5f)
                            .Stand(p => p.Mirrored(Landmarks.Palm), 446, 186, 1.25f)
                            .Stand(Landmarks.Ship, 580, 168, 0.5f)
                            .Glow(320, 90, 110, White)
                            .Box(264, 156, 112, 18, 5, Iron)
                            .Box(274, 143, 92, 17, 5, Steel)
                            .Put(Icons.AttackDelay, 320, 92, 1.2f)
                            .Put(Icons.SoulStone, 246, 160, 0.36f, -14)
                            .Put(Icons.SoulStone, 396, 160, 0.36f, 14)
                            .Spark(388, 52, 12)
                            .Spark(256, 36, 8)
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
                        for (int i = 0; i < 14; i++)
                        {
                            var spot = Around(300, 300, 235 + i % 3 * 25, i * 360f / 14);
                            p.Spark(spot.X, spot.Y, 9 + i % 4 * 4, i % 2 == 0 ? White : Yellow);
                        }
                        p.Then(subject).Line(Rounded(0, 0, 600, 600, 28), 16, Cream);
                    }
                ),
            name + "Advert"
        );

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
        for (int i = 0; i < 17; i++)
            e.Put(
                i % 5 == 2 ? Icons.Ruby : Icons.Coin,
                85 + i % 9 * 54 + i / 9 * 27,
                480 + i / 9 * 38 + i % 2 * 10,
                0.8f,
                i * 37 % 50 - 25
            );
    }
}
