using System.Globalization;

namespace VorbinSystem;

/// <summary>The body of the flag request: this game's identifier and its platform's number.</summary>
public class VorbinRequestBodyGameKey
{
    public string? bundle;
    public string? platform;

    public VorbinRequestBodyGameKey() { }

    public VorbinRequestBodyGameKey(string? bundle, VorbinPlatformType platform)
    {
        this.bundle = bundle;
        this.platform = ((int)platform).ToString(CultureInfo.InvariantCulture);
    }
}
