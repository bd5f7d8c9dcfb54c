/*
 * Builds the recipes for the small companion creatures. Those on four paws go through Cub, which
 * adds the eyes and the small proportions they share, and a with then gives them their own tail or
 * outfit. The owl, the jelly and the whelp have other bodies, so they set their own size and bring
 * their own eyes.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// Moved with Vector3.Zero changes just the scale, which is how one tail shape serves several
    /// animals: Tails.Thin is 0.7 of its size on the pup and 0.45 on the piglet. The piglet also
    /// sets Girth, which Cub leaves alone.
    /// </summary>
    public static Recipes Pets() =>
        new()
        {
            ["Pet_Pup"] = Cub(Heads.Muzzled(Tan, Cream, 0.15f) + Ears.Floppy(Leather), Tan, Cream) with
            {
                Tail = Tails.Thin(Leather).Moved(Vector3.Zero, 0.7f),
                Outfit = Outfits.Scarf(Red).Moved(new(0, -0.2f, 0.22f)),
            },
            ["Pet_Kitten"] = Cub(Heads.Muzzled(Ash, Snow, 0) + Ears.Pricked(Ash, Pink, 0.6f), Ash, Snow) with
            {
                Tail = Tails.Thin(Slate),
                Outfit = Hats.Jewel(Gold).Moved(new(0, 0.42f, 0.4f), 0.3f),
            },
            ["Pet_Bunny"] = Cub(Heads.Muzzled(Snow, Snow, 0) + Ears.Long(Snow, Pink) + Faces.Blush, Snow, Snow) with
            {
                Tail = Tails.Puff(Snow),
            },
            ["Pet_Piglet"] = Cub(
                Heads.Snouted(Pink.Lit(0.3f), Pink) + Ears.Pricked(Pink, Red, 0.4f),
                Pink.Lit(0.3f),
                Pink
            ) with
            {
                Girth = 1.25f,
                Tail = Tails.Thin(Pink).Moved(Vector3.Zero, 0.45f),
            },
            ["Pet_Fox"] = Cub(Heads.Muzzled(Orange, Snow, 0.2f) + Ears.Pricked(Orange, Bark, 0.9f), Orange, Snow) with
            {
                Tail = Tails.Bushy(Orange, Snow).Moved(Vector3.Zero, 1.35f),
            },
            ["Pet_Owl"] = new Bird(
                Heads.Beaked(Cream, Gold, 0.15f)
                    + Heads.Framed(Wood, Cream)
                    + Faces.BrightEyes(Amber, 4)
                    + Ears.Horns(Wood, 0.4f),
                Wood,
                Cream
            )
            {
                Size = 0.72f,
                Wing = Wings.Feathered(Wood, Tan),
                WingSpan = 0.5f,
                Tail = Tails.Fanned(Bark, 0.25f),
            },
            ["Pet_Jelly"] = new Slime(Pink, Faces.Friendly(Wine)) { Size = 0.72f, Hat = Hats.Ribbon(Red) },
            ["Pet_Whelp"] = new Dragon(
                Heads.Reptile(Teal, Cream) + Faces.BrightEyes(Amber, 18) + Ears.Horns(Cream, 0.4f),
                Teal,
                Cream
            )
            {
                Size = 0.56f,
                HeadSize = 0.38f,
                Wing = Wings.Leathery(Teal, Gold),
                WingSpan = 0.6f,
                Tail = Tails.Scaly(Teal, Gold),
            },
        };

    /// <summary>
    /// Adds the eyes after the caller's head, so pass a head without eyes or it gets two pairs. The
    /// 8 sets them 16 degrees higher than the default of -8 in BrightEyes. A Size or HeadSize in
    /// the caller's with replaces the one set here.
    /// </summary>
    private static Beast Cub(Gear head, Color fur, Color paws) =>
        new(head + Faces.BrightEyes(Wood, 8), fur, paws) { Size = 0.66f, HeadSize = 0.36f };
}
