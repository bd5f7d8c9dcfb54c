/*
 * Fills the before and after sides of the enhancement and evolution dialogs. DisplayItemEnhance
 * and DisplayItemEvolution each write the pictures, levels, stars, ability changes and costs, and
 * differ in what they raise: enhancement adds a level, evolution a star. The widgets they write to
 * must have been built first.
 */
namespace Corvenhold.Game;

// What the enhancement and evolution dialogs show of an item before and after the change.
public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// Enhancement leaves the stars alone, so both rows show the same count.
    /// </summary>
    public void SetItemEnhanceBeforeAfterRareStar() =>
        SetItemStars(itemEnhanceBeforeRareStars, itemEnhanceAfterRareStars, gained: 0, most: StarRow.Most);

    public void SetItemEvolutionBeforeAfterRareStar() =>
        SetItemStars(
            itemEvolutionBeforeRareStars,
            itemEvolutionAfterRareStars,
            gained: 1,
            most: HighestEvolvedRareLevel
        );

    public void DisplayItemAbilityForEnhance(EquipItemData beforeEquipItemData) =>
        ItemStat.Show(
            ChangeLines(beforeEquipItemData, item => item.EquipItemStatLevelUp()),
            itemEnhanceAbility_1,
            itemEnhanceAbility_2,
            itemEnhanceAbility_3
        );

    public void DisplayItemAbilityForEvolution(EquipItemData beforeEquipItemData) =>
        ItemStat.Show(
            ChangeLines(beforeEquipItemData, item => item.EquipItemRareLevelUp()),
            itemEvolutionAbility_1,
            itemEvolutionAbility_2,
            itemEvolutionAbility_3
        );

    /// <summary>
    /// Levels and abilities come from the item passed in, but the picture, star rows and costs come
    /// from the popup's current state. The two agree only if item is the currently selected one.
    /// </summary>
    private void DisplayItemEnhance(EquipItemData item)
    {
        DisplayItemState(itemEnhanceBeforeImage, itemEnhanceBeforeLevel, item.curLevel, item.curRareLevel);
        DisplayItemState(itemEnhanceAfterImage, itemEnhanceAfterLevel, item.curLevel + 1, item.curRareLevel);
        SetItemEnhanceBeforeAfterRareStar();
        DisplayItemAbilityForEnhance(item);
        itemEnhanceItemCost.Text = UIManager.GetNumStringThousandComma(curItemEnhanceItemCost);
        itemEnhanceCoinCost.Text = UIManager.GetNumString(curItemEnhanceCoinCost);
    }

    private void DisplayItemEvolution(EquipItemData item)
    {
        DisplayItemState(itemEvolutionBeforeImage, itemEvolutionBeforeLevel, item.curLevel, item.curRareLevel);
        DisplayItemState(itemEvolutionAfterImage, itemEvolutionAfterLevel, item.curLevel, item.curRareLevel + 1);
        SetItemEvolutionBeforeAfterRareStar();
        DisplayItemAbilityForEvolution(item);
        itemEvolutionItemCost.Text = UIManager.GetNumStringThousandComma(curItemEvolutionItemCost);
        itemEvolutionCoinCost.Text = UIManager.GetNumString(curItemEvolutionCoinCost);
    }

    /// <summary>
    /// The socket takes its colour from the stars passed in, so the after side of an evolution
    /// already shows the next rank's colour.
    /// </summary>
    private void DisplayItemState(Image picture, Label caption, int level, int stars)
    {
        picture.Skin(Skins.Socket(Theme.OfRank(stars))).Sprite = curEquipItemData.Picture;
        caption.Text = $"Lv.{level}";
    }

    private void SetItemStars(StarRow before, StarRow after, int gained, int most)
    {
        var stars = curEquipItemData.curRareLevel;
        // Checks the count after the gain too: with a limit of 5, an item of 5 stars passes with a
        // gain of 0 but not of 1. On failure both rows keep their earlier counts and only an error
        // is logged.
        if (stars >= 1 && stars + gained <= most)
            (before.Count, after.Count) = (stars, stars + gained);
        else
            Log.Error("지정되지 않은 레어등급을 요청하였음");
    }

    private static List<string> ChangeLines(EquipItemData before, Action<EquipItemData> change)
    {
        // The change modifies the item it is given, so it runs on a copy; before must keep the old
        // values for the comparison. The stats listed are those of the item before the change.
        var after = before.Copy();
        change(after);
        return ItemStat.Of(before).ConvertAll(stat => stat.ChangeLine(before, after));
    }
}
