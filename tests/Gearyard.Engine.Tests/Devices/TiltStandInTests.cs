/*
 * Tests the simulated tilt sensor, which turns keys or the right stick into a gravity-like vector.
 * The state is filled by hand and Update gets the elapsed seconds directly, so no runtime is
 * needed. The lean carries over between calls, so their order matters.
 */
namespace Gearyard.Engine.Tests.Devices;

public class TiltStandInTests
{
    private static float Length(Vector3 v) => v.Length();

    [Fact]
    public void LevelAtRestAndKeysLeanGradually()
    {
        var tilt = new TiltStandIn();
        var s = new InputState();
        Assert.Equal(new Vector3(0, 0, -1), tilt.Update(s, 1 / 60f));
        s.keysDown.Add(KeyCode.RightArrow);
        var a = tilt.Update(s, 0.2f);
        Assert.Equal(0.5f * tilt.maxLean, a.X, 4);
        // The vector stays at length one while leaning, so Z shrinks as X grows.
        Assert.Equal(1f, Length(a), 4);
        // At half a lean per 0.2 s, a full second would overshoot, so the lean stops at maxLean.
        a = tilt.Update(s, 1f);
        Assert.Equal(tilt.maxLean, a.X, 4);
        s.keysDown.Clear();
        s.keysDown.Add(KeyCode.W);
        a = tilt.Update(s, 0.2f);
        // X falls back from full to half at the same speed as Y rises from zero.
        Assert.Equal(0.5f * tilt.maxLean, a.X, 4);
        Assert.Equal(0.5f * tilt.maxLean, a.Y, 4);
    }

    [Theory]
    [InlineData(KeyCode.LeftArrow, -1, 0)]
    [InlineData(KeyCode.A, -1, 0)]
    [InlineData(KeyCode.D, 1, 0)]
    [InlineData(KeyCode.DownArrow, 0, -1)]
    [InlineData(KeyCode.S, 0, -1)]
    public void EachKeyLeansItsWay(KeyCode key, int x, int y)
    {
        var tilt = new TiltStandIn();
        var s = new InputState();
        s.keysDown.Add(key);
        // Five seconds is ample time to reach the full lean.
        var a = tilt.Update(s, 5f);
        Assert.Equal(x * tilt.maxLean, a.X, 4);
        Assert.Equal(y * tilt.maxLean, a.Y, 4);
    }

    [Fact]
    public void TheRightStickLeansDirectlyAndWins()
    {
        var tilt = new TiltStandIn();
        var s = new InputState { gamepadConnected = true };
        s.keysDown.Add(KeyCode.LeftArrow);
        s.gamepadAxes[(int)GamepadAxis.RightX] = 0.5f;
        var a = tilt.Update(s, 1 / 60f);
        Assert.Equal(0.5f * tilt.maxLean, a.X, 4);
        // Inside the dead zone the keys take over again.
        s.gamepadAxes[(int)GamepadAxis.RightX] = 0.05f;
        a = tilt.Update(s, 10f);
        Assert.Equal(-tilt.maxLean, a.X, 4);
    }
}
