namespace Corvenhold.Tests;

/// <summary>Puts something that is no ordinary file where the game expects one.</summary>
public static class OddFile
{
    public static void Put(string thing, string path, long hugeBytes = 1L << 30)
    {
        if (File.Exists(path))
            File.Delete(path);
        switch (thing)
        {
            case "pipe":
                System.Diagnostics.Process.Start("mkfifo", path).WaitForExit();
                break;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                // Sparse, so it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(hugeBytes);
                break;
        }
    }
}
