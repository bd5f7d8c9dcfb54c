/*
 * Offers one call per slot letter, each passed straight to SlotA or SlotB, plus two steps that
 * treat both places together. DisplaySlots redraws the sheets and models from the heroes the slots
 * hold, and PutModelsAway hands the stage models back when the island closes. SlotA and SlotB
 * index a list that Build fills, so these calls need a built view.
 */
namespace Corvenhold.Game;

// The two slots by their letters. The work is IslandSlot's.
public sealed partial class IslandOfSpiritAndTimePopUp
{
    public bool CheckAssigned_A() => SlotA.IsFilled;

    public bool CheckAssigned_B() => SlotB.IsFilled;

    public void DisplayCharacterParams_A() => SlotA.DisplayCharacterParams();

    public void DisplayCharacterParams_B() => SlotB.DisplayCharacterParams();

    public void DisplayChaRareLevel_A() => SlotA.DisplayChaRareLevel();

    public void DisplayChaRareLevel_B() => SlotB.DisplayChaRareLevel();

    public void ClearSlotInfo_A() => SlotA.ClearSlotInfo();

    public void ClearSlotInfo_B() => SlotB.ClearSlotInfo();

    public void SetPreviewHero_A() => SlotA.SetPreviewHero();

    public void SetPreviewHero_B() => SlotB.SetPreviewHero();

    public void LoadPreviewCharacter_A() => SlotA.LoadPreviewCharacter();

    public void LoadPreviewCharacter_B() => SlotB.LoadPreviewCharacter();

    public void ResetPreviewCharacter_A() => SlotA.ResetPreviewCharacter();

    public void ResetPreviewCharacter_B() => SlotB.ResetPreviewCharacter();

    public void AddExpToCharacter_A(double exp) => SlotA.AddExpToCharacter(exp);

    public void AddExpToCharacter_B(double exp) => SlotB.AddExpToCharacter(exp);

    /// <summary>
    /// Runs when the island opens and after a hero is assigned. An empty slot only has its sheet
    /// cleared, because ClearSlotInfo leaves the stage model alone.
    /// </summary>
    private void DisplaySlots()
    {
        if (CheckAssigned_A())
        {
            DisplayCharacterParams_A();
            DisplayChaRareLevel_A();
            // Safe to repeat on a redraw, since loading a model first returns the one the slot
            // already had.
            SetPreviewHero_A();
        }
        else
            ClearSlotInfo_A();

        if (CheckAssigned_B())
        {
            DisplayCharacterParams_B();
            DisplayChaRareLevel_B();
            SetPreviewHero_B();
        }
        else
            ClearSlotInfo_B();
    }

    private void PutModelsAway()
    {
        ResetPreviewCharacter_A();
        ResetPreviewCharacter_B();
    }
}
