using System.Text.Json;
using Gearyard.Engine.Storage;

namespace Gearyard.Engine.Services;

/// <summary>
/// The desktop stand-in of the analytics service: keeps what it is told in memory and appends it, one JSON
/// object a line, to a file in the data folder. Its dependency check answers after a delay of real time,
/// on the frame <see cref="Tick"/> sees it due. Events that arrive before the answer are marked, so the
/// game's hold of early events can be checked.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private readonly object gate = new();
    private readonly List<AnalyticsRecord> records = new();
    private readonly Func<double> clock;
    private readonly string? filePath;
    private TaskCompletionSource<AnalyticsDependencyStatus>? check;
    private double checkDue;
    private bool answered;
    private bool writeFailed;

    /// <summary>The answer the dependency check gives.</summary>
    public AnalyticsDependencyStatus CheckResult = AnalyticsDependencyStatus.Available;
    /// <summary>Real seconds the dependency check takes.</summary>
    public double CheckDelay = 0.5;

    /// <param name="filePath">The JSON-lines file; null keeps everything in memory.</param>
    public LocalAnalytics(string? filePath, Func<double> clock)
    {
        this.filePath = filePath;
        this.clock = clock;
    }

    public string? FilePath => filePath;
    public bool CollectionEnabled { get; private set; } = true;
    public string? UserId { get; private set; }

    public IReadOnlyList<AnalyticsRecord> Records { get { lock (gate) return records.ToArray(); } }
    public IReadOnlyList<AnalyticsRecord> Events { get { lock (gate) return records.Where(r => r.Kind == "event").ToArray(); } }
    public IReadOnlyList<string> EventNames => Events.Select(e => e.Name).ToArray();

    public Task<AnalyticsDependencyStatus> CheckAndFixDependenciesAsync()
    {
        lock (gate)
        {
            if (check is null)
            {
                check = new TaskCompletionSource<AnalyticsDependencyStatus>(TaskCreationOptions.RunContinuationsAsynchronously);
                checkDue = clock() + CheckDelay;
            }
            return check.Task;
        }
    }

    /// <summary>Answers the dependency check once it is due.</summary>
    public void Tick()
    {
        TaskCompletionSource<AnalyticsDependencyStatus>? due = null;
        lock (gate)
        {
            if (check is not null && !answered && clock() >= checkDue)
            {
                answered = true;
                due = check;
            }
        }
        due?.TrySetResult(CheckResult);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        CollectionEnabled = enabled;
        Add("collection", enabled ? "on" : "off", null, null);
    }

    public void SetUserProperty(string name, string value) => Add("userProperty", name, value, null);

    public void SetUserId(string userId)
    {
        UserId = userId;
        Add("userId", userId, null, null);
    }

    public void SetSessionTimeoutDuration(TimeSpan timeout) => Add("sessionTimeout", "seconds", null, (long)timeout.TotalSeconds);

    public void LogEvent(string name) => Add("event", name, null, null);

    public void LogEvent(string name, string parameterName, long parameterValue) => Add("event", name, parameterName, parameterValue);

    private void Add(string kind, string name, string? parameter, long? value)
    {
        AnalyticsRecord r;
        lock (gate)
        {
            r = new AnalyticsRecord(Math.Round(clock(), 3), kind, name, parameter, value, !answered);
            records.Add(r);
        }
        Append(r);
    }

    private void Append(AnalyticsRecord r)
    {
        if (filePath is null || writeFailed) return;
        try
        {
            var line = JsonSerializer.Serialize(new Dictionary<string, object?>
            {
                ["time"] = r.Time,
                ["kind"] = r.Kind,
                ["name"] = r.Name,
                ["parameter"] = r.Parameter,
                ["value"] = r.Value,
                ["beforeReady"] = r.BeforeReady,
            });
            lock (gate)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
                // A pipe with no reader would hold the game on its first event.
                if (FileChecks.KindOf(filePath, out _, out var what) is not (FileKind.Missing or FileKind.Regular))
                    throw new IOException("it is " + what + ", not a regular file");
                File.AppendAllText(filePath, line + "\n");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            writeFailed = true;
            Log.Error($"The analytics log {filePath} cannot be written ({e.Message}); events are kept in memory only.");
        }
    }
}
