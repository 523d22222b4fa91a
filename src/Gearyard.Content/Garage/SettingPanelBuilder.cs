/*
 * Builds the settings dialog and returns its root object, with all its wiring done. The two
 * switches are handed to a SoundSetting and the three layout buttons to a CtrlChoose, both added
 * to the panel, while the Done button calls the dialog's own component.
 */
using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.Garage;

/// <summary>The settings: sound and music switches and the three driving control layouts.</summary>
internal static class SettingPanelBuilder
{
    public const string Path = "Ui/Garage/Settings";

    public static GameObject Build()
    {
        var (w, panel) = UiPanels.Dialog<SettingPanelW>("SettingPanel", 620, 540, "Settings");
        var sound = panel.gameObject.AddComponent<SoundSetting>();
        sound.sound = Ui.Switch(panel, "Sound effects", true, UiSprites.Speaker(), 480);
        sound.sound.rectTransform.Place(UiAnchor.Top, 0, 90, 480, 52);
        sound.music = Ui.Switch(panel, "Music", true, UiSprites.Note(), 480);
        sound.music.rectTransform.Place(UiAnchor.Top, 0, 148, 480, 52);
        SamplePanels.FollowEachOther(sound);

        GarageLook.Label(panel, "Driving controls", UiTextStyle.Body, 70, 222, 480, 32);
        var chooser = panel.gameObject.AddComponent<CtrlChoose>();
        var captions = new[] { "Pedals and arrows", "Tilt to steer", "Steering buttons" };
        var marks = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            var b = Ui.Button(panel, captions[i], UiButtonStyle.Secondary, 480, 52);
            // A step of 62 leaves 10 between buttons 52 high. The last ends at 386 + 52 = 438,
            // above the Done button, which starts at 460 in the panel of 540.
            b.rectTransform.Place(UiAnchor.Top, 0, 262 + i * 62, 480, 52);
            var label = Ui.Caption(b);
            if (label != null) label.alignment = TextAnchor.MiddleLeft;
            if (label != null) label.rectTransform.offsetMin = new Vector2(24, 5);
            var mark = Ui.Icon(b.transform, UiSprites.Tick(), 30, UiPalette.Primary);
            mark.rectTransform.Place(UiAnchor.Right, 18, 2, 30, 30);
            marks[i] = mark.gameObject;
            // All passes of a for loop share one i, which is 3 once the loop ends; without this
            // copy each button would call Choose3.
            var index = i;
            b.onClick.AddPersistent(chooser, c =>
            {
                if (index == 0) c.Choose1();
                else if (index == 1) c.Choose2();
                else c.Choose3();
            });
        }
        // Mark i belongs to button i, so captions, marks and the Choose calls must keep the same
        // order.
        chooser.yess = marks;
        var done = GarageLook.Button(panel, "Done", UiButtonStyle.Primary, UiAnchor.Bottom, 0, 24, 200, 56);
        done.onClick.AddPersistent(w, s => s.OnBack());
        return w.gameObject;
    }
}
