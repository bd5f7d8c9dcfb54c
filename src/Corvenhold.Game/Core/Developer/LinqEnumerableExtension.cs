namespace Corvenhold.Game;

/// <summary>Eager loops that hand their sequence on, for tracing in the middle of a query.</summary>
public static class LinqEnumerableExtension
{
    public static IEnumerable<T> ForEachDo<T>(this IEnumerable<T> sequence, Action<T> action) =>
        sequence.ForEachDo((item, _, _) => action(item));

    public static IEnumerable<T> ForEachDo<T>(this IEnumerable<T> sequence, Action<T, int, IEnumerable<T>> action)
    {
        foreach (var (index, item) in sequence.Index())
            action(item, index, sequence);
        return sequence;
    }
}
