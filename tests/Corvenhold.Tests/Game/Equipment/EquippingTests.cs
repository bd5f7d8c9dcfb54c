/*
 * Checks how items move between the bag and the hero: by hand, all at once, by automatic choice,
 * and how the bag is sorted. Each test opens the page with chosen items, taps buttons and compares
 * the levels left in the bag and on the hero. An item that leaves the bag closes the gap behind
 * it, and one that is taken off goes to the end.
 */
using static Corvenhold.Game.EquipItemCsvData;

namespace Corvenhold.Tests;

public sealed class EquippingTests : EquipmentPageTest
{
    private const string EquipButton = "EquipOrUnequipButtonClick";

    [Fact]
    public void An_item_within_the_level_gap_replaces_the_worn_one_and_survives_a_restart()
    {
        // The hero has level 30 and the gap is 30, so level 60 can just be worn and 61 cannot.
        Open([Item(Weapon, 61), Item(Weapon, 60), Item(Armor, 1)], Item(Weapon, 5));
        var attack = PopUp.characterAttackPower.Text;

        TapBag(0);
        Tap(EquipButton);
        Game.ReadNotice("more than 30 levels");
        Assert.True(PopUp.equipInfoPanel.ActiveSelf);

        TapBag(1);
        Tap(EquipButton);
        Assert.True(PopUp.defaultInfoPanel.ActiveSelf);
        Assert.NotEqual(attack, PopUp.characterAttackPower.Text);

        Game.Restart();
        Assert.Equal([60], WornLevels);
        // The worn 5 has gone to the end of the bag, not to the place the 60 came from.
        Assert.Equal([61, 1, 5], BagLevels);
        Assert.True(Worn[(int)EquipSlot.Weapon]!.isEquipped);
    }

    /// <summary>
    /// With 60 items, anything that would make the bag longer is refused. A swap takes one item out
    /// and puts one in, so the count stays at 60.
    /// </summary>
    [Fact]
    public void A_full_inventory_takes_nothing_more_but_still_allows_a_swap()
    {
        Open([.. Enumerable.Range(0, 60).Select(_ => Item(Weapon, 25))], Item(Weapon, 20));

        Inventory.AddToUserEquipItemDataList(Item(Armor, 1));
        Game.ReadNotice("No free space in inventory!");
        TapWorn(EquipSlot.Weapon);
        Tap(EquipButton);
        Game.ReadNotice("No empty space in the inventory...");
        Assert.Equal([20], WornLevels);

        TapBag(59);
        Tap(EquipButton);
        Assert.Equal([25], WornLevels);
        Assert.Equal((60, 20, false), (Bag.Count, Bag[^1].curLevel, Bag[^1].isEquipped));

        // Now the bag holds more than its space allows, and a swap must still work because it adds
        // nothing.
        Totals.inventorySpace = 50;
        TapBag(59);
        Tap(EquipButton);
        Assert.Equal((60, 25), (Bag.Count, Bag[^1].curLevel));
    }

    [Fact]
    public void Unequip_all_moves_what_fits_in_slot_order()
    {
        // With 58 of 60 places taken only two items fit. The weapon is listed first but has the
        // last slot, so armor and helmet move and the weapon stays on.
        Open(
            [.. Enumerable.Range(0, 58).Select(_ => Item(Armor, 1))],
            Item(Weapon, 23),
            Item(Armor, 21),
            Item(Helmet, 22)
        );

        Tap("UnequipAll");

        Game.ReadNotice("No empty space");
        Assert.Equal([21, 22], BagLevels[58..]);
        Assert.Equal([23], WornLevels);
    }

    /// <summary>
    /// Level 61 is beyond the gap for this hero, so its three stars do not help. By level the
    /// helmet of 60 wins, and by stars the two-star helmet of 10 beats it. The armor fills an empty
    /// slot, and the weapon of 20 stays in the bag because it only equals the worn one.
    /// </summary>
    [Theory]
    [InlineData("AutoEquipByHeroLevel_Click", new[] { 3, 60, 20 }, new[] { 55, 61, 20, 10, 50 })]
    [InlineData("AutoEquipByRareLevel_Click", new[] { 3, 10, 20 }, new[] { 55, 60, 61, 20, 50 })]
    public void Auto_equip_takes_the_best_wearable_item_that_beats_the_worn_one(string button, int[] worn, int[] bag)
    {
        Open(
            [
                Item(Helmet, 55),
                Item(Helmet, 60),
                Item(ThreeStarHelmet, 61),
                Item(Weapon, 20),
                Item(TwoStarHelmet, 10),
                Item(Armor, 3),
            ],
            Item(Helmet, 50),
            Item(Weapon, 20)
        );

        Tap(button);

        Assert.Equal(worn, WornLevels);
        Assert.Equal(bag, BagLevels);
    }

    [Fact]
    public void Auto_equip_refuses_when_everything_is_too_high()
    {
        Open([Item(Weapon, 61)]);
        Tap("AutoEquipByRareLevel_Click");
        Game.ReadNotice("You must increase the Level-Gap");
        Assert.Empty(WornLevels);
    }

    /// <summary>
    /// The two helmets, 3 and 1, show that equals keep their order: by kind they come as 3, 1 in
    /// both directions, while simply reversing the list would give 1, 3.
    /// </summary>
    [Theory]
    [InlineData("AlignByLevel_Toggle", new[] { 1, 2, 3, 40 }, new[] { 40, 3, 2, 1 })]
    [InlineData("AlignByKind_Toggle", new[] { 40, 3, 1, 2 }, new[] { 2, 3, 1, 40 })]
    [InlineData("AlignByRareLevel_Toggle", new[] { 2, 40, 3, 1 }, new[] { 1, 2, 40, 3 })]
    public void A_sort_goes_up_then_down_and_keeps_the_order_of_equals(string button, int[] up, int[] down)
    {
        Open([Item(Weapon, 2), Item(Armor, 40), Item(Helmet, 3), Item(ThreeStarHelmet, 1)]);

        Tap(button);
        Assert.Equal(up, BagLevels);
        // The slots on screen must follow the new order too, not only the list behind them.
        Assert.Equal($"Lv{up[0]}", Inventory.inventorySlotsArray[0].levelText.Text);
        Tap(button);
        Assert.Equal(down, BagLevels);
    }

    /// <summary>
    /// These buttons can put a different item in the selected place, so neither the panel nor the
    /// selection may stay.
    /// </summary>
    [Theory]
    [InlineData("AlignByPrice_Toggle")]
    [InlineData("AutoEquipByHeroLevel_Click")]
    [InlineData("UnequipAll")]
    public void Moving_many_items_closes_the_item_panel(string button)
    {
        Open([Item(Weapon, 30), Item(Armor, 1)], Item(Helmet, 30));
        TapBag(0);

        Tap(button);

        Assert.False(PopUp.equipInfoPanel.ActiveSelf);
        Assert.DoesNotContain(Inventory.inventorySlotsArray, cell => cell.isSelected);
    }

    [Fact]
    public void An_item_that_has_left_the_inventory_cannot_be_acted_on()
    {
        Open([], Item(Weapon, 90));
        TapWorn(EquipSlot.Weapon);
        Tap(EquipButton);
        Assert.False(PopUp.equipInfoPanel.ActiveSelf);

        // A new item that was never in the bag must not end up on the hero, nor change the bag.
        Inventory.Equip(Item(Armor, 1));
        Assert.Empty(WornLevels);
        Assert.Equal([90], BagLevels);
    }

    [Fact]
    public void A_worn_item_far_below_its_hero_is_marked_and_cannot_be_sold()
    {
        // For a hero of level 30 an item of 13 is still fine, and one of 12, which is 18 levels
        // below, gets the mark.
        Open([], Item(Armor, 13), Item(Weapon, 12));
        Assert.Single(PopUp.curCharacterInventorySlotsArray, cell => cell.issueMark.ActiveSelf);

        TapWorn(EquipSlot.Weapon);

        Game.ReadNotice("The level of items is too low for heroes...");
        Assert.Equal("Unequip\nItem", PopUp.equipButtonText.Text);
        Assert.False(PopUp.sellEquipItemPopUpOpenButton.Interactable);
        // A second tap on the same slot closes the panel again.
        TapWorn(EquipSlot.Weapon);
        Assert.False(PopUp.equipInfoPanel.ActiveSelf);
    }

    [Fact]
    public void Without_a_hero_items_can_be_sold_but_not_worn()
    {
        Open([Item(Weapon, 1)]);
        // Leaves the hero's popup, so that the inventory button then opens the same page with no
        // hero selected.
        Game.Back();

        Tap("InventoryButtonClick");
        TapBag(0);

        Assert.False(PopUp.equipOrUnequipButton.Interactable || PopUp.alignByKindButton.Interactable);
        Tap("ShowSellEquipItemPopUp", "SellEquipItemButtonClick");
        Assert.Empty(Bag);
        Assert.False(PopUp.sellAllItemsButton.Interactable);
    }
}
