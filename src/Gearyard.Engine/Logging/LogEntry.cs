namespace Gearyard.Engine;

/// <summary>One logged line as listeners and tests see it.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context);
