namespace Gearyard.Engine.Services;

/// <summary>Where the stand-in network's ads sit, in overlay pixels (from the top left), for drawing and for clicks alike.</summary>
public static class AdLayout
{
    /// <summary>Ads are laid out for a 720-pixel-high window and scaled with it.</summary>
    public static float Scale(float screenHeight) => Math.Max(0.5f, screenHeight / 720f);

    public static Rect BannerRect(AdBannerSize size, AdBannerPosition position, float screenWidth, float screenHeight)
    {
        var s = Scale(screenHeight);
        var h = 50f * s;
        var w = size == AdBannerSize.Smart ? screenWidth : Math.Min(screenWidth, 320f * s);
        var x = (screenWidth - w) / 2f;
        var y = position == AdBannerPosition.BOTTOM ? screenHeight - h : 0f;
        return new Rect(x, y, w, h);
    }

    public static Rect CloseButtonRect(float screenWidth, float screenHeight)
    {
        var s = Scale(screenHeight);
        var w = 260f * s;
        var h = 56f * s;
        return new Rect(screenWidth - w - 24f * s, 24f * s, w, h);
    }

    /// <summary>The ad's picture: a tap here is a click on the ad.</summary>
    public static Rect AdBodyRect(float screenWidth, float screenHeight)
    {
        var s = Scale(screenHeight);
        var w = Math.Min(screenWidth - 80f * s, 760f * s);
        var h = Math.Min(screenHeight - 200f * s, 420f * s);
        return new Rect((screenWidth - w) / 2f, (screenHeight - h) / 2f + 20f * s, w, h);
    }
}
