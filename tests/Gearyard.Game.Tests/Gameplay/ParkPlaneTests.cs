/*
 * Checks that a plane entering its parking trigger is taken over, glided to a stand and silenced,
 * and that a car with a park object is ignored. Both tests build the trigger around a machine that
 * is already there, run a few frames and look at the target the place has picked.
 */
using Gearyard.Game.Tests.Vehicles;

namespace Gearyard.Game.Tests.Gameplay;

public class ParkPlaneTests : PlaneTest
{
    private sealed class GearProbe : Behaviour
    {
        public int lowered;
        /// <summary>
        /// Reached through the notification name passed to AddObserver, so the two names have to
        /// match.
        /// </summary>
        public void PlaneWheelLowed() => lowered++;
    }

    [Fact]
    public void A_plane_rolling_into_its_parking_place_is_taken_out_of_the_player_s_hands_and_glided_onto_its_stand_then_goes_quiet()
    {
        OpenWithPlane();
        var probe = new GameObject("Probe").AddComponent<GearProbe>();
        NotificationCenter.DefaultCenter.AddObserver(probe, NotificationNames.PlaneWheelLowed);
        // The throttle is opened first, so that the zero read later proves parking closed it.
        Sticks(0f, 0f, 0.5f);
        Seconds(1f);
        Assert.True(Flight.Throttle > 0f);

        var stand = new GameObject("Stand").transform;
        stand.SetPositionAndRotation(Start + new Vector3(25f, 0f, 30f), Quaternion.Euler(0f, 90f, 0f));
        var place = new GameObject("Plane Park");
        place.transform.position = Plane.transform.position;
        var trigger = place.AddComponent<BoxCollider>();
        trigger.size = new Vector3(20f, 8f, 20f);
        trigger.isTrigger = true;
        var park = place.AddComponent<ParkPlane>();
        park.fixedPosition = stand;
        Frames(3);

        Assert.Same(Plane, park.target);
        Assert.True(Body.isKinematic);
        Assert.False(Flight.canControl);
        Assert.Equal(0f, Flight.Throttle);
        Assert.Equal(1, probe.lowered);
        var audio = Plane.GetComponent<AirplaneAudio>()!;
        Assert.True(audio.m_EngineSoundSource!.enabled);

        // The extra 0.2 s lets the glide end before the pose and the sound are read; the engine
        // was still audible at its start.
        Seconds(park.moveTime + 0.2f);
        Assert.True(Vector3.Distance(stand.position, Plane.transform.position) < 0.05f, "at " + Plane.transform.position);
        Assert.InRange(Plane.transform.eulerAngles.Y, 89.5f, 90.5f);
        Assert.False(audio.m_EngineSoundSource.enabled);
        Assert.Equal(0f, audio.m_AdvancedSetttings.engineMasterVolume);
    }

    [Fact]
    public void Only_a_plane_s_park_object_parks_it()
    {
        OpenWithPlane(control: false);
        var car = new GameObject("SmallCar1");
        var cube = new GameObject(ParkTriger.DefaultParkObjName);
        cube.transform.SetParent(car.transform, false);
        // The car has a trigger under the default park object name and stands right on the place,
        // so nothing but its not being a plane keeps the target null.
        cube.AddComponent<BoxCollider>().isTrigger = true;
        car.AddComponent<Rigidbody>().isKinematic = true;
        car.transform.position = new Vector3(100f, 1f, 0f);
        var place = new GameObject("Plane Park");
        place.transform.position = car.transform.position;
        place.AddComponent<BoxCollider>().isTrigger = true;
        var park = place.AddComponent<ParkPlane>();
        Frames(3);
        Assert.Null(park.target);
    }
}
