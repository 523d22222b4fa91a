using Gearyard.Engine;

namespace Gearyard.CrossPromoServer;

/// <summary>One made-up game of the sample catalogue: what its record says and the colours its pictures are drawn in.</summary>
public sealed record SampleGame(
    int Number,
    string Name,
    string Slug,
    string Tagline,
    Color Main,
    Color Accent,
    float Rating,
    string RatingCount,
    string Installs,
    string Reward,
    bool Interstitial,
    string[] Tags)
{
    public string Id => "G" + Number;

    /// <summary>The store package id; the store link and the install checks use it.</summary>
    public string PackageId => "org.gearyard.sample." + Slug;

    public string StoreUrl => "https://store.example.org/store/apps/details?id=" + PackageId;

    /// <summary>The id of the game's medium of a type: the game's number, then the type's.</summary>
    public string ResourceId(int type) => (Number * 1000 + type).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
