namespace Gearyard.Game;

/// <summary>Half the time (by <see cref="pesent"/>) a passenger holds one of its hand-held things, chosen at random.</summary>
public class RandomObjectInHand : Behaviour
{
    public GameObject?[] inHandObjects = Array.Empty<GameObject?>();
    /// <summary>Chance in percent to hold one.</summary>
    public int pesent = 50;

    protected override void Start()
    {
        foreach (var o in inHandObjects)
            if (o != null) o.SetActive(false);
        if (inHandObjects.Length == 0 || Rng.Range(0, 100) >= pesent) return;
        var chosen = inHandObjects[Rng.Range(0, inHandObjects.Length)];
        if (chosen != null) chosen.SetActive(true);
    }
}
