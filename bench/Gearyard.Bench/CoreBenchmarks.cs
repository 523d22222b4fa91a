/*
 * Times two engine costs on a headless runtime: a frame over 10,000 updating objects, and copying
 * a 200-object hierarchy. Each benchmark starts its own runtime, gives Measure.MedianMs a batch of
 * 100 repeats, divides the median by 100 and shuts the runtime down.
 */
using Gearyard.Engine.Hosting;

namespace Gearyard.Bench;

/// <summary>Costs of the engine core: the frame loop and Instantiate.</summary>
internal static class CoreBenchmarks
{
    private sealed class Spinner : Behaviour
    {
        public float speed = 30f;
        protected override void Update() => transform.Rotate(0f, speed * Time.deltaTime, 0f);
    }

    private sealed class Marker : Behaviour
    {
        public Transform? other;
        public int value;
    }

    public static void LoopWithUpdatingObjects()
    {
        var rt = EngineRuntime.StartHeadless();
        for (var i = 0; i < 10_000; i++) new GameObject("o" + i).AddComponent<Spinner>();
        // One untimed frame keeps first-frame work for the new objects out of the samples.
        rt.RunFrame();
        var ms = Measure.MedianMs(() => rt.RunFrames(100)) / 100.0;
        Measure.Report("frame with 10,000 objects, one updating behaviour each", ms, "ms/frame");
        rt.Shutdown();
    }

    public static void InstantiateTemplate()
    {
        var rt = EngineRuntime.StartHeadless();
        Resources.RegisterTemplate("Bench/Tree", () =>
        {
            var root = new GameObject("root");
            var parent = root.transform;
            for (var i = 1; i < 200; i++)
            {
                var go = new GameObject("n" + i);
                // Makes chains below the root: n1 to n9 hang one under another, then n10 starts
                // afresh at the root and its chain ends with n19.
                go.transform.SetParent(i % 10 == 0 ? root.transform : parent, false);
                var m = go.AddComponent<Marker>();
                m.other = parent;
                m.value = i;
                parent = go.transform;
                if (i % 10 == 9) parent = root.transform;
            }
            return root;
        });
        var template = Resources.Load<GameObject>("Bench/Tree")!;
        var ms = Measure.MedianMs(() =>
        {
            // The reported figure therefore covers a copy, its Destroy and a hundredth of the one
            // frame that follows the batch.
            for (var i = 0; i < 100; i++) EngineObject.Destroy(EngineObject.Instantiate(template));
            rt.RunFrame();
        }) / 100.0;
        Measure.Report("Instantiate of a 200-object template", ms, "ms each");
        rt.Shutdown();
    }
}
