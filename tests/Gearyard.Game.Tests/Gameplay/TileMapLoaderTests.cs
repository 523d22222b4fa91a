using System.Globalization;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>
/// The tile-map loader's two frame-spread builds on a small map: a palette of a plain tile and one already turned
/// a quarter round, and a row of records along x.
/// </summary>
public class TileMapLoaderTests : GameTest
{
    private readonly TileMapLoader loader;

    public TileMapLoaderTests()
    {
        Resources.RegisterTemplate("Test/Tile", () => new GameObject("Tile"));
        Resources.RegisterTemplate("Test/TurnedTile", () =>
        {
            var go = new GameObject("TurnedTile");
            go.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
            return go;
        });
        loader = new GameObject("Loader").AddComponent<TileMapLoader>();
        loader.LoadAuto = false;
        loader.mapName = "Probe";
        loader.refTiles = new[] { Resources.Load<GameObject>("Test/Tile"), Resources.Load<GameObject>("Test/TurnedTile") };
    }

    /// <summary>A record of tile <paramref name="id"/> at x (shifted as the text keeps it), turned <paramref name="yaw"/>.</summary>
    private static string Record(int id, float x, int yaw = 0, bool isStatic = false)
        => string.Join(":", id.ToString(CultureInfo.InvariantCulture), (x + TileMapLoader.Shift).ToString(CultureInfo.InvariantCulture), "0", "500", "0",
            yaw.ToString(CultureInfo.InvariantCulture), "0", isStatic ? "1" : "0") + "$";

    private static GameObject Root() => GameObject.Find("Probe")!;

    private static Transform[] Built(GameObject root)
        => new[] { TileMapLoader.StaticGroup, TileMapLoader.DynamicGroup }.SelectMany(g => root.transform.Find(g)!.Cast<Transform>()).ToArray();

    [Fact]
    public void The_nearest_first_build_starts_at_the_point_spreads_after_every_22nd_tile_and_calls_back_once_done()
    {
        // 30 tiles at x = 29, 28 ... 0; the point is at x = 0, so the text's last record is built first.
        loader.myLatestMap = string.Concat(Enumerable.Range(0, 30).Select(i => Record(i % 2, 29 - i, 90, isStatic: i % 3 == 0)));
        var done = 0;
        loader.LoadMapAsyncFromPoint(Vector3.Zero, 5, 2, () => done++);

        // Three tiles before the pacing counts, then 22 more, then a frame.
        var root = Root();
        Assert.Equal(25, Built(root).Length);
        Assert.Equal(0, done);
        Frames(1);
        Assert.Equal(30, Built(root).Length);
        Assert.Equal(1, done);
        Assert.True(loader.isMapLoaded);

        var dynamics = root.transform.Find(TileMapLoader.DynamicGroup)!.Cast<Transform>().ToArray();
        Assert.Equal(new[] { 0f, 1f, 3f }, dynamics.Take(3).Select(t => MathF.Round(t.position.X)));
        // The record's rotation alone: the template's own quarter turn is not added.
        var turned = Built(root).First(t => t.name == "1");
        Assert.Equal(90f, turned.eulerAngles.Y, 2);
        Assert.Equal(20, Built(root).Count(t => !t.gameObject.isStatic));
        Assert.NotEqual(SRLayers.CraneBox.layer, root.layer);
        Assert.Null(loader.nowMAP);
    }

    [Fact]
    public void The_frame_spread_build_groups_each_tile_after_its_wait_and_adds_the_records_turn_to_the_templates()
    {
        loader.myLatestMap = string.Concat(Enumerable.Range(0, 5).Select(i => Record(1, i, 90)));
        loader.LoadMapAsync(2);
        var root = Root();
        // Tile 0 is made and waits a frame for its group; then two tiles a frame.
        Assert.Empty(Built(root));
        Assert.Single(GameObject.FindObjectsOfType<Transform>(), t => t.name == "1" && t.parent == null);
        Frames(1);
        Assert.Equal(2, Built(root).Length);
        Frames(1);
        Assert.Equal(4, Built(root).Length);
        Assert.False(loader.isMapLoaded);
        Frames(1);
        Assert.Equal(5, Built(root).Length);
        Assert.True(loader.isMapLoaded);
        Assert.All(Built(root), t => Assert.Equal(180f, t.eulerAngles.Y, 2));
        Assert.Null(loader.nowMAP);
    }

    [Fact]
    public void A_frame_skip_below_one_is_logged_and_taken_as_one_and_a_bad_record_ends_the_build_there()
    {
        loader.myLatestMap = Record(0, 0) + Record(0, 1) + "0:oops$" + Record(0, 3);
        loader.LoadMapAsync(0);
        Frames(5);
        Assert.Contains(Logs.Errors, e => e.Contains("frame skip of 1 or more", StringComparison.Ordinal));
        Assert.Contains(Logs.Errors, e => e.Contains("tile map record 2", StringComparison.Ordinal));
        Assert.Equal(2, Built(Root()).Length);
        Assert.False(loader.isMapLoaded);
    }
}
