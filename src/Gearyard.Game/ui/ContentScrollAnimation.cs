namespace Gearyard.Game;

/// <summary>
/// A marquee: moves <see cref="content"/> through the window <see cref="showArea"/> along one axis at
/// <see cref="moveSpeed"/> and wraps it round, so it enters fully at one side and leaves fully at the other.
/// Set up again whenever either size changes.
/// </summary>
public class ContentScrollAnimation : Behaviour
{
    public RectTransform? showArea;
    public RectTransform? content;
    public RectTransform? preCheckContent;
    public Text? preCheckContentText;
    public BarDirection direction = BarDirection.LeftToRight;
    public float addtionOffset;
    public bool ignoreTimeScale = true;
    /// <summary>Canvas units a second.</summary>
    public float moveSpeed = 300f;
    public Vector2 nowContentPosition;
    public bool readyToMove;
    public bool isHorizontal;
    public int moveDirectonSign;
    public Vector2 showAreaSize;
    public Vector2 contentSize;
    public Vector2 moveRange;

    public static readonly Vector2 centerPivot = new(0.5f, 0.5f);
    public const float maxDefaultFontSizeRatio = 0.89f;
    private const float SizeTolerance = 1e-5f;

    protected override void Start() => SetUp();

    protected override void Update()
    {
        if (showArea == null || content == null) return;
        if (Changed(showArea.rect.size, showAreaSize) || Changed(content.rect.size, contentSize)) SetUp();
        if (!readyToMove) return;
        var axis = isHorizontal ? 0 : 1;
        var dt = ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;
        var position = content.anchoredPosition;
        var along = Wrap(Axis(position, axis) + moveSpeed * moveDirectonSign * dt, moveRange.X, moveRange.Y);
        position = axis == 0 ? position with { X = along } : position with { Y = along };
        content.anchoredPosition = position;
        nowContentPosition = position;
    }

    public void SetUp()
    {
        if (showArea == null || content == null) return;
        isHorizontal = direction is BarDirection.LeftToRight or BarDirection.RightToLeft;
        moveDirectonSign = direction is BarDirection.LeftToRight or BarDirection.BottomToTop ? 1 : -1;
        showAreaSize = showArea.rect.size;
        contentSize = content.rect.size;
        CheckFont();
        content.pivot = centerPivot;
        content.SetSizeWithCurrentAnchors(RectAxis.Horizontal, contentSize.X);
        content.SetSizeWithCurrentAnchors(RectAxis.Vertical, contentSize.Y);
        var axis = isHorizontal ? 0 : 1;
        var extent = (Axis(showAreaSize, axis) + Axis(contentSize, axis)) / 2f + addtionOffset;
        moveRange = new Vector2(-extent, extent);
        // With no room to move (sizes still zero before layout, or a large negative offset) it waits for a size change.
        readyToMove = extent > 0f;
    }

    /// <summary>A horizontal marquee's text that does not fit itself is kept inside the content's height.</summary>
    private void CheckFont()
    {
        if (content != preCheckContent)
        {
            preCheckContent = content;
            preCheckContentText = content == null ? null : content.GetComponent<Text>();
        }
        var text = preCheckContentText;
        // A content not laid out yet has no height; capping then would leave the text at size 0 for good.
        if (text == null || text.resizeTextForBestFit || !isHorizontal || contentSize.Y <= 0f) return;
        var cap = (int)(contentSize.Y * maxDefaultFontSizeRatio);
        if (text.fontSize > cap) text.fontSize = cap;
    }

    /// <summary>Brings a position back inside the range by whole spans.</summary>
    public static float Wrap(float position, float lower, float upper)
    {
        var span = upper - lower;
        if (span <= 0f) return position;
        if (position > upper) position -= MathF.Ceiling((position - upper) / span) * span;
        else if (position < lower) position += MathF.Ceiling((lower - position) / span) * span;
        return position;
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static bool Changed(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) >= SizeTolerance || MathF.Abs(a.Y - b.Y) >= SizeTolerance;
}
