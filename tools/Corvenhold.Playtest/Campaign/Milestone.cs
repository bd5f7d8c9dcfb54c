/*
 * Lists what a campaign must achieve, each goal with a condition and the play time allowed for it.
 * CampaignRun takes the list once at the start and asks each condition again after every turn
 * until it holds. The conditions are closures over the live game and the bot, so they see the
 * values of the moment.
 */
namespace Corvenhold.Playtest;

/// <summary>Something a player achieves, and the window of play time in which that should happen.</summary>
internal sealed record Milestone(string Name, Func<bool> IsReached, TimeSpan By, TimeSpan NotBefore = default)
{
    public static IEnumerable<Milestone> Of(GameDriver game, Bot bot)
    {
        var (firstLevelUp, end) = (TimeSpan.FromHours(12), TimeSpan.FromHours(24));

        yield return Opening(2, TimeSpan.FromMinutes(2));
        // Each floor goes through a parameter of Opening, so every condition keeps its own number.
        // A lambda over the loop variable itself would see 11 in all of them.
        for (var floor = 3; floor <= 10; floor++)
            yield return Opening(floor, firstLevelUp);
        yield return new("first hero death", () => Player.isEquipShopOpenChecked, TimeSpan.FromMinutes(10));
        yield return new("first boss beaten", () => Floors().Any(floor => floor.totalKilledBossMonster > 0), end);
        yield return new("equipment bought", () => Player.totalPurchasedEquipItemsCount > 0, firstLevelUp);
        yield return new("booster started", () => Player.totalStartBoosterByScrollCount > 0, firstLevelUp);
        yield return new("crystal grown", () => Floors().Any(floor => floor.upgradeLevel > 0), firstLevelUp);
        yield return new("skill used", () => bot.HasUsedSkill, end);
        yield return new("pet placed", () => Floors().Any(floor => floor.isAssignedPet), end);
        yield return new("last boss beaten", () => bot.HasBeatenLastBoss, firstLevelUp);
        // The one goal that can also come too early: reached after 1:30:00, it fails the run.
        yield return new(
            "region level-up",
            () => Totals.totalRegionLevelUpCount > 0,
            firstLevelUp,
            NotBefore: TimeSpan.FromHours(2)
        );
        yield return new("second region entered", () => Player.myRegionDataList.Count > 1, end);
        yield return new(
            "boss of the second region beaten",
            () => Floors().Any(floor => floor is { regionIndex: 1, totalKilledBossMonster: > 0 }),
            end
        );

        Milestone Opening(int floor, TimeSpan by) =>
            new($"dungeon {floor} opened", () => Totals.maxOpenDungeonFloor >= floor, by);

        // Spans every region entered so far, so a goal that concerns one region must test
        // regionIndex, which is 1 for the second.
        IEnumerable<DungeonData> Floors() => Player.myRegionDataList.SelectMany(region => region.openedDugeonDataList);
    }
}
