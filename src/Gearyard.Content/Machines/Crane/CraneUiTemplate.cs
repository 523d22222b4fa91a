/*
 * Builds the crane truck's control canvas on the one derived from the truck dashboard and sorts
 * its controls into two groups, which CraneUI receives as runControlRoot and craneControlRoot.
 * Build moves the lamp slots into the driving group, fills the crane group through Stick and
 * Readout, and hangs the mode switch straight under the root, so hiding either group leaves the
 * switch in place. CraneKeys is given the dashboard and the four sticks. The crane group starts
 * hidden.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Crane;

/// <summary>
/// "Machines/CraneUI", the crane truck's dashboard: the truck dashboard's driving controls (steering layouts,
/// pedals, gauges, the lamp row) gathered under "Drive Controls", the four crane sticks under "Crane
/// Controls", the lamp, horn, engine, radio and camera buttons over both, and the mode switch. The keys and a
/// gamepad work both groups as fingers would.
/// </summary>
internal static class CraneUiTemplate
{
    public const string Path = "Machines/CraneUI";

    public static GameObject Build()
    {
        var (canvas, ui) = TruckUiTemplate.Derive<CraneUI>("CraneUI", VehicleType.Crane);
        var root = canvas.transform;

        // Driving controls: the layouts, pedals, gauges and the lamp buttons, which mean nothing on outriggers.
        var drive = TruckUiTemplate.DriveGroup(root);
        // The row, or a single slot in it, may be absent; what is not found is skipped. Slots with
        // other keys stay in the row under the root, outside both groups.
        var row = root.Find("Buttons");
        if (row != null)
            foreach (var key in new[] { "Q", "Z", "E", "V" })
            {
                var slot = row.Find("Slot " + key);
                // Passing true keeps the slot's place on screen while its parent changes.
                if (slot != null) slot.SetParent(drive, true);
            }
        ui.runControlRoot = drive.gameObject;

        var crane = Ui.Fill("Crane Controls", root);
        // Sits on the canvas and not on the crane group, because a component on an inactive object
        // gets no updates and this group is switched off below.
        var keys = canvas.AddComponent<CraneKeys>();
        keys.dashboard = ui;
        keys.slew = Stick(crane, "Slew", UiAnchor.BottomLeft, 34, 150, false, "CraneHorizontal", "SLEW", "A  \u25C0  \u25B6  D");
        keys.arm = Stick(crane, "Boom", UiAnchor.BottomLeft, 334, 34, true, "CraneArmVertical", "BOOM", "W \u25B2  \u25BC S");
        keys.stretch = Stick(crane, "Reach", UiAnchor.BottomRight, 164, 34, true, "CraneStretchVertical", "REACH", "E out  Q in");
        keys.cord = Stick(crane, "Hook", UiAnchor.BottomRight, 34, 34, true, "CraneCordVertical", "HOOK", "\u2191 up  \u2193 down");
        Readout(crane);
        // Hidden only after the sticks and the readout are built; the reference handed to the
        // dashboard is what the group can be shown again by.
        crane.gameObject.SetActive(false);
        ui.craneControlRoot = crane.gameObject;

        ui.changeControlbutton = ModeSwitch(root);
        return canvas;
    }

    /// <summary>A stick: a rounded track, its middle line and a knob that the finger drags along it.</summary>
    internal static CraneStick Stick(RectTransform parent, string name, UiAnchor at, float x, float y, bool vertical, string axis, string label, string hint)
    {
        // Track length and thickness; a vertical stick swaps them, so width is 110 and height 240.
        const float along = 240f, across = 110f;
        var w = vertical ? across : along;
        var h = vertical ? along : across;
        var rt = Ui.Rect(name, parent).Place(at, x, y, w, h);
        var face = Ui.Sliced(rt, UiSprites.Rounded(26), UiPalette.Well.WithAlpha(0.78f));
        // The rim, line, knob, caption and hint all refuse raycasts, which leaves the track as the
        // one target: a finger landing on the knob reaches the track, whose object holds
        // CraneStick.
        Ui.Sliced(Ui.Fill("Rim", rt), UiSprites.RoundedOutline(26, 2), UiPalette.Edge).raycastTarget = false;
        var line = Ui.Rect("Line", rt).Place(UiAnchor.Center, 0, 0, vertical ? 6 : along - 60, vertical ? along - 60 : 6);
        Ui.Sliced(line, UiSprites.Rounded(3), UiPalette.Edge.WithAlpha(0.9f)).raycastTarget = false;
        var knob = Ui.Rect("Knob", rt).Place(UiAnchor.Center, 0, 0, 86, 86);
        var knobFace = Ui.Sliced(knob, UiSprites.Rounded(43), UiPalette.SurfaceRaised);
        knobFace.raycastTarget = false;
        Ui.Sliced(Ui.Fill("Ring", knob), UiSprites.RoundedOutline(43, 3), UiPalette.Primary).raycastTarget = false;
        var caption = Ui.Text(knob, label, UiTextStyle.Small);
        caption.rectTransform.Stretch();
        caption.fontStyle = FontStyle.Bold;
        caption.color = UiPalette.TextStrong;
        caption.raycastTarget = false;
        var tip = Ui.Text(rt, hint, UiTextStyle.Small);
        // The negative offset lifts the hint out above the track, and it may run wider than a
        // vertical track's 110. Out there it has no panel behind it, hence the dark outline.
        tip.rectTransform.Place(UiAnchor.Top, 0, -24, 220, 22);
        tip.horizontalOverflow = HorizontalWrapMode.Overflow;
        tip.color = UiPalette.TextBody;
        tip.raycastTarget = false;
        var outline = tip.gameObject.AddComponent<Outline>();
        outline.effectColor = new Color(0f, 0f, 0f, 0.8f);
        var stick = rt.gameObject.AddComponent<CraneStick>();
        stick.axisName = axis;
        stick.vertical = vertical;
        // Knob travel either side of the middle: (240 - 100) / 2 = 70. With the knob's half size
        // of 43 that reaches 113 of the track's 120, so the knob stays 7 inside each end.
        stick.range = (along - 100f) * 0.5f;
        stick.knob = knob;
        stick.face = knobFace;
        stick.pressedColor = UiPalette.Primary;
        return stick;
    }

    private static void Readout(RectTransform parent)
    {
        var card = Ui.Rect("Readout", parent).Place(UiAnchor.Bottom, 0, 18, 520, 44);
        Ui.Sliced(card, UiSprites.Rounded(16), UiPalette.Surface.WithAlpha(0.85f)).raycastTarget = false;
        var text = Ui.Text(card, "", UiTextStyle.Body);
        text.rectTransform.Stretch(6);
        text.color = UiPalette.TextStrong;
        text.raycastTarget = false;
        // The text starts empty and is handed to CraneReadout on the card; as a child of the crane
        // group the card is hidden along with the sticks.
        card.gameObject.AddComponent<CraneReadout>().text = text;
    }

    /// <summary>The switch between driving and crane work: the picture shows the mode a tap goes to.</summary>
    private static TwoStateButton ModeSwitch(Transform root)
    {
        var rt = Ui.Rect("Mode Switch", root).Place(UiAnchor.Right, 24, 110, 150, 118);
        var face = Ui.Sliced(rt, UiSprites.Rounded(24), UiPalette.Primary);
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        // White leaves the sprite's own colour unchanged, since the picture is already painted in
        // the text colour.
        var icon = Ui.Icon(rt, CraneSprites.Work(UiPalette.PrimaryText), 96, Color.White);
        // The picture is drawn 96 by 64, so the rect keeps that ratio or the truck would look
        // stretched.
        icon.rectTransform.Place(UiAnchor.Top, 0, 8, 96, 64);
        icon.raycastTarget = false;
        var state = icon.gameObject.AddComponent<TwoStateButton>();
        // The order matters: CraneModeCaption takes icons[1] for the drive picture and writes
        // "DRIVE  M" when it shows. Swapping the two would turn the caption round.
        state.icons = new[] { CraneSprites.Work(UiPalette.PrimaryText), CraneSprites.Drive(UiPalette.PrimaryText) };
        // CraneModeCaption also reads this button and dims the caption while it is disabled.
        state.button = button;
        var caption = Ui.Text(rt, "CRANE  M", UiTextStyle.Small);
        caption.rectTransform.Place(UiAnchor.Bottom, 0, 8, 140, 26);
        caption.fontStyle = FontStyle.Bold;
        caption.color = UiPalette.PrimaryText;
        caption.raycastTarget = false;
        // Goes on the icon's object, after the image and the TwoStateButton, because its Awake
        // looks up both there and its Update does nothing if either is null.
        icon.gameObject.AddComponent<CraneModeCaption>().caption = caption;
        return state;
    }
}
