namespace Gearyard.Game;

/// <summary>
/// A chance-and-schedule gate for an ad item: by chance, and then once after every <see cref="showCount"/>[i]
/// hidden wakes, moving to the next entry after each showing and staying on the last one.
/// </summary>
public class BelvorItemShowCtrl : Behaviour
{
    public float showChangce = 1f;
    public int[] showCount = Array.Empty<int>();
    public string saveKey = "Ad";

    protected override void Awake()
    {
        if (Rng.value > showChangce)
        {
            Hide();
            return;
        }
        if (showCount.Length == 0) return;
        var timesKey = saveKey + "Timse";
        var indexKey = saveKey + "Index";
        var times = Preferences.GetInt(timesKey, 0);
        // A schedule shortened since the index was stored goes on with its last entry.
        var index = Math.Clamp(Preferences.GetInt(indexKey, 0), 0, showCount.Length - 1);
        if (times >= showCount[index])
        {
            Preferences.SetInt(timesKey, 0);
            if (index + 1 < showCount.Length) Preferences.SetInt(indexKey, index + 1);
            return;
        }
        Preferences.SetInt(timesKey, times + 1);
        Hide();
    }

    private void Hide() => transform.localScale = Vector3.Zero;
}
