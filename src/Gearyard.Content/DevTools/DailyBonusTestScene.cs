using Gearyard.Content.Garage;
using Gearyard.Content.UiKit;
using Gearyard.Game;

namespace Gearyard.Content.DevTools;

/// <summary>"DailyBonusExample": opens the daily bonus, and moves its last claim a day back per press, to try the next day's reward.</summary>
internal sealed class DailyBonusTestScene : ContentScene
{
    public const string Name = "DailyBonusExample";

    public DailyBonusTestScene() : base(Name) { }

    public override void Build(Scene scene)
    {
        var root = TestScreen.Canvas("Daily bonus test");
        var screen = root.gameObject.AddComponent<DailyBonusExample>();
        TestScreen.Button(root, "Open the daily bonus", 40, 110, screen, s => s.OnOpen(), 300, UiButtonStyle.Primary);
        TestScreen.Button(root, "One day later", 40, 166, screen, s => s.OneDayLater(), 300);
        TestScreen.Label(root, "Each press moves the last claim one more day back; open the bonus again to see the day it pays.", 40, 230, 900);
    }

    /// <summary>The template "DailyBonusCanvas": the daily bonus panel on a canvas of its own, which its Close button takes away.</summary>
    public static GameObject BuildCanvas()
    {
        var canvas = Ui.Canvas(DailyBonusExample.TemplatePath, 60);
        var panel = DailyPanelBuilder.Build();
        panel.transform.SetParent(canvas.transform, false);
        var closer = canvas.gameObject.AddComponent<DestroyOnCall>();
        foreach (var button in panel.GetComponentsInChildren<Button>(true))
            if (button.gameObject.name == "Button Close") button.onClick.AddPersistent(closer, c => c.Close());
        return canvas.gameObject;
    }
}
