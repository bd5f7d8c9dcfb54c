/*
 * Declares private, parameterless steps of the runtime whose bodies are empty.
 */
namespace Corvenhold.Engine;

public sealed partial class Runtime
{
    private void HandleInput() { }

    private void StepTakeover() { }

    private void BeginRequestedTakeover() { }
}
