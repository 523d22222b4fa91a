namespace VorbinSystem;

/// <summary>The store platform a request speaks for; sent as its number.</summary>
public enum VorbinPlatformType
{
    Unknown = -1,
    Android = 0,
    IOS = 1,
    Android_TapTap = 2,
}
