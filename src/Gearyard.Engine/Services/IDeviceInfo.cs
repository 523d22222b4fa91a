namespace Gearyard.Engine.Services;

/// <summary>What the game may know of the device.</summary>
public interface IDeviceInfo
{
    /// <summary>An id of this installation, the same on every run.</summary>
    string DeviceUniqueIdentifier { get; }
    /// <summary>The device's location zone name; "" where the platform has none.</summary>
    string LocationZoneName { get; }
    /// <summary>The English name of the system language, for example "English".</summary>
    string SystemLanguage { get; }
}
