/*
 * Splits the command line once, in the constructor, and converts a value only when a reader asks
 * for it. An option that was not given reads as null, which leaves the default to the caller,
 * while a malformed value throws a UsageException.
 */
namespace Corvenhold.Playtest;

/// <summary>What follows the verb: plain words and <c>--name value</c> pairs.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args)
    {
        // For "tower --seed 5", Words gets "tower" and options gets seed = 5; the extra ++i steps
        // over the value. A repeated name keeps its last value.
        for (var i = 0; i < args.Length; i++)
            if (!args[i].StartsWith("--"))
                Words.Add(args[i]);
            else if (i + 1 < args.Length)
                options[args[i][2..]] = args[++i];
            else
                throw new UsageException($"{args[i]} needs a value.");
    }

    public List<string> Words { get; } = [];

    public string? Text(string name) => options.GetValueOrDefault(name);

    public int? Number(string name) =>
        Text(name) is not { } text ? null
        : int.TryParse(text, out var number) && number >= 0 ? number
        : throw new UsageException($"--{name} is a whole number.");

    public bool? Switch(string name) =>
        Text(name) is not { } text ? null
        : bool.TryParse(text, out var isOn) ? isOn
        : throw new UsageException($"--{name} is true or false.");

    /// <summary>
    /// "480x960" splits into two numbers and gives (480, 960); "480" has one part and is refused.
    /// </summary>
    public (int Width, int Height)? Size(string name) =>
        Text(name)?.Split('x') switch
        {
            null => null,
            [var x, var y] when int.TryParse(x, out var width) && int.TryParse(y, out var height) => (width, height),
            _ => throw new UsageException($"--{name} is a size such as 480x960."),
        };
}
