using System.Diagnostics;
using Gearyard.Content;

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

    /// <summary>
    /// Builds the tower in a fresh runtime and times its fall: through the engine's physics step (matching
    /// transforms, forces, wheels, joints, the overlap and contact passes) or, for the same bodies built the
    /// same way, through the bare solver step alone. Both run the very same simulation.
    /// </summary>
    private static double Once((Vector3 pos, Quaternion rot)[] tower, bool bare, out float height)
    {
        var rt = EngineRuntime.StartHeadless();
        var ground = new GameObject("Ground");
        ground.transform.position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().size = new Vector3(100, 1, 100);
        var bodies = new List<Rigidbody>();
        foreach (var (pos, rot) in tower)
        {
            var go = new GameObject("Box");
            go.transform.SetPositionAndRotation(pos, rot);
            go.AddComponent<BoxCollider>();
            var rb = go.AddComponent<Rigidbody>();
            rb.mass = 10f;
            rb.maxAngularVelocity = 0f; // no spin cap, which the bare step would not apply
            bodies.Add(rb);
        }
        var world = PhysicsWorld.Current;
        world.FixedStep(); // brings everything into the world
        var solver = world.SolverWorld;
        var sw = Stopwatch.StartNew();
        for (var i = 1; i < PileSteps; i++)
        {
            if (bare) solver.Step(Dt, false);
            else world.FixedStep();
        }
        var ms = sw.Elapsed.TotalMilliseconds;
        height = bodies.Max(b => b.worldCenterOfMass.Y);
        rt.Shutdown();
        return ms;
    }

    public static void Pile()
    {
        var tower = Tower();
        var ours = new List<double>();
        var bare = new List<double>();
        var ratios = new List<double>();
        float hOurs = 0, hBare = 0;
        for (var round = 0; round < 11; round++)
        {
            // In pairs, so that warm-up and machine noise fall on both alike; each pair runs one simulation.
            var o = Once(tower, false, out hOurs);
            var b = Once(tower, true, out hBare);
            if (round < 2) continue;
            ours.Add(o);
            bare.Add(b);
            ratios.Add(o / b);
        }
        static double Median(List<double> v) { v.Sort(); return v[v.Count / 2]; }
        Measure.Report("pile of 500 boxes: engine physics step", Median(ours) / (PileSteps - 1), "ms/step");
        Measure.Report("pile of 500 boxes: bare solver step, same bodies", Median(bare) / (PileSteps - 1), "ms/step");
        Measure.Report("pile of 500 boxes: engine / bare (median of pairs)", Median(ratios), "x");
        Console.WriteLine(FormattableString.Invariant($"  highest box after 8 s: {hOurs:F3} m through the engine, {hBare:F3} m bare (the same simulation)"));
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
            SceneManager.AddExtraScene(DriveTestScene.Name, new DriveTestScene().Build);
            rt.LoadSceneNow(DriveTestScene.Name);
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
