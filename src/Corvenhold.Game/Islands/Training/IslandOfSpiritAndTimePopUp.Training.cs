/*
 * Carries a training from purchase to result. The start button pays soul stones, adds time through
 * Training and locks the slots; a forced end zeroes the remaining time and has Training check it.
 * ShowResult_Both adds the earned experience and raises the result panels, which ConfirmResult
 * later clears one slot at a time. The remaining and total times live in Totals, and the timer is
 * drawn from them.
 */
namespace Corvenhold.Game;

public sealed partial class IslandOfSpiritAndTimePopUp
{
    /// <summary>Starts a training, or adds time to the one that runs.</summary>
    public void StartIslandButton_Click()
    {
        // The limit applies to the total after this purchase. With a maximum of 48 and a cost of
        // 3, a total of 45 still accepts one more, while 46 is refused before anything is paid.
        if (Values.islandMaxTime < Totals.curTotalAddedIslandTime + Values.baseIslandTimeCost)
        {
            Ui.Refuse(Localized("더이상 추가할 수 없습니다", "Can no longer be added"), 2);
            return;
        }
        if (!Wallet.CanPaySoulStone(Values.baseIslandTimeSoulStoneCost))
            return;

        Wallet.DeductSoulStone(Values.baseIslandTimeSoulStoneCost);
        StartIslandTime(playSound: true, continuous: false);
        Training.StartCalcIslandTimeCoroutine();
        CheckExpPanel();
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
    }

    /// <param name="continuous">The training is only being shown again, and gains no time.</param>
    public void StartIslandTime(bool playSound, bool continuous)
    {
        // Open results are confirmed first, because ConfirmResult ends by bringing back the reset
        // button. Done after OfferForceCancel, it would hide the cancel button again.
        foreach (var slot in Slots)
            if (slot.ShowsResult)
                ConfirmResult(slot);
        OfferForceCancel(true);
        LockSlots();
        if (playSound)
            Sound.PlayBoostOn();

        // Time is skipped only when the training is shown again and is really running.
        if (!continuous || !IsTraining)
            Training.AddIslandTime();
        startOrAddText.Text = Localized("시간 추가", "Add Time");
        DisplayRemainingTime();
        Animate("DanceStart");
    }

    /// <summary>Ends the training with the experience earned so far. Nothing is refunded.</summary>
    public void ForceCancelButton_Click()
    {
        Training.StopCalcIslandTimeCoroutine();
        // The time is zeroed before the check, so CheckIslandTime finds nothing left.
        Totals.curTotalLeftIslandTime = 0;
        Training.CheckIslandTime();
    }

    public void ShowResult_Both()
    {
        OfferStart(false);
        OfferForceCancel(false);
        // Experience goes in before ShowResult, which compares the hero's level with the one noted
        // at assignment to decide whether a level was gained.
        if (CheckAssigned_A())
            AddExpToCharacter_A(Training.GetTotalEarnedExp(1));
        if (CheckAssigned_B())
            AddExpToCharacter_B(Training.GetTotalEarnedExp(2));
        foreach (var slot in Slots)
            slot.ShowResult();
        CheckExpPanel();
    }

    public void ConfirmResultSlot_A_Click() => ConfirmResult(SlotA);

    public void ConfirmResultSlot_B_Click() => ConfirmResult(SlotB);

    public void DisplayRemainingTime()
    {
        remainingTimeText.Text = UIManager.DisplayTime(Totals.curTotalLeftIslandTime);
        // The share still to run: 12 left of 48 added fills a quarter. Casting before the division
        // keeps the fraction.
        remainingTimeBar.FillAmount = (float)Totals.curTotalLeftIslandTime / Totals.curTotalAddedIslandTime;
    }

    public void DisplayIdleTimer()
    {
        OfferStart(false);
        forceCancelPopUp.SetActive(false);
        remainingTimeText.Text = Localized("남은 수련 시간", "Remaining Training Time");
        remainingTimeBar.FillAmount = 0;
        startOrAddText.Text = Localized("수련 시작", "Training Start");
    }

    public void Animate(string state)
    {
        foreach (var slot in Slots)
            slot.previewCharacter?.Fsm().myAnimator.Play(state);
    }

    private void AskForceCancel()
    {
        Sound.PlayUIClickTrue();
        forceCancelPopUp.SetActive(true);
    }

    private void KeepTraining()
    {
        Sound.PlayUIClickFalse();
        forceCancelPopUp.SetActive(false);
    }

    private void LockSlots()
    {
        startButtonFxObj.SetActive(false);
        foreach (var slot in Slots)
            slot.selectButtonBlock.SetActive(true);
    }

    /// <summary>
    /// Clears what the slot shows but does not release its hero. Start and reset both end up
    /// blocked until a hero is assigned again.
    /// </summary>
    private void ConfirmResult(IslandSlot slot)
    {
        ShowVacant(slot);
        Sound.PlayUIClickFalse();
        OfferStart(false);
        OfferReset(false);
    }
}
