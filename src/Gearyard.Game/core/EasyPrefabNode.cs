namespace Gearyard.Game;

/// <summary>
/// Root (and each node) of a stored template tree: the tree is kept as a flat pre-order list of node records,
/// each naming a template, a local pose, a depth and the node's settings. When the root starts it can rebuild
/// the tree under itself and give every new node its settings before that node starts.
/// </summary>
public class EasyPrefabNode : Behaviour
{
    /// <summary>The node's name as captured.</summary>
    public string assetName = "";
    public string tag1 = "";
    public string tag2 = "";
    public string tag3 = "";
    /// <summary>The node builds its own children; a capture does not descend into it.</summary>
    public bool CreatBySelf;
    /// <summary>Rebuild the stored tree when the root starts.</summary>
    public bool AutoCreat;
    /// <summary>The stored tree, in pre-order.</summary>
    public List<EasyPrefabNodeData> nodeList = new();

    protected override void Start()
    {
        if (AutoCreat) LoadAsset();
    }

    /// <summary>Rebuilds the stored tree under this object.</summary>
    public void LoadAsset()
    {
        CleanNodes();
        var parents = new List<Transform> { transform };
        for (var i = 0; i < nodeList.Count; i++)
        {
            var record = nodeList[i];
            if (record is null) continue;
            var depth = ParentDepth(record, i, parents.Count);
            // Deeper entries belong to subtrees already closed; a later malformed record must not find them.
            parents.RemoveRange(depth + 1, parents.Count - depth - 1);
            if (record.template == null)
            {
                Log.Error(gameObject.name + " -> node " + i + " (" + record.name + ") has no template; skipped with its place in the tree", this);
                continue;
            }
            var node = Instantiate(record.template, parents[depth]);
            var t = node.transform;
            t.localPosition = record.position;
            t.localEulerAngles = record.angle;
            t.localScale = record.scale;
            // The node has woken inside Instantiate; its start comes later, so it starts with these settings.
            var settings = node.GetComponent<EasyPrefabExData>();
            if (settings != null) settings.SetExData(record.exData);
            parents.Add(t);
        }
    }

    /// <summary>The record's depth, or the deepest one that has a parent when the stored tree skips a level.</summary>
    private int ParentDepth(EasyPrefabNodeData record, int index, int parentCount)
    {
        var depth = record.depth;
        if (depth >= 0 && depth < parentCount) return depth;
        var placed = Math.Clamp(depth, 0, parentCount - 1);
        Log.Error(gameObject.name + " -> node " + index + " (" + record.name + ") has depth " + depth
            + " without a parent there; placed at depth " + placed, this);
        return placed;
    }

    /// <summary>Destroys, at once, every direct child that carries a node; other children stay.</summary>
    public void CleanNodes()
    {
        var children = new List<Transform>();
        for (var i = 0; i < transform.childCount; i++) children.Add(transform.GetChild(i));
        foreach (var child in children)
            if (child.GetComponent<EasyPrefabNode>() != null) DestroyImmediate(child.gameObject);
    }

    /// <summary>Captures the current children into <see cref="nodeList"/>; templates are assigned by the authoring tool.</summary>
    public void GetNowData()
    {
        var tree = new EasyPrefabNodeDataTree();
        ReadFromTransfrom(transform, tree);
        nodeList = new List<EasyPrefabNodeData>();
        TreeDataToUseData(tree.list, 0);
    }

    /// <summary>Adds a tree node to <paramref name="into"/> for each child of <paramref name="parent"/> that carries a node.</summary>
    public void ReadFromTransfrom(Transform parent, EasyPrefabNodeDataTree into)
    {
        for (var i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var node = child.GetComponent<EasyPrefabNode>();
            if (node == null) continue;
            var data = new EasyPrefabNodeDataTree
            {
                name = node.assetName,
                position = child.localPosition,
                angle = child.localEulerAngles,
                scale = child.localScale,
            };
            var settings = child.GetComponent<EasyPrefabExData>();
            if (settings != null)
            {
                settings.GetExData();
                data.exData = settings.dataList;
            }
            if (!node.CreatBySelf) ReadFromTransfrom(child, data);
            into.list.Add(data);
        }
    }

    /// <summary>Appends the tree to <see cref="nodeList"/> in pre-order, children at depth + 1.</summary>
    public void TreeDataToUseData(List<EasyPrefabNodeDataTree> tree, int depth)
    {
        for (var i = 0; i < tree.Count; i++)
        {
            var n = tree[i];
            nodeList.Add(new EasyPrefabNodeData
            {
                name = n.name,
                position = n.position,
                angle = n.angle,
                scale = n.scale,
                template = n.template,
                exData = n.exData,
                depth = depth,
                isFirsrOfChild = i == 0,
            });
            TreeDataToUseData(n.list, depth + 1);
        }
    }

    /// <summary>Takes the object's name as the node's name.</summary>
    public void FreashAssetName() => assetName = gameObject.name;
}
