using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>"AdsShow", reached with --scene AdsShow: buttons that ask the ad network for each kind of ad, and a banner.</summary>
public sealed class AdsShowScene : ContentScene
{
    public const string Name = "AdsShow";

    public AdsShowScene() : base(Name) { }

    public override void Build(Scene scene) => new GameObject("AdsShowPanel", typeof(AdsShowPanel), typeof(SDKBannerAdComponent));
}
