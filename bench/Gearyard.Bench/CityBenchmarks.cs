using Gearyard.Content;
using System.Diagnostics;
using Gearyard.Content.World;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Raylib;
using Gearyard.Game;

namespace Gearyard.Bench;

/// <summary>
/// The city world: how long it takes to build and to prepare for drawing, and the frame time, draw calls
/// and geometry in view from each of its viewpoints at 1280x720 with no frame cap. Needs a display: run
/// under xvfb-run. With the environment variable GEARYARD_CITY_SHOTS set to a folder, a picture of each
/// viewpoint is saved there.
/// </summary>
internal static class CityBenchmarks
{
    private const int Frames = 120;

    public static void City()
    {
        var host = new RaylibHost(1280, 720, "Gearyard bench", frameCap: 0);
        var data = Path.Combine(Path.GetTempPath(), "gearyard-bench-" + Guid.NewGuid().ToString("N"));
        var rt = EngineRuntime.Start(host, new RuntimeOptions { DataDirectory = data, PersistPreferences = false, WriteLogFile = false });
        var shots = Environment.GetEnvironmentVariable("GEARYARD_CITY_SHOTS");
        try
        {
            Log.ToConsole = false;
            // The templates the city's crowds are made of.
            GameContent.Register();
            var builds = new List<double>();
            for (var i = 0; i < 4; i++)
            {
                var sw = Stopwatch.StartNew();
                var root = CityWorld.Build();
                builds.Add(sw.Elapsed.TotalMilliseconds);
                if (i < 3) EngineObject.DestroyImmediate(root);
            }
            Measure.Report("city world build, first in the process", builds[0], "ms");
            var later = builds.Skip(1).OrderBy(b => b).ToList();
            Measure.Report("city world build, median of the next three", later[1], "ms");
            CityWorld.ApplyLook();
            var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
            var camera = cam.AddComponent<Camera>();
            camera.nearClipPlane = 0.5f;
            CityWorld.ConfigureCamera(camera);
            var view = cam.AddComponent<CityViewCamera>();
            var colliders = Stopwatch.StartNew();
            Physics.SyncTransforms();
            var triangles = EngineObject.FindObjectsOfType<MeshCollider>().Sum(m => m.triangles.Length / 3);
            Measure.Report($"colliders into the physics world ({PhysicsWorld.Current.StaticColliderCount} static, {triangles} ground triangles)", colliders.Elapsed.TotalMilliseconds, "ms");
            var merge = Stopwatch.StartNew();
            RenderWorld.Current.staticBatching = true;
            RenderWorld.Current.Prepare();
            Measure.Report($"static batching of the world ({RenderWorld.Current.StaticBatches.Count} batches)", merge.Elapsed.TotalMilliseconds, "ms");
            var first = Stopwatch.StartNew();
            rt.RunFrame();
            Measure.Report("first frame drawn (meshes and textures uploaded, shaders made)", first.Elapsed.TotalMilliseconds, "ms");
            // Once the renderer has its shaders, a fresh world costs its build, its merge and its uploads.
            EngineObject.DestroyImmediate(GameObject.Find(CityWorld.RootName));
            rt.RunFrame();
            var again = Stopwatch.StartNew();
            CityWorld.Build();
            rt.RunFrame();
            Measure.Report("the world built again and its first frame drawn", again.Elapsed.TotalMilliseconds, "ms");
            for (var v = 0; v < CityViewpoint.All.Length; v++)
            {
                view.GoTo(v);
                for (var i = 0; i < 10; i++) rt.RunFrame();
                var t = FrameTimes.Run(rt, host, Frames);
                Measure.Report($"{CityViewpoint.All[v].name}: {host.Stats.DrawCalls} draws, {host.Stats.Vertices / 1000}k vertices drawn", t.Frame, "ms/frame");
                Console.WriteLine("    " + t.Parts);
                // On a busy machine the quickest tenth shows what the frame costs when the renderer's threads get the cores.
                Measure.Report("  the quickest tenth of the frames", t.Quickest, "ms/frame");
                if (string.IsNullOrEmpty(shots)) continue;
                Directory.CreateDirectory(shots);
                rt.RequestScreenshot(Path.Combine(shots, $"city-{v + 1}.png"));
                rt.RunFrame();
            }
            Crowd(rt, host, cam);
        }
        finally
        {
            rt.Shutdown();
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// Over the square with its crowd in view, the frame with the thousand people and without them, in turns,
    /// so what the crowd costs shows apart from a busy machine.
    /// </summary>
    private static void Crowd(EngineRuntime rt, RaylibHost host, GameObject cam)
    {
        var crowd = GameObject.Find("Square Crowd");
        if (crowd == null) return;
        var view = cam.GetComponent<CityViewCamera>();
        if (view != null) view.enabled = false;
        cam.transform.SetPositionAndRotation(new Vector3(38f, 16f, 155f), Quaternion.LookRotation(new Vector3(30f, -16f, 58f), Vector3.UnitY));
        var runs = new Dictionary<bool, List<FrameTimes>> { [true] = new(), [false] = new() };
        var draws = new Dictionary<bool, (int, int)>();
        for (var round = 0; round < 3; round++)
            foreach (var people in new[] { true, false })
            {
                crowd.SetActive(people);
                for (var i = 0; i < 10; i++) rt.RunFrame();
                runs[people].Add(FrameTimes.Run(rt, host, Frames / 2));
                draws[people] = (host.Stats.DrawCalls, host.Stats.Vertices / 1000);
            }
        crowd.SetActive(true);
        foreach (var people in new[] { true, false })
        {
            var median = runs[people].OrderBy(t => t.Frame).ElementAt(1);
            Measure.Report($"The square, {(people ? "its thousand people" : "nobody there")}: {draws[people].Item1} draws, {draws[people].Item2}k vertices drawn", median.Frame, "ms/frame");
            Console.WriteLine("    " + median.Parts);
        }
    }
}
