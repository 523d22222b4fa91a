namespace VorbinSystem;

/// <summary>The body of the app-start statistic: the game key and the device id.</summary>
public class VorbinEventBodyClientDevice : VorbinRequestBodyGameKey
{
    public string? device_id;

    public VorbinEventBodyClientDevice() { }

    public VorbinEventBodyClientDevice(string? bundle, VorbinPlatformType platform, string? deviceId) : base(bundle, platform)
        => device_id = deviceId;
}
