namespace Corvenhold.Services;

/// <summary>Texts and records by key. Keys may be secrets, so a store never logs one.</summary>
public interface ISaveStore
{
    /// <summary>Null when nothing readable is stored under the key.</summary>
    T? Load<T>(string key)
        where T : class;

    /// <summary>The value written before the one <see cref="Load{T}"/> reads, where the store keeps one.</summary>
    T? LoadPrevious<T>(string key)
        where T : class;

    /// <summary>False when the write failed; what was stored before is then still there.</summary>
    bool Save<T>(string key, T value)
        where T : class;

    /// <summary>Why the last <see cref="Save{T}"/> failed, or <see cref="SaveProblem.None"/> when it did not.</summary>
    SaveProblem LastProblem { get; }

    bool Delete(string key);

    /// <summary>Moves what <see cref="Load{T}"/> would read out of the way, kept, so that the copy before it loads.</summary>
    /// <returns>False when nothing was stored, or it could not be moved.</returns>
    bool SetAside(string key);

    /// <summary>
    /// What <see cref="Load{T}"/> reads of the key is left only in the copy before it: the latest was set aside or lost,
    /// and a write would make it again.
    /// </summary>
    bool IsLeftOnlyInPrevious(string key) => false;

    /// <summary>Every key something is stored under.</summary>
    IEnumerable<string> Keys();

    static bool IsValidKey(string key) =>
        key.Length is > 0 and <= 200 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
