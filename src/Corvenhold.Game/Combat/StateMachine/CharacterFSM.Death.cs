/*
 * Takes a character from its death to its removal from the field. CallDeadEvent marks it dead,
 * updates the counters, drops the loot, hands out experience and starts AfterDeadAni, which waits
 * for the corpse time, reports to the dungeon and switches the object off. Pets take a shorter
 * path without counters or report, and AfterDeadImmediately skips the wait altogether. LeaveField
 * is the last step of all three paths.
 */
namespace Corvenhold.Game;

// A death counts at once; the dungeon hears of it only when the corpse has gone.
public sealed partial class CharacterFSM
{
    private const float CorpseSeconds = 2;

    public Routine? afterDeadAniCoroutine;
    public Routine? afterPetDeadAniCoroutine;

    public bool afterDeadAniCoroutineIsRunning =>
        afterDeadAniCoroutine is { IsRunning: true } || afterPetDeadAniCoroutine is { IsRunning: true };

    /// <summary>The one place where a kill changes the game: counters, honor, drop and experience.</summary>
    public void CallDeadEvent()
    {
        // Comes first, because once the state is Dead, CurEnemyDead and ClearTargetOnly no longer
        // make this character stand up or search for a target.
        FallDown();
        switch (Object.Tag)
        {
            case Tags.Hero:
                Sound.PlayHeroDead(MyDungeon.dungeonAudioSource, Position);
                MyDungeon.curDungeonData.totalKilledHero++;
                break;
            case Tags.Monster:
                CountMonsterKill(MyDungeon);
                break;
            case Tags.BossMonster:
                CountBossKill(MyDungeon);
                break;
        }
        MyDungeon.InitDungeonInfo();
        DropLoot();
        // The experience goes to whomever the dead character was itself fighting, and the amount
        // comes from the dead one's data. If it had no target, nobody gets any.
        if (curTarget != null)
            curEnemyParams?.AddExpAndCheckLevelUp(myParams.myCharacterData.curRewardExp, additionalExp: false);
        Restart(ref afterDeadAniCoroutine, AfterDeadAni());
    }

    /// <summary>A pet is never hit; it falls with its hero.</summary>
    public void CallPetDeadEvent()
    {
        FallDown();
        Sound.PlayPetDead(MyDungeon.dungeonAudioSource, Position);
        Restart(ref afterPetDeadAniCoroutine, AfterPetDeadAni());
    }

    /// <summary>Takes the character off the field without a death or any reward.</summary>
    public void AfterDeadImmediately()
    {
        // A corpse routine left waiting would still report the death to the dungeon up to two
        // seconds later.
        StopAfterDeadRoutines();
        ForgetTarget();
        ResetAttackRhythm();
        LeaveField();
    }

    private IEnumerator<Wait> AfterDeadAni()
    {
        yield return Wait.Seconds(CorpseSeconds);
        if (Object.Tag == Tags.Hero)
            OpenEquipShopAfterFirstDefeat();
        // The dungeon is told while the body is still active; LeaveField switches it off
        // afterwards.
        TellDungeonOfDeath(MyDungeon);
        LeaveField();
    }

    private IEnumerator<Wait> AfterPetDeadAni()
    {
        yield return Wait.Seconds(CorpseSeconds);
        LeaveField();
    }

    private void StopAfterDeadRoutines()
    {
        if (!afterDeadAniCoroutineIsRunning)
            return;
        afterDeadAniCoroutine?.Stop();
        afterPetDeadAniCoroutine?.Stop();
    }

    private void FallDown()
    {
        ChangeState(State.Dead);
        myAni.ChangeAni(CharacterAni.DEAD);
        ShowOverheadMarks(false);
    }

    private void LeaveField()
    {
        // Leaves the Dead state before the object is switched off. OnEnable sets a state only for
        // characters with a spawn clip, so others would come back dead.
        StandIdle();
        curTarget = null;
        Object.SetActive(false);
    }

    private void TellDungeonOfDeath(Dungeon dungeon)
    {
        // Pairs without a case, such as a monster in a boss stage, do nothing. A boss stage ends
        // the same way whether the hero or the boss fell.
        switch (Object.Tag, dungeon.isBossStage)
        {
            case (Tags.Hero, false):
                dungeon.AllHeroDie();
                break;
            case (Tags.Monster, false):
                // Testing for equality makes this fire once per count: in a wave of 10, the tenth
                // corpse starts the coin check and an eleventh would not.
                if (++dungeon.curMonsterKillCount == dungeon.GetWaveCount(dungeon.curDungeonData.stageLevel))
                    dungeon.StartCoroutineCheckLastCoinGet();
                break;
            case (Tags.Hero or Tags.BossMonster, true):
                dungeon.AllBossMonsterDie();
                EndBossMusic(dungeon);
                break;
        }
    }

    private static void EndBossMusic(Dungeon dungeon)
    {
        if (!dungeon.HasThemedBoss)
            return;
        dungeon.ForgetBossKind();
        Sound.InvokeDelayPlayBGM();
    }

    private void OpenEquipShopAfterFirstDefeat()
    {
        // CallDeadEvent has already counted this defeat, so the first one passes. If the screen is
        // busy the flag stays unset, and the next hero to fall tries again.
        if (Player.isEquipShopOpenChecked || MyDungeon.curDungeonData.totalKilledHero <= 0 || !Ui.IsScreenFree)
            return;

        Player.isEquipShopOpenChecked = true;
        Ui.equipShopPanel.SetActive(true);
        Sound.PlayLevelUpBySelf();
        Ui.ShowNotice(Localized("장비상점 오픈!", "Item Store Open!!"), 1);
        Wallet.DepositCoinDelay(Values.equipShopOpenCoinReward, 1, imageAndNotice: true);
    }
}
