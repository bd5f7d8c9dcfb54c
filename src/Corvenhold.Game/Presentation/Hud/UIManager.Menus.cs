/*
 * Answers taps on the menu and purse buttons by showing a pop-up; both purses lead to the same
 * shop.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public void HeroInfoButtonClick()
    {
        // With no active dungeon, a camera glide towards one ends where it is.
        Dungeons.activeDungeon = null;
        changeHeroPopUp.SetActive(true);
    }

    public void OpenHeroShopPopUp_Click()
    {
        curHeroShopPopUp.DefaultHeroTab_Click(false);
        heroShopPopUp.SetActive(true);
        Sound.PlayUIClickTrue();
    }

    public void OpenShopPopUpAndShowCoinTap() => Open(shopPopUp);

    public void OpenShopPopUpAndShowCashTap() => OpenShopPopUpAndShowCoinTap();
}
