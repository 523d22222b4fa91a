using Gearyard.Content.UiKit;
using Gearyard.Game;
using Oskun.Widget;

namespace Gearyard.Content.Garage;

/// <summary>The scene "Garage": the show stage, the garage screen, the top bar, the panel stack, the dialogs' window and the flying gift.</summary>
public sealed class GarageScene : ContentScene
{
    public GarageScene() : base(SRScenes.Garage) { }

    public override void Build(Scene scene)
    {
        var busSpace = GarageStage.Build();
        var canvas = Frame();
        var garage = GarageScreen.Build(canvas.transform, busSpace);
        garage.gameObject.AddComponent<BGMStayCtrl>().MusicName = "Garage";
        new GameObject(nameof(GarageMain)).AddComponent<GarageMain>();
        FlyingGiftBuilder.Build();
    }

    /// <summary>
    /// What every garage screen stands in: the canvas the panels go under (returned), the panel stack, the top
    /// bar on a canvas of its own in front, and the dialogs' window.
    /// </summary>
    internal static Canvas Frame()
    {
        var canvas = Ui.Canvas("Canvas");
        canvas.gameObject.tag = SRTags.Parent;
        new GameObject("WidgetManager").AddComponent<WidgetManager>().m_parent = canvas.transform;

        var top = Ui.Canvas("TopBarCanvas", 20);
        var bar = EngineObject.Instantiate(Resources.Load<GameObject>(TopBarBuilder.Path)!, top.transform);
        bar.SetActive(true);
        ((RectTransform)bar.transform).Stretch();

        var window = Ui.Canvas("FWindow", 100);
        window.gameObject.AddComponent<FinalPosition>().positionType = PositionType.FWindow;
        return canvas;
    }
}
