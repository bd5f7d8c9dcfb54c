namespace Corvenhold.Playtest;

/// <summary>One thing that ./playtest.sh can do. Program.cs lists them.</summary>
/// <param name="Run">Returns whether all went well.</param>
internal sealed record Verb(string Name, string Usage, Func<Arguments, bool> Run);

internal sealed class UsageException(string message) : Exception(message);
