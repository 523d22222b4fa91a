namespace Gearyard.Game;

/// <summary>A colour inspector: follows the colour of a text, and lists the reddest, bluest and greenest pixels of a texture.</summary>
public class ColorShow : Behaviour
{
    public Text? targetText;
    public Color32 targetColor;
    public ColorValue currentMax = new();
    /// <summary>The texture to look through; the pixels of ours are always readable.</summary>
    public Texture2D? targetTexture;
    [NonSerialized] public Texture2D? preTexture;
    public int listCount = 3;
    public List<ColorValue> maxR = new();
    public List<ColorValue> maxB = new();
    public List<ColorValue> maxG = new();

    protected override void Update()
    {
        if (!ReferenceEquals(targetTexture, preTexture)) UpdateValue();
        if (targetText != null) targetColor = targetText.color;
        currentMax.SetColor(targetColor);
    }

    public void UpdateValue()
    {
        if (targetTexture == null) return;
        preTexture = targetTexture;
        var pixels = targetTexture.GetPixels32();
        Fill(maxR, pixels, p => p.r);
        Fill(maxB, pixels, p => p.b);
        Fill(maxG, pixels, p => p.g);
    }

    // A texture smaller than the list fills the list with as many pixels as it has.
    private void Fill(List<ColorValue> list, Color32[] pixels, Func<Color32, byte> channel)
    {
        Array.Sort(pixels, (a, b) => channel(b).CompareTo(channel(a)));
        list.Clear();
        for (var i = 0; i < listCount && i < pixels.Length; i++)
        {
            var value = new ColorValue();
            value.SetColor(pixels[i]);
            list.Add(value);
        }
    }
}
