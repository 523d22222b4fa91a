using Gearyard.Engine.Storage;

namespace Gearyard.Engine.Services;

/// <summary>
/// The desktop's device answers: an id made once per installation and kept in the preference store (no
/// hardware id is read), no location zone, and the user's interface language.
/// </summary>
public sealed class LocalDeviceInfo : IDeviceInfo
{
    public const string DeviceIdKey = "Gearyard.DeviceId";

    public string DeviceUniqueIdentifier
    {
        get
        {
            var id = Preferences.GetString(DeviceIdKey, "");
            if (Guid.TryParse(id, out _)) return id;
            id = Guid.NewGuid().ToString("D");
            Preferences.SetString(DeviceIdKey, id);
            return id;
        }
    }

    public string LocationZoneName => "";

    public string SystemLanguage => Application.systemLanguage;
}
