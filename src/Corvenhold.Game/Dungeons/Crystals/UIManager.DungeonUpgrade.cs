/*
 * Fills the upgrade pop-up for the level on offer, which is one above the dungeon's present level,
 * and then opens it.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>Offers to raise the active dungeon's crystals to a level.</summary>
    public void OfferDungeonUpgrade(int level)
    {
        dungeonUpgradePanel_Lv1.SetActive(level == 1);
        dungeonUpgradePanel_Lv2.SetActive(level == 2);
        dungeonUpgradePanel_Lv3.SetActive(level == 3);
        // A dungeon going to level 1 has no color to exchange yet, so Cancel stands in for the
        // other-color button; from level 2 on it is the reverse.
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
}
