namespace Corvenhold.Engine;

/// <summary>An ordered set that may be changed while it is walked by index: a removal leaves a null until the next sweep.</summary>
internal sealed class LiveList<T>
    where T : class
{
    private readonly List<T?> items = [];
    private readonly Dictionary<T, int> places = [];

    public int Count => items.Count;

    public T? this[int index] => items[index];

    public void Set(T item, bool present)
    {
        if (!present && places.Remove(item, out var place))
            items[place] = null;
        else if (present && places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Sweep()
    {
        if (items.Count - places.Count < 16)
            return;
        items.RemoveAll(item => item is null);
        for (var i = 0; i < items.Count; i++)
            places[items[i]!] = i;
    }
}
