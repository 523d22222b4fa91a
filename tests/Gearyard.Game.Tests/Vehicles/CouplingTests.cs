/*
 * Covers coupling a truck to a parked trailer, towing it, refusing to couple and letting go again.
 * Rig builds the shared starting point: a driven truck with a trailer a chosen distance behind its
 * coupling point. Three tests then send the trailer ParkOK with the truck's ParkCube, while the
 * last relies on a CouplingStandIn component and the U key. The results are read from the
 * trailer's joint and rigidbody, the truck's own references and the camera data.
 */
namespace Gearyard.Game.Tests.Vehicles;

public class CouplingTests : MachineTest
{
    /// <summary>Truck1 on the ground at the origin, facing +z, driven; a trailer whose kingpin is <paramref name="gap"/> behind the truck's coupling point.</summary>
    private (CarMachineCtrl truck, GameObject trailer) Rig(float gap, string trailerPath = "Bus/Trailer/Trailer1")
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(truck.gameObject, null);
        // The truck gets a second of simulation before its coupling point is read, because the
        // trailer is placed relative to that position.
        Seconds(1f);
        var connect = truck.transform.Find("Connect")!.position;
        var trailer = Place(trailerPath, new Vector3(connect.X, 1.32f, connect.Z - gap));
        trailer.GetComponent<Trailer>()!.SaveData();
        Seconds(1f);
        return (truck, trailer);
    }

    [Fact]
    public void A_truck_that_parked_at_a_trailer_couples_on_ParkOK_and_tows_it()
    {
        var (truck, trailer) = Rig(3f);
        var body = trailer.GetComponent<Rigidbody>()!;
        var joint = trailer.GetComponent<CharacterJoint>()!;
        // The parked trailer is kinematic until it is coupled, so physics does not move it while
        // it waits.
        Assert.True(body.isKinematic);
        var before = truck.transform.position;

        // No frame is stepped between this message and the checks below, so the coupling must be
        // complete when SendMessage returns.
        trailer.SendMessage("ParkOK", truck.transform.Find("ParkCube")!.gameObject);
        // The truck is moved so its coupling point lands on the kingpin: three units back.
        Assert.Equal(before.Z - 3f, truck.transform.position.Z, 2);
        Assert.Equal(trailer.transform.position.Z, truck.transform.Find("Connect")!.position.Z, 2);
        Assert.Same(truck.GetComponent<Rigidbody>(), joint.connectedBody);
        Assert.False(body.isKinematic);
        Assert.Same(trailer, truck.GetComponent<PartyBus>()!.nowConnetBody);
        Assert.Same(trailer.GetComponent<Trailer>(), truck.connectTrail);
        // Coupling carries the trailer's own camera distance over to the far view, which has to
        // take in the longer rig.
        Assert.Equal(trailer.GetComponent<OverrideOmraCamera>()!.cameraData.distance, Camera.ReturnCamera("CarBack_Far")!.distance);

        var parked = trailer.transform.position;
        Host.Input.Hold(KeyCode.UpArrow);
        Seconds(5f);
        Host.Input.Release(KeyCode.UpArrow);
        Assert.True(trailer.transform.position.Z - parked.Z > 8f, $"the trailer came along ({trailer.transform.position})");
        // The trailer's origin serves as its kingpin, so this vector is the gap left in the hitch
        // after five seconds of pulling; the joint may give a little, up to 0.35.
        var hitch = truck.transform.Find("Connect")!.position - trailer.transform.position;
        Assert.True(hitch.Length() < 0.35f, $"it hangs on the coupling point ({hitch})");

        // Its lamps copy the truck's.
        Host.Input.Hold(KeyCode.Space);
        Frames(3);
        Assert.True(truck.breakLight!.activeSelf);
        Assert.True(trailer.GetComponent<Trailer>()!.breakLight!.activeSelf);
        Host.Input.Release(KeyCode.Space);
        Frames(3);
        Assert.False(trailer.GetComponent<Trailer>()!.breakLight!.activeSelf);
    }

    [Fact]
    public void A_second_ParkOK_leaves_a_coupled_truck_where_it_is()
    {
        var (truck, trailer) = Rig(1f, "Bus/Trailer/Container1");
        var parkCube = truck.transform.Find("ParkCube")!.gameObject;
        trailer.SendMessage("ParkOK", parkCube);
        Seconds(0.5f);
        // The position is taken after the first coupling has had half a second, and no frame runs
        // between here and the comparison. Any difference can therefore come only from the second
        // message, which is why no tolerance is needed.
        var at = truck.transform.position;
        trailer.SendMessage("ParkOK", parkCube);
        Assert.Equal(at, truck.transform.position);
    }

    [Fact]
    public void A_truck_without_a_coupling_point_is_not_coupled()
    {
        var (truck, trailer) = Rig(2f);
        // Immediate destruction matters: the message below is sent in the same frame and must
        // already find no Connect.
        EngineObject.DestroyImmediate(truck.transform.Find("Connect")!.gameObject);
        var before = truck.transform.position;
        trailer.SendMessage("ParkOK", truck.transform.Find("ParkCube")!.gameObject);
        Assert.Equal(before, truck.transform.position);
        Assert.Null(trailer.GetComponent<CharacterJoint>()!.connectedBody);
        Assert.True(trailer.GetComponent<Rigidbody>()!.isKinematic);
        // The refusal also has to be reported, so it cannot pass as a silent no-op.
        Assert.Contains(Logs.Errors, e => e.Contains("cannot couple", StringComparison.Ordinal));
    }

    [Fact]
    public void The_drive_scenes_stand_in_couples_a_truck_backed_onto_the_kingpin_and_U_uncouples()
    {
        var (truck, trailer) = Rig(0.6f, "Bus/Trailer/Trailer2");
        var standIn = trailer.AddComponent<Gearyard.Content.Machines.CouplingStandIn>();
        Frames(2);
        Assert.True(standIn.IsCoupled);
        Assert.Equal("CarBack_Far", Camera.nowFollowData!.name);
        // The truck's first camera entry is swapped while coupled, and the last check below
        // expects it to return to CarBack.
        Assert.Equal("CarBack_Far", truck.cameraList[0]);

        // The key is down for a single stepped frame, which gives one press and leaves no held key
        // to act in the next frame.
        Host.Input.Hold(KeyCode.U);
        Frames(1);
        Host.Input.Release(KeyCode.U);
        Frames(1);
        Assert.False(standIn.IsCoupled);
        Assert.True(trailer.GetComponent<Rigidbody>()!.isKinematic);
        Assert.Null(truck.GetComponent<PartyBus>()!.nowConnetBody);
        Assert.Equal("CarBack", truck.cameraList[0]);
    }
}
