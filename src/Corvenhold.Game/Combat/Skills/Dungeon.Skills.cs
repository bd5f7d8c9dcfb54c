/*
 * Runs the hero's skills on one shared countdown. StartSkill raises the skill's flag, plays its
 * effect, locks the button and sets remainingSkillFloatTime; Update counts that down and calls
 * StopAllSkill at zero, which lowers the flags and ends effects and routines. Recovery and Absorb
 * also run a routine that acts once a second while time remains, whereas Deal and Rage do their
 * damage at the moment of firing. Nothing here unlocks the button when the time is up; OfferSkills
 * does that.
 */
namespace Corvenhold.Game;

// The player may fire one of the hero's skills in each stage. Combat reads the running flags.
public sealed partial class Dungeon
{
    private const float SkillTickSeconds = 1;

    public bool isDealSkillRunning;
    public bool isPowerUpSkillRunning;
    public bool isDefenseSkillRunning;
    public bool isRecoverySkillRunning;
    public bool isRageSkillRunning;
    public bool isAbsorbSkillRunning;
    public bool isReflexSkillRunning;
    public bool isRespawnSkillRunning;
    /// <summary>
    /// Seconds left for the running skill. Zero or less means that none runs, which makes Update
    /// return early and ends the loops of both routines.
    /// </summary>
    public float remainingSkillFloatTime;

    private Routine? recoveryRoutine;
    private Routine? absorbRoutine;

    /// <summary>
    /// Returns the field itself, not a copy, so that AllSkillsRunningFalse and StartSkill can
    /// assign through it. Respawn is the default case, so a newly added skill would share its flag
    /// until it gets a case of its own.
    /// </summary>
    public ref bool SkillFlag(HeroSkill skill)
    {
        switch (skill)
        {
            case HeroSkill.Deal:
                return ref isDealSkillRunning;
            case HeroSkill.PowerUp:
                return ref isPowerUpSkillRunning;
            case HeroSkill.Defense:
                return ref isDefenseSkillRunning;
            case HeroSkill.Recovery:
                return ref isRecoverySkillRunning;
            case HeroSkill.Rage:
                return ref isRageSkillRunning;
            case HeroSkill.Absorb:
                return ref isAbsorbSkillRunning;
            case HeroSkill.Reflex:
                return ref isReflexSkillRunning;
            default:
                return ref isRespawnSkillRunning;
        }
    }

    public void StartDealSkill() => StartSkill(HeroSkill.Deal);

    public void StartPowerUpSkill() => StartSkill(HeroSkill.PowerUp);

    public void StartDefenseSkill() => StartSkill(HeroSkill.Defense);

    public void StartRecoverySkill() => StartSkill(HeroSkill.Recovery);

    public void StartRageSkill() => StartSkill(HeroSkill.Rage);

    public void StartAbsorbSkill() => StartSkill(HeroSkill.Absorb);

    public void StartReflexSkill() => StartSkill(HeroSkill.Reflex);

    public void StartRespawnSkill() => StartSkill(HeroSkill.Respawn);

    /// <summary>
    /// Ends the skill at once, whether its time has run out or not. The skill button keeps its
    /// state.
    /// </summary>
    public void StopAllSkill()
    {
        remainingSkillFloatTime = 0;
        // Left to notice by themselves, they would run on under the next skill's countdown.
        recoveryRoutine?.Stop();
        absorbRoutine?.Stop();
        skillTimerText.SetActive(false);
        AllSkillsRunningFalse();
        HideAllSkillsEffects();
    }

    public void AllSkillsRunningFalse()
    {
        foreach (var skill in HeroSkills.All)
            SkillFlag(skill) = false;
    }

    public void HideAllSkillsEffects()
    {
        // Without a hero there are no effects to stop, but the dungeon's audio source must still
        // leave its loop.
        if (curDungeonHero != null)
            foreach (var skill in HeroSkills.All)
                curDungeonHero.Fsm().EffectOf(skill).Stop();
        dungeonAudioSource.Loop = false;
    }

    protected override void Update()
    {
        if (remainingSkillFloatTime <= 0)
            return;
        remainingSkillFloatTime -= Time.Delta;
        // The last step usually overshoots: 0.01 s left minus a 0.016 s frame gives -0.006.
        // StopAllSkill sets the time back to 0, so the countdown below never shows a negative
        // number.
        if (remainingSkillFloatTime <= 0)
            StopAllSkill();
        skillCountdown.Show(remainingSkillFloatTime);
    }

    private void StartSkill(HeroSkill skill)
    {
        if (DungeonManager.IgnoresTaps || curDungeonHero == null)
            return;
        var hero = curDungeonHero.Params();
        var rageCost = hero.calculatedMaxHp * Values.rageSkillDeductHpConst;
        // Rage is paid for in HP, and the hero must have more than the price: at a cost of 30, a
        // hero with 30 HP is refused and one with 31 may go on. The test comes before any change,
        // so a refusal leaves the button usable and the picker open.
        if (skill == HeroSkill.Rage && hero.myCharacterData.curHp <= rageCost)
        {
            Ui.ShowNotice(Localized("영웅의 체력이 부족합니다!", "Not enough hero's HP!"), 1.5f);
            return;
        }

        SkillFlag(skill) = true;
        hero.Fsm.EffectOf(skill).Play();
        if (skill == HeroSkill.Deal)
            DealToAllMonsters(hero);

        SetSkillButtonUsable(false);
        // Must be set before the routines below are started, since their loops run only while this
        // is above zero.
        remainingSkillFloatTime = Player.characterSkillTime;
        skillTimerText.SetActive(true);
        if (skill == HeroSkill.Recovery)
            Restart(ref recoveryRoutine, InvokeRecoverySkill(SkillTickSeconds, hero.GetRecoverySkillRecoveryHp()));
        else if (skill == HeroSkill.Absorb)
            Restart(ref absorbRoutine, InvokeAbsorbSkill(SkillTickSeconds, hero.GetAbsorbSkillAbsorbHp()));
        else if (skill == HeroSkill.Rage)
            hero.CalcDamage(rageCost);

        if (skill == HeroSkill.Deal)
            Sound.PlayExlosionSkill(dungeonAudioSource, hero.Position);
        else
            Sound.PlayNormalLoopSkill(dungeonAudioSource, hero.Position);
        heroSkillButtonsPanel.SetActive(false);
    }

    private void DealToAllMonsters(CharacterParams hero)
    {
        // Both lists are pools that also hold inactive monsters, hence the check on ActiveSelf in
        // the loop.
        foreach (var pooled in isBossStage ? curDungeonBossMonsterList : curDungeonMonsterList)
        {
            var monster = pooled.Params();
            if (!pooled.ActiveSelf || monster.isDead)
                continue;

            monster.CalcDamage(hero.GetDealSkillDamage());
            // A survivor flinches, drops its target and searches anew. For one that died, only the
            // hero has to let go, and only if it was his current enemy.
            if (!monster.isDead)
            {
                monster.Fsm.myAni.ChangeAni(CharacterAni.DAMAGE);
                monster.Fsm.CurEnemyDead();
            }
            else if (hero.Fsm.curEnemyFSM == monster.Fsm)
                hero.Fsm.CurEnemyDead();
        }
    }

    /// <summary>
    /// Heals first and waits afterwards, so a 3-second skill heals at about 0, 1 and 2 seconds. The
    /// amount is fixed when the skill is fired, while the hero is looked up again on each tick.
    /// </summary>
    private IEnumerator<Wait> InvokeRecoverySkill(float skillTimeCycle, double recoveryValue)
    {
        while (remainingSkillFloatTime > 0 && curDungeonHero != null)
        {
            curDungeonHero.Params().CalcRecovery(recoveryValue);
            yield return Wait.Seconds(skillTimeCycle);
        }
    }

    private IEnumerator<Wait> InvokeAbsorbSkill(float skillTimeCycle, double absorbValue)
    {
        while (remainingSkillFloatTime > 0 && curDungeonHero != null)
        {
            Absorb(curDungeonHero.Fsm(), absorbValue);
            yield return Wait.Seconds(skillTimeCycle);
        }
    }

    private static void Absorb(CharacterFSM hero, double amount)
    {
        // Having no target, or one without CharacterParams such as a coin, makes the tick do
        // nothing.
        if (hero.curTarget?.GetComponent<CharacterParams>() is not { } victim)
            return;
        if (victim.Object.ActiveSelf && !victim.isDead)
        {
            victim.CalcDamage(amount);
            if (victim.isDead)
                hero.CurEnemyDead();
        }
        // A tick that kills the victim does not heal, because CurEnemyDead has already cleared
        // curTarget.
        if (hero.Object.ActiveSelf && !hero.myParams.isDead && hero.curTarget != null)
            hero.myParams.CalcRecovery(amount);
    }
}
