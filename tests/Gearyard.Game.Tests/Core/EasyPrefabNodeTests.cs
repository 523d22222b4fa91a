/*
 * Checks that an EasyPrefabNode rebuilds a tree of objects from a flat, depth-first list of
 * records, and that GetNowData turns a live tree back into such a list. The constructor registers
 * a one-node template, Record makes list entries from it, Root puts them on a "Level" object and
 * Shape prints the result as a bracketed string to compare. The tree is built when the root
 * starts, so a test fills in everything first and then runs a frame. The probe's seenAtAwake and
 * seenAtStart strings show which values a node had at each stage.
 */
namespace Gearyard.Game.Tests.Core;

public class EasyPrefabNodeTests : GameTest
{
    private readonly GameObject template;

    public EasyPrefabNodeTests()
    {
        Resources.RegisterTemplate("Test/MissionNode", () =>
        {
            var go = new GameObject("MissionNode");
            go.AddComponent<EasyPrefabNode>();
            go.AddComponent<SettingsProbe>();
            return go;
        });
        // The load must follow the registration above. The records of a test share this one object
        // as their template.
        template = Resources.Load<GameObject>("Test/MissionNode")!;
    }

    /// <summary>
    /// The name goes in twice: as the record's name and, after the caller's settings, as a
    /// "nodeName" setting, which is what Shape reads back from the probe. The x position equals the
    /// depth, so a depth 0 record lands at (0, 2, 3).
    /// </summary>
    private EasyPrefabNodeData Record(string name, int depth, params EasyPrefabsStringData[] settings) => new()
    {
        name = name,
        depth = depth,
        template = template,
        position = new Vector3(depth, 2, 3),
        angle = new Vector3(0, 90, 0),
        scale = new Vector3(2, 2, 2),
        exData = new List<EasyPrefabsStringData>(settings)
            { new("nodeName", "System.String", name) },
    };

    private static EasyPrefabNode Root(params EasyPrefabNodeData[] records)
    {
        var root = new GameObject("Level").AddComponent<EasyPrefabNode>();
        // The component is already added here, but its start waits for the next frame, so the flag
        // and the list still arrive in time.
        root.AutoCreat = true;
        root.nodeList = records.ToList();
        return root;
    }

    /// <summary>The children by node name (object name when not a node), each followed by its own in brackets.</summary>
    private static string Shape(Transform t)
        => string.Join(" ", Enumerable.Range(0, t.childCount).Select(i => t.GetChild(i)).Select(c =>
        {
            // A plain object has no probe and falls back to its object name. Children recurse, so
            // A holding B and C prints as "A[B C]".
            var probe = c.GetComponent<SettingsProbe>();
            var name = probe != null ? probe.nodeName : c.gameObject.name;
            return name + (c.childCount > 0 ? "[" + Shape(c) + "]" : "");
        }));

    [Fact]
    public void The_root_rebuilds_its_stored_tree_when_it_starts_and_each_node_starts_with_its_settings()
    {
        var root = Root(
            Record("A", 0, new EasyPrefabsStringData("keepTime", "System.Single", "0.5"), new EasyPrefabsStringData("missionId", "System.Int32", "3")),
            Record("B", 1, new EasyPrefabsStringData("isParallel", "System.Boolean", "true")),
            Record("C", 1, new EasyPrefabsStringData("weights", "List.System.Single", "1, 2.5 ,3")),
            Record("D", 0));
        // One child without a node and one made from the template: the rebuild must remove the old
        // node and leave the plain object.
        var keep = new GameObject("scenery");
        keep.transform.SetParent(root.transform);
        var stale = EngineObject.Instantiate(template, root.transform);

        Frames(1);
        // Written with == because the variable still holds a reference; only the engine's own
        // comparison reports a destroyed object as null, so Assert.Null would not do.
        Assert.True(stale == null);
        Assert.True(keep != null);
        Assert.Equal("scenery A[B C] D", Shape(root.transform));

        var nodes = root.GetComponentsInChildren<SettingsProbe>();
        var a = nodes.Single(n => n.nodeName == "A");
        Assert.Equal("1 0 False  ", a.seenAtAwake);   // woke with the template's values
        // The values read as keepTime, missionId, isParallel, nodeName and the weights joined by
        // "|". A has no weights, so its string ends in a space.
        Assert.Equal("0.5 3 False A ", a.seenAtStart);
        Assert.Equal("1 0 True B ", nodes.Single(n => n.nodeName == "B").seenAtStart);
        Assert.Equal("1 0 False C 1|2.5|3", nodes.Single(n => n.nodeName == "C").seenAtStart);
        Assert.Equal(new Vector3(0, 2, 3), a.transform.localPosition);
        Assert.Equal(90f, a.transform.localEulerAngles.Y, 3);
        Assert.Equal(new Vector3(2, 2, 2), a.transform.localScale);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void A_record_that_skips_a_level_or_lacks_its_template_is_logged_and_the_rest_is_built()
    {
        var broken = Record("X", 0);
        broken.template = null;
        // B and E jump two levels below the node before them, while Y has a proper parent in the
        // list that cannot be made. Y then goes to the top level and not under A, although A is
        // the last node built at depth 0.
        var root = Root(Record("A", 0), Record("B", 2), broken, Record("Y", 1), Record("D", 0), Record("E", 2));
        Frames(1);
        Assert.Equal("A[B] Y D[E]", Shape(root.transform));
        // B, E and Y (the child of the missing X) are placed one level up; X is skipped.
        Assert.Equal(4, Logs.Errors.Count());
        Assert.Contains(Logs.Errors, e => e.Contains("(B) has depth 2"));
        Assert.Contains(Logs.Errors, e => e.Contains("(Y) has depth 1"));
        Assert.Contains(Logs.Errors, e => e.Contains("(X) has no template"));
    }

    [Fact]
    public void A_captured_tree_rebuilds_to_the_same_shape_and_settings()
    {
        var source = Root(Record("A", 0), Record("B", 1), Record("C", 2), Record("D", 1), Record("E", 0));
        Frames(1);
        foreach (var n in source.GetComponentsInChildren<EasyPrefabNode>()) n.FreashAssetName();
        var c = source.GetComponentsInChildren<SettingsProbe>().Single(p => p.nodeName == "C");
        // Changed after the build, so the copy can get 12 and 0.25 only from the capture and not
        // from the first records.
        c.missionId = 12;
        c.weights = new List<float> { 0.25f };
        var e = source.GetComponentsInChildren<SettingsProbe>().Single(n => n.nodeName == "E");
        new GameObject("loose").transform.SetParent(e.transform); // no node: left out of the capture
        source.AutoCreat = false;

        source.GetNowData();
        // Depth-first order: A 0, B 1, C 2, D 1, E 0. The loose object under E adds no sixth
        // entry.
        Assert.Equal(new[] { 0, 1, 2, 1, 0 }, source.nodeList.Select(r => r.depth));
        // True for the first child under each parent, here A, B and C; D follows B and E follows
        // A.
        Assert.Equal(new[] { true, true, true, false, false }, source.nodeList.Select(r => r.isFirsrOfChild));
        Assert.All(source.nodeList, r => Assert.Equal("MissionNode", r.name));
        Assert.All(source.nodeList, r => Assert.Null(r.template));

        // The capture leaves the template empty, as just checked, and a record without one is
        // skipped, so it has to be filled in before the rebuild.
        foreach (var r in source.nodeList) r.template = template;
        var copy = Root(source.nodeList.ToArray());
        Frames(1);
        Assert.Equal("A[B[C] D] E", Shape(copy.transform));
        var rebuilt = copy.GetComponentsInChildren<SettingsProbe>().Single(p => p.nodeName == "C");
        Assert.Equal("1 12 False C 0.25", rebuilt.seenAtStart);
        Assert.Empty(Logs.Errors);

        // A node that builds its own children is captured without them.
        source.GetComponentsInChildren<SettingsProbe>().Single(p => p.nodeName == "B").GetComponent<EasyPrefabNode>()!.CreatBySelf = true;
        source.GetNowData();
        // B itself stays at depth 1 and only C, its child, drops out, leaving A, B, D and E.
        Assert.Equal(new[] { 0, 1, 1, 0 }, source.nodeList.Select(r => r.depth));
    }
}
