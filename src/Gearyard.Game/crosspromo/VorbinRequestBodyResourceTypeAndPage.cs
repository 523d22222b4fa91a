using System.Globalization;

namespace VorbinSystem;

/// <summary>The body of a request for one page of other games.</summary>
public class VorbinRequestBodyResourceTypeAndPage : VorbinRequestBodyResourceType
{
    public string? page;

    public VorbinRequestBodyResourceTypeAndPage() { }

    public VorbinRequestBodyResourceTypeAndPage(string? bundle, VorbinPlatformType platform, int page, VorbinResourceType[]? resourceTypes)
        : base(bundle, platform, resourceTypes)
        => this.page = page.ToString(CultureInfo.InvariantCulture);
}
