/*
 * Lays out the card for an item selected in the shop: its cell, name and three ability lines above
 * a cancel and a purchase button. Build leaves the texts and the coin icon without item data, and
 * DisplayItem fills them for each item shown.
 */
namespace Corvenhold.Game;

public sealed partial class EquipItemShopInfoPopUp
{
    public const float Height = 296;

    /// <summary>
    /// These are null until Build has run, so DisplayItem needs a built card.
    /// </summary>
    public Label itemNameText = null!;
    public Label itemAbilityText1 = null!;
    public Label itemAbilityText2 = null!;
    public Label itemAbilityText3 = null!;
    /// <summary>
    /// Sits inside the purchase button, so the price is part of what the player presses.
    /// </summary>
    public Label itemPriceText = null!;
    public Image equipShopRegionCoinImage = null!;

    private ItemCell itemCell = null!;

    protected override Widget Build() =>
        Panel(
                Row(
                        itemCell = Cell(size: 140),
                        Column(
                                Space.Tiny,
                                itemNameText = Heading().Left().OneLine(),
                                Divider(),
                                itemAbilityText1 = Text().Left().OneLine(),
                                itemAbilityText2 = Text().Left().OneLine(),
                                itemAbilityText3 = Text().Left().OneLine()
                            )
                            .Grow()
                    )
                    .Grow(),
                Row(
                    SecondaryButton("취소", CancelButtonClick).Wide(140),
                    PrimaryButton(
                            Row(
                                Text("구매"),
                                Price(equipShopRegionCoinImage = Icon(size: 36), itemPriceText = Amount())
                            ),
                            PurchaseButtonClick
                        )
                        .Grow()
                )
            )
            .Sized(510, Height)
            .EasingIn();
}
