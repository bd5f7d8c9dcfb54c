/*
 * Decides from the Player flags and the number of opened dungeons which hints glow and which
 * feature is unlocked next. StartDungeon calls CheckDungeonFxAndIssuMark, which refreshes the
 * hints and then tries the unlocks from the lowest count to the highest. An unlock raises its own
 * flag as it shows its notice, so it is not announced twice. ExplainHeroChange is reached from the
 * swap button instead and ends the hint that UnlockHeroChange began.
 */
namespace Corvenhold.Game;

// The hints that lead a new player on, and the features that unlock as the tower grows.
public sealed partial class Dungeon
{
    // Asked anew before each unlock, so that one's notice makes the next wait for another call.
    private static bool CanAnnounce => Ui.IsScreenFree && Dungeons.LastOpenedDungeon is { isAssignedHero: true };

    public void CheckDungeonFxAndIssuMark()
    {
        ShowHints();
        var opened = Dungeons.OpenedCount;
        // The counts are lower bounds, so an unlock missed because of a busy screen is made up for
        // on a later call. With four dungeons open and nothing unlocked yet, boosters come first,
        // then hero change, then the portal.
        if (opened > 1 && !Player.isBoosterButtonsOpenChecked && CanAnnounce)
            UnlockBoosters();
        if (opened > 2 && !Player.isChangeHeroChecked && CanAnnounce)
            UnlockHeroChange();
        if (opened > 3 && !Player.isPortalOpenChecked && CanAnnounce)
            UnlockPortal();
        // An exact match, unlike the others: with six or seven dungeons open the question is not
        // asked. No flag is raised here, so it can return at the next start while the count still
        // fits.
        if (opened is 5 or 8 && !Player.isEvaluatedUser && CanAnnounce)
            AskForRating();
    }

    private void ShowHints()
    {
        if (Player is { isFirtItemPurchaseChecked: true, isFirtItemPurchaseRunChecked: false })
            Dungeons.AllHeroIssueButtonActiveTrue();
        else
            Dungeons.AllHeroIssueButtonActiveFalse();

        Ui.autoHeroAssignButton.SetActive(Player is { isChangeHeroChecked: true, isChangeHeroRunChecked: true });
        // Turns the glow on but never off; when neither pattern fits, it stays as it was.
        // ExplainHeroChange is what switches it off for the hero hint.
        if (
            Player
            is { isChangeHeroChecked: true, isChangeHeroRunChecked: false }
                or { isGetPetPieceChecked: true, isPetCardPanelRunChecked: false }
        )
            Dungeons.AllChangeHeroButtonFxActiveTrue();

        assignHeroFxObject.SetActive(!Player.isAssignHeroRunChecked);
        RespawnBossFxObject.SetActive(!Player.isRespawnBossChecked);
    }

    private static void UnlockBoosters()
    {
        Player.isBoosterButtonsOpenChecked = true;
        Ui.speedBoosterButton.SetActive(true);
        Ui.expBoosterButton.SetActive(true);
        Ui.rewardBoosterButton.SetActive(true);
        var text = Localized(
            "좋아! 이제 상단에 있는 부스터를 켜볼까?\n상황에 맞게 부스터를 활용하는 것이 최고의 팁이라구!",
            "All right! Shall we turn on the booster at the top?\nThe best tip is to use the booster to suit the situation.!"
        );
        Ui.ShowNotice(text, 5, touchBlock: true);
    }

    private static void UnlockHeroChange()
    {
        Player.isChangeHeroChecked = true;
        Dungeons.AllChangeHeroButtonFxActiveTrue();
        var text = Localized(
            "알고 있었어?\n이미 배치된 영웅을 교체할 수도 있다구~!",
            "Did you know that?\nYou could replace an already assigned hero."
        );
        Ui.ShowNotice(text, 2.75f, touchBlock: true);
    }

    private static void UnlockPortal()
    {
        Player.isPortalOpenChecked = true;
        Dungeons.CheckPortalFxActivate();
        var text = Localized("포탈 활성! 랜덤박스 이벤트 시작!", "Portal active! Random box event start!");
        Ui.ShowNotice(text, 2.5f, touchBlock: true);
        Dungeons.SetCameraToPortal();
        Dungeons.DelayStartRandomBox(2.5f);
    }

    private static void AskForRating()
    {
        // A refusal is kept in Ui rather than in Player, and holds back both the sound and the
        // pop-up.
        if (Ui.refuseEvaluation)
            return;
        Sound.PlayLevelUpBySelf();
        Ui.goToEvaluationPopUp.SetActive(true);
    }

    private static void ExplainHeroChange()
    {
        // With this flag up, ShowHints stops matching the hero hint and keeps the auto-assign
        // button visible. The button is also shown right here, so that it does not have to wait
        // for the next StartDungeon.
        Player.isChangeHeroRunChecked = true;
        Ui.autoHeroAssignButton.SetActive(true);
        Dungeons.AllChangeHeroButtonFxActiveFalse();
        var text = Localized(
            "던전의 레벨에 맞는 영웅으로 수동 교체하거나\n레벨순 재배치 버튼으로 간편하게 재배치 해보자~!",
            "Try manually change the hero to match the level of the dungeon\nor using the auto re-assign button."
        );
        Ui.ShowNotice(text, 6);
    }
}
