using Serilog.Core;
using Serilog.Events;

namespace Corvenhold.Playtest;

/// <summary>Which buttons have been pressed and which errors logged, over all rounds. Buttons of one path count as one.</summary>
internal sealed class Coverage : ILogEventSink
{
    private readonly SortedDictionary<string, int> errors = new(StringComparer.Ordinal);
    private readonly SortedSet<string> built = new(StringComparer.Ordinal);
    private readonly HashSet<string> pressed = [];

    public int Taps { get; private set; }

    public void CountTap(string? pressedButton)
    {
        Taps++;
        if (pressedButton is not null)
            pressed.Add(pressedButton);
    }

    /// <summary>Takes note of every button in the scene, shown or not.</summary>
    public void Survey(Runtime scene) =>
        built.UnionWith(
            scene.Root.Subtree().OfType<Button>().Where(button => button.OnClick is not null).Select(Controls.NameOf)
        );

    public void Emit(LogEvent logEvent) =>
        errors[logEvent.MessageTemplate.Text] = errors.GetValueOrDefault(logEvent.MessageTemplate.Text) + 1;

    public void Print()
    {
        foreach (var (error, count) in errors)
            Console.WriteLine($"logged {count} times: {error}");
        var missed = built.Except(pressed).ToList();
        foreach (var name in missed)
            Console.WriteLine($"never pressed: {name}");
        Console.WriteLine($"{built.Count - missed.Count} of {built.Count} buttons pressed");
    }
}
