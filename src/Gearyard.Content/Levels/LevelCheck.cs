/*
 * Finds the problems in a level description and returns them as texts, going on after each one so
 * that a single run reports many. Problems walks places, world pieces and nodes, and builds one
 * SimNode per node from the template's fields with the entry's settings laid over them. CraneWork
 * then compares slots with loads and checks the starting machine. Last, SuccessReachable plays the
 * SimNodes through as a graph. Templates must be registered beforehand, since they are looked up
 * by path.
 */
using System.Reflection;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>
/// Checks a level description without playing it: the graph's shape, that every template and place it names
/// exists, that every setting names a field of its node, that it has a start node, and that a success can be
/// reached by starting, completing and jumping the way the nodes are set up (each started node is assumed to
/// complete in the end).
/// </summary>
public static class LevelCheck
{
    /// <summary>
    /// What the simulation needs to know of a node. Nodes refer to each other by their index in the
    /// description, and a parent of -1 means the top level.
    /// </summary>
    private sealed class SimNode
    {
        public MissionNode? node;
        public int parent = -1;
        public readonly List<int> children = new();
        /// <summary>
        /// Children the template itself brings. They come before the description's nodes among the
        /// siblings, so they shift jump targets.
        /// </summary>
        public int ownChildren;
        public bool isParent, isParallel, isCompleteParent, useJump = true;
        public MissionNode.JumpType jumpType;
        public int jumpTo;
    }

    /// <summary>Everything wrong with the description; empty when it is sound.</summary>
    public static List<string> Problems(LevelDescription d)
    {
        var problems = new List<string>();
        if (string.IsNullOrWhiteSpace(d.name)) problems.Add("the level has no name");
        if (d.nodes.Count == 0) problems.Add("the level has no mission graph");

        foreach (var (name, place) in d.places)
            if (!LevelPose.TryRead(place.at, place.yaw, out _)) problems.Add("place " + name + " has a position that is not x, z or x, y, z");

        // Set when a piece holds an EndTriger, even an inactive one. The level can then end
        // outside the graph, so the search for a SuccessNode is skipped.
        var endTrigger = false;
        foreach (var piece in d.world)
        {
            var template = Resources.Load<GameObject>(LevelBuilder.PieceFolder + piece.piece);
            if (template == null) problems.Add("world piece \"" + piece.piece + "\" is not a registered template");
            else if (template.GetComponentInChildren<EndTriger>(true) != null) endTrigger = true;
            if (!LevelBuilder.TryPose(d, piece.place, piece.at, piece.yaw, out _, out var why)) problems.Add("world piece " + piece.piece + " " + why);
        }

        var sims = new List<SimNode>();
        // Indexes of the nodes on the current branch, cut and extended just as LevelBuilder does
        // with its poses, so both see the same tree.
        var parents = new List<int>();
        for (var i = 0; i < d.nodes.Count; i++)
        {
            var entry = d.nodes[i];
            var label = "node " + i + " (" + entry.template + ")";
            // A first node at depth 2 is reported twice, here and by the next check, as it also
            // lacks a parent.
            if (i == 0 && entry.depth != 0) problems.Add(label + " is the first node but not at depth 0");
            if (entry.depth < 0 || entry.depth > parents.Count) problems.Add(label + " has depth " + entry.depth + " without a parent there");
            var depth = Math.Clamp(entry.depth, 0, parents.Count);
            parents.RemoveRange(depth, parents.Count - depth);

            var template = Resources.Load<GameObject>(LevelBuilder.NodeFolder + entry.template);
            var node = template != null ? template.GetComponent<MissionNode>() : null;
            // A detector takes settings too, beside the graph.
            var settings = node != null ? node : template != null ? template.GetComponent<EasyPrefabExData>() : null;
            if (template == null) problems.Add(label + " names no registered template");
            else if (settings == null) problems.Add(label + " is a template without a mission node");
            if ((entry.place is not null || entry.at is not null) && !LevelBuilder.TryPose(d, entry.place, entry.at, entry.yaw, out _, out var why))
                problems.Add(label + " " + why);

            var sim = Defaults(node, template);
            sim.parent = depth == 0 ? -1 : parents[depth - 1];
            // A parent always stands earlier in the list, so its SimNode exists already, and
            // children gather in description order.
            if (sim.parent >= 0) sims[sim.parent].children.Add(i);
            foreach (var triple in entry.settings)
            {
                if (triple is not { Length: 3 })
                {
                    problems.Add(label + " has a setting that is not a (name, type, value) triple");
                    continue;
                }
                // The field is looked up on the actual type of the template's component, so
                // settings of derived node types count. An unknown name is reported, but Apply
                // still sees the triple.
                if (settings != null && !HasField(settings.GetType(), triple[0])) problems.Add(label + " has no setting \"" + triple[0] + "\"");
                Apply(sim, triple, problems, label);
            }
            // Added for faulty entries too: an index in sims must equal the index in d.nodes, or
            // parents and jumps would point at the wrong node.
            sims.Add(sim);
            parents.Add(i);
        }

        CraneWork(d, problems);

        // Without a NodeStart nothing could be reached anyway, so just the missing start is
        // reported.
        if (!sims.Any(s => s.node is NodeStart)) problems.Add("the level has no NodeStart");
        else if (!endTrigger && !SuccessReachable(sims, d.world.Count)) problems.Add("no SuccessNode can be reached from the NodeStart");
        return problems;
    }

    /// <summary>The career's crane tasks, which the crane free mode chains: "Level11" to "Level40".</summary>
    public static bool IsCraneTask(string name)
        => name.StartsWith("Level", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), out var n) && n is >= 11 and <= 40;

    /// <summary>
    /// The crane side of a level: a crane task carries its connection info and starts with the machine that
    /// fits it (the truck or the crane truck); a crane site has a map that reads and holds slots; and there are
    /// at least as many loads of each kind as slots for it.
    /// </summary>
    private static void CraneWork(LevelDescription d, List<string> problems)
    {
        var crane = IsCraneTask(d.name);
        if (crane && d.levelConnectInfo is null) problems.Add("the crane task has no levelConnectInfo, so the crane free mode cannot chain it");
        if (d.levelConnectInfo is { } info)
        {
            var first = StartingMachine(d);
            // Machine type 4 is the truck and 0 the crane truck. A level that places no machine
            // yields null, which differs from both and is reported as "none".
            var wanted = info.isTruckStart ? 4 : 0;
            if (first != wanted)
                problems.Add("the task is listed as starting with the " + (info.isTruckStart ? "truck" : "crane truck") + " but its first machine is of type " + (first?.ToString() ?? "none"));
        }

        // Each kind gets a zero up front, because counting up with ++ needs the key to exist.
        var slots = CargoKind.All.ToDictionary(k => k, _ => 0);
        var loads = CargoKind.All.ToDictionary(k => k, _ => 0);
        var sites = d.nodes.Count(n => n.template == "CraneSite");
        if (d.craneMap is not null)
        {
            foreach (var p in CraneTiles.Problems(d.craneMap, out _)) problems.Add(p);
            foreach (var record in TileMapLoader.Records(d.craneMap))
                if (TileMapLoader.TryParse(record, out var tile, out _))
                {
                    if (tile.id == CraneTiles.CrateSlot) slots[CargoKind.Crate]++;
                    else if (tile.id == CraneTiles.ContainerSlot) slots[CargoKind.Container]++;
                }
            // Has to come before the node loop, which adds slots of its own; here the sum still
            // covers the map alone.
            if (slots.Values.Sum() == 0) problems.Add("the crane map holds no slot");
            if (sites != 1) problems.Add("the crane map needs exactly one CraneSite node to build it, not " + sites);
        }
        else if (sites > 0) problems.Add("a CraneSite node without a crane map has no slots");

        foreach (var n in d.nodes)
        {
            var template = Resources.Load<GameObject>(LevelBuilder.NodeFolder + n.template);
            if (template == null) continue;
            foreach (var kind in CargoKind.All)
            {
                // The template's name decides which kind of slot the node adds, while loads are
                // told apart by the size of the boxes inside the template.
                if (n.template == "CargoBoxMissionNode_" + kind.name) slots[kind]++;
                loads[kind] += template.GetComponentsInChildren<CargoBox>(true).Count(b => b.cargoSize == kind.size);
            }
        }
        foreach (var piece in d.world)
        {
            var template = Resources.Load<GameObject>(LevelBuilder.PieceFolder + piece.piece);
            var box = template != null ? template.GetComponent<CargoBox>() : null;
            foreach (var kind in CargoKind.All)
                if (box != null && box.cargoSize == kind.size) loads[kind]++;
        }
        foreach (var kind in CargoKind.All)
            if (loads[kind] < slots[kind]) problems.Add("the level has " + slots[kind] + " " + kind.name.ToLowerInvariant() + " slots but only " + loads[kind] + " loads for them");
    }

    /// <summary>The type of the machine in hand when play begins: the last one placed before the first task.</summary>
    public static int? StartingMachine(LevelDescription d)
    {
        // Stays null when no machine comes before the first task. For a start, a type 0 machine, a
        // tip, a type 4 machine and then a task, the result is 4.
        int? machine = null;
        foreach (var n in d.nodes)
        {
            if (n.template is "NodeStart" || n.template.StartsWith("TipNode", StringComparison.Ordinal)) continue;
            if (n.template != "InstantiateCar") break;
            var type = n.settings.FirstOrDefault(t => t is { Length: 3 } && t[0] == "_carType");
            // A missing or unreadable _carType counts as type 0.
            machine = type is not null && int.TryParse(type[2], out var v) ? v : 0;
        }
        return machine;
    }

    private static SimNode Defaults(MissionNode? node, GameObject? template)
    {
        // Child objects are counted even when the template has no mission node, since they still
        // take up sibling places. Such an entry keeps SimNode's own defaults, with useJump on.
        var s = new SimNode { node = node, ownChildren = template != null ? template.transform.childCount : 0 };
        if (node == null) return s;
        s.isParent = node.isParent;
        s.isParallel = node.isParallel;
        s.isCompleteParent = node.isCompleteParent;
        s.useJump = node.useJump;
        s.jumpType = node.jumpType;
        s.jumpTo = node.JumpTo;
        return s;
    }

    /// <summary>
    /// Matches the exact, case-sensitive name of a public field; a property or a private field does
    /// not count.
    /// </summary>
    private static bool HasField(Type t, string name)
        => t.GetField(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static) is not null;

    private static void Apply(SimNode s, string[] t, List<string> problems, string label)
    {
        // Text values and jumpType are taken as written, others are trimmed, so an int given as "
        // 3 " reads as 3.
        var (name, value) = (t[0], t[1] == EasyPrefabExData.StringType || t[0] == "jumpType" ? t[2] : t[2].Trim());
        // An unreadable flag becomes false, whereas a bad JumpTo or jumpType keeps the value taken
        // from the template.
        bool Bool() => bool.TryParse(value, out var b) ? b : Bad(false);
        T Bad<T>(T keep)
        {
            problems.Add(label + " has the setting " + name + " with the unreadable value \"" + value + "\"");
            return keep;
        }
        // Settings with other names do not affect the graph, so their values go unchecked here.
        switch (name)
        {
            case "isParent": s.isParent = Bool(); break;
            case "isParallel": s.isParallel = Bool(); break;
            case "isCompleteParent": s.isCompleteParent = Bool(); break;
            case "useJump": s.useJump = Bool(); break;
            case "JumpTo": s.jumpTo = int.TryParse(value, out var j) ? j : Bad(s.jumpTo); break;
            // Enum.TryParse accepts any number that fits, such as "99", so IsDefined is needed to
            // turn away values without a name.
            case "jumpType": s.jumpType = Enum.TryParse<MissionNode.JumpType>(value, out var k) && Enum.IsDefined(k) ? k : Bad(s.jumpType); break;
        }
    }

    /// <summary>Runs the graph from each start node: starts, completions, parent completions and jumps.</summary>
    private static bool SuccessReachable(List<SimNode> sims, int pieceCount)
    {
        // A node starts once and completes once. That makes jumps back to earlier nodes end
        // instead of recursing for ever.
        var started = new HashSet<int>();
        var completed = new HashSet<int>();
        var roots = Enumerable.Range(0, sims.Count).Where(i => sims[i].parent < 0).ToList();

        // The objects under a node's parent, in sibling order: a template's own children come first, and at the
        // top the world pieces do.
        List<int?> Siblings(int i)
        {
            var p = sims[i].parent;
            var list = new List<int?>();
            // With 2 world pieces and 3 top nodes the list is null, null, then the three nodes, so
            // the first node has index 2. The nulls keep jump numbers in step with the real
            // sibling order.
            var own = p < 0 ? pieceCount : sims[p].ownChildren;
            for (var k = 0; k < own; k++) list.Add(null);
            list.AddRange((p < 0 ? roots : sims[p].children).Select(c => (int?)c));
            return list;
        }

        void Start(int i)
        {
            if (!started.Add(i)) return;
            var s = sims[i];
            if (s.isParent)
            {
                // A parallel parent starts all its children, any other just the first. If the
                // template has children of its own, the first sibling is one of those, so none
                // from the description is started.
                if (s.isParallel) foreach (var c in s.children) Start(c);
                else if (s.ownChildren == 0 && s.children.Count > 0) Start(s.children[0]);
            }
            // Completes at once, without waiting for the children: the question is what can be
            // reached, not when.
            Complete(i);
        }

        void Complete(int i)
        {
            if (!completed.Add(i)) return;
            var s = sims[i];
            // The parent completes first and may jump on its own account; the node's own jump
            // follows in any case.
            if (s.isCompleteParent && s.parent >= 0) Complete(s.parent);
            if (!s.useJump) return;
            var siblings = Siblings(i);
            var index = siblings.IndexOf(i);
            // NEXT and BACK count from the node's own place, other types use JumpTo as an index
            // among the siblings. With the nodes at 2, 3 and 4, NEXT from 2 starts the one at 3.
            var to = s.jumpType switch
            {
                MissionNode.JumpType.NEXT => index + 1,
                MissionNode.JumpType.BACK => index - 1,
                _ => s.jumpTo,
            };
            // A target outside the list, or on an object that is not a node of the description,
            // ends this path without a problem being noted.
            if (to >= 0 && to < siblings.Count && siblings[to] is { } next) Start(next);
        }

        for (var i = 0; i < sims.Count; i++)
            if (sims[i].node is NodeStart) Start(i);
        // Being started is enough for a SuccessNode to count as reached.
        return started.Any(i => sims[i].node is SuccessNode);
    }
}
