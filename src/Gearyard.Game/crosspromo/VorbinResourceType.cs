namespace VorbinSystem;

/// <summary>The kinds of media a game record lists; stored and sent as their numbers.</summary>
public enum VorbinResourceType
{
    Icon = 0,
    InterstitialHouseAd = 1,
    RectangleHouseAd = 2,
    FullScreenHouseAd = 3,
    ShortVideo = 4,
    BroadcastImage = 101,
    BroadcastVideo = 102,
}
