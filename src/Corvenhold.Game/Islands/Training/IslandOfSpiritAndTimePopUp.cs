/*
 * Runs the island's screen: opening, assigning heroes, resetting and leaving. OnEnable puts the
 * view in a known state, lets Training initialise its time, then draws the slots and decides which
 * buttons are usable. AssignHero and ResetSlotsButton_Click change the heroes and bring the
 * buttons into line. The hero records belong to the slots and the running flag to the player, so
 * the view is derived from both.
 */
namespace Corvenhold.Game;

/// <summary>The island, where two heroes train for time bought with soul stones. Leaving it leads back to the map.</summary>
public sealed partial class IslandOfSpiritAndTimePopUp : PopUp
{
    /// <summary>
    /// Empty until Build has run, so SlotA and SlotB throw before then.
    /// </summary>
    public IReadOnlyList<IslandSlot> Slots { get; private set; } = [];
    public IslandSlot SlotA => Slots[0];
    public IslandSlot SlotB => Slots[1];

    private static IslandManager Training => IslandManager.instance;
    private static bool IsTraining => Player.isIslandTimeRunning;

    public bool CheckAssignedBoth() => CheckAssigned_A() && CheckAssigned_B();

    public bool CheckEmptyBoth() => !CheckAssigned_A() && !CheckAssigned_B();

    public void AssignHero_A(CharacterData tempCharacterData) => AssignHero(SlotA, tempCharacterData);

    public void AssignHero_B(CharacterData tempCharacterData) => AssignHero(SlotB, tempCharacterData);

    public void ResetSlotsButton_Click()
    {
        // ShowVacant only resets the display. ReleaseHeroes below is what clears the assigned
        // flags on the hero records.
        foreach (var slot in Slots)
            ShowVacant(slot);
        CloseHeroList();
        Sound.PlayUnequipBySelf();
        ReleaseHeroes();
        OfferStart(false);
        OfferReset(false);
    }

    public void ReleaseHeroes()
    {
        foreach (var slot in Slots)
            slot.Release();
    }

    /// <summary>
    /// The experience bar and the training chip take turns, so call this whenever the running flag
    /// may have changed.
    /// </summary>
    public void CheckExpPanel()
    {
        foreach (var slot in Slots)
        {
            slot.expPanel.SetActive(!IsTraining);
            slot.onTraining.SetActive(IsTraining);
        }
    }

    protected override void OnEnable()
    {
        addTimeCostText.Text = UIManager.GetNumStringThousandComma(Values.baseIslandTimeSoulStoneCost);
        OfferReset(false);
        CloseHeroList();
        // Hidden before InitIslandTime, so a result found active further down was raised during
        // this opening.
        foreach (var slot in Slots)
            slot.resultPopUp.SetActive(false);

        Training.InitIslandTime();
        DisplaySlots();

        if (SlotA.ShowsResult || SlotB.ShowsResult)
        {
            // DisplaySlots has already drawn the heroes, and releasing them changes only the data.
            // Sheets and models therefore stay visible behind the result.
            ReleaseHeroes();
        }
        else
        {
            OfferStart(CheckAssignedBoth());
            foreach (var slot in Slots)
                slot.OfferSelection(highlighted: !slot.IsFilled);
        }

        // Comes after OfferSelection, which lifts the selection blocks that LockSlots has to set.
        // Reset is offered only if at least one slot still holds a hero.
        if (IsTraining)
            LockSlots();
        else if (!CheckEmptyBoth())
            OfferReset(true);
        CheckExpPanel();
    }

    protected override void OnDisable()
    {
        SetAssignMode(null);
        forceCancelPopUp.SetActive(false);
        previewStage.SetActive(false);
        // Models are borrowed, so they must be returned when the island closes.
        PutModelsAway();
        Training.StopCalcIslandTimeCoroutine();
        Training.curTotalCountedIslandTime = 0;

        Ui.worldMapPopUp.SetActive(true);
        Ui.curWorldMapPopUp.SetIslandPosAndPopUpActive();
    }

    private static void ShowVacant(IslandSlot slot)
    {
        slot.ClearSlotInfo();
        slot.OfferSelection(highlighted: true);
        slot.ResetPreviewCharacter();
        slot.resultPopUp.SetActive(false);
    }

    /// <summary>
    /// Assign frees the slot's former hero and notes the new one's level and experience for the
    /// later result. Start opens only when both slots are filled, while reset opens after the
    /// first.
    /// </summary>
    private void AssignHero(IslandSlot slot, CharacterData hero)
    {
        slot.Assign(hero);
        Training.curTotalCountedIslandTime = 0;
        CloseHeroList();
        slot.OfferSelection(highlighted: false, asChange: true);
        DisplaySlots();
        OfferStart(CheckAssignedBoth());
        OfferReset(true);
        Sound.PlayAssignHero();
    }

    private void OfferStart(bool usable)
    {
        startButtonBlock.SetActive(!usable);
        startButtonFxObj.SetActive(usable);
    }

    // The reset button and the cancel button share one place.
    private void OfferReset(bool usable)
    {
        forceCancelButton.SetActive(false);
        resetSlotsButton.SetActive(true);
        resetSlotsButtonBlock.SetActive(!usable);
    }

    private void OfferForceCancel(bool usable)
    {
        resetSlotsButton.SetActive(false);
        forceCancelButton.SetActive(true);
        forceCancelButtonBlock.SetActive(!usable);
    }
}
