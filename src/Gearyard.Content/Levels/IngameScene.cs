using Gearyard.Content.Machines;
using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Levels;

/// <summary>
/// The level scene "ingame", shared by every mode: the level rule with its panels and guide arrow, the follow
/// camera and the content roots of the endless modes (only the current mode's is active). The levels are set
/// in the city world, which the rule adds (once a run) before it places the level's content; this scene
/// brings only the city's sky and a camera that sees as far as the city does.
/// </summary>
public sealed class IngameScene : ContentScene
{
    public static readonly string[] MusicList = { "SunnyRoad", "HarbourDrive", "BigYard" };

    /// <summary>The content roots of modes 2 to 5 (small car, truck, forklift, plane), which those modes fill.</summary>
    public static readonly string[] ModeContentRoots = { "SmallCarModeContent", "TruckModeContent", "ForkliftModeContent", "PlaneModeContent" };

    public IngameScene() : base(SRScenes.ingame) { }

    public override void Build(Scene scene)
    {
        var mode = Main.Sington().nowMode;
        World.CityWorld.ApplyLook();
        var rigObject = EngineObject.Instantiate(Resources.Load<GameObject>(CameraRigTemplate.Path)!);
        foreach (var camera in rigObject.GetComponentsInChildren<Camera>(true)) World.CityWorld.ConfigureCamera(camera);
        var rig = rigObject.GetComponent<SmoothFollow>();
        IngameWeather.Build(rigObject.GetComponentsInChildren<Camera>(true).First(c => c.CompareTag(SRTags.MainCamera)).transform);
        var overlay = EngineObject.Instantiate(Resources.Load<GameObject>(DriveOverlayTemplate.Path)!);
        InfoStrip(overlay);
        PassengerCounter.Build(overlay);

        var ruleObject = new GameObject(nameof(CarParkGameRule));
        var rule = ruleObject.AddComponent<CarParkGameRule>();
        rule.MusicList = MusicList.ToArray();
        rule.followCamera = rig;
        rule.arrow = GuideArrow.Build();
        rule.uiCtrl = IngameHud.Build(rule);
        MiniMapHud.Build(rule.uiCtrl.transform);
        if (mode == 6) FuelHud.Gauge(rule.uiCtrl.transform);
        // Panels pushed in a level (the free mode's reward) stand over the HUD.
        var panels = Ui.Canvas("PanelCanvas", IngameHud.SortingOrder + 10);
        new GameObject(nameof(WidgetManager)).AddComponent<WidgetManager>().m_parent = panels.transform;

        for (var i = 0; i < ModeContentRoots.Length; i++)
        {
            var root = new GameObject(ModeContentRoots[i]);
            root.SetActive(mode == i + 2);
        }
        Endless.PlaneModeContent.Build(scene, rule);
        Endless.ForkliftModeContent.Build(scene);
        Endless.SmallCarModeContent.Fill(scene);
        Endless.TruckModeContent.Fill(scene);
    }

    /// <summary>The information strip sits under the level's clock and shows the level and its task.</summary>
    private static void InfoStrip(GameObject overlay)
    {
        var strip = overlay.transform.Find("BusInfo") as RectTransform;
        if (strip == null) return;
        strip.anchoredPosition = new Vector2(strip.anchoredPosition.X - 4f, strip.anchoredPosition.Y - 74f);
        var fill = strip.gameObject.AddComponent<LevelInfoStrip>();
        fill.title = strip.Find("Title")!.GetComponent<Text>();
        fill.line = strip.Find("Line")!.GetComponent<Text>();
    }
}
