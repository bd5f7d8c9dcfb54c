namespace Corvenhold.Game;

/// <summary>
/// Sits on each dialog of the equipment page, so that however the dialog is closed, Esc included, the inventory is
/// uncovered and an ad wait started on this component ends.
/// </summary>
public sealed class InventoryDialog(Widget inventoryCover) : Component
{
    public static InventoryDialog Of(Widget dialog) => dialog.GetComponent<InventoryDialog>()!;

    protected override void OnEnable() => inventoryCover.SetActive(true);

    protected override void OnDisable() => inventoryCover.SetActive(false);
}
