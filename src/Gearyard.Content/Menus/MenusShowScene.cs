/*
 * Builds a scene for looking at the menu panels without the garage. Each nested class passes a
 * name suffix and a widget name to the private constructor, and the inherited Build hands that
 * name to a MenusShowDriver. The driver opens the panel at start, and the buttons along the bottom
 * call its Push for the others. Both depend on the WidgetManager created near the end.
 */
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Menus;

/// <summary>
/// "MenusShow": the garage's mode strip and buttons that open each mode panel, over a plain backdrop with a
/// panel stack. Its variants "MenusShow.Modes", ".Career", ".CareerPanel", ".Crane", ".Endless", ".Achievements" open one panel
/// at start. Not in the build.
/// </summary>
public class MenusShowScene : ContentScene
{
    public const string Name = "MenusShow";

    private readonly WidgetName open;

    public MenusShowScene() : this("", WidgetName.None) { }

    /// <summary>
    /// Private, yet open to the nested variants, which is why they are declared inside this class.
    /// Crane, for example, becomes "MenusShow.Crane".
    /// </summary>
    private MenusShowScene(string suffix, WidgetName open) : base(Name + suffix) { this.open = open; }

    public sealed class Modes : MenusShowScene { public Modes() : base(".Modes", WidgetName.ModesPanel) { } }
    public sealed class Career : MenusShowScene { public Career() : base(".Career", WidgetName.LevelSelectPanel) { } }
    public sealed class CareerPanel : MenusShowScene { public CareerPanel() : base(".CareerPanel", WidgetName.CareerModePanel) { } }
    public sealed class Crane : MenusShowScene { public Crane() : base(".Crane", WidgetName.CraneModePanel) { } }
    public sealed class Endless : MenusShowScene { public Endless() : base(".Endless", WidgetName.EndlessModePanel) { } }
    public sealed class Achievements : MenusShowScene { public Achievements() : base(".Achievements", WidgetName.AchievementPanel) { } }

    public override void Build(Scene scene) => Build(open);

    private static void Build(WidgetName open)
    {
        var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera }.AddComponent<Camera>();
        cam.clearFlags = CameraClearFlags.SolidColor;
        cam.backgroundColor = UiPalette.Backdrop;
        var canvas = Ui.Canvas("Canvas");
        canvas.gameObject.tag = SRTags.Parent;
        Ui.Fill("Backdrop", canvas.transform).gameObject.AddComponent<Image>().color = UiPalette.Backdrop;
        var driver = canvas.gameObject.AddComponent<MenusShowDriver>();
        // Has to be set before the driver's Start reads it; None leaves the scene with no panel
        // open.
        driver.open = open;

        var strip = ModeSelectStrip.Build(canvas.transform);
        ((RectTransform)strip.transform).Place(UiAnchor.Top, 0, 100, ModeSelectStrip.Width, ModeSelectStrip.Height);
        MenuLook.Label(canvas.transform, "Mode strip (the garage shows it)", UiTextStyle.Small, UiAnchor.Top, 0, 70, 600, 24);

        // Six buttons of 200 with five gaps of 8 take 1240 of the 1260, so a seventh would not fit
        // at this size.
        var tools = Ui.Row(Ui.Rect("Tools", canvas.transform).Place(UiAnchor.Bottom, 0, 40, 1260, 64), 8);
        void Tool(string caption, WidgetName id)
        {
            var b = Ui.Button(tools, caption, UiButtonStyle.Secondary, 200, 60);
            b.onClick.AddPersistent(driver, d => d.Push(id));
        }
        Tool("Mode list", WidgetName.ModesPanel);
        Tool("Career grid", WidgetName.LevelSelectPanel);
        Tool("Career panel", WidgetName.CareerModePanel);
        Tool("Free mode", WidgetName.CraneModePanel);
        Tool("Endless mode", WidgetName.EndlessModePanel);
        Tool("Achievements", WidgetName.AchievementPanel);

        // The driver looks the manager up on each push, so it may be created after the driver, but
        // without it a push does nothing. Panels get the same canvas as their parent.
        new GameObject("WidgetManager").AddComponent<WidgetManager>().m_parent = canvas.transform;
        var window = Ui.Canvas("FWindow", 100);
        window.gameObject.AddComponent<FinalPosition>().positionType = PositionType.FWindow;
    }
}
