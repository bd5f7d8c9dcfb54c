/*
 * Walks through the hero popup's equipment page in one game, whose save holds a hero in six worn
 * items and a bag of 27 more. The steps build on each other: a cell is tapped to select an item,
 * then each dialog for that item is opened, pictured and closed with Back before the next. The
 * popup is then shown as a bag with its bulk sale, and last for a pet.
 */
namespace Corvenhold.Playtest;

/// <summary>The hero popup's equipment page and each of its dialogs.</summary>
internal sealed class InventoryTour : Tour
{
    private GameDriver game = null!;

    /// <summary>
    /// Looked up again on each use, so it follows whichever popup is current.
    /// </summary>
    private static SelectedCharacterInfoPopUp PopUp => Ui.curSelectedCharacterInfoPopUp;
    private static InventorySlot[] Cells => Inventory.inventorySlotsArray;

    protected override void Run()
    {
        game = StartGame(WellEquippedSave());
        game.Advance(4);
        Ui.ClearScreen();

        game.Tap("OpenSelectedCharacterInfoPopUp");
        Settle("inventory-hero");
        game.Tap(Cells[1].itemButton);
        Settle("inventory-item");
        TapAndClose("ShowEquipItemEnhancePopUp", "inventory-enhance");
        TapAndClose("ShowEquipItemEvolutionPopUp", "inventory-evolve");
        TapAndClose("ShowSellEquipItemPopUp", "inventory-sell");
        game.Tap(PopUp.curCharacterInventorySlotsArray[6].itemButton);
        Settle("inventory-worn-item");
        game.Back();

        game.Tap("InventoryButtonClick");
        game.Tap(Cells[4].itemButton);
        Settle("inventory-bag");
        ShowBulkSale();

        // The call below takes no argument, so the pet has to be made the selected character
        // first.
        Characters.lastSelectedCharacter = Dungeons.curRegionDungeonsList[0].curDungeonPet;
        Ui.OpenSelectedCharacterInfoPopUp();
        Settle("inventory-pet");
    }

    private static UserData WellEquippedSave()
    {
        var save = SampleSaves.Tower(dungeons: 1, stage: 30, pets: 1);
        save.Floor(1)
            .curHeroCharacterData!.Wear(
                SampleSaves.Item("11301", 34),
                SampleSaves.Item("12201", 28),
                SampleSaves.Item("14101", 6),
                SampleSaves.Item("15401", 38),
                SampleSaves.Item("17501", 41),
                SampleSaves.Item("18302", 30)
            );
        string[] ids = [.. EquipItemCsvData.dict.Keys];
        // The stride of 23, wrapped by the number of ids, spreads the picks over the table, which
        // must not be empty. Levels run from 5 to 54: i = 1 gives 5 + 17 = 22, and i = 3 gives 5 +
        // 51 % 50 = 6.
        for (var i = 0; i < 27; i++)
            save.myEquipItemsDataList.Add(SampleSaves.Item(ids[i * 23 % ids.Length], 5 + i * 17 % 50));
        return save;
    }

    private void ShowBulkSale()
    {
        game.Tap("ShowSellEquipItemSelectPopUp");
        Settle("bulk-sale-menu");
        // Each word makes both the button and the picture name: "Kind" taps ByKind and saves
        // bulk-sale-by-kind. Back returns to the menu that holds the next button.
        foreach (var menu in (string[])["Kind", "Stars", "Level"])
        {
            game.Tap("By" + menu);
            Settle("bulk-sale-by-" + menu.ToLowerInvariant());
            game.Tap("Back");
        }
        game.Tap("ByLevel");
        game.Tap("TypeLevel");
        game.Type(PopUp.inputedCustomLevelInputField, "35");
        Settle("bulk-sale-typed-level");
        TapAndClose("SelectSellEquipItemByInputedCustomLevel", "bulk-sale-confirmation");
        game.Back();
    }

    /// <summary>
    /// Back must close the dialog again, since the next tap is meant for the popup beneath it.
    /// </summary>
    private void TapAndClose(string button, string picture)
    {
        game.Tap(button);
        Settle(picture);
        game.Back();
    }

    private void Settle(string picture)
    {
        game.Advance(0.3);
        Shot(picture);
    }
}
