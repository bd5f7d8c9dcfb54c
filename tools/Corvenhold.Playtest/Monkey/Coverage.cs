namespace Corvenhold.Playtest;

/// <summary>Which of the game's buttons have been pressed, over all rounds. Buttons of the same path count as one.</summary>
internal sealed class Coverage
{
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

    public void Print()
    {
        var missed = built.Except(pressed).ToList();
        foreach (var name in missed)
            Console.WriteLine($"never pressed: {name}");
        Console.WriteLine($"{built.Count - missed.Count} of {built.Count} buttons pressed");
    }
}
