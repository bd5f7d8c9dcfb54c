namespace Corvenhold.Engine;

/// <summary>Objects that are made once and used again and again. One is free while it is hidden.</summary>
public sealed class Pool<T>
    where T : Component
{
    private readonly List<T> items = [];
    private readonly SceneObject parent;
    private readonly Func<T> create;

    public Pool(SceneObject parent, int count, Func<T> create)
    {
        (this.parent, this.create) = (parent, create);
        while (items.Count < count)
            Grow();
    }

    /// <summary>The first free one, or a new one when all are in use. It stays free until the caller shows it.</summary>
    public T Take()
    {
        foreach (var item in items)
            if (!item.Object.ActiveSelf)
                return item;
        return Grow();
    }

    private T Grow()
    {
        var item = create();
        item.Object.SetActive(false);
        parent.Add(item.Object);
        items.Add(item);
        return item;
    }
}
