/*
 * Lists the playable heroes in three tables, one for each step of rarity, and holds the belts and
 * the two helpers they use. A recipe starts with Human, which joins a face to a round head and
 * returns a plain Person; a with expression then adds hair or helmet, outfit, weapon and sometimes
 * a shield, wings or a tail. Gear pieces are delegates, so plus chains them and they draw from
 * left to right. The belts also dress monsters elsewhere in Cast, so a change to one reaches
 * beyond the heroes.
 */
using static Corvenhold.Art.Dyes;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>Everybody's recipe, by the id of their row in the character table.</summary>
internal static partial class Cast
{
    // Rarity shows in the trim: leather at one star, steel and a cape at two, gold at three, then things that glow.
    private static readonly Gear PlainBelt = Outfits.Belt(Leather, Bronze);
    /// <summary>
    /// Worn by the ranger, the monk and the fox archer; the plate wearers at the same rank show
    /// their steel in the armour instead.
    /// </summary>
    private static readonly Gear SteelBelt = Outfits.Belt(Bark, Steel);
    /// <summary>
    /// Worn by the paladin and the moon archer, and also by the efreet and the vampire count, who
    /// shift or combine it with other pieces. Moved returns changed gear and leaves this field
    /// untouched.
    /// </summary>
    private static readonly Gear GoldBelt = Outfits.Belt(Gold, Red);

    /// <summary>
    /// Nobody here wears a cape, which is kept for the higher ranks, so new entries should use
    /// mantles, sashes or scarves. Setting Sleeves to the skin colour makes bare arms, as on the
    /// raider; leaving it out accepts what Person does by default. Hair comes before the hat in a
    /// sum, and an extra such as the eye patch follows the face it covers. The ids are plain
    /// strings that the compiler cannot check, so a misspelt one still builds.
    /// </summary>
    public static Recipes OneStarHeroes() =>
        new()
        {
            ["Hero_Squire"] = Human(Skin, Faces.Friendly(Blue), Navy) with
            {
                Hat = Hair.Tousled(Wood),
                Outfit = PlainBelt + Outfits.Scarf(Red),
                Weapon = Weapons.Sword(Steel, Bronze, 0.52f),
                Shield = Shields.Round(Wood, Iron),
            },
            ["Hero_Pikeman"] = Human(Skin, Faces.Determined(Wood), Crimson) with
            {
                Hat = Hair.Short(Bark) + Helmets.Kettle(Steel),
                Sleeves = Cream,
                Outfit = PlainBelt + Outfits.Sash(Cream),
                Weapon = Weapons.Spear(Steel, Red),
            },
            ["Hero_Hunter"] = Human(Skin, Faces.Friendly(Green), Moss) with
            {
                Hat = Hair.Short(Blond) + Hats.Feathered(Moss, Red),
                Sleeves = Cream,
                Outfit = PlainBelt + Outfits.Sash(Leather) + Outfits.Quiver(Cream),
                Weapon = Weapons.Bow(Wood),
            },
            ["Hero_Apprentice"] = Human(Skin, Faces.Friendly(Teal), Blue) with
            {
                Hat = Hair.Bob(Ginger) + Hats.Pointed(Blue, Cream, 1.25f),
                Outfit = Outfits.Robe(Blue, Cream),
                Weapon = Weapons.Staff(Wood, Weapons.Star),
            },
            ["Hero_Raider"] = Human(Skin, Faces.Determined(Blue) + Faces.Beard(Ginger, 0.6f), Pine) with
            {
                Hat = Helmets.Cap(Iron, Leather) + Ears.BullHorns(Ivory),
                Sleeves = Skin,
                Outfit = PlainBelt + Outfits.Mantle(Tan),
                Weapon = Weapons.Axe(Steel),
                Shield = Shields.Round(Crimson, Iron),
            },
            ["Hero_Fisher"] = Human(Tawny, Faces.Friendly(Bark), Snow) with
            {
                Hat = Hair.Short(Coal) + Hats.Straw,
                Boots = Navy,
                Outfit = Outfits.Stripes(Navy),
                Weapon = Weapons.Trident(Steel),
            },
            ["Hero_Corsair"] = Human(Skin, Faces.Determined(Green) + Faces.EyePatch, Wine) with
            {
                Hat = Hair.Flowing(Crimson) + Hats.Bicorne(Coal, Ivory),
                Sleeves = Cream,
                Outfit = PlainBelt + Outfits.Sash(Sand),
                Weapon = Weapons.Sabre(Steel, Bronze, 0.62f, 0.12f),
                Shield = Shields.Round(Iron, Bronze, 0.14f),
            },
            ["Hero_Nomad"] = Human(Umber, Faces.Determined(Amber), Sand) with
            {
                Hat = Hats.Turban(Snow, Teal),
                Outfit = PlainBelt + Outfits.Scarf(Teal) + Outfits.Quiver(Teal),
                Weapon = Weapons.Bow(Bark, 0.38f),
            },
            ["Hero_Druid"] = Human(Tawny, Faces.Friendly(Lime), Leather) with
            {
                Hat = Hair.Flowing(Moss) + Ears.Antlers(Tan),
                Outfit = Outfits.Robe(Leather, Lime) + Outfits.Mantle(Lime),
                Weapon = Weapons.Staff(Bark, Weapons.Crook(Bark, Lime)),
            },
        };

    /// <summary>
    /// Steel appears on all seven, and all but the fox archer wear a cape; that one has a tail in
    /// its place, swung 35 degrees aside and enlarged to 1.15. The hoplite's helmet and plate both
    /// compute Amber.Shaded(0.12f), so change the two together or the armour will no longer match.
    /// The ranger's plaits are shrunk and brought forward by 0.45, which lets them show in front of
    /// the hood. The monk's face is put together from eyes, brows and a smile because it needs
    /// closed eyes.
    /// </summary>
    public static Recipes TwoStarHeroes() =>
        new()
        {
            ["Hero_Knight"] = Human(Skin, Faces.Determined(Blue), Navy) with
            {
                Hat = Helmets.Open(Steel, Iron) + Helmets.Plume(Red),
                Boots = Steel,
                Outfit = Outfits.Plate(Steel, Iron) + Outfits.Cape(Crimson),
                Weapon = Weapons.Sword(Steel, Iron),
                Shield = Shields.Kite(Navy, Steel),
            },
            ["Hero_Hoplite"] = Human(Skin, Faces.Determined(Bark), Cream) with
            {
                Hat = Helmets.Open(Amber.Shaded(0.12f), Steel) + Helmets.Brush(Crimson),
                Sleeves = Skin,
                Outfit = Outfits.Plate(Amber.Shaded(0.12f), Steel) + Outfits.Cape(Crimson),
                Weapon = Weapons.Spear(Steel, Bronze),
                Shield = Shields.Round(Crimson, Bronze, 0.26f),
            },
            ["Hero_Ranger"] = Human(Skin, Faces.Determined(Green), Leather) with
            {
                Hat = Hair.Short(Ginger) + Hair.Plaits(Ginger).Moved(new(0, -0.2f, 0.45f), 0.8f) + Hats.Hood(Pine),
                Outfit = SteelBelt + Outfits.Mantle(Pine) + Outfits.Cape(Pine) + Outfits.Quiver(Snow),
                Weapon = Weapons.Bow(Bark, 0.5f, Steel),
            },
            ["Hero_Witch"] = Human(Skin, Faces.Friendly(Violet), Plum) with
            {
                Hat = Hair.Flowing(Pink) + Hats.Pointed(Night, Steel, 1.8f),
                Outfit = Outfits.Robe(Plum, Steel) + Outfits.Cape(Night),
                Weapon = Weapons.Staff(Bark, Weapons.Orb(Witchfire, Steel)),
            },
            ["Hero_Samurai"] = Human(Skin, Faces.Determined(Bark), Coal) with
            {
                Hat = Helmets.Flared(Crimson, Steel),
                Boots = Coal,
                Outfit = Outfits.Plate(Crimson, Steel) + Outfits.Cape(Snow),
                Weapon = Weapons.Sabre(Snow, Coal, 0.88f, 0.07f),
            },
            ["Hero_Monk"] = Human(Tawny, Faces.ClosedEyes + Faces.Brows(Ink, 8) + Faces.Smile, Orange) with
            {
                Hat = Hats.Band(Crimson) + Hair.Topknot(Coal),
                Sleeves = Tawny,
                Outfit = SteelBelt + Outfits.Sash(Wine) + Outfits.Cape(Wine),
                Weapon = Weapons.Glaive(Steel, Red),
            },
            ["Hero_FoxArcher"] = Human(Skin, Faces.Friendly(Amber), Snow) with
            {
                Hat = Hair.Bob(Orange) + Ears.Pricked(Orange, Cream, 1),
                Tail = Tails.Bushy(Orange, Snow).Moved(new(0.1f, -0.05f, 0), 1.15f, new(0, -35, 0)),
                Outfit = Outfits.Robe(Crimson, Steel) + SteelBelt,
                Weapon = Weapons.Bow(Crimson, 0.5f, Steel),
            },
        };

    /// <summary>
    /// Gold appears on all eight. Glowing binds to the piece directly before it, so on the frost
    /// queen the icicles and the collar glow while her robe, circlet and cape do not, and on the
    /// raven knight only the plume of the helmet does. The archmage holds a book in the Shield
    /// property, as the lich does. The raven knight is the one hero to set Size, at 1.06, so the
    /// others keep Person's default. Ears passed with a face need the same skin colour as the head,
    /// as the moon archer shows.
    /// </summary>
    public static Recipes FinestHeroes() =>
        new()
        {
            ["Hero_Paladin"] = Human(Skin, Faces.Determined(Blue), Snow) with
            {
                Hat = Hair.Tousled(Blond) + Hats.Halo(Yellow),
                Boots = Gold,
                Outfit = Outfits.Plate(Snow, Gold) + GoldBelt + Outfits.Cape(Navy),
                Weapon = Weapons.Hammer(Steel, Gold),
                Shield = Shields.Kite(Snow, Gold, 0.28f),
            },
            ["Hero_Dragoon"] = Human(Skin, Faces.Determined(Teal), Night) with
            {
                Hat = Helmets.Open(Navy, Gold) + Ears.Horns(Gold, 1.1f) + Ears.Crest(Teal),
                Boots = Navy,
                Outfit = Outfits.Plate(Navy, Gold) + Outfits.ShoulderSpikes(Gold),
                Wing = Wings.Leathery(Navy, Teal),
                WingSpan = 0.6f,
                Weapon = Weapons.Lance(Steel, Gold),
            },
            ["Hero_MoonArcher"] = Human(Skin, Faces.Friendly(Violet) + Ears.Pointed(Skin, 0.7f), Night) with
            {
                Hat = Hair.Ponytail(Steel.Lit()) + Hats.Circlet(Gold, Frost),
                Boots = Plum,
                Outfit = GoldBelt + Outfits.Mantle(Violet) + Outfits.Cape(Plum) + Outfits.Quiver(Frost),
                Weapon = Weapons.Bow(Ice, 0.54f, Gold),
            },
            ["Hero_Archmage"] = Human(
                Skin,
                Faces.BrightEyes(Blue) + Faces.Brows(Snow, -10) + Faces.Beard(Snow, 1.1f),
                Wine
            ) with
            {
                Hat = Hair.Bob(Snow) + Hats.Pointed(Wine, Gold),
                Outfit = Outfits.Robe(Wine, Gold) + Outfits.Mantle(Gold) + Outfits.Cape(Night),
                Weapon = Weapons.Staff(Gold, Weapons.Orb(Ember, Gold)),
                Shield = Shields.Tome(Navy),
            },
            ["Hero_Valkyrie"] = Human(Skin, Faces.Friendly(Blue), Blue) with
            {
                Hat = Hair.Short(Blond) + Hair.Plaits(Blond) + Helmets.Cap(Steel, Gold) + Helmets.Winglets(Snow),
                Boots = Gold,
                Outfit = Outfits.Plate(Steel, Gold),
                Wing = Wings.Feathered(Snow, Snow),
                WingSpan = 0.65f,
                Weapon = Weapons.WingedSpear(Ice, Gold),
            },
            ["Hero_FrostQueen"] = Human(Skin.Lit(), Faces.Friendly(Blue), Frost) with
            {
                Hat = Hair.Flowing(Snow) + Hats.Circlet(Gold, Blue) + Ears.Icicles(Frost).Glowing(0.5f),
                Outfit = Outfits.Robe(Navy, Gold) + Outfits.HighCollar(Frost).Glowing(0.5f) + Outfits.Cape(Ice),
                Weapon = Weapons.Staff(Gold, Weapons.Crystal(Frost)),
            },
            ["Hero_SunArcher"] = Human(Umber, Faces.Determined(Gold), Snow) with
            {
                Hat = Hair.Short(Crimson) + Hats.Circlet(Gold, Red) + Hats.Sunburst(Yellow),
                Boots = Gold,
                Outfit = Outfits.Plate(Gold, Red) + Outfits.Cape(Orange) + Outfits.Quiver(Yellow),
                Weapon = Weapons.Bow(Gold, 0.56f, Ember),
            },
            ["Hero_RavenKnight"] = Human(Skin.Lit(0.3f), Faces.Determined(Amethyst), Plum) with
            {
                Size = 1.06f,
                Hat = Helmets.Open(Coal, Gold) + Helmets.Beak(Gold) + Helmets.Plume(Amethyst).Glowing(0.5f),
                Boots = Coal,
                Outfit = Outfits.Plate(Coal, Gold) + Outfits.ShoulderSpikes(Gold),
                Wing = Wings.Feathered(Coal, Plum),
                WingSpan = 0.85f,
                Weapon = Enchanted(Weapons.Sword(Amethyst, Gold, 0.82f, 0.09f)),
                Shield = Shields.Kite(Coal, Gold),
            },
        };

    /// <summary>
    /// Uses the skin twice, for the head and for the body, so that the two cannot differ:
    /// Human(Umber, ...) gives an umber head on an umber body. The face is joined after the ball
    /// and drawn on top of it. Whatever else belongs to the head, such as a beard or pointed ears,
    /// can be added to the face argument. Hat, Outfit and Weapon are left for the caller's with
    /// expression.
    /// </summary>
    private static Person Human(Color skin, Gear face, Color tunic) => new(Heads.Round(skin) + face, skin, tunic);

    /// <summary>
    /// Glowing works on gear and not on an armament, so the weapon's Shape is wrapped and put into
    /// a copy. The copy keeps the weapon's other properties, and the armament passed in is not
    /// changed. The glow covers the whole shape and not just the blade.
    /// </summary>
    private static Armament Enchanted(Armament weapon) => weapon with { Shape = weapon.Shape.Glowing(0.55f) };
}
