/*
 * Register gives UiPanels a widget name, a template path and a build method for each sample panel.
 * Screens start from UiPanels.Screen with a motion and add their own panel, while dialogs start
 * from UiPanels.Dialog, which returns the widget together with a titled panel. The build methods
 * then store buttons and texts in the widget's m_ fields, and that is how the widget class reaches
 * its controls. FollowEachOther also serves the tool panel of UiFrameworkScene, so its sound
 * switches and the ones here stay in step.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Interface;

/// <summary>
/// The panel stack's sample panels (main menu, settings and its three dialogs, mini game), shown in the
/// interface framework scene. Their content sits in the left part of the screen, beside the scene's tools.
/// </summary>
public static class SamplePanels
{
    /// <summary>
    /// The dialog flag goes with exactly those build methods that start from UiPanels.Dialog, so
    /// set the two together when adding a row. MainMenu and AudioSetting are pooled: such a panel
    /// comes back as the same object, with whatever state it was left in.
    /// </summary>
    public static void Register()
    {
        UiPanels.Register(WidgetName.MainMenu, "Ui/Samples/MainMenu", MainMenu, pooled: true);
        UiPanels.Register(WidgetName.Setting, "Ui/Samples/Setting", Setting);
        UiPanels.Register(WidgetName.AudioSetting, "Ui/Samples/AudioSetting", AudioSetting, pooled: true, dialog: true);
        UiPanels.Register(WidgetName.GameSetting, "Ui/Samples/GameSetting", GameSetting, dialog: true);
        UiPanels.Register(WidgetName.SaveSetting, "Ui/Samples/SaveSetting", SaveSetting, dialog: true);
        UiPanels.Register(WidgetName.MiniGame, "Ui/Samples/MiniGame", MiniGame);
    }

    private static GameObject MainMenu()
    {
        // The panel spans 40 to 440 from the left and the settings panel starts at 470, so both
        // can be seen side by side while they are on the stack.
        var w = UiPanels.Screen<wMainMenu>("MainMenu", UiMotion.SlideFromRight);
        var panel = Ui.Panel(w.transform, 400, 340).Place(UiAnchor.TopLeft, 40, 110, 400, 340);
        var col = Ui.Column(panel, 18, 32);
        Ui.Text(col, "Main menu", UiTextStyle.Heading);
        Ui.Text(col, "A pooled panel: it comes back as the same panel.", UiTextStyle.Small).rectTransform.Size(330, 48);
        // No click listener is added here; the button is only handed to wMainMenu. A new button
        // therefore needs a field in the widget class as well as a line here.
        w.m_settingButton = Ui.Button(col, "Settings", UiButtonStyle.Primary, 300);
        w.m_miniGameButton = Ui.Button(col, "Mini game", UiButtonStyle.Secondary, 300);
        return w.gameObject;
    }

    private static GameObject Setting()
    {
        var w = UiPanels.Screen<wSetting>("Setting", UiMotion.SlideFromRight);
        var panel = Ui.Panel(w.transform, 360, 470).Place(UiAnchor.TopLeft, 470, 110, 360, 470);
        var col = Ui.Column(panel, 16, 28);
        Ui.Text(col, "Settings", UiTextStyle.Heading);
        w.m_audioButton = Ui.Button(col, "Sound", UiButtonStyle.Secondary, 280);
        w.m_gameButton = Ui.Button(col, "Game", UiButtonStyle.Secondary, 280);
        w.m_saveButton = Ui.Button(col, "Save", UiButtonStyle.Secondary, 280);
        w.m_closeButton = Ui.Button(col, "Close", UiButtonStyle.Quiet, 280);
        return w.gameObject;
    }

    private static GameObject AudioSetting()
    {
        var (w, panel) = UiPanels.Dialog<wAudioSettings>("AudioSetting", 480, 330, "Sound");
        var col = Ui.Column(panel, 10, 0);
        // Lowers the column's top edge by 84, so the switches start below the dialog's title.
        col.offsetMax = new Vector2(0, -84);
        var settings = panel.gameObject.AddComponent<SoundSetting>();
        settings.sound = Ui.Switch(col, "Sound effects", true, UiSprites.Speaker(), 380);
        settings.music = Ui.Switch(col, "Music", true, UiSprites.Note(), 380);
        // Both switches must be assigned before this call, because it dereferences them without a
        // null check.
        FollowEachOther(settings);
        w.m_closeButton = Ui.Button(col, "Done", UiButtonStyle.Primary, 200);
        return w.gameObject;
    }

    /// <summary>
    /// The switches flip the stored state and refresh every open panel's switches, so two panels on screen
    /// never disagree (in place of the plain value listeners).
    /// </summary>
    public static void FollowEachOther(SoundSetting settings)
    {
        // Turned off so that the component's own value listeners do not handle the same flip as
        // the two added below.
        settings.addChangeEventListener = false;
        // The switch's new value is dropped, since OnSoundToggle flips the stored state by itself.
        // Call this method once per SoundSetting: a second call would add the listeners again, and
        // one click would then flip the state twice and end where it began.
        settings.sound!.onValueChanged.AddPersistent(settings, (s, _) => s.OnSoundToggle());
        settings.music!.onValueChanged.AddPersistent(settings, (s, _) => s.OnMusicToggle());
    }

    private static GameObject GameSetting()
    {
        var (w, panel) = UiPanels.Dialog<wGameSettings>("GameSetting", 480, 360, "Game");
        var col = Ui.Column(panel, 14, 0);
        col.offsetMax = new Vector2(0, -84);
        Ui.Checkbox(col, "Tilt steering", false, 380);
        Ui.Text(col, "Camera distance", UiTextStyle.Small, TextAnchor.MiddleLeft).rectTransform.Size(380, 24);
        Ui.Slider(col, 0.5f, 380);
        w.m_closeButton = Ui.Button(col, "Done", UiButtonStyle.Primary, 200);
        return w.gameObject;
    }

    private static GameObject SaveSetting()
    {
        var (w, panel) = UiPanels.Dialog<wSaveChanges>("SaveSetting", 480, 280, "Save changes?");
        Ui.Text(panel, "Keep the settings you changed?", UiTextStyle.Body).rectTransform.Place(UiAnchor.Top, 0, 90, 400, 60);
        w.m_noButton = Ui.Button(panel, "No", UiButtonStyle.Quiet, 170);
        // Two buttons of 170 at -95 and 95 span -180 to -10 and 10 to 180, a gap of 20. They are
        // placed by hand because a column would stack them.
        w.m_noButton.rectTransform.Place(UiAnchor.Bottom, -95, 30, 170, 60);
        w.m_yesButton = Ui.Button(panel, "Yes", UiButtonStyle.Primary, 170);
        w.m_yesButton.rectTransform.Place(UiAnchor.Bottom, 95, 30, 170, 60);
        return w.gameObject;
    }

    private static GameObject MiniGame()
    {
        var w = UiPanels.Screen<wMiniGame>("MiniGame", UiMotion.SlideFromBottom);
        var panel = Ui.Panel(w.transform, 620, 300).Place(UiAnchor.BottomLeft, 120, 60, 620, 300);
        Ui.Text(panel, "Mini game", UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 28, 560, 40);
        // The prompt is only the starting text; the widget gets the reference so that it can write
        // there later.
        w.m_text = Ui.Text(panel, "Press Space for your lucky number", UiTextStyle.Body);
        w.m_text.rectTransform.Place(UiAnchor.Top, 0, 100, 560, 60);
        w.m_text.fontSize = 28;
        w.m_closeButton = Ui.Button(panel, "Close", UiButtonStyle.Quiet, 200);
        w.m_closeButton.rectTransform.Place(UiAnchor.Bottom, 0, 30, 200, 60);
        return w.gameObject;
    }
}
