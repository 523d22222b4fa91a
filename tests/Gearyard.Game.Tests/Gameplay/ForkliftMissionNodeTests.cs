/*
 * Runs a ForkliftMissionNode loaded from its template and checks when it completes. The
 * constructor sets up an inactive rule and lets the node start; Box and Fork then bring objects
 * into its zone through Floating. Completion depends on two numbers kept by the node's drop area:
 * enough boxes inside and no fork colliders left.
 */
using Gearyard.Content.Levels;

namespace Gearyard.Game.Tests.Gameplay;

/// <summary>The forklift task node from its template, with boxes and a fork moved into its drop zone through the physics triggers.</summary>
public class ForkliftMissionNodeTests : GameTest
{
    private readonly CarParkGameRule rule;
    private readonly ForkliftMissionNode node;

    public ForkliftMissionNodeTests()
    {
        var holder = new GameObject("Rule");
        holder.SetActive(false);
        rule = holder.AddComponent<CarParkGameRule>();
        CarParkGameRule.single = rule;
        node = EngineObject.Instantiate(Resources.Load<GameObject>("LevelNodes/ForkliftMissionNode")!).GetComponent<ForkliftMissionNode>()!;
        Frames(40);
    }

    private GameObject Floating(GameObject go, Vector3 at)
    {
        var body = go.GetComponent<Rigidbody>();
        if (body == null) body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        // The object first spends two frames 30 units away and is then moved in, so the trigger
        // sees it enter. Gravity is off to keep it at the given height.
        go.transform.position = at + new Vector3(0f, 0f, -30f);
        Frames(2);
        go.transform.position = at;
        Frames(3);
        return go;
    }

    private GameObject Box(float x) => Floating(ForkliftPieces.Box(new GameObject("Box"), 0).gameObject, new Vector3(x, 0.2f, 0f));

    private GameObject Fork()
    {
        // The area knows a fork by this object name; under another name it would not be counted in
        // shovelColliderHit.
        var go = new GameObject(ForkliftBoxArea.ShovelColliderName);
        go.AddComponent<BoxCollider>().size = new Vector3(0.12f, 0.05f, 1f);
        return Floating(go, new Vector3(0f, 0.3f, -1.5f));
    }

    [Fact]
    public void With_enough_boxes_in_its_zone_the_task_waits_for_the_forks_to_leave_then_completes_a_second_later_freezing_the_boxes_in()
    {
        var area = node.forkliftBoxArea!;
        Assert.False(node.view!.activeSelf);
        node.MissionStart();
        Assert.True(node.view.activeSelf);
        Assert.Contains(node.transform, rule.ingameMission.mainTarget);

        var fork = Fork();
        var boxes = new[] { Box(-1.4f), Box(1.4f) };
        Assert.Equal(2, area.boxNumber);
        Assert.Equal(1, area.shovelColliderHit);
        // Two seconds with enough boxes are longer than the completion delay, so only the fork can
        // be holding the task open.
        Frames(120);
        Assert.True(node.isActive, "the forks are still in the zone");

        fork.transform.position += new Vector3(0f, 0f, -30f);
        // Half a second after the fork has left the task still runs, and 70 frames after it the
        // task is done, which places the delay between those two points.
        Frames(30);
        Assert.True(node.isActive);
        Frames(40);
        Assert.False(node.isActive);
        Assert.False(node.view.activeSelf);
        Assert.DoesNotContain(node.transform, rule.ingameMission.mainTarget);
        Assert.All(boxes, b =>
        {
            Assert.Null(b.GetComponent<Rigidbody>());
            Assert.Same(area.transform, b.transform.parent);
        });
    }

    [Fact]
    public void One_box_short_the_task_goes_on_running()
    {
        // Two boxes against a need of three, with no fork in the way, so the missing box alone
        // keeps the task running.
        node.needBoxNumber = 3;
        node.MissionStart();
        Box(-1.4f);
        Box(1.4f);
        Frames(120);
        Assert.True(node.isActive);
    }
}
