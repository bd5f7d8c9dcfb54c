using System.Diagnostics;

namespace Corvenhold.Playtest;

/// <summary>A Wine prefix of its own, so that nothing the program leaves behind reaches the next run.</summary>
internal sealed class Wine(string prefix)
{
    /// <summary>The Windows form of a path on this computer: Wine shows the whole file system as drive Z.</summary>
    public static string PathOf(string path) => "Z:" + Path.GetFullPath(path).Replace('/', '\\');

    /// <summary>Creates the prefix. Wine would offer to fetch its .NET Framework and browser, which nothing here needs.</summary>
    public void Prepare()
    {
        using var boot = Process.Start(Command("wineboot", ["--init"], overrides: "mscoree,mshtml="))!;
        boot.WaitForExit();
        if (boot.ExitCode != 0)
            throw new InvalidOperationException($"wineboot ended with {boot.ExitCode}.");
    }

    /// <summary>Starts a program, keeping the last lines that it and Wine write in <paramref name="said"/>.</summary>
    public Process Start(Queue<string> said, string program, params string[] arguments)
    {
        var start = Command("wine", [program, .. arguments], overrides: "mshtml=");
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        var process = new Process { StartInfo = start };
        process.OutputDataReceived += Keep;
        process.ErrorDataReceived += Keep;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;

        void Keep(object sender, DataReceivedEventArgs line)
        {
            lock (said)
            {
                if (line.Data is { } text && !text.StartsWith("ALSA lib "))
                    said.Enqueue(text);
                if (said.Count > 20)
                    said.Dequeue();
            }
        }
    }

    /// <summary>Ends whatever still runs in the prefix.</summary>
    public void Stop()
    {
        using var kill = Process.Start(Command("wineserver", ["--kill"]))!;
        kill.WaitForExit();
    }

    private ProcessStartInfo Command(string name, string[] arguments, string overrides = "")
    {
        var start = new ProcessStartInfo(name, arguments);
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = overrides;
        // The build must run as it is, without the runtime settings that would hide a fault.
        start.Environment.Remove("DOTNET_EnableWriteXorExecute");
        return start;
    }
}
