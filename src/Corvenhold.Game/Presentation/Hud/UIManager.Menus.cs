namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public void HeroInfoButtonClick()
    {
        DungeonManager.instance.activeDungeon = null;
        changeHeroPopUp.SetActive(true);
    }

    public void OpenHeroShopPopUp_Click()
    {
        curHeroShopPopUp.DefaultHeroTab_Click(false);
        heroShopPopUp.SetActive(true);
        SoundManager.instance.PlayUIClickTrue();
    }

    public void OpenShopPopUpAndShowCoinTap()
    {
        Open(shopPopUp);
    }

    public void OpenShopPopUpAndShowCashTap() => OpenShopPopUpAndShowCoinTap();

    public void WorldMapPopUpOpen()
    {
        if (!Record.isWorldMapRunChecked)
        {
            Record.isWorldMapRunChecked = true;
            wordlMapButtonFxOjbect.SetActive(false);
            ShowNotice(
                Localized(
                    "지도에 표시된 곳이 아마도 지금 나의 위치인 듯 하다...",
                    "The place on the map is probably where I am now..."
                ),
                4.5f
            );
        }
        // WIRE islands: worldMapPopUp.SetActive(true);
    }

    public void OpenIslandOfSpiritAndTimePopUp()
    {
        // WIRE islands: Open(isIslandOfSpiritAndTimePopUp);
    }
}
