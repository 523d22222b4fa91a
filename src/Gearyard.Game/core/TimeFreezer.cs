namespace Gearyard.Game;

/// <summary>
/// Registers its object as a freeze object of the time service while enabled: always, or in scenes whose name
/// holds one of the keywords. The registration stays until something unregisters it or the object goes.
/// </summary>
public class TimeFreezer : Behaviour
{
    /// <summary>Freeze whenever enabled.</summary>
    public bool alwaysFreeze;
    /// <summary>Unfreeze whenever disabled.</summary>
    public bool alwaysUnFreeze;
    /// <summary>Also freeze and unfreeze in scenes whose name contains one of these words (any letter case).</summary>
    public List<string> freezeTimeSceneKeywords = new();

    protected override void OnEnable() => CheckFreezeTime();

    protected override void OnDisable() => CheckUnFreezeTime();

    public void CheckFreezeTime()
    {
        if (alwaysFreeze || CheckSceneKeywords()) FreezeTime();
    }

    public void CheckUnFreezeTime()
    {
        if (alwaysUnFreeze || CheckSceneKeywords()) UnFreezeTime();
    }

    public void FreezeTime() => TimeManager.FreezeTime(gameObject);

    public void UnFreezeTime() => TimeManager.UnFreezeTime(gameObject);

    /// <summary>True when the active scene's name, in upper case, contains one of the keywords in upper case.</summary>
    public bool CheckSceneKeywords()
    {
        if (freezeTimeSceneKeywords is null || freezeTimeSceneKeywords.Count == 0) return false;
        var scene = SceneManager.GetActiveScene().name.ToUpperInvariant();
        foreach (var word in freezeTimeSceneKeywords)
        {
            // A blank entry left in the list would otherwise match every scene.
            if (string.IsNullOrEmpty(word)) continue;
            if (scene.Contains(word.ToUpperInvariant(), StringComparison.Ordinal)) return true;
        }
        return false;
    }
}
