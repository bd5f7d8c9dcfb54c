/*
 * Joins the computed poses into one state graph per character. For binds a gait and a strike into
 * the pose functions and attaches a transition table that all graphs share. States and transitions
 * meet by name alone, so a rename must be made in both places. No transition leads to Spawn or
 * DanceStart, so those states have to be entered by other means, and the table names no way out of
 * Dead.
 */
namespace Corvenhold.Art;

/// <summary>The animation states of every character. Lengths are in game time, which runs at double speed.</summary>
internal static class CharacterGraph
{
    // An attack interrupts everything but death and another attack, because its event is what deals the damage.
    private static readonly Transition[] Transitions =
    [
        new(null, "Dead") { Trigger = "DeadTrigger" },
        new("Attack", "Attack") { Trigger = "AttackTrigger", AtEnd = true },
        .. From(["Idle", "Run", "Damage", "Spawn", "DanceStart"], new(null, "Attack") { Trigger = "AttackTrigger" }),
        .. From(["Idle", "Run"], new(null, "Damage") { Trigger = "DamageTrigger" }),
        .. From(["Idle", "DanceStart"], new(null, "Run") { IfSet = "Chase" }),
        .. From(["Attack", "Damage", "Spawn"], new(null, "Run") { IfSet = "Chase", AtEnd = true }),
        .. From(["Attack", "Damage", "Spawn"], new(null, "Idle") { AtEnd = true }),
        new("Run", "Idle") { IfClear = "Chase" },
    ];

    public static AnimationGraph For(Gait gait, Strike strike) =>
        new(
            [
                new("Idle", 3.6f, (pose, phase) => Poses.Idle(pose, phase, gait)) { Loops = true },
                new("Run", 1.2f, (pose, phase) => Poses.Run(pose, phase, gait))
                {
                    Loops = true,
                    SpeedParameter = "MoveSpeed",
                },
                new("Attack", 0.4f, (pose, phase) => Poses.Attack(pose, phase, strike))
                {
                    Event = "Strike",
                    IsAimed = true,
                },
                new("Damage", 0.45f, Poses.Flinch),
                new("Dead", 1.9f, (pose, phase) => Poses.Die(pose, phase, gait)),
                new("Spawn", 0.8f, Poses.Spawn),
                new("DanceStart", 2.4f, Poses.Dance) { Loops = true },
            ],
            Transitions
        );

    /// <summary>
    /// Copies the template once per source state, replacing its null source: Idle and Run with the
    /// Damage template give two edges, Idle to Damage and Run to Damage.
    /// </summary>
    private static IEnumerable<Transition> From(string[] states, Transition transition) =>
        states.Select(state => transition with { From = state });
}
