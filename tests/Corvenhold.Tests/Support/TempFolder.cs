/*
 * Gives a test a fresh folder of its own, deleted with all its contents on disposal.
 */
namespace Corvenhold.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corvenhold-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
