using System.Diagnostics;

namespace Corvenhold.Tests;

/// <summary>A file system of a few pages of its own, filled to the brim, for what a full disk does.</summary>
public sealed class TinyDisk : IDisposable
{
    private static readonly Lazy<string?> WhyNot = new(() =>
    {
        if (!OperatingSystem.IsLinux())
            return "a tiny disk is made with Linux's tmpfs";
        try
        {
            new TinyDisk().Dispose();
            return null;
        }
        catch (InvalidOperationException e)
        {
            return e.Message;
        }
    });

    private readonly TempFolder mountPoint = new();

    /// <exception cref="InvalidOperationException">The disk cannot be mounted, as without the right to.</exception>
    public TinyDisk()
    {
        if (Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", Path) is { } refusal)
        {
            mountPoint.Dispose();
            throw new InvalidOperationException($"a tiny disk cannot be mounted here ({refusal})");
        }
    }

    public string Path => mountPoint.Path;

    /// <summary>Takes every byte left, so that only the making of an empty file still succeeds.</summary>
    public void Fill()
    {
        using var filler = File.Create(System.IO.Path.Combine(Path, "filler"), 1, FileOptions.WriteThrough);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException) { }
    }

    public void Dispose()
    {
        Run("umount", Path);
        mountPoint.Dispose();
    }

    private static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : error.Trim();
    }

    /// <summary>A theory that is skipped, saying why, where no tiny disk can be made.</summary>
    public sealed class TheoryAttribute : Xunit.TheoryAttribute
    {
        public TheoryAttribute()
        {
            if (WhyNot.Value is { } reason)
                Skip = $"Skipped: {reason}";
        }
    }
}
