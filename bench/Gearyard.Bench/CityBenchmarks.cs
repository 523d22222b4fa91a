using System.Diagnostics;
using Gearyard.Content.World;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Raylib;

namespace Gearyard.Bench;

/// <summary>
/// The city world: how long it takes to build, and the frame time and draw calls from each of its
/// viewpoints at 1280x720 with no frame cap. Needs a display: run under xvfb-run. With the environment
/// variable GEARYARD_CITY_SHOTS set to a folder, a picture of each viewpoint is saved there.
/// </summary>
internal static class CityBenchmarks
{
    private const int Frames = 120;

    public static void City()
    {
        var small = Environment.GetEnvironmentVariable("CITY_SMALL") is not null;
        var host = new RaylibHost(small ? 640 : 1280, small ? 360 : 720, "Gearyard bench", frameCap: 0);
        var data = Path.Combine(Path.GetTempPath(), "gearyard-bench-" + Guid.NewGuid().ToString("N"));
        var rt = EngineRuntime.Start(host, new RuntimeOptions { DataDirectory = data, PersistPreferences = false, WriteLogFile = false });
        var shots = Environment.GetEnvironmentVariable("GEARYARD_CITY_SHOTS");
        try
        {
            Log.ToConsole = false;
            var builds = new List<double>();
            for (var i = 0; i < 3; i++)
            {
                var sw = Stopwatch.StartNew();
                var root = CityWorld.Build();
                builds.Add(sw.Elapsed.TotalMilliseconds);
                if (i < 2) EngineObject.DestroyImmediate(root);
            }
            builds.Sort();
            Measure.Report("city world build (median of 3)", builds[1], "ms");
            CityWorld.ApplyLook();
            if (Environment.GetEnvironmentVariable("CITY_NOFOG") is not null) RenderSettings.fog = false;
            if (Environment.GetEnvironmentVariable("CITY_NOTEX") is not null)
                foreach (var r in EngineObject.FindObjectsOfType<MeshRenderer>()) r.sharedMaterial!.mainTexture = null;
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            var camera = cam.AddComponent<Camera>();
            camera.nearClipPlane = 0.5f;
            CityWorld.ConfigureCamera(camera);
            if (Environment.GetEnvironmentVariable("CITY_CELL") is { } cell) RenderWorld.Current.staticCellSize = float.Parse(cell, System.Globalization.CultureInfo.InvariantCulture);
            var view = cam.AddComponent<CityViewCamera>();
            var merge = Stopwatch.StartNew();
            RenderWorld.Current.staticBatching = true;
            RenderWorld.Current.Prepare();
            Measure.Report("static batching of the whole world", merge.Elapsed.TotalMilliseconds, "ms");
            var first = Stopwatch.StartNew();
            rt.RunFrame();
            Measure.Report("first frame (static batches merged, meshes uploaded)", first.Elapsed.TotalMilliseconds, "ms");
            for (var v = 0; v < CityViewpoint.All.Length; v++)
            {
                view.GoTo(v);
                for (var i = 0; i < 10; i++) rt.RunFrame();
                var times = new List<double>();
                for (var i = 0; i < Frames; i++)
                {
                    var sw = Stopwatch.StartNew();
                    rt.RunFrame();
                    times.Add(sw.Elapsed.TotalMilliseconds);
                }
                times.Sort();
                var s = host.Stats;
                var seen = RenderWorld.Current.StaticBatches.Where(b => camera.CanSee(b.bounds, b.layer)).ToList();
                var seenVerts = seen.Sum(b => b.mesh.vertexCount);
                var tris = seen.Sum(b => b.mesh.triangles.Length / 3);
                Measure.Report($"{CityViewpoint.All[v].name}: {s.DrawCalls} draws, {seenVerts / 1000}k vertices, {tris / 1000}k triangles", times[times.Count / 2], "ms/frame");
                if (Environment.GetEnvironmentVariable("CITY_PARTS") is not null)
                    foreach (var grp in EngineObject.FindObjectsOfType<MeshRenderer>().Where(r => r.isVisible).GroupBy(r => r.transform.parent!.name + (r.gameObject.layer == 0 ? "" : " details")))
                        Console.WriteLine($"    {grp.Key}: {grp.Sum(r => r.gameObject.GetComponent<MeshFilter>()!.sharedMesh!.vertexCount) / 1000}k vertices in {grp.Count()} meshes");
                if (v == 0 && Environment.GetEnvironmentVariable("CITY_AREAS") is not null)
                {
                    var root = GameObject.Find(CityWorld.RootName)!;
                    foreach (var name in CityWorld.AreaNames)
                    {
                        var a = root.transform.Find(name)!.gameObject;
                        a.SetActive(false);
                        for (var i = 0; i < 5; i++) rt.RunFrame();
                        var t2 = new List<double>();
                        for (var i = 0; i < 60; i++) { var sw = Stopwatch.StartNew(); rt.RunFrame(); t2.Add(sw.Elapsed.TotalMilliseconds); }
                        t2.Sort();
                        var verts = a.GetComponentsInChildren<MeshFilter>(true).Sum(f => f.sharedMesh!.vertexCount);
                        Measure.Report($"  without {name} ({verts} verts): {host.Stats.DrawCalls} draws", t2[30], "ms/frame");
                        a.SetActive(true);
                    }
                    camera.enabled = false;
                    for (var i = 0; i < 5; i++) rt.RunFrame();
                    var t5 = new List<double>();
                    for (var i = 0; i < 60; i++) { var sw = Stopwatch.StartNew(); rt.RunFrame(); t5.Add(sw.Elapsed.TotalMilliseconds); }
                    t5.Sort();
                    Measure.Report($"  no camera: {host.Stats.DrawCalls} draws", t5[30], "ms/frame");
                    var pw = Gearyard.Engine.Physics.PhysicsWorld.Current;
                    var t6 = new List<double>();
                    for (var i = 0; i < 60; i++) { var sw = Stopwatch.StartNew(); pw.FixedStep(); t6.Add(sw.Elapsed.TotalMilliseconds); }
                    t6.Sort();
                    Measure.Report($"  one physics step ({pw.StaticColliderCount} static colliders)", t6[30], "ms");
                    camera.enabled = true;
                    camera.rect = new Rect(0, 0, 0.25f, 0.25f);
                    for (var i = 0; i < 5; i++) rt.RunFrame();
                    var t4 = new List<double>();
                    for (var i = 0; i < 60; i++) { var sw = Stopwatch.StartNew(); rt.RunFrame(); t4.Add(sw.Elapsed.TotalMilliseconds); }
                    t4.Sort();
                    Measure.Report($"  a sixteenth of the pixels: {host.Stats.DrawCalls} draws", t4[30], "ms/frame");
                    camera.rect = new Rect(0, 0, 1, 1);
                    camera.clearFlags = CameraClearFlags.Skybox;
                    cam.transform.rotation = Quaternion.Euler(-60, 0, 0);
                    view.enabled = false;
                    for (var i = 0; i < 5; i++) rt.RunFrame();
                    var t3 = new List<double>();
                    for (var i = 0; i < 60; i++) { var sw = Stopwatch.StartNew(); rt.RunFrame(); t3.Add(sw.Elapsed.TotalMilliseconds); }
                    t3.Sort();
                    Measure.Report($"  looking at the sky: {host.Stats.DrawCalls} draws", t3[30], "ms/frame");
                    view.enabled = true;
                }
                if (!string.IsNullOrEmpty(shots))
                {
                    Directory.CreateDirectory(shots);
                    rt.RequestScreenshot(Path.Combine(shots, $"city-{v + 1}.png"));
                    rt.RunFrame();
                }
            }
            if (Environment.GetEnvironmentVariable("CITY_VIEWS") is { } extra && !string.IsNullOrEmpty(shots))
            {
                view.enabled = false;
                var k = 0;
                foreach (var item in extra.Split(';', StringSplitOptions.RemoveEmptyEntries))
                {
                    var parts = item.Split('>').Select(p => p.Split(',').Select(x => float.Parse(x, System.Globalization.CultureInfo.InvariantCulture)).ToArray()).ToArray();
                    cam.transform.position = new Vector3(parts[0][0], parts[0][1], parts[0][2]);
                    cam.transform.LookAt(new Vector3(parts[1][0], parts[1][1], parts[1][2]));
                    for (var i = 0; i < 3; i++) rt.RunFrame();
                    rt.RequestScreenshot(Path.Combine(shots, $"view-{++k}.png"));
                    rt.RunFrame();
                }
            }
        }
        finally
        {
            rt.Shutdown();
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }
}
