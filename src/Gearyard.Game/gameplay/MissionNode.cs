namespace Gearyard.Game;

/// <summary>
/// Base of every task node of a level. The nodes form a tree laid out as the level's object hierarchy: a
/// node's children are the nodes on its object's direct children, its siblings those on the other children
/// of its parent. A node is started (by its parent, a sibling's jump or itself), does its work, completes,
/// and on completion may complete its parent and start a sibling. Settings travel as triples (see
/// <see cref="EasyPrefabExData"/>) and are restored before the node's start step.
/// </summary>
public class MissionNode : EasyPrefabExData
{
    public enum JumpType
    {
        NEXT = 0,
        BACK = 1,
        JUMP = 2,
    }

    public const string RunningSuffix = "--Running...";
    public const string DoneSuffix = "--Done";

    /// <summary>Starting this node also starts its children.</summary>
    public bool isParent;
    /// <summary>With <see cref="isParent"/>: start every child at once, else only the first.</summary>
    public bool isParallel;
    /// <summary>Completes itself as soon as it has started (after starting its children).</summary>
    public bool isAutoComplete;
    /// <summary>Completing this node also completes its parent node.</summary>
    public bool isCompleteParent;
    public string nodeName = "";
    /// <summary>True between start and completion.</summary>
    public bool isActive;
    /// <summary>On completion start the sibling chosen by <see cref="jumpType"/>.</summary>
    public bool useJump = true;
    public JumpType jumpType = JumpType.NEXT;
    /// <summary>With <see cref="JumpType.JUMP"/>: index of the sibling to start.</summary>
    public int JumpTo;

    // Whether the init step has run: a parent may start a child in the same frame, before the child's own
    // start step, and init must not then undo what the start did (hide a place that start has shown).
    [NonSerialized] private bool inited;

    protected override void Start()
    {
        if (!inited) MissionInit();
    }

    public virtual void MissionInit()
    {
        inited = true;
        gameObject.name = nodeName;
    }

    public virtual void MissionStart()
    {
        if (!inited) MissionInit();
        isActive = true;
        gameObject.name = nodeName + RunningSuffix;
        if (isParent)
        {
            if (isParallel)
            {
                foreach (var child in ChildNodes(transform)) child.MissionStart();
            }
            else if (transform.childCount > 0)
            {
                var first = transform.GetChild(0).GetComponent<MissionNode>();
                if (first != null) first.MissionStart();
            }
        }
        if (isAutoComplete) MissionComplete();
    }

    public virtual void MissionComplete()
    {
        gameObject.name = nodeName + DoneSuffix;
        isActive = false;
        if (isCompleteParent)
        {
            var parent = transform.parent;
            var parentNode = parent != null ? parent.GetComponent<MissionNode>() : null;
            if (parentNode != null) parentNode.MissionComplete();
        }
        if (useJump) MissionJump();
    }

    /// <summary>Starts the sibling chosen by <see cref="jumpType"/>; a node without a parent object has no siblings.</summary>
    public void MissionJump()
    {
        var parent = transform.parent;
        if (parent == null) return;
        var index = transform.GetSiblingIndex();
        var to = jumpType switch
        {
            JumpType.NEXT => index + 1,
            JumpType.BACK => index - 1,
            _ => JumpTo,
        };
        if (to < 0 || to >= parent.childCount) return;
        var node = parent.GetChild(to).GetComponent<MissionNode>();
        if (node != null) node.MissionStart();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(jumpType, "jumpType");
        RegisterValue(JumpTo, "JumpTo");
        RegisterValue(isParent, "isParent");
        RegisterValue(isParallel, "isParallel");
        RegisterValue(isAutoComplete, "isAutoComplete");
        RegisterValue(isCompleteParent, "isCompleteParent");
        nodeName = gameObject.name;
        RegisterValue(nodeName, "nodeName");
        RegisterValue(useJump, "useJump");
    }

    public override void SetExData(List<EasyPrefabsStringData> list)
    {
        base.SetExData(list);
        if (list is null) return;
        foreach (var data in list)
        {
            if (data is null) continue;
            if (data.Name == "nodeName") gameObject.name = data.value;
            else if (data.Name == "jumpType")
            {
                foreach (var member in new[] { JumpType.BACK, JumpType.JUMP, JumpType.NEXT })
                    if (data.value == member.ToString()) jumpType = member;
            }
        }
    }

    /// <summary>The nodes on the direct children of <paramref name="parent"/>, in child order.</summary>
    public static List<MissionNode> ChildNodes(Transform parent)
    {
        var nodes = new List<MissionNode>();
        for (var i = 0; i < parent.childCount; i++)
        {
            var node = parent.GetChild(i).GetComponent<MissionNode>();
            if (node != null) nodes.Add(node);
        }
        return nodes;
    }

    /// <summary>The level's arrow targets, when a level rule is running.</summary>
    protected static InGameMission? Mission()
    {
        var rule = CarParkGameRule.single;
        return rule != null ? rule.ingameMission : null;
    }

    /// <summary>Adds this node to the level's arrow targets (secondary ones when <paramref name="other"/>).</summary>
    protected void JoinTargets(bool other)
    {
        var m = Mission();
        if (m == null) return;
        var list = other ? m.othertarget : m.mainTarget;
        if (!list.Contains(transform)) list.Add(transform);
    }

    protected void LeaveTargets(bool other)
    {
        var m = Mission();
        if (m == null) return;
        (other ? m.othertarget : m.mainTarget).Remove(transform);
    }

    protected static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
