namespace Corvenhold.Game;

public sealed partial class GameManager
{
    /// <summary>Takes the rubies, or tells the player that they have too few.</summary>
    public bool TrySpendCash(int price)
    {
        if (!CheckBalanceCash(price))
        {
            Ui.ShowNoticeNotEnoughCash();
            Sound.PlayUIClickFalse();
            return false;
        }
        DeductCash(price);
        return true;
    }
}
