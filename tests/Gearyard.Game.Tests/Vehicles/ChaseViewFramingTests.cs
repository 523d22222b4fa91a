/*
 * Checks on screen pixels that a driven machine stands clear of the dashboard in the chase views
 * and leaves the road visible above it. Both tests place a vehicle near the origin, make it the
 * user's vehicle and step the runtime, then pass it to AssertFramed. That helper projects the
 * corners of the mesh bounds through the main camera and compares their heights with the
 * dashboard's top edge. The towing test must couple its trailer first, so that the bounds of both
 * bodies are measured.
 */
using Gearyard.Content.Machines;

namespace Gearyard.Game.Tests.Vehicles;

/// <summary>The chase views frame each machine above the dashboard, with the road ahead in sight beyond it.</summary>
public class ChaseViewFramingTests : MachineTest
{
    /// <summary>Every machine of the kind table that drives on the ground: those with a machine and a dashboard, planes aside.</summary>
    public static TheoryData<string> Machines()
    {
        var data = new TheoryData<string>();
        // Both ends of the number range count: a kind numbered 1 to 3 gives three rows, one per
        // template path.
        foreach (var entry in MachineKindTable.All.Where(e => e.machine != null && e.dashboard != null && e.kind.type != VehicleType.AirCraft))
            for (var n = entry.kind.firstNumber; n <= entry.kind.lastNumber; n++) data.Add(entry.TemplatePath(n));
        return data;
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void The_chase_views_show_the_whole_machine_above_the_dashboard_and_the_road_ahead_beyond_it(string path)
    {
        OpenStage();
        var machine = Machine<VehicleMachineCtrl>(path, new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(machine.gameObject, null);
        Frames(2);
        foreach (var view in new[] { "CarBack", "CarBack_Far" }) AssertFramed(view, machine.gameObject);
    }

    [Theory]
    [InlineData("Bus/Trailer/Trailer1")]
    [InlineData("Bus/Trailer/Trailer2")]
    [InlineData("Bus/Trailer/Trailer3")]
    [InlineData("Bus/Trailer/Container1")]
    public void A_truck_with_a_body_in_tow_is_framed_whole_in_the_far_view(string body)
    {
        OpenStage();
        var truck = Machine<CarMachineCtrl>("Bus/Truck/Truck1", new Vector3(0f, 0.05f, 0f));
        UserVehicles.GetSington().ChangeVehicle(truck.gameObject, null);
        Frames(2);
        var connect = truck.transform.Find("Connect")!.position;
        var trailer = Place(body, new Vector3(connect.X, 1.32f, connect.Z - 1f));
        trailer.GetComponent<Trailer>()!.SaveData();
        Frames(2);
        trailer.SendMessage("ParkOK", truck.transform.Find("ParkCube")!.gameObject);
        Frames(2);
        // Without this check a failed coupling would go unnoticed and the framing would be judged
        // on an uncoupled pair.
        Assert.Same(trailer.GetComponent<Trailer>(), truck.connectTrail);
        AssertFramed("CarBack_Far", truck.gameObject, trailer);
    }

    /// <summary>Snaps to the view and checks where the machines' meshes fall on the screen.</summary>
    private void AssertFramed(string view, params GameObject[] machines)
    {
        var cluster = GameObject.Find("Cluster");
        Assert.True(cluster != null, "no dashboard on screen");
        var corners = new Vector3[4];
        ((RectTransform)cluster!.transform).GetWorldCorners(corners);
        // GetWorldCorners starts at the bottom left and goes clockwise, so index 1 is the top left
        // corner.
        var dashboardTop = corners[1].Y;
        // Hidden or disabled renderers would stretch the measured box beyond what the player sees.
        var body = machines.SelectMany(m => m.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.enabled && r.gameObject.activeInHierarchy).Select(r => r.bounds).ToArray();
        // The machine faces +z, so the largest z is its nose; the road point is measured from
        // there, in front of the truck and not its trailer.
        var front = body.Max(b => b.max.Z);

        Camera.ChangeCameraByName(view, false);
        // The view change needs a frame to run before the camera is read.
        Frames(1);
        var cam = Gearyard.Engine.Rendering.Camera.main!;
        var ys = body.SelectMany(Corners).Select(c => cam.WorldToScreenPoint(c).Y).ToArray();
        var ahead = cam.WorldToScreenPoint(new Vector3(0f, 0f, front + 25f)).Y;
        var seen = $"{view}: machine {ys.Min():0} to {ys.Max():0}, dashboard top {dashboardTop:0}, road 25 m ahead {ahead:0} (pixels from the bottom)";
        Assert.True(ys.Min() > dashboardTop + 8f, seen);
        // Higher on the screen means farther along the road, so the point 25 m ahead must come out
        // above the machine's highest corner.
        Assert.True(ahead > ys.Max(), seen);
        Assert.True(ys.Max() < Screen.height * 0.8f, seen);
    }

    private static IEnumerable<Vector3> Corners(Bounds b)
    {
        // The low three bits of i choose min or max for x, y and z: i = 5 (binary 101) gives max
        // x, min y, max z.
        for (var i = 0; i < 8; i++)
            yield return new Vector3((i & 1) == 0 ? b.min.X : b.max.X, (i & 2) == 0 ? b.min.Y : b.max.Y, (i & 4) == 0 ? b.min.Z : b.max.Z);
    }
}
