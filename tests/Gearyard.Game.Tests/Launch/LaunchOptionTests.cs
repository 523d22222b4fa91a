namespace Gearyard.Game.Tests.Launch;

/// <summary>
/// The executable's options, run for real: a bad one exits 2 with the usage and what would be valid, before
/// any play; a good one plays. Bad ad settings only warn, as every bad ad setting does.
/// </summary>
public class LaunchOptionTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "gy-options-" + Guid.NewGuid().ToString("N"));

    public LaunchOptionTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    public static TheoryData<string, int, string> Options() => new()
    {
        { "--level 41", 2, "--level 41 is beyond the career: its levels are 1 to 40" },
        { "--level 9999", 2, "its levels are 1 to 40" },
        { "--level 0", 2, "--level needs a whole number above 0" },
        { "--level seven", 2, "--level needs a whole number above 0" },
        { "--scene NoSuchScene", 2, "There is no scene 'NoSuchScene'. The scenes are: Spalsh_KMW, Cover, ingame, Garage, Loading, CraneCity" },
        { "--scene garage", 2, "There is no scene 'garage'; did you mean 'Garage'?" },
        { "--scene cranelooks", 2, "did you mean 'CraneLooks'?" },
        { "--scene", 2, "--scene needs a value" },
        { "--frames 0", 2, "--frames needs a whole number above 0" },
        { "--bogus", 2, "unknown option --bogus" },
        { "--data-dir=", 2, "--data-dir needs a folder name; it was empty" },
        { "--level 40 --frames 5", 0, "Gearyard stopping after 5 frames" },
        { "--scene CraneLooks --frames 5", 0, "Gearyard stopping after 5 frames" },
        { "--ads= --frames 5", 0, "[warning] Ad settings: the command line gives an empty setting; it is skipped." },
        { "ads.cfg-folder --frames 5", 0, "is a folder, not a settings file; it is skipped." },
    };

    [Theory]
    [MemberData(nameof(Options))]
    public void A_bad_option_exits_2_with_the_usage_and_what_is_valid(string options, int exitCode, string said)
    {
        // A short run at most, should an option that ought to be refused start the game.
        var args = new List<string> { "--frames", "30" };
        var dataDir = true;
        foreach (var a in options.Split(' '))
        {
            // "--data-dir=" and "--ads=" stand for the option followed by an empty value.
            if (a.EndsWith('=')) { args.Add(a.TrimEnd('=')); args.Add(""); dataDir &= a != "--data-dir="; }
            else if (a == "ads.cfg-folder") Directory.CreateDirectory(Path.Combine(dir, "ads.cfg"));
            else args.Add(a);
        }
        if (dataDir) args.InsertRange(0, new[] { "--data-dir", dir });

        var run = GameProcess.Run(args);

        Assert.False(run.TimedOut, run.ToString());
        Assert.True(exitCode == run.ExitCode, run.ToString());
        Assert.Contains(said, run.Output);
        if (exitCode == 2)
        {
            Assert.Contains("Usage: Gearyard [options]", run.Output);
            Assert.DoesNotContain("Gearyard stopping", run.Output);
        }
        Assert.DoesNotContain("[exception]", run.Output);
    }
}
