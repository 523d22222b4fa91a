namespace Gearyard.Game;

/// <summary>
/// Base of the level's secondary-task detectors: each watches one driving habit in the level's counters and,
/// once its condition holds, reports the task <see cref="missionId"/> done or failed to the level rule and
/// switches its own object off. Thresholds travel with the level as settings.
/// </summary>
public abstract class SecondaryTaskDetector : EasyPrefabExData
{
    public const string Level1TipName = "(Level1Tip3)";

    public int missionId = 2;
    /// <summary>How many reports it has made (each is one call to the level rule).</summary>
    [NonSerialized] public int reports;

    protected static CarParkGameRule? Rule => CarParkGameRule.single;

    /// <summary>The counters of the running level, when there is one.</summary>
    protected static InGameMission? Mission()
    {
        var rule = Rule;
        return rule != null ? rule.ingameMission : null;
    }

    protected void Complete()
    {
        reports += 1;
        var rule = Rule;
        if (rule != null) rule.CompleteInGameMission(missionId);
    }

    protected void Fail()
    {
        reports += 1;
        var rule = Rule;
        if (rule != null) rule.FailInGameMission(missionId);
    }

    protected void Done() => gameObject.SetActive(false);

    /// <summary>The detectors that can fail open their task's star when their scene starts.</summary>
    protected void OpenStar()
    {
        var m = Mission();
        if (m == null) return;
        m.OpenStar(missionId);
        m.FreashStars();
    }

    /// <summary>In level 1, the third tip follows the light tasks once, if the level has it.</summary>
    protected static void StartLevel1Tip()
    {
        if (Main.Sington().GetUserData().nowlevel != 1) return;
        var holder = GameObject.Find(Level1TipName);
        var tip = holder != null ? holder.GetComponent<TipNode>() : null;
        if (tip != null && !tip.used) tip.MissionStart();
    }

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId, "missionId");
    }
}
