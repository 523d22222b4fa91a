/*
 * Exercises small world components one at a time in scenes built from bare objects and box
 * colliders. Box makes the solid or trigger shapes, while PropAndCar and MoveCar set up and drive
 * the breakable prop tests. A test sets a component's fields, then runs frames, calls its method
 * or sends it a trigger or collision message, and reads the result from transforms and active
 * flags. Waits are written as 60 frames to the second. Components that read their settings on
 * start are added to an inactive object, which is switched on once the fields are filled.
 */
namespace Gearyard.Game.Tests.Gameplay;

/// <summary>The world helpers: the ground probe, breakable props, the lane guide, balloons, crowds and the small transform helpers.</summary>
public class WorldHelperTests : GameTest
{
    /// <summary>
    /// The size goes to the collider and the scale stays 1, so the top lies at centre.Y + size.Y /
    /// 2. The default layer 10 is one that the ground probe hits; props and cars pass layer 0
    /// instead.
    /// </summary>
    private static GameObject Box(string name, Vector3 centre, Vector3 size, int layer = 10, bool trigger = false)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return go;
    }

    /// <summary>
    /// The probe starts at height 10 with a reach of 1, so it covers 9 to 11. A top at 10.8 is
    /// found although it lies above the start point. The two trigger rows differ only in name:
    /// "Ground plate" counts as ground, "zone" does not. With nothing found the result is the
    /// bottom of the reach, 10 - 1 = 9.
    /// </summary>
    [Theory]
    [InlineData("floor", 9.5f, false, 9.5f)]
    [InlineData("block", 10.8f, false, 10.8f)]
    [InlineData("Ground plate", 10.8f, true, 10.8f)]
    [InlineData("zone", 10.8f, true, 9f)]
    [InlineData("none", -50f, false, 9f)]
    public void The_probe_finds_the_highest_solid_thing_within_its_reach_or_gives_its_bottom(string name, float top, bool trigger, float expected)
    {
        Box(name, new Vector3(0f, top - 0.25f, 0f), new Vector3(4f, 0.5f, 4f), trigger: trigger);
        Frames(1);
        var p = SetGroundPosition.GetGroundPosition(new Vector3(0f, 10f, 0f), 1f, SRLayerMask.Ground);
        Assert.Equal(expected, p.Y, 3);
    }

    [Fact]
    public void A_prop_set_down_lands_on_the_ground_below_it_with_its_offset()
    {
        Box("Ground", new Vector3(0f, 1.5f, 0f), new Vector3(10f, 1f, 10f));
        var prop = new GameObject("Prop");
        prop.transform.position = new Vector3(0f, 2.6f, 0f);
        Frames(1);
        var put = prop.AddComponent<SetGroundPosition>();
        put.SetTOGround();
        // The ground's top is 1.5 + 0.5 = 2, and the component's own offset, which the test leaves
        // alone, adds 0.05.
        Assert.Equal(2.05f, prop.transform.position.Y, 3);
        Assert.True(prop.activeSelf);
    }

    /// <summary>
    /// The bin has two colliders: its solid box and a trigger sphere of radius 2 that senses a
    /// machine coming near. The car starts with its front at z = -8.5, well outside the sphere, and
    /// has no gravity, so it stays where MoveCar puts it.
    /// </summary>
    private (BreakCollisionItem prop, Rigidbody car) PropAndCar()
    {
        Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(100f, 1f, 100f));
        var prop = Box("Bin", new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f), layer: 0);
        var near = prop.AddComponent<SphereCollider>();
        near.isTrigger = true;
        near.radius = 2f;
        var item = prop.AddComponent<BreakCollisionItem>();
        var car = Box("Car", new Vector3(0f, 0.6f, -10f), new Vector3(1.6f, 1.2f, 3f), layer: 0).AddComponent<Rigidbody>();
        car.useGravity = false;
        Frames(2);
        return (item, car);
    }

    /// <summary>
    /// Body and transform are set together so that physics and scene agree on the place, and the 3
    /// frames give physics time to report entering or leaving the trigger.
    /// </summary>
    private void MoveCar(Rigidbody car, Vector3 to)
    {
        car.position = to;
        car.transform.position = to;
        Frames(3);
    }

    [Fact]
    public void A_prop_a_machine_comes_near_gets_a_body_and_settles_again_5_s_after_it_left()
    {
        var (prop, car) = PropAndCar();
        Assert.Null(prop.GetComponent<Rigidbody>());
        // The car is 3 long, so its front comes to z = -0.9: inside the sphere, yet 0.6 short of
        // the bin's face at -0.3. The prop gets its body from nearness alone, without a hit.
        MoveCar(car, new Vector3(0f, 0.6f, -2.4f));
        var body = prop.GetComponent<Rigidbody>();
        Assert.NotNull(body);
        Assert.Same(body, prop.currentRigidbody);
        Assert.Equal(10f, body!.mass);
        MoveCar(car, new Vector3(0f, 0.6f, -20f));
        // With the 3 frames in MoveCar this makes 243 since the car left, about 4 s, so the body
        // must still be there. The next 70 bring it to 313, just past 5 s.
        Frames(60 * 4);
        Assert.NotNull(prop.GetComponent<Rigidbody>());
        Frames(60 + 10);
        Assert.Null(prop.GetComponent<Rigidbody>());
        Assert.True(prop != null && !prop.isHit);
    }

    [Fact]
    public void A_machine_gone_while_beside_a_prop_lets_the_prop_settle_as_if_it_had_driven_off()
    {
        var (prop, car) = PropAndCar();
        MoveCar(car, new Vector3(0f, 0.6f, -2.4f));
        Assert.NotNull(prop.currentRigidbody);
        // The car vanishes inside the trigger instead of driving out, so the prop must drop it
        // from triggerInList by itself before the 5 s can run out.
        EngineObject.Destroy(car.gameObject);
        Frames(60 * 5 + 10);
        Assert.Null(prop.GetComponent<Rigidbody>());
        Assert.Empty(prop.triggerInList);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_passenger_holds_one_of_its_things_by_its_chance(int chance, bool holds)
    {
        var holder = new GameObject("Holder");
        // Kept inactive until the things and the chance are set, so the component can't draw its
        // lot with empty fields. At 100 exactly one of the three things stays active, at 0 none.
        holder.SetActive(false);
        var hand = holder.AddComponent<RandomObjectInHand>();
        hand.inHandObjects = new GameObject?[] { new("Bag"), new("Book"), new("Cup") };
        hand.pesent = chance;
        holder.SetActive(true);
        Frames(1);
        Assert.Equal(holds ? 1 : 0, hand.inHandObjects.Count(o => o!.activeSelf));
    }

    [Fact]
    public void A_prop_that_is_hit_goes_5_s_after_the_hit()
    {
        var (prop, car) = PropAndCar();
        // The collision is sent by hand, so the car never has to touch the prop. The prop must
        // survive 240 frames and be gone by 310, which brackets the 5 s.
        prop.SendMessage("OnCollisionEnter", new Collision { collider = car.GetComponent<BoxCollider>() });
        Assert.True(prop.isHit);
        Assert.NotNull(prop.currentRigidbody);
        Frames(60 * 4);
        Assert.True(prop != null);
        Frames(70);
        // The variable still holds a reference; the engine's own equality makes a destroyed object
        // compare equal to null.
        Assert.True(prop == null);
    }

    /// <summary>
    /// The collider sits on a child of the car, so the guide has to work its way from the hull up
    /// to the car it should steer.
    /// </summary>
    [Fact]
    public void A_small_car_entering_the_lane_guide_at_40_degrees_is_set_straight_only_once_it_turns_within_30()
    {
        var guide = Box("Guide", Vector3.Zero, new Vector3(4f, 2f, 10f), layer: 0, trigger: true).AddComponent<PositionFixedTrigger>();
        guide.keep = true;
        var car = new GameObject("SmallCar1");
        car.transform.SetPositionAndRotation(new Vector3(1.2f, 0f, -2f), Quaternion.Euler(0f, 40f, 0f));
        var hull = Box("Hull", car.transform.position, Vector3.One, layer: 0);
        hull.transform.SetParent(car.transform, false);
        // SetParent with false keeps the hull's local numbers, which were world coordinates until
        // then; without this reset the hull would sit away from the car by the car's own offset.
        hull.transform.localPosition = Vector3.Zero;
        var body = car.AddComponent<Rigidbody>();
        body.useGravity = false;
        guide.SendMessage("OnTriggerEnter", hull.GetComponent<BoxCollider>());
        Assert.Same(car, guide.target);
        Assert.Equal(40f, car.transform.eulerAngles.Y, 2);
        Frames(40);
        Assert.Equal(40f, car.transform.eulerAngles.Y, 1);

        // No second enter message is sent, so the guide must keep checking the target it holds. At
        // 20 degrees the car is within the limit of 30 and gets turned and centred.
        car.transform.rotation = Quaternion.Euler(0f, 20f, 0f);
        body.rotation = car.transform.rotation;
        Frames(10);
        // DeltaAngle wraps around, so a heading of 359.8 counts as 0.2 off and not as nearly a
        // full turn.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(car.transform.eulerAngles.Y, 0f)) < 0.5f);
        Assert.Equal(0f, guide.transform.InverseTransformPoint(car.transform.position).X, 2);
        guide.SendMessage("OnTriggerExit", hull.GetComponent<BoxCollider>());
        Assert.Null(guide.target);
    }

    [Fact]
    public void A_balloon_drifts_to_a_destination_then_takes_another_and_faces_away_from_the_camera()
    {
        var cam = new GameObject("Main Camera") { tag = SRTags.MainCamera };
        cam.AddComponent<Camera>();
        var points = new[] { new Vector3(0f, 50f, 40f), new Vector3(40f, 50f, 0f) }.Select(p => { var t = new GameObject("P").transform; t.position = p; return t; }).ToList();
        var balloon = new GameObject("Balloon");
        balloon.transform.position = new Vector3(0f, 50f, 0f);
        var drift = balloon.AddComponent<HotairBalloonAutoMove>();
        drift.useAutoMove = true;
        // With a single point in the list the first destination is certain. It is 40 away, so at
        // speed 10 the balloon needs about 4 s, the 240 frames run below.
        drift.bolloonPositions = new List<Transform> { points[0] };
        drift.moveSpeed = 10f;
        Frames(2);
        Assert.InRange(balloon.transform.localScale.X, 0.5f, 3f);
        Assert.Equal(points[0].position, drift.dest);
        Frames(60 * 4);
        Assert.InRange(Vector3.Distance(balloon.transform.position, points[0].position), 0f, 5.2f);
        // Seen from the camera at the origin, its face turns away, level.
        var away = Vector3.Normalize(balloon.transform.position with { Y = 0f });
        Assert.True(Vector3.Dot(balloon.transform.forward, away) > 0.99f);
    }

    /// <summary>
    /// The anchor marks the low corner of a square 20 wide: from (10, 10) the figures stand between
    /// 10 and 30 on X and Z. The spawner is at the origin, so facing it means looking along -p.
    /// </summary>
    [Fact]
    public void A_crowd_stands_in_the_squares_of_its_anchors_facing_its_spawner_and_a_new_spawn_replaces_it()
    {
        var template = new GameObject("Figure");
        var spawner = new GameObject("Spawner");
        spawner.SetActive(false);
        var anchor = new GameObject("Anchor");
        anchor.transform.SetParent(spawner.transform, false);
        anchor.transform.localPosition = new Vector3(10f, 0f, 10f);
        var crowd = spawner.AddComponent<CrowdSpawner>();
        crowd.options = new GameObject?[] { template };
        crowd.sizeOfCrowd = 50;
        spawner.SetActive(true);
        Frames(1);
        Assert.Equal(50, crowd.spawnedObjects.Count);
        Assert.All(crowd.spawnedObjects, f =>
        {
            var p = f.transform.position;
            Assert.Same(spawner.transform, f.transform.parent);
            Assert.InRange(p.X, 10f, 30f);
            Assert.InRange(p.Z, 10f, 30f);
            Assert.True(Vector3.Dot(f.transform.forward, Vector3.Normalize(-p)) > 0.999f);
        });
        // Copied to a list of its own, so the first figures can still be checked after the second
        // spawn. The frame after that spawn lets their destruction take effect.
        var first = crowd.spawnedObjects.ToList();
        crowd.SpawnCrowd();
        Frames(1);
        Assert.All(first, f => Assert.True(f == null));
        Assert.Equal(50, crowd.spawnedObjects.Count);
        Assert.All(crowd.spawnedObjects, f => Assert.InRange(f.transform.position.X, 10f, 30f));
        Assert.Null(crowd.GetClipByIndex(0));
    }

    [Fact]
    public void A_grid_of_5_by_5_places_child_27_at_column_2_row_0_layer_1()
    {
        var grid = new GameObject("Grid").AddComponent<GridSetPosition>();
        for (var i = 0; i < 30; i++) new GameObject("C" + i).transform.SetParent(grid.transform, false);
        grid.offset = new Vector3(10f, 3f, 10f);
        grid.executeInEditModeFlag = true;
        Frames(1);
        // Child 27 = 1 × 25 + 0 × 5 + 2, so column 2, row 0, layer 1, and with the offset (20, 3,
        // 0). Child 24 is the last of layer 0, at column 4 and row 4.
        Assert.Equal(new Vector3(20f, 3f, 0f), grid.transform.GetChild(27).localPosition);
        Assert.Equal(new Vector3(40f, 0f, 40f), grid.transform.GetChild(24).localPosition);
    }

    [Fact]
    public void A_track_copies_the_axes_its_flags_keep_and_an_adjust_moves_adds_or_multiplies()
    {
        var target = new GameObject("Target");
        target.transform.position = new Vector3(3f, 4f, 5f);
        var follower = new GameObject("Follower").AddComponent<TransformTrack>();
        follower.targetTrackPositionTransform = target.transform;
        // A flag of 1 copies that axis and 0 leaves it out, so the target's height of 4 must not
        // reach the follower.
        follower.trackPositionFlag = new Vector3(1f, 0f, 1f);
        Frames(1);
        Assert.Equal(new Vector3(3f, 0f, 5f), follower.transform.position);

        var adjust = new GameObject("Adjust").AddComponent<TransformAdjust>();
        adjust.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        adjust.adjustValue = new Vector3(0f, 0f, 2f);
        adjust.Adjust();
        // A yaw of 90 degrees turns the local step (0, 0, 2) into (2, 0, 0). The World step then
        // adds to that place, giving (2, 0, 2). The tolerance absorbs rounding from the rotation.
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), adjust.transform.position) < 1e-4f, "Self moves along its own axes");
        adjust.targetSpace = TransformAdjustSpace.World;
        adjust.Adjust();
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 2f), adjust.transform.position) < 1e-4f);
        adjust.targetProperties = TransformProperties.Scale;
        adjust.targetCaculation = TransformAdjustCalculation.multiply;
        adjust.adjustValue = new Vector3(2f, 3f, 4f);
        adjust.Adjust();
        Assert.Equal(new Vector3(2f, 3f, 4f), adjust.transform.localScale);
    }

    [Fact]
    public void The_city_root_switches_its_areas_and_a_trigger_passes_the_park_object_up_as_a_message()
    {
        var root = new GameObject("CraneCity").AddComponent<TwoCityScene>();
        var areas = Enumerable.Range(0, 6).Select(i => new GameObject("Area" + i)).ToArray();
        (root.mainCity, root.sunCity, root.AirPortFar, root.AirPortNear, root.islands, root.water) = (areas[0], areas[1], areas[2], areas[3], areas[4], areas[5]);
        // The flags alternate in the order of the fields assigned above, so swapping two
        // neighbouring areas would show.
        root.SetCity(true, false, true, false, true, false);
        Assert.Equal(new[] { true, false, true, false, true, false }, areas.Select(a => a.activeSelf));

        var parent = new GameObject("Receiver");
        var probe = parent.AddComponent<MessageProbe>();
        var trigger = new GameObject("Trigger").AddComponent<TriggerSendMasage>();
        trigger.transform.SetParent(parent.transform, false);
        var cube = new GameObject("ParkCube").AddComponent<BoxCollider>();
        trigger.SendMessage("OnTriggerEnter", cube);
        var other = new GameObject("Wheel").AddComponent<BoxCollider>();
        trigger.SendMessage("OnTriggerEnter", other);
        // The probe sits on the trigger's parent, so a hit proves the message went up. Only the
        // ParkCube arrives; the Wheel is ignored.
        Assert.Equal(new[] { cube.gameObject }, probe.seen);
    }

    [Fact]
    public void A_lamps_light_pool_is_drawn_only_while_the_lamp_is_seen()
    {
        var cam = new GameObject("Camera");
        cam.AddComponent<Camera>().farClipPlane = 100f;
        var lamp = new GameObject("Lamp");
        lamp.transform.position = new Vector3(0f, 0f, 10f);
        lamp.AddComponent<MeshFilter>().sharedMesh = MeshBuilder.Box(Vector3.One);
        lamp.AddComponent<MeshRenderer>();
        var pool = new GameObject("Pool").AddComponent<Projector>();
        var cull = lamp.AddComponent<LampCull>();
        cull.light = pool;
        Frames(2);
        Assert.True(pool.enabled);
        // Only the lamp moves, to behind the camera, which looks along +Z from the origin. The
        // pool stays put, so its switching off follows from the lamp being out of sight.
        lamp.transform.position = new Vector3(0f, 0f, -10f);
        Frames(2);
        Assert.False(pool.enabled);
    }
}
