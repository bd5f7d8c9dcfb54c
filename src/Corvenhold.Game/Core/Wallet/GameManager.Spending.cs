/*
 * Answers whether a total covers a price, and takes the price from it. Checks and deductions share
 * the rule in Covers, so a price that passes a check can be deducted as long as the total has not
 * fallen in between. A deduction reports nothing back, so a caller that hands over goods must
 * check first.
 */
namespace Corvenhold.Game;

// A check only answers, and a deduction that the total does not cover changes nothing: telling the player is the
// caller's job.
public sealed partial class GameManager
{
    /// <summary>
    /// Coins and rubies also count their failed checks in the user data, so asking twice about one
    /// purchase counts two shortfalls. The other currencies have no such count.
    /// </summary>
    public bool CheckBalanceCoin(double tempValue) =>
        CoversOrCount(userDataKeyValue.totalCoin, tempValue, ref userData.checkCoinBalanceFalseCount, "coin");

    public bool CheckBalanceCash(double tempValue) =>
        CoversOrCount(userDataKeyValue.totalCash, tempValue, ref userData.checkCashBalanceFalseCount, "cash");

    // All regions share one purse.
    public bool CheckBalanceCoinByRegionUniqueId(string regionUniqueId, double tempValue) =>
        CheckBalanceCoin(tempValue);

    public bool CheckBalanceSoulStone(double tempValue) => Covers(userDataKeyValue.totalSoulStone, tempValue);

    public bool CheckBalancePetPiece(double tempValue) => Covers(userDataKeyValue.totalPetPiece, tempValue);

    public bool CheckBalanceEquipShopScroll(double tempValue) =>
        Covers(userDataKeyValue.totalEquipShopScroll, tempValue);

    public bool CheckBalanceBoosterScroll(double tempValue) => Covers(userDataKeyValue.totalBoosterScroll, tempValue);

    public bool CheckBalanceEnhanceStone(int tempValue) => Covers(userDataKeyValue.totalEnhanceStone, tempValue);

    public bool CheckBalanceMagicStone(int tempValue) => Covers(userDataKeyValue.totalMagicStone, tempValue);

    public bool CheckBalanceSpiritStone(int tempValue) => Covers(userDataKeyValue.totalSpiritStone, tempValue);

    public bool CheckBalanceDimensionBead(int tempValue) => Covers(userDataKeyValue.totalDimensionBead, tempValue);

    public void DeductCoin(double tempValue) => Deduct(ref userDataKeyValue.totalCoin, tempValue);

    /// <summary>
    /// The region id is ignored here just as in the matching check; the two must change together.
    /// </summary>
    public void DeductCoinByRegionUniqueId(string regionUniqueId, double tempValue) => DeductCoin(tempValue);

    public void DeductCash(int tempValue) => Deduct(ref userDataKeyValue.totalCash, tempValue);

    public void DeductSoulStone(int tempValue) => Deduct(ref userDataKeyValue.totalSoulStone, tempValue);

    public void DeductEnhanceStone(int tempValue) => Deduct(ref userDataKeyValue.totalEnhanceStone, tempValue);

    public void DeductMagicStone(int tempValue) => Deduct(ref userDataKeyValue.totalMagicStone, tempValue);

    public void DeductSpiritStone(int tempValue) => Deduct(ref userDataKeyValue.totalSpiritStone, tempValue);

    public void DeductPetPiece(int tempValue) => Deduct(ref userDataKeyValue.totalPetPiece, tempValue);

    public void DeductEquipShopScroll(int tempValue) => Deduct(ref userDataKeyValue.totalEquipShopScroll, tempValue);

    public void DeductBoosterScroll(int tempValue) => Deduct(ref userDataKeyValue.totalBoosterScroll, tempValue);

    public void DeductHeroShopScroll(int tempValue) => Deduct(ref userDataKeyValue.totalHeroShopScroll, tempValue);

    public void DeductDimensionBead(int tempValue) =>
        Deduct(ref userDataKeyValue.totalDimensionBead, tempValue, isOnHud: false);

    // A negative price would pay the player; NaN fails both comparisons.
    private static bool Covers(double total, double price) => price >= 0 && total - price >= 0;

    /// <summary>
    /// A negative or NaN price fails Covers too, and is counted and logged like a real shortfall.
    /// </summary>
    private static bool CoversOrCount(double total, double price, ref int shortfalls, string currency)
    {
        if (Covers(total, price))
            return true;

        // The count stops at its limit instead of wrapping round to a negative number.
        Saturating.Add(ref shortfalls, 1);
        Log.Warning("Not enough {Currency} for a price of {Price}", currency, price);
        return false;
    }

    /// <summary>
    /// Generic so that the double of coins and the int of the other currencies share one rule. With
    /// a total of 30, a price of 30 leaves 0, while a price of 50 leaves the 30 untouched and skips
    /// the redraw.
    /// </summary>
    private static void Deduct<T>(ref T total, T price, bool isOnHud = true)
        where T : INumber<T>
    {
        // Compared as doubles, which hold every int exactly, so the subtraction in Covers cannot
        // overflow. It calls Covers directly, so a refused deduction is not added to the shortfall
        // counts.
        if (!Covers(double.CreateTruncating(total), double.CreateTruncating(price)))
            return;

        total -= price;
        if (isOnHud)
            RefreshHud();
    }

    private static void RefreshHud() => Ui.UpdateAllUserParamsDisplay();
}
