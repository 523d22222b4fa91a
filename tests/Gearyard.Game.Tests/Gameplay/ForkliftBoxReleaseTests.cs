/*
 * Checks that frozen boxes are let go by the code that ends a carrier's use, once in a full run of
 * level 8 and once by completing a ParkVehicleNode directly. FrozenBox prepares a box without a
 * body on a carrier, and AssertReleased expects a body of the release mass and no drop area above
 * it.
 */
using Gearyard.Game.Tests.Levels;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>Boxes frozen onto a carrier's drop area get their bodies back when the carrier is left or parked.</summary>
public class ForkliftBoxReleaseTests : GameTest
{
    /// <summary>A drop area under <paramref name="carrier"/> holding one box frozen onto it.</summary>
    private static GameObject FrozenBox(GameObject carrier)
    {
        var area = new GameObject("DropArea").AddComponent<ForkliftBoxArea>();
        // With its countdown off the area cannot run out during a long level run.
        area.updateTime = false;
        area.transform.SetParent(carrier.transform, false);
        var box = new GameObject("ForkliftBox");
        box.AddComponent<Rigidbody>();
        box.transform.position = area.transform.position + Vector3.UnitY;
        // The area has no trigger here, so the box is entered in its list by hand; freezing works
        // from that list.
        area.forkliftBox.Add(box);
        area.SetForkliftBoxFreesed(true);
        Assert.Null(box.GetComponent<Rigidbody>());
        return box;
    }

    private static void AssertReleased(GameObject box)
    {
        var body = box.GetComponent<Rigidbody>();
        Assert.NotNull(body);
        Assert.Equal(ForkliftBoxArea.ReleasedBoxMass, body!.mass);
        Assert.Null(box.GetComponentInParent<ForkliftBoxArea>());
    }

    [Fact]
    public void Leaving_the_body_in_level_8_gives_the_boxes_frozen_onto_it_their_bodies_back()
    {
        var run = new LevelRun(Runtime, 8);
        PartyBus? bus = null;
        // The body is coupled some way into the level, so the box can be added only then. The
        // limit is 7200 frames, two minutes.
        Assert.True(Runtime.RunUntil(() =>
        {
            var car = UserVehicles.GetSington().nowUserCar;
            bus = car != null ? car.GetComponent<PartyBus>() : null;
            return bus != null && bus.nowConnetBody != null;
        }, 60 * 120), "the body is coupled: " + run.Report());
        var box = FrozenBox(bus!.nowConnetBody!);

        run.RunToEnd();
        Assert.True(run.Won, run.Report());
        AssertReleased(box);
    }

    [Fact]
    public void Parking_a_machine_releases_the_boxes_on_it_and_on_its_coupled_body()
    {
        var machine = new GameObject("Truck");
        var bus = machine.AddComponent<PartyBus>();
        bus.nowConnetBody = new GameObject("Body");
        var onBody = FrozenBox(bus.nowConnetBody);
        // One box sits on the coupled body and one on the machine itself, so releasing only one of
        // the two places fails the test.
        var onMachine = FrozenBox(machine);
        var node = new GameObject("Park").AddComponent<ParkVehicleNode>();
        node.useJump = false;
        node.ParkedCar = machine;

        node.MissionComplete();
        AssertReleased(onBody);
        AssertReleased(onMachine);
    }
}
