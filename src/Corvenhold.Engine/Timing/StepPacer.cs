namespace Corvenhold.Engine;

/// <summary>Turns the uneven time between displayed frames into a count of fixed steps.</summary>
public sealed class StepPacer
{
    public const int MostStepsPerFrame = 8;

    private double owed;

    public int StepsFor(double elapsedSeconds)
    {
        owed = Math.Min(owed + elapsedSeconds * Time.StepsPerSecond, MostStepsPerFrame);
        // Rounding, with the debt carried, keeps a display near 60 Hz from alternating between no step and two.
        var steps = Math.Max(0, (int)Math.Round(owed));
        owed -= steps;
        return steps;
    }
}
