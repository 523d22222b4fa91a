/*
 * Plays the fuel rules in loaded scenes, one test where the tank changes and one where it must
 * not. The first holds a virtual throttle until the tank is dry, checks the dialog, then goes to
 * the garage and moves the clock forward. The second moves the clock forward inside a career level
 * and expects the tank untouched. The mode or level has to be chosen before the scene loads.
 */
using Gearyard.Game.Tests.Menus;

namespace Gearyard.Game.Tests.Levels;

/// <summary>The fuel through the real loop: the crane free mode drains it while driving, the garage refills it, other levels do not.</summary>
public class FuelPlayTests : MenuTest
{
    [Fact]
    public void Driving_in_the_free_mode_empties_the_tank_into_one_dialog_and_the_garage_refills_it_on_the_clock()
    {
        Main.Sington().nowMode = 6;
        Runtime.LoadSceneNow("ingame");
        Assert.True(Runtime.RunUntil(() => EngineObject.FindObjectOfType<OilUseCheck>() != null, 120), "no drive control with the fuel switch");
        Assert.NotNull(EngineObject.FindObjectOfType<OiShowlPanel>());
        // Nearly empty, so that the tank runs dry within the wait below.
        User.gameOil = 0.2f;
        var throttle = new VirtualAxis("Vertical") { Value = 1f };
        JoystickInput.RegisterVirtualAxis(throttle);
        Assert.True(Runtime.RunUntil(() => GameObject.Find(OiShowlPanel.DialogPath) != null, 120), "no fuel dialog");
        Assert.Equal(0f, User.gameOil);
        // The throttle stays held on the empty tank for another second, so a dialog opened again
        // on later frames would break the single count.
        Frames(60);
        Assert.Single(EngineObject.FindObjectsOfType<OilAddCanvas>());
        JoystickInput.UnregisterVirtualAxis(throttle);

        CarParkGameRule.single!.OnGarage();
        RunUntilScene("Garage");
        Assert.False(OilAdder.GetSington().decreaseOil);
        Later(TimeSpan.FromSeconds(60));
        Frames(2);
        // Two whole units of 18 s are due 42 s after the first.
        Assert.Equal(2f, User.gameOil, 3);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("Oil"));
    }

    [Fact]
    public void Ten_minutes_of_a_career_level_refill_nothing()
    {
        Assert.True(Content.Levels.LevelLaunch.ChooseCareerLevel(1));
        User.gameOil = 40f;
        Runtime.LoadSceneNow("ingame");
        Frames(2);
        // Fetched before the clock jumps, so the unchanged 40 is measured with the adder already
        // asked for.
        OilAdder.GetSington();
        Frames(1);
        Later(TimeSpan.FromMinutes(10));
        Frames(2);
        Assert.Equal(40f, User.gameOil);
    }
}
