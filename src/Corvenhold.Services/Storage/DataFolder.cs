namespace Corvenhold.Services;

/// <summary>The folder that holds everything the program stores, locked against a second copy of the program.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string path;
    private readonly FileStream lockFile;

    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public DataFolder(string path)
    {
        this.path = path;
        var lockPath = Path.Combine(path, "lock");
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(path);
            else
                Directory.CreateDirectory(
                    path,
                    UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                );

            // The system releases the lock when the process ends, however it ends.
            lockFile = new FileStream(
                lockPath,
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None,
                bufferSize: 0
            );
        }
        catch (IOException e) when (IsLockedByAnother(e))
        {
            throw new StartupException($"Another copy is already running on the data folder {path}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unusable(e);
        }

        try
        {
            CheckWriting();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lockFile.Dispose();
            throw Unusable(e);
        }
    }

    public ISaveStore Store(string name) => new FileStore(Path.Combine(path, name));

    public void Dispose() => lockFile.Dispose();

    // Windows reports a sharing or lock violation; elsewhere the lock is refused with EWOULDBLOCK.
    private static bool IsLockedByAnother(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33
        : OperatingSystem.IsLinux() ? e.HResult == 11
        : e.HResult == 35;

    // A folder that is read-only or full would otherwise say so only at the first save, long after the player has
    // begun to play.
    private void CheckWriting()
    {
        lockFile.WriteByte(0);
        lockFile.Flush(flushToDisk: true);
        using var probe = new FileStream(
            Path.Combine(path, "lock.probe"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 1,
            FileOptions.DeleteOnClose
        );
        probe.WriteByte(0);
        probe.Flush(flushToDisk: true);
    }

    private StartupException Unusable(Exception e) =>
        new($"The data folder {path} cannot be used: {e.GetBaseException().Message}", e);
}
