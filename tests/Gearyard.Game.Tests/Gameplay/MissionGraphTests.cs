/*
 * Checks the mission graph: how nodes start, complete and hand over to siblings, children and
 * parents, and what the start, success and tip nodes add. RecordingNode writes +name to a static
 * journal when it starts and -name when it completes, so one string shows the whole order of
 * events. Node builds a single node and Family a parent with four children. Tests then call
 * MissionStart or MissionComplete and compare the journal, object names and active flags.
 */
namespace Gearyard.Game.Tests.Gameplay;

public class MissionGraphTests : GameTest
{
    /// <summary>
    /// The journal is static and outlives a test. xUnit creates the class anew for each one, so
    /// this clears what an earlier test left.
    /// </summary>
    public MissionGraphTests() => RecordingNode.Journal.Clear();

    private static string Journal => string.Join(" ", RecordingNode.Journal);

    private static T Node<T>(string name, Transform? parent, Action<T>? set = null) where T : MissionNode
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var n = go.AddComponent<T>();
        n.nodeName = name;
        // Runs before the next frame, so the settings are in place when the node's own start
        // comes. It follows nodeName, so it may replace the name too.
        set?.Invoke(n);
        return n;
    }

    /// <summary>A parent with children A, B, C, D under a holder, so the parent itself has no siblings.</summary>
    private (RecordingNode parent, RecordingNode[] kids) Family(Action<RecordingNode>? parentSet = null, Action<int, RecordingNode>? kidSet = null)
    {
        var holder = new GameObject("Level").transform;
        var parent = Node<RecordingNode>("P", holder, p =>
        {
            p.isParent = true;
            parentSet?.Invoke(p);
        });
        var kids = "ABCD".Select((c, i) => Node<RecordingNode>(c.ToString(), parent.transform, k => kidSet?.Invoke(i, k))).ToArray();
        // One frame lets the nodes start up; clearing the journal afterwards leaves just what the
        // test itself causes.
        Frames(1);
        RecordingNode.Journal.Clear();
        return (parent, kids);
    }

    [Fact]
    public void A_sequential_parent_starts_its_first_child_and_each_child_starts_the_next_until_the_last()
    {
        var (parent, kids) = Family();
        parent.MissionStart();
        Assert.Equal("+P +A", Journal);
        Assert.True(kids[0].isActive);
        Assert.Equal("A--Running...", kids[0].name);

        // Completing A starts B through the default jump, NEXT, and so on down the row. D has no
        // next sibling, so the chain ends there.
        foreach (var k in kids) k.MissionComplete();
        Assert.Equal("+P +A -A +B -B +C -C +D -D", Journal);
        Assert.Equal("D--Done", kids[3].name);
        Assert.False(kids[3].isActive);
        Assert.True(parent.isActive, "the last child jumps nowhere and leaves its parent running");
    }

    [Fact]
    public void A_parallel_parent_starts_every_child_in_order_and_an_auto_completing_one_moves_on_at_once()
    {
        var (parent, _) = Family(p =>
        {
            p.isParallel = true;
            p.isAutoComplete = true;
        });
        parent.MissionStart();
        // The parent completes right after starting its children and does not wait for them, so -P
        // comes while all four still run.
        Assert.Equal("+P +A +B +C +D -P", Journal);
    }

    /// <summary>
    /// JumpTo is a sibling index from 0 and counts for JUMP alone. Stepping back from A, on from D
    /// or jumping to index 4 of four children leads nowhere and starts nothing.
    /// </summary>
    [Theory]
    [InlineData(0, MissionNode.JumpType.NEXT, 0, "+B")]
    [InlineData(1, MissionNode.JumpType.BACK, 0, "+A")]
    [InlineData(0, MissionNode.JumpType.BACK, 0, "")]
    [InlineData(0, MissionNode.JumpType.JUMP, 2, "+C")]
    [InlineData(3, MissionNode.JumpType.JUMP, 0, "+A")]
    [InlineData(3, MissionNode.JumpType.NEXT, 0, "")]
    [InlineData(1, MissionNode.JumpType.JUMP, 4, "")]
    public void Completing_a_child_starts_the_sibling_its_jump_names(int child, MissionNode.JumpType jump, int jumpTo, string started)
    {
        var (_, kids) = Family(kidSet: (i, k) =>
        {
            k.jumpType = jump;
            k.JumpTo = jumpTo;
        });
        kids[child].MissionComplete();
        Assert.Equal(("-" + kids[child].nodeName + " " + started).Trim(), Journal);
    }

    [Fact]
    public void Without_jumps_a_completed_child_starts_nothing_and_one_that_completes_its_parent_ends_the_group()
    {
        var (parent, kids) = Family(kidSet: (i, k) =>
        {
            k.useJump = false;
            // Just B, at index 1, completes its parent.
            k.isCompleteParent = i == 1;
        });
        kids[0].MissionComplete();
        Assert.Equal("-A", Journal);

        RecordingNode.Journal.Clear();
        kids[1].isAutoComplete = true;
        // B completes as soon as it starts because of isAutoComplete, and that in turn completes
        // P. The parent is completed here without having been started.
        kids[1].MissionStart();
        Assert.Equal("+B -B -P", Journal);
        Assert.False(parent.isActive);
        Assert.Equal("P--Done", parent.name);
    }

    [Fact]
    public void The_start_node_starts_its_tree_when_the_level_starts_and_completes_itself_soon_after()
    {
        var level = new GameObject("Level").transform;
        var start = Node<NodeStart>("Start", level, n => n.isParent = true);
        Node<RecordingNode>("A", start.transform);
        Frames(1);
        // The start node is no recording node, so only its child appears in the journal.
        Assert.Equal("+A", Journal);
        Assert.True(start.isActive);
        Frames(5);
        Assert.False(start.isActive);
        Assert.Equal("Start--Done", start.name);
        // The extra half second shows that the tree is not started a second time.
        Frames(30);
        Assert.Equal("+A", Journal);
    }

    [Fact]
    public void Settings_stored_with_a_level_tree_are_in_place_before_each_node_starts()
    {
        Resources.RegisterTemplate("Test/Start", () =>
        {
            var go = new GameObject("Start");
            go.AddComponent<NodeStart>();
            return go;
        });
        Resources.RegisterTemplate("Test/Recording", () => new GameObject("Recording").AddComponent<RecordingNode>().gameObject);
        EasyPrefabNodeData Record(string template, int depth, params (string n, string t, string v)[] settings) => new()
        {
            name = template,
            template = Resources.Load<GameObject>(template),
            depth = depth,
            exData = settings.Select(s => new EasyPrefabsStringData(s.n, s.t, s.v)).ToList(),
        };
        // Builds the tree from stored records: depth 0 is the start node, and the two records of
        // depth 1 become its children. Each setting is a field name, a type name and a value as
        // text. SIDEWAYS is no jump type, so that field has to keep its default, NEXT.
        var root = new GameObject("Level").AddComponent<EasyPrefabNode>();
        root.AutoCreat = true;
        root.nodeList = new List<EasyPrefabNodeData>
        {
            Record("Test/Start", 0, ("isParent", "System.Boolean", "True")),
            Record("Test/Recording", 1, ("nodeName", "System.String", "First"), ("jumpType", "MissionNode+JumpType", "JUMP"),
                ("JumpTo", "System.Int32", "1"), ("holdTime", "System.Single", "2.5")),
            Record("Test/Recording", 1, ("nodeName", "System.String", "Second"), ("jumpType", "MissionNode+JumpType", "SIDEWAYS")),
        };

        Frames(2);
        var first = root.GetComponentsInChildren<RecordingNode>()[0];
        // The node notes its settings at the moment it starts, so this text shows they were
        // applied before then. JumpTo 1 names the second child, which starts once the first
        // completes.
        Assert.Equal("JUMP 1 2.5 First", first.startedWith);
        first.MissionComplete();
        var second = root.GetComponentsInChildren<RecordingNode>()[1];
        Assert.Equal("+First -First +Second", Journal);
        Assert.Equal(MissionNode.JumpType.NEXT, second.jumpType);
        Assert.Equal("Second--Running...", second.name);
    }

    [Fact]
    public void A_success_node_started_twice_announces_victory_once()
    {
        var level = new GameObject("Level").transform;
        var success = Node<SuccessNode>("Done", level);
        var probe = new GameObject("probe").AddComponent<VictoryProbe>();
        NotificationCenter.DefaultCenter.AddObserver(probe, SuccessNode.MissionCompleteNotification);
        Frames(1);
        success.MissionStart();
        success.MissionStart();
        Assert.Equal(1, probe.count);
    }

    [Fact]
    public void A_tip_stops_time_ignores_taps_in_its_first_second_and_closes_on_the_next_tap()
    {
        var level = new GameObject("Level").transform;
        var panel = new GameObject("TipPanel");
        panel.SetActive(false);
        var tip = Node<TipNode>("Tip", level, n =>
        {
            n.tip = panel;
            n.delayTime = 0.5f;
        });
        panel.transform.SetParent(tip.transform, false);
        Frames(1);
        tip.MissionStart();
        // The delay of 0.5 seconds is 30 frames, so the panel is still hidden after 20 and open
        // after 40.
        Frames(20);
        Assert.False(panel.activeSelf, "the tip waits for its delay");
        Frames(20);
        Assert.True(panel.activeSelf);
        Assert.Equal(0f, TimeManager.scale);

        Tap();
        Assert.True(tip.isActive, "a tap in the first second is ignored");
        // Time is stopped, so the second in which taps are ignored has to pass in real time; 70
        // frames are about 1.17 seconds.
        Frames(70);
        Tap();
        Assert.False(tip.isActive);
        Assert.False(panel.activeSelf);
        Assert.True(tip.used);
        Assert.Equal(1f, TimeManager.scale);
        Assert.Same(tip.transform, panel.transform.parent);
    }

    [Fact]
    public void Under_the_pause_panel_taps_leave_a_tip_open_and_time_stopped()
    {
        var stage = new RuleStage(Runtime);
        stage.rule.time = 100f;
        var panel = new GameObject("TipPanel");
        panel.SetActive(false);
        var tip = Node<TipNode>("Tip", new GameObject("Level").transform, n => n.tip = panel);
        Frames(1);
        tip.MissionStart();
        // Just over two seconds, enough for the tip to open and its first second to pass, so that
        // the pause panel alone can make the next tap fail.
        Frames(130);
        stage.rule.ShowPause();
        Tap();
        Assert.True(tip.isActive);
        Assert.Equal(0f, TimeManager.scale);

        stage.rule.HidePause();
        Tap();
        Assert.False(tip.isActive);
        Assert.Equal(1f, TimeManager.scale);
    }

    private void Tap()
    {
        Host.Input.MouseDown(new Vector2(100, 100));
        // The press needs a frame of its own to be noticed, and the release needs another so that
        // the next tap counts as a new press.
        Frames(1);
        Host.Input.MouseUp(new Vector2(100, 100));
        Frames(1);
    }
}
