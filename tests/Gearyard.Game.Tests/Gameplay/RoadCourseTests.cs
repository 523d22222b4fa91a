/*
 * Checks the course builder, its tiles and three smaller road parts by building plain objects and
 * reading back what they hold. Most course tests switch autoCreat off and call CrearWorld by hand,
 * then compare mapsName, mapsPosition, loadmap and the end tile's position and angle. The
 * shipped-course test instead fills a builder from a stored course and lets one frame start it.
 * Tile choice draws on the shared Rng, so a test whose palette offers a choice sets the seed
 * before it builds.
 */
using Gearyard.Content.Levels.Courses;

namespace Gearyard.Game.Tests.Gameplay;

public class RoadCourseTests : GameTest
{
    /// <summary>A tile template of plain objects: its flags, its table, and the exit it leads on to before it turns.</summary>
    private static GameObject Tile(string name, bool easy = false, bool medium = false, bool hard = false, bool is90 = false)
    {
        var go = new GameObject(name);
        var map = go.AddComponent<Map>();
        (map.easy, map.medium, map.hard, map.is90) = (easy, medium, hard, is90);
        return go;
    }

    /// <summary>
    /// The three counts are budgets for the flagged tiles in the palette. Start and End carry no
    /// flag and stand outside the palette, so they never show up in mapsName.
    /// </summary>
    private static RoadMapCreator Builder(int easy, int medium, int hard, params GameObject[] palette)
    {
        var builder = new GameObject("RoadMapCreator").AddComponent<RoadMapCreator>();
        builder.autoCreat = false;
        builder.maps = palette;
        builder.startMap = Tile("Start");
        builder.endMap = Tile("End");
        (builder.easyCount, builder.mediumCount, builder.hardCount) = (easy, medium, hard);
        return builder;
    }

    [Fact]
    public void Spent_budgets_give_start_and_end_only_with_the_end_on_the_start_s_exit_turned_to_meet_it()
    {
        // Each palette tile has a flag whose budget is 0, so none can be placed. The end then
        // takes the first cell, 130 along z, and turns 180 degrees to face back at the start.
        var builder = Builder(0, 0, 0, Tile("A", easy: true), Tile("B", medium: true), Tile("C", hard: true));
        builder.CrearWorld();
        Assert.Empty(builder.mapsName);
        Assert.Equal(0f, builder.BestTime);
        Assert.Equal(2, builder.loadmap.Count);
        Assert.Equal(new Vector3(0f, 0f, 130f), builder.endMapPosition);
        Assert.Equal(180f, builder.endMapAngle.Y, 2);
        Assert.Equal(Vector3.Zero, builder.startMapPosition);
    }

    [Fact]
    public void A_budget_limits_its_tiles_and_a_tile_without_a_flag_comes_on_every_try()
    {
        Rng.InitState(3);
        // Medium has a budget of 0 and is turned down whenever it is drawn, while Easy is taken
        // until its 2 are spent. At 13 a tile the best time is 2 * 13 = 26.
        var limited = Builder(2, 0, 0, Tile("Easy", easy: true), Tile("Medium", medium: true));
        limited.CrearWorld();
        Assert.Equal(new[] { "Easy", "Easy" }, limited.mapsName);
        Assert.Equal(26f, limited.BestTime);

        var free = Builder(0, 0, 0, Tile("Plain"));
        free.CrearWorld();
        Assert.Equal(RoadMapCreator.Tries, free.mapsName.Count);
        // Straight tiles going on north: the first random tile always stands at (0, 0, 130).
        Assert.Equal(new Vector3(0f, 0f, 130f), free.mapsPosition[0]);
        // The random tiles fill cells 1 to 1000 going north, one for each try, so the end stands
        // one cell further, at 1001 * 130.
        Assert.Equal(new Vector3(0f, 0f, 130f * 1001), free.endMapPosition);

        // A budget below zero is not the same as a spent one: even the tile without a flag, which
        // zero budgets let through on each try, is not placed.
        var none = Builder(-1, 0, 0, Tile("Plain"));
        none.CrearWorld();
        Assert.Empty(none.mapsName);
    }

    /// <summary>
    /// The turn faces the end tile against the way of travel: an exit to +x (1, 0) gives 270, which
    /// looks towards -x. An exit that is not square to the grid, such as (0.5, 0.5), falls back to
    /// 0, the same turn as for (0, -1).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 270f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, 1f, 180f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(0.5f, 0.5f, 0f)]
    public void The_end_tile_is_turned_to_meet_the_last_exit(float x, float z, float turn)
        => Assert.Equal(turn, RoadMapCreator.EndTurn(new Vector2(x, z)));

    [Fact]
    public void A_tile_entered_from_a_way_its_table_does_not_know_keeps_its_rotation_and_exit()
    {
        var tile = Tile("Turn", is90: true).GetComponent<Map>()!;
        tile.outMapVec = new Vector2(-1f, 0f);
        tile.ChooseRotateRandom(new Vector2(0.5f, 0.5f));
        Assert.Equal(Quaternion.Identity, tile.transform.rotation);
        Assert.Equal(new Vector2(-1f, 0f), tile.outMapVec);
        // The table was filled, so the lookup failed because (0.5, 0.5) is not in it and not
        // because there was nothing to search.
        Assert.NotEmpty(tile.mapDatas);
    }

    [Fact]
    public void A_generated_course_is_a_chain_from_start_to_end_where_each_tile_takes_the_last_one_s_exit()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            Rng.InitState(seed);
            var builder = new GameObject("RoadMapCreator").AddComponent<RoadMapCreator>();
            builder.autoCreat = false;
            CourseTiles.Configure(builder);
            builder.CrearWorld();
            // The start is at index 0 and the end is last, with the random tiles between them in
            // driving order. That is why the walk begins at 1 and the count is two more than the
            // names.
            var tiles = builder.loadmap;
            Assert.Equal(builder.mapsName.Count + 2, tiles.Count);
            Assert.Equal(13f * builder.mapsName.Count, builder.BestTime);
            var exit = new Vector2(0f, 1f);
            var cell = Vector2.Zero;
            for (var i = 1; i < tiles.Count; i++)
            {
                cell += i == 1 ? new Vector2(0f, 1f) : exit;
                Assert.Equal(RoadMapCreator.CellPosition(cell), tiles[i].transform.position);
                if (i == tiles.Count - 1) break;
                // Every tile was entered a way its table knows, and leads on square to the grid.
                var table = Resources.Load<GameObject>(tiles[i].is90 ? Map.TurnTablePath : Map.StraightTablePath)!.GetComponent<Map>()!;
                // Single fails both when no row matches the way in and when two do, so each way
                // into a tile must have exactly one row in the table.
                var entry = table.mapDatas.Single(d => d.inMap == exit);
                Assert.Contains(tiles[i].outMapVec, entry.outMap);
                exit = tiles[i].outMapVec;
            }
            // The loop breaks before it reads the end tile's own exit, so exit still holds that of
            // the last random tile, or (0, 1) if there were none.
            Assert.Equal(RoadMapCreator.EndTurn(exit), builder.endMapAngle.Y, 2);
            EngineObject.DestroyImmediate(builder.gameObject);
        }
    }

    [Fact]
    public void The_shipped_course_is_rebuilt_tile_for_tile_when_its_scene_starts_and_asks_for_its_weather()
    {
        // The applier and a sky the test can read must be in place before the frame that starts
        // the builder, because the weather is asked for at that start.
        var changer = new GameObject("Weather").AddComponent<SceneChanger>();
        var sky = new Material();
        RenderSettings.skybox = sky;
        var course = CourseFile.Load("Course1")!;
        var builder = new GameObject("RoadMapCreator").AddComponent<RoadMapCreator>();
        CourseTiles.Configure(builder);
        course.Into(builder);
        builder.weather = 1;
        Frames(1);
        var built = builder.GetComponentsInChildren<Map>().ToList();
        Assert.Equal(course.mapsName.Count + 2, built.Count);
        // Among the children the recorded tiles come first and the end tile last, so i needs no
        // offset here, unlike in loadmap.
        for (var i = 0; i < course.mapsName.Count; i++)
        {
            Assert.Equal(course.mapsName[i], built[i].name);
            Assert.Equal(builder.mapsPosition[i], built[i].transform.position);
        }
        Assert.Equal(builder.endMapPosition, built[^1].transform.position);
        Assert.Equal(SceneChanger.SmallSnowExposure, sky.GetFloat(SceneChanger.ExposureProperty));
        Assert.True(course.mapsName.Count >= 6);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_course_scene_without_a_weather_applier_keeps_its_sky_and_says_so()
    {
        var builder = new GameObject("RoadMapCreator").AddComponent<RoadMapCreator>();
        builder.autoCreat = false;
        Frames(1);
        Assert.True(Logs.Contains("no weather applier"));
    }

    [Fact]
    public void Thinning_keeps_the_mission_points_and_one_end_and_puts_the_start_on_a_dropped_candidate()
    {
        var creator = new GameObject("LevelCreator").AddComponent<LevelCreator>();
        creator.missionlist = Enumerable.Range(0, 6).Select(i => new GameObject("M" + i) { transform = { position = new Vector3(i * 10f, 0f, 0f) } }).ToList();
        creator.finallist = Enumerable.Range(0, 3).Select(i => new GameObject("F" + i)).ToList();
        // The objects are gathered before the call so that the destroyed ones can still be
        // counted: they stay in this list but compare equal to null.
        var all = creator.missionlist.Concat(creator.finallist).ToList();
        creator.startpoint = new GameObject("Start").transform;
        creator.CreartLevel();
        Assert.Equal(5, all.Count(o => o != null));                       // four mission points and one end
        // The candidates lie at height 0, so the start is lifted 2.5 above the one it replaces.
        // Which one is dropped is left open, hence the six allowed x values.
        Assert.Equal(2.5f, creator.startpoint.position.Y, 3);
        Assert.Contains(creator.startpoint.position.X, new[] { 0f, 10f, 20f, 30f, 40f, 50f });

        var short_ = new GameObject("Short").AddComponent<LevelCreator>();
        // Four candidates are just the number to keep, with none left over for the start, so the
        // level is refused with one error and the list stays whole.
        short_.missionlist = Enumerable.Range(0, 4).Select(i => new GameObject("N" + i)).ToList();
        short_.finallist.Add(new GameObject("End"));
        short_.startpoint = new GameObject("Start2").transform;
        short_.CreartLevel();
        Assert.Equal(4, short_.missionlist.Count);
        Assert.Single(Logs.Errors);
    }

    [Fact]
    public void Road_points_leave_when_their_scene_starts_and_the_simple_car_turns_towards_its_point_at_a_limited_rate()
    {
        var point = new GameObject("Point").AddComponent<RoadPoint>();
        Frames(1);
        // A destroyed object is still a reference, so the test uses the engine's own == and not
        // Assert.Null.
        Assert.True(point == null);

        var target = new GameObject("Target");
        // An inactive object does not start, which keeps this point from removing itself before
        // the car can aim at it.
        target.SetActive(false);
        var goal = target.AddComponent<RoadPoint>();
        target.transform.position = new Vector3(50f, 0f, 0f);
        var car = new GameObject("Car");
        var body = car.AddComponent<Rigidbody>();
        body.useGravity = false;
        var ai = car.AddComponent<AICar>();
        ai.point = goal;
        Frames(30);
        // Half a second at 100 degrees a second: half way from north to the east it must turn to.
        Assert.Equal(50f, car.transform.eulerAngles.Y, 0);
        Assert.Equal(0f, car.transform.eulerAngles.X, 2);
    }
}
