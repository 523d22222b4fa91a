/*
 * Loads the drive-test scene in the headless runtime and checks its scenery and its car while the
 * simulation runs. LoadYard switches the scene, lets two frames pass and returns the car's
 * WheeledPhysics; the tests then step frames and hold keys through the host's input. Frame counts
 * stand for time, with 600 frames making ten seconds.
 */
using Gearyard.Content;

namespace Gearyard.Game.Tests.DriveTest;

public class DriveTestSceneTests : GameTest
{
    private WheeledPhysics LoadYard()
    {
        Runtime.LoadSceneNow(DriveTestScene.Name);
        Frames(2);
        return GameObject.Find("DriveTestCar")!.GetComponent<WheeledPhysics>()!;
    }

    [Fact]
    public void The_scenery_is_drawn_from_what_it_collides_with_and_stands_still()
    {
        LoadYard();
        // Drawn and collided meshes must be the same instance, so that changing one can't leave
        // the other behind.
        foreach (var name in new[] { "Ramp Gentle", "Ramp Steep", "Kicker", "Mound" })
        {
            var go = GameObject.Find(name)!;
            Assert.True(go.isStatic, name);
            Assert.Same(go.GetComponent<MeshFilter>()!.sharedMesh, go.GetComponent<MeshCollider>()!.sharedMesh);
        }
        foreach (var name in new[] { "Ground", "Wall North", "Wall South", "Wall East", "Wall West" })
            Assert.True(GameObject.Find(name)!.isStatic, name);
        Assert.NotNull(GameObject.Find("Ground")!.GetComponentInChildren<MeshRenderer>());

        // Nothing tips over by itself: the crate wall still stands after ten seconds.
        var crates = GameObject.Find("Crate Wall")!.GetComponentsInChildren<Rigidbody>();
        Assert.Equal(20, crates.Length);
        // Positions are values, so this array keeps the starting places while the bodies move.
        var before = crates.Select(c => c.position).ToArray();
        Frames(600);
        for (var i = 0; i < crates.Length; i++) Assert.True(Vector3.Distance(before[i], crates[i].position) < 0.01f, crates[i].name);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void Driven_by_the_keys_the_car_lights_its_lamps_and_keeps_its_shadow_on_the_ground()
    {
        var car = LoadYard();
        var brake = car.transform.Find("Chassis/Brake Lamps")!.gameObject;
        var reverse = car.transform.Find("Chassis/Reverse Lamps")!.gameObject;
        var shadow = car.GetComponentInChildren<Projector>()!;
        Assert.False(brake.activeSelf);

        // Two seconds of throttle, enough to pass a speed of 20 with the brake lamps still dark.
        Host.Input.Hold(KeyCode.UpArrow);
        Frames(120);
        Assert.True(car.speed > 20f, $"speed {car.speed}");
        Assert.False(brake.activeSelf);
        Assert.True(shadow.TryGetDecal(out var centre, out _, out _));
        Assert.InRange(centre.Y, 0f, 0.1f);
        // Both points are flattened to height 0, so only the sideways offset counts.
        Assert.InRange(Vector3.Distance(new Vector3(centre.X, 0f, centre.Z), car.transform.position with { Y = 0f }), 0f, 0.2f);

        Host.Input.ReleaseAll();
        // While the car still rolls forward this key brakes; held on, it makes the car reverse.
        Host.Input.Hold(KeyCode.DownArrow);
        Frames(20);
        Assert.True(brake.activeSelf, "braking lights the brake lamps");
        Assert.True(Runtime.RunUntil(() => reverse.activeSelf, 600), "backing up lights the reversing lamps");
        Host.Input.ReleaseAll();
    }
}
