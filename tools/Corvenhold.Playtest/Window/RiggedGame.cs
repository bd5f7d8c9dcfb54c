using System.Runtime.InteropServices;
using Serilog;

namespace Corvenhold.Playtest;

/// <summary>
/// The game's own program, as a player starts it, with the game rigged: a known number of coins once it is on screen,
/// and then, if asked, a fault in a painter, in a step or on a thread of its own. The window tour watches it from outside.
/// A game rigged to start with a fault on a thread of its own fails it while it says why it cannot start.
/// </summary>
internal static partial class RiggedGame
{
    public const string Name = "rigged";
    public const string CoinsSet = "The rigged game holds its coins";

    /// <summary>What the game holds once it is on screen, and what a step that fails sets before it fails.</summary>
    public const double Coins = 777_777;
    public const double CoinsOfAFailingStep = 888_888;

    public static readonly string[] Faults = ["none", "painter", "step", "windowless", "thread", "early-thread"];

    /// <summary>Steps between the coins and the fault, so that what the player sees can be photographed first.</summary>
    private const int StepsBeforeFault = 4 * Time.StepsPerSecond;

    public static int Run(string fault, string[] gameArguments)
    {
        if (!Faults.Contains(fault))
        {
            Console.Error.WriteLine($"The fault is one of {string.Join(", ", Faults)}.");
            return 2;
        }
        if (fault == "early-thread")
            FailSoon();
        return GameProcess.Run(gameArguments, game => Rig(game, fault));
    }

    /// <summary>A thread that fails once the game has had time to find that it cannot start.</summary>
    private static void FailSoon() =>
        new Thread(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(3));
            throw new InvalidOperationException("A thread failed");
        }).Start();

    private static void Rig(GameApp game, string fault)
    {
        var steps = 0;
        void Watch() =>
            game.Runtime.Post(() =>
            {
                if (!game.IsPlayable)
                    Watch();
                else if (steps++ == 0)
                {
                    Totals.totalCoin = Coins;
                    Log.Information(CoinsSet);
                    Watch();
                }
                else if (steps < StepsBeforeFault)
                    Watch();
                else
                    Fail(game, fault);
            });
        Watch();
    }

    private static void Fail(GameApp game, string fault)
    {
        switch (fault)
        {
            case "painter":
                game.Runtime.Canvas.Add(
                    new Image(new("broken", 200, 200, _ => throw new InvalidOperationException("A painter failed")))
                );
                break;
            case "thread":
                new Thread(() => throw new InvalidOperationException("A thread failed")).Start();
                break;
            case "windowless":
                // A display that is not there, for the window that is to say what happened. The dialog tool is started
                // with the environment as .NET keeps it, and finds the display all the same.
                _ = SetVariable("DISPLAY", ":9999", 1);
                goto case "step";
            case "step":
                Totals.totalCoin = CoinsOfAFailingStep;
                throw new InvalidOperationException("A step failed half-way");
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
