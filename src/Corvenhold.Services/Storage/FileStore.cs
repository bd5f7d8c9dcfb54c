using System.Text;
using System.Text.Json;

namespace Corvenhold.Services;

/// <summary>
/// One JSON file a key. A write reaches the disk before it replaces the old file in one step, and the old file is kept
/// as the fallback, so there is a loadable copy at whatever moment the process dies.
/// </summary>
/// <param name="boundOf">
/// The most bytes that the file of a key can hold: a larger one is no file that the game wrote, and is set aside
/// unread, since reading it would take many times its size in memory.
/// </param>
public sealed class FileStore(string folder, Func<string, long>? boundOf = null) : ISaveStore
{
    /// <summary>The bound of a key that has none of its own: several times the largest save.</summary>
    public const long MaxBytes = 8L << 20;

    private readonly Func<string, long> boundOf = boundOf ?? (_ => MaxBytes);

    // Keys whose file was sound when last read, and so may be replaced.
    private readonly HashSet<string> checkedKeys = [];

    public T? Load<T>(string key)
        where T : class => ISaveStore.IsValidKey(key) ? ReadCurrent<T>(key) ?? Read<T>(key, Previous(key)) : null;

    public T? LoadPrevious<T>(string key)
        where T : class => ISaveStore.IsValidKey(key) && File.Exists(Current(key)) ? Read<T>(key, Previous(key)) : null;

    public SaveProblem LastProblem { get; private set; }

    public bool Save<T>(string key, T value)
        where T : class
    {
        if (!ISaveStore.IsValidKey(key))
        {
            Log.Error("Nothing was saved: the key is not valid");
            LastProblem = SaveProblem.Unknown;
            return false;
        }

        var json = Encoding.UTF8.GetBytes(RecordJson.Write(value));
        var saved = Attempt(
            "Saving",
            () =>
            {
                Directory.CreateDirectory(folder);
                MakeWay<T>(key);
                if (File.Exists(Current(key)))
                {
                    File.Replace(WriteDraft(key, json), Current(key), Previous(key));
                    return;
                }

                // A value that is written only once deserves a fallback too.
                if (!File.Exists(Previous(key)))
                    File.Move(WriteDraft(key, json), Previous(key));
                File.Move(WriteDraft(key, json), Current(key));
            },
            out var problem
        );
        LastProblem = problem;
        return saved;
    }

    public bool Delete(string key) =>
        ISaveStore.IsValidKey(key)
        && (
            !Directory.Exists(folder)
            || Attempt(
                "Deleting",
                () =>
                {
                    File.Delete(Previous(key));
                    File.Delete(Current(key));
                }
            )
        );

    public bool SetAside(string key)
    {
        if (!ISaveStore.IsValidKey(key))
            return false;
        checkedKeys.Remove(key);
        return Path.Exists(Current(key))
            ? MoveAside(Current(key))
            : Path.Exists(Previous(key)) && MoveAside(Previous(key));
    }

    public bool IsLeftOnlyInPrevious(string key) =>
        ISaveStore.IsValidKey(key) && !Path.Exists(Current(key)) && Path.Exists(Previous(key));

    public IEnumerable<string> Keys()
    {
        List<string> keys = [];
        if (Directory.Exists(folder))
            Attempt(
                "Listing",
                () =>
                    keys = Directory
                        .EnumerateFiles(folder, "*.json")
                        .Select(path => Path.GetFileNameWithoutExtension(path).Replace(".previous", ""))
                        .Where(ISaveStore.IsValidKey)
                        .Distinct()
                        .ToList()
            );
        return keys;
    }

    private string Current(string key) => Path.Combine(folder, key + ".json");

    private string Previous(string key) => Path.Combine(folder, key + ".previous.json");

    private string WriteDraft(string key, byte[] json)
    {
        var path = Path.Combine(folder, key + ".draft");
        // What a crash left here is half a write, and a pipe or a link must not be written through.
        if (Directory.Exists(path))
            MoveAsideOrThrow(path);
        File.Delete(path);
        // Unbuffered, so that a full disk fails the write itself: a buffered stream would fail again as it is closed,
        // before the draft could be taken away.
        var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            file.Write(json);
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // A full disk would otherwise keep the draft for as long as it stays full.
            file.Dispose();
            File.Delete(path);
            throw;
        }
        file.Dispose();
        return path;
    }

    // The file in the current place must be sound or moved aside before a write may replace it, and a folder in the
    // previous place would make every write fail.
    private void MakeWay<T>(string key)
        where T : class
    {
        if (
            Directory.Exists(Current(key))
            || (!checkedKeys.Contains(key) && ReadCurrent<T>(key) is null && Path.Exists(Current(key)))
        )
            MoveAsideOrThrow(Current(key));
        if (Directory.Exists(Previous(key)))
            MoveAsideOrThrow(Previous(key));
    }

    private T? ReadCurrent<T>(string key)
        where T : class
    {
        var value = Read<T>(key, Current(key));
        if (value is null)
            checkedKeys.Remove(key);
        else
            checkedKeys.Add(key);
        return value;
    }

    // A file that will not open may only be busy, so it stays until a save needs its place. A damaged one goes at once,
    // and so does whatever is no save at all.
    private T? Read<T>(string key, string path)
        where T : class
    {
        if (!Path.Exists(path))
            return null;

        byte[]? bytes = null;
        if (!Attempt("Opening", () => bytes = OrdinaryFile.Read(path, boundOf(key))))
            return null;
        if (bytes is null)
        {
            MoveAside(path);
            return null;
        }

        T? value = null;
        Attempt("Reading", () => value = RecordJson.Read<T>(Text(bytes)));
        if (value is null)
            MoveAside(path);
        return value;
    }

    /// <summary>A regular file, or a link to one, of a size a save can have; what a load would open.</summary>
    public static bool CouldHoldASave(string path)
    {
        try
        {
            using var file = OrdinaryFile.OpenToRead(path, MaxBytes);
            return file is not null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static bool MoveAside(string path) => Attempt("Moving", () => MoveAsideOrThrow(path));

    private static void MoveAsideOrThrow(string path)
    {
        Log.Warning("Setting an unreadable save file aside");
        var aside = $"{path}.unreadable-{Guid.NewGuid():N}";
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }

    private static bool Attempt(string doing, Action work) => Attempt(doing, work, out _);

    private static bool Attempt(string doing, Action work, out SaveProblem problem)
    {
        try
        {
            work();
            problem = SaveProblem.None;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // The exception's own message names the file, and with it the key.
            Log.Error("{Doing} a save file failed: {Error} (code {Code})", doing, e.GetType().Name, e.HResult);
            problem = SaveProblems.Of(e);
            return false;
        }
    }
}
