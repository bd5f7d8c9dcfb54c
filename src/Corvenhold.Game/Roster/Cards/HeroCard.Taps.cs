/*
 * Handles the taps on a hero card and its buttons. ClickAssignButton acts by the kind of card: it
 * sends the hero to the island, buys it in the shop or places it in the selected dungeon. A tap on
 * the card itself selects the hero and opens its info pop-up, and the sell button opens the sale
 * pop-up. Both of those stop unless CheckFirstPlacementDone returns true.
 */
namespace Corvenhold.Game;

public sealed partial class HeroCard
{
    public void ClickAssignButton()
    {
        if (isIslandCard)
            SendToIsland();
        else if (isHeroShopCard)
            Purchase();
        else
            Place();
    }

    public void heroCardClick()
    {
        if (isHeroShopCard)
        {
            Ui.ShowNotice(Localized("혹시나 해서 눌러봤지 뭐야~", "Invalid command."), 1.5f);
            return;
        }
        if (!CheckFirstPlacementDone())
            return;
        // The selected character and the active dungeon are shared state, so both are set before
        // the info pop-up opens.
        SetLastSelectedCharacter();
        Dungeons.activeDungeon = Dungeons.GetDungeonByAssignedCharacterData(Record);
        Sound.PlayUIClickToggle();
        Ui.OpenSelectedCharacterInfoPopUp();
    }

    public void SetLastSelectedCharacter()
    {
        if (isHeroShopCard)
        {
            Ui.ShowNotice(Localized("내가 가진 영웅만 되는구나~", "Only heroes in possession are allowed"), 1.5f);
        }
        else if (Characters.FindHero(Record) is { } hero)
        {
            // The selection is held in two places, the hero here and its params in the info
            // pop-up, and they must change together.
            Characters.lastSelectedCharacter = hero;
            Ui.curSelectedCharacterInfoPopUp.lastSelectedCharacterParams = hero.Params();
        }
        else
        {
            Log.Warning("Hero {Hero} has no object to select", Record.uniqueIdCopy);
        }
    }

    public void SellCharacterButtonClick()
    {
        if (!CheckFirstPlacementDone())
            return;
        Sound.PlayUIClickTrue();
        var sale = Ui.sellCharacterPopUp.GetComponent<SellCharacterPopUp>()!;
        (sale.curHeroCard, sale.curCharacterData) = (Object, Record);
        // The pop-up is given the card and its record before it is shown, so that it opens for
        // this hero.
        sale.Show();
    }

    private static bool CheckFirstPlacementDone() =>
        Recruitment.CheckFirstPlacementDone("You need to assign hero first!");

    // A new player sees the menus and the purse only after placing a first hero.
    private static void RevealHud()
    {
        Player.isAssignHeroRunChecked = true;
        Ui.upperButtonsPanel.SetActive(true);
        Ui.paramsGroup_1.SetActive(true);
        Ui.paramsDummy_1.SetActive(true);
    }

    private void SendToIsland()
    {
        var island = IslandManager.instance;
        // Exactly one of the two modes should be on. With both on, an error is logged and nobody
        // is sent; with neither, nothing happens.
        if (island.isAssignIslandMode_A && island.isAssignIslandMode_B)
            Log.Error("잘못된 영웅배치임");
        else if (island.isAssignIslandMode_A)
            Ui.curIslandOfSpiritAndTimePopUp.AssignHero_A(Record);
        else if (island.isAssignIslandMode_B)
            Ui.curIslandOfSpiritAndTimePopUp.AssignHero_B(Record);
    }

    private void Purchase()
    {
        var price = Character.myCharacterCsvData.cashValue;
        // Room is checked before cash is spent. In the other order a full roster would take the
        // price and give no hero.
        if (!Recruitment.CheckRoomForHero() || !Wallet.TrySpendCash(price))
            return;
        // One level-up fewer than the store level, counting from level 1: a store level of 10
        // would take 9.
        Recruitment.AddHero(Record.uniqueIdCopy, hero => hero.LevelUpTimes(Recruitment.StoreHeroLevel - 1));
        Sound.PlayEquipBySelf();
    }

    private void Place()
    {
        var selected = SelectedDungeon;
        // Refuses when no dungeon is selected, and when a hero already assigned in this region is
        // sent to an empty dungeon.
        if (selected == null || (selected.curDungeonHero == null && IsInThisRegion))
        {
            Sound.PlayUIClickFalse();
            return;
        }
        if (selected.isBossStage || IsFightingBoss)
        {
            RefuseBossMode();
            return;
        }

        if (!Player.isAssignHeroRunChecked)
            RevealHud();
        Ui.changeHeroPopUp.SetActive(false);

        // Heroes of this region were turned away above if the dungeon is empty, so an assigned
        // hero that gets here belongs to another region.
        if (selected.curDungeonHero == null && Record.isAssignedDungeon)
        {
            Ui.ShowNotice(
                Localized(
                    ("다른 지역의 영웅을 배치하려면\n선택한 던전에 이미 영웅이 배치되어 있어야 합니다", 5f),
                    ("The selected dungeon must already have a hero.", 3f)
                )
            );
            Sound.PlayUIClickFalse();
            return;
        }

        selected.assignHeroButton.SetActive(false);
        // Begin starts the move and returns the rest of it as an action. That action runs first in
        // the callback, so the button state is worked out after the move is complete.
        var secondHalf = HeroMove.Begin(Character, selected);
        Dungeons.CompleteSoon(() =>
        {
            secondHalf();
            CheckAndSetButtonState();
            Sound.PlayAssignHero();
        });
    }
}
