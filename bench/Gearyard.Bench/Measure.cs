using System.Diagnostics;

namespace Gearyard.Bench;

/// <summary>Times a piece of work after a warm-up and prints the median of several rounds.</summary>
internal static class Measure
{
    public static double MedianMs(Action work, int rounds = 9, int warmup = 2)
    {
        for (var i = 0; i < warmup; i++) work();
        var times = new List<double>();
        for (var i = 0; i < rounds; i++)
        {
            var sw = Stopwatch.StartNew();
            work();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[times.Count / 2];
    }

    public static void Report(string what, double ms, string unit = "ms") => Console.WriteLine($"{what,-60} {ms,10:F3} {unit}");
}
