/*
 * Turns the command line into typed settings and a list of problems, in two stages. Parse needs
 * only the arguments: it reads them left to right, keeps going after a bad one and collects every
 * complaint in Errors. CheckAgainst runs later, once scenes and levels are known, and returns its
 * own list. The caller must look at both lists before using the values, because a refused option
 * can still leave a value in its field.
 */
using System.Globalization;

namespace Gearyard;

/// <summary>The command-line options of the executable.</summary>
internal sealed class LaunchOptions
{
    public string? DataDir;
    public string? Scene;
    public int? Level;
    /// <summary>
    /// Stays -1 when no limit is asked for; Program counts frames against it only when it is above
    /// 0.
    /// </summary>
    public int Frames = -1;
    public string? Screenshot;
    public bool Headless;
    public string? Ads;
    public string? CrossPromo;
    public string? CrossPromoKeys;
    public bool ShowHelp;
    public bool ListScenes;
    public readonly List<string> Errors = new();

    public const string Usage = """
        Usage: Gearyard [options]
          --data-dir DIR     keep preferences, logs and caches in DIR
          --scene NAME       start in the scene NAME instead of the splash
          --level N          play career level N in the level scene (with --scene ingame, or alone)
          --frames N         quit after N frames
          --screenshot FILE  save the last frame as a PNG
          --headless         run the loop without a window
          --ads TEXT         how the local ad network behaves, e.g. "fail" or "rewarded=fail:2"
          --list-scenes      print the name of every scene, the build scenes first, and quit
          --crosspromo WHERE the cross-promo server: local (a server in this process, the default),
                             off, or an address such as http://127.0.0.1:8090
          --crosspromo-keys FILE  the key file of that server (default: crosspromo-keys.json in the data folder)
          --help             show this text
        """;

    public static LaunchOptions Parse(string[] args)
    {
        var o = new LaunchOptions();
        for (var i = 0; i < args.Length; i++)
        {
            var a = args[i];
            // Takes the argument after the current option and moves i onto it, so the loop does
            // not read the value as an option. Whatever follows is taken: "--scene --headless"
            // gives a scene named "--headless". At the end of the array it records an error and
            // returns null.
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                o.Errors.Add($"{a} needs a value");
                return null;
            }
            switch (a)
            {
                case "--data-dir":
                    o.DataDir = Next();
                    // An empty folder name would quietly mean the player's own save folder.
                    if (o.DataDir is not null && string.IsNullOrWhiteSpace(o.DataDir)) o.Errors.Add("--data-dir needs a folder name; it was empty");
                    break;
                case "--scene": o.Scene = Next(); break;
                case "--level":
                    var l = Next();
                    if (l is not null)
                    {
                        // "0", "-3" and "2.5" are all refused and leave Level as it was.
                        if (int.TryParse(l, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) && level >= 1) o.Level = level;
                        else o.Errors.Add("--level needs a whole number above 0");
                    }
                    break;
                case "--frames":
                    var f = Next();
                    // A missing value was already reported by Next, so null adds no second error.
                    // TryParse writes straight into Frames: "abc" leaves 0 there and "-5" leaves
                    // -5, each with an error beside it.
                    if (f is not null && (!int.TryParse(f, NumberStyles.Integer, CultureInfo.InvariantCulture, out o.Frames) || o.Frames < 1))
                        o.Errors.Add("--frames needs a whole number above 0");
                    break;
                case "--screenshot": o.Screenshot = Next(); break;
                case "--headless": o.Headless = true; break;
                case "--ads": o.Ads = Next(); break;
                case "--list-scenes": o.ListScenes = true; break;
                case "--crosspromo":
                    o.CrossPromo = Next();
                    // Check returns null for a good value, so the pattern matches only when there
                    // is an error text to add.
                    if (o.CrossPromo is not null && CrossPromoLaunch.Check(o.CrossPromo) is { } problem) o.Errors.Add(problem);
                    break;
                case "--crosspromo-keys": o.CrossPromoKeys = Next(); break;
                case "--help": case "-h": o.ShowHelp = true; break;
                default: o.Errors.Add("unknown option " + a); break;
            }
        }
        return o;
    }

    /// <summary>
    /// What only the running game can check: the scene names registered at start-up (exactly, for they are
    /// case-sensitive) and the career's levels, 1 to <paramref name="careerLevels"/> (0 when the data is missing).
    /// </summary>
    public List<string> CheckAgainst(IReadOnlyCollection<string> scenes, int careerLevels)
    {
        var problems = new List<string>();
        // With 30 career levels, 30 passes and 31 is reported; a count of 0 skips the test, as
        // there is nothing to compare with.
        if (Level is { } level && careerLevels > 0 && level > careerLevels)
            problems.Add(FormattableString.Invariant($"--level {level} is beyond the career: its levels are 1 to {careerLevels}"));
        if (Scene is { } wanted && !scenes.Contains(wanted, StringComparer.Ordinal))
        {
            // Ignoring case serves only the hint: a scene that differs in case alone is still a
            // problem, but the message names the right spelling instead of listing every scene.
            var spelled = scenes.FirstOrDefault(s => string.Equals(s, wanted, StringComparison.OrdinalIgnoreCase));
            problems.Add(spelled is not null
                ? $"There is no scene '{wanted}'; did you mean '{spelled}'? Scene names are case-sensitive."
                : $"There is no scene '{wanted}'. The scenes are: {string.Join(", ", scenes)}");
        }
        return problems;
    }
}
