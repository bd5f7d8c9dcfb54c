namespace Corvenhold.Engine;

/// <summary>
/// A node of the scene tree. It is shown (<see cref="ActiveInHierarchy"/>) while it and all its ancestors are active
/// and it hangs under the runtime's root, so a subtree can be put together quietly and then attached in one go.
/// </summary>
public partial class SceneObject(string name = "") : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private int childListVersion;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "Untagged";
    public string Layer { get; set; } = "Default";
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The real time at which the object last became shown; drawing uses it for entrances.</summary>
    public double ShownAt { get; private set; }

    /// <summary>Offset from the parent. Only position is inherited, not yaw or scale.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Degrees about the vertical axis: 0 faces +z (away from the viewer), 90 faces +x.</summary>
    public float Yaw { get; set; }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.Position + LocalPosition;
        set => LocalPosition = Parent is null ? value : value - Parent.Position;
    }

    /// <summary>How far from its true place the object, with its children, is seen and tapped. Hiding it clears this.</summary>
    public Vector3 Nudge { get; set; }

    public Vector3 DrawnPosition => (Parent?.DrawnPosition ?? Vector3.Zero) + LocalPosition + Nudge;

    public string Path =>
        Parent is null or { isRoot: true } ? Name
        : Name == "" ? Parent.Path
        : $"{Parent.Path}/{Name}";

    /// <summary>Counts hidings, so that a routine can tell whether its owner has been hidden since it began.</summary>
    internal int TimesHidden { get; private set; }

    internal List<SceneObject> ChildList => children;

    // The world is walked twice a frame and the interface twice more, and asking an object what it is costs less than
    // testing its type.
    internal bool IsWidget => AsWidget is not null;
    internal virtual Widget? AsWidget => null;
    internal virtual Visual? AsVisual => null;

    public T Add<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>This object and everything under it, depth first, hidden ones included.</summary>
    public IEnumerable<SceneObject> Subtree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    public bool IsInside(SceneObject ancestor) =>
        ReferenceEquals(this, ancestor) || (Parent?.IsInside(ancestor) ?? false);

    public override string ToString() => Path;

    internal static T MakeRoot<T>(T root)
        where T : SceneObject
    {
        root.isRoot = true;
        root.ActiveInHierarchy = true;
        return root;
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var component in Subtree().SelectMany(o => o.components).ToList())
            component.NotifyPause(paused);
    }
}
