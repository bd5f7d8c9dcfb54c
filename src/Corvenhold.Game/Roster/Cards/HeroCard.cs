/*
 * Shows one hero's portrait, stats, known skills and the pet that shares their dungeon. Create
 * mounts the card and fills what does not depend on where it is shown. The list then sets the
 * buttons, through CheckAndSetButtonState for shop and roster or SetIslandButtonState for the
 * island, and CompareTo points the arrows against another hero. isHeroShopCard chooses between the
 * buying and the assigning side.
 */
namespace Corvenhold.Game;

/// <summary>One hero in the roster, in its store tab or in the island's list.</summary>
public sealed partial class HeroCard : CharacterCard
{
    public readonly Sprite forSaleButtonSprite = Skins.Key(Theme.Primary);

    public CharacterParams curCharacterParams = null!;
    public bool isHeroShopCard;

    private bool isIslandCard;

    public override CharacterParams Character => curCharacterParams;

    /// <summary>Adds a filled card to a list, or to none. Its buttons are left for the list to set.</summary>
    public static HeroCard Create(CharacterParams hero, Widget? list, bool isHeroShopCard = false)
    {
        // The hero goes in through the initializer because Character reads this field, and Fill
        // needs it at once.
        var card = Mount(new HeroCard { curCharacterParams = hero, isHeroShopCard = isHeroShopCard }, list);
        card.Fill();
        return card;
    }

    public void DisplayChaRareLevelForHeroCard() => rareLevelPanel.ShowRareLevel(Record.curRareLevel, frame);

    public void ShowOwnSkillImage()
    {
        foreach (var (skill, image) in skillImages)
            image.SetActive(Record.SkillLevel(skill) > 0);
        var known = skillImages.Values.Count(image => image.ActiveSelf);
        skillRow.SetActive(known > 0);
        // Shares the width left by the known icons among the gaps between them, capped at 1. A
        // crowded row gets a negative gap, so icons overlap instead of running past the portrait:
        // four icons of 28 in a width of 100 give (100 - 112) / 3 = -4. The inner Math.Max avoids
        // dividing by zero when one icon shows.
        skillRow.Gap = Math.Min(1, (PortraitWidth - known * SkillIconSize) / Math.Max(known - 1, 1));
    }

    public override void CompareTo(CharacterParams other)
    {
        base.CompareTo(other);
        Point(hpUp, hpDown, HeroStat.MaxHp.Advantage(Character, other));
        Point(defenseUp, defenseDown, HeroStat.DefensePower.Advantage(Character, other));
    }

    public override void CheckAndSetButtonState()
    {
        buyButton.SetActive(isHeroShopCard);
        sellCharacterButton.SetActive(!isHeroShopCard);
        // A hero posted to a dungeon cannot be sold until taken off it.
        sellCharacterButton.Interactable = !isHeroShopCard && !Record.isAssignedDungeon;
        if (isHeroShopCard)
            SetBuyButton();
        else
            SetAssignButton();
        ShowPet();
    }

    public void SetIslandButtonState()
    {
        isIslandCard = true;
        buyButton.SetActive(false);
        sellCharacterButton.Hidden().Interactable = false;
        // Strictly below the limit: with a limit of 100, a hero at 99 can be placed and one at 100
        // gets the maximum level caption.
        var canGrow = Record.curLevel < Values.maxHeroLevel;
        SetAssignButton(
            canGrow,
            canGrow ? Localized("배치하기", "Select") : Localized("최대레벨 도달", "Maximum level")
        );
    }

    private static string Highlighted(string caption) => $" {Ink.Caption(caption)} ";

    private void Fill()
    {
        ClearAllUpDownImage();
        ShowSharedLines(curCharacterImage, characterName, HeroStat.AttackPower.Name, Highlighted);
        DisplayChaRareLevelForHeroCard();
        hp.Text = Highlighted(HeroStat.MaxHp.Name) + HeroStat.MaxHp.Describe(Character);
        defense.Text = Highlighted(HeroStat.DefensePower.Name) + HeroStat.DefensePower.Describe(Character);
        // Runs after the shared lines, so a hero for sale ends up with a dash here.
        if (isHeroShopCard)
            exp.Text = Localized(" 경험치 -", " Exp -");
        ShowOwnSkillImage();
    }

    private void SetAssignButton()
    {
        var selected = SelectedDungeon;
        // A swap needs a hero already in the selected dungeon, so an empty dungeon gives false, as
        // does a boss stage.
        var canSwap = selected != null && selected.curDungeonHero != null && !selected.isBossStage;
        // The hero's own posting is tested before the selected dungeon's state, so a posted hero
        // gets a region caption even with no dungeon selected. In the last branch a dungeon and
        // its hero are known to exist, so canSwap can be false there just for a boss stage.
        if (IsInThisRegion)
            SetAssignButton(canSwap && !IsFightingBoss, CurrentRegionCaption(IsFightingBoss));
        else if (Record.isAssignedDungeon)
            SetAssignButton(
                canSwap,
                OtherRegionCaption(
                    Dungeons.GetRegionDataByCharacterData(Record),
                    Dungeons.GetDungeonDataByHeroChaData(Record),
                    selected == null ? "Dugeon" : "Dungeon"
                ),
                otherRegionButtonSprite
            );
        else if (selected == null)
            SetAssignButton(false, Localized("선택된 던전 없음", "No dungeon selected"));
        else if (selected.curDungeonHero == null)
            SetAssignButton(true, Localized("영웅 배치", "Assign Hero"));
        else
            SetAssignButton(canSwap, canSwap ? Localized("영웅 교체", "Change Hero") : BossModeText);
    }

    private void SetBuyButton()
    {
        var price = Character.myCharacterCsvData.cashValue;
        assignButton.SetActive(false);
        buyButton.Background = forSaleButtonSprite;
        // A price of zero or less means bad data: the button is disabled, says so and the error is
        // logged.
        buyButton.Interactable = price > 0;
        if (price > 0)
        {
            buyButtonCoinImage.Sprite = Ui.cashSprite;
            buyButtonText.Text = UIManager.GetNumStringThousandComma(price);
        }
        else
        {
            buyButtonText.Text = "판매용 영웅이 아님";
            Log.Error("루비 구매 영웅인데 가격이 0 이하로 되었음, 엑셀데이터 확인필요");
        }
    }

    private void ShowPet()
    {
        // Hidden first, so the early return and a missing portrait both leave no stale pet on the
        // card.
        curPetImage.SetActive(false);
        if (
            !Record.isAssignedDungeon
            || Dungeons.GetDungeonDataByHeroChaData(Record) is not { isAssignedPet: true, curPetCharacterData: { } pet }
        )
            return;
        if (curPetImage.ShowPortrait(pet.uniqueIdCopy))
            curPetImage.SetActive(true);
        else
            Log.Error("해당 캐릭터가 배치된 던전에 펫이 등록되어 있으나 스프라이트 이미지를 찾을 수 없음 ");
    }
}
