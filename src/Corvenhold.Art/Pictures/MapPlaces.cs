using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>
/// One region's place on the world map. Map coordinates are pixels with y = 0 at the southern edge of the map, so all
/// land lies at negative y and the map grows northward to hold the northernmost place.
/// </summary>
/// <param name="RegionId">The region's row in the region table.</param>
/// <param name="Foot">Where its landmark stands; its sign goes beside it.</param>
/// <param name="Land">The corners of its ground, "x y x y …". Neighbours name the same corners along their border,
/// and then their coasts join into one.</param>
/// <param name="Common">What grows on its ground, mostly.</param>
/// <param name="Rare">What grows on its ground now and then.</param>
/// <param name="Road">The leg of the road that comes from the place before, as path data.</param>
/// <param name="Landmark">Drawn about the foot, over everything on the ground.</param>
/// <param name="Marks">Drawn about the foot on the ground itself, under what grows there.</param>
internal sealed record MapPlace(
    string RegionId,
    Vector2 Foot,
    string Land,
    Color Ground,
    Action<Easel> Common,
    Action<Easel> Rare,
    string Road,
    Action<Easel> Landmark,
    Action<Easel>? Marks = null
);

/// <summary>Every region on the world map, from south to north. The road runs through them in this order.</summary>
internal static partial class MapPlaces
{
    public static IReadOnlyList<MapPlace> All { get; } =
    [
        new(
            "Region_01",
            new(175, -780),
            "75 -1005 150 -1015 330 -975 510 -910 470 -880 450 -760 330 -670 150 -660 40 -750 30 -920",
            Color.Hex(0x86CB62),
            Landmarks.Oak,
            Landmarks.Oak,
            "",
            e => e.Stand(Landmarks.Gate, 0, 0, 2.3f)
        ),
        new(
            "Region_02",
            new(465, -1080),
            "64 -1240 150 -1250 330 -1285 465 -1335 530 -1310 615 -1210 620 -1050 550 -950 510 -910 330 -975 "
                + "150 -1015 75 -1005 100 -1030 110 -1160",
            Color.Hex(0xF3CF83),
            Landmarks.Dune,
            Landmarks.Cactus,
            "M200 -750Q330 -740 325 -910T440 -1050",
            e => e.Stand(Landmarks.Pyramid, 90, -45, 1.2f).Stand(Landmarks.Pyramid, 0, 0, 2.2f)
        ),
        new(
            "Region_03",
            new(175, -1380),
            "50 -1520 150 -1600 290 -1590 390 -1480 420 -1350 465 -1335 330 -1285 150 -1250 64 -1240 36 -1290",
            Color.Hex(0xE2F2FC),
            Landmarks.Fir,
            Landmarks.Peak,
            "M370 -1110Q315 -1160 325 -1250T200 -1350",
            e =>
                e.Stand(Landmarks.Peak, -70, -25, 1.5f)
                    .Stand(Landmarks.Peak, 80, -15, 1.6f)
                    .Stand(Landmarks.Peak, 0, 0, 2.4f)
        ),
        new(
            "Region_04",
            new(475, -1790),
            "520 -2080 570 -2030 620 -1910 600 -1750 470 -1690 330 -1720 220 -1820 170 -1940 150 -1950 250 -1960 "
                + "420 -2040",
            Color.Hex(0x3F7D6C),
            e => Landmarks.Toadstool(e, Teal),
            e => Landmarks.Toadstool(e, Violet),
            "M280 -1410Q350 -1500 340 -1610T450 -1760",
            e =>
                e.Stand(t => Landmarks.Toadstool(t, Violet), -80, -10, 1.3f)
                    .Stand(t => Landmarks.Toadstool(t, Teal), 5, 0, 2.3f)
                    .Stand(t => Landmarks.Toadstool(t, Pink), 85, 10, 1.2f),
            e => e.Flat(Ellipse(-75, 20, 70, 24) + Ellipse(70, 25, 50, 20), Teal.WithAlpha(0.55f))
        ),
        new(
            "Region_05",
            new(175, -2080),
            "213 -2383 320 -2320 480 -2262 518 -2256 500 -2240 490 -2110 520 -2080 420 -2040 250 -1960 150 -1950 "
                + "60 -2000 28 -2150 80 -2290 200 -2350",
            Color.Hex(0x8E5247),
            Landmarks.Crag,
            Landmarks.Crag,
            "M380 -1810Q315 -1860 325 -1950T200 -2050",
            e => e.Stand(Landmarks.Volcano, 0, 0, 2.6f),
            e =>
            {
                const string Lava = "M30 -40Q115 -10 85 40T75 110M-35 -40Q-105 -10 -75 30T-105 90";
                e.Line(Lava, 22, Red).Line(Lava, 10, Gold);
            }
        ),
        new(
            "Region_06",
            new(470, -2380),
            "213 -2383 250 -2480 320 -2600 450 -2660 590 -2620 622 -2470 590 -2320 518 -2256 480 -2262 320 -2320",
            Color.Hex(0x675A98),
            Landmarks.Thorn,
            e => e.Cluster(Violet),
            "M290 -2110Q335 -2160 325 -2240T450 -2350",
            e =>
                e.Stand(Landmarks.Citadel, 0, 5, 2.8f)
                    .At(-135, -190, 0.6f, Landmarks.FlyingRaven)
                    .At(115, -230, 0.5f, Landmarks.FlyingRaven, -20)
                    .At(-270, -490, 1.1f, Landmarks.FlyingRaven, -10)
                    .At(-130, -410, 0.7f, Landmarks.FlyingRaven)
        ),
    ];
}
