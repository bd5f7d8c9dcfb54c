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
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (File.Exists(lockPath))
        {
            throw new StartupException($"Another copy is already running on the data folder {path}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {path} cannot be used: {e.Message}", e);
        }
    }

    public ISaveStore Store(string name) => new FileStore(Path.Combine(path, name));

    public void Dispose() => lockFile.Dispose();
}
