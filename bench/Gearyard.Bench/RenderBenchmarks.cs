/*
 * Compares the engine's cost of drawing a grid of boxes with that of direct Raylib calls in the
 * same window. Boxes builds the engine scene and matching Raylib resources, then lists six
 * contenders, each with an untimed set-up and a frame action. Time averages a batch of frames for
 * one contender, and the medians over seven rounds are reported. The contenders' order matters:
 * one relies on the state left by the one before it, and the report picks them by index.
 */
using System.Diagnostics;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Raylib;
using Raylib_cs;
using Color = Gearyard.Engine.Color;
using Material = Gearyard.Engine.Rendering.Material;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Bench;

/// <summary>
/// Frame time of 2,000 boxes drawn through the scene graph and cameras against bare Raylib drawing the same
/// boxes in the same window and run. Needs a display: run under xvfb-run at 1280x720.
/// </summary>
internal static class RenderBenchmarks
{
    private const int Count = 2000;
    private const int Frames = 60;

    /// <summary>
    /// Lays the boxes out 50 across and 40 deep, centred on the origin: box 0 is at (-49, 0.5, -39)
    /// and box 1999 at (49, 0.5, 39). The spacing of 2 leaves gaps of 0.4 between boxes 1.6 wide.
    /// </summary>
    private static Vector3 BoxPosition(int i) => new((i % 50 - 24.5f) * 2f, 0.5f, (i / 50 - 19.5f) * 2f);

    public static void Boxes()
    {
        // The host opens the window that the bare Raylib calls also draw in, so it must start
        // before any of them. With no frame cap, waiting for a frame rate doesn't hide the
        // differences.
        var host = new RaylibHost(1280, 720, "Gearyard bench", frameCap: 0);
        var data = Path.Combine(Path.GetTempPath(), "gearyard-bench-" + Guid.NewGuid().ToString("N"));
        var rt = EngineRuntime.Start(host, new RuntimeOptions { DataDirectory = data, PersistPreferences = false, WriteLogFile = false });
        try
        {
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.transform.position = new Vector3(0, 40, -75);
            camera.transform.LookAt(Vector3.Zero);
            var sun = new GameObject("Sun").AddComponent<Light>();
            sun.type = LightType.Directional;
            sun.transform.rotation = Quaternion.Euler(50, -30, 0);
            var mesh = MeshBuilder.Box(Vector3.One * 1.6f);
            // Five materials are shared by all the boxes, with hues a fifth of the circle apart;
            // box 7 uses material 2.
            var materials = Enumerable.Range(0, 5).Select(i => new Material(Color.HSVToRGB(i / 5f, 0.6f, 0.9f))).ToArray();
            var boxes = new List<GameObject>();
            for (var i = 0; i < Count; i++)
            {
                var go = new GameObject("Box") { isStatic = true };
                go.transform.position = BoxPosition(i);
                go.AddComponent<MeshFilter>().sharedMesh = mesh;
                go.AddComponent<MeshRenderer>().sharedMaterial = materials[i % materials.Length];
                boxes.Add(go);
            }

            // Stands at the same height and distance as the engine's camera but on the other side
            // in z. The grid is symmetric about the origin, so both views hold the same
            // arrangement of boxes.
            var cam = new Camera3D(new Vector3(0, 40, 75), Vector3.Zero, Vector3.UnitY, 60f, CameraProjection.Perspective);
            // Scales each channel from 0..1 to a byte, dropping the fraction: 0.9 becomes 229.
            var colours = materials.Select(m => new Raylib_cs.Color((byte)(m.color.r * 255), (byte)(m.color.g * 255), (byte)(m.color.b * 255), (byte)255)).ToArray();
            var rlMesh = RL.GenMeshCube(1.6f, 1.6f, 1.6f);
            var rlMaterial = RL.LoadMaterialDefault();
            // The five frames let the engine take in the changed flags, so that rebuilding its
            // batches isn't timed.
            void SetStatic(bool on) { foreach (var b in boxes) b.isStatic = on; for (var i = 0; i < 5; i++) rt.RunFrame(); }
            var runs = new (string name, Action setUp, Action frame)[]
            {
                ("clear and swap only", () => { }, () => { RL.BeginDrawing(); RL.ClearBackground(Raylib_cs.Color.SkyBlue); RL.EndDrawing(); }),
                ($"bare Raylib: {Count} DrawCube (immediate batch)", () => { }, () =>
                {
                    RL.BeginDrawing();
                    RL.ClearBackground(Raylib_cs.Color.SkyBlue);
                    RL.BeginMode3D(cam);
                    for (var i = 0; i < Count; i++) RL.DrawCube(BoxPosition(i), 1.6f, 1.6f, 1.6f, colours[i % colours.Length]);
                    RL.EndMode3D();
                    RL.EndDrawing();
                }),
                ($"bare Raylib: {Count} DrawMesh calls", () => { }, () =>
                {
                    RL.BeginDrawing();
                    RL.ClearBackground(Raylib_cs.Color.SkyBlue);
                    RL.BeginMode3D(cam);
                    for (var i = 0; i < Count; i++)
                    {
                        // One material serves every box, so its colour has to be set before each
                        // draw call. Maps is a raw pointer, hence the unsafe block.
                        unsafe { rlMaterial.Maps[0].Color = colours[i % colours.Length]; }
                        // System.Numerics keeps the translation in the last row and Raylib expects
                        // it in the last column, hence the transpose.
                        RL.DrawMesh(rlMesh, rlMaterial, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(BoxPosition(i))));
                    }
                    RL.EndMode3D();
                    RL.EndDrawing();
                }),
                ($"ours: {Count} static boxes, lit, sky", () => { SetStatic(true); camera.clearFlags = CameraClearFlags.Skybox; }, rt.RunFrame),
                ($"ours: {Count} static boxes, lit, plain clear", () => camera.clearFlags = CameraClearFlags.SolidColor, rt.RunFrame),
                ($"ours: {Count} boxes not static, merged each frame", () => { SetStatic(false); camera.clearFlags = CameraClearFlags.Skybox; }, rt.RunFrame),
            };
            // Rounds take turns, so a busy machine slows every contender alike.
            var samples = runs.Select(_ => new List<double>()).ToArray();
            // Kept per contender because the host's statistics change with each engine run. The
            // first three bypass the host, so their entries say nothing about them and the report
            // leaves them out.
            var draws = new int[runs.Length];
            for (var round = 0; round < 7; round++)
                for (var k = 0; k < runs.Length; k++)
                {
                    // The plain clear entry changes only the clear flags and needs the boxes
                    // already static from the entry before it. Moved after the last entry, it
                    // would time boxes that are not static.
                    runs[k].setUp();
                    samples[k].Add(Time(runs[k].frame));
                    draws[k] = host.Stats.DrawCalls;
                }
            // Frees the mesh while the window is still open, ahead of the shutdown below.
            RL.UnloadMesh(rlMesh);
            var medians = samples.Select(l => l.OrderBy(x => x).ElementAt(l.Count / 2)).ToArray();
            for (var k = 0; k < runs.Length; k++)
                Measure.Report(runs[k].name + (k >= 3 ? $" ({draws[k]} draws)" : ""), medians[k], "ms/frame");
            // The quicker of the two bare methods is the yardstick, so 2.00x means the engine
            // takes twice as long as the best of them.
            var bare = Math.Min(medians[1], medians[2]);
            Console.WriteLine($"ours / best bare: static {medians[3] / bare:F2}x (plain clear {medians[4] / bare:F2}x), not static {medians[5] / bare:F2}x");
        }
        finally
        {
            rt.Shutdown();
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    /// <summary>Milliseconds a frame over a batch of frames, after a short warm-up.</summary>
    private static double Time(Action frame)
    {
        // Ten untimed frames absorb the switch from the previous contender. The result is a mean:
        // 60 frames in 300 ms give 5 ms.
        for (var i = 0; i < 10; i++) frame();
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) frame();
        return sw.Elapsed.TotalMilliseconds / Frames;
    }
}
