/*
 * Builds the recipes for one group of monsters and bosses, under the uniqueId of the table row
 * each is for. CharacterModels reaches the method through its Files array, gathers the pairs into
 * a lookup by id, and calls ToModel on the first recipe of each id. A recipe picks a body, either
 * with new or through a helper such as Human, Thief or Drake, then gives it dyes, proportions and
 * Gear. Gear is a delegate that draws into a MeshBuilder, so filling this table sculpts nothing.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// Each bracketed entry calls the indexer of Recipes, which appends to a list, so an id written
    /// twice compiles and both recipes are kept: the first becomes the model and Mistakes reports
    /// the id. The method's name appears in that report as Cast.Mirewood. A with copies what the
    /// helper returns and changes just the named properties, so Boss_Hydra has to set Wing to null
    /// to be sure that no wing from Drake stays. Moved takes an offset, then a scale: the toad
    /// king's crown goes 0.3 up and 0.2 back, at 0.95 of its size.
    /// </summary>
    public static Recipes Mirewood() =>
        new()
        {
            ["Monster_BogToad"] = new Toad(Olive, Cream) { Size = 0.92f },
            ["Monster_Glowcap"] = new Mushroom(Teal, Witchfire.Lit(), Faces.Fierce(Witchfire))
            {
                Stalk = Steel,
                CapHeight = 0.55f,
                Glow = 1,
                Size = 0.92f,
            },
            ["Monster_Snapvine"] = new Flytrap(Lime, Violet) { Size = 0.92f },
            ["Monster_MireSnail"] = new Snail(Lime, Snail.Spiral(Plum, Pink)),
            ["Monster_MarshSpider"] = new Spider(Night, Witchfire),
            ["Monster_Lizardman"] = new Person(Heads.Reptile(Teal, Cream) + Faces.AngryEyes(Yellow, 22), Teal, Leather)
            {
                Size = 0.92f,
                Hat = Ears.Crest(Orange),
                Sleeves = Teal,
                Boots = Teal,
                Outfit = PlainBelt,
                Tail = Tails.Scaly(Teal, Orange),
                Weapon = Weapons.Spear(Ivory, Orange),
            },
            ["Boss_ToadKing"] = new Toad(Ginger, Cream)
            {
                Size = 1.75f,
                Hat = GoldCrown.Moved(new(0, 0.3f, -0.2f), 0.95f),
                Outfit = Outfits.Cape(Plum).Moved(new(0, -0.1f, -0.18f)),
            },
            ["Boss_BogTroll"] = new Brute(
                Heads.Round(Olive)
                    + Ears.Pointed(Olive, 0.6f)
                    + Faces.Nose(Lime, 0.6f)
                    + Faces.AngryEyes(Yellow, 10)
                    + Faces.Tusks(Ivory, 0.35f),
                Olive,
                Lime
            )
            {
                Size = 1.45f,
                Hat = Ears.Crest(Ginger, 0.8f),
                Loincloth = Bark,
                Weapon = Weapons.Club(Wood),
            },
            ["Boss_SwampHag"] = Human(Lime, Faces.AngryEyes(Yellow, -4) + Faces.Nose(Olive, 0.9f), Coal) with
            {
                Size = 1.3f,
                Hat = Hair.Flowing(Ash) + Hats.Pointed(Coal, Lime),
                Outfit = Outfits.Robe(Coal, Olive) + Outfits.Mantle(Plum),
                Weapon = Weapons.Staff(Bark, Heads.Skull(Witchfire).Moved(Vector3.Zero, 0.13f)),
            },
            ["Boss_RatSmuggler"] = Thief(
                Heads.Muzzled(Slate, Ash, 0.55f) + Ears.Round(Slate, Pink, 0.5f) + Faces.AngryEyes(Red, 12),
                Pink,
                Olive
            ) with
            {
                Hat = Hats.Band(Crimson).Moved(new(0, 0.3f, 0), 0.85f),
            },
            ["Boss_Maneater"] = new Flytrap(Crimson, Gold)
            {
                Size = 1.7f,
                Hat = GoldCrown.Moved(new(0, 0.3f, -0.2f), 0.9f),
            },
            ["Boss_SporeTyrant"] = new Mushroom(Plum, Amethyst, Faces.Fierce(Amethyst))
            {
                Size = 1.7f,
                Stalk = Ash,
                CapHeight = 0.45f,
                Glow = 1,
                Hat = DarkCrown.Moved(new(0, 0.4f, 0), 0.65f),
                Weapon = Weapons.Staff(Coal, Weapons.Orb(Amethyst, Coal)),
            },
            ["Boss_RottenWillow"] = new Treant(Basalt, Olive, Witchfire)
            {
                Size = 1.45f,
                Weeping = true,
                Hat = Ears.Antlers(Basalt),
            },
            ["Boss_BogEye"] = new Eyeball(Pine, Lime)
            {
                Size = 1.7f,
                Stalks = 4,
                Hat = GoldCrown.Moved(new(0, 0.4f, 0.25f), 0.7f),
            },
            ["Boss_Hydra"] = Drake(Plum, Lime, Lime) with
            {
                Size = 1.65f,
                ThreeHeaded = true,
                HeadSize = 0.22f,
                Wing = null,
                Hat = Ears.Crest(Witchfire, 0.8f),
            },
        };
}
