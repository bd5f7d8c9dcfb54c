/*
 * Keeps the references to the roster and hero shop popups and mounts them in order. Where both a
 * popup and its Object are kept, the first gives access to its methods, and the second is what
 * gets switched on and compared with activePopUp. The popup fields are null until
 * MountRosterPopUps has run.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public SceneObject changeHeroPopUp = null!;
    public ChangeHeroPopUp curChangeHeroPopUp = null!;
    public SceneObject heroShopPopUp = null!;
    public HeroShopPopUp curHeroShopPopUp = null!;
    public SceneObject sellCharacterPopUp = null!;
    public SceneObject characterDictionaryPopUp = null!;
    public SceneObject dicDetailPopUp = null!;
    public DicDetailPopUp curDicDetailPopUp = null!;

    public Button autoHeroAssignButton = null!;
    public Button petCardPanelButton = null!;
    public Widget petCardPanelFxOjbect = null!;
    public Widget getHeroButtonFxObject = null!;
    public Label totalHeroShopScrollText = null!;

    // The hero shop comes first, because the roster opens over it.
    private void MountRosterPopUps()
    {
        curHeroShopPopUp = MountPopUp(new HeroShopPopUp());
        heroShopPopUp = curHeroShopPopUp.Object;
        curChangeHeroPopUp = MountPopUp(new ChangeHeroPopUp());
        changeHeroPopUp = curChangeHeroPopUp.Object;
        // The sell dialog is handed the roster popup, so that one must be mounted before it.
        sellCharacterPopUp = MountDialog(new SellCharacterPopUp { curChangeHeroPopUp = curChangeHeroPopUp }).Object;
        characterDictionaryPopUp = MountPopUp(new CharacterDictionaryPopUp()).Object;
        curDicDetailPopUp = MountDialog(new DicDetailPopUp());
        dicDetailPopUp = curDicDetailPopUp.Object;
    }
}
