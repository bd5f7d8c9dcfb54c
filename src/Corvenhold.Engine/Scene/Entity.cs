using System.Runtime.CompilerServices;

namespace Corvenhold.Engine;

/// <summary>Something that can be destroyed, after which every reference to it is <c>== null</c>.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) =>
        ReferenceEquals(a, b) || (a is null && b!.IsDestroyed) || (b is null && a!.IsDestroyed);

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
