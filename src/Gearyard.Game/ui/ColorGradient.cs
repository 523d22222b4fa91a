namespace Gearyard.Game;

/// <summary>Colours at positions from 0 to 1, blended linearly between neighbours and held past the ends.</summary>
public class ColorGradient
{
    /// <summary>The keys; positions need not be sorted.</summary>
    public List<(float time, Color color)> keys = new();

    public ColorGradient() { }

    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public ColorGradient(params Color[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
            keys.Add((colors.Length == 1 ? 0f : (float)i / (colors.Length - 1), colors[i]));
    }

    public Color Evaluate(float time)
    {
        if (keys.Count == 0) return Color.White;
        var sorted = keys.OrderBy(k => k.time).ToList();
        if (time <= sorted[0].time) return sorted[0].color;
        for (var i = 1; i < sorted.Count; i++)
        {
            if (time > sorted[i].time) continue;
            var (t0, c0) = sorted[i - 1];
            var (t1, c1) = sorted[i];
            var span = t1 - t0;
            return span <= 0f ? c1 : Color.Lerp(c0, c1, (time - t0) / span);
        }
        return sorted[^1].color;
    }
}
