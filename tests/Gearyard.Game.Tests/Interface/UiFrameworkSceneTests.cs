/*
 * Plays through the interface framework scene in one long mouse-driven session. Control finds an
 * active control by name and ClickAndSettle clicks it and waits 30 frames, so the next step meets
 * a settled screen. The steps depend on their order: each panel or dialog is closed before the
 * next part begins.
 */
using Oskun.Widget;
using Gearyard.Game.Tests.Ui;

namespace Gearyard.Game.Tests.Interface;

/// <summary>The interface framework scene, driven with the mouse as a player would.</summary>
public class UiFrameworkSceneTests : UiTest
{
    private RectTransform Control(string name)
    {
        var go = GameObject.Find(name);
        Assert.True(go != null, "no active control " + name + ": " + string.Join(", ", EngineObject.FindObjectsOfType<Button>().Select(b => b.gameObject.name)));
        return (RectTransform)go!.transform;
    }

    private void ClickAndSettle(string name)
    {
        Click(Control(name));
        Frames(30);
    }

    [Fact]
    public void Panels_dialogs_and_switches_work_with_the_mouse()
    {
        Runtime.LoadSceneNow("UiFramework");
        Frames(40);
        // The inherited Stack has to point to this scene's own manager, which exists only once the
        // scene has loaded.
        Stack = WidgetManager.Instance!;
        Assert.True(Stack.CheckTopWidget(WidgetName.MainMenu));

        ClickAndSettle("Button Settings");
        ClickAndSettle("Button Sound");
        // Ids lists the topmost widget first, so the panel opened last leads.
        Assert.Equal(new[] { WidgetName.AudioSetting, WidgetName.Setting, WidgetName.MainMenu }, Ids());
        var panelSwitch = Stack.GetTopWidget()!.GetComponentInChildren<SoundSetting>()!.music!;
        Click((RectTransform)panelSwitch.transform);
        Frames(30);
        // The switch shows music on, so muting turns isOn false. The tool panel was not clicked
        // and must follow the shared setting.
        Assert.True(SoundSetting.MusicMuted);
        Assert.False(FindTools().music!.isOn, "the other switches follow");
        ClickAndSettle("Button Done");
        ClickAndSettle("Button Close");
        Assert.Equal(new[] { WidgetName.MainMenu }, Ids());

        ClickAndSettle("Button Question");
        ClickAndSettle("Button Yes");
        Assert.Equal("Dialog answer: yes", EngineObject.FindObjectOfType<Content.Interface.UiFrameworkDriver>()!.answerText!.text);

        ClickAndSettle("Button Options box");
        ClickAndSettle("IconButton cross");
        Assert.Null(MessageBox._instance);

        // Escape is held for one whole frame so that it registers as a press; it brings up the
        // exit question that Stay then dismisses.
        Host.Input.Hold(KeyCode.Escape);
        Frames(1);
        Host.Input.Release(KeyCode.Escape);
        Frames(30);
        ClickAndSettle("Button Stay");
        Assert.Null(EngineObject.FindObjectOfType<ExitGame>());
        Assert.DoesNotContain(Logs.Errors, e => !e.Contains("too early"));
    }

    /// <summary>
    /// More than one SoundSetting can be in the scene, so the tool panel's is picked by its
    /// object's name.
    /// </summary>
    private static SoundSetting FindTools()
        => EngineObject.FindObjectsOfType<SoundSetting>().First(s => s.gameObject.name == "ToolPanel");
}
