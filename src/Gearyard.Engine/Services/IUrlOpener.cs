namespace Gearyard.Engine.Services;

/// <summary>Opens a link with the system's handler.</summary>
public interface IUrlOpener
{
    /// <summary>True when the link was handed to the system.</summary>
    bool Open(string url);
}
