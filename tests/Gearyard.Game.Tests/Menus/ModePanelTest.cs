using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

/// <summary>The mode panels on the garage's panel stack (or the plain menu stage), with taps on real controls.</summary>
public abstract class ModePanelTest : GarageTest
{
    protected static WidgetManager Stack => WidgetManager.Instance!;

    protected static Widget? Top => Stack.GetTopWidget();

    /// <summary>Pushes a panel as the garage does and lets it start.</summary>
    protected T Open<T>(WidgetName id) where T : Widget
    {
        var widget = Stack.Push(id, true, true, false, false, true);
        Assert.NotNull(widget);
        Frames(40);
        return Assert.IsType<T>(widget);
    }

    /// <summary>A press and release at the middle of the control, through the event system.</summary>
    protected void Tap(Component control)
    {
        var corners = new Vector3[4];
        ((RectTransform)control.transform).GetWorldCorners(corners);
        var at = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        Host.Input.MouseDown(at);
        Frames(1);
        Host.Input.MouseUp(at);
        Frames(1);
    }

    protected static LevelDataRecord Level(string key) => GameDataExtensions.TryGetCustom<LevelDataRecord>(key)!;

    protected static ModeDataRecord Mode(int n) => GameDataExtensions.TryGetCustom<ModeDataRecord>("Mode" + n)!;

    /// <summary>Lets the fader and the loading scene run; the level scene is what the menus asked for.</summary>
    protected void AssertLevelRequested() => Assert.Equal("ingame", Loading.loadName);
}
