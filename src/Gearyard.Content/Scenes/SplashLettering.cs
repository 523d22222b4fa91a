namespace Gearyard.Content;

/// <summary>
/// The words under a splash logo: picks the lines that belong to the logo's picture and fades them with the
/// logo's colour, so each copy of the splash's template image carries its own name and line.
/// </summary>
public sealed class SplashLettering : Behaviour
{
    public Image? logo;
    public Text? title;
    public Text? line;
    public List<Sprite> pictures = new();
    public List<string> titles = new();
    public List<string> lines = new();

    protected override void LateUpdate()
    {
        if (logo == null) return;
        var i = logo.sprite is null ? -1 : pictures.IndexOf(logo.sprite);
        Show(title, i >= 0 && i < titles.Count ? titles[i] : "");
        Show(line, i >= 0 && i < lines.Count ? lines[i] : "");
    }

    private void Show(Text? text, string words)
    {
        if (text == null) return;
        text.text = words;
        var c = text.color;
        text.color = new Color(c.r, c.g, c.b, logo!.color.a);
    }
}
