/*
 * Checks how the minimap draws markers and blocks, follows the player, keeps distant markers in
 * view and returns from its large view. Map builds the map and Marker a world object; when
 * enabled, the marker joins the map's points and gets a picture, reachable as inMiniMapUI. World x
 * and z become the picture's x and y, multiplied by the scale and shifted by the centre offset.
 * The picture is made and moved during frames, so a test has to run some before it looks.
 */
namespace Gearyard.Game.Tests.Gameplay;

public class MiniMapTests : GameTest
{
    /// <summary>A 200 × 200 map at the origin of the screen with its edge marks 100 from the middle.</summary>
    private static MiniMap Map()
    {
        var frame = new GameObject("MiniMap", typeof(RectTransform));
        var rect = (RectTransform)frame.transform;
        rect.sizeDelta = new Vector2(200f, 200f);
        var center = Rect("Center", rect);
        var content = Rect("Map", center);
        var map = frame.AddComponent<MiniMap>();
        map.map = content;
        map.center = center;
        map.limits = new Transform?[] { Rect("Top", rect, 0, 100), Rect("Bottom", rect, 0, -100), Rect("Left", rect, -100, 0), Rect("Right", rect, 100, 0) };
        var close = new GameObject("Close", typeof(RectTransform)).AddComponent<Button>();
        close.transform.SetParent(rect, false);
        map.closeButton = close;
        return map;
    }

    private static RectTransform Rect(string name, RectTransform parent, float x = 0f, float y = 0f)
    {
        var r = (RectTransform)new GameObject(name, typeof(RectTransform)).transform;
        // Passing false keeps the local values instead of preserving the world position, and with
        // no size of its own the rect is just a point at x, y.
        r.SetParent(parent, false);
        r.sizeDelta = Vector2.Zero;
        r.anchoredPosition = new Vector2(x, y);
        return r;
    }

    private static MiniMapPoint Marker(string name, Vector3 at, MiniPointType type = MiniPointType.Other, bool always = true, Color? color = null)
    {
        var go = new GameObject(name);
        // The object stays inactive until its fields are set, because enabling it is what puts the
        // marker on the map. Added to an active object, it would register with default type and
        // colour.
        go.SetActive(false);
        go.transform.position = at;
        var marker = go.AddComponent<MiniMapPoint>();
        marker.type = type;
        marker.alwaysShow = always;
        marker.uiColor = color ?? Color.White;
        go.SetActive(true);
        return marker;
    }

    [Fact]
    public void Markers_sit_where_their_objects_are_and_the_map_follows_and_turns_with_the_player()
    {
        var map = Map();
        map.scale = 0.5f;
        map.centeroffset = new Vector2(5f, -5f);
        var flag = Marker("Flag", new Vector3(40f, 3f, 40f), color: Color.Red);
        Frames(2);
        var image = flag.inMiniMapUI!;
        // 40 × 0.5 + 5 = 25 across and 40 × 0.5 - 5 = 15 up; the height of 3 plays no part.
        Assert.Equal(new Vector2(25f, 15f), image.rectTransform.anchoredPosition);
        Assert.Equal(Color.Red, image.color);
        Assert.Equal("Flag", image.name);

        var player = Marker("Car", new Vector3(20f, 0f, 40f), MiniPointType.Player);
        player.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        map.followPlayer = true;
        map.isAngleFollowPlayer = true;
        Frames(2);
        // The player's marker is in the middle, pointing up; the flag lies ahead (east of it), so straight above.
        var playerImage = player.inMiniMapUI!.rectTransform;
        Assert.Equal(new Vector2(15f, 15f), playerImage.anchoredPosition);
        // The content moves by the opposite of the player's place, which brings the player to the
        // middle. The centre then turns by the player's 90 degrees.
        Assert.Equal(-new Vector2(15f, 15f), map.map!.anchoredPosition);
        Assert.Equal(90f, map.center!.localEulerAngles.Z, 1);
        var up = image.rectTransform.position - map.center.position;
        // The flag is 20 units from the car, which at scale 0.5 is 10 on the map.
        Assert.True(up.Y > 9.9f && MathF.Abs(up.X) < 0.1f, "the flag shows at " + up);
    }

    [Fact]
    public void A_marker_enabled_twice_shows_once_and_leaves_with_its_picture_when_disabled()
    {
        var map = Map();
        var flag = Marker("Flag", Vector3.Zero);
        Frames(1);
        flag.enabled = false;
        flag.enabled = true;
        // Enabled twice and added once more by hand, the marker must still have one entry and one
        // picture.
        flag.AddMapPoint();
        Frames(1);
        Assert.Single(map.points);
        Assert.Single(map.map!.Cast<Transform>());
        flag.enabled = false;
        Frames(1);
        Assert.Empty(map.points);
        Assert.Empty(map.map!.Cast<Transform>());
    }

    [Theory]
    [InlineData(true, 80f, 0f, 50f, 0f)]            // a circle of 50: held on it, along the line from the middle
    [InlineData(true, 30f, 0f, 30f, 0f)]
    [InlineData(false, 20f, 150f, 20f, 100f)]       // the box: on the top edge at its own x
    [InlineData(false, -300f, -40f, -100f, -40f)]
    public void An_always_shown_marker_far_away_is_held_inside_the_map(bool useRange, float x, float z, float shownX, float shownY)
    {
        var map = Map();
        // On its own the map takes its range from the edge marks, so the 50 is set after its first
        // frame and not before, when it could be overwritten.
        Frames(1);
        map.useRange = useRange;
        map.range = 50f;
        var flag = Marker("Flag", new Vector3(x, 0f, z));
        Frames(2);
        var p = flag.inMiniMapUI!.rectTransform.position;
        // Scale and offset are left at their defaults, so inside the limits the picture's place
        // equals the world's x and z.
        Assert.Equal(shownX, p.X, 3);
        Assert.Equal(shownY, p.Y, 3);
    }

    [Fact]
    public void A_marker_not_always_shown_lies_outside_the_map_when_far_and_the_range_comes_from_the_edge_marks()
    {
        var map = Map();
        var flag = Marker("Flag", new Vector3(500f, 0f, 0f), always: false);
        Frames(2);
        Assert.Equal(100f, map.range);
        // No clamping applies: the picture stays at 500, five times the range.
        Assert.Equal(500f, flag.inMiniMapUI!.rectTransform.position.X, 3);
    }

    [Fact]
    public void A_block_is_drawn_once_under_the_markers_at_its_world_place_whatever_the_scale()
    {
        var map = Map();
        // Scale and offset are set so that they would show if used: a marker at x 30 would sit at
        // 2 × 30 + 7 = 67, while the block stays at 30.
        map.scale = 2f;
        map.centeroffset = new Vector2(7f, 7f);
        var flag = Marker("Flag", Vector3.Zero);
        Frames(1);
        var block = new GameObject("Block");
        block.transform.SetPositionAndRotation(new Vector3(30f, 0f, -20f), Quaternion.Euler(0f, 90f, 0f));
        var kuai = block.AddComponent<MiniMapKuai>();
        Frames(1);
        kuai.enabled = false;
        kuai.enabled = true;
        Frames(1);
        var image = kuai.inMiniMapUI!;
        Assert.Equal(new Vector3(30f, -20f, 0f), image.rectTransform.localPosition);
        Assert.Equal(new Vector2(130f, 130f), image.rectTransform.sizeDelta);
        // A turn of 90 degrees seen from above is clockwise, so on the map it is -90, read back as
        // 270.
        Assert.Equal(270f, image.rectTransform.localEulerAngles.Z, 1);
        // Siblings are drawn in order, so index 0 puts the block beneath the flag although the
        // flag came first.
        Assert.Equal(0, image.transform.GetSiblingIndex());
        Assert.Equal(2, map.map!.childCount);
    }

    [Fact]
    public void Closing_the_large_view_brings_back_the_corner_map_that_follows_and_turns()
    {
        var map = Map();
        Frames(1);
        var rect = (RectTransform)map.transform;
        // Imitates the open large view by hand: 600 by 600, turned by 30 degrees, with time
        // stopped. The frame before ran at 200 by 200, the size expected back.
        rect.sizeDelta = new Vector2(600f, 600f);
        map.center!.localRotation = Quaternion.Euler(0f, 0f, 30f);
        TimeManager.scale = 0f;
        map.CloseBigMap();
        Frames(40);
        Assert.True(map.followPlayer && map.isAngleFollowPlayer && !map.isOpen);
        Assert.Equal(new Vector2(200f, 200f), rect.sizeDelta);
        Assert.Equal(Quaternion.Identity, map.center.localRotation);
        Assert.False(map.closeButton!.gameObject.activeSelf);
        Assert.Equal(1f, TimeManager.scale);
    }

    [Theory]
    [InlineData("ParkCarNode")]
    [InlineData("GetBodyNode_Flatbed")]
    [InlineData("GuidePointNode")]
    public void A_secondary_task_s_map_mark_is_red_and_shows_only_while_the_task_runs(string template)
    {
        var map = Map();
        var go = EngineObject.Instantiate(Resources.Load<GameObject>(Content.Levels.LevelBuilder.NodeFolder + template)!);
        var node = go.GetComponent<MissionNode>()!;
        // Each node type has its own isOther field, so it has to be set through the concrete type.
        // This comes before the first frames, so the nodes start as secondary tasks.
        switch (node)
        {
            case ParkCarNode p: p.isOther = true; break;
            case GetBodyNode g: g.isOther = true; break;
            case GuidePointNode n: n.isOther = true; break;
        }
        // Twelve frames give a mark time to appear wrongly before the task has started.
        Frames(12);
        Assert.Empty(map.points);
        node.MissionStart();
        Frames(1);
        var marker = Assert.Single(map.points);
        Assert.Equal(new Color(1f, 0f, 0f, 1f), marker.inMiniMapUI!.color);
        // Done: a body coupled at its place, any other task completing.
        if (node is GetBodyNode body) body.parkAre!.succeed = true;
        else node.MissionComplete();
        Frames(2);
        Assert.Empty(map.points);
    }
}
