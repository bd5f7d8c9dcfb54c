/*
 * Plays a seeded new game until all milestones are reached and the requested hours have passed, or
 * until the first failure. Each round of the loop lets the bot take one turn, looks for an
 * obstacle or a missed milestone, and then reports or restarts the game when that is due. The
 * times are play time on the driver's clock. Any end but success, an exception included, prints
 * the command that repeats the run.
 */
namespace Corvenhold.Playtest;

/// <summary>Lets the bot play a new game, and holds its progress against the pace the game is meant to have.</summary>
internal sealed class CampaignRun
{
    public static readonly Verb Verb = new("campaign", "[--seed 1] [--hours 0 (to play on for at least)]", Run);

    private static readonly TimeSpan BetweenRestarts = TimeSpan.FromMinutes(47);
    private static readonly TimeSpan AwayAtRestart = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan BetweenReports = TimeSpan.FromHours(1);

    private readonly GameDriver game;
    private readonly Hands hands;
    private readonly Bot bot;
    private readonly List<Milestone> ahead;

    private CampaignRun(GameDriver game)
    {
        this.game = game;
        hands = new Hands(game);
        bot = new Bot(game, hands);
        ahead = [.. Milestone.Of(game, bot)];
    }

    private TimeSpan PlayTime => game.WallClock.GetUtcNow().DateTime - GameDriver.DefaultStart;

    private static bool Run(Arguments arguments)
    {
        var seed = arguments.Number("seed") ?? 1;
        var atLeast = TimeSpan.FromHours(arguments.Number("hours") ?? 0);
        // Stays false when an exception leaves the try block, so the finally block still prints
        // the seed.
        var passed = false;
        try
        {
            using var game = new GameDriver(seed: seed);
            return passed = new CampaignRun(game).Play(atLeast);
        }
        finally
        {
            if (!passed)
                Console.Error.WriteLine($"To repeat this: ./playtest.sh campaign --seed {seed}");
        }
    }

    /// <summary>
    /// Hours are taken from the total, so they do not wrap after a day: 25 hours, 3 minutes and 4
    /// seconds read 25:03:04.
    /// </summary>
    private static string Written(TimeSpan time) => $"{(int)time.TotalHours}:{time:mm\\:ss}";

    private bool Play(TimeSpan atLeast)
    {
        var (nextRestart, nextReport) = (BetweenRestarts, BetweenReports);
        while (ahead.Count > 0 || PlayTime < atLeast)
        {
            bot.TakeTurn();
            // An obstacle comes first; milestones are not checked in a turn that has one.
            if ((hands.Obstacle ?? CheckMilestones()) is { } failure)
            {
                Console.Error.WriteLine($"Failed at {Written(PlayTime)}: {failure}\n{Standing()}");
                return false;
            }
            if (PlayTime >= nextReport)
            {
                // Moves on from the time that was due, not from now, so late turns add no drift: a
                // report at 1:00:02 is followed by one due at 2:00:00.
                nextReport += BetweenReports;
                Print($"  {Standing()}");
            }
            if (PlayTime >= nextRestart)
            {
                nextRestart += BetweenRestarts;
                game.Restart(AwayAtRestart);
            }
        }
        return true;
    }

    /// <summary>Prints those that have just been reached, and tells what is wrong with the pace, if anything.</summary>
    private string? CheckMilestones()
    {
        // Looped over as a copy, because reached milestones are removed from the list on the way.
        foreach (var milestone in ahead.ToList())
        {
            // The deadline is tested before the condition, so a milestone reached in the very turn
            // that oversteps it still fails.
            if (PlayTime > milestone.By)
                return $"\"{milestone.Name}\" is due by {Written(milestone.By)}.";
            if (!milestone.IsReached())
                continue;
            Print(milestone.Name);
            ahead.Remove(milestone);
            if (PlayTime < milestone.NotBefore)
                return $"\"{milestone.Name}\" should take {Written(milestone.NotBefore)} or more.";
        }
        return null;
    }

    private void Print(string line) => Console.WriteLine($"{Written(PlayTime), 9}  {line}");

    private string Standing()
    {
        var region = Region;
        // A floor without a hero leaves the level blank, as in "/12/0".
        var floors = region.openedDugeonDataList.Select(floor =>
            $"{floor.curHeroCharacterData?.curLevel}/{floor.stageLevel}/{floor.totalKilledBossMonster}"
        );
        return $"{region.regionNameEn} {region.curRegionLevel}, {Totals.totalCoin:0.0e0} coins, {Totals.totalCash} rubies, "
            + $"{Totals.totalDimensionBead} beads; hero level/stage/bosses: {string.Join(' ', floors)}";
    }
}
