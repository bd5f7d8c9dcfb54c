namespace Corvenhold.Game;

// The dialogs that open over the equipment page. At most one is shown at a time.
public sealed partial class SelectedCharacterInfoPopUp
{
    private readonly List<Widget> equipmentDialogs = [];

    public void HideEquipmentDialogs()
    {
        foreach (var dialog in equipmentDialogs)
            dialog.SetActive(false);
    }

    private void CloseEquipmentDialog()
    {
        Sound.PlayUIClickFalse();
        HideEquipmentDialogs();
    }

    private Widget MountEquipmentDialog(string name, DialogFrame dialog)
    {
        equipmentDialogs.Add(Ui.MountDialog(name, dialog));
        dialog.AddComponent(new InventoryDialog(inventoryBlackScreen));
        return dialog;
    }
}
