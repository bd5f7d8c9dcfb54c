/*
 * Applies damage and healing to the current hit points, shows them, and settles what happens at
 * zero. CalcDamage and CalcRecovery both change the record, show the amount, and end in
 * UpdateAfterReceiveAttack, which revives the character or lets it die and then redraws the bar.
 * Reflected damage comes back through CalcDamage after a short delay. The death of a dungeon's
 * hero also ends the pet's fight, the skill buttons and the chase of the monsters.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterParams
{
    private const float ReflexDelay = 0.25f;

    private static readonly Color HeroBarColor = new(0, 1, 0);
    private static readonly Color MonsterBarColor = new(1, 0, 0);
    private static readonly Color BarBackColor = new(20 / 255f, 20 / 255f, 20 / 255f);

    public Routine? ReflexDamageCoroutine;

    private float HpRatio => (float)(Record.curHp / calculatedMaxHp);

    /// <param name="attackPower">What is left of the blow after defense.</param>
    /// <param name="attacker">When nothing is left, a tenth of this character's attack power still gets through.</param>
    public void CalcDamage(double attackPower, CharacterParams? attacker = null)
    {
        // An attacker with 500 attack power thus deals 50 through a stronger defense. Without an
        // attacker, as in touch attacks and reflected damage, the tenth is taken from the power of
        // the character being hit.
        if (attackPower <= 0)
        {
            attackPower = (attacker ?? this).calculatedAttackPower / 10;
            Log.Information("공격력보다 방어력이 높아서 1/10 데미지 적용");
        }
        Record.curHp -= attackPower;
        // Shown before death is settled, because ShowDamage starts no floating text for a dead
        // character and the killing blow would go unseen.
        ShowDamage(attackPower);
        UpdateAfterReceiveAttack();
    }

    public void CalcDamageByTouchAttack(double attackPower) => CalcDamage(attackPower);

    public void ShowDamage(double curDamage)
    {
        if (curDamage > 0)
            damageText.Text = "-" + UIManager.GetNumString(curDamage);
        if (isDead)
            return;
        floatingText.InvokeShowDamageText();
        (Object as Figure)?.Flash();
    }

    public void CalcRecovery(double recoveryValue)
    {
        if (recoveryValue <= 0)
            return;
        // Healing 30 at 90 of 100 leaves 100, yet the text shows the full 30.
        Record.curHp = Math.Min(Record.curHp + recoveryValue, calculatedMaxHp);
        ShowRecovery(recoveryValue);
        UpdateAfterReceiveAttack();
    }

    public void ShowRecovery(double curRecovery)
    {
        if (curRecovery > 0)
            recoveryText.Text = "+" + UIManager.GetNumString(curRecovery);
        if (!isDead)
            floatingText.InvokeShowRecoveryText();
    }

    /// <summary>This monster has hit a hero whose reflex skill runs. What comes back does not depend on the hit.</summary>
    public void InvokeReflexDamage() => Restart(ref ReflexDamageCoroutine, CalcReflexDamage());

    public void UpdateAfterReceiveAttack()
    {
        if (Record.curHp <= 0)
        {
            // Overkill is dropped first, so a respawn heals from zero and not from a negative
            // value.
            Record.curHp = 0;
            if (IsUnder(HeroSkill.Respawn))
                Respawn();
            else
                Die();
        }
        hpBarFront.FillAmount = HpRatio;
    }

    public void InitHpAndBarSize(bool resetMaxValue)
    {
        if (resetMaxValue)
            Record.curHp = calculatedMaxHp;
        // Without a reset, the current hit points may exceed a maximum that has since dropped, so
        // the bar is held at full.
        hpBarFront.FillAmount = Math.Min(HpRatio, 1);

        if (Object.Tag == Tags.Pet)
        {
            hpBarFront.SetActive(false);
            hpBarBack.SetActive(false);
            return;
        }
        hpBarFront.Color = Object.Tag == Tags.Hero ? HeroBarColor : MonsterBarColor;
        hpBarBack.Color = BarBackColor;
    }

    private IEnumerator<Wait> CalcReflexDamage()
    {
        yield return Wait.Seconds(ReflexDelay);
        // Checked after the wait, since this monster may have died or lost its target meanwhile.
        if (isDead || Fsm.curEnemyParams is not { } hero)
            yield break;

        CalcDamage(hero.GetReflexSkillReflexDamageConst());
        if (isDead)
            hero.Fsm.CurEnemyDead();
    }

    private void Respawn()
    {
        // CalcRecovery calls UpdateAfterReceiveAttack again, which passes once hit points are
        // above zero. Clearing the flag below uses up the skill, so the next fatal blow leads to
        // Die.
        CalcRecovery(GetRespawnSkillRespawnHp());
        floatingText.InvokeShowRespawnText();
        myDungeon!.isRespawnSkillRunning = false;
    }

    private void Die()
    {
        // Set before the events go out, so that whatever they trigger already finds this character
        // dead.
        isDead = true;
        if (IsDungeonHero)
            LeaveDungeonWithoutHero(myDungeon!);
        Fsm.CallDeadEvent();
    }

    private static void LeaveDungeonWithoutHero(Dungeon dungeon)
    {
        if (dungeon.curDungeonPet != null)
            dungeon.curDungeonPet.Fsm().CallPetDeadEvent();
        dungeon.respawnBossButton.SetActive(false);
        dungeon.heroSkillButtonsPanel.SetActive(false);
        dungeon.SetSkillButtonUsable(false);
        foreach (var monster in dungeon.curDungeonMonsterList)
            if (monster.Fsm() is { currentState: CharacterFSM.State.Chase } chaser)
                chaser.CurEnemyDead();
    }
}
