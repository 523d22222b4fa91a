using Gearyard.Content.Interface;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.UiKit;

/// <summary>
/// Roots of the panels the stack pushes: a full-screen rectangle with the canvas group the stack needs, the
/// panel's component and its named tween; and <see cref="Register"/>, which files a panel template and its
/// registry row in one line.
/// </summary>
public static class UiPanels
{
    /// <summary>
    /// Registers the template under <paramref name="path"/> and its "WidgetDatabase" row: one line per panel,
    /// e.g. <c>UiPanels.Register(WidgetName.TopBar, "Ui/TopBar", TopBarPanel.Build, pooled: true);</c>.
    /// </summary>
    public static void Register(WidgetName id, string path, Func<GameObject> build, bool pooled = false, bool dialog = false)
    {
        Resources.RegisterTemplate(path, build);
        WidgetRows.Add(id, path, pooled, dialog);
    }

    /// <summary>A full-screen panel root carrying <typeparamref name="T"/>, a canvas group and the motion's tween.</summary>
    public static T Screen<T>(string name, UiMotion motion = UiMotion.SlideFromRight) where T : Widget
    {
        var go = new GameObject(name, typeof(RectTransform));
        ((RectTransform)go.transform).Stretch();
        go.AddComponent<CanvasGroup>();
        Motion(go, motion);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// A dialog root: full-screen dim and a centred panel w×h with a heading; returns the panel component and
    /// the panel rectangle, whose content starts 84 px below its top.
    /// </summary>
    public static (T widget, RectTransform panel) Dialog<T>(string name, float w, float h, string title, UiMotion motion = UiMotion.Fade) where T : Widget
    {
        var widget = Screen<T>(name, motion);
        Ui.Dim(widget.transform);
        var panel = Ui.Panel(widget.transform, w, h);
        Ui.Text(panel, title, UiTextStyle.Heading).rectTransform.Place(UiAnchor.Top, 0, 24, w - 48, 40);
        return (widget, panel);
    }

    /// <summary>Puts the motion's named tween (on real time) on the object.</summary>
    public static UITween Motion(GameObject go, UiMotion motion, string tweenName = "")
    {
        var t = go.AddComponent<UITween>();
        t.tweenName = tweenName;
        t.ignoreTimeScale = true;
        switch (motion)
        {
            case UiMotion.Fade:
                t.tweenType = UITweenType.CanvasGroupAlpha;
                t.startAlpha = 0;
                t.showTargetAlpha = 1;
                t.hideAlpha = 0;
                Timing(t, 0.22f, Ease.OutQuad, 0.16f, Ease.InQuad);
                break;
            case UiMotion.Pop:
                t.tweenType = UITweenType.uiScale;
                t.showStartScale = new Vector3(0.85f);
                t.showTargetScale = Vector3.One;
                t.hideScale = new Vector3(0.85f);
                Timing(t, 0.3f, Ease.OutBack, 0.16f, Ease.InQuad);
                break;
            case UiMotion.SlideFromRight:
                t.tweenType = UITweenType.uiPosition;
                t.showStartPosition = new Vector3(Ui.Reference.X, 0, 0);
                t.hidePosition = new Vector3(Ui.Reference.X, 0, 0);
                Timing(t, 0.35f, Ease.OutCubic, 0.25f, Ease.InCubic);
                break;
            default:
                t.tweenType = UITweenType.uiPosition;
                t.showStartPosition = new Vector3(0, -Ui.Reference.Y, 0);
                t.hidePosition = new Vector3(0, -Ui.Reference.Y, 0);
                Timing(t, 0.35f, Ease.OutCubic, 0.25f, Ease.InCubic);
                break;
        }
        return t;
    }

    private static void Timing(UITween t, float show, Ease showEase, float hide, Ease hideEase)
    {
        t.showTime = show;
        t.showEase = showEase;
        t.hideTime = hide;
        t.hideEase = hideEase;
    }
}
