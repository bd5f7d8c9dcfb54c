namespace Corvenhold.Game;

/// <summary>What several popups show in the same way. The kit has the pieces that know nothing of the game.</summary>
public static class Pieces
{
    /// <summary>The colour of a rank for a button, which in the grey of one star would look disabled.</summary>
    public static Color RankColor(int stars) =>
        stars == 1 ? Theme.Secondary : Theme.OfRank(Math.Min(stars, StarRow.Most));

    /// <summary>Pads a colored button, whose lip takes a little more at the bottom.</summary>
    public static Button PadKey(this Button button, float sides, float top) => button.Pad(sides, top, sides, top + 5);

    /// <summary>The face of a button that says what it does over what it costs or pays.</summary>
    public static Widget Priced(string action, Sprite currency, out Label amount) =>
        Column(0, Text(action).OneLine(), Price(currency, amount = Amount(size: TextSize.Large)));

    /// <summary>Selling as it is, beside selling for more after an ad.</summary>
    public static Widget SaleOffers(Widget price, Action sell, Widget adPrice, Action sellByAd) =>
        EvenRow(
                PrimaryButton(Column(0, Text("되팔기"), price), sell),
                InfoButton(
                    Column(0, Row(6, Icon(Icons.AdVideo, 32), Text("광고 보고 되팔기").OneLine()), adPrice),
                    sellByAd
                )
            )
            .High(100);

    /// <summary>A sum that the player has earned, shown off.</summary>
    public static Widget Treasure(Image currency, out Label amount, Color? light = null) =>
        Well(Shining(currency.Sized(150, 150), light), amount = Amount(size: TextSize.Banner, color: Theme.Primary));

    /// <summary>How many scrolls of a kind the player has, and the way to more.</summary>
    public static Widget ScrollPurse(Sprite scroll, string name, out Label total, Action buy, out Widget hint) =>
        Well(
            Row(
                Icon(scroll, 68),
                Column(0, Note(name).Left(), total = Amount(size: TextSize.Title).Left()).Grow(),
                SecondaryButton((Icons.Plus, "구매하기"), buy).With(hint = Glow().Hidden())
            )
        );

    /// <summary>A line of advice beside what the player has to spend.</summary>
    public static Widget Advice(string text, Widget balance) =>
        Row(Space.Small, Note(text).Left().Grow(), balance).High(44);

    /// <summary>A value and what it is about to become.</summary>
    public static HorizontalStack Change(Label before, Label after) =>
        Row(6, before, Icon(Skins.Chevron, before.FontSize - 2), after);

    /// <summary>The heading of a group of cards or buttons, ruled off to the right.</summary>
    public static Widget Section(string title, params ReadOnlySpan<Widget> remark) =>
        Row([Text(title, color: Theme.Primary).Strong().OneLine(), Divider().Grow(), .. remark])
            .Pad(Space.Tiny, 6, Space.Tiny, 0);
}
