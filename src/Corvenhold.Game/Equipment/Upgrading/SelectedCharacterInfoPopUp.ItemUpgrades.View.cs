/*
 * Builds the enhancement and evolution dialogs, which share one layout: the item before and after,
 * three ability lines, two prices and a confirm button. The shared helpers return a widget and
 * hand its changing parts back through out parameters, which land directly in this class's fields.
 * The dialogs hold no item data of their own; the display methods write it into those fields
 * before it can be seen.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// These fields are null until BuildItemEnhance assigns them. Each out argument there must go
    /// to the field of the matching side, or the preview would show old and new values swapped.
    /// </summary>
    public Widget enhanceEquipItemPopUp = null!;
    public Image itemEnhanceBeforeImage = null!;
    public Image itemEnhanceAfterImage = null!;
    public Label itemEnhanceBeforeLevel = null!;
    public Label itemEnhanceAfterLevel = null!;
    public StarRow itemEnhanceBeforeRareStars = null!;
    public StarRow itemEnhanceAfterRareStars = null!;
    public Label itemEnhanceAbility_1 = null!;
    public Label itemEnhanceAbility_2 = null!;
    public Label itemEnhanceAbility_3 = null!;
    public Label itemEnhanceItemCost = null!;
    public Label itemEnhanceCoinCost = null!;

    /// <summary>
    /// The evolution dialog has its own set of widgets, so filling one dialog leaves the other
    /// untouched.
    /// </summary>
    public Widget evolutionEquipItemPopUp = null!;
    public Image itemEvolutionBeforeImage = null!;
    public Image itemEvolutionAfterImage = null!;
    public Label itemEvolutionBeforeLevel = null!;
    public Label itemEvolutionAfterLevel = null!;
    public StarRow itemEvolutionBeforeRareStars = null!;
    public StarRow itemEvolutionAfterRareStars = null!;
    public Label itemEvolutionAbility_1 = null!;
    public Label itemEvolutionAbility_2 = null!;
    public Label itemEvolutionAbility_3 = null!;
    public Label itemEvolutionItemCost = null!;
    public Label itemEvolutionCoinCost = null!;

    /// <summary>
    /// Has to run before either dialog is displayed, since building them is what assigns the widget
    /// fields.
    /// </summary>
    private void MountUpgradeDialogs()
    {
        enhanceEquipItemPopUp = MountEquipmentDialog("EnhanceItem", BuildItemEnhance());
        evolutionEquipItemPopUp = MountEquipmentDialog("EvolveItem", BuildItemEvolution());
    }

    private DialogFrame BuildItemEnhance() =>
        Dialog(
            "아이템 강화",
            CloseItemEnhancePopUp_Click,
            BeforeAndAfter(
                ItemState(out itemEnhanceBeforeImage, out itemEnhanceBeforeRareStars, out itemEnhanceBeforeLevel),
                ItemState(out itemEnhanceAfterImage, out itemEnhanceAfterRareStars, out itemEnhanceAfterLevel)
            ),
            AbilityChanges(out itemEnhanceAbility_1, out itemEnhanceAbility_2, out itemEnhanceAbility_3),
            UpgradePrices(
                Icons.EnhanceStone,
                totals => totals.totalEnhanceStone,
                out itemEnhanceItemCost,
                out itemEnhanceCoinCost
            ),
            PrimaryButton((Icons.Enhance, "강화"), EquipItemEnhanceButton_Click).High(88)
        );

    /// <summary>
    /// Differs from the enhancement dialog in its texts, handlers and target fields, and in being
    /// paid with spirit stones instead of enhancement stones. A change to the common layout belongs
    /// in the helpers below, so that both dialogs follow.
    /// </summary>
    private DialogFrame BuildItemEvolution() =>
        Dialog(
            "아이템 진화",
            CloseItemEvolutionPopUp_Click,
            BeforeAndAfter(
                ItemState(out itemEvolutionBeforeImage, out itemEvolutionBeforeRareStars, out itemEvolutionBeforeLevel),
                ItemState(out itemEvolutionAfterImage, out itemEvolutionAfterRareStars, out itemEvolutionAfterLevel)
            ),
            AbilityChanges(out itemEvolutionAbility_1, out itemEvolutionAbility_2, out itemEvolutionAbility_3),
            UpgradePrices(
                Icons.SpiritStone,
                totals => totals.totalSpiritStone,
                out itemEvolutionItemCost,
                out itemEvolutionCoinCost
            ),
            PrimaryButton((Icons.Evolve, "진화"), EquipItemEvolutionButton_Click).High(88)
        );

    /// <summary>
    /// The chevron and the sunburst share the same upward shift of 36, which keeps them in line
    /// with each other; change both together. Only the after side gets the sunburst.
    /// </summary>
    private static Widget BeforeAndAfter(Widget before, Widget after) =>
        Row(
                Space.Large,
                before,
                Icon(Skins.Chevron, 64).At(Anchor.Center, y: -36),
                Layers(new Sunburst(Theme.Primary, 290).At(Anchor.Center, y: -36), after)
            )
            .Pad(0, Space.Medium, 0, 0);

    /// <summary>
    /// Each part is assigned to its out parameter while it is being added to the column, so the
    /// caller holds the very widget that is on screen.
    /// </summary>
    private static Widget ItemState(out Image picture, out StarRow stars, out Label level) =>
        Column(Space.Tiny, picture = Icon(size: 160).Pad(12), stars = Stars(32), level = Amount(size: TextSize.Large));

    /// <summary>
    /// The order matters: the labels end up in the fields numbered 1 to 3, which are passed to
    /// ItemStat.Show in that order.
    /// </summary>
    private static Widget AbilityChanges(out Label first, out Label second, out Label third) =>
        Well(first = AbilityLabel(26), second = AbilityLabel(26), third = AbilityLabel(26));

    /// <summary>
    /// The stone varies by dialog, while the second price is in coins for both. The amounts owned
    /// are passed as functions, not numbers, so the balance chip can read them from the totals
    /// itself.
    /// </summary>
    private static Widget UpgradePrices(
        Sprite stone,
        Func<UserDataKeyValue, double> stonesOwned,
        out Label stones,
        out Label coins
    )
    {
        return EvenRow(Cost(stone, stonesOwned, out stones), Cost(Icons.Coin, totals => totals.totalCoin, out coins));

        // The large figure is the price, filled in later by the display methods, and the chip
        // below it is what the player owns. Cost needs its own out parameter because a local
        // function may not use those of the method around it.
        static Widget Cost(Sprite currency, Func<UserDataKeyValue, double> owned, out Label amount) =>
            Card(
                Price(currency, amount = Amount(size: TextSize.Title)),
                Row(Space.Small, Note("보유"), BalanceChip.Of(currency, owned))
            );
    }
}
