namespace Gearyard.Engine.Storage;

/// <summary>What a path names, as far as reading it as a plain file goes.</summary>
internal enum FileKind
{
    /// <summary>Nothing is there.</summary>
    Missing,
    /// <summary>A regular file (or a link to one).</summary>
    Regular,
    Directory,
    /// <summary>A named pipe, a device or a socket: opening or reading it can block or never end.</summary>
    Special,
    /// <summary>The path could not be looked at (a folder on the way denies it, for one).</summary>
    Unknown,
}
