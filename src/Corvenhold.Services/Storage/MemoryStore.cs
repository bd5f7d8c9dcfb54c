namespace Corvenhold.Services;

/// <summary>A store that lasts as long as the object, for games played without a data folder.</summary>
public sealed class MemoryStore : ISaveStore
{
    private readonly Dictionary<string, string> texts = [];

    /// <summary>While set, every write fails, as on a full disk.</summary>
    public bool IsFull
    {
        get => Refusal == SaveProblem.DiskFull;
        set => Refusal = value ? SaveProblem.DiskFull : SaveProblem.None;
    }

    /// <summary>While it is not <see cref="SaveProblem.None"/>, every write fails for that reason.</summary>
    public SaveProblem Refusal { get; set; }

    public SaveProblem LastProblem { get; private set; }

    public T? Load<T>(string key)
        where T : class => texts.TryGetValue(key, out var json) ? RecordJson.Read<T>(json) : null;

    public T? LoadPrevious<T>(string key)
        where T : class => null;

    public bool Save<T>(string key, T value)
        where T : class
    {
        LastProblem = ISaveStore.IsValidKey(key) ? Refusal : SaveProblem.Unknown;
        if (LastProblem != SaveProblem.None)
            return false;

        texts[key] = RecordJson.Write(value);
        return true;
    }

    public bool Delete(string key)
    {
        texts.Remove(key);
        return true;
    }

    public bool SetAside(string key) => texts.Remove(key);

    public IEnumerable<string> Keys() => [.. texts.Keys];
}
