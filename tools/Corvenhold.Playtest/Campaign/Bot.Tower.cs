/*
 * Carries the run forward down the tower: collecting chests, opening dungeons, fighting bosses,
 * spending on strength and moving to the next region. Each errand reads the game's state, returns
 * early when there is nothing to do, and otherwise acts through the bot's hands. A tap may fail,
 * and no errand tries again by itself; the condition that made it due is simply read afresh on a
 * later turn. The two public flags are only ever raised, and the campaign's milestones read them.
 */
namespace Corvenhold.Playtest;

// The way down: bosses, new dungeons and what strengthens them, and on to the next region.
internal sealed partial class Bot
{
    /// <summary>The share of the purse that is small change.</summary>
    private const double SmallChange = 0.03;

    /// <summary>
    /// BuyEffects goes through these in order, so the first ones get the purse while it is fullest.
    /// </summary>
    private static readonly DungeonEffect[] FavouriteEffects =
    [
        DungeonEffect.AttackPower,
        DungeonEffect.MaxHp,
        DungeonEffect.DefensePower,
        DungeonEffect.CoinReward,
    ];

    /// <summary>
    /// The deepest dungeon at the time of the last ad, or null before the first. While its floor
    /// level matches the deepest one now, the barrier below it has had its ad.
    /// </summary>
    private DungeonData? adWatchedBelow;

    public bool HasUsedSkill { get; private set; }
    public bool HasBeatenLastBoss { get; private set; }

    private static IEnumerable<SceneObject> Chests =>
        OpenDungeons
            .SelectMany(dungeon => dungeon.curDungeonFieldRewardItemList)
            .Where(chest => chest.GetComponent<Collider>()!.Enabled);

    /// <summary>
    /// The query runs lazily over the game's own lists, so the chests are copied out before taps
    /// can change those lists.
    /// </summary>
    private void OpenChests() => Chests.ToList().ForEach(hands.TapChest);

    private void OpenDungeon()
    {
        // Free comes before coins, and coins before cash. The price alone picks the button, so the
        // check below still has to see that it is shown.
        var button =
            Dungeons.freeOpenButton.ActiveInHierarchy ? Dungeons.freeOpenButton
            : Totals.totalCoin >= Dungeons.dungeonOpenCoinCost ? Dungeons.coinOpenButton
            : Totals.totalCash >= Dungeons.dungeonOpenCashCost ? Dungeons.cashOpenButton
            : null;
        if (button is { ActiveInHierarchy: true })
            hands.TapInTower(button, Dungeons.barrierTimerAndDungeonOpenButtons);
    }

    /// <summary>One ad for each barrier; the rest is waited out.</summary>
    private void ShortenBarrier()
    {
        // The timer is tested first, so the last opened dungeon is read only while a barrier
        // stands.
        if (
            !Dungeons.barrierTimer.ActiveInHierarchy
            || adWatchedBelow?.floorLevel == Dungeons.LastOpenedDungeon!.floorLevel
        )
            return;
        if (!hands.ScrollTo(Dungeons.barrierTimerAndDungeonOpenButtons) || !hands.Tap("ReduceTimeByAd_Click"))
            return;
        // Noted only after the tap went through, so a failed tap leaves this barrier due for
        // another try.
        adWatchedBelow = Dungeons.LastOpenedDungeon;
        hands.SitThroughAd();
    }

    /// <summary>Takes on every boss that is offered: a defeat costs only time.</summary>
    private void FightBoss()
    {
        if (Manned.FirstOrDefault(dungeon => dungeon.respawnBossButton.ActiveInHierarchy) is not { } dungeon)
            return;
        if (!hands.TapInTower(dungeon.respawnBossButton, dungeon.Object))
            return;
        // The right side of |= runs even when the flag is already true, so the skill is used in
        // later fights too. With || it would be tapped only until the first success.
        if (dungeon is { isBossStage: true, heroSkillButton: { ActiveSelf: true, Interactable: true } })
            HasUsedSkill |= hands.Tap(dungeon.heroSkillButton) && hands.Tap($"{dungeon.Object.Name}/StartPowerUpSkill");
    }

    private void GrowCrystal()
    {
        // Asking for twice the price leaves at least half the cash: a price of 50 needs 100.
        var dungeon = Manned.FirstOrDefault(dungeon =>
            dungeon.upgradeDungeonButton.ActiveSelf
            && Totals.totalCash >= 2 * DungeonManager.UpgradePrice(dungeon.curDungeonData.upgradeLevel + 1)
        );
        if (dungeon != null && hands.TapInTower(dungeon.upgradeDungeonButton, dungeon.Object))
            hands.Tap("DungeonUpgradeButtonClick");
    }

    private void BuyEffects()
    {
        var dungeon = Manned.FirstOrDefault(dungeon =>
            dungeon.dungeonEffectButton.ActiveSelf && FavouriteEffects.Any(effect => IsCheap(dungeon, effect))
        );
        if (dungeon == null || !hands.TapInTower(dungeon.dungeonEffectButton, dungeon.Object))
            return;
        // Price and purse are read again after each purchase. A failed tap must end the errand,
        // since neither would change and the loop would not end.
        foreach (var effect in FavouriteEffects)
            while (IsCheap(dungeon, effect))
                if (!hands.Tap($"{effect}DungeonEffectLevelUp_Click"))
                    return;

        // With 1,000 coins, only a level that costs less than 30 passes.
        bool IsCheap(Dungeon dungeon, DungeonEffect effect) =>
            effect.Price(dungeon.curDungeonData.EffectLevel(effect), 1) < SmallChange * Totals.totalCoin;
    }

    private void Boost()
    {
        var cost = 2 * Values.boostScrollCostBaseConst * Dungeons.OpenedCount;
        // Until the first scrolls have been deposited, the panel is opened even with too few. The
        // count is therefore read again after that tap, before the booster is started.
        var hasScrolls = Totals.totalBoosterScroll >= cost || !Player.isDepositInitBoosterScroll;
        if (!hasScrolls || !Ui.expBoosterButton.ActiveInHierarchy || Region.isExpBoosterRunning)
            return;
        if (hands.Tap(Ui.expBoosterButton) && Totals.totalBoosterScroll >= cost)
            hands.Tap("StartExpBoostTimer_Scrollx4_Click");
    }

    private void LevelUpRegion()
    {
        var offer = Dungeons.regionLevelUpPopUpOpenButton;
        if (!offer.ActiveSelf)
            return;
        // The offer itself is taken as proof of the last boss's defeat, so the flag is set whether
        // or not the taps below succeed. The level-up waits until no chest is left to collect.
        HasBeatenLastBoss = true;
        if (!Chests.Any() && hands.ScrollTo(offer))
            hands.Tap("ShowRegionLevelUpPopUpOpenButton_Click", "RegionLevelUpButton_Click");
    }

    /// <summary>Moves on after a level-up, which has freed the heroes for the journey.</summary>
    private void EnterNextRegion()
    {
        // Region indexes count from zero, so with one region in the list, index 1 is the second
        // region. Past the last row of the table there is no next one.
        var next = RegionCsvData.dict.Values.FirstOrDefault(row => row.regionIndex == Player.myRegionDataList.Count);
        if (next is null || Region.curRegionLevel == 1)
            return;
        if (Totals.totalCoin >= next.enterCoinCost && Totals.totalDimensionBead >= next.enterDimensionBead)
            hands.Tap("WorldMapPopUpOpen", next.uniqueId);
    }
}
