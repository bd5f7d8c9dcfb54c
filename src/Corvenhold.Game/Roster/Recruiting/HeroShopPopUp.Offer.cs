namespace Corvenhold.Game;

public sealed partial class HeroShopPopUp
{
    /// <summary>One of the twelve buttons: its terms and the labels that show them.</summary>
    private sealed class Offer
    {
        public Offer(int rareLevel, int band)
        {
            var values = ValueManager.instance;
            (MinLevel, MaxLevel, var baseCost) = band switch
            {
                1 => (values.range_1_MinLevel, values.range_1_MaxLevel, values.getHeroByCashCost_1),
                2 => (values.range_2_MinLevel, values.range_2_MaxLevel, values.getHeroByCashCost_2),
                3 => (values.range_3_MinLevel, values.range_3_MaxLevel, values.getHeroByCashCost_3),
                _ => (values.range_4_MinLevel, values.range_4_MaxLevel, values.getHeroByCashCost_4),
            };
            (ItemCost, var markup) = rareLevel switch
            {
                1 => (values.getHeroByItemCost_1, 1f),
                2 => (values.getHeroByItemCost_2, 1.5f),
                _ => (values.getHeroByItemCost_3, 2f),
            };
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
