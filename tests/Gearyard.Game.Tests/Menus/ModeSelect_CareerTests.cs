/*
 * Plays modes from the strip while the real garage is open, so the choice must also reach the
 * garage's cars and the saved records. A mode is selected first and played second; city drive goes
 * straight to loading, while the career opens its level grid.
 */
using Gearyard.Content.Menus;

namespace Gearyard.Game.Tests.Menus;

public class ModeSelect_CareerTests : ModePanelTest
{
    [Fact]
    public void Playing_a_mode_from_the_garage_strip_saves_the_mode_and_the_car_shown_for_it()
    {
        OpenGarage(1);
        var row = ModeSelectStrip.Build(GameObject.Find("Canvas")!.transform);
        Frames(2);
        // The list counts from 0, so this is mode 2.
        var cityDrive = row.modeList[1];
        row.OnModeSelect(cityDrive);
        cityDrive.PlayMode();
        Assert.Equal(2, User.nowMode);
        Assert.Equal(2, Main.Sington().nowMode);
        // The garage showed the mode's own cars and saved the one it shows.
        Assert.All(Garage.cars, c => Assert.StartsWith("SmallCar", c.Key));
        Assert.Equal("SmallCar1", User.nowcar);
        Assert.Equal("SmallCar1", Mode(2).nowCar.Key);
        AssertLevelRequested();
        RunUntilScene("ingame");
    }

    [Fact]
    public void Playing_the_career_from_the_strip_opens_its_level_grid()
    {
        OpenGarage(1);
        var row = ModeSelectStrip.Build(GameObject.Find("Canvas")!.transform);
        Frames(2);
        row.OnModeSelect(row.modeList[0]);
        // Plays whichever entry the row holds as current, so the selection above must come first.
        row.OnPlayCurrentSeelctMode();
        Frames(40);
        Assert.IsType<CraneMode_Pro>(Top);
        Assert.Equal("ConstructionCrane1", Mode(1).nowCar.Key);
    }
}
