namespace Gearyard.Game;

/// <summary>
/// Cycles tips: the text of its own object through <see cref="strs"/> and <see cref="tipsImage"/> through
/// <see cref="tipsSprite"/>, together, fading each tip in, every <see cref="changetime"/> seconds.
/// </summary>
public class ChangeTips : Behaviour
{
    public string[] strs = Array.Empty<string>();
    public int nowIndex;
    public float changetime = 2f;
    public Image? tipsImage;
    public Sprite[] tipsSprite = Array.Empty<Sprite>();

    /// <summary>The tips run over the images when there are any, else over the strings.</summary>
    private int Count => tipsSprite.Length > 0 ? tipsSprite.Length : strs.Length;

    protected override void Start()
    {
        nowIndex = Rng.Range(0, Math.Max(1, Count));
        Change();
    }

    public void Change()
    {
        var count = Count;
        if (count > 0)
        {
            nowIndex = (nowIndex + 1) % count;
            if (nowIndex < 0) nowIndex = 0;
            // Lists of different lengths: each shows its entry only where it has one.
            var text = GetComponent<Text>();
            if (text != null && nowIndex < strs.Length)
            {
                text.text = strs[nowIndex] ?? "";
                ChangeText.FadeIn(text);
            }
            if (tipsImage != null && nowIndex < tipsSprite.Length)
            {
                tipsImage.sprite = tipsSprite[nowIndex];
                ChangeText.FadeIn(tipsImage);
            }
        }
        Invoke(nameof(Change), changetime);
    }
}
