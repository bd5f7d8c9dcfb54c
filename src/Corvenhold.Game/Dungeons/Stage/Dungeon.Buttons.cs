namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public void OpenChangeHeroPopUp()
    {
        if (DungeonManager.IgnoresTaps || UIManager.instance.changeHeroPopUp.ActiveSelf)
            return;
        ManageHeroes(selected: null);
    }

    public void ChangeHeroButtonClick()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        Manager.CompletePendingMove();
        if (Player is { isChangeHeroChecked: true, isChangeHeroRunChecked: false })
            ExplainHeroChange();
        ManageHeroes(selected: curDungeonHero);
    }

    public void OpenSelectedCharacterInfoPopUp()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        CharacterManager.instance.lastSelectedCharacter = curDungeonHero;
        Manager.activeDungeon = this;
        UIManager.instance.OpenSelectedCharacterInfoPopUp();
        SoundManager.instance.PlayUIClickTrue();
    }

    public void OpenDungeonInfoPopUp()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        Manager.activeDungeon = this;
        UIManager.instance.UpdateActiveDungeonInfo();
        SoundManager.instance.PlayUIClickTrue();
        UIManager.instance.activeDungeonInfoPopUp.SetActive(true);
    }

    private void ManageHeroes(SceneObject? selected)
    {
        CharacterManager.instance.lastSelectedCharacter = selected;
        Manager.activeDungeon = this;
        UIManager.instance.changeHeroPopUp.SetActive(true);
        SoundManager.instance.PlayUIClickTrue();
    }
}
