namespace Gearyard.Game;

/// <summary>Cycles the text of its own object through <see cref="strs"/>, fading each one in, every <see cref="changetime"/> seconds.</summary>
public class ChangeText : Behaviour
{
    public string[] strs = Array.Empty<string>();
    public int nowIndex;
    public float changetime = 2f;

    protected override void Start()
    {
        nowIndex = Rng.Range(0, Math.Max(1, strs.Length));
        Change();
    }

    public void Change()
    {
        // An empty list shows nothing but keeps the cycle, so strings given later still appear.
        if (strs.Length > 0)
        {
            nowIndex = (nowIndex + 1) % strs.Length;
            if (nowIndex < 0) nowIndex = 0;
            var text = GetComponent<Text>();
            if (text != null)
            {
                text.text = strs[nowIndex] ?? "";
                FadeIn(text);
            }
        }
        Invoke(nameof(Change), changetime);
    }

    /// <summary>Alpha from 0 to 1 over half a second of scaled time.</summary>
    internal static void FadeIn(Graphic g)
    {
        g.color = g.color.WithAlpha(0f);
        g.TweenFade(1f, 0.5f);
    }
}
