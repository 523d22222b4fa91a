using Gearyard.Content;
using Gearyard.Content.World;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Raylib;
using Gearyard.Game;

namespace Gearyard.Bench;

/// <summary>
/// What parts of the city's frame cost, from the street and from above: the frame as it is, then with one
/// thing taken away at a time (fog; all but a sliver of the pixels, which leaves the vertex work; small
/// scenery past 150 m; everything past 700 m; all scenery, which leaves clearing and presenting). The
/// variants take turns over several rounds in one process, so a busy machine weighs on all of them alike.
/// Needs a display: run under xvfb-run.
/// </summary>
internal static class CityFrameParts
{
    private const int Rounds = 5, Frames = 60;

    public static void Run()
    {
        var host = new RaylibHost(1280, 720, "Gearyard bench", frameCap: 0);
        var data = Path.Combine(Path.GetTempPath(), "gearyard-bench-" + Guid.NewGuid().ToString("N"));
        var rt = EngineRuntime.Start(host, new RuntimeOptions { DataDirectory = data, PersistPreferences = false, WriteLogFile = false });
        try
        {
            Log.ToConsole = false;
            // The templates the city's crowds are made of.
            GameContent.Register();
            CityWorld.Build();
            CityWorld.ApplyLook();
            var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
            var camera = cam.AddComponent<Camera>();
            camera.nearClipPlane = 0.5f;
            CityWorld.ConfigureCamera(camera);
            var variants = new (string name, Action on)[]
            {
                ("as it is", () => { }),
                ("no fog", () => RenderSettings.fog = false),
                ("a sliver of the pixels", () => camera.rect = new Rect(0, 0, 0.05f, 0.05f)),
                ("small scenery to 150 m", () => camera.layerCullDistances[CityWorld.DetailLayer] = 150f),
                ("nothing past 700 m", () => camera.farClipPlane = 700f),
                ("sky only", () => camera.cullingMask = 0),
            };
            void Restore()
            {
                RenderSettings.fog = true;
                camera.rect = new Rect(0, 0, 1, 1);
                CityWorld.ConfigureCamera(camera);
                camera.cullingMask = -1;
            }
            foreach (var v in new[] { CityViewpoint.All[1], CityViewpoint.All[0] })
            {
                cam.transform.position = v.position;
                cam.transform.rotation = Quaternion.LookRotation(v.lookAt - v.position, Vector3.UnitY);
                for (var i = 0; i < 30; i++) rt.RunFrame();
                var runs = variants.ToDictionary(x => x.name, _ => new List<FrameTimes>());
                for (var round = 0; round < Rounds; round++)
                    foreach (var (name, on) in variants)
                    {
                        on();
                        for (var i = 0; i < 5; i++) rt.RunFrame();
                        runs[name].Add(FrameTimes.Run(rt, host, Frames));
                        Restore();
                    }
                Console.WriteLine(v.name + ":");
                foreach (var (name, _) in variants)
                {
                    var median = runs[name].OrderBy(t => t.Frame).ElementAt(Rounds / 2);
                    Measure.Report("  " + name, median.Frame, "ms/frame");
                    Console.WriteLine("      " + median.Parts);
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
