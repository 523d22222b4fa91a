/*
 * Checks what the driver's controls do on a car or truck: speed readouts, views, indicators,
 * lights, reversing beep, engine button and radio. Driven opens the stage, places a machine and
 * makes it the user's vehicle, which is what lets it answer input, as the last test shows with a
 * second, parked car. Pedals and steering are held as keys while frames run; buttons are called
 * directly on the controller. Results are read from the machine's lights and texts, its UI, the
 * camera, the preferences and the log.
 */
using System.Globalization;

namespace Gearyard.Game.Tests.Vehicles;

public class CarMachineCtrlTests : MachineTest
{
    private CarMachineCtrl Driven(string path = "Bus/SmallCar/SmallCar1")
    {
        OpenStage();
        var m = Machine<CarMachineCtrl>(path, new Vector3(0f, 0.05f, 0f));
        // Hands the machine to the player; the two frames after it let the change take effect
        // before a test reads the UI.
        UserVehicles.GetSington().ChangeVehicle(m.gameObject, null);
        Frames(2);
        return m;
    }

    [Fact]
    public void The_speed_texts_show_the_controllers_speed_times_one_and_a_half()
    {
        var car = Driven();
        Host.Input.Hold(KeyCode.UpArrow);
        // Waits for the speed itself and not for a fixed time; the check fails if 900 frames, 15
        // s, are not enough.
        Assert.True(Runtime.RunUntil(() => car.carController!.speed > 15f, 900), "it drives off");
        Host.Input.Release(KeyCode.UpArrow);
        for (var i = 0; i < 3; i++)
        {
            Frames(7);
            // The cast cuts the fraction off: a speed of 15.5 gives 23.25 and shows as 23.
            var shown = ((int)(car.carController!.speed * 1.5f)).ToString(CultureInfo.InvariantCulture);
            Assert.Equal(shown + "KM/H", car.ui!.speedText!.text);
            Assert.Equal(shown + "km/h", car.speedText!.text);
        }
        var needle = car.ui!.speedArrow!.localEulerAngles.Z;
        // The needle turns -1.375° for each unit shown: a speed of 20 shows 30 and gives -41.25°.
        // Both sides are wrapped into 0 to 360, so that equals 318.75°.
        Assert.Equal(Mathf.Repeat(car.carController!.speed * 1.5f * -1.375f, 360f), Mathf.Repeat(needle, 360f), 1);
    }

    [Fact]
    public void Cycling_the_views_leans_the_chassis_less_in_first_person_and_hides_the_driver_there()
    {
        var car = Driven();
        var physics = car.carController!;
        Assert.Equal(new[] { "CarBack", "FristCamera", "Side", "Cam2" }, car.cameraList);
        Assert.Equal(4f, physics.chassisVerticalLean);

        car.CameraNextChange();
        Assert.Equal("FristCamera", Camera.nowFollowData!.name);
        Assert.Equal(1f, physics.chassisVerticalLean);
        Assert.Equal(1f, physics.chassisHorizontalLean);
        Assert.False(car.drivePerson!.activeSelf);
        // The stored number is the view's index in cameraList. The default of -1 tells a missing
        // entry from index 0.
        Assert.Equal(1, Preferences.GetInt("NowCamera", -1));

        // Leaving the first-person view goes through a fade.
        car.CameraNextChange();
        // The view has not changed yet right after the call; the switch comes during the fade,
        // which the 0.6 s wait covers.
        Assert.Equal("FristCamera", Camera.nowFollowData.name);
        Seconds(0.6f);
        Assert.Equal("Side", Camera.nowFollowData.name);
        Assert.Equal(4f, physics.chassisVerticalLean);
        Assert.Equal(4f, physics.chassisHorizontalLean);
        Assert.True(car.drivePerson.activeSelf);

        car.CameraNextChange();
        // Two steps from "Side" pass "Cam2" and wrap round the end of the list to index 0.
        car.CameraNextChange();
        Assert.Equal("CarBack", Camera.nowFollowData.name);
        Assert.Equal(0, Preferences.GetInt("NowCamera", -1));

        // Without control the camera button does nothing.
        car.ChangeToCanControl(false);
        car.CameraNextChange();
        Assert.Equal(0, car.nowCameraIndex);
    }

    [Fact]
    public void The_same_indicator_twice_switches_off_and_hazard_takes_over_from_a_blinking_side()
    {
        var car = Driven();
        car.LeftFlash();
        Frames(2);
        // backFlashType is 1 for the left side, 3 for hazard and 0 for off.
        Assert.Equal(1, car.backFlashType);
        Assert.True(car.leftBackLight!.activeSelf);
        Assert.False(car.rightBackLight!.activeSelf);
        // Half a second on, the blink is in its dark phase, though the indicator is still switched
        // on.
        Seconds(0.5f);
        Assert.False(car.leftBackLight.activeSelf);

        // Pressed while the left side is still blinking: the type goes straight to 3 and both
        // lights come on together.
        car.TwoFlash();
        Assert.Equal(3, car.backFlashType);
        Frames(2);
        Assert.True(car.leftBackLight.activeSelf);
        Assert.True(car.rightBackLight.activeSelf);

        car.TwoFlash();
        Seconds(1f);
        Assert.Equal(0, car.backFlashType);
        Assert.False(car.leftBackLight.activeSelf);
        Assert.False(car.rightBackLight.activeSelf);
        // The clicking must go silent with the lights, and the test reads that from the source's
        // volume.
        Assert.Equal(0f, car.flashAudio!.volume);
    }

    [Fact]
    public void The_light_button_goes_off_near_far_off()
    {
        var car = Driven();
        var states = new List<(bool near, bool far)>();
        for (var i = 0; i < 3; i++)
        {
            // Three presses make a full round, so carLightState is back at 0 and the "no light"
            // icon is fully opaque.
            car.OnCarLight();
            states.Add((car.nearLight!.activeSelf, car.farLight!.activeSelf));
        }
        Assert.Equal(new[] { (true, false), (false, true), (false, false) }, states);
        Assert.Equal(0, car.carLightState);
        Assert.Equal(1f, car.noLightUi!.color.a);
    }

    [Fact]
    public void A_truck_beeps_while_it_backs_up_and_stops_with_the_pedal()
    {
        var truck = Driven("Bus/Truck/Truck1");
        Host.Input.Hold(KeyCode.DownArrow);
        // The beep waits until the truck really moves backwards, so the test waits for the flag
        // and not for a set number of frames.
        Assert.True(Runtime.RunUntil(() => truck.isBackPlaying, 900), "it backs up");
        Assert.Contains("PlayBackSound", Logs.Messages);
        Assert.Equal("R", truck.ui!.dirText!.text);
        // The pedal pad lets go at once; the key's own axis eases back within a few frames.
        Host.Input.Release(KeyCode.DownArrow);
        Frames(1);
        Assert.False(truck.ui.carRunDir!.IsPressed);
        // The pedal is already up, but the axis still has to ease back, so the beep gets up to 30
        // frames to stop.
        Assert.True(Runtime.RunUntil(() => !truck.isBackPlaying, 30));
        Assert.Contains("StopPlayBackSound", Logs.Messages);
    }

    [Fact]
    public void The_engine_button_stops_and_starts_the_engine_and_shows_it()
    {
        var car = Driven();
        var icon = car.ui!.engineButton!.GetComponent<Image>()!;
        Frames(1);
        // icons[1] stands for a running engine and icons[0] for a stopped one; the car is already
        // running when the player takes it over.
        Assert.Same(car.ui.engineButton.icons[1], icon.sprite);
        car.OnEngineStart();
        Frames(1);
        Assert.False(car.carController!.engineRunning);
        Assert.Same(car.ui.engineButton.icons[0], icon.sprite);
    }

    [Fact]
    public void The_radio_runs_through_the_songs_and_stops_after_the_last()
    {
        var car = Driven();
        var names = new List<string>();
        // Four presses for three songs: the last one switches the radio off and hides the text,
        // which is recorded as an empty string.
        for (var i = 0; i < 4; i++)
        {
            car.OnNextAudio();
            names.Add(car.ui!.audioMusicText!.gameObject.activeSelf ? car.ui.audioMusicText.text : "");
        }
        Assert.Equal(new[] { "SUNNYROAD", "HARBOURDRIVE", "BIGYARD", "" }, names);
        Assert.Same(car.ui!.audioButton!.icons[0], car.ui.audioButton.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void Machines_nobody_drives_ignore_the_drivers_sticks()
    {
        var car = Driven();
        // This car is never passed to ChangeVehicle, so nobody drives it.
        var parked = Machine<CarMachineCtrl>("Bus/SmallCar/SmallCar2", new Vector3(8f, 0.05f, 0f));
        // Space brakes and the right arrow steers. The keys are held for the whole game, so the
        // parked car's dark brake light and straight wheels show that it ignores them.
        Host.Input.Hold(KeyCode.Space);
        Host.Input.Hold(KeyCode.RightArrow);
        Seconds(1f);
        Assert.True(car.breakLight!.activeSelf);
        Assert.NotEqual(0f, car.nowWheelAngle);
        Assert.False(parked.breakLight!.activeSelf);
        Assert.Equal(0f, parked.nowWheelAngle);
    }
}
