/*
 * Lays out three columns of controls for the component SDKDemoScene, which does the work behind
 * each button. Build adds the component to the canvas object, gives it the two scene names, and
 * stores in it the dropdown, input fields, time-scale label and dot that it reads or changes. The
 * buttons pass no values along, so a control that an action depends on has to be assigned to its
 * field here.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>
/// "SDKDemoScene": the services test screen: interstitials with and without a place, the rate-me trigger, the
/// time scale, the analytics counter, scene switching and wiping the saved data. A press anywhere sends the dot there.
/// </summary>
internal sealed class SdkDemoTestScene : ContentScene
{
    public const string Name = "SDKDemoScene";

    public SdkDemoTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("SDK demo");
        var screen = root.gameObject.AddComponent<SDKDemoScene>();
        // The names come from SRScenes, so the Title and Level buttons follow a scene that is
        // renamed there.
        screen.coverSceneName = SRScenes.Cover.name;
        screen.gameScenName = SRScenes.ingame.name;

        // Left edges of the columns. Each column is 360 wide, which leaves 60 between them.
        const float a = 40, b = 460, c = 880;
        TestScreen.Label(root, "Interstitials", a, 96, 360);
        TestScreen.Button(root, "Interstitial, no place", a, 130, screen, s => s.ShowAd(), 360);
        screen.adPositionDownItem = TestScreen.Dropdown(root, a, 190, 360);
        TestScreen.Button(root, "Interstitial at this place", a, 246, screen, s => s.ShowAdByPosition(), 360);
        TestScreen.Label(root, "Scenes", a, 316, 360);
        // Three buttons of 112 with gaps of 12 fill the column: 3 * 112 + 2 * 12 = 360. The pairs
        // of 174 further on do the same with one gap.
        TestScreen.Button(root, "Title", a, 350, screen, s => s.LoadCoverScene(), 112);
        TestScreen.Button(root, "Level", a + 124, 350, screen, s => s.LoadGameScene(), 112);
        TestScreen.Button(root, "Reload", a + 248, 350, screen, s => s.Reload(), 112);

        TestScreen.Label(root, "Level id or event name", b, 96, 360);
        screen.levelInputField = TestScreen.Field(root, "TestLevel1", b, 130, 360);
        TestScreen.Button(root, "Complete the level", b, 186, screen, s => s.TriggerComplete(), 360);
        TestScreen.Button(root, "Rate me", b, 246, screen, s => s.ShowRateme(), 174);
        TestScreen.Button(root, "Reset rate me", b + 186, 246, screen, s => s.ResetShowRateme(), 174);
        TestScreen.Button(root, "Send the event", b, 306, screen, s => s.TestAnalytics(), 360);
        TestScreen.Label(root, "Event counter (Enter sets it)", b, 366, 360);
        screen.levelIndexInputField = TestScreen.Field(root, "0", b, 400, 360);
        // The edited text is dropped because LevelIndexChange takes no argument; the field is
        // assigned in the line above, before any edit can end.
        screen.levelIndexInputField.onEndEdit.AddPersistent(screen, (s, _) => s.LevelIndexChange());

        TestScreen.Label(root, "Time scale", c, 96, 160);
        // This label is an output: the component receives it to show the time scale, and "1" is
        // its text until then.
        screen.timeScaleText = TestScreen.Label(root, "1", c + 170, 96, 190);
        TestScreen.Button(root, "Freeze time", c, 130, screen, s => s.SetTimeScaleFreeze(), 174);
        TestScreen.Button(root, "Normal time", c + 186, 130, screen, s => s.SetTimeScaleNormal(), 174);
        TestScreen.Button(root, "Delete all saved data", c, 246, screen, s => s.DeleteAllPrefs(), 360, UiButtonStyle.Danger);
        TestScreen.Button(root, "Quit", c, 306, screen, s => s.QuitGame(), 360, UiButtonStyle.Quiet);

        // Made last, so the dot draws over the controls.
        var dot = Ui.Icon(root, UiSprites.Disc(), 28, UiPalette.Primary);
        // Without this the dot would catch presses meant for a button beneath it.
        dot.raycastTarget = false;
        dot.rectTransform.Place(UiAnchor.Bottom, 0, 160, 28, 28);
        screen.dot = dot.rectTransform;
    }
}
