using Gearyard.Content;
using Gearyard.Content.Machines;
using Gearyard.Content.Machines.Crane;
using Gearyard.Content.Painting;
using Gearyard.Content.UiKit;
using Gearyard.Engine.Hosting;

namespace Gearyard.Game.Tests.Painting;

/// <summary>
/// The icons and dashboard pictures keep their painted pixels for the process. A later runtime must get
/// textures and sprites of its own whose pixels match pictures painted afresh, bit for bit.
/// </summary>
public sealed class PaintedPicturesTests
{
    private sealed record Picture(Sprite Sprite, string Name, string TextureName, FilterMode Filter, Rect Rect, Vector2 Pivot, float PixelsPerUnit, Color32[] Pixels);

    [Fact]
    public void Kept_pixels_match_pictures_painted_afresh_and_every_runtime_has_its_own_objects()
    {
        Log.ToConsole = false;
        // Every picture painted afresh, and kept; scribbling over these textures afterwards must not reach what was kept.
        Dictionary<string, Picture> fresh;
        PixelCache.PaintAlways = true;
        try { fresh = Take(); }
        finally { PixelCache.PaintAlways = false; }
        foreach (var p in fresh.Values) Array.Fill(p.Sprite.texture.RawPixels, new Color32(1, 2, 3, 4));
        // Two pictures under one key would show here, the later one's pixels in place of the earlier's.
        var copied = Take();

        Assert.True(fresh.Count > 150, $"only {fresh.Count} pictures were found");
        Assert.Equal(fresh.Keys.Order(), copied.Keys.Order());
        foreach (var (key, f) in fresh)
        {
            var c = copied[key];
            Assert.False(ReferenceEquals(c.Sprite, f.Sprite), key);
            Assert.False(ReferenceEquals(c.Sprite.texture, f.Sprite.texture), key);
            Assert.Equal((f.Name, f.TextureName, f.Filter, f.Rect, f.Pivot, f.PixelsPerUnit), (c.Name, c.TextureName, c.Filter, c.Rect, c.Pivot, c.PixelsPerUnit));
            Assert.True(f.Pixels.AsSpan().SequenceEqual(c.Pixels), key + " has other pixels when copied");
        }
    }

    /// <summary>Every sprite under "Icon/" and the dashboard's and crane's pictures, in a runtime of their own.</summary>
    private static Dictionary<string, Picture> Take()
    {
        var runtime = EngineRuntime.StartHeadless(RuntimeOptions.ForTests());
        try
        {
            GameContent.Register();
            var makers = new List<(string key, Func<Sprite?> make)>();
            foreach (var path in Resources.PathsIn("Icon").Order())
                makers.Add((path, () => Resources.Load<Sprite>(path)));
            foreach (var icon in Enum.GetValues<DashboardSprites.Icon>())
                foreach (var size in new[] { 32, 64, 80 })
                    makers.Add(($"{icon} {size}", () => DashboardSprites.Get(icon, DashboardSprites.Plain, size)));
            makers.Add(("lit hazard", () => DashboardSprites.Get(DashboardSprites.Icon.Hazard, DashboardSprites.Lit)));
            makers.Add(("dial", () => DashboardSprites.Dial(150, -120f, 240f, 8, 200f)));
            makers.Add(("small dial", () => DashboardSprites.Dial(90, -135f, 270f, 6, 225f)));
            makers.Add(("needle", DashboardSprites.Needle));
            makers.Add(("crane work", () => CraneSprites.Work(UiPalette.PrimaryText)));
            makers.Add(("crane drive", () => CraneSprites.Drive(UiPalette.PrimaryText)));

            var taken = new Dictionary<string, Picture>();
            foreach (var (key, make) in makers)
            {
                var s = make();
                if (s == null) continue;
                taken[key] = new Picture(s, s.name, s.texture.name, s.texture.filterMode, s.rect, s.pivot, s.pixelsPerUnit, s.texture.GetPixels32());
            }
            return taken;
        }
        finally { runtime.Shutdown(); }
    }
}
