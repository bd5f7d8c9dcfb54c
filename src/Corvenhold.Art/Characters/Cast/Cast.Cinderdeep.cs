/*
 * Lists the fire-themed monsters and bosses as finished creature records, keyed by id. An entry
 * either starts from a family helper such as Imp, Wolf or Drake and changes a few properusing
 * with, or constructs a body type directly and sets what it needs. Gear pieces are joined with
 * plus, which combines delegates, so they draw from left to right. The flame in Blaze is reused at
 * many sizes, as a hat, a staff head and a growth.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// Shared by every recipe that wears fire, so a colour change here shows on them all. Users
    /// shift and scale it through Moved, which leaves this field as it is.
    /// </summary>
    private static readonly Gear Blaze = Ears.Flames(Ember, Yellow);

    /// <summary>
    /// Builds a new table on each call. A with expression replaces a whole property and does not
    /// add to it: the overseer's Outfit drops the belt that Imp gave it, while its boots, tail,
    /// wings and trident remain. Fowl adds yellow eyes itself, so the phoenix passes a bare beaked
    /// head, whereas Thief adds none and the kobold must bring its own.
    /// </summary>
    public static Recipes Cinderdeep() =>
        new()
        {
            ["Monster_MagmaSlime"] = new Slime(Ember, Faces.Fierce(Yellow))
            {
                Hat = Hair.Short(Basalt).Moved(new(0, 0.18f, -0.05f), 0.85f) + Blaze.Moved(new(0, 0.8f, 0), 0.45f),
            },
            ["Monster_Imp"] = Imp(Red),
            ["Monster_Emberling"] = new Wisp(Ember, Yellow),
            ["Monster_FireBat"] = Bat(Wine, Orange) with { Hat = Blaze.Moved(new(0, 0.6f, 0), 0.5f) },
            ["Monster_Hellhound"] = Wolf(Coal, Crimson, Ember) with
            {
                Hackles = Ember,
                Hat = Ears.Crest(Ember).Glowing(),
                Tail = Tails.Bushy(Ember, Yellow).Glowing(),
            },
            ["Monster_LavaSnail"] = new Snail(Orange, Snail.Volcano),
            ["Boss_ImpOverseer"] = Imp(Violet) with
            {
                Size = 1.4f,
                Hat = GoldCrown,
                Outfit = Outfits.Plate(Coal, Gold) + Outfits.ShoulderSpikes(Gold),
                WingSpan = 0.8f,
            },
            ["Boss_Minotaur"] = new Brute(
                Heads.Snouted(Leather, Tan) + Faces.AngryEyes(Red, 16) + Ears.Pointed(Leather, 0.2f),
                Leather,
                Tan
            )
            {
                Size = 1.45f,
                Hat = Ears.BullHorns(Ivory),
                Loincloth = Crimson,
                Tail = Tails.Thin(Leather),
                Weapon = Weapons.Axe(Steel, twoHeaded: true),
            },
            ["Boss_CinderScorpion"] = new Scorpion(Crimson, Yellow)
            {
                Size = 1.7f,
                Hat = Blaze.Moved(new(0, 0.35f, 0), 0.7f),
            },
            ["Boss_KoboldHoarder"] = Thief(
                Heads.Reptile(Ginger, Cream) + Faces.AngryEyes(Yellow, 22) + Ears.Horns(Ivory, 0.5f),
                Ginger,
                Slate
            ),
            ["Boss_Efreet"] = new Spirit(Heads.Imp(Crimson), Crimson, Gold)
            {
                Size = 1.45f,
                Hat = Blaze + Ears.BullHorns(Coal),
                Outfit = GoldBelt.Moved(new(0, 0, -0.02f), 1.2f),
                Weapon = Weapons.Staff(Coal, Blaze.Moved(new(0, -0.2f, 0), 0.2f)),
            },
            ["Boss_ObsidianGolem"] = new Golem(Coal, Ember)
            {
                Size = 1.5f,
                Hat = Ears.BullHorns(Ember).Glowing(),
                Growth = Blaze,
            },
            ["Boss_Phoenix"] = Fowl(Heads.Beaked(Red, Gold, 0.6f), Red, Gold) with
            {
                Size = 1.65f,
                Hat = Blaze.Moved(new(0, 0.25f, 0), 0.8f),
                Wing = Wings.Feathered(Red, Orange).Glowing(0.6f),
                WingSpan = 0.8f,
                Tail = Tails.Fanned(Gold, 0.75f).Glowing(0.6f),
            },
            ["Boss_MagmaSerpent"] = Snake(Basalt, Ember) with
            {
                Size = 1.7f,
                Hat = Ears.Horns(Gold, 1.1f) + Ears.Crest(Ember, 0.9f).Glowing(),
            },
            ["Boss_InfernoDragon"] = Drake(Crimson, Gold, Orange) with
            {
                Hat = Ears.BullHorns(Coal) + Blaze.Moved(new(0, 0.4f, 0), 0.65f),
            },
        };
}
