/*
 * Mounts the hero pop-up and opens it; MountProgressionPopUps must run first, as both fields are
 * null until then.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public SceneObject selectedCharacterInfoPopUp = null!;
    public SelectedCharacterInfoPopUp curSelectedCharacterInfoPopUp = null!;

    public void InventoryButtonClick()
    {
        // Cleared before opening, because OnEnable reads it to choose the bag.
        Characters.lastSelectedCharacter = null;
        OpenSelectedCharacterInfoPopUp();
    }

    public void OpenSelectedCharacterInfoPopUp() => selectedCharacterInfoPopUp.SetActive(true);

    private void MountProgressionPopUps()
    {
        curSelectedCharacterInfoPopUp = MountPopUp(new SelectedCharacterInfoPopUp());
        selectedCharacterInfoPopUp = curSelectedCharacterInfoPopUp.Object;
    }
}
