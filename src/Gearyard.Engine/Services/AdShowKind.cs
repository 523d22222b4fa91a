namespace Gearyard.Engine.Services;

/// <summary>What full-window ad is on screen.</summary>
public enum AdShowKind
{
    None,
    Interstitial,
    RewardedVideo,
}
