/*
 * Collects the entries handed to Add until Dispose sets the stopped flag; what was gathered stays
 * readable after that. Every access to the list or the flag locks entries. Readers work on an
 * array copy, so logging can go on while they enumerate.
 */
namespace Gearyard.Engine;

/// <summary>Lines logged while it lives; dispose to stop recording.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries = new();
    private bool stopped;

    internal LogCapture() { }

    internal bool Stopped { get { lock (entries) return stopped; } }

    internal void Add(LogEntry entry)
    {
        lock (entries)
            if (!stopped) entries.Add(entry);
    }

    public IReadOnlyList<LogEntry> Entries { get { lock (entries) return entries.ToArray(); } }
    public IEnumerable<string> Messages => Entries.Select(e => e.Message);
    /// <summary>
    /// The &gt;= test takes in Exception as well as Error.
    /// </summary>
    public IEnumerable<string> Errors => Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);
    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
    public void Clear() { lock (entries) entries.Clear(); }
    public void Dispose() { lock (entries) stopped = true; }
}
