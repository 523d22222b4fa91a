/*
 * Checks the size and position a house banner gives its card from a preset and the canvas scaler's
 * reference width. A helper builds a canvas with the banner and its card, with or without a
 * scaler, and the tests then call SetToTargetLayout and read the card's rectangle. Where the
 * layout cannot be worked out, the card must stay as it was.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The house banner's size and edge from its presets.</summary>
public class BannerLayoutTests : GameTest
{
    private static VorbinBanner Banner(bool scaler, float referenceWidth)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        // Without a scaler the referenceWidth argument is not used at all.
        if (scaler) canvas.AddComponent<CanvasScaler>().referenceResolution = new Vector2(referenceWidth, 720);
        var banner = canvas.AddComponent<VorbinBanner>();
        var card = new GameObject("Card", typeof(RectTransform)).AddComponent<VorbinDetailFillItem>();
        card.transform.SetParent(canvas.transform, false);
        banner.detailItem = card;
        var preset = new VorbinBanner.VorbinBannerSizePreset { type = VorbinBannerType.Banner, lengthRation = 0.6f, heightPreset = 100 };
        // The same preset goes into both lists, so the result does not depend on the screen's
        // orientation.
        banner.bannerSizeLandscapePreset.Add(preset);
        banner.bannerSizePortraitPreset.Add(preset);
        return banner;
    }

    [Theory]
    [InlineData(VorbinBannerPosition.Top, 1f, -50f)]
    [InlineData(VorbinBannerPosition.Botton, 0f, 50f)]
    public void The_banner_takes_a_share_of_the_whole_reference_width_at_its_edge(VorbinBannerPosition position, float anchorY, float y)
    {
        var banner = Banner(true, 1280.7f);
        banner.SetToTargetLayout(VorbinBannerType.Banner, position);
        var rect = banner.detailItem!.rectTransform;
        // The fraction of the reference width must not show: 0.6 of 1280 is 768, while 0.6 of
        // 1280.7 would be 768.42.
        Assert.Equal(new Vector2(768, 100), rect.rect.size);
        Assert.Equal(new Vector2(0.5f, anchorY), rect.anchorMin);
        // The offset is half the preset height of 100, pointing inwards: -50 from the top edge,
        // +50 from the bottom.
        Assert.Equal(new Vector2(0, y), rect.anchoredPosition);
    }

    [Fact]
    public void A_kind_without_a_preset_or_a_banner_without_a_scaler_keeps_its_layout_and_says_so()
    {
        var banner = Banner(false, 0);
        var rect = banner.detailItem!.rectTransform;
        var before = (rect.rect.size, rect.anchoredPosition);
        banner.SetToTargetLayout(VorbinBannerType.Banner, VorbinBannerPosition.Botton);
        Assert.Equal(before, (rect.rect.size, rect.anchoredPosition));
        Assert.Contains(Logs.Errors, e => e.Contains("banner without a canvas scaler", StringComparison.Ordinal));
        banner.SetToTargetLayout(VorbinBannerType.SmartBanner, VorbinBannerPosition.Top);
        Assert.Equal(before, (rect.rect.size, rect.anchoredPosition));
    }
}
