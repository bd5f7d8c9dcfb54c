namespace Corvenhold.Tests;

/// <summary>Answers the next integer draws with the given values, and later ones by a fixed seed.</summary>
internal sealed class ScriptedRandom(params int[] draws) : Random(1)
{
    private readonly Queue<int> left = new(draws);

    public override int Next(int minValue, int maxValue) =>
        left.TryDequeue(out var draw) ? draw : base.Next(minValue, maxValue);
}
