using System.Diagnostics;
using Gearyard.Content;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Bench;

/// <summary>Costs of the physics: a pile of boxes against the bare solver, and a scripted drive.</summary>
internal static class PhysicsBenchmarks
{
    private const int Boxes = 500;
    private const int PileSteps = 400; // 8 s: the tower falls and the pile settles
    private const float Dt = 0.02f;

    /// <summary>A 5 × 5 tower of 20 layers, slightly jumbled so that it topples into a heap.</summary>
    private static (Vector3 pos, Quaternion rot)[] Tower()
    {
        var rng = new Random(7);
        var poses = new (Vector3, Quaternion)[Boxes];
        for (var i = 0; i < Boxes; i++)
        {
            int layer = i / 25, x = i % 5, z = i / 5 % 5;
            var pos = new Vector3((x - 2) * 1.15f + (float)rng.NextDouble() * 0.2f, 1f + layer * 1.2f, (z - 2) * 1.15f + (float)rng.NextDouble() * 0.2f);
            var rot = Quaternion.CreateFromYawPitchRoll((float)rng.NextDouble(), (float)rng.NextDouble() * 0.3f, (float)rng.NextDouble() * 0.3f);
            poses[i] = (pos, rot);
        }
        return poses;
    }

    private static double OursOnce((Vector3 pos, Quaternion rot)[] tower, out float height)
    {
        var rt = EngineRuntime.StartHeadless();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(100, 1, 100);
        var bodies = new List<Transform>();
        foreach (var (pos, rot) in tower)
        {
            var go = new GameObject("Box");
            go.transform.SetPositionAndRotation(pos, rot);
            go.AddComponent<BoxCollider>();
            go.AddComponent<Rigidbody>().mass = 10f;
            bodies.Add(go.transform);
        }
        var world = PhysicsWorld.Current;
        world.FixedStep(); // brings everything into the world
        var sw = Stopwatch.StartNew();
        for (var i = 1; i < PileSteps; i++) world.FixedStep();
        var ms = sw.Elapsed.TotalMilliseconds;
        height = bodies.Max(t => t.position.Y);
        rt.Shutdown();
        return ms;
    }

    private static double BareOnce((Vector3 pos, Quaternion rot)[] tower, out float height)
    {
        using var world = new World { SubstepCount = 2 };
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(100, 1, 100));
        ground.Position = new JVector(0, -0.5f, 0);
        ground.MotionType = MotionType.Static;
        // The same settings the engine gives these bodies: friction combining to 0.6, its damping.
        ground.Friction = MathF.Sqrt(0.6f);
        var bodies = new List<RigidBody>();
        foreach (var (pos, rot) in tower)
        {
            var b = world.CreateRigidBody();
            b.AddShape(new BoxShape(1f));
            b.SetMassInertia(10f);
            b.Position = pos;
            b.Orientation = rot;
            b.Friction = MathF.Sqrt(0.6f);
            b.Damping = (0f, 0.05f * Dt);
            bodies.Add(b);
        }
        world.Step(Dt, false);
        var sw = Stopwatch.StartNew();
        for (var i = 1; i < PileSteps; i++) world.Step(Dt, false);
        var ms = sw.Elapsed.TotalMilliseconds;
        height = bodies.Max(b => b.Position.Y);
        return ms;
    }

    public static void Pile()
    {
        var tower = Tower();
        var ours = new List<double>();
        var bare = new List<double>();
        float hOurs = 0, hBare = 0;
        for (var round = 0; round < 7; round++)
        {
            // Alternate, so that warm-up and machine noise fall on both alike.
            var o = OursOnce(tower, out hOurs);
            var b = BareOnce(tower, out hBare);
            if (round < 2) continue;
            ours.Add(o);
            bare.Add(b);
        }
        ours.Sort();
        bare.Sort();
        var mo = ours[ours.Count / 2] / (PileSteps - 1);
        var mb = bare[bare.Count / 2] / (PileSteps - 1);
        Measure.Report("pile of 500 boxes: engine physics step", mo, "ms/step");
        Measure.Report("pile of 500 boxes: bare solver step", mb, "ms/step");
        Measure.Report("pile of 500 boxes: engine / bare", mo / mb, "x");
        Console.WriteLine($"  heap height after 8 s: engine {hOurs:F1} m, bare {hBare:F1} m");
    }

    /// <summary>The drive test car driven for a minute of game time by a script: the whole frame loop, headless.</summary>
    public static void Drive()
    {
        var times = new List<double>();
        DriveFigures? figures = null;
        for (var round = 0; round < 5; round++)
        {
            var rt = EngineRuntime.StartHeadless();
            Log.ToConsole = false;
            DriveTestScene.Register();
            rt.LoadSceneNow(DriveTestScene.SceneName);
            var car = GameObject.Find("DriveTestCar")!.GetComponent<WheeledPhysics>()!;
            var sw = Stopwatch.StartNew();
            var f = DriveScript.Run(rt, car);
            times.Add(sw.Elapsed.TotalMilliseconds);
            figures ??= f;
            rt.Shutdown();
        }
        times.Sort();
        Measure.Report("60 s drive of the drive test car, headless", times[times.Count / 2], "ms");
        figures!.Print();
    }
}
