namespace Corvenhold.Game;

/// <summary>
/// The most bytes that each kind of stored file can hold, near the largest that play writes: a larger one is no file of
/// the game's, and reading it would take many times its size in memory.
/// </summary>
public static class FileBounds
{
    /// <summary>A key or the device's id, written as a JSON text: a few dozen bytes.</summary>
    public const long KeyBytes = 1 << 10;

    /// <summary>The keys left behind, one for each new key or reset: twenty bytes each.</summary>
    public const long FormerKeysBytes = 1 << 20;

    /// <summary>The operator's switches and notices.</summary>
    public const long VersionBytes = 64 << 10;

    /// <summary>
    /// A game: every region's ten dungeons manned, every character in the roster and a thousand items of the highest
    /// level come to 1.4 MB, far beyond what play gathers.
    /// </summary>
    public const long RecordBytes = FileStore.MaxBytes;

    public static long Of(string key) =>
        key switch
        {
            GameManager.InitialUserIDKey or Device.IdKey => KeyBytes,
            GameManager.FormerUserIDKeys => FormerKeysBytes,
            _ when key + GameManager.jsonExtention == GameManager.VersionPath => VersionBytes,
            _ => RecordBytes,
        };
}
