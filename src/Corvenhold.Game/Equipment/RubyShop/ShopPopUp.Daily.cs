/*
 * Each DailyPack joins fixed numbers to a purchase counter kept in Player, and Purchase handles
 * the payment, stones and count for whichever pack a click method hands it. UpdateDailyShopState
 * zeroes the counters on a new day and refreshes the packs, which sets their prices. It has to run
 * before the first purchase, because curCost is 0 until then. The four packs share one purchase
 * date.
 */
namespace Corvenhold.Game;

// Each pack can be bought a few times a day, and every purchase adds its base price to the next one's.
public sealed partial class ShopPopUp
{
    /// <summary>
    /// Returns a reference, so a pack can change the player's own counter in place.
    /// </summary>
    public delegate ref int Counter();

    /// <summary>
    /// Amount and base cost are read once, when the popup is created, while the lambda looks Player
    /// up at each use.
    /// </summary>
    public readonly DailyPack dailySoulStone = new(
        ("영혼석 ", "SoulStone\n"),
        Values.dailyShopSoulStoneProductValue,
        Values.dailyShopSoulStoneDefaultCost,
        () => ref Player.dailyShopSoulStonePurchaseCount
    );
    public readonly DailyPack dailyEnhanceStone = new(
        ("강화석 ", "EnhanceStone\n"),
        Values.dailyShopSpecialStoneProductValue,
        Values.dailyShopEnhanceStoneDefaultCost,
        () => ref Player.dailyShopEnhanceStonePurchaseCount
    );
    public readonly DailyPack dailySpiritStone = new(
        ("정령석 ", "SpiritStone\n"),
        Values.dailyShopSpecialStoneProductValue,
        Values.dailyShopSpiritStoneDefaultCost,
        () => ref Player.dailyShopSpiritStonePurchaseCount
    );
    public readonly DailyPack dailyMagicStone = new(
        ("마법석 ", "MagicStone\n"),
        Values.dailyShopSpecialStoneProductValue,
        Values.dailyShopMagicStoneDefaultCost,
        () => ref Player.dailyShopMagicStonePurchaseCount
    );

    /// <summary>
    /// The pack and the deposit method are paired only here; a mismatch would charge for one stone
    /// and give another.
    /// </summary>
    public void PurchaseDailyShopSoulStone_Click() => Purchase(dailySoulStone, Wallet.DepositSoulStone);

    public void PurchaseDailyShopEnhanceStone_Click() => Purchase(dailyEnhanceStone, Wallet.DepositEnhanceStone);

    public void PurchaseDailyShopSpiritStone_Click() => Purchase(dailySpiritStone, Wallet.DepositSpiritStone);

    public void PurchaseDailyShopMagicStone_Click() => Purchase(dailyMagicStone, Wallet.DepositMagicStone);

    public void UpdateDailyShopState()
    {
        // The date changes only with a purchase, so on a day without one each call resets again,
        // which does nothing to counters already at 0.
        var isNewDay = Player.lastDailyShopPurchaseDate != TimeStamp.Today;
        foreach (var pack in new[] { dailySoulStone, dailyEnhanceStone, dailySpiritStone, dailyMagicStone })
        {
            if (isNewDay)
                pack.PurchaseCount = 0;
            pack.Refresh();
        }
    }

    private void Purchase(DailyPack pack, Action<int, bool, bool> deposit)
    {
        // Payment comes first, so a failed one leaves stones, count and date untouched.
        if (!Wallet.TrySpendCash(pack.curCost))
            return;
        deposit(pack.Stones, true, true);
        pack.PurchaseCount++;
        // Must be written before the update below, which would otherwise take the day's first
        // purchase for a new day and reset the count just raised.
        Player.lastDailyShopPurchaseDate = TimeStamp.Today;
        UpdateDailyShopState();

        Ui.AchieveMission(ref Player.missionClear_DailyShopPurchase);
    }

    /// <summary>One kind of stone on sale, with the widgets that show it.</summary>
    public sealed class DailyPack((string Korean, string English) name, int stones, int baseCost, Counter counter)
    {
        public readonly Label descriptionText = Amount(size: TextSize.Small);
        public readonly Label leftCountText = Text(size: TextSize.Smallest, color: Theme.Gain).OneLine();
        public readonly Label costText = Amount();
        public Button button = null!;
        public int curCost;

        public int Stones => stones;
        public ref int PurchaseCount => ref counter();

        public void Refresh()
        {
            var amount = UIManager.GetNumStringThousandComma(stones);
            descriptionText.Text = Localized($"{name.Korean}{amount} 개", name.English + amount);

            var left = Values.maxDailyItemPurchaseCount - PurchaseCount;
            leftCountText.Text = Localized($"구매가능 횟수 {left}", $"{left} Available");
            leftCountText.Color = left > 0 ? Theme.Gain : Theme.QuietText;
            button.SetActive(left > 0);
            // Sold out, the pack keeps its old price, which cannot be used while the button is
            // hidden.
            if (left <= 0)
                return;
            // With a base cost of 50 the first purchase costs 50, the second 100 and the third
            // 150.
            curCost = baseCost * (PurchaseCount + 1);
            costText.Text = UIManager.GetNumStringThousandComma(curCost);
        }
    }
}
