namespace Corvenhold.Engine;

/// <summary>A manager: the first copy registers when it is created, and a second copy destroys its own object.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    public static T instance { get; private set; } = null!;

    private protected override bool Register()
    {
        if (instance is not null)
            return false;
        instance = (T)this;
        // Also covers a manager whose object was never attached to the scene.
        Runtime.Current.Disposed += Unregister;
        return true;
    }

    private protected override void Unregister()
    {
        if (ReferenceEquals(instance, this))
            instance = null!;
    }
}
