namespace Corvenhold.Tests;

/// <summary>A game whose first dungeon has a hero and a pet, with the means to open their popup.</summary>
public abstract class HeroPopUpTest : ArenaTest
{
    protected static SelectedCharacterInfoPopUp PopUp => Ui.curSelectedCharacterInfoPopUp;
    protected static CharacterData Shown => PopUp.lastSelectedCharacterParams!.myCharacterData;

    protected static string? Notice => Ui.noticePopUp.ActiveSelf ? Ui.noticeText.Text : null;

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

    /// <summary>Taps a button, and returns the notice that follows after dismissing it.</summary>
    protected string? TapAndRead(string button)
    {
        Game.Tap(button);
        string? notice = Notice;
        Ui.noticePopUp.SetActive(false);
        return notice;
    }
}
