/*
 * Starts the two road modes from the garage and waits for the real level scene to run them. The
 * car or mode is unlocked before the garage opens, OnModePlay requests the level, and the checks
 * then look at the player's vehicle, the panel and the first target.
 */
namespace Gearyard.Game.Tests.Menus;

public class RoadModesRouteTests : ModePanelTest
{
    [Fact]
    public void Played_from_the_garage_the_city_drive_mode_puts_the_chosen_small_car_on_a_street_with_a_ring_ahead()
    {
        Saved("SmallCar3").isunlcok = true;
        OpenGarage(2);
        // Cars count from 0, so this shows SmallCar3.
        ShowCar(2);
        Garage.OnModePlay();
        AssertLevelRequested();
        RunUntilScene("ingame");
        // The pattern is also false while no SmallCarMode exists, so the wait covers the scene's
        // setup.
        Assert.True(Runtime.RunUntil(() => EngineObject.FindObjectOfType<SmallCarMode>() is { isActive: true }, 600), "the ring chase never started");
        var small = UserVehicles.GetSington().nowUserCar!;
        Assert.Equal("SmallCar3", small.name);
        Assert.IsType<SmallCarModeInGameUI>(CarParkGameRule.single!.uiCtrl!.NowPanel);
        var ring = EngineObject.FindObjectOfType<SmallCarMode>()!.randomRingAdder!.nowRing!;
        // A positive dot product puts the ring somewhere in the half-space ahead, not necessarily
        // straight in front.
        Assert.True(Vector3.Dot(ring.transform.position - small.transform.position, small.transform.forward) > 0f, "the first ring lies behind the car");
    }

    [Fact]
    public void Played_from_the_garage_the_haulage_mode_starts_a_truck_at_its_first_body()
    {
        // Haulage is locked by default.
        Mode(3).isunlcok = true;
        OpenGarage(3);
        Garage.OnModePlay();
        AssertLevelRequested();
        RunUntilScene("ingame");
        Assert.True(Runtime.RunUntil(() => EngineObject.FindObjectOfType<TruckMode>() is { isActive: true }, 600), "the haulage never started");
        Assert.StartsWith("Truck", UserVehicles.GetSington().nowUserCar!.name);
        Assert.IsType<TruckModeInGameUI>(CarParkGameRule.single!.uiCtrl!.NowPanel);
        Assert.True(EngineObject.FindObjectOfType<GetBodyNode>() is { isActive: true });
    }
}
