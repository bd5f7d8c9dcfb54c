namespace Corvenhold.Services;

/// <summary>Why a write to a store failed, told the way a player could do something about it.</summary>
public enum SaveProblem
{
    None,
    DiskFull,
    ReadOnly,
    InUse,

    /// <summary>A file stands where the store's folder should be, or something that is no file where a file should.</summary>
    InTheWay,
    Unknown,
}

public static class SaveProblems
{
    // Linux, macOS and Windows each number their errors their own way; .NET passes the number on as the HResult.
    private static readonly Dictionary<int, SaveProblem> Codes = OperatingSystem.IsWindows()
        ? new()
        {
            [39] = SaveProblem.DiskFull,
            [112] = SaveProblem.DiskFull,
            [19] = SaveProblem.ReadOnly,
            [32] = SaveProblem.InUse,
            [33] = SaveProblem.InUse,
            [1175] = SaveProblem.InUse,
            [1176] = SaveProblem.InUse,
            [1177] = SaveProblem.InUse,
            [80] = SaveProblem.InTheWay,
            [183] = SaveProblem.InTheWay,
            [267] = SaveProblem.InTheWay,
        }
        : new()
        {
            [28] = SaveProblem.DiskFull,
            [OperatingSystem.IsLinux() ? 122 : 69] = SaveProblem.DiskFull,
            [1] = SaveProblem.ReadOnly,
            [30] = SaveProblem.ReadOnly,
            [16] = SaveProblem.InUse,
            [26] = SaveProblem.InUse,
            [OperatingSystem.IsLinux() ? 11 : 35] = SaveProblem.InUse,
            [17] = SaveProblem.InTheWay,
            [20] = SaveProblem.InTheWay,
            [21] = SaveProblem.InTheWay,
        };

    public static SaveProblem Of(Exception e) =>
        e is UnauthorizedAccessException ? SaveProblem.ReadOnly
        // A part of the path that should be a folder is a file.
        : e is DirectoryNotFoundException ? SaveProblem.InTheWay
        : e is IOException ? Codes.GetValueOrDefault(e.HResult & 0xFFFF, SaveProblem.Unknown)
        : SaveProblem.Unknown;
}
