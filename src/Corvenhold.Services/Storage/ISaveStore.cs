namespace Corvenhold.Services;

/// <summary>Texts and records by key. Keys may be secrets, so a store never logs one.</summary>
public interface ISaveStore
{
    /// <summary>Null when nothing readable is stored under the key.</summary>
    T? Load<T>(string key)
        where T : class;

    /// <summary>False when the write failed; what was stored before is then still there.</summary>
    bool Save<T>(string key, T value)
        where T : class;

    bool Delete(string key);

    static bool IsValidKey(string key) =>
        key.Length is > 0 and <= 200 && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');
}
