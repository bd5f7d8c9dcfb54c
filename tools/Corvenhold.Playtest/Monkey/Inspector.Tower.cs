/*
 * Checks that the player can go on and that fights make progress. CheckFights runs within Inspect
 * and remembers in fights when each dungeon last changed, while CheckWayOnward keeps no state and
 * is called from CheckAtRest.
 */
namespace Corvenhold.Playtest;

// The tower never comes to a standstill that the player cannot end.
internal sealed partial class Inspector
{
    /// <summary>
    /// LookAway waits 7 seconds longer than this, so a fight already stuck when it begins is found
    /// out before it ends.
    /// </summary>
    public const int StallSeconds = 30;

    private readonly Dictionary<Dungeon, (double State, long Since)> fights = [];

    private static void CheckWayOnward()
    {
        // With ten dungeons open nothing more has to be offered. An offer that comes unearned is
        // no complaint either.
        var isNextEarned = Dungeons.OpenedCount == 0 || (Dungeons.OpenedCount < 10 && Region.isLastBarrierTimerOpened);
        Require(
            !isNextEarned || Dungeons.barrierTimerAndDungeonOpenButtons.ActiveSelf,
            "The next dungeon is not offered"
        );
        foreach (var dungeon in Dungeons.curRegionDungeonsList)
            Require(
                dungeon.curDungeonData.isAssignedHero || dungeon.assignHeroButton.ActiveSelf,
                "An empty dungeon asks for no hero"
            );
    }

    // A fight is alive while somebody falls or a monster loses health.
    private void CheckFights()
    {
        foreach (var dungeon in Dungeons.curRegionDungeonsList)
        {
            var data = dungeon.curDungeonData;
            // One number stands for the whole fight: 3 monsters and 1 hero fallen with 40 health
            // left make 44, and a hit for 15 makes 29.
            var state =
                data.totalKilledMonster
                + data.totalKilledHero
                + dungeon.curDungeonFieldMonsterList.Sum(monster => monster.Params().myCharacterData.curHp);
            // Without a hero the entry is renewed at each check, so the waiting time starts only
            // once one is assigned.
            if (!data.isAssignedHero || !fights.TryGetValue(dungeon, out var last) || last.State != state)
                fights[dungeon] = (state, Time.Frame);
            else if (Time.Frame - last.Since > StallSeconds * Time.StepsPerSecond)
                throw new BrokenPromise($"Dungeon {data.indexInRegion} has stalled: {Describe(dungeon)}");
        }
    }

    private static string Describe(Dungeon dungeon) =>
        $"hero {(dungeon.curDungeonHero is { ActiveSelf: true } hero ? hero.Fsm().currentState : "absent")}, "
        + $"{dungeon.curDungeonFieldMonsterList.Count} monsters, {dungeon.curDungeonFieldCoinList.Count} coins"
        + (dungeon.isBossStage ? ", boss stage" : "");
}
