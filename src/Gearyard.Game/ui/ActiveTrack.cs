/*
 * Polls one object's own active flag each frame and copies it, or its opposite, to two lists of
 * objects. Without a detectItem the lists are left as they are.
 */
namespace Gearyard.Game;

/// <summary>Objects whose activity mirrors another's (or its opposite).</summary>
public class ActiveTrack : Behaviour
{
    public GameObject? detectItem;
    public List<GameObject> sameActiveItems = new();
    public List<GameObject> inverseActiveItems = new();

    protected override void Awake()
    {
        if (enabled) Track();
    }

    protected override void Update() => Track();

    private void Track()
    {
        if (detectItem == null) return;
        var active = detectItem.activeSelf;
        // SetActive is called only on a difference, so a settled state costs just the comparisons.
        foreach (var item in sameActiveItems)
            if (item != null && item.activeSelf != active) item.SetActive(active);
        foreach (var item in inverseActiveItems)
            if (item != null && item.activeSelf == active) item.SetActive(!active);
    }
}
