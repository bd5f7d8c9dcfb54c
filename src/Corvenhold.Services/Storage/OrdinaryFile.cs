namespace Corvenhold.Services;

/// <summary>
/// What stands at a path that the game reads or writes by name. Opening a pipe waits for the other end, and a device
/// may never end, so only a regular file, or a link to one, is ever opened. Pipes and devices report no length, like an
/// empty file, which holds nothing the game needs either.
/// </summary>
public static class OrdinaryFile
{
    /// <summary>A regular file of 1 to <paramref name="maxBytes"/> bytes, or a link to one.</summary>
    public static bool Holds(string path, long maxBytes)
    {
        try
        {
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new FileInfo(path);
            return target.Exists && target.Length > 0 && target.Length <= maxBytes;
        }
        catch (IOException)
        {
            // A loop of links.
            return false;
        }
    }

    /// <summary>
    /// Removes what stands at <paramref name="path"/> unless it holds something, so that a write makes a file of its own
    /// there instead of waiting on a pipe or writing through a link. A folder is left alone, for the write to fail on.
    /// </summary>
    public static void ClearWayFor(string path)
    {
        if (Path.Exists(path) && !Directory.Exists(path) && !Holds(path, long.MaxValue))
            File.Delete(path);
    }
}
