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
            throw new StartupException(
                $"다른 창에서 이미 게임이 이 데이터 폴더({path})로 실행 중입니다. 그 창으로 돌아가거나 닫은 뒤 다시 시작하세요.",
                $"Another copy is already running on the data folder {path}. Go back to it, or close it and start again.",
                e
            );
        }
        // The system says that a folder may not be opened as a file, which reads as a folder that may not be written.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException && Directory.Exists(lockPath))
        {
            throw new StartupException(
                $"{lockPath} 이(가) 파일이 아니라 폴더라서 게임이 데이터 폴더를 쓸 수 없습니다. 게임은 그 자리에 이미 실행 중인지 알리는 파일을 둡니다. 그 폴더를 옮기거나 이름을 바꾸거나, 다른 데이터 폴더를 지정하세요(--data-dir 폴더).",
                $"The game cannot use its data folder: {lockPath} is a folder, where the game keeps a file that tells whether it is already running. Move or rename that folder, or start the game with another data folder (--data-dir DIR).",
                e
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unusable(path, e);
        }

        try
        {
            lockFile.WriteByte(0);
            lockFile.Flush(flushToDisk: true);
            Probe(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            lockFile.Dispose();
            throw Unusable(path, e);
        }
    }

    /// <summary>A store in a folder of its own, made at once and tried, since it is where the game saves.</summary>
    /// <param name="boundOf">The most bytes that the file of each key can hold.</param>
    /// <exception cref="StartupException">The folder cannot be made or written, as when a file has its name.</exception>
    public ISaveStore Store(string name, Func<string, long>? boundOf = null)
    {
        var folder = Path.Combine(path, name);
        try
        {
            Directory.CreateDirectory(folder);
            Probe(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, e);
        }
        return new FileStore(folder, boundOf);
    }

    public void Dispose() => lockFile.Dispose();

    // Windows reports a sharing or lock violation; elsewhere the lock is refused with EWOULDBLOCK.
    private static bool IsLockedByAnother(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33
        : OperatingSystem.IsLinux() ? e.HResult == 11
        : e.HResult == 35;

    /// <summary>
    /// Writes a byte to the disk in a folder and takes it back. A folder that is read-only or full would otherwise say so
    /// only at the first save, long after the player has begun to play; and on a full disk a file can still be made.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static void Probe(string folder)
    {
        using var probe = new FileStream(
            Path.Combine(folder, "lock.probe"),
            FileMode.Create,
            FileAccess.Write,
            FileShare.None,
            bufferSize: 1,
            FileOptions.DeleteOnClose
        );
        probe.WriteByte(0);
        probe.Flush(flushToDisk: true);
    }

    // The player is told what to do; the system's own words go to the log with the cause.
    private static StartupException Unusable(string folder, Exception e)
    {
        if (FileInTheWay(folder) is { } file)
            return new(
                $"{file} 이(가) 폴더가 아니라 파일이라서 게임을 저장할 수 없습니다. 그 파일을 옮기거나 이름을 바꾸거나, 다른 데이터 폴더를 지정하세요(--data-dir 폴더).",
                $"The game cannot save: {file} is a file, not a folder. Move or rename that file, or start the game with another data folder (--data-dir DIR).",
                e
            );
        if (IsFull(e))
            return new(
                $"{folder} 이(가) 있는 디스크가 가득 차서 게임을 저장할 수 없습니다. 공간을 비운 뒤 다시 시작하세요.",
                $"The game cannot save: the disk that holds {folder} is full. Free some space and start again.",
                e
            );
        if (IsReadOnly(e))
            return new(
                $"{folder} 이(가) 읽기 전용이라서 게임을 저장할 수 없습니다. 쓰기를 허용하거나, 다른 데이터 폴더를 지정하세요(--data-dir 폴더).",
                $"The game cannot save: {folder} is read-only. Allow writing to it, or start the game with another data folder (--data-dir DIR).",
                e
            );
        return new(
            $"{folder} 에 게임을 저장할 수 없습니다. 다른 데이터 폴더를 지정하세요(--data-dir 폴더).",
            $"The game cannot save in {folder}. Start the game with another data folder (--data-dir DIR).",
            e
        );
    }

    private static string? FileInTheWay(string folder)
    {
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
            if (File.Exists(place))
                return place;
        return null;
    }

    // Windows names a full disk by two codes; elsewhere it is ENOSPC, or EDQUOT for a quota.
    private static bool IsFull(Exception e) =>
        e is IOException
        && (
            OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 39 or 112
            : OperatingSystem.IsLinux() ? e.HResult is 28 or 122
            : e.HResult is 28 or 69
        );

    // EROFS: a file system mounted read-only. A folder without the right to write is refused as access.
    private static bool IsReadOnly(Exception e) =>
        e is UnauthorizedAccessException || (e is IOException && !OperatingSystem.IsWindows() && e.HResult == 30);
}
