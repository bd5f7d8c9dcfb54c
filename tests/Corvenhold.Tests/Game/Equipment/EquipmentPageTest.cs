/*
 * Sets up the shared ground for tests of the equipment page. A derived test calls Open first, with
 * the items for the bag and for the hero, and then taps through the popup and compares levels.
 * Those levels stand in for the items themselves, so tests give their items levels that tell them
 * apart.
 */
namespace Corvenhold.Tests;

/// <summary>A game with the hero popup open on its equipment page. The hero is in no dungeon, so no loot changes a total.</summary>
public abstract class EquipmentPageTest : IDisposable
{
    protected const string Armor = "11101";
    protected const string Helmet = "15101";
    protected const string TwoStarHelmet = "15201";
    protected const string ThreeStarHelmet = "15301";
    protected const string Weapon = "17101";
    protected const int HeroLevel = 30;

    /// <summary>
    /// Null until Open has run, which is why Dispose allows for a test that failed before that.
    /// </summary>
    protected GameDriver Game { get; private set; } = null!;

    protected static SelectedCharacterInfoPopUp PopUp => Ui.curSelectedCharacterInfoPopUp;
    protected static List<EquipItemData> Bag => InventoryManager.Items;
    protected static int[] BagLevels => [.. Bag.Select(item => item.curLevel)];
    /// <summary>
    /// Skips empty slots but keeps slot order, whatever order the items were put on in.
    /// </summary>
    protected static int[] WornLevels => [.. Worn.OfType<EquipItemData>().Select(item => item.curLevel)];
    protected static EquipItemData?[] Worn => Hero.Params().myCharacterData.myEquipItemsDataArray;
    protected static SceneObject Hero => Characters.myHeroList[0];

    public void Dispose()
    {
        Game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static EquipItemData Item(string id, int level) => SampleSaves.Item(id, level);

    protected static double SalePrice(EquipItemData item) => Shop.GetEquipItemSellCoinValue(item);

    protected void Open(EquipItemData[] bag, params EquipItemData[] worn)
    {
        Game = QuietTower.Start(
            dungeons: 1,
            save =>
            {
                var hero = SampleSaves.Character("Hero_Squire", HeroLevel);
                hero.Wear(worn);
                save.myHeroCharacterDataList.Add(hero);
                save.myEquipItemsDataList.AddRange(bag);
            }
        );
        // The popup is opened without an argument, so the hero has to be selected first.
        Characters.lastSelectedCharacter = Hero;
        Ui.OpenSelectedCharacterInfoPopUp();
    }

    protected void TapBag(int index) => Game.Tap(Inventory.inventorySlotsArray[index].itemButton);

    /// <summary>
    /// The number of the slot is also its index in the popup's array.
    /// </summary>
    protected void TapWorn(EquipItemCsvData.EquipSlot slot) =>
        Game.Tap(PopUp.curCharacterInventorySlotsArray[(int)slot].itemButton);

    protected void Tap(params string[] buttons) => Array.ForEach(buttons, Game.Tap);
}
