namespace Gearyard.Engine;

/// <summary>Lines logged while it lives; dispose to stop recording.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogEntry> entries;
    private readonly Action stop;

    internal LogCapture(List<LogEntry> entries, Action stop) { this.entries = entries; this.stop = stop; }

    public IReadOnlyList<LogEntry> Entries { get { lock (entries) return entries.ToArray(); } }
    public IEnumerable<string> Messages => Entries.Select(e => e.Message);
    public IEnumerable<string> Errors => Entries.Where(e => e.Level >= LogLevel.Error).Select(e => e.Message);
    public bool Contains(string text) => Entries.Any(e => e.Message.Contains(text, StringComparison.Ordinal));
    public void Clear() { lock (entries) entries.Clear(); }
    public void Dispose() => stop();
}
