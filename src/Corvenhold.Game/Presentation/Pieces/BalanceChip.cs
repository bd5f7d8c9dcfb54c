/*
 * Shows the total of one currency and keeps it current by asking the caller's function again on
 * each update.
 */
namespace Corvenhold.Game;

/// <summary>What the player has of one currency, for a popup that covers the HUD.</summary>
public sealed class BalanceChip(Sprite currency, Func<UserDataKeyValue, double> total) : View
{
    private Label amount = null!;
    /// <summary>
    /// NaN equals nothing, so the first comparison fails and even a balance of 0 gets written.
    /// </summary>
    private double shown = double.NaN;

    public static Widget Of(Sprite currency, Func<UserDataKeyValue, double> total) =>
        Mount(new BalanceChip(currency, total), parent: null).Widget;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var balance = total(Totals);
        // Skips formatting and layout work while the total stays the same.
        if (balance == shown)
            return;
        shown = balance;
        amount.Text =
            currency == Icons.Coin ? UIManager.GetNumString(balance) : UIManager.GetNumStringThousandComma(balance);
    }

    protected override Widget Build() => Chip(Icon(currency, 32), amount = Amount(size: TextSize.Small));
}
