namespace Corvenhold.Game;

// Purchases as the player meets them: when the price is not covered, these refuse and say where to find more.
public sealed partial class GameManager
{
    public bool CanPayCoin(double price) => CheckBalanceCoin(price) || RefuseShortage(Ui.ShowNoticeNotEnoughCoin);

    public bool CanPayCash(int price) => CheckBalanceCash(price) || RefuseShortage(Ui.ShowNoticeNotEnoughCash);

    public bool CanPaySoulStone(int price) =>
        CheckBalanceSoulStone(price) || RefuseShortage(Ui.ShowNoticeNotEnoughSoulStone);

    public bool CanPayEnhanceStone(int price) =>
        CheckBalanceEnhanceStone(price) || RefuseShortage(Ui.ShowNoticeNotEnoughEnhanceStone);

    public bool CanPayMagicStone(int price) =>
        CheckBalanceMagicStone(price) || RefuseShortage(Ui.ShowNoticeNotEnoughMagicStone);

    public bool CanPaySpiritStone(int price) =>
        CheckBalanceSpiritStone(price) || RefuseShortage(Ui.ShowNoticeNotEnoughSpiritStone);

    public bool CanPayPetPiece(int price) =>
        CheckBalancePetPiece(price) || RefuseShortage(Ui.ShowNoticeNotEnoughPetPiece);

    public bool CanPayDimensionBead(int price) =>
        CheckBalanceDimensionBead(price) || RefuseShortage(Ui.ShowNoticeNotEnoughDimensionBead);

    public bool CanPayEquipShopScroll(int price) =>
        CheckBalanceEquipShopScroll(price) || RefuseShortage(Ui.ShowNoticeNotEnoughEquipShopScroll);

    public bool CanPayBoosterScroll(int price) =>
        CheckBalanceBoosterScroll(price) || RefuseShortage(Ui.ShowNoticeNotEnoughBoosterScroll);

    /// <summary>Takes the rubies, or tells the player that they have too few.</summary>
    public bool TrySpendCash(int price)
    {
        if (!CanPayCash(price))
            return false;
        DeductCash(price);
        return true;
    }

    /// <summary>The refusal click and the notice. Always false, for the check that has failed to return.</summary>
    public static bool RefuseShortage(Action showNotice)
    {
        Sound.PlayUIClickFalse();
        showNotice();
        return false;
    }
}
