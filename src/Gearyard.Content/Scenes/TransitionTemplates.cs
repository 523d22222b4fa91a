using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>The faders' templates: "changer" (the direct fade's cover) and "FadeCanvas" (the canvas fader).</summary>
public static class TransitionTemplates
{
    public static void Register()
    {
        SceneArt.Register();
        Resources.RegisterTemplate(ChangeScene.TemplateName, BuildChanger);
        Resources.RegisterTemplate(FadeEffect.TemplateName, BuildFadeCanvas);
    }

    private static GameObject BuildChanger()
    {
        var go = new GameObject(ChangeScene.TemplateName);
        // The backdrop's colour, so a fade into the loading or splash screens runs without a seam.
        go.AddComponent<ChangeScene>().image = TextureBuilder.Solid(UiPalette.Backdrop);
        return go;
    }

    private static GameObject BuildFadeCanvas()
    {
        var canvas = Ui.Canvas(FadeEffect.TemplateName, 1000);
        var fader = Ui.Fill("Fader", canvas.transform).gameObject.AddComponent<Image>();
        fader.color = new Color(0, 0, 0, 0);
        canvas.gameObject.AddComponent<FadeEffect>().fader = fader;
        return canvas.gameObject;
    }
}
