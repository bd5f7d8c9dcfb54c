/*
 * Holds crowns and builder methods for monster kinds that recur between regions. A helper takes
 * the colours, and sometimes a head, and returns a complete record; the region tables then adjust
 * it using with. Because the result has its concrete type, callers can set whatever that type
 * declares.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

// The kinds of monster that live in more than one region.
internal static partial class Cast
{
    /// <summary>
    /// Built from no other field of Cast, and it should stay so: between the declarations of a
    /// partial class, static initialisers run in no defined order, so a dependent field could read
    /// null.
    /// </summary>
    private static readonly Gear GoldCrown = Hats.Crown(Gold, Red);
    private static readonly Gear IceCrown = Hats.Crown(Ice, Blue);
    private static readonly Gear DarkCrown = Hats.Crown(Gold, Amethyst);

    /// <summary>
    /// Sleeves match the skin, which makes the arms look bare.
    /// </summary>
    private static Person Goblin(Color tunic) =>
        new(Heads.Goblin(Lime), Lime, tunic)
        {
            Size = 0.85f,
            Sleeves = Lime,
            Outfit = PlainBelt,
        };

    /// <summary>
    /// The hide doubles as the tunic colour, so the imp looks unclothed apart from belt and boots.
    /// </summary>
    private static Person Imp(Color hide) =>
        new(Heads.Imp(hide), hide, hide)
        {
            Size = 0.82f,
            Boots = Coal,
            Outfit = Outfits.Belt(Coal, Gold),
            Wing = Wings.Leathery(hide, Wine),
            WingSpan = 0.55f,
            Tail = Tails.Barbed(hide),
            Weapon = Weapons.Trident(Gold),
        };

    /// <summary>
    /// Ivory stripes over a coal tunic read as ribs with gaps between them.
    /// </summary>
    private static Person Bones(Color spark) =>
        new(Heads.Skull(spark), Ivory, Coal)
        {
            Size = 0.92f,
            Sleeves = Ivory,
            Boots = Ivory,
            Outfit = Outfits.Stripes(Ivory),
        };

    private static Person Mummy(Color eyes) =>
        new(Heads.Bandaged(eyes), Ivory, Ivory)
        {
            Size = 0.92f,
            Boots = Ivory,
            Outfit = Outfits.Stripes(Tan) + Outfits.Sash(Cream),
        };

    /// <summary>Each region's bonus boss carries the same sack, so that players know it at once.</summary>
    private static Person Thief(Gear head, Color hide, Color tunic) =>
        new(head, hide, tunic)
        {
            Size = 1.3f,
            Outfit = PlainBelt + Outfits.Sash(Wine) + Outfits.Loot,
            Weapon = Weapons.Sword(Steel, Gold, 0.3f, 0.05f),
        };

    /// <summary>
    /// Leaves Size and Hackles unset for the caller to choose.
    /// </summary>
    private static Beast Wolf(Color fur, Color pale, Color eyes) =>
        new(Heads.Muzzled(fur, pale, 0.45f) + Ears.Pricked(fur, pale) + Faces.AngryEyes(eyes, 14), fur, pale)
        {
            Tail = Tails.Bushy(fur, pale),
        };

    private static Bird Bat(Color fur, Color membrane) =>
        new(Heads.Round(fur) + Ears.Pricked(fur, membrane, 1) + Faces.Fierce(Yellow), fur, fur.Lit(0.25f))
        {
            Size = 0.85f,
            Feet = fur,
            Wing = Wings.Leathery(fur, membrane),
        };

    /// <summary>
    /// Adds the eyes itself, so pass a head without any.
    /// </summary>
    private static Bird Fowl(Gear head, Color feathers, Color tips) =>
        new(head + Faces.AngryEyes(Yellow, 12), feathers, tips)
        {
            Wing = Wings.Feathered(feathers, tips),
            WingSpan = 0.65f,
            Tail = Tails.Fanned(tips, 0.4f),
        };

    /// <summary>
    /// The dark shell goes over a white head, and the face is added after it. The lambda needs its
    /// brackets to be an operand of the plus.
    /// </summary>
    private static Bird Penguin() =>
        new(
            Heads.Beaked(Snow, Orange, 0.4f)
                + (m => m.Shell(Coal, 1.1f, 58, 130, 150))
                + Faces.Determined(Ink).Moved(Vector3.Zero, 1, new(-10, 0, 0)),
            Coal,
            Snow,
            Gait.Walk
        );

    private static Serpent Snake(Color scales, Color belly) =>
        new(Heads.Reptile(scales, belly) + Faces.AngryEyes(Yellow, 22), scales, belly);

    /// <summary>
    /// The eyes are always yellow here; a dragon with others has to be constructed directly.
    /// </summary>
    private static Dragon Drake(Color scales, Color belly, Color membrane) =>
        new(Heads.Reptile(scales, belly) + Faces.AngryEyes(Yellow, 22), scales, belly)
        {
            Size = 1.6f,
            Wing = Wings.Leathery(scales, membrane),
            WingSpan = 0.85f,
            Tail = Tails.Scaly(scales, belly),
        };
}
