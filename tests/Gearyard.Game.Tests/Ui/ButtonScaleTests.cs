/*
 * Checks two kinds of scale feedback: a pulse started by a posted notification and a press that
 * grows a button by a tenth. The pulse is driven through NotificationCenter, the plain button
 * through simulated mouse input, and the fly-reward button by calling its pointer handlers
 * directly. Each wait is long enough for the tween to settle before the scale is read.
 */
using Gearyard.Content.UiKit;

namespace Gearyard.Game.Tests.Ui;

/// <summary>The scale pulses: the coin icon's pulse on "DoCashScale" and the press feedback of buttons.</summary>
public class ButtonScaleTests : UiTest
{
    public ButtonScaleTests() => OpenStage();

    [Fact]
    public void A_cash_icon_pulses_on_each_DoCashScale_and_the_others_stay_still()
    {
        var cash = new GameObject("Coins", typeof(RectTransform)).AddComponent<ButtonScale>();
        var keys = new GameObject("Keys", typeof(RectTransform)).AddComponent<ButtonScale>();
        keys._type = tokenType.key;
        Frames(1);
        // With game time stopped, the pulse can only move if it runs on unscaled time.
        TimeManager.scale = 0f;
        NotificationCenter.DefaultCenter.PostNotification(null, "DoCashScale");
        Frames(10);
        Assert.True(cash.transform.localScale.X > 1.05f);
        Assert.Equal(1f, keys.transform.localScale.X);
        Seconds(0.7f);
        Assert.Equal(Vector3.One, cash.transform.localScale);
    }

    [Fact]
    public void A_pressed_button_grows_and_comes_back_when_released()
    {
        var canvas = GameObject.FindWithTag("Parent")!.transform;
        var button = Content.UiKit.Ui.Button(canvas, "Press", UiButtonStyle.Primary, 200, 60);
        var press = button.gameObject.AddComponent<ButtonScaleTween>();
        Frames(1);
        var centre = new Vector2(640, 360);
        // Centres the button on the 1280 x 720 stage, so that the mouse at (640, 360) hits it.
        button.rectTransform.Place(UiAnchor.Center, 0, 0, 200, 60);
        Host.Input.MouseDown(centre);
        Seconds(0.4f);
        Assert.Equal(1.1f, button.transform.localScale.X, 3);
        Host.Input.MouseUp(centre);
        Seconds(0.4f);
        Assert.Equal(1f, button.transform.localScale.X, 3);

        button.transform.localScale = new Vector3(2);
        // Takes the current scale as the new base: 2 x 1.1 = 2.2.
        press.UpdateScaleValue();
        Assert.Equal(new Vector3(2.2f), press.scaleTarget);
    }

    [Fact]
    public void A_relative_fly_reward_button_of_scale_2_presses_to_2_2_and_releases_to_2()
    {
        var go = new GameObject("Gift", typeof(RectTransform));
        go.transform.localScale = new Vector3(2);
        var press = go.AddComponent<ButtonScaleTween_FlyReward>();
        press.isRelative = true;
        press.OnPointerDown(null!);
        Seconds(0.4f);
        Assert.Equal(2.2f, go.transform.localScale.X, 3);
        press.OnPointerUp(null!);
        Seconds(0.4f);
        Assert.Equal(2f, go.transform.localScale.X, 3);
        // A second press must give 2.2 again. If the base were read from the pressed scale, it
        // would grow to 2.42.
        press.OnPointerDown(null!);
        Seconds(0.4f);
        Assert.Equal(2.2f, go.transform.localScale.X, 3);

        var root = new GameObject("Root", typeof(RectTransform));
        press.animRoot = root.transform;
        press.OnPointerExit(null!);
        Seconds(0.4f);
        // The root started at 1 and ends at 2, so the release uses the base taken from the button
        // and applies it to animRoot.
        Assert.Equal(2f, root.transform.localScale.X, 3);
    }
}
