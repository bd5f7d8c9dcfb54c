/*
 * Writes the player's totals and the current multipliers into labels that the header and side
 * buttons create, so those must be built first. Each method reads its value when called and
 * nothing here watches for changes, so a label keeps its old figure until its method is called
 * again.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public readonly Sprite coinSprite = Icons.Coin;
    public readonly Sprite cashSprite = Icons.Ruby;

    public Sprite GetRegionCoinSprite() => coinSprite;

    public void CheckIconImage() => upperUIcoinImage.Sprite = coinSprite;

    /// <summary>
    /// The coins, scrolls and honor points go through their own methods, so a full refresh and a
    /// partial one format them alike.
    /// </summary>
    public void UpdateAllUserParamsDisplay()
    {
        UpdateCoinParamsDisplay();
        totalCashText.Text = GetNumStringThousandComma(Totals.totalCash);
        totalSoulStoneText.Text = GetNumStringThousandComma(Totals.totalSoulStone);
        totalPetPieceText.Text = GetNumStringThousandComma(Totals.totalPetPiece);
        totalEnhanceStoneText.Text = GetNumStringThousandComma(Totals.totalEnhanceStone);
        totalMagicStoneText.Text = GetNumStringThousandComma(Totals.totalMagicStone);
        totalSpiritStoneText.Text = GetNumStringThousandComma(Totals.totalSpiritStone);
        UpdateScrollsParamsDisplay();
        UpdateHonorPointParamsDisplay();
    }

    public void UpdateCoinParamsDisplay() => totalCoinText.Text = GetNumString(Totals.totalCoin);

    public void UpdateScrollsParamsDisplay()
    {
        totalEquipShopScrollText.Text = GetNumStringThousandComma(Totals.totalEquipShopScroll);
        totalHeroShopScrollText.Text = GetNumStringThousandComma(Totals.totalHeroShopScroll);
        // The three booster labels show one shared total, so the string is made once and assigned
        // down the chain.
        totalRewardBoosterScrollText.Text =
            totalExpBoosterScrollText.Text =
            totalSpeedBoosterScrollText.Text =
                GetNumStringThousandComma(Totals.totalBoosterScroll);
    }

    public void UpdateHonorPointParamsDisplay() => honorPointText.Text = GetNumStringThousandComma(Region.honorPoint);

    public void DisplayTimeScale() => DisplayMultiplier(timeScaleText, Time.Scale);

    public void DisplayExpConst() => DisplayMultiplier(expConstText, Values.expConst);

    public void DisplayRewardConst() => DisplayMultiplier(rewardConstText, Values.rewardConst);

    private static void DisplayMultiplier(Label label, float multiplier)
    {
        // At exactly 1 there is nothing to tell: the old text stays and the label is switched off
        // below. Otherwise 1.5 gives "1.5x", with a point whatever the device's culture.
        if (multiplier != 1)
            label.Text = multiplier.ToString(CultureInfo.InvariantCulture) + "x";
        label.SetActive(multiplier != 1);
        // The caption beneath already says the permanent level, which leaves the badge to mark a paid run.
        label.IsCulled = multiplier == Booster.PermanentLevel;
    }
}
