using System.Reflection;

namespace Corvenhold.Engine;

/// <summary>Behaviour attached to a <see cref="SceneObject"/>, driven through the callbacks that it overrides.</summary>
public abstract partial class Component : Entity
{
    private static readonly Dictionary<Type, bool> OverridesUpdate = [];

    private bool enabled = true;

    public SceneObject Object { get; private set; } = null!;

    /// <summary>Enabled, and on an object that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                Sync();
        }
    }

    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    internal bool HasStarted { get; private set; }

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    /// <summary>Runs when the component is added to its object, also a hidden one.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame and after the code that showed the object has finished.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    private protected virtual bool Register() => true;

    private protected virtual void Unregister() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        if (!Register())
        {
            owner.Destroy();
            return;
        }
        OnCreate();
        Sync();
    }

    internal void Sync()
    {
        var shouldRun = enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        var runtime = Runtime.Current;
        if (WantsUpdate())
            runtime.Updating.Set(this, shouldRun);
        if (shouldRun && !HasStarted)
            runtime.QueueStart(this);
        if (runtime.IsDisposed)
            return;
        if (shouldRun)
            OnEnable();
        else
            OnDisable();
    }

    internal void RunStart()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Start();
    }

    internal void RunUpdate()
    {
        if (HasStarted)
            Update();
    }

    internal void NotifyPause(bool paused)
    {
        if (IsRunning)
            OnPause(paused);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Sync();
        OnDestroy();
        Unregister();
    }

    // Only components that override Update are visited in a step; most do not.
    private bool WantsUpdate()
    {
        var type = GetType();
        if (!OverridesUpdate.TryGetValue(type, out var overrides))
        {
            var update = type.GetMethod(
                nameof(Update),
                BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes
            );
            OverridesUpdate[type] = overrides = update!.DeclaringType != typeof(Component);
        }
        return overrides;
    }
}
