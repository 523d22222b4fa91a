/*
 * Builds the plane's on-screen controls in code and returns the canvas object that holds them.
 * Build creates the canvas with its PlaneUI and PlaneKeys components, then adds the throttle,
 * flight stick, air brakes and camera button, handing PlaneKeys the two sticks it has to move. The
 * controls are tied to the game by axis and button names taken from SRInput and
 * AirCraftUserControl4Axis, not by references to a plane.
 */
using Gearyard.Content.Machines.Crane;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Plane;

/// <summary>
/// "Machines/PlaneUI", the plane's dashboard: the throttle lever and the air brakes bottom left, the flight
/// stick (roll across, pitch up and down) bottom right, and the camera button top right, each marked with
/// its desktop key; the keys and a gamepad move the sticks as fingers would.
/// </summary>
internal static class PlaneUiTemplate
{
    public const string Path = "Machines/PlaneUI";

    public static GameObject Build()
    {
        var canvas = Ui.Canvas("PlaneUI", 10);
        var root = (RectTransform)canvas.transform;
        var ui = canvas.gameObject.AddComponent<PlaneUI>();
        // The same type that PlaneMachineBuilder gives the plane's VType; keep the two in step.
        ui.UIType = VehicleType.AirCraft;
        var keys = canvas.gameObject.AddComponent<PlaneKeys>();
        keys.dashboard = ui;
        // The key captions here and in the hints are plain text, not read from the key bindings,
        // so a changed binding needs its caption changed by hand.
        keys.throttle = CraneUiTemplate.Stick(root, "Throttle", UiAnchor.BottomLeft, 34, 34, true, SRInput.Vertical_Speed.name, "POWER", "E more  Q less");
        keys.stick = Stick(root);
        Brakes(root);

        // The slot is 96 high: the button takes the top 68 and the key hint the bottom 22, which
        // leaves a gap of 6.
        var slot = Ui.Rect("Camera", root).Place(UiAnchor.TopRight, 24, 96, 68, 96);
        ui.cameraButton = Ui.IconButton(slot, DashboardSprites.Get(DashboardSprites.Icon.Camera, DashboardSprites.Plain), UiButtonStyle.Quiet, 68);
        ((RectTransform)ui.cameraButton.transform).Place(UiAnchor.Top, 0, 0, 68, 68);
        Hint(slot, "C", UiAnchor.Bottom, 0, 0, 68, 22);
        return canvas.gameObject;
    }

    /// <summary>The flight stick: a round well with cross lines and a knob the finger drags round it.</summary>
    private static FlightStick Stick(Transform root)
    {
        const float size = 250f;
        var rt = Ui.Rect("Flight Stick", root).Place(UiAnchor.BottomRight, 34, 34, size, size);
        // A corner radius of half the side, 125, turns the square into a disc.
        Ui.Sliced(rt, UiSprites.Rounded((int)(size / 2)), UiPalette.Well.WithAlpha(0.72f));
        Ui.Sliced(Ui.Fill("Rim", rt), UiSprites.RoundedOutline((int)(size / 2), 2), UiPalette.Edge).raycastTarget = false;
        foreach (var across in new[] { true, false })
        {
            // The first pass draws the horizontal line, 190 by 4, and the second the vertical one,
            // 4 by 190; both stop 30 short of the rim.
            var line = Ui.Rect("Line", rt).Place(UiAnchor.Center, 0, 0, across ? size - 60 : 4, across ? 4 : size - 60);
            Ui.Sliced(line, UiSprites.Rounded(2), UiPalette.Edge.WithAlpha(0.8f)).raycastTarget = false;
        }
        var knob = Ui.Rect("Knob", rt).Place(UiAnchor.Center, 0, 0, 92, 92);
        var knobFace = Ui.Sliced(knob, UiSprites.Rounded(46), UiPalette.SurfaceRaised);
        // The knob, rim, lines and captions all ignore touches, so a press lands on the well, the
        // object that carries FlightStick.
        knobFace.raycastTarget = false;
        Ui.Sliced(Ui.Fill("Ring", knob), UiSprites.RoundedOutline(46, 3), UiPalette.Primary).raycastTarget = false;
        var caption = Ui.Text(knob, "STICK", UiTextStyle.Small);
        caption.rectTransform.Stretch();
        caption.fontStyle = FontStyle.Bold;
        caption.color = UiPalette.TextStrong;
        caption.raycastTarget = false;
        Hint(rt, "W/S pitch   A/D roll", UiAnchor.Top, 0, -26, 260, 22);
        var stick = rt.gameObject.AddComponent<FlightStick>();
        stick.xAxisName = SRInput.Horizontal_Roll.name;
        stick.yAxisName = SRInput.Vertical_Pitch.name;
        // Gives 75 of travel. With the knob's radius of 46 its edge reaches 121, just inside the
        // well's 125; a bigger knob needs a shorter range.
        stick.range = (size - 100f) * 0.5f;
        stick.knob = knob;
        stick.face = knobFace;
        stick.pressedColor = UiPalette.Primary;
        return stick;
    }

    /// <summary>The air brakes: held, they hold the "Fire1" button down.</summary>
    private static void Brakes(Transform root)
    {
        var rt = Ui.Rect("Air Brakes", root).Place(UiAnchor.BottomLeft, 164, 34, 130, 100);
        Ui.Sliced(rt, UiSprites.Rounded(22), UiPalette.SurfaceRaised.WithAlpha(0.86f));
        Ui.Sliced(Ui.Fill("Rim", rt), UiSprites.RoundedOutline(22, 2), UiPalette.Edge).raycastTarget = false;
        var label = Ui.Text(rt, "BRAKES", UiTextStyle.Body);
        label.rectTransform.Place(UiAnchor.Center, 0, -8, 120, 40);
        label.fontStyle = FontStyle.Bold;
        label.raycastTarget = false;
        Hint(rt, "CTRL", UiAnchor.Bottom, 0, 8, 120, 20);
        // The name comes from the flight control's own constant, so the button and the code that
        // reads it cannot drift apart.
        rt.gameObject.AddComponent<MobileButtonHold>().buttonName = AirCraftUserControl4Axis.AirBrakesButton;
    }

    private static void Hint(Transform parent, string text, UiAnchor at, float x, float y, float w, float h)
    {
        var t = Ui.Text(parent, text, UiTextStyle.Small);
        t.rectTransform.Place(at, x, y, w, h);
        // Text wider than its box runs past the edge instead of wrapping onto a second line that
        // the low box has no room for.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        t.color = UiPalette.TextMuted;
        t.raycastTarget = false;
        // Hints have no panel of their own, so a dark outline keeps the muted text readable over a
        // bright scene.
        t.gameObject.AddComponent<Outline>().effectColor = new Color(0f, 0f, 0f, 0.8f);
    }
}
