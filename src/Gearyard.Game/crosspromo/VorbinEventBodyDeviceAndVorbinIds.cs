namespace VorbinSystem;

/// <summary>The body of a batch of show or click statistics.</summary>
public class VorbinEventBodyDeviceAndVorbinIds
{
    public string? device_id;
    public List<VorbinEventBodyVorbinIDs> info = new();

    public VorbinEventBodyDeviceAndVorbinIds() { }

    public VorbinEventBodyDeviceAndVorbinIds(string? deviceId, VorbinEventBodyVorbinIDs[]? ids)
    {
        device_id = deviceId;
        if (ids is not null) info = new List<VorbinEventBodyVorbinIDs>(ids);
    }
}
