namespace Corvenhold.Tests;

/// <summary>A game whose first dungeon has a hero and a pet, with the means to open their popup.</summary>
public abstract class HeroPopUpTest : ArenaTest
{
    protected static SelectedCharacterInfoPopUp PopUp => Ui.curSelectedCharacterInfoPopUp;
    protected static CharacterData Shown => PopUp.lastSelectedCharacterParams!.myCharacterData;

    protected void OpenHero(string? tab = null, Action<CharacterData>? train = null)
    {
        Enter(withPet: true, stage: 2, train: train);
        Game.Tap(Floor.heroInfoButton);
        if (tab is not null)
            Game.Tap(tab);
        Game.Step(2);
    }

    protected void Open(SceneObject character, string tab)
    {
        Ui.ClearScreen();
        Characters.lastSelectedCharacter = character;
        Ui.OpenSelectedCharacterInfoPopUp();
        Game.Tap(tab);
    }
}
