namespace Corvenhold.Game;

/// <summary>How much of a currency the player has, kept up to date for a popup that covers the HUD.</summary>
public sealed class Balance(Label label, Func<int> total) : Component
{
    private int? shown;

    public static Widget Of(Sprite currency, Func<int> total)
    {
        var label = Amount();
        label.AddComponent(new Balance(label, total));
        return Chip(Price(currency, label));
    }

    protected override void Update()
    {
        int amount = total();
        if (amount != shown)
            (shown, label.Text) = (amount, UIManager.GetNumStringThousandComma(amount));
    }
}
