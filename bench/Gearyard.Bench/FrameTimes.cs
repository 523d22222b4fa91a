using System.Diagnostics;
using Gearyard.Engine.Raylib;

namespace Gearyard.Bench;

/// <summary>Medians of whole frames and of their drawing parts (scene, canvases, presenting) over a run of frames.</summary>
internal sealed class FrameTimes
{
    public double Frame, Quickest, Scene, Canvas, Present;

    public static FrameTimes Run(EngineRuntime rt, RaylibHost host, int frames)
    {
        var total = new List<double>();
        var scene = new List<double>();
        var canvas = new List<double>();
        var present = new List<double>();
        for (var i = 0; i < frames; i++)
        {
            var sw = Stopwatch.StartNew();
            rt.RunFrame();
            total.Add(sw.Elapsed.TotalMilliseconds);
            scene.Add(host.Stats.SceneMs);
            canvas.Add(host.Stats.CanvasMs);
            present.Add(host.Stats.PresentMs);
        }
        static double Median(List<double> v) { v.Sort(); return v[v.Count / 2]; }
        var t = new FrameTimes { Scene = Median(scene), Canvas = Median(canvas), Present = Median(present), Frame = Median(total) };
        t.Quickest = total[total.Count / 10];
        return t;
    }

    /// <summary>The parts of the frame: scene drawing, canvases, presenting, and the rest (game, physics, layout).</summary>
    public string Parts => FormattableString.Invariant($"scene {Scene:F1}, canvases {Canvas:F1}, present {Present:F1}, rest {Math.Max(0, Frame - Scene - Canvas - Present):F1} ms");
}
