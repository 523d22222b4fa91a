/*
 * Trigger enter and exit callbacks move one running total up and down, and each posts its
 * notification only after the change, so a handler reading totleGoods sees the new count.
 */
namespace Gearyard.Game;

/// <summary>Counts the goods (objects named "good") inside its volume and posts "GoodChange" on each change.</summary>
public class GoodTriger : Behaviour
{
    public const string GoodName = "good";
    public const string GoodChange = "GoodChange";

    public int totleGoods;
    public Transform?[] goods = Array.Empty<Transform?>();

    protected override void Start()
    {
        // A root transform has no parent, so this is null: the listed goods are detached to the
        // scene's top level, keeping their world pose, and stop moving with this hierarchy.
        var to = transform.root.parent;
        foreach (var g in goods)
            if (g != null) g.SetParent(to, true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The match is exact and case-sensitive, so an object named "good(Clone)" is not counted;
        // the exit test must stay the same or the total drifts.
        if (other.gameObject.name != GoodName) return;
        totleGoods += 1;
        NotificationCenter.DefaultCenter.PostNotification(this, GoodChange);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.name != GoodName) return;
        totleGoods -= 1;
        NotificationCenter.DefaultCenter.PostNotification(this, GoodChange);
    }
}
