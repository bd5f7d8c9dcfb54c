/*
 * Runs a dungeon's boss cycle, from counting kills to the return of the normal stage.
 * CheckAndUpdateBossCondition shows the progress and the summon button; RespawnBossMonster clears
 * the room, picks a boss and brings the fighters in; AllBossMonsterDie ends the fight and restarts
 * the stage. The flag isBossStage spans the fight, and while it is up the placement methods refuse
 * newcomers. Two counts in the record matter: kills towards the next boss, and bosses beaten
 * towards the dungeon's limit.
 */
namespace Corvenhold.Game;

// A boss is earned by kills and summoned by the player. Its fight leaves the stage as it was.
public sealed partial class Dungeon
{
    public bool isBossStage;
    public bool curBossMonsterIsLastRegionBossMonster;
    public bool curBossMonsterIsSpecialBossMonster;
    public bool curBossMonsterIsBonusBossMonster;

    /// <summary>The boss is a rare one, with music of its own.</summary>
    public bool HasThemedBoss =>
        curBossMonsterIsLastRegionBossMonster || curBossMonsterIsSpecialBossMonster || curBossMonsterIsBonusBossMonster;

    /// <summary>
    /// AnnounceBoss raises a flag for a themed boss without lowering the others, so earlier flags
    /// stand until this runs.
    /// </summary>
    public void ForgetBossKind() =>
        curBossMonsterIsLastRegionBossMonster =
            curBossMonsterIsSpecialBossMonster =
            curBossMonsterIsBonusBossMonster =
                false;

    /// <summary>Offers the boss button once enough monsters have fallen.</summary>
    public void CheckAndUpdateBossCondition()
    {
        var data = curDungeonData;
        // Reaching the limit pins the count to it and marks the dungeon as finished with bosses.
        // This method raises that mark but does not lower it, and from then on the button stays
        // hidden.
        if (data.totalKilledBossMonster >= curDungeonMaxBossKillCount)
        {
            data.totalKilledBossMonster = curDungeonMaxBossKillCount;
            data.isMaxBossKillClear = true;
            ShowBossKillMax();
        }
        bossText.SetActive(!data.isMaxBossKillClear);
        if (data.isMaxBossKillClear)
        {
            respawnBossButton.SetActive(false);
            bossText.Text = "";
            return;
        }

        bosskillMaxText.SetActive(true);
        bosskillMaxText.Opacity = isBossStage ? 0 : 1; // "BOSS STAGE" is no count
        bossText.Text = $"{data.killedMonsterForBoss} / {data.bossRespawnCondition}";
        var earned = data.killedMonsterForBoss >= data.bossRespawnCondition;
        respawnBossButton.SetActive(earned);
        if (!earned)
            return;
        // Surplus kills are dropped. With a condition of 20, a count of 23 goes back to 20.
        data.killedMonsterForBoss = data.bossRespawnCondition;
        // The effect points out the button until the player has summoned a boss for the first
        // time, in any dungeon.
        RespawnBossFxObject.SetActive(!Player.isRespawnBossChecked);
    }

    public void RespawnBossMonster()
    {
        // Runs before the checks, so a pending move is completed even when the tap itself is then
        // ignored.
        Dungeons.CompletePendingMove();
        // An empty boss list must stop here, since PickBossIndex would have nothing to choose
        // from.
        if (DungeonManager.IgnoresTaps || curDungeonHero == null || curDungeonBossMonsterList.Count == 0)
            return;
        if (!Player.isRespawnBossChecked)
        {
            Player.isRespawnBossChecked = true;
            foreach (var dungeon in Dungeons.curRegionDungeonsList)
                dungeon.RespawnBossFxObject.SetActive(false);
        }

        isBossStage = true;
        // The kills are spent at the summons, so the next boss has to be earned again even if this
        // fight is lost.
        curDungeonData.killedMonsterForBoss = 0;
        StopAllSkill();
        ResetGageObj();
        StopRespawnMonsterCoroutine();
        ClearCharactersInDungeon();
        ClearDroppedCoins();

        curDungeonHero.Fsm().isExceptItemTarget = true;
        Enter(curDungeonHero, respawnBossModeHeroPos);
        if (curDungeonPet != null)
            Enter(curDungeonPet, respawnBossModePetPos);
        var boss = curDungeonBossMonsterList[PickBossIndex()];
        Enter(boss, respawnBossMonsterPos);

        AnnounceBoss(boss.Params().myCharacterCsvData.characterType);
        Sound.PlayUIClickTrue();
        var record = boss.Params().myCharacterData;
        InitDungeonInfo(record.Title);
        ShowBanner();
        respawnBossButton.SetActive(false);
    }

    /// <summary>The boss fight is over, whoever won it.</summary>
    public void AllBossMonsterDie()
    {
        // Comes first because AssignHeroToDungeon and AssignPetToDungeon return early while it is
        // true.
        isBossStage = false;
        StopAllSkill();
        RestartSoon(stageClearReset: !curDungeonData.isMaxStageClear);
        Dungeons.CheckRegionLevelUpButton();
    }

    public double GetCoinValueForBossReward()
    {
        // The reward rests on the mean over the whole boss list, not on the boss just beaten, and
        // a boss listed several times weighs as often. The list must not be empty.
        var mean = curDungeonBossMonsterList.Average(boss => boss.Params().myCharacterCsvData.baseRewardCoin);
        return Dungeons.CalcRewardItemValue(mean, Region, curDungeonData) * Values.bossMonsterCoinRewardConst;
    }

    // Bonus bosses visit crystal dungeons only, and never as a dungeon's last boss.
    private int PickBossIndex()
    {
        var pool = curDungeonBossMonsterList.Count;
        // True when beating this boss would reach the limit: with a limit of 10, once 9 have been
        // beaten.
        var isLastSummon = curDungeonData.totalKilledBossMonster + 1 == curDungeonMaxBossKillCount;
        var barredBonus = curDungeonData.upgradeLevel == 0 || isLastSummon ? BonusBossCopies : 0;
        // The order of the boss list matters. Say it holds 8 and BonusBossCopies is 2: dungeon 5
        // without an upgrade draws from indices 0 to 5, leaving out the two at the end. From
        // dungeon 10 on, the final entry is kept for the last summons, so the same case draws from
        // 0 to 4 and the last summons takes index 7. Dungeons 1 to 3 draw from the whole list.
        return curDungeonData.indexInRegion switch
        {
            <= 3 => Rng.Range(0, pool),
            <= 9 => Rng.Range(0, pool - barredBonus),
            _ when isLastSummon => pool - 1,
            _ => Rng.Range(0, pool - 1 - barredBonus),
        };
    }

    private void AnnounceBoss(CharacterCsvData.CharacterType kind)
    {
        switch (kind)
        {
            case CharacterCsvData.CharacterType.lastBoss:
                Sound.PlayLastBossBGM();
                curBossMonsterIsLastRegionBossMonster = true;
                break;
            case CharacterCsvData.CharacterType.special:
                Sound.PlayLastBossBGM();
                curBossMonsterIsSpecialBossMonster = true;
                break;
            case CharacterCsvData.CharacterType.bonus:
                Sound.PlayBonusStageBGM();
                curBossMonsterIsBonusBossMonster = true;
                break;
            default:
                ForgetBossKind();
                // An ordinary boss leaves the music, the open windows and the camera alone.
                return;
        }

        Ui.ClearScreen();
        // The camera request below refers to the active dungeon, so this one has to be made active
        // along with it.
        Dungeons.activeDungeon = this;
        CameraManager.instance.isSetCamera = true;
        CameraManager.instance.isSetCameraToActiveDungeon = true;
    }
}
