/*
 * Runs the boarding and alighting stops against a bus that moves only when a test moves it. A test
 * creates a stop with Stop, sets its head count, calls MissionStart, and then uses Park or Away
 * and runs frames until isActive falls. The count has to be set first, because a boarding stop
 * creates its passengers inside MissionStart. The people aboard live in BusContainer's
 * inbusPersons, which boarding fills and alighting empties, so a test may also fill it directly.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>
/// The shipped stop nodes ("LevelNodes/GetOnBusNode", "GetOffBusNode") with the city bus held still (a
/// kinematic body) that the test puts at a stop or away from it, under a level rule whose clock runs.
/// </summary>
public class BusStopTests : GameTest
{
    private readonly RuleStage stage;
    private readonly GameObject bus;
    private readonly NodeCalculate counter;

    public BusStopTests()
    {
        var ground = new GameObject("Ground") { layer = SRLayers.Ground };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        // The box is 1 high around y -0.5, which puts its top at y 0, the height at which the bus
        // and the stops are placed.
        ground.AddComponent<BoxCollider>().size = new Vector3(400f, 1f, 400f);
        counter = new GameObject("Counter").AddComponent<NodeCalculate>();
        counter.showtext = new GameObject("Text", typeof(RectTransform)).AddComponent<Text>();
        stage = new RuleStage(Runtime, 4);
        // A large starting time keeps the clock well clear of zero while it counts down during the
        // longer runs.
        stage.rule.time = 500f;
        bus = EngineObject.Instantiate(Resources.Load<GameObject>("Bus/Truck/Truck6")!);
        bus.GetComponent<Rigidbody>()!.isKinematic = true;
        Away();
        Frames(2);
    }

    /// <summary>
    /// One frame runs before the node is returned, so the test configures a stop that is already
    /// live in the scene.
    /// </summary>
    private T Stop<T>(string template, Vector3 at) where T : MissionNode
    {
        var go = EngineObject.Instantiate(Resources.Load<GameObject>("LevelNodes/" + template)!, at, Quaternion.Identity);
        Frames(1);
        return go.GetComponent<T>()!;
    }

    /// <summary>
    /// This point is 100 units from a stop at the origin and about 144 from the one at x 60.
    /// </summary>
    private void Away() => Park(new Vector3(-60f, 0f, -80f));

    private void Park(Vector3 at)
    {
        // Both the transform and the body get the new pose, so that neither still holds the old
        // place when the next frame runs.
        bus.transform.SetPositionAndRotation(at, Quaternion.Identity);
        var body = bus.GetComponent<Rigidbody>()!;
        body.position = at;
        body.rotation = Quaternion.Identity;
    }

    private static bool Walking(GetOnBusNode n) => n.getInList.Any(p => p.walkToTarget);

    [Fact]
    public void Passengers_wait_until_the_bus_stands_at_the_stop_then_get_on_with_the_clock_counting_up_and_get_off_at_the_next_stop()
    {
        var on = Stop<GetOnBusNode>("GetOnBusNode", Vector3.Zero);
        on.waitPeopleCount = 4;
        on.MissionStart();
        Assert.Equal(4, on.getInList.Count);
        // Three seconds with the bus away, during which the passengers stay visible and the clock
        // keeps counting down.
        Frames(180);
        Assert.False(Walking(on), "nobody walks while the bus is away");
        Assert.All(on.getInList, p => Assert.True(p.gameObject.activeSelf));
        Assert.True(stage.rule.decreaseTime);

        Park(Vector3.Zero);
        Assert.True(Runtime.RunUntil(() => Walking(on), 300), "nobody got on");
        Assert.False(stage.rule.decreaseTime, "the clock counts up while passengers get on");
        // The time is sampled only once boarding has begun, so a later, larger value proves that
        // the clock has turned round.
        var before = stage.rule.time;
        Frames(60);
        Assert.True(stage.rule.time > before);
        Assert.True(Runtime.RunUntil(() => !on.isActive, 1800), "the boarding never ended");
        // Boarding hides the passengers but leaves them in getInList; the bus's own list holds the
        // same number.
        Assert.All(on.getInList, p => Assert.False(p.gameObject.activeSelf));
        Assert.True(stage.rule.decreaseTime, "after the boarding the clock counts down again");
        Assert.Equal(4, counter.sum);
        Assert.Equal(4, BusContainer.GetSington().inbusPersons.Count);

        var off = Stop<GetOffBusNode>("GetOffBusNode", new Vector3(60f, 0f, 0f));
        // Nine are asked for but four are aboard, so four get off and the counter ends at "4/4".
        off.peopleNumber = 9;
        off.MissionStart();
        Away();
        Frames(120);
        Assert.Empty(off.getOutList);
        Park(new Vector3(60f, 0f, 0f));
        Assert.True(Runtime.RunUntil(() => !off.isActive, 1800), "the alighting never ended");
        Assert.Equal(4, off.getOutList.Count);
        Assert.All(off.getOutList, p => Assert.True(p.isOver && p.gameObject.activeSelf));
        // People who got off must stand between the kerb and 4 units beyond it, measured along X
        // from the stop at 60.
        Assert.All(off.getOutList, p => Assert.InRange(p.transform.position.X, 60f + BusStopNodes.Kerb, 60f + BusStopNodes.Kerb + 4f));
        Assert.Equal(4, counter.currnum);
        Assert.Equal("4/4", counter.showtext!.text);
        Assert.Empty(BusContainer.GetSington().inbusPersons);
        // As the stop always has: after getting people off, the clock counts up.
        Assert.False(stage.rule.decreaseTime);
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// The stop has 12 spots: asking for 20 makes 12 passengers and logs the shortage, while asking
    /// for 0 makes none and logs nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 12)]
    [InlineData(0, 0)]
    public void A_stop_places_only_the_passengers_it_has_spots_for_and_an_empty_stop_completes_once_the_bus_stands(int asked, int made)
    {
        var on = Stop<GetOnBusNode>("GetOnBusNode", Vector3.Zero);
        on.waitPeopleCount = asked;
        on.MissionStart();
        Assert.Equal(made, on.getInList.Count);
        Assert.Equal(asked > made, Logs.Contains("no free spot"));
        Park(Vector3.Zero);
        // The limit is 40 seconds, since a full stop boards its dozen one after another.
        Assert.True(Runtime.RunUntil(() => !on.isActive, 60 * 40), "the stop never completed");
        Assert.Equal(made, counter.sum);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void An_alighting_stop_lets_off_only_who_is_in_the_bus_each_made_again_from_its_own_template()
    {
        var store = BusContainer.GetSington();
        var inside = EngineObject.Instantiate(Resources.Load<GameObject>("Persons/Student3")!).GetComponent<DancePeople>()!;
        // The name carries the suffix of an instantiated copy. The stop has to strip it to find
        // the template, and the new person then bears the plain name.
        inside.gameObject.name = "Student3(Clone)";
        // Passengers are inactive while aboard, so this one is put in the same state that boarding
        // leaves.
        inside.gameObject.SetActive(false);
        store.inbusPersons.Add(inside);
        var off = Stop<GetOffBusNode>("GetOffBusNode", Vector3.Zero);
        off.peopleNumber = 3;
        off.MissionStart();
        Park(Vector3.Zero);
        Assert.True(Runtime.RunUntil(() => !off.isActive, 1200), "the alighting never ended");
        // The stop lowers its own target from 3 to the one person aboard; otherwise it would wait
        // for people who don't exist.
        Assert.Equal(1, off.peopleNumber);
        Assert.Equal("Student3", Assert.Single(off.getOutList).gameObject.name);
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 6)]
    public void With_skip_the_rest_are_hurried_after_the_fourth_passenger_or_the_sixth_with_teachers(bool teachers, int hurriedAfter)
    {
        var on = Stop<GetOnBusNode>("GetOnBusNode", Vector3.Zero);
        on.waitPeopleCount = 8;
        on.haveTeacher = teachers;
        on.skip = true;
        on.MissionStart();
        // NextPeople is called by hand, one call per passenger. The interval must still be 1.5
        // before each of these calls, and the last one drops it to 0.1 and clears skip, so the
        // hurry is triggered once.
        for (var k = 1; k <= hurriedAfter; k++)
        {
            Assert.Equal(1.5f, on.nextPeopleTime);
            on.NextPeople();
        }
        Assert.Equal(0.1f, on.nextPeopleTime);
        Assert.False(on.skip);
    }

    [Fact]
    public void Passengers_leave_the_bus_in_any_order_but_the_last_one_in_stays_while_others_remain()
    {
        var store = BusContainer.GetSington();
        var drawn = new HashSet<int>();
        // Drawing removes a person, so each run starts from a fresh three. Sixty runs make it very
        // unlikely that index 0 or 1 is missed, and index 2, the last one in, must not appear.
        for (var run = 0; run < 60; run++)
        {
            store.inbusPersons.Clear();
            var people = Enumerable.Range(0, 3).Select(i => new GameObject("P" + i).AddComponent<DancePeople>()).ToList();
            store.inbusPersons.AddRange(people);
            drawn.Add(people.IndexOf(store.GetRandomInBusPerson()!));
        }
        Assert.Equal(new[] { 0, 1 }, drawn.OrderBy(i => i));
        store.inbusPersons.Clear();
        var last = new GameObject("Last").AddComponent<DancePeople>();
        store.inbusPersons.Add(last);
        // A lone passenger may leave, and the next draw finds the bus empty and returns null.
        Assert.Same(last, store.GetRandomInBusPerson());
        Assert.Null(store.GetRandomInBusPerson());
    }

    [Fact]
    public void The_pool_hands_out_every_template_once_before_any_twice_and_spots_run_out()
    {
        var pool = BusContainer.GetSington().peoplePrefabLoader!;
        var count = pool.studentTemplates.Count;
        Assert.True(count >= 4);
        var first = Enumerable.Range(0, count).Select(_ => pool.RandomPassengerTemplate()).ToList();
        Assert.Equal(count, first.Distinct().Count());
        // This draw comes after each template was used once, so it starts a new round and the used
        // list holds a single entry again.
        Assert.NotNull(pool.RandomPassengerTemplate());
        Assert.Single(pool.usedStudentTemplates);

        var spots = new GameObject("Spots").AddComponent<PeoplePositions>();
        // With one spot to board from and none to alight to, the second boarding request and the
        // first alighting request both get null.
        spots.emptyGetInPosition.Add(new GameObject("A").transform);
        Assert.NotNull(spots.RandomGetInPosition());
        Assert.Null(spots.RandomGetInPosition());
        Assert.Null(spots.RandomGetOffPosition());
    }

    [Fact]
    public void At_the_wave_one_or_two_of_three_waiting_passengers_wave_and_an_empty_stop_stays_armed()
    {
        var on = Stop<GetOnBusNode>("GetOnBusNode", Vector3.Zero);
        var wave = on.GetComponentInChildren<HandUP>(true)!;
        // A solid collider tagged Player stands for the bus when the trigger handlers are called
        // directly, so no physics contact is needed.
        var hull = bus.GetComponentsInChildren<Collider>().First(c => c.CompareTag(SRTags.Player) && !c.isTrigger);
        SendEnter(wave, hull);
        // With nobody waiting, entering must not use up the flag, or passengers who appear later
        // would have no wave left.
        Assert.True(wave.HandUpFlag, "nobody waits yet");

        on.waitPeopleCount = 3;
        on.MissionStart();
        var counts = new HashSet<int>();
        // Entering clears the flag and leaving sets it again, so each round starts alike. Forty
        // rounds give both outcomes ample chance to appear.
        for (var k = 0; k < 40; k++)
        {
            SendEnter(wave, hull);
            Assert.False(wave.HandUpFlag);
            counts.Add(wave.aa);
            SendExit(wave, hull);
            Assert.True(wave.HandUpFlag);
        }
        Assert.Equal(new[] { 1, 2 }, counts.OrderBy(c => c));
    }

    /// <summary>
    /// SendMessage finds the handler by name, so the test can call it without it being public.
    /// </summary>
    private static void SendEnter(HandUP wave, Collider other) => wave.SendMessage("OnTriggerEnter", other);
    private static void SendExit(HandUP wave, Collider other) => wave.SendMessage("OnTriggerExit", other);
}
