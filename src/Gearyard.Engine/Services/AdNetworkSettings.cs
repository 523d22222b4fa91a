using System.Globalization;
using System.Text;
using Gearyard.Engine.Storage;

namespace Gearyard.Engine.Services;

/// <summary>
/// How the stand-in ad network and analytics service behave, so people and tests can reach every path.
/// Read from the file "ads.cfg" in the data folder, then the environment variable GEARYARD_ADS, then
/// <see cref="CommandLine"/> (later ones win). Each is a list of items separated by commas, blanks or lines:
/// <code>
///   fail                      every load fails (also: success, fail:K = fail K times, then succeed)
///   interstitial=fail:2       one kind: interstitial, banner, rewarded, show (showing an ad), or all
///   delay=0.5                 seconds a load takes
///   length=5                  seconds an interstitial or rewarded video runs
///   gap=60                    least seconds from one interstitial shown to the next (0: every ask is filled)
///   analytics=fail            the analytics service reports its dependencies unavailable
/// </code>
/// Lines starting with # are comments. The default is success everywhere.
/// </summary>
public sealed class AdNetworkSettings
{
    public const string FileName = "ads.cfg";
    public const string EnvironmentVariable = "GEARYARD_ADS";
    /// <summary>A settings file is a few lines; anything this large is not one.</summary>
    public const long MaxFileBytes = 1024 * 1024;

    // Like the runtime, it follows the flow of work that set it: the executable sets it before it starts its
    // runtime, and a test's setting stays its own while other tests run beside it.
    private static readonly AsyncLocal<string?> commandLine = new();

    /// <summary>Set by the executable's command-line option before the first ad is asked for.</summary>
    public static string? CommandLine { get => commandLine.Value; set => commandLine.Value = value; }

    public AdLoadRule Interstitial = AdLoadRule.Succeed;
    public AdLoadRule Banner = AdLoadRule.Succeed;
    public AdLoadRule Rewarded = AdLoadRule.Succeed;
    /// <summary>Whether showing a ready interstitial or rewarded video succeeds.</summary>
    public AdLoadRule Show = AdLoadRule.Succeed;
    /// <summary>Real seconds from a load request to its answer.</summary>
    public double LoadDelay = 1.0;
    /// <summary>Real seconds a full-window ad runs before it pays (rewarded) and closes.</summary>
    public double AdLength = 5.0;
    /// <summary>
    /// Real seconds from the start of one interstitial before the next can be shown: like a real network's
    /// frequency cap, a load asked for sooner is answered only once the gap is over.
    /// </summary>
    public double InterstitialGap = 60.0;
    public bool AnalyticsAvailable = true;
    /// <summary>Real seconds the analytics dependency check takes.</summary>
    public double AnalyticsCheckDelay = 0.5;

    /// <summary>
    /// Misbehaves on purpose: delivers events inside the call that caused them, as some networks do.
    /// For tests of the game's guards only; never set from the settings text.
    /// </summary>
    public bool DeliverInsideCalls;

    /// <summary>The settings of the data folder's file, the environment and the command line.</summary>
    public static AdNetworkSettings Load(string dataDirectory)
    {
        var s = new AdNetworkSettings();
        var file = Path.Combine(dataDirectory, FileName);
        var kind = FileChecks.KindOf(file, out _, out var what);
        try
        {
            if (kind is FileKind.Directory or FileKind.Special)
                Log.Warning($"Ad settings: {file} is {what}, not a settings file; it is skipped.");
            else if (kind != FileKind.Missing)
            {
                var bytes = FileChecks.ReadAtMost(file, MaxFileBytes);
                if (bytes is null) Log.Warning($"Ad settings: {file} is larger than a settings file can be ({MaxFileBytes} bytes); it is skipped.");
                else s.Apply(Encoding.UTF8.GetString(bytes), file);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The ad settings file {file} cannot be read ({e.Message}); using the defaults.");
        }
        var env = Environment.GetEnvironmentVariable(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(env)) s.Apply(env, EnvironmentVariable);
        if (CommandLine is not null && string.IsNullOrWhiteSpace(CommandLine))
            Log.Warning("Ad settings: the command line gives an empty setting; it is skipped.");
        else if (CommandLine is not null) s.Apply(CommandLine, "the command line");
        return s;
    }

    public static AdNetworkSettings Parse(string text)
    {
        var s = new AdNetworkSettings();
        s.Apply(text, "the settings text");
        return s;
    }

    /// <summary>Applies a settings text; unknown items are logged and skipped.</summary>
    public void Apply(string text, string source)
    {
        foreach (var rawLine in text.Split('\n'))
        {
            var line = rawLine.Trim();
            if (line.StartsWith('#')) continue;
            foreach (var item in line.Split(new[] { ',', ';', ' ', '\t', '\r' }, StringSplitOptions.RemoveEmptyEntries))
                if (!ApplyItem(item))
                    Log.Warning($"Ad settings: '{item}' in {source} is not understood; it is skipped.");
        }
    }

    private bool ApplyItem(string item)
    {
        var eq = item.IndexOf('=');
        var key = eq < 0 ? "all" : item[..eq].Trim().ToLowerInvariant();
        var value = eq < 0 ? item : item[(eq + 1)..];
        switch (key)
        {
            case "delay": return TrySeconds(value, v => LoadDelay = v);
            case "length": return TrySeconds(value, v => AdLength = v);
            case "gap": return TrySeconds(value, v => InterstitialGap = v);
            case "analytics":
                var a = AdLoadRule.Parse(value);
                if (a is null) return false;
                AnalyticsAvailable = a.FailuresLeft == 0;
                return true;
        }
        var rule = AdLoadRule.Parse(value);
        if (rule is null) return false;
        switch (key)
        {
            case "interstitial": Interstitial = rule; return true;
            case "banner": Banner = rule; return true;
            case "rewarded": Rewarded = rule; return true;
            case "show": Show = rule; return true;
            case "all":
                Interstitial = Copy(rule);
                Banner = Copy(rule);
                Rewarded = Copy(rule);
                return true;
            default: return false;
        }
    }

    private static AdLoadRule Copy(AdLoadRule r) => new(r.FailuresLeft);

    private static bool TrySeconds(string text, Action<double> set)
    {
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v < 0 || double.IsNaN(v) || double.IsInfinity(v))
            return false;
        set(v);
        return true;
    }

    public override string ToString() => FormattableString.Invariant(
        $"interstitial={Interstitial} banner={Banner} rewarded={Rewarded} show={Show} delay={LoadDelay} length={AdLength} gap={InterstitialGap} analytics={(AnalyticsAvailable ? "success" : "fail")}");
}
