/*
 * Raises the coin-bought effects of one dungeon and keeps the prices of their next levels. Each
 * public level-up method names an effect, its stat field and its update method, and LevelUp does
 * the work: level first, then stat, then update. The update methods store the prices that Refresh
 * returns, and Refresh also redraws the pop-up if it shows this dungeon. No coins are taken here,
 * so paying is up to the caller.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    /// <summary>
    /// Prices worked out from the present level: the plain field is for one level, the _5x field
    /// for BulkLevels levels together. They stay 0 until the matching update method runs, and are
    /// out of date if a level changes without it.
    /// </summary>
    public double curCoinRewardLevelUpCost;
    public double curCoinRewardLevelUpCost_5x;
    public double curMaxHpLevelUpCost;
    public double curMaxHpLevelUpCost_5x;
    public double curAttackPowerLevelUpCost;
    public double curAttackPowerLevelUpCost_5x;
    public double curDefensePowerLevelUpCost;
    public double curDefensePowerLevelUpCost_5x;
    public double curMoveSpeedLevelUpCost;
    public double curMoveSpeedLevelUpCost_5x;
    public double curAttackDelayLevelUpCost;
    public double curAttackDelayLevelUpCost_5x;

    public void DungeonEffectButton_Click()
    {
        if (DungeonManager.IgnoresTaps)
            return;
        // Set before the pop-up is shown, so whatever runs on opening already finds this dungeon
        // active.
        Dungeons.activeDungeon = this;
        Ui.dungeonEffectPopUp.SetActive(true);
        Sound.PlayUIClickTrue();
    }

    /// <summary>
    /// The out argument is the record's own field, so LevelUp writes the new stat straight into the
    /// saved data.
    /// </summary>
    public void LevelUpCoinRewardDungeonEffect() =>
        LevelUp(DungeonEffect.CoinReward, out curDungeonData.coinRewardDungeonEffectStat, UpdateCoinRewardInfo);

    public void LevelUpMaxHpDungeonEffect() =>
        LevelUp(DungeonEffect.MaxHp, out curDungeonData.maxHpDungeonEffectStat, UpdateMaxHpInfo);

    public void LevelUpAttackPowerDungeonEffect() =>
        LevelUp(DungeonEffect.AttackPower, out curDungeonData.attackPowerDungeonEffectStat, UpdateAttackPowerInfo);

    public void LevelUpDefensePowerDungeonEffect() =>
        LevelUp(DungeonEffect.DefensePower, out curDungeonData.defensePowerDungeonEffectStat, UpdateDefensePowerInfo);

    public void LevelUpMoveSpeedDungeonEffect() =>
        LevelUp(DungeonEffect.MoveSpeed, out curDungeonData.moveSpeedDungeonEffectStat, UpdateMoveSpeedInfo);

    public void LevelUpAttackDelayDungeonEffect() =>
        LevelUp(DungeonEffect.AttackDelay, out curDungeonData.attackDelayDungeonEffectStat, UpdateAttackDelayInfo);

    /// <summary>
    /// Can also be called without a level-up, to fill the prices from the level already in the
    /// record.
    /// </summary>
    public void UpdateCoinRewardInfo() =>
        (curCoinRewardLevelUpCost, curCoinRewardLevelUpCost_5x) = Refresh(DungeonEffect.CoinReward);

    public void UpdateMaxHpInfo() => (curMaxHpLevelUpCost, curMaxHpLevelUpCost_5x) = Refresh(DungeonEffect.MaxHp);

    public void UpdateAttackPowerInfo() =>
        (curAttackPowerLevelUpCost, curAttackPowerLevelUpCost_5x) = Refresh(DungeonEffect.AttackPower);

    public void UpdateDefensePowerInfo() =>
        (curDefensePowerLevelUpCost, curDefensePowerLevelUpCost_5x) = Refresh(DungeonEffect.DefensePower);

    public void UpdateMoveSpeedInfo() =>
        (curMoveSpeedLevelUpCost, curMoveSpeedLevelUpCost_5x) = Refresh(DungeonEffect.MoveSpeed);

    public void UpdateAttackDelayInfo() =>
        (curAttackDelayLevelUpCost, curAttackDelayLevelUpCost_5x) = Refresh(DungeonEffect.AttackDelay);

    /// <summary>
    /// Generic because the stat fields need not share one number type.
    /// </summary>
    private void LevelUp<T>(DungeonEffect effect, out T stat, Action refresh)
        where T : INumberBase<T>
    {
        // EffectLevel returns a reference, so the increment changes the record itself: level 4
        // becomes 5 and the stat becomes ValueAt(5). CreateChecked throws if an integer type
        // cannot hold the value, and by then the level has already risen.
        stat = T.CreateChecked(effect.ValueAt(++curDungeonData.EffectLevel(effect)));
        Sound.PlayLevelUpBySelf();
        // Has to come last, since it reads both the new level and the new stat.
        refresh();
    }

    private (double One, double Five) Refresh(DungeonEffect effect)
    {
        var level = curDungeonData.EffectLevel(effect);
        // Both prices start at the present level, so the price for several levels includes the
        // price for one.
        var prices = (effect.Price(level, 1), effect.Price(level, DungeonEffectPopUp.BulkLevels));
        var popUp = Ui.curDungeonEffectPop;
        // A negative level is only logged; the prices are still returned.
        if (level < 0)
            Log.Error("The {Effect} effect has the level {Level}", effect, level);
        // Dungeons are matched by their place in the region. A pop-up without data, or one showing
        // another dungeon, is left alone.
        if (popUp.curDungeonData?.indexInRegion == curDungeonData.indexInRegion)
            popUp.Display(effect, level, curDungeonData.EffectValue(effect), prices);
        return prices;
    }
}
