/*
 * Fits a picture's rectangle to a limit area while following the aspect of whatever texture is
 * showing. Each Update runs FreshImageSize, which refreshes the limit and source sizes, derives
 * one scale per axis, picks the final size by adjustType and writes it to the target rectangle.
 * The public size fields double as inputs and results: they keep their last values when no limit
 * rectangle or texture is there to replace them.
 */
using Gearyard.Engine.Video;

namespace VorbinSystem;

/// <summary>Sizes a video's or picture's rectangle to its source's aspect inside a limit area, by one of six rules.</summary>
public class VorbinVideoAspectAdjust : Behaviour
{
    public enum AspectAdjustType
    {
        /// <summary>
        /// Despite its name, this scales each axis separately, so the picture fills the limit area
        /// and its aspect can change.
        /// </summary>
        NoScaling = 0,
        FitVertically = 1,
        FitHorizontally = 2,
        FitInside = 3,
        FitOutside = 4,
        FitBetweenInsideAndOutSide = 5,
    }

    public AspectAdjustType adjustType = AspectAdjustType.NoScaling;
    public Vector2 limitAreaSize = new(96, 96);
    public Vector2 videoSourceSize = new(100, 100);
    public Vector3 sizeScale = new(1, 1, 0);
    public Vector2 targetSize = new(100, 100);
    public RectTransform? limitAreaRect;
    [NonSerialized] private RectTransform? _adjustTargetRect;
    public VideoPlayer? videoPlayer;
    public RawImage? videoImage;
    public Image? spriteImage;

    public Texture? sourceTexture
    {
        get
        {
            if (videoPlayer != null && videoPlayer.texture != null) return videoPlayer.texture;
            if (videoImage != null && videoImage.texture != null) return videoImage.texture;
            return spriteImage != null && spriteImage.sprite != null ? spriteImage.sprite.texture : null;
        }
    }

    public RectTransform? adjustTargetRect
    {
        get
        {
            if (videoImage != null) return CheckAndGetRectTransform(ref _adjustTargetRect, videoImage);
            if (spriteImage != null) return CheckAndGetRectTransform(ref _adjustTargetRect, spriteImage);
            return null;
        }
    }

    public static RectTransform CheckAndGetRectTransform<T>(ref RectTransform? cached, T item) where T : Component
    {
        // Compares game objects, so the cache is renewed when another image component becomes the
        // target.
        if (cached == null || cached.gameObject != item.gameObject) cached = (RectTransform)item.transform;
        return cached;
    }

    protected override void Update() => FreshImageSize();

    public void FreshImageSize()
    {
        if (limitAreaRect != null) limitAreaSize = limitAreaRect.rect.size;
        var source = sourceTexture;
        if (source != null) videoSourceSize = new Vector2(source.width, source.height);
        // A zero source side gives scale 0 instead of a division by zero.
        var sx = videoSourceSize.X == 0 ? 0 : limitAreaSize.X / videoSourceSize.X;
        var sy = videoSourceSize.Y == 0 ? 0 : limitAreaSize.Y / videoSourceSize.Y;
        sizeScale = new Vector3(sx, sy, sizeScale.Z);
        Vector2 size;
        if (adjustType == AspectAdjustType.NoScaling) size = new Vector2(videoSourceSize.X * sx, videoSourceSize.Y * sy);
        else
        {
            // With limit 96x96 and source 192x108, sx is 0.5 and sy about 0.889: FitInside gives
            // 96x54, FitOutside 171x96, and the average 134x75.
            var s = adjustType switch
            {
                AspectAdjustType.FitVertically => sy,
                AspectAdjustType.FitHorizontally => sx,
                AspectAdjustType.FitInside => Math.Min(sx, sy),
                AspectAdjustType.FitOutside => Math.Max(sx, sy),
                _ => (sx + sy) / 2f,
            };
            sizeScale = new Vector3(sx, sy, s);
            size = videoSourceSize * s;
        }
        // Rounds up to whole units; the small subtraction keeps float noise such as 54.00001 from
        // becoming 55.
        targetSize = new Vector2(MathF.Ceiling(size.X - 1e-4f), MathF.Ceiling(size.Y - 1e-4f));
        var rect = adjustTargetRect;
        if (rect == null) return;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, targetSize.X);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, targetSize.Y);
    }

    /// <summary>The own rectangle is the limit; the first child's raw image or image is sized.</summary>
    public void Reset()
    {
        limitAreaRect = (RectTransform)transform;
        // Without children the image fields keep their values; otherwise both are overwritten,
        // with null where the component is absent.
        if (transform.childCount == 0) return;
        var child = transform.GetChild(0);
        videoImage = child.GetComponent<RawImage>();
        spriteImage = child.GetComponent<Image>();
    }
}
