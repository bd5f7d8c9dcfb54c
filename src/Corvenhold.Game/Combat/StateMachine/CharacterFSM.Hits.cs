/*
 * Turns the strike moment of an attack animation into damage and sound. OnStrikeEvent sends ranged
 * characters to StartRangeAttack, which only launches a projectile, and the others straight to
 * AttackCalculate, which lands the blow on the current enemy and drops that enemy once it is dead.
 */
using static Corvenhold.Game.CharacterCsvData;

namespace Corvenhold.Game;

public sealed partial class CharacterFSM
{
    public RangeAttackEffect? curRangeAttackEffect;

    /// <summary>Lands one blow on the current enemy.</summary>
    public void AttackCalculate()
    {
        // A projectile can outlive whoever shot it.
        if (!IsRunning || myParams.isDead || currentState == State.Dead)
            return;
        // The enemy may have died between the start of the swing and this moment.
        if (!HasLivingEnemy)
        {
            CurEnemyDead();
            return;
        }

        // Kept in a local, because CurEnemyDead clears curEnemyParams and the sound below still
        // needs the position.
        var enemy = curEnemyParams!;
        curEnemyFSM!.ShowHitEffect();
        curEnemyFSM.CheckGettingCoinState();
        // Attack less defence: 50 against 20 passes 30. The striker's params go along with the
        // damage.
        enemy.CalcDamage(myParams.calculatedAttackPower - enemy.calculatedDefensePower, myParams);
        if (enemy.IsUnder(HeroSkill.Reflex))
            myParams.InvokeReflexDamage();
        if (enemy.isDead)
            CurEnemyDead();
        HitEnemySound(enemy.Position);
    }

    public void StartRangeAttack()
    {
        curRangeAttackEffect = ObjectManager.instance.preMadeRangeEffectList.Take();
        curRangeAttackEffect.Launch(this);
        PlayRangeUnitAttackSound();
    }

    public void ShowHitEffect() => normalHitEffect.Play();

    public void ShowDealEffect() => dealSkillEffect.Play();

    /// <param name="at">Where the blow lands.</param>
    public void HitEnemySound(Vector3? at = null)
    {
        // The sound follows the striker's class, not the victim's; a class without a case is
        // silent.
        var source = MyDungeon.dungeonAudioSource;
        switch (Row.classType)
        {
            case ClassType.Infantry:
                Sound.PlayInfantryHitSound(source, at);
                break;
            case ClassType.Spearman:
                Sound.PlaySpearmanHitSound(source, at);
                break;
            case ClassType.Archer:
                Sound.PlayArcherHitSound(source, at);
                break;
            case ClassType.Mage:
                Sound.PlayMageHitSound(source, at);
                break;
        }
    }

    public void PlayRangeUnitAttackSound()
    {
        // Only archers and mages have a launch sound.
        if (Row.classType == ClassType.Archer)
            Sound.PlayShootArrowSound(MyDungeon.dungeonAudioSource, Position);
        else if (Row.classType == ClassType.Mage)
            Sound.PlayShootMagicSound(MyDungeon.dungeonAudioSource, Position);
    }

    /// <summary>The attack animation has reached the moment at which the weapon connects or the shot leaves.</summary>
    internal void OnStrikeEvent()
    {
        if (Row.battleType == BattleType.Range)
            StartRangeAttack();
        else
            AttackCalculate();
    }
}
