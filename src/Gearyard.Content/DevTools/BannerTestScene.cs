/*
 * Lays out three dropdowns and two buttons for the banner component SDKBannarTest. That component
 * and the SDKBannerAdComponent it uses as its loader both sit on the canvas object, and Build
 * links them before it hands over the dropdowns. The buttons are wired to calls here, while the
 * dropdowns are passed on without entries or listeners being added.
 */
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>"SDKBannarTest": the banner's size, edge and house-banner option chosen from dropdowns, and the banner closed and shown.</summary>
internal sealed class BannerTestScene : ContentScene
{
    public const string Name = "SDKBannarTest";

    public BannerTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Banner test");
        var loader = root.gameObject.AddComponent<SDKBannerAdComponent>();
        var screen = root.gameObject.AddComponent<SDKBannarTest>();
        screen.cashBannerLoader = loader;
        TestScreen.Label(root, "Size", 40, 130, 300);
        // The field holds an array of dropdowns; this screen gives it a single one, as it does for
        // the edge and the house banner.
        screen.bannerSizeTypeItemList = new DropDownItem?[] { TestScreen.Dropdown(root, 40, 164, 300) };
        TestScreen.Label(root, "Edge", 380, 130, 300);
        screen.positionTypeItemList = new DropDownItem?[] { TestScreen.Dropdown(root, 380, 164, 300) };
        TestScreen.Label(root, "House banner", 720, 130, 300);
        screen.bannerVorbinOptionTypeItemList = new DropDownItem?[] { TestScreen.Dropdown(root, 720, 164, 300) };
        TestScreen.Button(root, "Close banner", 40, 260, screen, s => s.CloseBannerAd());
        TestScreen.Button(root, "Show banner", 280, 260, screen, s => s.ShowBannerAd());
    }
}
