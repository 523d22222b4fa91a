using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>A network banner request: its edge and its kind. Copied field by field, never shared between holders.</summary>
public class BannerShowOptions
{
    public AdBannerPosition Position = AdBannerPosition.TOP;
    public VorbinBannerType Size = VorbinBannerType.SmartBanner;

    public BannerShowOptions() { }

    public BannerShowOptions(AdBannerPosition position, VorbinBannerType size)
    {
        Position = position;
        Size = size;
    }

    /// <summary>The network's size: the standard banner for Banner, the screen-wide one otherwise.</summary>
    public AdBannerSize GetBannerSize() => Size == VorbinBannerType.Banner ? AdBannerSize.Banner : AdBannerSize.Smart;
}
