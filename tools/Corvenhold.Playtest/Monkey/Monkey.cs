/*
 * Plays one round by drawing weighted actions until enough taps are made. After each action
 * Recover inspects the game, may add a mishap at a delicate moment, lets some time pass and
 * relaunches a game that has quit. A broken rule surfaces as a BrokenPromise exception, and Trail
 * then tells what led to it. Play ends by clearing the screen, leaving the game alone and
 * restarting it.
 */
namespace Corvenhold.Playtest;

/// <summary>One round of senseless play in a hostile world, with an <see cref="Inspector"/> looking on.</summary>
internal sealed partial class Monkey : IDisposable
{
    /// <summary>
    /// Shared with Controls and the starting save, so one more or one fewer roll anywhere changes
    /// the rest of the round.
    /// </summary>
    private readonly Random dice;
    private readonly Coverage coverage;
    private readonly Controls controls;
    private readonly GameDriver game;
    private readonly Inspector inspector;
    private readonly Frame frame = new();
    private readonly (int Odds, Action Act)[] repertoire;
    /// <summary>
    /// Raised only by TapAt, so holds and drags do not bring the end of Play nearer.
    /// </summary>
    private int taps;

    public Monkey(int seed, int round, Coverage coverage)
    {
        this.coverage = coverage;
        // Seed 2 and round 5 give 200,011, so neighbouring seeds do not share their rounds.
        dice = new Random(seed * 100_003 + round);
        controls = new Controls(dice);
        game = StartingSaves.Start(round, dice);
        inspector = new Inspector(game);
        repertoire =
        [
            (4500, TapControl),
            (150, Rummage),
            (6, SnatchLoot),
            (40, RunErrands),
            (700, TapAnywhere),
            (500, TapFigure),
            (400, DoubleTap),
            (30, Hammer),
            (60, Hold),
            (300, Drag),
            (300, TurnWheel),
            (250, PressEscape),
            (300, Draw),
            (40, FindTheWayOut),
            (8, LookAway),
            (25, Minimise),
            (25, MoveClock),
            (40, UpsetServer),
            (5, Restart),
            (5, Crash),
        ];
    }

    /// <summary>Everything done so far, oldest first.</summary>
    public List<string> Trail { get; } = [];

    private Runtime Scene => game.App.Runtime;

    public void Play(int tapsWanted)
    {
        var allOdds = repertoire.Sum(entry => entry.Odds);
        while (taps < tapsWanted)
        {
            var roll = dice.Next(allOdds);
            // Each entry takes its odds off the roll until it falls below zero. A roll of 4600
            // leaves 100 after TapControl and -50 after Rummage, which is then chosen. As the roll
            // is less than the sum, an entry is always found.
            Array.Find(repertoire, entry => (roll -= entry.Odds) < 0).Act();
            Recover();
        }
        FindTheWayOut();
        LookAway();
        Restart();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The stamp is the game's own clock, so jumps in time show in the trail.
    /// </summary>
    private void Note(string action) => Trail.Add($"{game.WallClock.GetUtcNow():MM-dd HH:mm:ss.ff} {action}");

    private bool OneIn(int chances) => dice.Next(chances) == 0;

    private T OneOf<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private void Inspect()
    {
        if (!game.App.HasQuit)
            inspector.Inspect();
    }

    private void Recover()
    {
        Inspect();
        if (!game.App.HasQuit && IsDelicateMoment && OneIn(12))
            OneOf<Action>(Minimise, Minimise, MoveClock, UpsetServer, UpsetServer, Restart, Crash, PressEscape)();
        Inspect();
        Hesitate();
        if (game.App.HasQuit)
            Relaunch();
    }

    // Mostly no time at all: faults hide in the moments before a delayed step has run.
    private void Hesitate()
    {
        // An ad is sat through two times in three. Otherwise play goes on while it is still up.
        if (Scene.Takeover is not null && !OneIn(3))
        {
            Note("watch the ad");
            Pass(AdBreak.Seconds + dice.NextDouble());
        }
        else if (OneIn(2))
        {
            Pass(dice.NextDouble() * (OneIn(40) ? 3 : 0.2));
        }
    }

    private void Pass(double seconds)
    {
        // Slices of at most a second keep inspections close together: 2.3 seconds pass as 1, 1 and
        // 0.3.
        for (; seconds > 0; seconds--)
        {
            game.Advance(Math.Min(seconds, 1));
            Inspect();
        }
    }

    private void LookAway()
    {
        Note("look away");
        // Taken before the wait, since CheckAtRest expects the save to differ afterwards.
        var lastSave = inspector.SavedText();
        Pass(Inspector.StallSeconds + 7);
        if (!game.App.HasQuit)
            inspector.CheckAtRest(lastSave);
    }

    private void Draw()
    {
        Note("draw");
        Scene.Draw(frame);
        inspector.CheckTexts();
    }

    // Esc and patience must lead back to the tower. Only the offline reward insists on an answer.
    private void FindTheWayOut()
    {
        Note("find the way out");
        game.Server.Release();
        // The first 4 tries wait 0.05 seconds and the other 56 a second each, so the way out may
        // take about 56 seconds before the player counts as trapped. Obstacles that are no popup
        // are simply waited out.
        for (var tries = 0; !game.App.HasQuit && inspector.Obstacle() is { } obstacle; tries++)
        {
            Inspector.Require(tries < 60, $"The player is trapped by {obstacle}");
            if (Ui.idleCoinRewardPopUp.ActiveSelf)
                TapControl();
            else if (Ui.activePopUp != null)
                PressEscape();
            Pass(tries < 4 ? 0.05 : 1);
        }
    }
}
