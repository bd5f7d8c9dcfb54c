using Microsoft.Win32.SafeHandles;

namespace Corvenhold.Services;

/// <summary>
/// Opens a file that the game reads or writes by name, and keeps it only when it is a regular file. Opening a pipe
/// waits for its other end, and a device may never end, so a file is opened without waiting and what was opened is
/// looked at through the handle: a check of the path beforehand could be answered by another file than the one opened
/// a moment later.
/// </summary>
public static partial class OrdinaryFile
{
    /// <summary>
    /// Opens a regular file of 1 to <paramref name="maxBytes"/> bytes, or a link to one, to be read, sharing it with
    /// other readers only: a file that another program is writing is busy.
    /// </summary>
    /// <returns>Nothing where something else stands at the path: a pipe, a device, a folder, a loop of links, an empty file or a larger one.</returns>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">The file is busy or cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static FileStream? OpenToRead(string path, long maxBytes)
    {
        var handle = OperatingSystem.IsWindows()
            ? OpenOnWindows(path, FileAccess.Read)
            : OpenOnUnix(path, toWrite: false);
        if (handle is null)
            return null;
        if (LengthOf(handle) is not { } length || length < 1 || length > maxBytes)
        {
            handle.Dispose();
            return null;
        }
        return new FileStream(handle, FileAccess.Read, bufferSize: 0);
    }

    /// <summary>The bytes of what <see cref="OpenToRead"/> opens, as many as it held when it was opened.</summary>
    /// <inheritdoc cref="OpenToRead"/>
    public static byte[]? Read(string path, long maxBytes)
    {
        using var file = OpenToRead(path, maxBytes);
        if (file is null)
            return null;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Opens the regular file at <paramref name="path"/> to be written, made when it is missing. A link is not written
    /// through, and whatever else stands there is removed first, so that the write makes a file of its own; a folder is
    /// left alone, for the write to fail on.
    /// </summary>
    /// <param name="append">Writes go to the end of what the file holds; otherwise it is emptied.</param>
    /// <exception cref="IOException">The file cannot be opened or made.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static FileStream OpenToWrite(string path, bool append)
    {
        var file = OpenExistingToWrite(path);
        if (file is null)
        {
            if (Path.Exists(path) && !Directory.Exists(path))
                File.Delete(path);
            // Made anew, never opened: nothing that takes the name meanwhile is written through.
            file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        if (append)
            file.Seek(0, SeekOrigin.End);
        else
            file.SetLength(0);
        return file;
    }

    private static FileStream? OpenExistingToWrite(string path)
    {
        SafeFileHandle? handle;
        try
        {
            handle = OperatingSystem.IsWindows()
                ? OpenOnWindows(path, FileAccess.Write)
                : OpenOnUnix(path, toWrite: true);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        // An empty file is made anew like whatever else has no length.
        if (handle is not null && LengthOf(handle) > 0)
            return new FileStream(handle, FileAccess.Write, bufferSize: 0);
        handle?.Dispose();
        return null;
    }

    // A folder, a pipe and a device are told apart from a regular file by what their handle reports: a folder says so,
    // a pipe cannot seek, and a device has no length.
    private static long? LengthOf(SafeFileHandle handle)
    {
        try
        {
            return File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? null : RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }

    private static SafeFileHandle? OpenOnWindows(string path, FileAccess access)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Open, access, FileShare.Read);
        }
        catch (NotSupportedException)
        {
            // Something else than a file on a disk.
            return null;
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            return null;
        }
        catch (DirectoryNotFoundException missing)
        {
            // As elsewhere, a file whose folder is missing is missing.
            throw new FileNotFoundException(missing.Message, path, missing);
        }
    }
}
