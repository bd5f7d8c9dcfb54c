/*
 * Handles taps on the dungeon's own buttons and opens the shared hero and info pop-ups. Nothing
 * happens while DungeonManager.IgnoresTaps holds. Otherwise a handler first stores this dungeon,
 * and the hero concerned if there is one, in the shared managers, because the pop-ups are opened
 * without arguments.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public void OpenChangeHeroPopUp()
    {
        if (DungeonManager.IgnoresTaps || Ui.changeHeroPopUp.ActiveSelf)
            return;
        ManageHeroes(selected: null);
    }

    public void ChangeHeroButtonClick()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        Dungeons.CompletePendingMove();
        // ExplainHeroChange raises isChangeHeroRunChecked, so the explanation comes up on the
        // first such click and not again.
        if (Player is { isChangeHeroChecked: true, isChangeHeroRunChecked: false })
            ExplainHeroChange();
        ManageHeroes(selected: curDungeonHero);
    }

    public void OpenSelectedCharacterInfoPopUp()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        Characters.lastSelectedCharacter = curDungeonHero;
        Dungeons.activeDungeon = this;
        Ui.OpenSelectedCharacterInfoPopUp();
        Sound.PlayUIClickTrue();
    }

    public void OpenDungeonInfoPopUp()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        Dungeons.activeDungeon = this;
        Ui.UpdateActiveDungeonInfo();
        Sound.PlayUIClickTrue();
        Ui.activeDungeonInfoPopUp.SetActive(true);
    }

    private void ManageHeroes(SceneObject? selected)
    {
        Characters.lastSelectedCharacter = selected;
        Dungeons.activeDungeon = this;
        Ui.changeHeroPopUp.SetActive(true);
        Sound.PlayUIClickTrue();
    }
}
