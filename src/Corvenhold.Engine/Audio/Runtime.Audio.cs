/*
 * Gives the runtime one mixer, created with it and never replaced.
 */
namespace Corvenhold.Engine;

public sealed partial class Runtime
{
    public Mixer Mixer { get; } = new();
}
