/*
 * Builds the recipes for a group of desert monsters and bosses, which CharacterModels collects by
 * id together with its other lists. Helpers such as Snake, Mummy and Thief give a ready creature
 * that a with alters, while the rest are built straight from a body type. A boss may use the same
 * helper as a common monster, as the cobras and mummies do, but it calls it anew, so what is set
 * on the one doesn't carry over to the other.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// Since nothing carries over between entries, Boss_CobraQueen has to set Hooded again although
    /// Monster_Cobra does so too. Setting Outfit in a with replaces the whole outfit, so
    /// Boss_Pharaoh lists all his layers, from the robe to the cape, in one sum. The numbers given
    /// to the kits are lengths or degrees: the jackal's ears of 1.3 reach 1.5 from their foot, and
    /// the djinn's eyes at -2 sit 6 degrees below the default of AngryEyes.
    /// </summary>
    public static Recipes Sunscar() =>
        new()
        {
            ["Monster_Scarab"] = new Beetle(Navy, Teal) { Size = 0.9f, Hat = Ears.Horns(Gold, 0.6f) },
            ["Monster_Mummy"] = Mummy(Yellow),
            ["Monster_Prickler"] = new Cactus(Moss) { Hat = Hats.Blossom(Pink) },
            ["Monster_Scorpion"] = new Scorpion(Ginger, Wine) { Size = 0.92f },
            ["Monster_Cobra"] = Snake(Olive, Cream) with { Hooded = true },
            ["Monster_Vulture"] = Fowl(Heads.Beaked(Pink, Sand, 0.8f), Bark, Leather) with { Ruff = Snow },
            ["Boss_ScarabKing"] = new Beetle(Navy, Gold) { Size = 1.85f, Hat = Beetle.SunDisc(Gold) },
            ["Boss_CobraQueen"] = Snake(Plum, Gold) with { Size = 1.6f, Hooded = true, Hat = GoldCrown },
            ["Boss_JackalWarden"] = new Person(
                Heads.Muzzled(Coal, Coal, 0.6f) + Ears.Pricked(Coal, Gold, 1.3f) + Faces.BurningEyes(Gold, 10),
                Coal,
                Snow
            )
            {
                Size = 1.4f,
                Sleeves = Coal,
                Boots = Gold,
                Outfit = GoldBelt + Outfits.Mantle(Teal),
                Weapon = Weapons.Glaive(Gold, Teal),
            },
            ["Boss_TombRobber"] = Thief(
                Heads.Round(Tawny) + Faces.Mask + Faces.AngryEyes(White) + Faces.Beard(Coal, 0.2f),
                Tawny,
                Teal
            ) with
            {
                Hat = Hats.Turban(Wine, Gold).Moved(new(0, 0.12f, 0)),
            },
            ["Boss_EmperorScorpion"] = new Scorpion(Night, Gold) { Size = 1.75f, Hat = GoldCrown },
            ["Boss_SandColossus"] = new Golem(Sand, Teal)
            {
                Size = 1.5f,
                Hat = Hats.Headcloth(Teal).Moved(new(0, 0.25f, -0.1f), 1.1f),
                Growth = Helmets.Cap(Gold, Teal),
            },
            ["Boss_Djinn"] = new Spirit(
                Heads.Round(Blue) + Ears.Pointed(Blue, 0.3f) + Faces.AngryEyes(White, -2) + Faces.Beard(Coal, 0.4f),
                Blue,
                Blue
            )
            {
                Size = 1.45f,
                Hat = Hats.Turban(Snow, Red),
                Outfit = GoldBelt.Moved(new(0, 0, -0.02f), 1.2f),
                Weapon = Weapons.Staff(Gold, Weapons.Orb(Yellow, Gold)),
            },
            ["Boss_Sphinx"] = new Beast(Heads.Round(Sand) + Faces.Determined(Teal), Sand, Tan)
            {
                Size = 1.65f,
                Girth = 1.15f,
                Hat = Hats.Headcloth(Navy),
                Wing = Wings.Feathered(Gold, Teal),
                Tail = Tails.Barbed(Sand),
            },
            ["Boss_Pharaoh"] = Mummy(Witchfire) with
            {
                Size = 1.6f,
                Hat = Hats.Headcloth(Navy),
                Outfit = Outfits.Robe(Snow, Gold) + GoldBelt + Outfits.Mantle(Gold) + Outfits.Cape(Navy),
                Weapon = Weapons.Staff(Gold, Weapons.Crook(Gold, Witchfire)),
            },
        };
}
