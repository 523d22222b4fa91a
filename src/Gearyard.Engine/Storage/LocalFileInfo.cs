namespace Gearyard.Engine.Storage;

/// <summary>One file found directly in a folder.</summary>
public readonly record struct LocalFileInfo(string Name, string FullPath, long Length, DateTime LastWriteTimeUtc, DateTime LastAccessTimeUtc);
