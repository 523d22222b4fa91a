using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>
/// The splash scene "Spalsh_KMW": the team's mark, then the game's own, on the dark backdrop with a hazard
/// stripe, while the title loads behind them. The city world is added here, behind the logos, so the title
/// appears with its city.
/// </summary>
public sealed class SplashScene : ContentScene
{
    public SplashScene() : base(SRScenes.Spalsh_KMW) { }

    /// <summary>The colour behind the logos, which the window shows from its first moment.</summary>
    public static Color Backdrop => UiPalette.Backdrop;

    public override void Build(Scene scene)
    {
        var canvas = Ui.Canvas("SplashCanvas");
        var root = canvas.transform;
        Ui.Fill("Backdrop", root).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        HazardBand(root);

        var logos = Ui.Fill("Logos", root);
        var template = Ui.Rect("SplashImage", logos).Size(240, 240);
        template.anchoredPosition = new Vector2(0, 70);
        var image = template.gameObject.AddComponent<Image>();
        image.raycastTarget = false;
        image.preserveAspect = true;
        var lettering = template.gameObject.AddComponent<SplashLettering>();
        lettering.logo = image;
        lettering.title = Words(template, -180, 64, UiPalette.TextStrong);
        lettering.line = Words(template, -238, 26, UiPalette.Primary);
        Add(lettering, SceneArt.Nut, "Gearyard team", "presents");
        Add(lettering, SceneArt.Gear, "GEARYARD", "drive  ·  lift  ·  deliver");
        template.gameObject.SetActive(false);

        new GameObject(nameof(CityScene)).AddComponent<CityScene>();

        var splash = new GameObject("SplashScreen").AddComponent<SplashScreen>();
        splash.splashImage = image;
        splash.splashAnims = new[]
        {
            new SplashImage { splashSprite = SceneArt.Nut, useScale = true },
            new SplashImage { splashSprite = SceneArt.Gear, showDuration = 0.6f, keepDuration = 0.9f, useScale = true },
        };
    }

    /// <summary>The yellow and dark stripe along the bottom edge that the start-up screens share.</summary>
    public static void HazardBand(Transform root)
    {
        var band = Ui.Rect("HazardBand", root);
        band.anchorMin = Vector2.Zero;
        band.anchorMax = new Vector2(1, 0);
        band.pivot = new Vector2(0.5f, 0);
        band.sizeDelta = new Vector2(0, 18);
        band.anchoredPosition = Vector2.Zero;
        var stripes = band.gameObject.AddComponent<Image>();
        stripes.sprite = SceneArt.Hazard;
        stripes.raycastTarget = false;
    }

    private static Text Words(RectTransform logo, float y, int size, Color color)
    {
        var text = Ui.Text(logo, "", UiTextStyle.Title);
        text.rectTransform.Size(900, size + 16).anchoredPosition = new Vector2(0, y);
        text.fontSize = size;
        text.color = new Color(color.r, color.g, color.b, 0);
        return text;
    }

    private static void Add(SplashLettering lettering, Sprite picture, string title, string line)
    {
        lettering.pictures.Add(picture);
        lettering.titles.Add(title);
        lettering.lines.Add(line);
    }
}
