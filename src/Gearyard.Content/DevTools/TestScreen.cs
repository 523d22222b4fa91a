using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>
/// The frame every developer test screen shares: a canvas with a backdrop and a title, controls placed from the
/// top left, and a scene switcher in the bottom left that reaches the build scenes and every test screen.
/// </summary>
internal static class TestScreen
{
    /// <summary>The test screens, as the scene switchers list them.</summary>
    public static readonly string[] Names =
    {
        SdkDemoTestScene.Name, AdsTestScene.Name, BannerTestScene.Name, MessageBoxTestScene.Name,
        RateUsTestScene.Name, VideoPlayerTestScene.Name, DailyBonusTestScene.Name, VehicleTestScene.Name,
        WalkTestScene.Name, WidgetsTestScene.Name,
    };

    /// <summary>
    /// A canvas with the backdrop and the title, for a screen of controls; returns the canvas' rectangle. The
    /// scene switcher sits in the bottom left.
    /// </summary>
    public static RectTransform Canvas(string title)
    {
        var root = Bare();
        Ui.Fill("Backdrop", root).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        Ui.Text(root, title, UiTextStyle.Title, TextAnchor.MiddleLeft).rectTransform.Place(UiAnchor.TopLeft, 40, 20, 900, 56);
        Switcher(root, UiAnchor.BottomLeft, 40, 20, DropDownDirction.Up);
        return root;
    }

    /// <summary>A canvas over a world with its own controls at the edges: the scene switcher at the given place, no title.</summary>
    public static RectTransform Overlay(UiAnchor switcherAnchor, float x, float y, DropDownDirction opens)
    {
        var root = Bare();
        Switcher(root, switcherAnchor, x, y, opens);
        return root;
    }

    private static RectTransform Bare()
    {
        var canvas = Ui.Canvas("Canvas");
        canvas.gameObject.tag = SRTags.Parent;
        return (RectTransform)canvas.transform;
    }

    public static Button Button<T>(Transform parent, string caption, float x, float y, T target, Action<T> call,
        float w = 220, UiButtonStyle style = UiButtonStyle.Secondary) where T : Component
    {
        var b = Ui.Button(parent, caption, style, w, 48);
        b.rectTransform.Place(UiAnchor.TopLeft, x, y, w, 48);
        b.onClick.AddPersistent(target, call);
        return b;
    }

    public static Text Label(Transform parent, string text, float x, float y, float w, float h = 30, UiTextStyle style = UiTextStyle.Small)
    {
        var t = Ui.Text(parent, text, style, TextAnchor.MiddleLeft);
        t.rectTransform.Place(UiAnchor.TopLeft, x, y, w, h);
        t.color = UiPalette.TextBody;
        return t;
    }

    /// <summary>A one-line text box with its placeholder.</summary>
    public static InputField Field(Transform parent, string placeholder, float x, float y, float w)
    {
        var box = Ui.Rect("Field", parent).Place(UiAnchor.TopLeft, x, y, w, 44);
        Ui.Sliced(box, UiSprites.Rounded(10), UiPalette.Well);
        var field = box.gameObject.AddComponent<InputField>();
        var text = Ui.Text(box, "", UiTextStyle.Small, TextAnchor.MiddleLeft);
        text.rectTransform.Stretch(10);
        text.color = UiPalette.TextBody;
        field.textComponent = text;
        var hint = Ui.Text(box, placeholder, UiTextStyle.Small, TextAnchor.MiddleLeft);
        hint.rectTransform.Stretch(10);
        hint.color = UiPalette.TextMuted;
        field.placeholder = hint;
        return field;
    }

    public static DropDownItem Dropdown(Transform parent, float x, float y, float w, DropDownDirction direction = DropDownDirction.Down)
    {
        var dropdown = DropDowns.Build(parent, w, 44, direction);
        ((RectTransform)dropdown.transform).Place(UiAnchor.TopLeft, x, y, w, 44);
        return dropdown;
    }

    private static void Switcher(RectTransform root, UiAnchor anchor, float x, float y, DropDownDirction opens)
    {
        var dropdown = DropDowns.Build(root, 300, 44, opens);
        ((RectTransform)dropdown.transform).Place(anchor, x, y, 300, 44);
        var switcher = root.gameObject.AddComponent<SceneLoading>();
        var list = root.gameObject.AddComponent<SceneLoadingList>();
        list.sceneList = GameContent.BuildScenes.Concat(Names).Append(UiFrameworkScene.Name).ToList();
        switcher.sceneListPrefa = list;
        switcher.changeButton.Add(dropdown);
    }
}
