using System.Diagnostics;
using System.Text;

namespace Gearyard.Game.Tests.Launch;

/// <summary>What a run of the executable gave back.</summary>
public sealed record GameRun(int ExitCode, string Output, bool TimedOut)
{
    public override string ToString() => $"exit {ExitCode}{(TimedOut ? " (timed out)" : "")}:\n{Output}";
}

/// <summary>
/// Runs the real executable (built beside the tests) in a process of its own, headless, so its exit code, a
/// crash or a hang is seen as a player would see it.
/// </summary>
public static class GameProcess
{
    public static string Dll => Path.Combine(AppContext.BaseDirectory, "Gearyard.dll");

    /// <summary>Root reads every file whatever its mode; a run can shed that power with setpriv.</summary>
    public static bool IsRoot => Environment.IsPrivilegedProcess;

    public static bool HasSetpriv => File.Exists("/usr/bin/setpriv") || File.Exists("/bin/setpriv");

    /// <param name="withoutRootFileAccess">Run it without root's power to read and write any file (mode bits hold).</param>
    public static GameRun Run(IEnumerable<string> args, int timeoutSeconds = 120, bool withoutRootFileAccess = false)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (withoutRootFileAccess && IsRoot)
        {
            start.FileName = "setpriv";
            start.ArgumentList.Add("--bounding-set=-dac_override,-dac_read_search");
            start.ArgumentList.Add("dotnet");
        }
        else start.FileName = "dotnet";
        start.ArgumentList.Add(Dll);
        start.ArgumentList.Add("--headless");
        foreach (var a in args) start.ArgumentList.Add(a);

        var output = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var finished = process.WaitForExit(timeoutSeconds * 1000);
        if (!finished) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        lock (output) return new GameRun(finished ? process.ExitCode : -1, output.ToString(), !finished);
    }

    /// <summary>Runs a command of the system (mkfifo, mount) and says whether it worked.</summary>
    public static bool Command(string file, params string[] args)
    {
        try
        {
            var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in args) start.ArgumentList.Add(a);
            using var p = Process.Start(start)!;
            p.WaitForExit(30_000);
            return p.HasExited && p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
