namespace Gearyard.Game.Tests.Gameplay;

/// <summary>The stand-alone stop: some of its people leave when it starts, the rest get on one every 2 s once a bus is reported, then it goes.</summary>
public class BusParkMissionTests : GameTest
{
    [Fact]
    public void The_stand_alone_stop_sends_some_home_boards_the_rest_every_2_s_then_goes_and_says_so()
    {
        var said = new GameObject("Listener").AddComponent<BusDoneProbe>();
        NotificationCenter.DefaultCenter.AddObserver(said, BusParkMission.DoneNotification);
        var stopRoot = new GameObject("Stop Root");
        var holder = new GameObject("Stop");
        holder.transform.SetParent(stopRoot.transform, false);
        holder.SetActive(false);
        var stop = holder.AddComponent<BusParkMission>();
        for (var i = 0; i < 7; i++)
        {
            var p = EngineObject.Instantiate(Resources.Load<GameObject>("Persons/Student" + (i % 8 + 1))!).GetComponent<DancePeople>()!;
            p.transform.position = new Vector3(3f, 0f, i);
            stop.list.Add(p);
        }
        holder.SetActive(true);
        Frames(1);
        Assert.InRange(stop.list.Count, 3, 4);

        // A parked bus without its paths: each passenger is inside as soon as it sets off.
        stop.SendMessage("ParkOK", new GameObject("ParkCube"));
        Assert.True(stop.detect);
        Assert.Equal(Vector3.Zero, stop.transform.localScale);
        Frames(2);
        Assert.Single(stop.list, p => !p.gameObject.activeSelf);
        Frames(121);
        Assert.Equal(2, stop.list.Count(p => !p.gameObject.activeSelf));
        Assert.True(Runtime.RunUntil(() => stopRoot == null, 60 * 10));
        Assert.Equal(1, said.count);
    }
}
