/*
 * Lists the ice-themed monsters and bosses as creature records, keyed by id. Wolves, penguins, the
 * skeletal raider, the thief and the dragon come from family helpers and are altered using with;
 * the rest construct a body type and fill it in. IceCrown marks four of the bosses, either alone
 * or joined to hair, a hood or tusks. Icicles serve as a hat in several places and also as the
 * golem's growth.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

internal static partial class Cast
{
    /// <summary>
    /// A property can carry any gear, whatever its usual use. Wolf builds its own head and accepts
    /// no extras, so the wolf king's tusks are added through Hat. The polar bear wears a helmet cap
    /// as its Outfit, shrunk to 0.33 and lifted onto the body, because Hat already holds the crown.
    /// Where two pieces share the head, the upper one is raised: the wraith's crown moves up by
    /// 0.28 to clear the hood. The raccoon's mask comes before its eyes, so the eyes are drawn
    /// after it.
    /// </summary>
    public static Recipes Frostfang() =>
        new()
        {
            ["Monster_IceSlime"] = new Slime(Teal, Faces.Determined(Navy))
            {
                Hat = Ears.Icicles(Ice).Moved(new(0, 0.15f, 0), 0.85f),
            },
            ["Monster_Snowman"] = new Snowman(Red) { Hat = Hats.Tall(Coal, Red).Moved(new(0, 0.3f, 0), 0.85f) },
            ["Monster_Penguin"] = Penguin() with
            {
                Hat = Helmets.Cap(Iron, Steel).Moved(new(0, 0.18f, 0)),
                Weapon = Weapons.Sword(Ice, Navy, 0.4f),
            },
            ["Monster_FrostWisp"] = new Wisp(Ice, Violet),
            ["Monster_SnowWolf"] = Wolf(Snow, Frost, Blue) with { Hackles = Frost },
            ["Monster_FrozenRaider"] = Bones(Frost) with
            {
                Hat = Helmets.Cap(Frost, Snow) + Ears.BullHorns(Ice),
                Weapon = Weapons.Axe(Ice),
                Shield = Shields.Round(Navy, Ice),
            },
            ["Boss_PenguinEmperor"] = Penguin() with
            {
                Size = 1.75f,
                Ruff = Gold,
                Hat = GoldCrown.Moved(new(0, 0.1f, 0)),
                Outfit = Outfits.Cape(Crimson).Moved(new(0, -0.08f, -0.08f), 0.9f),
                Weapon = Weapons.Hammer(Ice, Gold),
            },
            ["Boss_Yeti"] = new Brute(Heads.Framed(Snow, Frost) + Faces.Fierce(White), Snow, Frost)
            {
                Size = 1.45f,
                Hat = Ears.Horns(Slate, 0.8f),
                Weapon = Weapons.Club(Ice),
            },
            ["Boss_PolarBear"] = new Beast(
                Heads.Muzzled(Snow, Cream, 0.25f) + Ears.Round(Snow, Ash) + Faces.AngryEyes(Frost, 12),
                Snow,
                Steel
            )
            {
                Size = 1.6f,
                Girth = 1.45f,
                Hat = IceCrown,
                Tail = Tails.Puff(Snow),
                Outfit = Helmets.Cap(Navy, Gold).Moved(new(0, 0.42f, -0.1f), 0.33f),
            },
            ["Boss_RaccoonBandit"] = Thief(
                Heads.Muzzled(Ash, Snow, 0.25f) + Ears.Pricked(Ash, Coal, 0.5f) + Faces.Mask + Faces.AngryEyes(White),
                Coal,
                Crimson
            ),
            ["Boss_WolfKing"] = Wolf(Navy, Snow, Ice) with
            {
                Size = 1.7f,
                Girth = 1.15f,
                Hackles = Ice,
                Hat = IceCrown + Faces.Tusks(Ice, 0.3f),
            },
            ["Boss_GlacierGolem"] = new Golem(Frost, Snow)
            {
                Size = 1.5f,
                Hat = Ears.Icicles(Ice),
                Growth = Ears.Icicles(Ice),
            },
            ["Boss_Mammoth"] = new Beast(Heads.Trunked(Leather) + Faces.AngryEyes(White, 14), Leather, Bark)
            {
                Size = 1.7f,
                Girth = 1.55f,
                HeadSize = 0.31f,
                Hat = Hair.Tousled(Bark).Moved(new(0, 0.22f, -0.1f), 0.85f) + IceCrown.Moved(new(0, 0.3f, 0)),
                Tail = Tails.Puff(Bark),
            },
            ["Boss_WinterWraith"] = new Spirit(Heads.Shade(Frost), Steel, Frost)
            {
                Size = 1.45f,
                Hat = Hats.Hood(Steel) + IceCrown.Moved(new(0, 0.28f, 0)),
                Outfit = Outfits.Cape(Navy).Moved(new(0, 0.1f, -0.06f), 1.1f),
                Weapon = Weapons.Staff(Navy, Weapons.Crystal(Frost)),
            },
            ["Boss_FrostDragon"] = Drake(Snow, Frost, Navy) with { Hat = Ears.Icicles(Ice) + Ears.Pointed(Ice, 0.8f) },
        };
}
