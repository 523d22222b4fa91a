namespace VorbinSystem;

/// <summary>How the house banner is shown: its edge and its kind.</summary>
public class VorbinBannerShowOptions
{
    public VorbinBannerPosition Position = VorbinBannerPosition.Top;
    public VorbinBannerType Size = VorbinBannerType.Banner;

    public VorbinBannerShowOptions() { }

    public VorbinBannerShowOptions(VorbinBannerPosition position, VorbinBannerType size)
    {
        Position = position;
        Size = size;
    }
}
