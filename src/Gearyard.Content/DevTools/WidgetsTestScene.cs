/*
 * Builds three widgets on one canvas. Picker creates the ColorSlot with its square, strip, markers
 * and number fields, and returns it because Inspector needs it: ColorShowView passes the slot's
 * texture to ColorShow on each update and colours the swatches from the result. Gauge stands
 * alone, with an ImageSlot fed by its own slider. The helpers mostly make the parts and assign
 * them to component fields; the components do the work at run time.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>
/// "WidgetsTest": the colour picker (drag the hue strip and the square, or type numbers), the colour inspector on
/// the picker's square, and the gauge, which the slider fills; it warns once after two seconds near full.
/// </summary>
internal sealed class WidgetsTestScene : ContentScene
{
    public const string Name = "WidgetsTest";
    /// <summary>
    /// Side of the picker's square and width of the hue strip. The positions below and the markers'
    /// end points derive from them, so the picker keeps its proportions if they change; the
    /// inspector's place at x 420 does not follow.
    /// </summary>
    private const float Square = 256, Strip = 28;

    public WidgetsTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Widgets test");
        var slot = Picker(root);
        Inspector(root, slot);
        Gauge(root);
    }

    private static ColorSlot Picker(RectTransform root)
    {
        var slot = root.gameObject.AddComponent<ColorSlot>();
        slot.ColorValue = new Color32(40, 160, 220, 255);
        var square = Ui.Rect("Square", root).Place(UiAnchor.TopLeft, 40, 100, Square, Square);
        slot.colorTextureImage = square.gameObject.AddComponent<Image>();
        var strip = Ui.Rect("Strip", root).Place(UiAnchor.TopLeft, 40 + Square + 16, 100, Strip, Square);
        slot.slotTextureImage = strip.gameObject.AddComponent<Image>();
        // Called once both images are assigned, so that the slot has them when it makes its
        // texture.
        slot.GetSlotTexture();

        // Handle and dot move in the strip's and the square's own space: anchored at their lower left.
        slot.hArrowTransform = Marker(strip, Strip + 8, 6);
        // The arrow's travel ends at the strip's full height, and the dot's at the square's upper
        // right corner. Both must match the sizes of the rectangles, or the markers stop short or
        // run past the edge.
        slot.hArrowEndPosition = new Vector3(0, Square, 0);
        slot.svDotTransform = Marker(square, 14, 14);
        slot.svDotEndPosition = new Vector3(Square, Square, 0);
        // Pressing raises a flag on the slot and letting go clears it, so a drag lasts as long as
        // the press. Strip and square have separate flags, which keeps a hue drag from changing
        // the other two values.
        Press(strip, slot, s => s.inChangeSlotFlag = true, s => s.inChangeSlotFlag = false);
        Press(square, slot, s => s.inChangeColorFlag = true, s => s.inChangeColorFlag = false);

        // The width adds up square, gap and strip, 256 + 16 + 28 = 300, so the swatch lines up
        // with both edges above it.
        var swatch = Ui.Rect("Swatch", root).Place(UiAnchor.TopLeft, 40, 100 + Square + 16, Square + 16 + Strip, 40);
        slot.ColorImage = Ui.Sliced(swatch, UiSprites.Rounded(8), Color.White);
        var names = new[] { "H", "S", "V", "R", "G", "B" };
        var fields = new InputField[6];
        for (var i = 0; i < 6; i++)
        {
            // Three fields to a row: H, S, V above R, G, B. For G, i is 4, which gives column 1
            // and row 1: x = 40 + 102 = 142 and y = 100 + 256 + 72 + 56 = 484.
            var x = 40 + (i % 3) * 102;
            var y = 100 + Square + 72 + (i / 3) * 56;
            TestScreen.Label(root, names[i], x, y + 6, 24);
            fields[i] = TestScreen.Field(root, "0", x + 24, y, 70);
        }
        (slot.hInputField, slot.sInputField, slot.vInputField, slot.rInputField, slot.gInputField, slot.bInputField)
            = (fields[0], fields[1], fields[2], fields[3], fields[4], fields[5]);
        // The setters take the field itself, so the edited text is dropped. The fields were
        // assigned just above, which is why the null checks can be waived. The indexes must keep
        // the order of the names array.
        fields[0].onEndEdit.AddPersistent(slot, (s, _) => s.SetH(s.hInputField!));
        fields[1].onEndEdit.AddPersistent(slot, (s, _) => s.SetS(s.sInputField!));
        fields[2].onEndEdit.AddPersistent(slot, (s, _) => s.SetV(s.vInputField!));
        fields[3].onEndEdit.AddPersistent(slot, (s, _) => s.SetR(s.rInputField!));
        fields[4].onEndEdit.AddPersistent(slot, (s, _) => s.SetG(s.gInputField!));
        fields[5].onEndEdit.AddPersistent(slot, (s, _) => s.SetB(s.bInputField!));
        return slot;
    }

    private static RectTransform Marker(RectTransform parent, float w, float h)
    {
        var m = Ui.Rect("Marker", parent);
        // Both anchors at the parent's lower left corner make a marker's position count from
        // there, matching end points that run from zero to the full size.
        m.anchorMin = m.anchorMax = Vector2.Zero;
        m.sizeDelta = new Vector2(w, h);
        var image = Ui.Sliced(m, UiSprites.RoundedOutline(4, 2), Color.White);
        // The markers lie over the strip and the square; if they caught presses, grabbing one
        // would not start a drag.
        image.raycastTarget = false;
        return m;
    }

    private static void Press(RectTransform area, ColorSlot slot, Action<ColorSlot> down, Action<ColorSlot> up)
    {
        var events = area.gameObject.AddComponent<PointerEvents>();
        events.onDown.AddPersistent(slot, down);
        events.onUp.AddPersistent(slot, up);
    }

    /// <summary>The inspector looks at the picker's square: its reddest, bluest and greenest pixels on three swatches each.</summary>
    private static void Inspector(RectTransform root, ColorSlot slot)
    {
        var show = root.gameObject.AddComponent<ColorShow>();
        var view = root.gameObject.AddComponent<ColorShowView>();
        view.show = show;
        view.slot = slot;
        TestScreen.Label(root, "Strongest red, blue, green of the square", 420, 100, 380);
        // The order of adding matters: ColorShowView finds a swatch's list by index / 3 and its
        // entry by index % 3. The rows are therefore red, blue, green, and swatch 4 shows the
        // second strongest blue entry in its list.
        for (var row = 0; row < 3; row++)
            for (var i = 0; i < 3; i++)
            {
                var swatch = Ui.Rect("Swatch", root).Place(UiAnchor.TopLeft, 420 + i * 56, 136 + row * 56, 48, 48);
                view.swatches.Add(Ui.Sliced(swatch, UiSprites.Rounded(8), Color.White));
            }
    }

    private static void Gauge(RectTransform root)
    {
        var panel = Ui.Rect("Gauge", root).Place(UiAnchor.TopRight, 40, 100, 360, 420);
        Ui.Sliced(panel, UiSprites.Rounded(14), UiPalette.SurfaceRaised);
        var gauge = panel.gameObject.AddComponent<ImageSlot>();
        gauge.maxDelataSpeed = 0.6f;
        gauge.normalColor = UiPalette.Success;
        gauge.warningColor = UiPalette.Danger;
        // Lower and upper fill for the warning, as shares of a full gauge: with a full value of
        // 10, 0.9 stands for 9.
        gauge.warningFillValue = new Vector2(0.9f, 1f);

        var dial = Ui.Rect("Dial", panel).Place(UiAnchor.Top, 0, 24, 220, 220);
        Ui.Sliced(dial, UiSprites.Disc(), UiPalette.Well);
        var needle = Ui.Rect("Needle", dial);
        // The needle turns about its lower end, which rests at the dial's centre. Its length of 96
        // stays inside the dial's radius of 110.
        needle.pivot = new Vector2(0.5f, 0);
        needle.sizeDelta = new Vector2(8, 96);
        gauge.colorChangeImage = Ui.Sliced(needle, UiSprites.Rounded(4), Color.White);
        gauge.rotationPointer = needle;
        // From 120 to -120 degrees about z the needle sweeps 240 degrees clockwise, from lower
        // left to lower right; halfway is 0, straight up.
        gauge.targetRotationPointerStartRotation = new Vector3(0, 0, 120);
        gauge.targetRotationPointerEndRotation = new Vector3(0, 0, -120);

        var bar = Ui.Rect("Bar", panel).Place(UiAnchor.Top, 0, 262, 300, 24);
        Ui.Sliced(bar, UiSprites.Rounded(8), UiPalette.Well);
        var fill = Ui.Fill("Fill", bar);
        gauge.currentImage = fill.gameObject.AddComponent<Image>();
        // Filled makes the image draw just the share set by its fill amount, so the bar can grow
        // sideways without being resized.
        gauge.currentImage.type = ImageType.Filled;
        gauge.currentImage.fillMethod = FillMethod.Horizontal;
        gauge.currentImage.color = UiPalette.Primary;
        gauge.text = Ui.Text(panel, "", UiTextStyle.Heading);
        gauge.text.rectTransform.Place(UiAnchor.Top, 0, 296, 300, 40);
        gauge.warningImage = WarningImage(panel);
        // The motion is put on the warning's own object, so the image has to be built first.
        gauge.warningTween = UiPanels.Motion(gauge.warningImage.gameObject, UiMotion.Pop);
        gauge.trail = " t";
        // Runs after the gauge's parts and limits are assigned, and before the slider can send a
        // value.
        gauge.Init(10, 8);

        var slider = Ui.Slider(panel, 0, 300);
        slider.rectTransform.Place(UiAnchor.Bottom, 0, 30, 300, 30);
        // The factor 10 matches the first number given to Init, so a slider value of 0.5 arrives
        // as 5. Change the two together.
        slider.onValueChanged.AddPersistent(gauge, (g, v) => g.FreshInfo(v * 10f, false));
    }

    private static Image WarningImage(RectTransform panel)
    {
        var rt = Ui.Rect("Warning", panel).Place(UiAnchor.Top, 0, 340, 200, 28);
        var image = Ui.Sliced(rt, UiSprites.Rounded(8), UiPalette.Danger);
        Ui.Text(rt, "Nearly full!", UiTextStyle.Small).rectTransform.Stretch();
        // At scale zero the image and its text are invisible though the object stays active; the
        // warning appears when its scale is raised.
        rt.localScale = Vector3.Zero;
        return image;
    }
}
