namespace Gearyard.Game;

/// <summary>Puts a copy of a template in its own place when it wakes, and goes.</summary>
public class Replace : Behaviour
{
    public GameObject? replaceObj;

    protected override void Awake()
    {
        Log.Info("xdcfds");
        if (replaceObj != null)
        {
            var copy = Instantiate(replaceObj, transform.position, transform.rotation);
            copy.transform.SetParent(transform.parent, true);
        }
        Destroy(gameObject);
    }
}
