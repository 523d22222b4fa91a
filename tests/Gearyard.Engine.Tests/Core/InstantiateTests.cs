/*
 * Covers cloning of object trees and the lookup of resources by path. Holder carries one field for
 * each way a clone can treat a value: remapped, kept, copied or left at its default. The main test
 * fills those fields, clones the root and compares the clone with its source, including which
 * object an event calls. Two shorter tests cover where a clone is placed and how resource paths
 * are matched.
 */
namespace Gearyard.Engine.Tests.Core;

public class InstantiateTests : EngineTest
{
    /// <summary>
    /// Being serializable and not an engine object, it is copied into a clone by value, its list
    /// included, and not shared.
    /// </summary>
    [Serializable]
    public class Stage { public string name = ""; public int count; public List<int> steps = new(); }

    public class Holder : Behaviour
    {
        public Transform? inside;
        public GameObject? outside;
        public Holder? peer;
        public List<Transform> list = new();
        public Stage stage = new();
        public Stage[] stages = Array.Empty<Stage>();
        public readonly BoundEvent clicked = new();
        /// <summary>
        /// Private, so it is copied only because of the attribute.
        /// </summary>
        [SerializeField] private int secret = 1;
        public int Secret { get => secret; set => secret = value; }
        /// <summary>
        /// Public, yet left out by the attribute: a clone shows the initial 7 and not the source's
        /// value.
        /// </summary>
        [NonSerialized] public int notCopied = 7;
        /// <summary>
        /// A dictionary is not carried over, even in a public field, so a clone starts with an
        /// empty one.
        /// </summary>
        public Dictionary<string, int> cache = new();
        public int hits;
        public void Hit() => hits++;
    }

    [Fact]
    public void Clones_remap_inside_references_keep_outside_ones_and_copy_data_by_value()
    {
        var outside = new GameObject("outside");
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform, false);
        child.transform.localPosition = new Vector3(1, 2, 3);
        var h = root.AddComponent<Holder>();
        var ch = child.AddComponent<Holder>();
        h.inside = child.transform;
        h.outside = outside;
        h.peer = ch;
        h.list.Add(child.transform);
        h.list.Add(outside.transform);
        h.stage = new Stage { name = "s", count = 3, steps = { 1, 2 } };
        // The same Stage is reachable through two fields, which shows whether cloning keeps shared
        // objects shared or copies them twice.
        h.stages = new[] { h.stage };
        h.Secret = 5;
        h.notCopied = 99;
        h.cache["x"] = 1;
        // The target is passed as an argument and not captured by the lambda, which lets the clone
        // call its own child instead of this one.
        h.clicked.AddPersistent(ch, c => c.Hit());
        var runtimeCalls = 0;
        h.clicked.AddListener(() => runtimeCalls++);

        var clone = EngineObject.Instantiate(root);
        var hc = clone.GetComponent<Holder>()!;
        var cc = clone.transform.Find("child")!;

        Assert.Same(cc, hc.inside);
        Assert.Same(outside, hc.outside);
        Assert.Same(cc.GetComponent<Holder>(), hc.peer);
        // The order is kept, and each entry is decided on its own: the child inside the tree is
        // remapped, the transform outside it stays.
        Assert.Equal(new[] { cc, outside.transform }, hc.list);
        Assert.NotSame(h.list, hc.list);
        Assert.NotSame(h.stage, hc.stage);
        Assert.Equal("s", hc.stage.name);
        Assert.Equal(new[] { 1, 2 }, hc.stage.steps);
        Assert.Same(hc.stage, hc.stages[0]); // a shared object stays shared inside the clone
        Assert.Equal(5, hc.Secret);
        Assert.Equal(7, hc.notCopied);
        Assert.Empty(hc.cache);
        Assert.Equal(new Vector3(1, 2, 3), cc.localPosition);

        // Only the persistent listener came along, aimed at the cloned child. The source's child
        // is not hit, and the listener added at run time stays with the source's event.
        hc.clicked.Invoke();
        Assert.Equal(1, cc.GetComponent<Holder>()!.hits);
        Assert.Equal(0, ch.hits);
        Assert.Equal(0, runtimeCalls);
    }

    [Fact]
    public void Instantiate_under_a_parent_keeps_local_values_and_at_a_pose_sets_world_values()
    {
        var template = new GameObject("t");
        template.transform.localPosition = new Vector3(0, 0, 1);
        var parent = new GameObject("p");
        parent.transform.position = new Vector3(10, 0, 0);
        var a = EngineObject.Instantiate(template, parent.transform);
        // The template's local (0, 0, 1) is kept under a parent at (10, 0, 0), which gives (10, 0,
        // 1) in the world.
        Assert.Equal(new Vector3(10, 0, 1), a.transform.position);
        var b = EngineObject.Instantiate(template, new Vector3(5, 5, 5), Quaternion.Identity);
        Assert.Equal(new Vector3(5, 5, 5), b.transform.position);
        var inactive = new GameObject("off");
        inactive.SetActive(false);
        var c = EngineObject.Instantiate(inactive);
        Assert.False(c.activeSelf);
    }

    [Fact]
    public void Resource_lookups_ignore_case_and_list_folders()
    {
        Resources.Register("Level/STORYLINE/Level1", new TextAsset("one"));
        Resources.Register("Level/STORYLINE/Level2", new TextAsset("two"));
        Resources.Register("Icon/car", new TextAsset("c"));
        Assert.Equal("one", Resources.Load<TextAsset>("level/storyline/level1")!.text);
        Assert.Null(Resources.Load<TextAsset>("Level/STORYLINE/Level3"));
        // The path exists but holds a TextAsset. Asking for another type gives null, just as a
        // missing path does.
        Assert.Null(Resources.Load<GameObject>("Icon/car"));
        // Both assets sit one folder further down, so the listing has to go into subfolders; the
        // icon lies outside and is not counted.
        Assert.Equal(2, Resources.LoadAll<TextAsset>("Level").Length);
    }
}
