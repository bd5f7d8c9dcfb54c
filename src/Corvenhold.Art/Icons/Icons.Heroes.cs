/*
 * Draws the heroes' stats, skills, runes and classes. Skills share SkillTile and runes share Rune,
 * which paint the backing and append the suffix of the sprite's name; the rest are painted
 * directly. Weapons are mostly drawn upright about (50, 50) and then turned by 45, which keeps
 * their halves easy to mirror. The Skills and Classes lists gather the same sprite instances that
 * the single properties return.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

public static partial class Icons
{
    public static Sprite Hp => field ??= Icon(e => e.Solid(HeartShape, Red).Shine("M19 36Q19 23 31 22", 5));
    public static Sprite Attack => field ??= Icon(e => e.At(50, 50, 1, s => s.Sword(Steel, Gold), 45));
    /// <summary>
    /// The last path stops at x 50 and tints only the left half, which gives the shield its centre
    /// ridge.
    /// </summary>
    public static Sprite Defense =>
        field ??= Icon(e =>
            e.Solid(ShieldShape, Steel)
                .Solid(ShieldField, Navy)
                .Flat("M50 18Q38 26 24 27C24 55 31 72 50 83Z", Blue.WithAlpha(0.7f))
        );
    /// <summary>
    /// With scale 1 and no turn, At only shifts: (52, 48) moves the wing 2 right and 2 up.
    /// </summary>
    public static Sprite MoveSpeed =>
        field ??= Icon(e =>
            e.Solid("M34 16H66L64 54Q92 60 92 78V86H32Z", Green)
                .Box(30, 80, 64, 9, 3, Bark)
                .Box(30, 12, 40, 13, 4, Cream)
                .At(52, 48, 1, w => w.Wing(White))
        );
    /// <summary>
    /// The sand is a single path, with a trickle 2 wide joining the upper heap to the lower. The
    /// caps come last and cover the glass's ends at y 16 and 84.
    /// </summary>
    public static Sprite AttackDelay =>
        field ??= Icon(e =>
            e.Solid("M26 16H74C74 40 58 44 56 50C58 56 74 60 74 84H26C26 60 42 56 44 50C42 44 26 40 26 16Z", Ice)
                .Flat("M34 31H66Q60 42 51 48V66Q66 70 69 82H31Q34 70 49 66V48Q40 42 34 31Z", Amber)
                .Box(17, 7, 66, 12, 5, Gold)
                .Box(17, 81, 66, 12, 5, Gold)
        );
    public static Sprite Exp => field ??= Icon(e => e.Star(50, 54, 46, Blue).Spark(50, 54, 20));

    public static Sprite DealSkill =>
        field ??= SkillTile(
            "Deal",
            Orange,
            e => e.Solid(Burst(50, 50, 50, 27, 9), Red).Solid(Burst(50, 50, 33, 18, 9), Yellow).Dot(50, 50, 11, White)
        );
    /// <summary>
    /// Scales multiply with the tile's 0.72, so the sword ends up at about 0.65 and the arrow at
    /// about 0.35.
    /// </summary>
    public static Sprite PowerUpSkill =>
        field ??= SkillTile(
            "PowerUp",
            Red,
            e => e.At(40, 50, 0.9f, s => s.Sword(Steel, Gold)).At(78, 34, 0.48f, a => a.Solid(ArrowShape, Yellow))
        );
    public static Sprite DefenseSkill =>
        field ??= SkillTile(
            "Defense",
            Blue,
            e =>
                e.Solid(ShieldShape, Steel).Solid(ShieldField, Navy).At(50, 48, 0.46f, a => a.Solid(ArrowShape, Yellow))
        );
    public static Sprite RecoverySkill =>
        field ??= SkillTile(
            "Recovery",
            Green,
            e => e.Solid(PlusShape, Green.Lit(0.8f)).Spark(85, 16, 14).Spark(14, 84, 10)
        );
    /// <summary>
    /// The inner flame is flat, so no dark edge parts it from the outer one.
    /// </summary>
    public static Sprite RageSkill =>
        field ??= SkillTile(
            "Rage",
            Wine,
            e =>
                e.Solid(FlameShape, Orange)
                    .At(50, 68, 0.56f, f => f.Flat(FlameShape, Yellow))
                    .Pair(eye => eye.Flat("M26 56L47 67Q30 78 26 56Z", Ink))
        );
    /// <summary>
    /// The white shape is painted over the drop and hides its top.
    /// </summary>
    public static Sprite AbsorbSkill =>
        field ??= SkillTile(
            "Absorb",
            Plum,
            e =>
                e.At(50, 66, 0.66f, d => d.Solid(DropShape, Red).Shine("M32 62Q33 50 41 40", 6))
                    .Even("M50 20Q26 20 8 8Q8 34 23 62L34 34H50Z", White)
        );
    /// <summary>
    /// The bolt bends at (62, 52), near the middle of the burst, so that it seems to bounce there;
    /// move the two together.
    /// </summary>
    public static Sprite ReflexSkill =>
        field ??= SkillTile(
            "Reflex",
            Teal,
            e =>
                e.Solid("M70 4Q112 50 70 96Q80 50 70 4Z", Ice)
                    .Solid(Burst(68, 52, 20, 9, 6), White)
                    .Rod("M12 84L62 52L28 29", 11, Yellow)
                    .Solid("M8 15L44 16L22 48Z", Yellow)
        );
    /// <summary>
    /// The wing is shifted 6 left before Pair mirrors it, so the copy moves 6 right and the wings
    /// spread apart. The halo is a closed ellipse made into a rod, so its middle stays open.
    /// </summary>
    public static Sprite RespawnSkill =>
        field ??= SkillTile(
            "Respawn",
            Amber,
            e =>
                e.Pair(w => w.At(44, 56, 1, p => p.Wing(White)))
                    .At(50, 66, 0.56f, h => h.Solid(HeartShape, Red))
                    .Rod(Ellipse(50, 20, 19, 8), 6, Yellow)
        );

    /// <summary>
    /// Glyphs are stroked, not filled, so this heart shows as an outline.
    /// </summary>
    public static Sprite HpRune => field ??= Rune("Hp", Red, "M50 72L33 50Q29 33 42 34L50 42L58 34Q71 33 67 50Z");
    public static Sprite AttackRune =>
        field ??= Rune("Attack", Orange, "M33 69L47 53M35 48L52 65M43 54L59 33L68 31L67 41L47 59");
    public static Sprite DefenseRune => field ??= Rune("Defense", Blue, "M50 28L67 36V55L50 74L33 55V36ZM50 44V56");

    /// <summary>
    /// Both are finished sprites with their own ink, which keeps the shield's edge clear against
    /// the sword.
    /// </summary>
    public static Sprite Infantry => field ??= Icon(e => e.Put(Attack, 50, 50, 1).Put(Defense, 70, 68, 0.58f));
    /// <summary>
    /// Coordinates run past the 0 to 100 square because a diagonal has more room. The tip at (50,
    /// -10) is 60 above the middle; turned by 45 it lands near (92, 8), back inside.
    /// </summary>
    public static Sprite Spearman =>
        field ??= Icon(e =>
            e.At(
                50,
                50,
                1,
                s =>
                    s.Box(45, 30, 10, 76, 4, Wood)
                        .Solid("M54 40L82 50L70 56L80 68L54 62Z", Red)
                        .Even("M50 -10L34 22L45 36H50Z", Steel)
                        .Box(40, 33, 20, 8, 3, Gold),
                45
            )
        );
    /// <summary>
    /// The string is a flat line and adds no ink, while bow and shaft are rods and do. The arrow
    /// follows the bow so that it lies across it.
    /// </summary>
    public static Sprite Archer =>
        field ??= Icon(e =>
            e.At(
                50,
                50,
                0.95f,
                s =>
                    s.Line("M4 58L50 76L96 58", 3, Cream)
                        .Rod("M3 58Q14 56 20 44Q50 12 80 44Q86 56 97 58", 10, Wood)
                        .Rod("M50 14V92", 5, Cream)
                        .Even("M50 -6L38 16H50Z", Steel)
                        .Even("M50 78L40 86V100L50 93Z", Green),
                45
            )
        );
    /// <summary>
    /// The band's lower edge repeats the end of the hat's path, L75 72Q50 84 25 72Z, so change both
    /// together.
    /// </summary>
    public static Sprite Mage =>
        field ??= Icon(e =>
            e.Oval(50, 76, 44, 15, Plum)
                .Solid("M25 72Q34 20 58 8Q76 8 85 30L66 26L75 72Q50 84 25 72Z", Violet)
                .Solid("M27 61Q50 71 73 61L75 72Q50 84 25 72Z", Gold)
                .Spark(51, 42, 13, Yellow)
        );

    /// <summary>Deal, power-up, defense, recovery, rage, absorb, reflex and respawn.</summary>
    public static IReadOnlyList<Sprite> Skills =>
        field ??= [
            DealSkill,
            PowerUpSkill,
            DefenseSkill,
            RecoverySkill,
            RageSkill,
            AbsorbSkill,
            ReflexSkill,
            RespawnSkill,
        ];

    /// <summary>
    /// A caller sees this order as the index: infantry, spearman, archer, mage.
    /// </summary>
    public static IReadOnlyList<Sprite> Classes => field ??= [Infantry, Spearman, Archer, Mage];

    /// <summary>
    /// The backdrop is clipped to an inset that starts 6 units inside the tile's edge. Its disc has
    /// radius 60, more than the 55 from the middle to the inset's corner, so no gap shows. The
    /// emblem is painted outside the clip and joins the silhouette. At 0.72 a full-size drawing
    /// covers 14 to 86, within the inset's 11 to 89.
    /// </summary>
    private static Sprite SkillTile(string name, Color color, Action<Easel> emblem) =>
        Icon(
            e =>
                e.Box(5, 5, 90, 90, 22, color.Shaded(0.15f))
                    .Within(
                        Rounded(11, 11, 78, 78, 17),
                        t =>
                            t.Dot(50, 50, 60, color.Shaded(0.55f))
                                .Glow(50, 50, 60, color.Lit(0.2f))
                                .Rays(50, 50, 70, 10, White.WithAlpha(0.09f))
                    )
                    .At(50, 50, 0.72f, emblem),
            name + "Skill"
        );

    /// <summary>
    /// The glyph is stroked twice along one path: 11 wide in the rune's colour, then 5 wide and
    /// much lighter, which leaves a glowing edge of 3 on either side.
    /// </summary>
    private static Sprite Rune(string name, Color color, string glyph) =>
        Icon(
            e =>
                e.Solid("M34 7L68 9L86 30L84 74L66 93L30 92L14 70L16 27Z", Color.Lerp(Night, color, 0.3f).Lit(0.1f))
                    .Glow(50, 50, 40, color)
                    .Line(glyph, 11, color)
                    .Line(glyph, 5, color.Lit(0.85f)),
            name + "Rune"
        );
}
