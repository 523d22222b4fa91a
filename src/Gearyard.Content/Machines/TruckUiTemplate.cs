/*
 * Builds the driving dashboard in code. Build makes the canvas, puts the TruckUi, CarControlUI and
 * DashboardKeys components on it and wires the steering and pedals; Cluster and ButtonRow then
 * store their needles, texts and buttons straight into the TruckUi fields. The small helpers (Pad,
 * Gear, Stateful, Label) make one control and return it for the caller to wire. Derive loads the
 * finished template by its path and swaps in another dashboard class, so the template has to be
 * loadable first. DriveGroup finds parts by the object names given in Build and Cluster, so a
 * rename there must be repeated in its list.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Icon = Gearyard.Content.Machines.DashboardSprites.Icon;

namespace Gearyard.Content.Machines;

/// <summary>
/// The "Machines/TruckUi" dashboard of cars, buses and trucks, in the interface kit's look: three steering
/// layouts bottom left (pads, two buttons, tilt), throttle, brake and the D/R switch bottom right, the
/// gauges bottom centre, and the lamp, wiper, horn, engine, radio and camera buttons top right, each
/// marked with its desktop key.
/// </summary>
internal static class TruckUiTemplate
{
    /// <summary>
    /// Derive loads from this path and uses the result without a null check, so the template must
    /// be obtainable here before Derive is called.
    /// </summary>
    public const string Path = "Machines/TruckUi";

    public static GameObject Build()
    {
        var canvas = Ui.Canvas("TruckUi", 10);
        var root = canvas.transform;
        var ui = canvas.gameObject.AddComponent<TruckUi>();
        ui.UIType = VehicleType.Truck;
        var layouts = canvas.gameObject.AddComponent<CarControlUI>();
        var keys = canvas.gameObject.AddComponent<DashboardKeys>();
        // The key handler works the dashboard through this reference, which Derive has to redirect
        // when it replaces the component.
        keys.dashboard = ui;

        // Steering, in three layouts.
        var pads = Ui.Rect("Layout Pads", root).Place(UiAnchor.BottomLeft, 34, 34, 340, 170);
        // The two pads feed one axis with opposite multipliers, -1 for left and 1 for right, and
        // the container holds the pair. Two widths of 160 within 340 leave a gap of 20 between
        // them.
        var container = pads.gameObject.AddComponent<PadAxisContainer>();
        keys.steerLeft = Pad(pads, "Steer Left", UiAnchor.Left, 0, 0, 160, 170, "Horizontal", -1f, Icon.SteerLeft, "A  \u25C0");
        keys.steerRight = Pad(pads, "Steer Right", UiAnchor.Right, 0, 0, 160, 170, "Horizontal", 1f, Icon.SteerRight, "D  \u25B6");
        container.directions = new[] { keys.steerLeft, keys.steerRight };

        // Takes the same rectangle as the pads, as the tilt layout does too, so the three would
        // lie on top of one another if they were active together.
        var buttons = Ui.Rect("Layout Buttons", root).Place(UiAnchor.BottomLeft, 34, 34, 340, 170);
        var handle = buttons.gameObject.AddComponent<MobileButtonDirHandle>();
        handle.subButton = RoundButton(buttons, "Steer Sub", UiAnchor.Left, Icon.SteerLeft, "A");
        handle.addButton = RoundButton(buttons, "Steer Add", UiAnchor.Right, Icon.SteerRight, "D");
        keys.steerButtons = handle;
        // Starts hidden, because the pads are the layout shown first. The handle stored in the
        // keys above still refers to this hidden object.
        buttons.gameObject.SetActive(false);

        var tilt = Ui.Rect("Layout Tilt", root).Place(UiAnchor.BottomLeft, 34, 34, 340, 170);
        tilt.gameObject.AddComponent<AccelerometerAxis>();
        var badge = Ui.Rect("Tilt Badge", tilt).Place(UiAnchor.BottomLeft, 40, 30, 210, 110);
        Ui.Sliced(badge, UiSprites.Rounded(20), UiPalette.Surface.WithAlpha(0.8f)).raycastTarget = false;
        Image(badge, DashboardSprites.Get(Icon.Tilt, DashboardSprites.Plain, 64), UiAnchor.Left, 18, 0, 64);
        Label(badge, "TILT\nA / D or stick", UiAnchor.Right, 8, 0, 116, 80, 17, TextAnchor.MiddleLeft);
        tilt.gameObject.SetActive(false);
        // The order is pads, buttons, tilt, with the one left active at index 0.
        layouts.contrls = new[] { pads.gameObject, buttons.gameObject, tilt.gameObject };

        // Driving: throttle pedal, brake, D and R.
        var drive = Ui.Rect("Drive", root).Place(UiAnchor.BottomRight, 34, 34, 330, 230);
        var gas = Ui.Rect("Throttle", drive).Place(UiAnchor.BottomRight, 0, 0, 120, 210);
        // One throttle pad serves both gears. It is created with multiplier 1, which agrees with
        // the D button being the one shown at the start.
        gas.gameObject.AddComponent<PadAxisContainer>().directions = new[] { ui.carRunDir = Pad(gas, "Throttle Pad", UiAnchor.Center, 0, 0, 120, 210, "Vertical", 1f, null, "W  S") };
        Ribs(ui.carRunDir.transform, 6);
        // The crane free mode's fuel drains while the throttle is held.
        ui.carRunDir.gameObject.AddComponent<OilUseCheck>();
        var brakeRoot = Ui.Rect("Brake", drive).Place(UiAnchor.BottomRight, 136, 0, 150, 110);
        // The brake has an axis of its own, Jump, instead of being the negative side of Vertical,
        // so the two pedals do not feed the same axis.
        keys.brakePad = Pad(brakeRoot, "Brake Pad", UiAnchor.Center, 0, 0, 150, 110, "Jump", 1f, null, "SPACE");
        brakeRoot.gameObject.AddComponent<PadAxisContainer>().directions = new[] { keys.brakePad };
        Label(keys.brakePad.transform, "BRAKE", UiAnchor.Center, 0, 8, 140, 40, 26, TextAnchor.MiddleCenter, bold: true);
        var dir = drive.gameObject.AddComponent<DirCtrl>();
        dir.button = ui.carRunDir;
        // The button of the gear in use shows; tapping it selects the other gear.
        dir.dButton = Gear(drive, "D", UiPalette.Success, out var dTap);
        dir.rButton = Gear(drive, "R", UiPalette.Danger, out var rTap);
        // The pairing is crossed on purpose of the display rule above: the visible D calls OnDown
        // to leave drive, and the visible R calls OnUp to return to it. The target is passed to
        // the lambda as an argument, not captured.
        dTap.onClick.AddPersistent(dir, d => d.OnDown());
        rTap.onClick.AddPersistent(dir, d => d.OnUp());
        // D and R occupy the same spot, so one of them has to be hidden. Gear puts the
        // TwoStateButton on the button's root, so switching off its object takes the face, the
        // letters and the tap area with it.
        dir.rButton.gameObject.SetActive(false);
        keys.dirCtrl = dir;

        Cluster(root, ui);
        ButtonRow(root, ui);
        return canvas.gameObject;
    }

    // ---------------------------------------------------------------- the gauges

    private static void Cluster(Transform root, TruckUi ui)
    {
        // Inside the 430 width the speed dial ends at 12 + 180 = 192 and the rev dial begins at
        // 430 - 12 - 150 = 268, which leaves a middle strip of 76 for the water gauge and the gear
        // letter.
        var panel = Ui.Rect("Cluster", root).Place(UiAnchor.Bottom, 0, 16, 430, 196);
        // Kept small, so the chase views show the machine above it.
        panel.localScale = new Vector3(0.75f, 0.75f, 1f);
        Ui.Sliced(panel, UiSprites.Rounded(30), UiPalette.Well.WithAlpha(0.82f)).raycastTarget = false;
        Ui.Sliced(Ui.Fill("Rim", panel), UiSprites.RoundedOutline(30, 2), UiPalette.Edge.WithAlpha(0.7f)).raycastTarget = false;

        // The scale runs 110 degrees to either side of the top: it starts at 250 = 360 - 110 and
        // sweeps 220. Start, sweep, the needle's zero of 110 and the numerals below describe the
        // same scale, so change them together.
        var speed = Dial(panel, "Speed", UiAnchor.Left, 12, 0, 180, 250f, 220f, 8, 190f, out ui.speedArrow, 110f);
        // 40 km/h take 55 degrees, so 0 stands at -110, 80 at the top and 160 at 110. Invariant
        // culture keeps the numerals the same on every system.
        foreach (var (value, i) in new[] { 0, 40, 80, 120, 160 }.Select((v, i) => (v, i)))
            DialNumber(speed, value.ToString(System.Globalization.CultureInfo.InvariantCulture), -110f + i * 55f, 58f);
        ui.speedText = Label(speed, "0KM/H", UiAnchor.Bottom, 0, 34, 150, 28, 20, TextAnchor.MiddleCenter, bold: true);
        ui.speedText.color = UiPalette.TextStrong;

        // Same scheme as the speed dial with 70 degrees to either side: start 290 = 360 - 70,
        // sweep 140, and 20 degrees per thousand revs, so 7 lands at -70 + 140 = 70.
        var rpm = Dial(panel, "Rpm", UiAnchor.Right, 12, 8, 150, 290f, 140f, 7, 120f, out ui.rpmArrow, 70f);
        for (var i = 0; i <= 7; i++) DialNumber(rpm, i.ToString(System.Globalization.CultureInfo.InvariantCulture), -70f + i * 20f, 46f, 15);
        Label(rpm, "x1000", UiAnchor.Bottom, 0, 34, 100, 20, 14, TextAnchor.MiddleCenter).color = UiPalette.TextMuted;

        var water = Dial(panel, "Water", UiAnchor.Top, 12, 14, 70, 330f, 80f, 2, 70f, out ui.waterArrow, 0f);
        Label(water, "C      H", UiAnchor.Bottom, 0, -6, 70, 18, 13, TextAnchor.MiddleCenter).color = UiPalette.TextMuted;

        var gear = Ui.Rect("Gear", panel).Place(UiAnchor.Bottom, 0, 28, 60, 60);
        Ui.Sliced(gear, UiSprites.Rounded(12), UiPalette.Surface).raycastTarget = false;
        ui.dirText = Label(gear, "D", UiAnchor.Center, 0, 0, 60, 60, 40, TextAnchor.MiddleCenter, bold: true);
        ui.dirText.color = UiPalette.Primary;
    }

    private static RectTransform Dial(RectTransform panel, string name, UiAnchor at, float x, float y, float size, float start, float sweep, int ticks, float red, out Transform? needle, float zero)
    {
        var rt = Ui.Rect(name, panel).Place(at, x, y, size, size);
        needle = Gauges.Dial(rt, size, start, sweep, ticks, red, zero);
        return rt;
    }

    private static void DialNumber(RectTransform dial, string text, float angle, float radius, int size = 16)
    {
        // Angles count clockwise from the top, which is why x takes the sine and y the cosine. The
        // numeral 40 at -55 degrees and radius 58 lands at about (-47.5, 33.3), up and to the
        // left.
        var a = angle * Mathf.Deg2Rad;
        var t = Label(dial, text, UiAnchor.Center, 0, 0, 40, 22, size, TextAnchor.MiddleCenter);
        // Replaces the zero offset Label has just set; the centre anchor it chose is what makes
        // this a distance from the dial's middle.
        t.rectTransform.anchoredPosition = new Vector2(MathF.Sin(a), MathF.Cos(a)) * radius;
        t.color = UiPalette.TextBody;
    }

    // ---------------------------------------------------------------- the buttons

    private static void ButtonRow(Transform root, TruckUi ui)
    {
        // Nine slots at a pitch of 76 make 684. A tenth Slot call would start at 684, past the
        // row's right edge, so the factor has to grow with the number of buttons.
        var row = Ui.Rect("Buttons", root).Place(UiAnchor.TopRight, 24, 18, 9 * 76, 96);
        var x = 0f;
        // Each call takes the next place by advancing the captured x, so the order of the calls
        // below is the order on screen from left to right. A slot is 68 wide, leaving 8 to its
        // neighbour; its 96 height holds the 68 button and the 20 key label.
        RectTransform Slot(string key)
        {
            var slot = Ui.Rect("Slot " + key, row).Place(UiAnchor.TopLeft, x, 0, 68, 96);
            x += 76;
            Label(slot, key, UiAnchor.Bottom, 0, 0, 68, 20, 16, TextAnchor.MiddleCenter, bold: true).color = UiPalette.TextBody;
            return slot;
        }
        ui.cameraButton = Plain(Slot("C"), Icon.Camera);
        // Takes three pictures where the other buttons take two: off, near and far. Their order is
        // the order of the states.
        ui.carLightButton = Stateful(Slot("L"), DashboardSprites.Get(Icon.LampOff, DashboardSprites.Plain),
            DashboardSprites.Get(Icon.LampNear, DashboardSprites.Go), DashboardSprites.Get(Icon.LampFar, new Color(0.45f, 0.7f, 1f)));
        ui.leftFlashButton = Stateful(Slot("Q"), DashboardSprites.Get(Icon.Left, DashboardSprites.Plain), DashboardSprites.Get(Icon.Left, DashboardSprites.Go));
        ui.twoFlashButton = Stateful(Slot("Z"), DashboardSprites.Get(Icon.Hazard, DashboardSprites.Plain), DashboardSprites.Get(Icon.Hazard, DashboardSprites.Lit));
        ui.rightFlashButton = Stateful(Slot("E"), DashboardSprites.Get(Icon.Right, DashboardSprites.Plain), DashboardSprites.Get(Icon.Right, DashboardSprites.Go));
        ui.wiperButton = Stateful(Slot("V"), DashboardSprites.Get(Icon.Wiper, DashboardSprites.Plain), DashboardSprites.Get(Icon.Wiper, DashboardSprites.Lit));
        ui.trumpetButton = Plain(Slot("H"), Icon.Horn);
        ui.engineButton = Stateful(Slot("K"), DashboardSprites.Get(Icon.Power, new Color(0.95f, 0.4f, 0.35f)), DashboardSprites.Get(Icon.Power, DashboardSprites.Go));
        var radioSlot = Slot("R");
        ui.audioButton = Stateful(radioSlot, DashboardSprites.Get(Icon.Radio, DashboardSprites.Plain), DashboardSprites.Get(Icon.Radio, DashboardSprites.Lit));
        // Hangs on the root, not in the radio's slot, because the text is far wider than a slot.
        // The row ends 18 + 96 = 114 below the top, so 118 puts it just underneath. It starts
        // empty and hidden.
        ui.audioMusicText = Label(root, "", UiAnchor.TopRight, 24, 118, 300, 30, 20, TextAnchor.MiddleRight, bold: true);
        ui.audioMusicText.color = UiPalette.Primary;
        var outline = ui.audioMusicText.gameObject.AddComponent<Outline>();
        outline.effectColor = new Color(0f, 0f, 0f, 0.85f);
        ui.audioMusicText.gameObject.SetActive(false);
    }

    private static Button Plain(RectTransform slot, Icon icon) => IconButton(slot, DashboardSprites.Get(icon, DashboardSprites.Plain), out _);

    /// <summary>
    /// The first icon is the picture shown at the start, so at least one must be given. The
    /// TwoStateButton is added to the icon's object, not the button's, so its gameObject is the
    /// picture alone, unlike in Gear.
    /// </summary>
    private static TwoStateButton Stateful(RectTransform slot, params Sprite[] icons)
    {
        var button = IconButton(slot, icons[0], out var image);
        var state = image.gameObject.AddComponent<TwoStateButton>();
        state.icons = icons;
        state.button = button;
        return state;
    }

    private static Button IconButton(RectTransform slot, Sprite icon, out Image iconImage)
    {
        var b = Ui.IconButton(slot, icon, UiButtonStyle.Quiet, 68);
        ((RectTransform)b.transform).Place(UiAnchor.Top, 0, 0, 68, 68);
        // Finds the picture by its object name, inactive children included. First throws if the
        // button has no child image called "Icon", so this depends on how Ui.IconButton names it.
        iconImage = b.GetComponentsInChildren<Image>(true).First(i => i.gameObject.name == "Icon");
        // The pictures carry their own colours.
        iconImage.color = Color.White;
        iconImage.rectTransform.sizeDelta = new Vector2(44, 44);
        return b;
    }

    private static Button RoundButton(RectTransform parent, string name, UiAnchor at, Icon icon, string key)
    {
        var b = Ui.IconButton(parent, DashboardSprites.Get(icon, DashboardSprites.Plain), UiButtonStyle.Secondary, 150);
        b.name = name;
        ((RectTransform)b.transform).Place(at, 0, 0, 150, 150);
        // White is the neutral tint and leaves the sprite's own colours as drawn. Unlike
        // IconButton, this loop passes silently when no image has that name.
        foreach (var i in b.GetComponentsInChildren<Image>(true))
            if (i.gameObject.name == "Icon") i.color = Color.White;
        Label(b.transform, key, UiAnchor.Bottom, 0, 10, 60, 20, 15, TextAnchor.MiddleCenter).color = UiPalette.TextMuted;
        return b;
    }

    private static TwoStateButton Gear(RectTransform drive, string letter, Color color, out Button button)
    {
        // Both gear buttons get this rectangle. Its centre, 161 + 50 = 211 from the right, is also
        // the brake's, 136 + 75, and its bottom edge at 124 clears the brake's 110 height.
        var rt = Ui.Rect("Gear " + letter, drive).Place(UiAnchor.BottomRight, 161, 124, 100, 84);
        var face = Ui.Sliced(rt, UiSprites.Rounded(Ui.ButtonRadius), color);
        button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        Label(rt, letter, UiAnchor.Center, 0, 6, 100, 60, 44, TextAnchor.MiddleCenter, bold: true).color = UiPalette.TextStrong;
        Label(rt, letter == "D" ? "drive" : "reverse", UiAnchor.Bottom, 0, 4, 100, 18, 14, TextAnchor.MiddleCenter).color = UiPalette.TextStrong;
        var state = rt.gameObject.AddComponent<TwoStateButton>();
        // No icons are assigned here, so picture swapping is turned off; the letter and face
        // colour stay fixed and DirCtrl is given one button per gear instead.
        state.changeSprite = false;
        state.button = button;
        return state;
    }

    // ---------------------------------------------------------------- pads and small parts

    private static PadAxis Pad(RectTransform parent, string name, UiAnchor at, float x, float y, float w, float h, string axis, float multiplier, Icon? icon, string key)
    {
        var rt = Ui.Rect(name, parent).Place(at, x, y, w, h);
        // The face keeps its raycast target and is handed to the PadAxis together with the pressed
        // colour. The rim covers the whole face, so it is made to ignore the pointer.
        var face = Ui.Sliced(rt, UiSprites.Rounded(22), UiPalette.SurfaceRaised.WithAlpha(0.86f));
        Ui.Sliced(Ui.Fill("Rim", rt), UiSprites.RoundedOutline(22, 2), UiPalette.Edge).raycastTarget = false;
        // The pedals pass null and get no picture.
        if (icon is { } i) Image(rt, DashboardSprites.Get(i, DashboardSprites.Plain, 80), UiAnchor.Center, 0, 8, 80);
        Label(rt, key, UiAnchor.Bottom, 0, 8, w, 20, 15, TextAnchor.MiddleCenter).color = UiPalette.TextMuted;
        var pad = rt.gameObject.AddComponent<PadAxis>();
        pad.AxisName = axis;
        pad.AxisMultiplier = multiplier;
        pad.face = face;
        pad.pressedColor = UiPalette.Primary;
        return pad;
    }

    private static void Ribs(Transform pedal, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Six ribs start at 30, 54 and so on to 150, the last ending at 160 of the pedal's
            // 210, which leaves the key label at the bottom uncovered.
            var rib = Ui.Rect("Rib", pedal).Place(UiAnchor.Top, 0, 30 + i * 24, 74, 10);
            Ui.Sliced(rib, UiSprites.Rounded(4), UiPalette.Well.WithAlpha(0.8f)).raycastTarget = false;
        }
    }

    private static Image Image(Transform parent, Sprite sprite, UiAnchor at, float x, float y, float size)
    {
        var img = Ui.Icon(parent, sprite, size, Color.White);
        img.rectTransform.Place(at, x, y, size, size);
        return img;
    }

    private static Text Label(Transform parent, string text, UiAnchor at, float x, float y, float w, float h, int size, TextAnchor align, bool bold = false)
    {
        var t = Ui.Text(parent, text, UiTextStyle.Body, align);
        t.rectTransform.Place(at, x, y, w, h);
        t.fontSize = size;
        // Text wider than w runs on past its box instead of wrapping, so w serves for alignment
        // and is not a limit.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        if (bold) t.fontStyle = FontStyle.Bold;
        return t;
    }

    // ---------------------------------------------------------------- dashboards made from this one

    /// <summary>
    /// A copy of this dashboard named <paramref name="name"/> whose dashboard component is a
    /// <typeparamref name="T"/> of <paramref name="type"/>, holding the same controls, the keys working it.
    /// </summary>
    public static (GameObject canvas, T ui) Derive<T>(string name, VehicleType type) where T : TruckUi
    {
        // Works on a copy, so the loaded template keeps its own TruckUi and can be derived from
        // again.
        var canvas = EngineObject.Instantiate(Resources.Load<GameObject>(Path)!);
        canvas.name = name;
        // Fetched before the new component is added: T is a TruckUi as well, so a later lookup
        // could find either one.
        var old = canvas.GetComponent<TruckUi>()!;
        var ui = canvas.AddComponent<T>();
        // Carries over the public instance fields declared in TruckUi itself. A public field added
        // there follows without changes here, but private fields, properties and inherited fields
        // are not copied.
        foreach (var f in typeof(TruckUi).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly))
            f.SetValue(ui, f.GetValue(old));
        // Set after the loop, so that a value copied from the template cannot overwrite it.
        ui.UIType = type;
        // Removed at once, not at the end of the frame, so the caller never receives a canvas with
        // two dashboards on it.
        EngineObject.DestroyImmediate(old);
        canvas.GetComponent<DashboardKeys>()!.dashboard = ui;
        return (canvas, ui);
    }

    /// <summary>The driving controls (steering layouts, pedals, gauges) gathered under "Drive Controls".</summary>
    public static RectTransform DriveGroup(Transform root)
    {
        var drive = Ui.Fill("Drive Controls", root);
        // These must match the object names given in Build and Cluster. A missing part is skipped
        // without an error, so a misspelt name shows up as a control left outside the group.
        foreach (var name in new[] { "Layout Pads", "Layout Buttons", "Layout Tilt", "Drive", "Cluster" })
        {
            var part = root.Find(name);
            // Keeps the local placement instead of the world one; as the group fills the root, the
            // anchors give the same position as before.
            if (part != null) part.SetParent(drive, false);
        }
        return drive;
    }
}
