/*
 * Walks a passenger along paths of points and checks where it starts, which animation plays, how
 * it climbs and how it ends. The constructor lays flat ground with its top at y 0 and spawns the
 * passenger, and each test sets its position before WalkToTarget, because the starting side of the
 * last point decides where the walk begins. A boarding passenger is switched off at the last
 * point, while an alighting one stays active and reports isOver. Walks are run until a condition
 * holds, with a limit so that a stuck passenger fails the test.
 */
namespace Gearyard.Game.Tests.Gameplay;

/// <summary>A passenger (the shipped "Persons/Student1") walking paths on flat ground and steps.</summary>
public class PassengerWalkTests : GameTest
{
    private readonly DancePeople person;
    private readonly Animator animator;

    public PassengerWalkTests()
    {
        Ground(new Vector3(0f, -0.5f, 0f), new Vector3(200f, 1f, 200f));
        person = EngineObject.Instantiate(Resources.Load<GameObject>("Persons/Student1")!).GetComponent<DancePeople>()!;
        animator = person.GetComponent<Animator>()!;
        Frames(2);
    }

    private static void Ground(Vector3 centre, Vector3 size)
    {
        var g = new GameObject("Ground") { layer = SRLayers.Ground };
        g.transform.position = centre;
        g.AddComponent<BoxCollider>().size = size;
    }

    /// <summary>
    /// Makes one object for each position, in order, so the index in the array is the value
    /// nowPoint counts.
    /// </summary>
    private static Transform[] Path(params Vector3[] points) => points.Select((p, i) =>
    {
        var t = new GameObject("Point" + i).transform;
        t.position = p;
        return t;
    }).ToArray();

    /// <summary>
    /// During a transition the current state is still the one being left, so the next state is read
    /// instead.
    /// </summary>
    private string Playing() => animator.IsInTransition(0) ? animator.GetNextAnimatorStateInfo(0).name : animator.GetCurrentAnimatorStateInfo(0).name;

    [Fact]
    public void A_boarding_passenger_steps_up_at_the_second_of_three_points_and_vanishes_at_the_third()
    {
        person.transform.position = new Vector3(-2f, 0f, 0f);
        var path = Path(new Vector3(0f, 0f, 2f), new Vector3(0f, 0f, 5f), new Vector3(0f, 0f, 8f));
        person.WalkToTarget(path);
        Assert.Equal(DancePeople.IdleWalkState, Playing());
        // Off to the left of the last point: set down at the first point first.
        Assert.Equal(0f, person.transform.position.X, 3);
        Assert.Equal(2f, person.transform.position.Z, 3);

        // The walk began at index 0, and nowPoint 2 means the second point is reached and the
        // third is being walked to.
        Assert.True(Runtime.RunUntil(() => person.nowPoint == 2, 600), "never reached the second point");
        Assert.Equal(DancePeople.UphillWalkState, Playing());
        Assert.True(person.gameObject.activeSelf);
        Assert.True(Runtime.RunUntil(() => !person.gameObject.activeSelf, 600), "never got on");
        Assert.False(person.walkToTarget);
        Assert.Equal(3, person.nowPoint);
    }

    [Fact]
    public void A_passenger_on_the_positive_x_side_of_the_last_point_walks_only_the_last_two_where_it_stands()
    {
        person.transform.position = new Vector3(3f, 0f, 6f);
        // The passenger's x of 3 is greater than the last point's 0, so the walk begins at index 4
        // - 2 = 2 and the passenger is not moved to the first point.
        person.WalkToTarget(Path(new Vector3(-10f, 0f, 0f), new Vector3(0f, 0f, 4f), new Vector3(0f, 0f, 8f), new Vector3(0f, 0f, 10f)));
        Assert.Equal(2, person.nowPoint);
        Assert.Equal(new Vector3(3f, 0f, 6f), person.transform.position);
    }

    [Fact]
    public void A_path_of_one_point_is_walked_to_its_point_and_no_path_is_not_walked()
    {
        person.transform.position = new Vector3(2f, 0f, 0f);
        // This start is also on the positive x side, where the last two points would be taken;
        // with one point the index has to stay at 0 and not become -1.
        person.WalkToTarget(Path(new Vector3(0f, 0f, 2f)));
        Assert.Equal(0, person.nowPoint);
        Assert.True(Runtime.RunUntil(() => !person.gameObject.activeSelf, 600), "never reached the one point");

        var other = EngineObject.Instantiate(Resources.Load<GameObject>("Persons/Student2")!).GetComponent<DancePeople>()!;
        other.WalkToTarget(Array.Empty<Transform>());
        other.WalkToTarget(null);
        Frames(5);
        Assert.False(other.walkToTarget);
        Assert.Contains(Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("without points"));
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.02f, false)]
    public void A_step_is_climbed_at_one_unit_a_second_and_a_small_one_is_left_alone(float step, bool climbs)
    {
        // The box is 1 thick, so its top is at exactly the step's height, and it covers z 0 to 60.
        // The passenger at z 1 therefore starts with its feet below that top.
        Ground(new Vector3(0f, step - 0.5f, 30f), new Vector3(20f, 1f, 60f));
        person.tranlateSpeed = 0.2f;
        person.transform.position = new Vector3(1f, 0f, 1f);
        person.WalkToTarget(Path(new Vector3(0f, 0f, 20f), new Vector3(0f, 0f, 40f)));
        Frames(3);
        var y = person.transform.position.Y;
        if (!climbs)
        {
            Frames(30);
            Assert.Equal(0f, person.transform.position.Y, 4);
            return;
        }
        // Three frames at one unit a second lift it 3/60 = 0.05; the range allows half a frame
        // either way.
        Assert.InRange(y, 2.5f / 60f, 3.5f / 60f);
        // Thirty more frames would allow another 0.5 of climbing, so ending near 0.1 shows that
        // the step's height stops it.
        Frames(30);
        // It stops within half a band of the step's height.
        Assert.InRange(person.transform.position.Y, step - 0.026f, step);
    }

    [Fact]
    public void An_alighting_passenger_stands_at_its_spot_turned_its_way_and_says_it_is_over()
    {
        person.isGetOn = false;
        person.transform.position = new Vector3(-1f, 0f, 0f);
        var path = Path(new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 3f));
        // The path runs along +z, so a facing of 90 degrees can only come from the last point's
        // own rotation.
        path[1].rotation = Quaternion.Euler(0f, 90f, 0f);
        person.WalkToTarget(path);
        Assert.True(Runtime.RunUntil(() => person.isOver, 600), "never arrived");
        Assert.False(person.walkToTarget);
        Assert.True(person.gameObject.activeSelf);
        // The turn and the change to standing go on after isOver is set, so they get some frames
        // before being read.
        Frames(30);
        Assert.True(Quaternion.Angle(path[1].rotation, person.transform.rotation) < 1f);
        Assert.InRange(Vector3.Distance(person.transform.position, path[1].position), 0f, 0.5f);
        Assert.Equal(DancePeople.IdleStandState, Playing());
    }
}
