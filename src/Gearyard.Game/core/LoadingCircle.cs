namespace Gearyard.Game;

/// <summary>A spinner of blocks: one block shows at a time, stepping on real time so it turns while time stands still.</summary>
public class LoadingCircle : Behaviour
{
    public float currentValue;
    /// <summary>Blocks per second.</summary>
    public float turnSpeed = 2f;
    public List<Transform> circleblocks = new();
    public bool inverseDirection;

    protected override void Start()
    {
        if (turnSpeed > 0f) return;
        Log.Error("Turn speed value should to be bigger than zero");
        enabled = false;
    }

    protected override void Update()
    {
        currentValue += turnSpeed * Time.unscaledDeltaTime;
        SetIndex();
    }

    public void SetIndex() => SetIndex((int)currentValue);

    public void SetIndex(int index)
    {
        if (circleblocks.Count == 0) return;
        index %= circleblocks.Count;
        if (index < 0) index += circleblocks.Count;
        if (inverseDirection)
        {
            circleblocks.Reverse();
            inverseDirection = false;
        }
        for (var i = 0; i < circleblocks.Count; i++)
            if (circleblocks[i] != null) circleblocks[i].localScale = i == index ? Vector3.One : Vector3.Zero;
    }
}
