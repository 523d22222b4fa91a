using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Oskun.Widget;

namespace Gearyard.Game.Tests.Ui;

/// <summary>
/// A stage for the interface framework: a canvas tagged "Parent" with a panel stack, and probe panels under
/// these ids: TopBar (pooled), DailyPanle (not pooled), AchievementPanel (dialog), ModesPanel (pooled dialog),
/// ShopPanle (not pooled, no tween). LevelSelectPanel, CareerModePanel and CraneModePanel have no rows.
/// </summary>
public abstract class UiTest : GameTest
{
    protected const string Stage = "UiTestStage";
    protected const float TweenTime = 0.2f;
    protected WidgetManager Stack = null!;

    protected UiTest()
    {
        Resources.RegisterTemplate("Test/Probe", () => Probe(withTween: true));
        Resources.RegisterTemplate("Test/ProbeNoTween", () => Probe(withTween: false));
        // Ahead of the game's own rows for these ids, which the stack would find first.
        Row(WidgetName.TopBar, "Test/Probe", pooled: true);
        Row(WidgetName.DailyPanle, "Test/Probe");
        Row(WidgetName.AchievementPanel, "Test/Probe", dialog: true);
        Row(WidgetName.ModesPanel, "Test/Probe", pooled: true, dialog: true);
        Row(WidgetName.ShopPanle, "Test/ProbeNoTween");
        // These ids stand for panels without a row here: the game's own rows for them are taken out.
        WidgetRows.Database.GetDatabase().RemoveAll(r => r.Id is WidgetName.LevelSelectPanel or WidgetName.CareerModePanel or WidgetName.CraneModePanel);
        SceneManager.AddExtraScene(Stage, _ => BuildStage());
    }

    private static void Row(WidgetName id, string path, bool pooled = false, bool dialog = false)
        => WidgetRows.Database.GetDatabase().Insert(0, new WidgetData(id, path, pooled, dialog));

    /// <summary>Loads the stage and takes its stack.</summary>
    protected void OpenStage()
    {
        Runtime.LoadSceneNow(Stage);
        Frames(1);
        Stack = WidgetManager.Instance!;
    }

    protected virtual void BuildStage()
    {
        var canvas = Content.UiKit.Ui.Canvas("Canvas");
        canvas.gameObject.tag = "Parent";
        new GameObject("WidgetManager").AddComponent<WidgetManager>();
    }

    private static GameObject Probe(bool withTween)
    {
        var go = new GameObject("Probe", typeof(RectTransform));
        ((RectTransform)go.transform).Stretch();
        go.AddComponent<CanvasGroup>();
        if (withTween)
        {
            var t = UiPanels.Motion(go, UiMotion.Fade);
            t.showTime = TweenTime;
            t.hideTime = TweenTime;
        }
        go.AddComponent<ProbePanel>();
        return go;
    }

    protected ProbePanel Push(WidgetName id, bool lastActive = true, bool lastInteractive = false)
        => (ProbePanel)Stack.Push(id, true, lastActive, lastInteractive, false, true)!;

    protected WidgetName[] Ids() => Stack.m_stack.Select(w => w.m_id).ToArray();

    protected void Seconds(float s) => Frames((int)MathF.Ceiling(s * 60) + 1);

    protected static bool Interactable(Widget w) => w.GetComponent<CanvasGroup>()!.interactable;

    /// <summary>Presses and releases the left button over the rectangle's centre.</summary>
    protected void Click(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var centre = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        Host.Input.MouseDown(centre);
        Frames(1);
        Host.Input.MouseUp(centre);
        Frames(1);
    }
}
