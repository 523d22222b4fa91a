using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Machines.Forklift;

/// <summary>
/// "Machines/ForkliftUI", the forklift's dashboard: the truck dashboard's driving controls (steering layouts,
/// pedals, gauges) under "Drive Controls" and its buttons without the lamp and wiper switches a forklift lacks,
/// and on the right the lift: a LIFT and a LOWER button beside the mast-height indicator. T and G (or Page Up and
/// Page Down, or a gamepad's right stick) work the lift buttons as fingers would.
/// </summary>
internal static class ForkliftUiTemplate
{
    public const string Path = "Machines/ForkliftUI";
    private const float SlotPitch = 76f;

    public static GameObject Build()
    {
        // Kept by the machine registry with the other dashboards, so clearing a level's dashboards takes it too.
        var (canvas, ui) = TruckUiTemplate.Derive<ForkliftUI>("ForkliftUI", VehicleType.Truck);
        var root = canvas.transform;
        var drive = TruckUiTemplate.DriveGroup(root);
        ui.runControlRoot = drive.gameObject;
        ButtonsWithoutLamps(root, ui);

        var lift = Ui.Rect("Lift Controls", root).Place(UiAnchor.Right, 24, 75, 236, 262);
        ui.craneControlRoot = lift.gameObject;
        var keys = canvas.AddComponent<ForkliftKeys>();
        keys.up = LiftButton(lift, "Lift Up", UiAnchor.TopRight, 1, "\u25B2 LIFT", "T");
        keys.down = LiftButton(lift, "Lift Down", UiAnchor.BottomRight, -1, "\u25BC LOWER", "G");
        ui.uIContrMover = HeightIndicator(lift);
        return canvas;
    }

    /// <summary>The head lamp and wiper switches go; the other buttons close up to the right.</summary>
    private static void ButtonsWithoutLamps(Transform root, ForkliftUI ui)
    {
        var row = root.Find("Buttons");
        if (row == null) return;
        foreach (var key in new[] { "L", "V" })
        {
            var slot = row.Find("Slot " + key);
            if (slot != null) EngineObject.DestroyImmediate(slot.gameObject);
        }
        ui.carLightButton = null;
        ui.wiperButton = null;
        var slots = Enumerable.Range(0, row.childCount).Select(i => (RectTransform)row.GetChild(i)).ToList();
        var first = ((RectTransform)row).sizeDelta.X / SlotPitch - slots.Count;
        for (var i = 0; i < slots.Count; i++) slots[i].anchoredPosition = new Vector2((first + i) * SlotPitch, slots[i].anchoredPosition.Y);
    }

    private static ForkliftLiftButton LiftButton(RectTransform parent, string name, UiAnchor at, int direction, string caption, string key)
    {
        var rt = Ui.Rect(name, parent).Place(at, 0, 0, 160, 122);
        var face = Ui.Sliced(rt, UiSprites.Rounded(22), UiPalette.SurfaceRaised.WithAlpha(0.86f));
        Ui.Sliced(Ui.Fill("Rim", rt), UiSprites.RoundedOutline(22, 2), UiPalette.Edge).raycastTarget = false;
        var label = Ui.Text(rt, caption, UiTextStyle.Heading);
        label.rectTransform.Place(UiAnchor.Center, 0, 10, 150, 50);
        label.fontStyle = FontStyle.Bold;
        label.color = UiPalette.TextStrong;
        label.raycastTarget = false;
        var hint = Ui.Text(rt, key, UiTextStyle.Small);
        hint.rectTransform.Place(UiAnchor.Bottom, 0, 8, 150, 20);
        hint.color = UiPalette.TextMuted;
        hint.raycastTarget = false;
        var button = rt.gameObject.AddComponent<ForkliftLiftButton>();
        button.direction = direction;
        button.face = face;
        button.pressedColor = UiPalette.Primary;
        return button;
    }

    /// <summary>A slot with the forks' mark riding up and down it between its two ends.</summary>
    private static UIContrMover HeightIndicator(RectTransform parent)
    {
        var track = Ui.Rect("Height", parent).Place(UiAnchor.Left, 0, 0, 56, 262);
        Ui.Sliced(track, UiSprites.Rounded(20), UiPalette.Well.WithAlpha(0.82f)).raycastTarget = false;
        Ui.Sliced(Ui.Fill("Rim", track), UiSprites.RoundedOutline(20, 2), UiPalette.Edge.WithAlpha(0.7f)).raycastTarget = false;
        var slot = Ui.Rect("Slot", track).Place(UiAnchor.Center, 0, 0, 6, 200);
        Ui.Sliced(slot, UiSprites.Rounded(3), UiPalette.Edge).raycastTarget = false;
        var down = Ui.Rect("Down", track).Place(UiAnchor.Center, 0, -100, 10, 10);
        var up = Ui.Rect("Up", track).Place(UiAnchor.Center, 0, 100, 10, 10);
        var mark = Ui.Rect("Forks", track).Place(UiAnchor.Center, 0, -100, 44, 18);
        var image = Ui.Sliced(mark, UiSprites.Rounded(6), UiPalette.Primary);
        image.raycastTarget = false;
        var mover = track.gameObject.AddComponent<UIContrMover>();
        mover.downPoint = down;
        mover.upPoint = up;
        mover.moverImage = image;
        return mover;
    }
}
