namespace Corvenhold.Game;

/// <summary>One row of the tips popup: the icon of the tip's category, and room for two lines.</summary>
public sealed class TipCard(Sprite icon) : View
{
    public Label tipText = null!;

    protected override Widget Build() =>
        Layers(Row(Icon(icon, 52), (tipText = Text(size: 22)).Left().Grow()).Skin(Skins.Card).Pad(12, 2, 12, 4))
            .Pad(0, 3)
            .High(Values.tipCardGridLayoutSpacingY);
}
