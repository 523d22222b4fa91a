using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Services;

/// <summary>
/// Draws the stand-in network's banner and full-window ads with the immediate-mode overlay. Kept across
/// scene loads and made again after each load, so it draws after (over) the scene's own overlay drawing.
/// Clicks are read by <see cref="PlatformServices"/>; while a full-window ad shows, the game under it must
/// not take clicks: the UI event system asks <see cref="IsBlockingInput"/> and <see cref="BlocksPoint"/>.
/// </summary>
public sealed class AdOverlay : Behaviour
{
    private static readonly Color Shade = new(0.02f, 0.03f, 0.05f, 0.92f);
    private static readonly Color Panel = new(0.16f, 0.2f, 0.3f, 1f);
    private static readonly Color Accent = new(0.95f, 0.75f, 0.2f, 1f);
    private static readonly Color ButtonColor = new(0.85f, 0.85f, 0.88f, 1f);
    private static readonly Color Dark = new(0.08f, 0.08f, 0.1f, 1f);
    private static readonly Color BannerColor = new(0.22f, 0.32f, 0.5f, 0.97f);

    /// <summary>True while a full-window ad shows, and until the mouse button that closed it is released.</summary>
    public static bool IsBlockingInput => Services() is { } p && p.BlocksInput;

    /// <summary>True when a press at this screen point (pixels from the bottom left) belongs to an ad.</summary>
    public static bool BlocksPoint(System.Numerics.Vector2 screenPoint) => Services() is { } p && p.BlocksPoint(screenPoint);

    private static PlatformServices? Services() => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindSystem<PlatformServices>() : null;

    protected internal override void OnGUI()
    {
        if (Services() is not { } p || p.LocalAds is not { } ads) return;
        float w = Screen.width, h = Screen.height;
        var s = AdLayout.Scale(h);
        if (ads.BannerVisible)
        {
            var r = AdLayout.BannerRect(ads.BannerSize, ads.BannerPosition, w, h);
            Overlay.DrawRect(r, BannerColor);
            Overlay.DrawText(r, "Banner ad", 22f * s, Color.White);
        }
        if (ads.Showing == AdShowKind.None) return;

        Overlay.DrawRect(new Rect(0, 0, w, h), Shade);
        var body = AdLayout.AdBodyRect(w, h);
        Overlay.DrawRect(body, Panel);
        var rewarded = ads.Showing == AdShowKind.RewardedVideo;
        Overlay.DrawText(new Rect(body.x, body.y + body.height * 0.25f, body.width, 60f * s),
            rewarded ? "Rewarded video" : "Advertisement", 44f * s, Accent);
        var left = (int)Math.Ceiling(ads.SecondsLeft);
        var line = rewarded ? $"Reward in {left} s" : $"Closes in {left} s";
        Overlay.DrawText(new Rect(body.x, body.y + body.height * 0.55f, body.width, 40f * s), line, 28f * s, Color.White);

        var close = AdLayout.CloseButtonRect(w, h);
        Overlay.DrawRect(close, ButtonColor);
        Overlay.DrawText(close, rewarded ? "Close (no reward)" : "Close", 22f * s, Dark);
    }
}
