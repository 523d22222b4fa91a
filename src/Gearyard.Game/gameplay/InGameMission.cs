using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The level's guide-arrow targets (running task nodes add themselves) and the counters the secondary-task
/// detectors and the endless modes read. Held by the level rule.
/// </summary>
public class InGameMission
{
    public bool star1;
    public bool star2;
    public bool star3;
    public List<string> missionInfos = new();
    public List<Transform> mainTarget = new();
    public List<Transform> othertarget = new();
    public float nowCarspeed;
    public float openLeftFlashTime;
    public float openRightFlashTime;
    public float doubleFlashKeepTime;
    public float swperKeepTime;
    public float firstCameraKeepTime;
    public float maxSpeedKeepTime;
    public bool isInCanNotHitTrigger;
    public int npcHitTimes;
    public int totalHitTimes;
    public float totalRunDistance;
    public float arrowCtrlKeeptime;
    public float wheelCtrlKeepTime;
    public float gravityCtrlKeepTime;
    public int parkFailTimes;
    [NonSerialized] public LevelDataRecord? levelData;
    /// <summary>Tasks done in an endless mode.</summary>
    public int completeMissionNumber;
    public Vector3 point1;
    public Vector3 point2;

    /// <summary>
    /// The target nearest to <paramref name="from"/> by horizontal distance; the earlier entry wins ties.
    /// Targets destroyed meanwhile (a replaced level) leave the list here.
    /// </summary>
    public Transform? GetNearestTarget(Transform from, bool isother)
    {
        var list = isother ? othertarget : mainTarget;
        list.RemoveAll(t => t == null);
        Transform? best = null;
        var bestDistance = float.MaxValue;
        foreach (var t in list)
        {
            var d = GetTwoTargetDistance(from, t);
            if (best != null && d >= bestDistance) continue;
            best = t;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>The distance between two transforms with heights ignored.</summary>
    public float GetTwoTargetDistance(Transform a, Transform b)
    {
        point1 = a.position with { Y = 0f };
        point2 = b.position with { Y = 0f };
        return Vector3.Distance(point1, point2);
    }

    public void InitData(LevelDataRecord record)
    {
        levelData = record;
        missionInfos = new List<string> { record.mission1, record.mission2, record.mission3 };
    }

    public string FailInfo(int i) => "TASK" + i.ToString(CultureInfo.InvariantCulture) + " " + Info(i);

    public string SucceedInfo(int i) => "TASK" + i.ToString(CultureInfo.InvariantCulture) + " " + Info(i);

    private string Info(int i) => i >= 1 && i <= missionInfos.Count ? missionInfos[i - 1] : "";

    public void AddNpcHit()
    {
        if (isInCanNotHitTrigger) npcHitTimes += 1;
    }

    public void AddHit()
    {
        if (isInCanNotHitTrigger) totalHitTimes += 1;
    }

    public void OpenStar(int index) { }
    public void CloseStar(int index) { }
    public void FreashStars() { }
}
