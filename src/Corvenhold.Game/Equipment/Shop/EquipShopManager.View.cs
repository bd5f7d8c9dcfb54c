/*
 * Builds the shop's strip once and keeps the widgets that change afterwards. BuildStrip joins the
 * seller, the shelves and the buttons, and on the way fills the widget fields and the two slot
 * arrays that the stock code works on. Those fields are null until then, so loading stock, folding
 * the shelves or redrawing the seller must wait for it. Later changes go through ShowSlots and
 * DisplaySeller.
 */
namespace Corvenhold.Game;

// The market stall along the bottom of the screen: the seller, his shelves and the buttons.
public sealed partial class EquipShopManager
{
    private const int SlotsPerShelf = 3;
    private const float SlotSize = 104;
    private const float ButtonsWidth = 176;

    public readonly Color specialGradeColor = Theme.Danger;
    public readonly Color highGradeColor = Theme.Primary;
    public readonly Color mediumGradeColor = Theme.Info;
    public readonly Color lowGradeColor = Theme.QuietText;

    public Widget slotsPanel = null!;
    public Button extendButton = null!;
    public Button compactButton = null!;
    public Button purchaseAllButton = null!;
    public Widget extendButtonFxObj = null!;
    public Widget extendBlock = null!;
    public Widget equipShopRenewalButtonFx = null!;

    private Image backShelves = null!;
    private Image sellerImage = null!;
    private Label sellerLevelText = null!;

    /// <summary>
    /// A level beyond the last picture gets the last one, and a negative level the first. The list
    /// must not be empty, since Math.Clamp throws when its upper bound is below its lower one.
    /// </summary>
    public static Sprite SellerPicture(int level) => Icons.Sellers[Math.Clamp(level, 0, Icons.Sellers.Count - 1)];

    /// <summary>
    /// Reads the item info popup from Ui, so that popup must be mounted before the strip is built.
    /// </summary>
    private Widget BuildStrip() =>
        new HorizontalStack([BuildSeller().Grow(), BuildShelves(), BuildButtons().Wide(ButtonsWidth)])
        {
            Gap = Space.Small,
            StretchesChildren = true,
        }
            .Skin(ShopArt.Stall)
            .Pad(10, 26, 10, 6)
            .Blocking()
            .Named("EquipShop")
            .With(
                Picture(ShopArt.Awning).At(Anchor.Top, y: -8),
                Ui.curEquipItemShopInfoPopUp.Widget.At(Anchor.Top, y: -EquipItemShopInfoPopUp.Height - 16)
            );

    /// <summary>
    /// The picture and level label stay blank here until DisplaySeller fills them. The upgrade
    /// button is kept on Ui, where the upgrade popup can hide it too, and starts hidden until
    /// CheckLevelUpButton finds the player entitled to it.
    /// </summary>
    private Widget BuildSeller() =>
        Layers(
                backShelves = Picture(ShopArt.Shelves).At(Anchor.Top, y: 6),
                sellerImage = Icon(size: 124).At(Anchor.Bottom, y: -26),
                Layers(Amount("장비상점", TextSize.Small))
                    .Skin(ShopArt.Plank)
                    .Pad(8, 2, 8, 6)
                    .High(38)
                    .At(Anchor.BottomEdge),
                Chip(sellerLevelText = Amount(size: TextSize.Smallest, color: Theme.Primary))
                    .Pad(8, 0)
                    .At(Anchor.BottomLeft, y: -40)
            )
            .With(
                Ui.equipShopLevelUpButton = RoundButton(Icons.Upgrade, Ui.OpenEquipShopUpgradePopUp, 56, Theme.Gain)
                    .At(Anchor.BottomRight, 4, -90)
                    .Hidden()
            );

    private Widget BuildShelves()
    {
        slotsPanel = Column(Space.Tiny).Skin(Skins.Well).Pad(8, 6);
        for (var first = 0; first < SlotCount; first += SlotsPerShelf)
        {
            var shelf = slotsPanel.Add(Row(Space.Small).Pad(0, 0, 0, InventorySlot.PriceOverhang));
            // There is no check against SlotCount here, so it must be a multiple of SlotsPerShelf;
            // fifteen slots make five full shelves.
            for (var i = first; i < first + SlotsPerShelf; i++)
            {
                equipShopSlotsArray[i] = View.Mount(new InventorySlot(SlotSize), shelf);
                // The item component sits on the slot's own object, so index i means the same slot
                // in both arrays and in the player's saved stock.
                equipItemsArray[i] = equipShopSlotsArray[i]
                    .Object.AddComponent(new EquipItem { isEquipShopItem = true });
            }
        }
        return slotsPanel;
    }

    private Widget BuildButtons() =>
        Column(
            6,
            purchaseAllButton = ConfirmButton(
                    Column(Icon(ShopArt.CoinHeaps[3], 110), Text("모두 구매").Strong()),
                    OpenPurchaseAllEquipItemsPopUp
                )
                .Grow(),
            PrimaryButton((Icons.Renew, "새 상품"), Ui.OpenEquipShopRenewalPopUp_Click)
                .PadKey(8, 8)
                .With(equipShopRenewalButtonFx = Glow().Hidden()),
            extendButton = SecondaryButton((Icons.ToTop, "더 보기"), () => Fold(SlotExtend))
                .PadKey(8, 8)
                .Named(nameof(SlotExtend))
                .With(extendButtonFxObj = Glow().Hidden(), extendBlock = new Blocker().Hidden()),
            compactButton = SecondaryButton((Icons.ToBottom, "접기"), () => Fold(SlotCompact))
                .PadKey(8, 8)
                .Named(nameof(SlotCompact))
        );

    /// <summary>
    /// Shows whole shelves: one is visible when its first slot index is below count. A count of 9
    /// shows the shelves starting at 0, 3 and 6, and a count of 3 only the first.
    /// </summary>
    private void ShowSlots(int count)
    {
        backShelves.SetActive(count > SlotsPerShelf);
        for (var shelf = 0; shelf < slotsPanel.Children.Count; shelf++)
            slotsPanel.Children[shelf].SetActive(shelf * SlotsPerShelf < count);
    }

    /// <summary>
    /// Must be called after each change of the seller's level, as nothing here watches Totals.
    /// </summary>
    private void DisplaySeller()
    {
        sellerImage.Sprite = SellerPicture(Totals.equipShopSellerLevel);
        sellerLevelText.Text = $"Lv.{ShownSellerLevel}";
    }
}
