namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public void InitParamsGroup()
    {
        paramsUI.SetActive(true);
        paramsGroup_1.SetActive(true);
        paramsDummy_1.SetActive(true);
        paramsGroup_2.SetActive(Record.isParamsGroupExtended);
        paramsDummy_2.SetActive(Record.isParamsGroupExtended);
        ShowItemUpgradeMarks(Record.isParamsGroupExtended);
    }

    /// <summary>Shows what the player has unlocked, highlights what they have yet to try, and ends the loading screen.</summary>
    public void CheckUi()
    {
        EquipShopManager.instance.extendButton.SetActive(true);
        EquipShopManager.instance.extendButtonFxObj.SetActive(false);

        upperButtonsPanel.SetActive(Record.isAssignHeroRunChecked);
        paramsGroup_1.SetActive(Record.isAssignHeroRunChecked);
        paramsDummy_1.SetActive(Record.isAssignHeroRunChecked);
        speedBoosterButton.SetActive(Record.isBoosterButtonsOpenChecked);
        expBoosterButton.SetActive(Record.isBoosterButtonsOpenChecked);
        rewardBoosterButton.SetActive(Record.isBoosterButtonsOpenChecked);
        equipShopPanel.SetActive(Record.isEquipShopOpenChecked);

        Record.isCoinPickerOpenChecked = true;
        DungeonManager.instance.coinPicker.CountAndDisplay();
        coinPickerPanel.SetActive(true);
        coinPickerFxObject.SetActive(!Record.isCoinPickerRunChecked);

        petCardPanelButton.SetActive(Record.isGetPetPieceChecked);
        petCardPanelFxOjbect.SetActive(!Record.isPetCardPanelRunChecked);
        curChangeHeroPopUp.getPetByPetPieceButtonFx.SetActive(!Record.isGetPetByPetPieceChecked);
        getHeroButtonFxObject.SetActive(!Record.isGetHeroChecked);

        wordlMapButtonFxOjbect.SetActive(!Record.isWorldMapRunChecked);

        freeDungeonOpenButtonFxObject.SetActive(!Record.isFreeDungeonOpenChecked);
        coinDungeonOpenButtonFxObject.SetActive(!Record.isCoinDungeonOpenChecked);
        cashDungeonOpenButtonFxObject.SetActive(!Record.isCashDungeonOpenChecked);

        EquipShopManager.instance.CheckLevelUpButton();
        EquipShopManager.instance.CheckRenewalButtonFx();

        loadingScreenPanel.SetActive(false);
    }
}
