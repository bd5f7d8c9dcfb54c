/*
 * Builds the dungeon upgrade pop-up and keeps the widgets that OfferDungeonUpgrade later fills and
 * shows. The two upgrade buttons only pass the click on to Dungeons, which takes the payment and
 * raises the level.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// These fields are null until MountDungeonUpgradePopUp has run, so it must come before the
    /// first offer.
    /// </summary>
    public Widget dungeonUpgradePopUp = null!;
    public Widget dungeonUpgradePanel_Lv1 = null!;
    public Widget dungeonUpgradePanel_Lv2 = null!;
    public Widget dungeonUpgradePanel_Lv3 = null!;
    public Button curDungeonUpgradeCancelButton = null!;
    public Button curAnotherDungeonUpgradeButton = null!;
    public Label curDungeonUpgradeLevelText = null!;
    public Label curDungeonUpgradeCostText = null!;
    public Label curAnotherDungeonUpgradeCostText = null!;

    private void MountDungeonUpgradePopUp()
    {
        curDungeonUpgradeCancelButton = SecondaryButton(Localized("취소", "Cancel"), CloseActivePopUpByTouch);
        // Priced hands back the label inside the button, so each offer can write a new price
        // without building the button again.
        curAnotherDungeonUpgradeButton = InfoButton(
            Priced(Localized("다른 색으로", "Another Color"), Icons.Ruby, out curAnotherDungeonUpgradeCostText),
            () => Dungeons.DungeonUpgradeAnotherButtonClick()
        );
        var upgrade = PrimaryButton(
            Priced(Localized("업그레이드", "Upgrade"), Icons.Ruby, out curDungeonUpgradeCostText),
            () => Dungeons.DungeonUpgradeButtonClick()
        );
        // All three level panels sit in the dialog together, and OfferDungeonUpgrade leaves only
        // the one for the offered level visible.
        var dialog = Dialog(
            Localized("던전 업그레이드", "Dungeon Upgrade"),
            CloseActivePopUpByTouch,
            Row(
                (curDungeonUpgradeLevelText = Heading(color: Theme.Primary)).Left().Grow(),
                BalanceChip.Of(Icons.Ruby, totals => totals.totalCash)
            ),
            dungeonUpgradePanel_Lv1 = LevelPanel(1),
            dungeonUpgradePanel_Lv2 = LevelPanel(2),
            dungeonUpgradePanel_Lv3 = LevelPanel(3),
            EvenRow(curDungeonUpgradeCancelButton, curAnotherDungeonUpgradeButton, upgrade)
        );
        dungeonUpgradePopUp = MountPopUp("DungeonUpgradePopUp", dialog.Broad());

        // Each panel is mounted without a parent because the dialog that will hold it is still
        // being put together.
        static Widget LevelPanel(int level) => View.Mount(new CrystalLevelPanel(level), parent: null).Widget;
    }
}
