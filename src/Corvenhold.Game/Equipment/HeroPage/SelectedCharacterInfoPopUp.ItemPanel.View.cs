/*
 * Builds the panel for the selected item: portrait and name, up to three ability labels, the
 * equip, enhance and evolve buttons, and a sell button that carries the price. The widgets are
 * created once and start without item data; DisplayItem fills them for each selection. Two upgrade
 * marks are stored on Ui instead of on this class, so Ui has to exist before the panel is built.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public Label itemNameText = null!;
    public Label itemAbilityText1 = null!;
    public Label itemAbilityText2 = null!;
    public Label itemAbilityText3 = null!;
    public Label itemPriceText = null!;
    public Image itemPriceRegionCoinImage = null!;
    public Label equipButtonText = null!;
    public Button equipOrUnequipButton = null!;
    public Button sellEquipItemPopUpOpenButton = null!;
    /// <summary>
    /// These three glows start hidden and lie on the buttons themselves, so showing one does not
    /// shift the layout.
    /// </summary>
    public Widget itemEquipButtonFxObj = null!;
    public Widget itemEnhanceButtonFxObj = null!;
    public Widget itemEvolutionButtonFxObj = null!;

    /// <summary>
    /// DisplayItem redraws this same cell for each item shown.
    /// </summary>
    private ItemCell itemPortrait = null!;

    private partial Widget BuildItemPanel()
    {
        return Card(
            Row(10, itemPortrait = Cell(size: 80), itemNameText = Text().Outlined().Left().Grow()),
            Well(
                    itemAbilityText1 = AbilityLabel(),
                    itemAbilityText2 = AbilityLabel(),
                    itemAbilityText3 = AbilityLabel()
                )
                .Pad(Space.Medium, Space.Tiny)
                .Grow(),
            EvenRow(
                Space.Small,
                equipOrUnequipButton = ConfirmButton(equipButtonText = Text(), EquipOrUnequipButtonClick)
                    .PadKey(6, 8)
                    .With(itemEquipButtonFxObj = Glow().Hidden()),
                InfoButton(IconOver(Icons.Enhance, "강화"), ShowEquipItemEnhancePopUp)
                    .PadKey(6, 6)
                    .With(itemEnhanceButtonFxObj = Glow().Hidden(), Ui.equipItemEnhanceButtonFx = UpgradeMark()),
                ColoredButton(Theme.Rare, IconOver(Icons.Evolve, "진화"), ShowEquipItemEvolutionPopUp)
                    .PadKey(6, 6)
                    .With(itemEvolutionButtonFxObj = Glow().Hidden(), Ui.equipItemEvolutionButtonFx = UpgradeMark())
            ),
            sellEquipItemPopUpOpenButton = ColoredButton(
                Theme.Secondary.Darker(0.12f),
                Price(itemPriceRegionCoinImage = Icon(size: 34), itemPriceText = Amount(color: Theme.Primary)),
                () =>
                {
                    // Needs a selected slot, since curInventorySlot is used without a null check.
                    // The slot handles the click before the sale popup opens.
                    curInventorySlot!.SellButtonClick();
                    ShowSellEquipItemPopUp();
                },
                nameof(ShowSellEquipItemPopUp)
            )
        );

        // Creates a new hidden icon on each call, because the enhance and evolve buttons each need
        // a mark of their own to switch separately.
        static Widget UpgradeMark() => Icon(Icons.Better, 30).At(Anchor.TopRight, 4, -8).Hidden();
    }

    /// <summary>
    /// Each ability stays on one line, so the three labels keep an even height whatever their text.
    /// </summary>
    private static Label AbilityLabel(float size = 22) => Text(size: size).Strong().OneLine();
}
