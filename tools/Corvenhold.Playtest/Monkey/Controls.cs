using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Corvenhold.Playtest;

/// <summary>
/// Chooses what to tap. What has been tapped least is favoured and ways out are not, which leads deep into the popups.
/// Each round has whims of its own besides, so that one sells everything and another hoards.
/// </summary>
internal sealed partial class Controls(Random dice)
{
    private static readonly ConditionalWeakTable<SceneObject, string> Names = [];

    private readonly Dictionary<string, Appeal> appeals = [];
    private readonly List<Widget> shown = [];

    /// <summary>While set, a popup is hardly ever left by choice.</summary>
    public bool Lingers { get; set; }

    public static string NameOf(SceneObject control) =>
        Names.GetValue(control, named => Floor().Replace(named.Path.TrimStart('/'), "Dungeon"));

    /// <summary>A button or field that a tap would reach, scrolled into view.</summary>
    public Widget? Choose(GameDriver game)
    {
        shown.Clear();
        foreach (var widget in game.App.Runtime.ShownWidgets())
        {
            if (widget is Shade)
                shown.Clear();
            if (widget is Button or InputField)
                shown.Add(widget);
        }

        // Sixty cells of a grid are one choice, not sixty.
        var choice = shown
            .GroupBy(NameOf)
            .Select(alike => alike.ElementAt(dice.Next(alike.Count())))
            .OrderBy(control => -Math.Log(1 - dice.NextDouble()) / WeightOf(control))
            .FirstOrDefault(game.CanTap);
        if (choice is not null)
            appeals[NameOf(choice)].Taps++;
        return choice;
    }

    private double WeightOf(Widget control)
    {
        var name = NameOf(control);
        if (!appeals.TryGetValue(name, out var appeal))
            appeals[name] = appeal = new Appeal(Math.Pow(4, 2 * dice.NextDouble() - 1));
        return appeal.Whim / Math.Sqrt(0.1 + appeal.Taps) * Keenness(control);
    }

    private double Keenness(Widget control) =>
        control switch
        {
            Button { Interactable: false } => 0.05,
            { Name: nameof(GameManager.SaveAndExitGame) } => 0.02,
            { Name: "Close" or "Backdrop" } => Lingers ? 0.03 : 0.5,
            _ => 1,
        };

    [GeneratedRegex(@".*/Dungeon\d+")]
    private static partial Regex Floor();

    private sealed record Appeal(double Whim)
    {
        public int Taps { get; set; }
    }
}
