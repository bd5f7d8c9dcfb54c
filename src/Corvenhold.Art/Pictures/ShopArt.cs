/*
 * Paints the stall's boards, awning and shelves, and the heaps of coins sold for rubies. Stack and
 * Sack return the easel they were given, so heaps can be nested and then extended with more coins.
 * In each painter the order of calls decides what hides what.
 */
using static Corvenhold.Art.Easel;
using static Corvenhold.Art.Outlines;
using static Corvenhold.Art.Pigments;

namespace Corvenhold.Art;

/// <summary>The market stall of the equipment shop, and the wares of the ruby shop.</summary>
public static class ShopArt
{
    /// <summary>
    /// Keep this a multiple of both StripeWidth and BoardWidth, or the last stripe or board is cut
    /// off: 720 gives 15 stripes and 12 boards. An odd number of stripes also makes both ends of
    /// the awning red.
    /// </summary>
    private const int Width = 720;
    private const int StripeWidth = 48;
    private const int BoardWidth = 60;

    /// <summary>Upright boards, which stretch to any height.</summary>
    public static readonly Sprite Stall = Picture(Width, 170, PaintBoards);

    public static readonly Sprite Awning = Picture(Width, 36, PaintAwning);

    /// <summary>The odds and ends on the wall behind the seller.</summary>
    public static readonly Sprite Shelves = Picture(150, 250, PaintShelves);

    public static readonly Sprite Plank = Skins.Plate(Wood);

    /// <summary>From a few coins to a chest full of them.</summary>
    public static readonly IReadOnlyList<Sprite> CoinHeaps =
    [
        Icon(e => e.Put(Icons.Coin, 38, 56, 0.56f).Put(Icons.Coin, 62, 64, 0.56f), "CoinPair"),
        Icon(e => Stack(e, 38, 74, 4).Put(Icons.Coin, 68, 68, 0.5f), "CoinStack"),
        Icon(e => Stack(Stack(Stack(e, 50, 62, 5), 26, 78, 3), 74, 78, 4).Put(Icons.Coin, 50, 75, 0.42f), "CoinStacks"),
        Icon(e => Stack(Sack(e), 78, 84, 2), "CoinSack"),
        Icon(Coffer, "CoinCoffer"),
    ];

    private static void PaintBoards(Easel e)
    {
        e.Flat($"M0 0H{Width}V170H0Z", Theme.Outline);
        for (var x = 0; x < Width; x += BoardWidth)
        {
            var wood = Bark.Darker(x / BoardWidth % 3 * 0.07f);
            // Each board is inset by 1 pixel on either side, so the outline colour beneath shows
            // as a 2-pixel seam between neighbours.
            e.Wash(
                $"M{x + 1} 0H{x + BoardWidth - 1}V170H{x + 1}Z",
                wood.Darker(0.45f),
                wood.Darker(0.1f),
                wood.Darker(0.2f)
            );
        }
    }

    private static void PaintAwning(Easel e)
    {
        for (var x = 0; x < Width; x += StripeWidth)
        {
            var cloth = x / StripeWidth % 2 == 0 ? Red.Darker(0.12f) : Theme.Text;
            // A flap with straight sides and a rounded hem; for x = 48 the hem runs from (48, 18)
            // through (72, 33) to (96, 18).
            var flap = $"M{x} 2V18Q{x} 33 {x + StripeWidth / 2} 33Q{x + StripeWidth} 33 {x + StripeWidth} 18V2Z";
            e.Line(flap, 5, Theme.Outline).Wash(flap, cloth.Darker(0.3f), cloth, cloth.Darker(0.12f));
        }
        e.Flat($"M0 0H{Width}V9H0Z", Theme.Outline).Wash($"M0 2H{Width}V7H0Z", Gold.Lighter(0.4f), Amber.Darker(0.25f));
    }

    private static void PaintShelves(Easel e)
    {
        e.Glow(75, 120, 75, Orange.WithAlpha(0.35f));
        Flask(e, 30, 72, Red);
        Flask(e, 75, 72, Teal);
        Flask(e, 120, 72, Violet);
        e.Put(Icons.EquipShopScroll, 42, 126, 0.6f).Put(CoinHeaps[1], 108, 126, 0.6f);
        e.Put(Icons.Chest, 48, 206, 0.66f);
        Flask(e, 116, 232, Blue);
        // The boards go on after the wares and hide whatever hangs below a shelf's top. These
        // heights match the bottoms given to the flasks, 72 and 232, so move them together.
        foreach (var y in new[] { 72, 152, 232 })
            e.Box(2, y, 146, 12, 3, Theme.Outline).Box(4, y + 1, 142, 8, 2, Wood);
    }

    private static void Flask(Easel e, float x, float bottom, Color potion) =>
        e.Contoured(flask =>
            flask
                .Box(x - 5, bottom - 52, 10, 10, 2, Tan)
                .Box(x - 7, bottom - 45, 14, 18, 3, Ice)
                .Orb(x, bottom - 18, 16, potion)
        );

    /// <summary>
    /// Coins are laid from the bottom up, 10 pixels apart, so each overlaps the one below. With
    /// bottom = 74 and 4 coins the top one is at 44, where the amber face is added. Expects at
    /// least one coin.
    /// </summary>
    private static Easel Stack(Easel e, float x, float bottom, int coins)
    {
        for (var i = 0; i < coins; i++)
            e.Oval(x, bottom - 10 * i, 19, 10, Gold);
        return e.Flat(Ellipse(x, bottom - 10 * (coins - 1), 11, 4.5f), Amber);
    }

    private static Easel Sack(Easel e) =>
        e.Solid("M36 32L27 10Q37 17 46 9Q55 17 65 10L56 32Z", Wood.Lit(0.3f))
            .Solid("M36 30H56Q86 54 80 78Q76 92 46 92Q16 92 12 78Q6 54 36 30Z", Wood.Lit(0.3f))
            .Rod("M34 31H58", 6, Red)
            .Put(Icons.Coin, 45, 64, 0.44f);

    /// <summary>
    /// The open lid is the backdrop, the coins lie over it, and the front and rim come after them
    /// to hide their lower parts, which makes the coins look as if they were inside.
    /// </summary>
    private static void Coffer(Easel e)
    {
        e.Box(14, 10, 72, 46, 14, Wine);
        foreach (var (x, y) in new[] { (50, 32), (35, 40), (65, 40), (23, 51), (77, 51), (42, 51), (59, 50) })
            e.Put(Icons.Coin, x, y, 0.3f);
        e.Box(9, 56, 82, 36, 6, Red).Box(7, 54, 86, 10, 4, Gold).Box(41, 56, 18, 22, 4, Gold).Dot(50, 67, 3.5f, Bark);
        e.Spark(80, 22, 12).Spark(18, 32, 8);
    }
}
