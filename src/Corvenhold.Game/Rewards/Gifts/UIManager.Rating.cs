namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>Not saved, so the player is asked again after the next launch.</summary>
    public bool refuseEvaluation;

    public void GoToEvaluation_Click()
    {
        // One real second at any speed.
        Delay(Time.Scale, InvokeEvaluationReward);
        Platform.Device.OpenUrl(Values.appUrl);
    }

    public void InvokeEvaluationReward()
    {
        if (Player.isEvaluatedUser)
            return;
        Player.isEvaluatedUser = true;
        Wallet.DepositCash(Values.evaluationCashReward, imageAndNotice: true, playSound: true);
        goToEvaluationPopUp.SetActive(false);
    }

    public void RefuseEvaluation_Click()
    {
        Sound.PlayUIClickFalse();
        refuseEvaluation = true;
        goToEvaluationPopUp.SetActive(false);
    }
}
