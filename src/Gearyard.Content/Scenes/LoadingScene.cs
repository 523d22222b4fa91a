/*
 * Builds the loading screen and wires its moving parts, then leaves them to run. The bar's own
 * fill image is the shared value: it is handed to the Loading component together with the
 * percentage text, and FillToBar copies its fill amount to the bar in each LateUpdate. The spinner
 * is independent of that progress and only gets its dots and speed here.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content;

/// <summary>The loading scene "Loading": the game's gear, a spinner, the percentage and the fill bar.</summary>
public sealed class LoadingScene : ContentScene
{
    public const int SpinnerBlocks = 8;

    /// <summary>
    /// Passing a build entry, not a plain name, picks the base constructor that sets inBuild.
    /// SceneRegistry then demands the name in the build list and stops the start if it is absent.
    /// </summary>
    public LoadingScene() : base(SRScenes.Loading) { }

    public override void Build(Scene scene)
    {
        var root = Ui.Canvas("LoadingCanvas").transform;
        Ui.Fill("Backdrop", root).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        SplashScene.HazardBand(root);

        var mark = Ui.Icon(root, SceneArt.Gear, 140, Color.White);
        mark.rectTransform.anchoredPosition = new Vector2(0, 150);

        var panel = Ui.Panel(root, 760, 170);
        panel.anchoredPosition = new Vector2(0, -70);
        var heading = Ui.Text(panel, "Loading", UiTextStyle.Heading, TextAnchor.MiddleLeft);
        heading.rectTransform.Size(400, 40).anchoredPosition = new Vector2(-120, 42);
        var percent = Ui.Text(panel, "0%", UiTextStyle.Heading, TextAnchor.MiddleRight);
        percent.color = UiPalette.Primary;
        percent.rectTransform.Size(200, 40).anchoredPosition = new Vector2(220, 42);

        var bar = Ui.ProgressBar(panel, 0, 640, 22, UiPalette.Primary);
        ((RectTransform)bar.transform).anchoredPosition = new Vector2(0, -2);
        // Both null-forgiving marks assume the kit's bar has a fill with an Image; without one,
        // building the scene throws here or on the next line.
        var fill = bar.fill!.GetComponent<Image>()!;
        // Starts empty, to agree with the "0%" text and the bar's initial value of 0.
        fill.fillAmount = 0;
        var follow = bar.gameObject.AddComponent<FillToBar>();
        follow.source = fill;
        follow.bar = bar;

        var hint = Ui.Text(panel, "Getting the machines ready", UiTextStyle.Small, TextAnchor.MiddleLeft);
        hint.rectTransform.Size(640, 24).anchoredPosition = new Vector2(0, -46);

        var loading = new GameObject("Loading").AddComponent<Loading>();
        loading.LoadingText = percent;
        loading.LoadingImage = fill;

        // The same point as the gear's position. The dots' centres lie 100 out, beyond the
        // 140-wide gear's half width of 70.
        Spinner(root, new Vector2(0, 150));
    }

    /// <summary>Eight dots round the gear: a dim ring, and over it one lit dot that steps round on real time.</summary>
    private static void Spinner(Transform root, Vector2 centre)
    {
        var spinner = Ui.Rect("Spinner", root).Size(10, 10);
        spinner.anchoredPosition = centre;
        var circle = spinner.gameObject.AddComponent<LoadingCircle>();
        circle.turnSpeed = 10f;
        for (var i = 0; i < SpinnerBlocks; i++)
        {
            // Clockwise from the top.
            var a = MathF.PI / 2 - i * MathF.Tau / SpinnerBlocks;
            // Dot 0 has angle 90 degrees and lands at (0, 100), the top; dot 2 has angle 0 and
            // lands at (100, 0), the right.
            var at = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 100;
            Ui.Icon(spinner, UiSprites.Disc(), 14, UiPalette.SurfaceRaised).rectTransform.anchoredPosition = at;
            var lit = Ui.Icon(spinner, UiSprites.Disc(), 18, UiPalette.Primary);
            lit.rectTransform.anchoredPosition = at;
            lit.gameObject.name = "Block" + i;
            // Added in angle order, so the list itself runs clockwise from the top.
            circle.circleblocks.Add(lit.transform);
        }
    }
}
