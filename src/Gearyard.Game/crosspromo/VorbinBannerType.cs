namespace VorbinSystem;

/// <summary>Banner kinds, shared by the network banner and the house banner.</summary>
public enum VorbinBannerType
{
    SmartBanner = 0,
    Banner = 1,
}
