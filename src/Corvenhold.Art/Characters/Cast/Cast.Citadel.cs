/*
 * Lists the castle's undead, constructs, watchers and winged monsters with their bosses, keyed by
 * id. Skeletons, the raven, the count and the magpie start from family helpers and override single
 * properties; the others construct their body type directly. Small and large versions of one body
 * differ mainly in Size, colour and headgear, as the two mimics and the two watchers show. Robes,
 * plate, collars and capes are separate gear pieces joined into one Outfit.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// Overrides decide what is left of a family. The skeleton guard sets no Outfit and so keeps
    /// the ivory stripes from Bones, while the lich sets one and loses them, though its ivory boots
    /// stay. The magpie changes sleeves, boots and hat but must leave Outfit alone, because that is
    /// where Thief puts the sack. The knight and the raven king call Person directly because Human
    /// would give them a plain round head.
    /// </summary>
    public static Recipes Citadel() =>
        new()
        {
            ["Monster_Raven"] = Fowl(Heads.Beaked(Coal, Ash, 0.9f), Coal, Plum) with { Size = 0.9f, Feet = Ash },
            ["Monster_SkeletonGuard"] = Bones(Amethyst) with
            {
                Hat = Helmets.Kettle(Slate),
                Weapon = Weapons.Sword(Steel, Slate, 0.5f),
                Shield = Shields.Kite(Plum, Iron, 0.2f),
            },
            ["Monster_Ghost"] = new Spirit(
                (Heads.Round(Snow) + Faces.Sockets(Frost) + Faces.Gape).Glowing(0.3f),
                Snow,
                Snow
            )
            {
                // The brackets around this ghost's head make Glowing cover the ball, the sockets
                // and the mouth together. Without them it would bind to the mouth alone. The
                // shroud and hands are drawn by Spirit and stay outside that glow. A Size below 1
                // keeps it smaller than the reaper, which uses the same body at 1.45.
                Size = 0.88f,
            },
            ["Monster_Watcher"] = new Eyeball(Plum, Red)
            {
                Size = 0.92f,
                Wing = Wings.Leathery(Plum, Pink),
                WingSpan = 0.45f,
            },
            ["Monster_Mimic"] = new Mimic(Wood, Iron),
            ["Monster_Gargoyle"] = new Brute(
                Heads.Round(Ash) + Ears.Pointed(Ash, 0.5f) + Faces.BurningEyes(Red, 4) + Faces.Fangs,
                Ash,
                Slate
            )
            {
                Size = 0.82f,
                Hat = Ears.Horns(Slate, 0.8f),
                Wing = Wings.Leathery(Ash, Slate),
                WingSpan = 0.85f,
                Tail = Tails.Barbed(Ash),
            },
            ["Boss_BlackKnight"] = new Person(Heads.Shade(Red), Slate, Wine)
            {
                Size = 1.4f,
                Hat = Helmets.Closed(Coal, Iron) + Ears.BullHorns(Iron) + Helmets.Plume(Crimson),
                Boots = Coal,
                Outfit = Outfits.Plate(Coal, Iron) + Outfits.ShoulderSpikes(Iron) + Outfits.Cape(Crimson),
                Weapon = Weapons.Sword(Iron, Crimson, 0.8f, 0.09f),
                Shield = Shields.Kite(Coal, Crimson, 0.27f),
            },
            ["Boss_VampireCount"] = Human(Steel, Faces.Fierce(Red) + Ears.Pointed(Steel, 0.4f), Coal) with
            {
                Size = 1.42f,
                Hat = Hair.Short(Coal).Moved(new(0, 0.05f, -0.03f)) + DarkCrown.Moved(new(0, 0.35f, 0), 0.75f),
                Boots = Coal,
                Outfit = GoldBelt + Outfits.Scarf(Snow) + Outfits.HighCollar(Crimson) + Outfits.Cape(Crimson),
                Weapon = Weapons.Staff(Coal, Weapons.Orb(Red, Gold)),
            },
            ["Boss_MimicKing"] = new Mimic(Wine, Gold) { Size = 1.7f, Hat = GoldCrown },
            ["Boss_MagpieThief"] = Thief(Heads.Beaked(Coal, Gold, 0.8f) + Faces.AngryEyes(White, 12), Coal, Snow) with
            {
                Sleeves = Navy,
                Boots = Gold,
                Hat = Hats.Tall(Navy, Gold).Moved(new(0, 0.4f, 0), 0.7f),
            },
            ["Boss_Lich"] = Bones(Witchfire) with
            {
                Size = 1.45f,
                Sleeves = Plum,
                Hat = Hats.Crown(Gold, Witchfire),
                Outfit =
                    Outfits.Robe(Plum, Gold) + Outfits.Mantle(Plum) + Outfits.HighCollar(Pine) + Outfits.Cape(Pine),
                Weapon = Weapons.Staff(Ivory, Weapons.Orb(Witchfire, Ivory)),
                Shield = Shields.Tome(Pine),
            },
            ["Boss_Reaper"] = new Spirit(Heads.Skull(Red), Coal, Ivory)
            {
                Size = 1.45f,
                Hat = Hats.Hood(Coal),
                Outfit = Outfits.Cape(Wine).Moved(new(0, 0.1f, -0.06f), 1.1f),
                Weapon = Weapons.Scythe(Steel),
            },
            ["Boss_GreatWatcher"] = new Eyeball(Wine, Gold)
            {
                Size = 1.75f,
                Stalks = 2,
                Hat = DarkCrown.Moved(new(0, 0.2f, 0)),
                Wing = Wings.Leathery(Wine, Coal),
                WingSpan = 0.55f,
            },
            ["Boss_BoneDragon"] = new Dragon(
                Heads.Reptile(Ivory, Ivory) + Faces.Sockets(Amethyst).Moved(Vector3.Zero, 1, new(-26, 0, 0)),
                Ivory,
                Coal
            )
            {
                // Drake is not used for this dragon because it would add yellow angry eyes, and
                // the skull needs glowing-coloured sockets instead. Size, Wing, WingSpan and Tail,
                // which Drake would have filled in, therefore have to be set here by hand. The
                // ivory stripes over a coal belly give it the same ribs that Bones wears.
                Size = 1.55f,
                Hat = Ears.Horns(Slate, 1.1f),
                Outfit = Outfits.Stripes(Ivory).Moved(new(0, -0.1f, 0.12f), 1.2f),
                Wing = Wings.Leathery(Ivory, Night),
                WingSpan = 0.85f,
                Tail = Tails.Scaly(Ivory, Amethyst),
            },
            ["Boss_RavenKing"] = new Person(
                Heads.Beaked(Coal, Gold, 1.1f) + Faces.BurningEyes(Amethyst, 12),
                Coal,
                Night
            )
            {
                Size = 1.55f,
                Hat = DarkCrown.Moved(new(0, -0.2f, 0), 1.2f),
                Boots = Gold,
                Outfit = Outfits.Robe(Night, Gold) + Outfits.Plate(Coal, Gold) + Outfits.HighCollar(Wine),
                Wing = Wings.Feathered(Coal, Plum),
                WingSpan = 0.95f,
                Weapon = Weapons.Staff(Gold, Weapons.Crystal(Amethyst)),
            },
        };
}
