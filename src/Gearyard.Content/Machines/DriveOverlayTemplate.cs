using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Machines;

/// <summary>
/// "Machines/DriveOverlay": the screen-wide effects the machines show by tween id: the speed lines
/// ("SpeedLine", streaks round the edges when driving fast) and the information strip ("UIBusInfo",
/// hidden in the first-person view) with its text, which levels and drive scenes fill.
/// </summary>
internal static class DriveOverlayTemplate
{
    public const string Path = "Machines/DriveOverlay";

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    private static GameObject Build()
    {
        var canvas = Ui.Canvas("DriveOverlay", 5);
        var lines = Ui.Fill("SpeedLines", canvas.transform);
        var group = lines.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        var rng = new System.Random(3);
        for (var i = 0; i < 36; i++)
        {
            // Streaks radiate from the centre, only near the edges, so the road stays clear.
            var a = i * MathF.Tau / 36f + (float)rng.NextDouble() * 0.12f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.62f);
            var len = 120f + (float)rng.NextDouble() * 140f;
            var streak = Ui.Rect("Streak", lines);
            streak.sizeDelta = new Vector2(len, 3f + (float)rng.NextDouble() * 3f);
            streak.anchoredPosition = dir * (560f + len * 0.5f) * new Vector2(1f, 0.95f);
            streak.localRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(dir.Y, dir.X) * Mathf.Rad2Deg);
            var img = streak.gameObject.AddComponent<Image>();
            img.color = new Color(1f, 1f, 1f, 0.22f + (float)rng.NextDouble() * 0.2f);
            img.raycastTarget = false;
        }
        var speed = UiPanels.Motion(lines.gameObject, UiMotion.Fade, VehicleMachineCtrl.SpeedLineTween);
        speed.showTime = 0.4f;
        speed.hideTime = 0.6f;
        speed.ignoreTimeScale = false;

        var info = Ui.Rect("BusInfo", canvas.transform).Place(UiAnchor.TopLeft, 24, 18, 500, 96);
        info.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        Ui.Sliced(info, UiSprites.Rounded(18), UiPalette.Surface.WithAlpha(0.82f)).raycastTarget = false;
        var title = Ui.Text(info, "", UiTextStyle.Heading, TextAnchor.MiddleLeft);
        title.name = "Title";
        title.rectTransform.Place(UiAnchor.TopLeft, 18, 6, 470, 36);
        title.fontSize = 24;
        var line = Ui.Text(info, "", UiTextStyle.Small, TextAnchor.UpperLeft);
        line.name = "Line";
        line.rectTransform.Place(UiAnchor.BottomLeft, 18, 8, 470, 48);
        var busInfo = UiPanels.Motion(info.gameObject, UiMotion.Fade, CarMachineCtrl.BusInfoTween);
        busInfo.ignoreTimeScale = false;
        return canvas.gameObject;
    }
}
