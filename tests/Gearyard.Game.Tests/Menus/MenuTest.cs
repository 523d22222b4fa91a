using Gearyard.Content.Interface;
using Kit = Gearyard.Content.UiKit.Ui;
using Gearyard.Game.Tests.Services;
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

/// <summary>
/// A menu stage: a canvas tagged "Parent" with a panel stack and a window anchor for dialogs, the stand-in
/// ad network, and a calendar the test sets (<see cref="Clock"/>, moved on with <see cref="Later"/>).
/// </summary>
public abstract class MenuTest : ServicesTest
{
    protected const string Stage = "MenuTestStage";
    protected DateTime Clock = new(2025, 3, 10, 12, 0, 0);

    protected MenuTest()
    {
        SceneManager.AddExtraScene(Stage, _ => BuildStage());
        CalendarClock.Source = () => Clock;
    }

    protected void OpenStage()
    {
        Runtime.LoadSceneNow(Stage);
        Frames(1);
    }

    protected virtual void BuildStage()
    {
        var canvas = Kit.Canvas("Canvas");
        canvas.gameObject.tag = "Parent";
        new GameObject("WidgetManager").AddComponent<WidgetManager>();
        var window = Kit.Canvas("FWindow", 100);
        window.gameObject.AddComponent<FinalPosition>().positionType = PositionType.FWindow;
    }

    protected Transform StageCanvas => GameObject.Find("Canvas")!.transform;

    /// <summary>Moves the calendar on; real time moves by the same amount, then one frame runs.</summary>
    protected void Later(TimeSpan span)
    {
        Clock += span;
        Host.Advance(span.TotalSeconds);
        Frames(1);
    }

    protected static UserDataRecord User => Main.Sington().GetUserData();

    /// <summary>A ready facade: a rewarded video is loaded.</summary>
    protected SDKManager ReadyAds() => StartFacadeUntil(f => f.IsRewardAdReady(), "a rewarded video loaded");

    /// <summary>Runs until the stand-in ad has played out and paid whoever asked.</summary>
    protected void PlayOutVideo(Func<bool> paid) => WaitUntil(paid, "the video paid its reward", 600);

    /// <summary>Presses and releases the left button over the rectangle's centre.</summary>
    protected void Click(Component target)
    {
        var p = Centre(target);
        Host.Input.MouseDown(p);
        Frames(1);
        Host.Input.MouseUp(p);
        Frames(1);
    }

    protected static Vector2 Centre(Component target)
    {
        var corners = new Vector3[4];
        ((RectTransform)target.transform).GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    /// <summary>Drags the mouse from a point by an offset in screen pixels over a number of frames, then lets go.</summary>
    protected void Drag(Vector2 from, Vector2 by, int steps = 12, int hold = 2)
    {
        Host.Input.MouseDown(from);
        Frames(1);
        for (var i = 1; i <= steps; i++)
        {
            Host.Input.MoveMouse(from + by * (i / (float)steps));
            Frames(1);
        }
        Frames(hold);
        Host.Input.MouseUp(from + by);
        Frames(1);
    }

    protected static string? OpenDialogText => InfoWindowsCtrl.sington is { } d && d.info != null ? d.info.text : null;

    protected static Text MakeText(Transform parent, string name = "Text")
    {
        var t = Kit.Text(parent, "");
        t.gameObject.name = name;
        return t;
    }
}
