namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget dungeonUpgradePopUp = null!;
    public Widget dungeonUpgradePanel_Lv1 = null!;
    public Widget dungeonUpgradePanel_Lv2 = null!;
    public Widget dungeonUpgradePanel_Lv3 = null!;
    public Button curDungeonUpgradeCancelButton = null!;
    public Button curAnotherDungeonUpgradeButton = null!;
    public Label curDungeonUpgradeLevelText = null!;
    public Label curDungeonUpgradeCostText = null!;
    public Label curAnotherDungeonUpgradeCostText = null!;

    /// <summary>Offers to raise the active dungeon's crystals to a level.</summary>
    public void OfferDungeonUpgrade(int level)
    {
        dungeonUpgradePanel_Lv1.SetActive(level == 1);
        dungeonUpgradePanel_Lv2.SetActive(level == 2);
        dungeonUpgradePanel_Lv3.SetActive(level == 3);
        curDungeonUpgradeCancelButton.SetActive(level == 1);
        curAnotherDungeonUpgradeButton.SetActive(level > 1);
        curDungeonUpgradeLevelText.Text = Localized(
            $"던전 Lv.{level} 업그레이드 효과",
            $"Dungeon Lv.{level} Upgrade Effect"
        );
        curDungeonUpgradeCostText.Text = GetNumStringThousandComma(DungeonManager.UpgradePrice(level));
        curAnotherDungeonUpgradeCostText.Text = GetNumStringThousandComma(DungeonManager.AnotherUpgradePrice(level));
        Open(dungeonUpgradePopUp);
    }

    private void MountDungeonUpgradePopUp()
    {
        curDungeonUpgradeCancelButton = SecondaryButton(Localized("취소", "Cancel"), CloseActivePopUpByTouch);
        curAnotherDungeonUpgradeButton = InfoButton(
            Priced(Localized("다른 색으로", "Another Color"), Icons.Ruby, out curAnotherDungeonUpgradeCostText),
            () => Dungeons.DungeonUpgradeAnotherButtonClick()
        );
        var upgrade = PrimaryButton(
            Priced(Localized("업그레이드", "Upgrade"), Icons.Ruby, out curDungeonUpgradeCostText),
            () => Dungeons.DungeonUpgradeButtonClick()
        );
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

        static Widget LevelPanel(int level) => View.Mount(new CrystalLevelPanel(level), parent: null).Widget;
    }
}
