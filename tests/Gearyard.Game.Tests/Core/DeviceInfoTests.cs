/*
 * Replaces the platform's device service with a fake and checks that DeviceInfo passes its answers
 * on, and that an exception from the time zone query turns into empty text and a logged error.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Core;

public class DeviceInfoTests : GameTest
{
    private sealed class Device : IDeviceInfo
    {
        /// <summary>
        /// A delegate, not a plain string, so that a test can make the property throw and can swap
        /// the answer after the device is installed.
        /// </summary>
        public Func<string> Zone = () => "";
        public string DeviceUniqueIdentifier => "device-1";
        public string LocationZoneName => Zone();
        public string SystemLanguage => "English";
    }

    [Fact]
    public void The_answers_come_from_the_platform_and_a_failing_zone_query_gives_empty_text_with_its_error_line()
    {
        var device = new Device { Zone = () => "Europe/Oslo" };
        PlatformServices.Current.Device = device;
        Assert.Equal("device-1", DeviceInfo.GetUniqueIdentifier());
        Assert.Equal("English", DeviceInfo.GetLanguage());
        Assert.Equal("Europe/Oslo", DeviceInfo.GetLocationZoneName());
        Assert.Empty(Logs.Errors);

        device.Zone = () => throw new InvalidOperationException("no zone service");
        Assert.Equal("", DeviceInfo.GetLocationZoneName());
        Assert.Contains(Logs.Errors, e => e.StartsWith("GetLocal Exption: ", StringComparison.Ordinal) && e.Contains("no zone service"));
    }
}
