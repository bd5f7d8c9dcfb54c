/*
 * Builds the recipes for another group of monsters and bosses, in the same form that
 * CharacterModels reads from its other lists. Plain creatures are a body with two or three
 * colours, while the bosses add size, headgear, clothes and weapons to the same kinds of body. The
 * pieces come from shared kits such as Ears, Faces and Hats, so a change in a kit shows in each
 * recipe that uses it.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// A creature has one Hat, and an initializer can't set it twice, so several pieces have to be
    /// summed with +, which draws them from left to right: the goblin chief's cap, then his horns.
    /// What a with leaves out stays as the helper set it, so Boss_VerdantDragon, which names no
    /// Size, keeps the one from Drake. Boss_ElderCap's beard has length 0.3, which puts its tip at
    /// y -1.3, where the head is a ball of radius 1.
    /// </summary>
    public static Recipes Mossgate() =>
        new()
        {
            ["Monster_MossSlime"] = new Slime(Green, Faces.Determined(Pine)) { Hat = Ears.Sprout },
            ["Monster_Goblin"] = Goblin(Leather) with { Weapon = Weapons.Club(Wood) },
            ["Monster_Capling"] = new Mushroom(Red, Cream, Faces.Determined(Bark)),
            ["Monster_RuinBat"] = Bat(Plum, Violet),
            ["Monster_HornBeetle"] = new Beetle(Bark, Navy) { Hat = Beetle.Horn(Wood) },
            ["Monster_GreyWolf"] = Wolf(Slate, Steel, Yellow),
            ["Boss_SlimeKing"] = new Slime(Blue, Faces.Fierce(White)) { Size = 1.9f, Hat = GoldCrown },
            ["Boss_GoblinChief"] = Goblin(Crimson) with
            {
                Size = 1.38f,
                Hat = Helmets.Cap(Iron, Gold) + Ears.BullHorns(Ivory),
                Outfit = Outfits.Plate(Iron, Gold) + Outfits.Cape(Wine),
                Weapon = Weapons.Axe(Steel, twoHeaded: true),
                Shield = Shields.Round(Wood, Iron),
            },
            ["Boss_TuskLord"] = new Beast(
                Heads.Snouted(Leather, Pink)
                    + Faces.Tusks(Ivory, 0.7f)
                    + Faces.AngryEyes(Red, 16)
                    + Ears.Pricked(Leather, Pink, 0.4f),
                Leather,
                Bark
            )
            {
                Size = 1.55f,
                Girth = 1.4f,
                Hackles = Coal,
                Hat = GoldCrown,
                Tail = Tails.Puff(Coal),
            },
            ["Boss_GoblinPilferer"] = Thief(Heads.Goblin(Lime) + Faces.Mask, Lime, Night) with
            {
                Hat = Hats.Feathered(Night, Gold),
            },
            ["Boss_ElderCap"] = new Mushroom(Amber, Cream, Faces.AngryEyes(White) + Faces.Beard(Snow, 0.3f))
            {
                Size = 1.7f,
                Hat = GoldCrown.Moved(new(0, 0.35f, 0), 0.75f),
                Weapon = Weapons.Staff(Bark, Weapons.Crook(Bark, Lime)),
            },
            ["Boss_BroodMother"] = new Spider(Coal, Red) { Size = 1.8f, Hat = GoldCrown },
            ["Boss_MossGolem"] = new Golem(Ash, Lime)
            {
                Size = 1.5f,
                Hat = Hair.Short(Moss).Moved(new(0, 0.3f, 0), 1.05f) + Ears.Sprout.Moved(new(0, 0.4f, 0)),
                Growth = Hair.Short(Moss) + Hats.Blossom(Snow),
            },
            ["Boss_ElderOak"] = new Treant(Wood, Moss, Yellow) { Size = 1.45f, Hat = GoldCrown.Moved(new(0, 0.3f, 0)) },
            ["Boss_VerdantDragon"] = Drake(Moss, Sand, Lime) with
            {
                Hat = Ears.Antlers(Tan) + GoldCrown.Moved(new(0, 0.2f, 0), 0.75f),
            },
        };
}
