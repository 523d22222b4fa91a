using System.Globalization;
using Gearyard.Engine.Services;

namespace Gearyard.Game;

/// <summary>What the services may know of the device: its id, its language and its location zone.</summary>
public static class DeviceInfo
{
    public static string GetUniqueIdentifier() => PlatformServices.Current.Device.DeviceUniqueIdentifier;

    /// <summary>The English name of the system language, for example "English".</summary>
    public static string GetLanguage() => PlatformServices.Current.Device.SystemLanguage;

    /// <summary>The device's location zone, or "" when the platform has none; never fails toward the caller.</summary>
    public static string GetLocationZoneName()
    {
        try
        {
            var zone = PlatformServices.Current.Device.LocationZoneName;
            if (zone is not null) return zone;
            Log.Error(string.Format(CultureInfo.InvariantCulture, "GetCountryZone. UnSupport platform:({0}), return empty", Application.platform));
            return "";
        }
        catch (Exception e)
        {
            Log.Error("GetLocal Exption: " + e);
            return "";
        }
    }
}
