namespace Gearyard.Game;

/// <summary>
/// One face of the thin box of triggers around the grab disc or a cargo box: it keeps the solid colliders of
/// other objects (and water) that touch it, so the crane can refuse every move that would push into them.
/// </summary>
public class CraneLimitTrigger : Behaviour
{
    public List<Collider> colliderList = new();

    /// <summary>The touching colliders that still count; the rest are dropped on the way.</summary>
    public int hitCount
    {
        get
        {
            for (var i = colliderList.Count - 1; i >= 0; i--)
                if (!TriggerCondition(colliderList[i], true)) colliderList.RemoveAt(i);
            return colliderList.Count;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TriggerCondition(other, true)) DealCollider(other, true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (TriggerCondition(other, false)) DealCollider(other, false);
    }

    /// <summary>Solid colliders of other objects and water volumes count; the machine's own parts, other triggers and switched-off colliders do not.</summary>
    public bool TriggerCondition(Collider? other, bool enterFlag)
    {
        if (other == null) return false;
        if (enterFlag && !other!.isActiveAndEnabled) return false;
        if (other!.isTrigger && !other.gameObject.name.Contains("Water", StringComparison.Ordinal)) return false;
        if (enterFlag && other.transform.root == transform.root) return false;
        return true;
    }

    public void DealCollider(Collider? other, bool addFlag)
    {
        for (var i = colliderList.Count - 1; i >= 0; i--)
            if (colliderList[i] == null) colliderList.RemoveAt(i);
        if (other == null) return;
        var listed = colliderList.Contains(other);
        if (addFlag && !listed) colliderList.Add(other);
        else if (!addFlag && listed) colliderList.Remove(other);
    }

    public static void ClearLimitTrigger(CraneLimitTrigger? item)
    {
        if (item != null) item.colliderList.Clear();
    }
}
