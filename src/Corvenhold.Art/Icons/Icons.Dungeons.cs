/*
 * Draws dungeon rewards, boosters, and the effect and mission icons. Many are composed rather than
 * drawn: Raised and Badged set a small sprite on the corner of a larger one, and Potion fills a
 * shared flask with a given liquid and emblem. These helpers build the sprite's name from their
 * argument, so renaming such a property leaves the sprite's name as it was. Reading a composed
 * icon first creates the sprites it is made of.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

public static partial class Icons
{
    public static Sprite BlueCrystal => field ??= Icon(e => e.Cluster(Blue));
    public static Sprite YellowCrystal => field ??= Icon(e => e.Cluster(Color.Hex(0xFFD52E)));
    public static Sprite RedCrystal => field ??= Icon(e => e.Cluster(Red));

    /// <summary>
    /// Raised appends "Effect", which makes the name "CoinEffect"; pass only the stat's part here.
    /// </summary>
    public static Sprite CoinEffect => field ??= Raised("Coin", Coin);
    public static Sprite HpEffect => field ??= Raised("Hp", Hp);
    public static Sprite AttackEffect => field ??= Raised("Attack", Attack);
    public static Sprite DefenseEffect => field ??= Raised("Defense", Defense);
    public static Sprite MoveSpeedEffect => field ??= Raised("MoveSpeed", MoveSpeed);
    public static Sprite AttackDelayEffect => field ??= Raised("AttackDelay", AttackDelay);

    /// <summary>
    /// The horns are painted before the skull, which covers their roots. Eyes and teeth are drawn
    /// on the left half only and mirrored.
    /// </summary>
    public static Sprite Boss =>
        field ??= Icon(e =>
            e.Pair(h => h.Solid("M30 42Q2 36 11 7Q18 22 38 24Z", Red))
                .Even("M50 18C16 18 10 56 22 68L32 73V86Q32 92 50 92Z", Cream)
                .Pair(s =>
                    s.Flat("M26 46L46 54Q44 67 34 65Q25 62 26 46Z", Ink)
                        .Dot(36, 58, 3.5f, Red)
                        .Line("M44 82V91", 3, Bark)
                )
                .Flat("M50 64L56 75H44Z", Ink)
        );

    /// <summary>
    /// The rim and lock come after the straps and cover the joint between body and lid at y 50.
    /// </summary>
    public static Sprite Chest =>
        field ??= Icon(e =>
            e.Box(10, 46, 80, 42, 5, Wood)
                .Solid("M10 50V38Q10 16 32 16H68Q90 16 90 38V50Z", Wood.Lit(0.12f))
                .Line("M12 33H88M12 70H88", 2, Bark)
                .Pair(b => b.Box(19, 16, 12, 72, 3, Gold))
                .Box(8, 46, 84, 9, 3, Gold)
                .Box(40, 41, 20, 25, 6, Yellow)
                .Dot(50, 51, 4, Ink)
                .Line("M50 52V59", 3.5f, Ink)
        );

    /// <summary>
    /// The path holds both left corner brackets, and Pair adds the right ones.
    /// </summary>
    public static Sprite RandomBox =>
        field ??= Icon(e =>
            e.Box(11, 11, 78, 78, 12, Violet)
                .Box(20, 20, 60, 60, 7, Plum)
                .Pair(c => c.Solid("M9 30V16Q9 9 16 9H30V18H18V30ZM9 70V84Q9 91 16 91H30V82H18V70Z", Gold))
                .At(50, 50, 0.8f, q => Question(q, Yellow))
        );

    /// <summary>
    /// The magnet is drawn with its poles down; the turn of -45 points them at the lower right,
    /// toward the coin. The coin is put outside that At and so stays upright.
    /// </summary>
    public static Sprite CoinPicker =>
        field ??= Icon(e =>
            e.At(
                    42,
                    42,
                    0.9f,
                    m =>
                        m.Solid("M12 84V48A38 38 0 0 1 88 48V84H63V48A13 13 0 0 0 37 48V84Z", Red)
                            .Pair(p => p.Box(12, 68, 25, 18, 2, Steel))
                            .Shine("M22 42Q26 24 42 20"),
                    -45
                )
                .Put(Coin, 77, 77, 0.44f)
        );

    public static Sprite SpeedBooster => field ??= Potion("Speed", Green, e => e.Solid(BoltShape, Yellow));
    public static Sprite ExpBooster => field ??= Potion("Exp", Blue, e => e.Star(50, 52, 48, White));
    /// <summary>
    /// Put is skipped in the silhouette pass, so the coin brings no ink to the flask's contour.
    /// </summary>
    public static Sprite RewardBooster => field ??= Potion("Reward", Red, e => e.Put(Coin, 50, 50, 1));

    public static Sprite LevelUpMission => field ??= Badged("LevelUpMission", Heroes, Better);
    public static Sprite BossMission => field ??= Badged("BossMission", Boss, Attack);
    public static Sprite DungeonMission => field ??= Badged("DungeonMission", BlueCrystal, Better);
    public static Sprite ShopMission => field ??= Badged("ShopMission", Shop, EnhanceStone);
    public static Sprite HeroEnhanceMission => field ??= Badged("HeroEnhanceMission", AttackRune, MagicStone);
    public static Sprite ItemEnhanceMission => field ??= Badged("ItemEnhanceMission", Enhance, Attack);
    public static Sprite EvolutionMission => field ??= Badged("EvolutionMission", Heroes, Evolve);

    private static Sprite Raised(string name, Sprite stat) => Badged(name + "Effect", stat, Better);

    /// <summary>
    /// The subject spans 1 to 91 both ways, and the badge covers x 50 to 100 and y 49 to 99, so a
    /// subject's lower right is hidden. Both arrive as finished sprites, created before Icon runs;
    /// an icon that led back to itself through them would recurse without end.
    /// </summary>
    private static Sprite Badged(string name, Sprite subject, Sprite badge) =>
        Icon(e => e.Put(subject, 46, 46, 0.9f).Put(badge, 75, 74, 0.5f), name);

    /// <summary>
    /// The flask's belly is an arc of radius 33 centred near (50, 61), and the liquid is clipped to
    /// radius 28 about the same point, which leaves a rim of glass 5 wide. The liquid's shape may
    /// therefore spill past the flask, and only its wavy top near y 42 matters. The collar follows,
    /// to cover the neck and the cork's lower end.
    /// </summary>
    private static Sprite Potion(string name, Color liquid, Action<Easel> emblem) =>
        Icon(
            e =>
                e.Box(41, 5, 18, 16, 4, Wood)
                    .Solid("M39 20H61V30A33 33 0 1 1 39 30Z", Ice)
                    .Within(
                        Circle(50, 61, 28),
                        l => l.Wash("M18 44Q34 36 50 43T82 42V92H18Z", liquid.Lit(0.2f), liquid.Shaded())
                    )
                    .Box(34, 16, 32, 9, 4, Gold)
                    .At(50, 64, 0.44f, emblem)
                    .Shine("M25 55Q27 43 37 38"),
            name + "Booster"
        );
}
