/*
 * Supplies VorbinItem with the manager's banner data and lays out the detail item's rectangle.
 * Load calls Display and then SetToTargetLayout, which stores the kind and the edge before
 * FreshLayout applies them. FreshLayout needs a matching preset, a canvas scaler among the parents
 * and a detail item; lacking one of these, it logs the fact and leaves the rectangle as it was.
 */
using System.Globalization;

namespace VorbinSystem;

/// <summary>
/// The house banner: a featured game with its icon, laid out at the top or bottom edge of its canvas in a size
/// taken from the preset of its kind for the screen's orientation.
/// </summary>
public class VorbinBanner : VorbinItem
{
    /// <summary>A banner size: a share of the canvas's reference width and a height in canvas units.</summary>
    public class VorbinBannerSizePreset
    {
        public VorbinBannerType type = VorbinBannerType.Banner;
        public float lengthRation = 0.6f;
        public float heightPreset = 100f;

        /// <summary>
        /// The first entry of a kind wins over later duplicates; a null list or a missing kind
        /// gives null.
        /// </summary>
        public static VorbinBannerSizePreset? GetSizePreset(List<VorbinBannerSizePreset>? list, VorbinBannerType type)
            => list is null ? null : list.FirstOrDefault(p => p.type == type);

        /// <summary>
        /// The width's fraction is dropped before scaling: with the defaults, a canvas width of
        /// 1920 gives 0.6 * 1920 = 1152 by 100.
        /// </summary>
        public Vector2 GetBannerSize(float canvasWidth) => new(lengthRation * (int)canvasWidth, heightPreset);
    }

    [NonSerialized] private CanvasScaler? _canvasScaler;
    public VorbinBannerType nowType = VorbinBannerType.SmartBanner;
    public VorbinBannerPosition nowPosition = VorbinBannerPosition.Top;
    public List<VorbinBannerSizePreset> bannerSizeLandscapePreset = new();
    public List<VorbinBannerSizePreset> bannerSizePortraitPreset = new();

    public CanvasScaler? canvasScaler
    {
        get
        {
            // Kept after the first successful lookup; while none is found, each read searches
            // again.
            if (_canvasScaler == null) _canvasScaler = GetComponentInParent<CanvasScaler>();
            return _canvasScaler;
        }
    }

    /// <summary>
    /// Chosen anew on each read; any direction other than LandscapeLeft takes the portrait list.
    /// </summary>
    public List<VorbinBannerSizePreset> bannerSizePreset
        => VorbinOrientationManager.screenDirection == ScreenOrientation.LandscapeLeft ? bannerSizeLandscapePreset : bannerSizePortraitPreset;

    /// <summary>
    /// Without a manager the banner counts as not ready, and GetVorbinInfo gives null.
    /// </summary>
    public override bool IsVorbinInfoReady()
    {
        var m = Manager;
        return m != null && m.IsVorbinBannerReady();
    }

    public override VorbinResponseGameInfoAndResource? GetVorbinInfo(VorbinResponseGameInfoAndResource? cullItem)
    {
        var m = Manager;
        return m != null ? m.GetVorbinBannerInfo(true, cullItem) : null;
    }

    /// <summary>
    /// If Display leaves the item null, no layout is done and null is returned.
    /// </summary>
    public static VorbinBanner? Load(ref VorbinBanner? item, VorbinBannerType type, VorbinBannerPosition position)
    {
        Display(ref item);
        if (item != null) item.SetToTargetLayout(type, position);
        return item;
    }

    public void SetToTargetLayout(VorbinBannerType type, VorbinBannerPosition position)
    {
        nowType = type;
        nowPosition = position;
        FreshLayout();
    }

    /// <summary>
    /// Reads the screen direction on each call, so calling it again after the screen turns applies
    /// the other preset list.
    /// </summary>
    public void FreshLayout()
    {
        var preset = VorbinBannerSizePreset.GetSizePreset(bannerSizePreset, nowType);
        VorbinDebug.Log(string.Format(CultureInfo.InvariantCulture, "Type {0}, Position {1}", nowType, nowPosition));
        if (preset is null)
        {
            VorbinDebug.Log("Not Such Type Banner:" + nowType);
            return;
        }
        // A banner outside a scaled canvas has no reference width to size itself from.
        var scaler = canvasScaler;
        if (scaler == null || detailItem == null)
        {
            VorbinDebug.LogError(name + " -> banner without " + (scaler == null ? "a canvas scaler" : "a detail item") + ": layout unchanged");
            return;
        }
        var size = preset.GetBannerSize(scaler.referenceResolution.X);
        var rect = detailItem.rectTransform;
        // The centred pivot is what makes the half-height offset below line up with the edge.
        rect.pivot = new Vector2(0.5f, 0.5f);
        VorbinDebug.Log(detailItem.name + " -> banner size :" + size.ToString());
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, size.X);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, size.Y);
        var top = nowPosition == VorbinBannerPosition.Top;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, top ? 1f : 0f);
        // At height 100 a top banner's centre sits at -50 from the parent's top edge and a bottom
        // one's at +50 from the lower edge, so the whole banner stays inside.
        rect.anchoredPosition = new Vector2(0, top ? -size.Y / 2 : size.Y / 2);
    }
}
