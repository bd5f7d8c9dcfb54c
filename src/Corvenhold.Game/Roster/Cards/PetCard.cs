/*
 * Shows one owned pet and lets the player send it to the selected dungeon. Create mounts and fills
 * the card, and the list calls CheckAndSetButtonState afterwards to set the caption and state of
 * the assign button. A press arrives in ClickAssignButton, which checks the dungeon again before
 * it starts the move.
 */
namespace Corvenhold.Game;

/// <summary>One pet in the roster.</summary>
public sealed partial class PetCard : CharacterCard
{
    public CharacterParams curPetParams = null!;

    public override CharacterParams Character => curPetParams;

    public static PetCard Create(CharacterParams pet, Widget? list)
    {
        // The pet is set before mounting because Character, and the lines filled below, read it
        // from this field.
        var card = Mount(new PetCard { curPetParams = pet }, list);
        card.ClearAllUpDownImage();
        card.ShowSharedLines(card.curPetImage, card.petName, Localized("공격력", "AttackPower"), word => $" {word} ");
        card.DisplayChaRareLevelForPetCard();
        return card;
    }

    public void DisplayChaRareLevelForPetCard() => rareLevelPanel.ShowRareLevel(Record.curRareLevel, frame);

    public override void CheckAndSetButtonState()
    {
        var selected = SelectedDungeon;
        // Closed when no dungeon is selected, or when the selected one has a pet and is at a boss
        // stage. Unlike the hero card's canSwap, an empty slot counts as open, so a pet posted in
        // another region can be moved to a dungeon that has none.
        var isOpen = selected != null && !(selected.curDungeonPet != null && selected.isBossStage);
        // A posted pet cannot be sold.
        sellPetButton.Interactable = !Record.isAssignedDungeon;
        if (IsInThisRegion)
        {
            SetAssignButton(isOpen && !IsFightingBoss, CurrentRegionCaption(IsFightingBoss));
        }
        else if (Record.isAssignedDungeon)
        {
            var (region, dungeon) = (
                Dungeons.GetRegionDataByPetChaData(Record),
                Dungeons.GetDungeonDataByPetChaData(Record)
            );
            SetAssignButton(isOpen, OtherRegionCaption(region, dungeon), otherRegionButtonSprite);
            if (selected == null)
                Log.Error("교체불가 확인코드 위치");
        }
        else if (selected == null)
        {
            SetAssignButton(false, Localized("선택된 던전 없음", "No dungeons selected"));
        }
        else if (selected.curDungeonPet == null)
        {
            SetAssignButton(true, Localized("펫 배치", "Assign Pet"));
        }
        else
        {
            // A dungeon with a pet is certain here, so a closed state can come just from the boss
            // stage, which is what the caption says.
            SetAssignButton(isOpen, isOpen ? Localized("펫 교체", "Change Pet") : BossModeText);
        }
    }

    public void ClickAssignButton()
    {
        // The order matters: the later tests read the selected dungeon, so null is refused first.
        // A pet needs a hero in the dungeon before it, and a boss stage or a running boss fight
        // blocks the move.
        var selected = SelectedDungeon;
        if (selected == null)
        {
            Ui.Refuse(Localized("선택된 던전이 없습니다!", "No dungeon selected!"), 1.5f);
        }
        else if (selected.curDungeonHero == null)
        {
            Ui.Refuse(Localized("던전에 영웅을 먼저 배치하세요!", "Assign your hero in the dungeon first!"), 1.5f);
        }
        else if (selected.isBossStage || IsFightingBoss)
        {
            RefuseBossMode();
        }
        else
        {
            // The move is handed to Dungeons to complete, and the roster pop-up closes without
            // waiting here for a result.
            Dungeons.CompleteSoon(PetMove.Begin(curPetParams, selected));
            Sound.PlayAssignPet();
            Ui.changeHeroPopUp.SetActive(false);
        }
    }

    public void PetLevelUpButton_Click() => Ui.Refuse(Localized("업데이트 예정", "Update scheduled :D"), 1.25f);

    public void PetCardEnhanceButton_Click() => Ui.UpdateScheduled();

    public void SellCharacterButtonClick() => Ui.UpdateScheduled();
}
