namespace Gearyard.Content.World;

/// <summary>
/// Finds what is left of a rectangle once other rectangles are taken out of it, as few rectangles as a
/// grid of their edges allows. Ground surfaces that meet at one height are laid edge to edge this way, so
/// no two overlap and fight over the same pixels.
/// </summary>
internal static class GroundCover
{
    public static List<GroundRect> Remainder(GroundRect area, IEnumerable<GroundRect> taken)
    {
        var holes = taken.Select(h => h.Intersect(area)).Where(h => !h.isEmpty).ToList();
        var xs = Edges(area.xMin, area.xMax, holes.SelectMany(h => new[] { h.xMin, h.xMax }));
        var zs = Edges(area.zMin, area.zMax, holes.SelectMany(h => new[] { h.zMin, h.zMax }));
        var covered = new bool[xs.Count - 1, zs.Count - 1];
        foreach (var h in holes)
        {
            int i0 = xs.BinarySearch(h.xMin), i1 = xs.BinarySearch(h.xMax), j0 = zs.BinarySearch(h.zMin), j1 = zs.BinarySearch(h.zMax);
            for (var i = i0; i < i1; i++)
                for (var j = j0; j < j1; j++) covered[i, j] = true;
        }
        // Runs along x in each row, then runs of equal rows stacked along z.
        var result = new List<GroundRect>();
        var open = new Dictionary<(int, int), int>();
        for (var j = 0; j < zs.Count - 1; j++)
        {
            var runs = new List<(int, int)>();
            for (var i = 0; i < xs.Count - 1; i++)
            {
                if (covered[i, j]) continue;
                var start = i;
                while (i + 1 < xs.Count - 1 && !covered[i + 1, j]) i++;
                runs.Add((start, i + 1));
            }
            var next = new Dictionary<(int, int), int>();
            foreach (var run in runs) next[run] = open.TryGetValue(run, out var from) ? from : j;
            foreach (var (run, from) in open)
                if (!next.ContainsKey(run)) result.Add(new GroundRect(xs[run.Item1], zs[from], xs[run.Item2], zs[j]));
            open = next;
        }
        foreach (var (run, from) in open) result.Add(new GroundRect(xs[run.Item1], zs[from], xs[run.Item2], zs[^1]));
        return result;
    }

    private static List<float> Edges(float min, float max, IEnumerable<float> inner)
        => inner.Where(v => v > min && v < max).Append(min).Append(max).Distinct().OrderBy(v => v).ToList();

    /// <summary>
    /// The outline of a union of rectangles, as edges with the way out: for each, its two ends on the ground
    /// and the outward direction. Raised ground gets its kerb faces along these.
    /// </summary>
    public static List<(Vector3 a, Vector3 b, Vector3 outward)> Outline(IReadOnlyList<GroundRect> rects)
    {
        var result = new List<(Vector3, Vector3, Vector3)>();
        if (rects.Count == 0) return result;
        var xs = rects.SelectMany(r => new[] { r.xMin, r.xMax }).Distinct().OrderBy(v => v).ToList();
        var zs = rects.SelectMany(r => new[] { r.zMin, r.zMax }).Distinct().OrderBy(v => v).ToList();
        int nx = xs.Count - 1, nz = zs.Count - 1;
        var covered = new bool[nx, nz];
        foreach (var r in rects)
        {
            int i0 = xs.BinarySearch(r.xMin), i1 = xs.BinarySearch(r.xMax), j0 = zs.BinarySearch(r.zMin), j1 = zs.BinarySearch(r.zMax);
            for (var i = i0; i < i1; i++)
                for (var j = j0; j < j1; j++) covered[i, j] = true;
        }
        bool At(int i, int j) => i >= 0 && j >= 0 && i < nx && j < nz && covered[i, j];
        // Edges across x (faces looking along ±X), merged along z; then edges across z.
        for (var i = 0; i <= nx; i++)
            foreach (var side in new[] { -1, 1 })
                for (var j = 0; j < nz; j++)
                {
                    bool Face(int jj) => side < 0 ? At(i, jj) && !At(i - 1, jj) : At(i - 1, jj) && !At(i, jj);
                    if (!Face(j)) continue;
                    var start = j;
                    while (j + 1 < nz && Face(j + 1)) j++;
                    result.Add((new Vector3(xs[i], 0, zs[start]), new Vector3(xs[i], 0, zs[j + 1]), new Vector3(side, 0, 0)));
                }
        for (var j = 0; j <= nz; j++)
            foreach (var side in new[] { -1, 1 })
                for (var i = 0; i < nx; i++)
                {
                    bool Face(int ii) => side < 0 ? At(ii, j) && !At(ii, j - 1) : At(ii, j - 1) && !At(ii, j);
                    if (!Face(i)) continue;
                    var start = i;
                    while (i + 1 < nx && Face(i + 1)) i++;
                    result.Add((new Vector3(xs[start], 0, zs[j]), new Vector3(xs[i + 1], 0, zs[j]), new Vector3(0, 0, side)));
                }
        return result;
    }
}
