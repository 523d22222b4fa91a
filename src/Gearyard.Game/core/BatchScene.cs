namespace Gearyard.Game;

/// <summary>Statically batches every mesh under its object when its scene starts, and optionally keeps the object.</summary>
public class BatchScene : Behaviour
{
    public bool dontDestoy;

    protected override void Start()
    {
        StaticBatchingUtility.Combine(gameObject);
        if (dontDestoy) DontDestroyOnLoad(gameObject);
    }

    public void ClearPre() { }
}
