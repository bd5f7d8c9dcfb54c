/*
 * Holds the terms of one purchase button, worked out once in the constructor from Values, together
 * with the labels that show them. The band picks the level range and the base ruby cost, while the
 * rare level picks the soul stone cost and the ruby markup. Display writes the numbers into the
 * labels, but a purchase reads the numbers themselves.
 */
namespace Corvenhold.Game;

public sealed partial class HeroShopPopUp
{
    /// <summary>One of the twelve buttons: its terms and the labels that show them.</summary>
    private sealed class Offer
    {
        public Offer(int rareLevel, int band)
        {
            (MinLevel, MaxLevel, var baseCost) = band switch
            {
                1 => (Values.range_1_MinLevel, Values.range_1_MaxLevel, Values.getHeroByCashCost_1),
                2 => (Values.range_2_MinLevel, Values.range_2_MaxLevel, Values.getHeroByCashCost_2),
                3 => (Values.range_3_MinLevel, Values.range_3_MaxLevel, Values.getHeroByCashCost_3),
                _ => (Values.range_4_MinLevel, Values.range_4_MaxLevel, Values.getHeroByCashCost_4),
            };
            (ItemCost, var markup) = rareLevel switch
            {
                1 => (Values.getHeroByItemCost_1, 1f),
                2 => (Values.getHeroByItemCost_2, 1.5f),
                _ => (Values.getHeroByItemCost_3, 2f),
            };
            // The cast drops the fraction: a base cost of 25 at rare level 2 comes to 37.5 and is
            // sold for 37.
            CashCost = (int)(baseCost * markup);
        }

        public int MinLevel { get; }
        public int MaxLevel { get; }
        public int CashCost { get; }
        public int ItemCost { get; }

        public Label LevelText { get; } = Amount(size: TextSize.Small);
        public Label CashCostText { get; } = Amount();
        public Label ItemCostText { get; } = Amount(size: TextSize.Small);

        public void Display()
        {
            LevelText.Text = $"Lv.{MinLevel} ~ Lv.{MaxLevel}";
            CashCostText.Text = UIManager.GetNumStringThousandComma(CashCost);
            ItemCostText.Text = UIManager.GetNumStringThousandComma(ItemCost);
        }
    }
}
