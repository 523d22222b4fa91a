namespace Gearyard.Engine.Services;

/// <summary>Tells whether another app is installed on the device, by its package id.</summary>
public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}
