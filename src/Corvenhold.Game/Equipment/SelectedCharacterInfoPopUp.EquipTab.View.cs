namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    // WIRE equipment: the worn cells, the inventory grid and the item panel
    private partial Widget BuildEquipmentPage() => Well();

    private partial Widget BuildItemPanel() => Card();
}
