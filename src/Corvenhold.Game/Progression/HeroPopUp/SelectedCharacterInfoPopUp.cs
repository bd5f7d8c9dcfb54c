/*
 * Runs the pop-up from opening to closing: OnEnable decides between a character and the bag, fills
 * the header and opens the equipment page, and OnDisable returns the borrowed preview and closes
 * what was left open. Characters.lastSelectedCharacter is the choice to show;
 * lastSelectedCharacterParams holds the parameters taken from it by
 * GetlastSelectedCharacterParams. Shown and ShownRecord read the held parameters, so these must be
 * set before a display method uses them.
 */
namespace Corvenhold.Game;

/// <summary>
/// Everything about <see cref="CharacterManager.lastSelectedCharacter"/>, and the ways to make it stronger. With nothing
/// selected it is the player's bag. Its equipment page is in the Equipment folder.
/// </summary>
public sealed partial class SelectedCharacterInfoPopUp : PopUp
{
    private const float previewCharacterOrjRot = 160; // degrees of yaw

    public CharacterParams? lastSelectedCharacterParams;
    public SceneObject? previewCharacter;

    private static SceneObject? SelectedCharacter => Characters.lastSelectedCharacter;

    /// <summary>The character on show, for the operations that cannot be reached without one.</summary>
    private CharacterParams Shown => lastSelectedCharacterParams!;
    private CharacterData ShownRecord => Shown.myCharacterData;

    public void GetlastSelectedCharacterParams()
    {
        if (SelectedCharacter != null)
            lastSelectedCharacterParams = SelectedCharacter.Params();
        else
            Log.Warning("No character is selected");
    }

    public void InitHeroOrPetInfo()
    {
        var partner = ShownRecord.isAssignedDungeon ? FindPartner() : null;
        // The portrait is the pet of a shown hero or the hero of a shown pet. ShowPortrait runs
        // only when there is a partner, and its result decides whether the image appears.
        curLinkedHeroOrPetImage.SetActive(
            partner is not null && curLinkedHeroOrPetImage.ShowPortrait(partner.uniqueIdCopy)
        );
    }

    public void InitCharacterSkillInfo()
    {
        foreach (var skill in HeroSkills.All)
            skillInfoImages[(int)skill].SetActive(ShownRecord.SkillLevel(skill) > 0);
    }

    public void DisplayChaRareLevel()
    {
        if (lastSelectedCharacterParams == null)
            chaStarPanel.SetActive(false);
        else
            chaStarPanel.ShowRareLevel(ShownRecord.curRareLevel);
    }

    /// <summary>
    /// Replaces the figure on the stage: the old one goes back before the new one is borrowed, so
    /// at most one is held. The test is on SelectedCharacter but the id comes from ShownRecord, so
    /// GetlastSelectedCharacterParams has to run first.
    /// </summary>
    public void InitPreviewCharacter()
    {
        if (SelectedCharacter == null)
        {
            Log.Warning("No character is selected to preview");
            return;
        }

        ReleasePreviewCharacter();
        previewCharacter = Characters.BorrowPreview(
            ShownRecord.uniqueIdCopy,
            previewStage,
            yaw: previewCharacterOrjRot
        );
        if (previewCharacter != null)
            previewStage.SetActive(true);
    }

    /// <summary>The first purchase sets a mark over every hero; opening one of them explains it, once.</summary>
    public void CheckIssueMarkObjAfterHeroClick()
    {
        if (lastSelectedCharacterParams is not { isHeroOrPet: true })
            return;
        if (!Player.isFirtItemPurchaseChecked || Player.isFirtItemPurchaseRunChecked)
            return;

        // The flag belongs to the player and not to one hero, so opening another hero later
        // returns at the test above.
        Player.isFirtItemPurchaseRunChecked = true;
        Dungeons.AllHeroIssueButtonActiveFalse();
        Ui.ShowNotice(Localized(("아이템을 눌러 장비를 장착해보자!", 1.75f), ("Press the item to equip!", 1.2f)));
    }

    protected override void OnEnable()
    {
        if (!Ui.noticePopUp.ActiveSelf)
            Ui.LightPreviewStages(true);
        SetCoinSpriteForSelectedCharacterInfo();
        Ui.ResetEquipShopSeletion();
        HideEquipmentDialogs();

        SetMode(hasCharacter: SelectedCharacter != null);
        if (SelectedCharacter != null)
        {
            // DisplayCharacter reads Shown, so the parameters are taken first. The other branch
            // clears them, or the null tests in the calls below would still find the character of
            // the previous opening.
            GetlastSelectedCharacterParams();
            SetChaInventorySlotIssueMarkGap();
            DisplayCharacter();
        }
        else
        {
            lastSelectedCharacterParams = null;
            DisplayCharacterButtons();
        }

        // Has to follow SetMode, because TurnTo sets the tab buttons again: with a character, the
        // equipment button ends up disabled as the open tab and the other four stay enabled.
        EquipTabClick();
        CheckIssueMarkObjAfterHeroClick();
        ReportTrouble();
    }

    protected override void OnDisable()
    {
        previewStage.SetActive(false);
        ReleasePreviewCharacter();
        evolutionResultPopUp.SetActive(false);
        ResetEvolutionResult();
        HideEquipmentDialogs();
        Ui.UnselectEquipItem();
    }

    private void SetMode(bool hasCharacter)
    {
        popUpTitle.Text = hasCharacter
            ? Localized("영웅 정보", "Hero Info")
            : Localized("장비 관리", "Equip Management");
        characterStand.SetActive(hasCharacter);
        statSheet.SetActive(hasCharacter);
        noLastSelectedChaPanel.SetActive(!hasCharacter);
        bagHint.SetActive(!hasCharacter);
        foreach (var (button, _) in CharacterTabs)
            button.Interactable = hasCharacter;
    }

    private void DisplayCharacter()
    {
        InitHeroOrPetInfo();
        InitCharacterSkillInfo();
        InitCurrentEquipItemArray();
        DisplayCharacterParams();
        DisplayCharacterButtons();
        DisplayChaRareLevel();
        CheckIssueForChaInventory();
        InitPreviewCharacter();
    }

    private CharacterData? FindPartner()
    {
        var home = Shown.isPet
            ? Dungeons.GetDungeonDataByPetChaData(ShownRecord)
            : Dungeons.GetDungeonDataByHeroChaData(ShownRecord);
        // A dungeon that is not found and one without a pet both end here, since null fails the
        // pattern too; a hero without a pet has no partner to show.
        if (home is not { isAssignedPet: true })
            return null;
        return Shown.isPet ? home.curHeroCharacterData : home.curPetCharacterData;
    }

    /// <summary>
    /// When the bag was open nothing was borrowed, and previewCharacter is null here. Clearing the
    /// field afterwards keeps a figure from being returned twice.
    /// </summary>
    private void ReleasePreviewCharacter()
    {
        Characters.ReturnPreview(previewCharacter);
        previewCharacter = null;
    }

    private void ReportTrouble()
    {
        // The pattern fails on null, so Shown is not reached without a character. Both the
        // dungeon's flag and the visible mark are needed; otherwise highlights left from an
        // earlier opening are put out.
        if (lastSelectedCharacterParams is not { myDungeon.isIssueOn: true } || !Shown.Fsm.issueMarkObj.ActiveSelf)
        {
            AllTabFxActiveFalse();
            return;
        }

        var complaint =
            Rng.Range(1, 3) == 1
                ? Localized(
                    "으.. 더 이상은 무리야\n더 강력한 장비를 장착하거나 새로운 방법을 찾아야 해!",
                    "Uh... I can't do this anymore.\nYou need to get more powerful equipment or find a new way!"
                )
                : Localized(
                    "이대로는 시간이 너무 오래 걸리겠어\n혹시 부스터가 꺼져있는 건 아니겠지?!",
                    "It's gonna take too long.\nDon't tell me the booster's off!"
                );
        Ui.ShowNotice(complaint, 5);
        // Lit highlights make tabs explain themselves when clicked, through ShowHintIfLit.
        AllTabFxActiveTrue();
    }
}
