/*
 * Sets what the main screen shows from the player's progress flags, once its widgets have been
 * built. Some flags unlock a control and are passed on as they are; others record that a feature
 * has been tried and are negated, so that its glow shows only until then.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Turns the first currency row on regardless of progress, while CheckUi ties it to
    /// isAssignHeroRunChecked. Whichever of the two runs last decides.
    /// </summary>
    public void InitParamsGroup()
    {
        paramsUI.SetActive(true);
        paramsGroup_1.SetActive(true);
        paramsDummy_1.SetActive(true);
        paramsGroup_2.SetActive(Player.isParamsGroupExtended);
        paramsDummy_2.SetActive(Player.isParamsGroupExtended);
        ShowItemUpgradeMarks(Player.isParamsGroupExtended);
    }

    /// <summary>Shows what the player has unlocked, highlights what they have yet to try, and ends the loading screen.</summary>
    public void CheckUi()
    {
        Shop.extendButton.SetActive(true);
        Shop.extendButtonFxObj.SetActive(false);

        // This panel holds both side columns, so while it is off the booster buttons stay out of
        // sight whatever their own flag says.
        upperButtonsPanel.SetActive(Player.isAssignHeroRunChecked);
        paramsGroup_1.SetActive(Player.isAssignHeroRunChecked);
        paramsDummy_1.SetActive(Player.isAssignHeroRunChecked);
        speedBoosterButton.SetActive(Player.isBoosterButtonsOpenChecked);
        expBoosterButton.SetActive(Player.isBoosterButtonsOpenChecked);
        rewardBoosterButton.SetActive(Player.isBoosterButtonsOpenChecked);
        equipShopPanel.SetActive(Player.isEquipShopOpenChecked);

        // The coin picker is unlocked here without a condition, and its count is written before
        // the panel is shown.
        Player.isCoinPickerOpenChecked = true;
        Dungeons.coinPicker.CountAndDisplay();
        coinPickerPanel.SetActive(true);
        coinPickerFxObject.SetActive(!Player.isCoinPickerRunChecked);

        petCardPanelButton.SetActive(Player.isGetPetPieceChecked);
        petCardPanelFxOjbect.SetActive(!Player.isPetCardPanelRunChecked);
        curChangeHeroPopUp.getPetByPetPieceButtonFx.SetActive(!Player.isGetPetByPetPieceChecked);
        getHeroButtonFxObject.SetActive(!Player.isGetHeroChecked);

        wordlMapButtonFxOjbect.SetActive(!Player.isWorldMapRunChecked);

        freeDungeonOpenButtonFxObject.SetActive(!Player.isFreeDungeonOpenChecked);
        coinDungeonOpenButtonFxObject.SetActive(!Player.isCoinDungeonOpenChecked);
        cashDungeonOpenButtonFxObject.SetActive(!Player.isCashDungeonOpenChecked);

        Shop.CheckLevelUpButton();
        Shop.CheckRenewalButtonFx();

        // Comes after the switches above, so the player does not see controls appear and vanish.
        loadingScreenPanel.SetActive(false);
        PaintPopUpsAhead();
    }
}
