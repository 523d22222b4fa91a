/*
 * Sets up a simulated phone screen and checks how the orientation manager and the canvas component
 * react to it. Phone puts ScreenTurning.Current into a known attitude first; the tests then apply
 * a setting or enable a canvas, and read the outcome from Screen, the manager's target or the
 * scaler. Device turns and change events are picked up on later frames, so the number of frames
 * run before each check is part of what is tested.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>Orientation settings on a phone-like screen, and a cross-promo canvas following the screen.</summary>
public class OrientationTests : GameTest
{
    /// <summary>
    /// Changes the current screen object in place and returns it, so a test can turn the device
    /// later on.
    /// </summary>
    private static ScreenTurning Phone(ScreenOrientation shown, DeviceOrientation held)
    {
        var screen = ScreenTurning.Current;
        screen.turnable = true;
        screen.shown = shown;
        screen.deviceOrientation = held;
        return screen;
    }

    [Fact]
    public void Auto_rotation_pins_the_screen_until_the_device_turns_to_another_allowed_attitude()
    {
        var screen = Phone(ScreenOrientation.Portrait, DeviceOrientation.FaceUp);
        var manager = VorbinOrientationManager.Instance()!;
        // The first two flags stand for the landscape sides, the third for portrait, the fourth
        // for upside-down portrait. Portrait is on show but not allowed, and a device lying face
        // up gives no side to follow, so the manager itself settles on an allowed one.
        manager.SetOrientationConfig(ScreenOrientation.AutoRotation, true, true, false, false);
        Assert.Equal(ScreenOrientation.LandscapeRight, Screen.orientation);
        Assert.True(manager.needCheckScreenRotation);
        // The device still lies flat, so the pinned side has to hold.
        Frames(3);
        Assert.Equal(ScreenOrientation.LandscapeRight, Screen.orientation);

        screen.deviceOrientation = DeviceOrientation.LandscapeLeft;
        Frames(1);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.orientation);
        Assert.False(manager.needCheckScreenRotation);
        // Screen reports the side on show, while the request behind it is auto-rotation again: the
        // pin is released.
        Assert.Equal(ScreenOrientation.AutoRotation, screen.requested);
        Assert.True(Screen.autorotateToLandscapeLeft && !Screen.autorotateToPortrait);

        // Already allowed: the screen stays where it is.
        manager.SetOrientationConfig(ScreenOrientation.AutoRotation, true, true, true, false);
        Assert.Equal(ScreenOrientation.LandscapeLeft, manager.tempOrientation);
    }

    [Fact]
    public void A_device_that_refuses_upside_down_portrait_never_gets_it_again()
    {
        var screen = Phone(ScreenOrientation.Portrait, DeviceOrientation.Unknown);
        screen.refusesUpsideDown = true;
        var manager = VorbinOrientationManager.Instance()!;
        // Asking for the attitude outright is what brings the refusal to light; the manager
        // remembers it in allowPortraitUpsideDown.
        manager.SetOrientationConfig(ScreenOrientation.PortraitUpsideDown, false, false, false, true);
        Assert.False(manager.allowPortraitUpsideDown);
        manager.SetOrientationConfig(ScreenOrientation.AutoRotation, false, false, true, true);
        // The flag was passed as true and is dropped from the target because of the earlier
        // refusal.
        Assert.False(manager.target.autorotateToPortraitUpsideDown);
    }

    /// <summary>
    /// The two landscape rows are not symmetric: a setting fixed to LandscapeRight also admits
    /// LandscapeLeft, but not the other way round. All auto-rotation flags are off, so the fixed
    /// side alone decides.
    /// </summary>
    [Theory]
    [InlineData(ScreenOrientation.LandscapeRight, ScreenOrientation.LandscapeLeft, true)]
    [InlineData(ScreenOrientation.LandscapeLeft, ScreenOrientation.LandscapeRight, false)]
    [InlineData(ScreenOrientation.Portrait, ScreenOrientation.PortraitUpsideDown, false)]
    public void A_fixed_setting_allows_its_own_side(ScreenOrientation fixedTo, ScreenOrientation asked, bool available)
        => Assert.Equal(available, VorbinOrientationManager.CheckIsAvailableOrientation(asked, new ScreenOrientationConfig("", fixedTo, false, false, false, false)));

    [Fact]
    public void A_landscape_canvas_turns_portrait_with_the_screen_and_says_so_after_the_frame()
    {
        Phone(ScreenOrientation.Portrait, DeviceOrientation.Portrait);
        var go = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        // Kept inactive while it is put together, so the canvas component first runs with its
        // items and listener in place.
        go.SetActive(false);
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1920, 1080);
        var portraitOnly = new GameObject("PortraitOnly");
        portraitOnly.transform.SetParent(go.transform);
        portraitOnly.SetActive(false);
        var canvas = go.AddComponent<VorbinCanvasOrientation>();
        canvas.portraitStateItems.Add(portraitOnly);
        var changes = 0;
        canvas._canvasOrientationChangeEvent.AddListener(() => changes++);
        go.SetActive(true);
        // The 1920 by 1080 layout has its sides swapped as soon as the canvas is enabled, before
        // any frame.
        Assert.Equal(new Vector2(1080, 1920), scaler.referenceResolution);
        Assert.True(portraitOnly.activeSelf);
        // The event is held back, so listeners hear of the change only once frames have run.
        Assert.Equal(0, changes);
        Frames(2);
        Assert.Equal(1, changes);
        // Checking again on an unchanged screen must neither swap the sides back nor raise the
        // event a second time.
        canvas.CheckCanvasOrientation();
        Frames(3);
        Assert.Equal(1, changes);
        Assert.Equal(new Vector2(1080, 1920), scaler.referenceResolution);
    }

    [Fact]
    public void A_canvas_that_sets_the_device_orientation_gives_the_start_up_setting_back_when_disabled()
    {
        Phone(ScreenOrientation.Portrait, DeviceOrientation.Portrait);
        // Obtained while the start-up setting is still in force, before the canvas pins the
        // screen.
        VorbinOrientationManager.Instance();
        var go = new GameObject("Canvas", typeof(RectTransform));
        go.SetActive(false);
        var canvas = go.AddComponent<VorbinCanvasOrientation>();
        canvas.setDeviceOrientation = true;
        canvas.targetScreenOrientation = new ScreenOrientationConfig("", ScreenOrientation.LandscapeLeft, false, false, false, false);
        go.SetActive(true);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.orientation);
        go.SetActive(false);
        // The start-up setting was auto-rotation among all four: the screen stays, free to turn again.
        var manager = VorbinOrientationManager.Instance()!;
        Assert.Equal(ScreenOrientation.AutoRotation, manager.target.orientation);
        Assert.True(manager.target.autorotateToPortrait && manager.target.autorotateToLandscapeRight);
        Assert.Equal(ScreenOrientation.LandscapeLeft, Screen.orientation);
        // The device is held in portrait, which is allowed again, but no frame has run since, so
        // the turn is still pending.
        Assert.True(manager.needCheckScreenRotation);
    }
}
