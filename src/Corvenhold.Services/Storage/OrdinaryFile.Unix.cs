using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Corvenhold.Services;

// The runtime's own open waits on a pipe, so on Linux and macOS the file is opened by the system call itself.
public static partial class OrdinaryFile
{
    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    private static readonly int NonBlocking = IsMac ? 0x4 : 0x800;
    private static readonly int NoTerminal = IsMac ? 0x20000 : 0x100;
    private static readonly int CloseOnExec = IsMac ? 0x1000000 : 0x80000;
    private static readonly int NoFollow =
        IsMac ? 0x100
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000
        : 0x20000;
    private const int WriteOnly = 1;

    private const int LockShared = 1;
    private const int LockWithoutWaiting = 4;

    private static readonly int WouldWait = IsMac ? 35 : 11;
    private static readonly int LinkLoop = IsMac ? 62 : 40;
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int NotPermitted = 1;
    private const int AccessDenied = 13;
    private const int NoDeviceAddress = 6;
    private const int NoSuchDevice = 19;
    private const int IsAFolder = 21;

    /// <returns>Nothing where what stands there can be no file: a pipe without a reader, a link not followed, a device.</returns>
    private static SafeFileHandle? OpenOnUnix(string path, bool toWrite)
    {
        // A file to write is not followed through a link; one to read may be a link to a file of the player's.
        var flags = NonBlocking | NoTerminal | CloseOnExec | (toWrite ? WriteOnly | NoFollow : 0);
        var handle = new SafeFileHandle(open(path, flags), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            // A link to nothing stands there all the same.
            if (error == NoSuchFile && new FileInfo(path).LinkTarget is not null)
                return null;
            return error == LinkLoop || error is NoDeviceAddress or NoSuchDevice or IsAFolder
                ? null
                : throw ErrorOf(error, path);
        }

        // Shared, as the runtime locks a file opened for reading, so that a file another program holds alone is busy.
        if (!toWrite && flock(handle, LockShared | LockWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw ErrorOf(error, path);
        }
        return handle;
    }

    private static Exception ErrorOf(int error, string path) =>
        error switch
        {
            // A part of the path that should be a folder is a file: nothing can be there.
            NoSuchFile or NotAFolder => new FileNotFoundException("Nothing is there", path),
            NotPermitted or AccessDenied => new UnauthorizedAccessException($"Access to {path} is denied"),
            _ when error == WouldWait => new IOException($"{path} is in use by another program", error),
            _ => new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(error)}", error),
        };

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle handle, int operation);
}
