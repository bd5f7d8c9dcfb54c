/*
 * Handles purchases in the dungeon effect popup. Each click handler gives Buy a number of levels,
 * a price held by the active dungeon and the method that raises one effect; Buy charges the wallet
 * once and repeats that method. OnEnable takes the active dungeon's data, sets the title and has
 * the dungeon update its effect infos. An active dungeon must exist before the popup is shown or a
 * button is tapped.
 */
namespace Corvenhold.Game;

/// <summary>Sells the six effects of the active dungeon, one or five levels at a time.</summary>
public sealed partial class DungeonEffectPopUp : PopUp
{
    /// <summary>
    /// Sets both the caption of the bulk buttons and the number of level-ups they run. The matching
    /// _5x prices are kept by the dungeon, so a change here has to be matched there.
    /// </summary>
    public const int BulkLevels = 5;

    /// <summary>Null until the popup is first shown.</summary>
    public DungeonData? curDungeonData;

    /// <summary>
    /// Looked up on each use, so the handlers follow a change of dungeon. The "!" only quiets the
    /// compiler: with no active dungeon, using the result throws.
    /// </summary>
    private static Dungeon Active => Dungeons.activeDungeon!;

    public void ShowAllDungeonEffectInfo()
    {
        Active.UpdateCoinRewardInfo();
        Active.UpdateMaxHpInfo();
        Active.UpdateAttackPowerInfo();
        Active.UpdateDefensePowerInfo();
        Active.UpdateMoveSpeedInfo();
        Active.UpdateAttackDelayInfo();
    }

    /// <summary>
    /// The price is read at the tap, before the level-up can change it.
    /// </summary>
    public void CoinRewardDungeonEffectLevelUp_Click() =>
        Buy(1, Active.curCoinRewardLevelUpCost, Active.LevelUpCoinRewardDungeonEffect);

    /// <summary>
    /// Pairs the five-level price with the same level-up method as the single purchase; Buy
    /// supplies the repetition.
    /// </summary>
    public void CoinRewardDungeonEffectLevelUp_5x_Click() =>
        Buy(BulkLevels, Active.curCoinRewardLevelUpCost_5x, Active.LevelUpCoinRewardDungeonEffect);

    public void MaxHpDungeonEffectLevelUp_Click() =>
        Buy(1, Active.curMaxHpLevelUpCost, Active.LevelUpMaxHpDungeonEffect);

    public void MaxHpDungeonEffectLevelUp_5x_Click() =>
        Buy(BulkLevels, Active.curMaxHpLevelUpCost_5x, Active.LevelUpMaxHpDungeonEffect);

    public void AttackPowerDungeonEffectLevelUp_Click() =>
        Buy(1, Active.curAttackPowerLevelUpCost, Active.LevelUpAttackPowerDungeonEffect);

    public void AttackPowerDungeonEffectLevelUp_5x_Click() =>
        Buy(BulkLevels, Active.curAttackPowerLevelUpCost_5x, Active.LevelUpAttackPowerDungeonEffect);

    public void DefensePowerDungeonEffectLevelUp_Click() =>
        Buy(1, Active.curDefensePowerLevelUpCost, Active.LevelUpDefensePowerDungeonEffect);

    public void DefensePowerDungeonEffectLevelUp_5x_Click() =>
        Buy(BulkLevels, Active.curDefensePowerLevelUpCost_5x, Active.LevelUpDefensePowerDungeonEffect);

    public void MoveSpeedDungeonEffectLevelUp_Click() =>
        Buy(1, Active.curMoveSpeedLevelUpCost, Active.LevelUpMoveSpeedDungeonEffect);

    public void MoveSpeedDungeonEffectLevelUp_5x_Click() =>
        Buy(BulkLevels, Active.curMoveSpeedLevelUpCost_5x, Active.LevelUpMoveSpeedDungeonEffect);

    public void AttackDelayDungeonEffectLevelUp_Click() =>
        Buy(1, Active.curAttackDelayLevelUpCost, Active.LevelUpAttackDelayDungeonEffect);

    public void AttackDelayDungeonEffectLevelUp_5x_Click() =>
        Buy(BulkLevels, Active.curAttackDelayLevelUpCost_5x, Active.LevelUpAttackDelayDungeonEffect);

    /// <summary>
    /// Runs on each showing, so the data, title and numbers match the dungeon that is active now.
    /// </summary>
    protected override void OnEnable()
    {
        curDungeonData = Active.curDungeonData;
        titleText.Text = Localized(
            $"던전 {curDungeonData.floorLevel} 효과",
            $"Dungeon {curDungeonData.floorLevel} Effents"
        );
        ShowAllDungeonEffectInfo();
    }

    /// <summary>
    /// The price covers the whole purchase: with 5 levels it is deducted once and levelUp runs five
    /// times.
    /// </summary>
    private static void Buy(int levels, double price, Action levelUp)
    {
        // Leaves before anything has changed if the coins don't suffice, so there are no partial
        // purchases.
        if (!Wallet.CanPayCoin(price))
            return;
        Wallet.DeductCoin(price);
        for (var i = 0; i < levels; i++)
            levelUp();
    }
}
