namespace Gearyard.Game.Tests.Launch;

/// <summary>
/// A data folder that takes no more writes: a tiny file system filled to the brim where this machine lets the
/// test mount one, else a folder that may not be written. Saving fails all through the run and at quit.
/// </summary>
public class FullDiskTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "gy-full-" + Guid.NewGuid().ToString("N"));
    private bool mounted;

    public FullDiskTests()
    {
        Log.ToConsole = false;
        Directory.CreateDirectory(dir);
    }

    public void Dispose()
    {
        if (mounted) GameProcess.Command("umount", dir);
        GameProcess.Command("chmod", "-R", "u+rwX", dir);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void Playing_and_quitting_on_a_full_disk_exits_0_with_the_old_save_intact_and_a_few_lines()
    {
        mounted = GameProcess.Command("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", dir);
        var save = Path.Combine(dir, "preferences.json");
        var store = new PreferenceStore(save);
        store.SetInt("splashscreen display times {0}", 4);
        store.Flush();
        var before = File.ReadAllBytes(save);
        if (mounted)
        {
            // Fill what is left; the game's first write already meets a full disk.
            using var fill = new FileStream(Path.Combine(dir, "fill"), FileMode.Create);
            var block = new byte[4096];
            try { while (true) { fill.Write(block); fill.Flush(); } }
            catch (IOException) { }
        }
        else if (GameProcess.IsRoot && !GameProcess.HasSetpriv)
        {
            // Root writes into any folder; with neither a mount nor setpriv there is no full disk to show.
            Console.WriteLine("skipped the full disk: running as root with no tmpfs mount and no setpriv");
            return;
        }
        else Assert.True(GameProcess.Command("chmod", "555", dir));

        // The splash counts this launch at once, so the save is due from the first frame to the last.
        var run = GameProcess.Run(new[] { "--data-dir", dir, "--frames", "600" }, 180, withoutRootFileAccess: !mounted);

        Console.WriteLine(mounted ? "on a full tmpfs" : "in a folder that may not be written");
        Assert.False(run.TimedOut, run.ToString());
        Assert.Equal(0, run.ExitCode);
        Assert.DoesNotContain("[exception]", run.Output);
        Assert.Equal(before, File.ReadAllBytes(save));
        var lines = run.Output.Split('\n');
        Assert.Single(lines, l => l.Contains("Could not save preferences", StringComparison.Ordinal));
        Assert.InRange(lines.Count(l => l.Contains("preferences", StringComparison.OrdinalIgnoreCase)), 1, 4);
        Assert.InRange(lines.Count(l => l.Contains("log file", StringComparison.Ordinal)), 0, 1);
        Assert.Empty(Directory.GetFiles(dir, "preferences.json.tmp*"));
    }
}
