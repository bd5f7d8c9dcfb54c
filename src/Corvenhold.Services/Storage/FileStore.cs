using System.Text;
using System.Text.Json;

namespace Corvenhold.Services;

/// <summary>
/// One JSON file a key. A write reaches the disk before it replaces the old file in one step, and the old file is kept
/// as the fallback, so there is a loadable copy at whatever moment the process dies.
/// </summary>
public sealed class FileStore(string folder) : ISaveStore
{
    // Keys whose file was sound when last read, and so may be replaced.
    private readonly HashSet<string> checkedKeys = [];

    public T? Load<T>(string key)
        where T : class => ISaveStore.IsValidKey(key) ? ReadCurrent<T>(key) ?? Read<T>(Previous(key)) : null;

    public T? LoadPrevious<T>(string key)
        where T : class => ISaveStore.IsValidKey(key) && File.Exists(Current(key)) ? Read<T>(Previous(key)) : null;

    public bool Save<T>(string key, T value)
        where T : class
    {
        if (!ISaveStore.IsValidKey(key) || !MakeWay<T>(key))
        {
            Log.Error("Nothing was saved: the key is not valid, or its unreadable file is still in the way");
            return false;
        }

        var json = Encoding.UTF8.GetBytes(RecordJson.Write(value));
        return Attempt(
            "Saving",
            () =>
            {
                Directory.CreateDirectory(folder);
                if (File.Exists(Current(key)))
                {
                    File.Replace(WriteDraft(key, json), Current(key), Previous(key));
                    return;
                }

                // A value that is written only once deserves a fallback too.
                if (!File.Exists(Previous(key)))
                    File.Move(WriteDraft(key, json), Previous(key));
                File.Move(WriteDraft(key, json), Current(key));
            }
        );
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
        return File.Exists(Current(key))
            ? MoveAside(Current(key))
            : File.Exists(Previous(key)) && MoveAside(Previous(key));
    }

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
        using var file = File.Create(path);
        file.Write(json);
        file.Flush(flushToDisk: true);
        return path;
    }

    private bool MakeWay<T>(string key)
        where T : class =>
        checkedKeys.Contains(key)
        || ReadCurrent<T>(key) is not null
        || !File.Exists(Current(key))
        || MoveAside(Current(key));

    private T? ReadCurrent<T>(string key)
        where T : class
    {
        var value = Read<T>(Current(key));
        if (value is null)
            checkedKeys.Remove(key);
        else
            checkedKeys.Add(key);
        return value;
    }

    // A file that will not open may only be busy, so it stays until a save needs its place. A damaged one goes at once.
    private static T? Read<T>(string path)
        where T : class
    {
        var json = "";
        if (!File.Exists(path) || !Attempt("Opening", () => json = File.ReadAllText(path)))
            return null;

        T? value = null;
        Attempt("Reading", () => value = RecordJson.Read<T>(json));
        if (value is null)
            MoveAside(path);
        return value;
    }

    private static bool MoveAside(string path)
    {
        Log.Warning("Setting an unreadable save file aside");
        return Attempt("Moving", () => File.Move(path, $"{path}.unreadable-{Guid.NewGuid():N}"));
    }

    private static bool Attempt(string doing, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // The exception's own message names the file, and with it the key.
            Log.Error("{Doing} a save file failed: {Error} (code {Code})", doing, e.GetType().Name, e.HResult);
            return false;
        }
    }
}
