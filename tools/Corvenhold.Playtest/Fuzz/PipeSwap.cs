using System.Runtime.InteropServices;

namespace Corvenhold.Playtest;

/// <summary>
/// Swaps a pipe and a good file in and out of one place, as fast as it can, on a thread of its own until it is
/// disposed, and leaves the good file there. Each swap is a single step, so the place always holds one or the other,
/// and the pipe always has a name: a game caught waiting on it can be let go, and the case fails instead of hanging.
/// </summary>
internal sealed partial class PipeSwap : IDisposable
{
    private const int CurrentFolder = -100;
    private const uint Exchange = 2;
    private const uint OwnerReadsAndWrites = 0x180;
    private const int NoSuchFile = 2;

    private readonly string path;
    private readonly string spare;
    private readonly byte[] good;
    private readonly Action<string> tell;
    private readonly Thread thread;
    private volatile bool isStopping;
    private Exception? failure;
    private int swaps;

    public PipeSwap(string path, byte[] good, Action<string> tell)
    {
        this.path = path;
        spare = path + ".swap";
        this.good = good;
        this.tell = tell;
        thread = new Thread(Swap) { IsBackground = true, Name = "Pipe swap" };
        thread.Start();
    }

    public void Dispose()
    {
        isStopping = true;
        thread.Join();
        tell($"the pipe and the file swapped places {swaps} times");
        if (!IsGood(path))
            Put(path, pipe: false, replacing: true);
        File.Delete(spare);
        if (failure is not null)
            throw new InvalidOperationException("The pipe could not be swapped in", failure);
    }

    private void Swap()
    {
        try
        {
            Put(spare, pipe: true, replacing: true);
            while (!isStopping)
            {
                if (renameat2(CurrentFolder, path, CurrentFolder, spare, Exchange) == 0)
                    swaps++;
                else if (Marshal.GetLastPInvokeError() == NoSuchFile)
                    // The game has moved what stood in the place aside: the other one takes it.
                    Put(path, pipe: IsGood(spare), replacing: false);
                else
                    throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure = e;
        }
    }

    // Made aside and moved in whole. Where the place was taken meanwhile, it is left as it is.
    private void Put(string place, bool pipe, bool replacing)
    {
        var made = place + ".new";
        if (pipe)
        {
            File.Delete(made);
            if (mkfifo(made, OwnerReadsAndWrites) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        }
        else
        {
            File.WriteAllBytes(made, good);
        }
        try
        {
            File.Move(made, place, replacing);
        }
        catch (IOException) when (!replacing && Path.Exists(place))
        {
            File.Delete(made);
        }
    }

    private bool IsGood(string place)
    {
        try
        {
            return OrdinaryFile.Read(place, good.Length) is { } bytes && bytes.AsSpan().SequenceEqual(good);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int mkfifo(string path, uint mode);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int renameat2(int fromFolder, string from, int toFolder, string to, uint flags);
}
