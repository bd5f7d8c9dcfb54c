/*
 * Finds the verb named by the first argument and turns its outcome into an exit code: 0 for
 * success, 1 for a failed run or a game that cannot start, 2 with usage lines for a wrong command.
 */
using Corvenhold.Playtest;

Verb[] verbs =
[
    GalleryRun.Verb,
    CampaignRun.Verb,
    MonkeyRun.Verb,
    FuzzRun.Verb,
    BenchRun.Verb,
    SoundRun.Verb,
    WindowRun.Verb,
    WineRun.Verb,
];

// Not for players' hands: the window tour starts the game this way to see how it fails.
if (args is [RiggedGame.Name, var fault, .. var gameArguments])
    return RiggedGame.Run(fault, gameArguments);
// Without arguments the name is null and matches no verb.
if (verbs.FirstOrDefault(known => known.Name == args.FirstOrDefault()) is not { } verb)
    return Refuse("Say what to do.", verbs);
try
{
    return verb.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException e)
{
    return Refuse(e.Message, verb);
}
catch (StartupException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

static int Refuse(string reason, params Verb[] verbs)
{
    Console.Error.WriteLine(reason);
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  ./playtest.sh {verb.Name} {verb.Usage}");
    return 2;
}
