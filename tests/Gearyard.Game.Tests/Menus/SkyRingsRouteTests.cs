/*
 * Walks the route from the garage to a running sky rings level: it unlocks mode 5 and Plane2,
 * picks the plane, presses play, waits for the level scene, then checks the plane, its controls
 * and the panel.
 */
namespace Gearyard.Game.Tests.Menus;

public class SkyRingsRouteTests : ModePanelTest
{
    [Fact]
    public void Played_from_the_garage_the_sky_rings_mode_puts_the_chosen_plane_on_the_runway()
    {
        Levels.SkyRingsRun.NoInterstitials();
        Mode(5).isunlcok = true;
        Saved("Plane2").isunlcok = true;
        OpenGarage(5);
        ShowCar(1);
        Garage.OnModePlay();
        AssertLevelRequested();
        RunUntilScene("ingame");
        // A loaded scene is not enough: the plane is checked only once PlaneMode reports itself
        // active.
        Assert.True(Runtime.RunUntil(() => EngineObject.FindObjectOfType<PlaneMode>() is { isActive: true }, 600), "the ring chase never started");
        var plane = UserVehicles.GetSington().nowUserCar!;
        Assert.Equal("Plane2", plane.name);
        Assert.Equal("Plane2", Main.Sington().GetNowModeData().nowCar.Key);
        Assert.True(plane.GetComponent<PlaneMachineCtrl>()!.CanControl());
        Assert.IsType<PlaneModeInGameUI>(CarParkGameRule.single!.uiCtrl!.NowPanel);
        Assert.NotNull(CarParkGameRule.single.skySplines);
    }
}
