using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The endless forklift mode: boxes of five colours are carried to the drop areas of their colours against the
/// level clock, each delivery adding time (the areas do that). A moment after it starts the node gives every
/// area its starting seconds; then on every "FreshBoxNumber" it writes the per-colour counts onto the mode's
/// panel and into the achievement tally. It never completes: the level ends when the clock runs out.
/// </summary>
public class ForkliftMode : MissionNode
{
    public const float StartDelay = 0.3f;

    /// <summary>The drop areas; the area at index i takes the boxes of colour i.</summary>
    public List<ForkliftBoxArea> forkliftBoxAreas = new();
    /// <summary>The starting seconds of each area, by the same index.</summary>
    public float[] forkliftBoxAreasTime = Array.Empty<float>();
    public ForkliftModeInGameUI? forkliftModeInGameUI;

    public override void MissionStart()
    {
        base.MissionStart();
        NotificationCenter.DefaultCenter.AddObserver(this, NotificationNames.FreshBoxNumber);
        Invoke(nameof(DelayStart), StartDelay);
    }

    public void DelayStart()
    {
        forkliftModeInGameUI = FindObjectOfType<ForkliftModeInGameUI>(true);
        // The catch zone finds an area by a box's colour, so the list follows the areas' ids, not the order the
        // scene happens to list them in.
        forkliftBoxAreas = FindObjectsOfType<ForkliftBoxArea>().Reverse().OrderBy(a => a.id).ToList();
        for (var i = 0; i < forkliftBoxAreas.Count; i++)
        {
            var area = forkliftBoxAreas[i];
            if (area.id != i) Log.Warning(name + ": the drop area at " + i.ToString(CultureInfo.InvariantCulture) + " has colour " + area.id.ToString(CultureInfo.InvariantCulture), this);
            area.updateTime = true;
            // An area without a time of its own here keeps the one it has.
            if (i < forkliftBoxAreasTime.Length) area.startTime = forkliftBoxAreasTime[i];
        }
        FreshBoxNumber();
    }

    /// <summary>The panel's colour counts and the tally follow the areas' counts.</summary>
    public void FreshBoxNumber()
    {
        var panel = forkliftModeInGameUI;
        var tally = AchievementManager.GetSington();
        if (panel != null)
        {
            // A panel with more colour texts than there are areas leaves the rest as they are.
            for (var i = 0; i < panel.colors.Length && i < forkliftBoxAreas.Count; i++)
            {
                var area = forkliftBoxAreas[i];
                if (area == null) continue;
                var text = panel.colors[i];
                if (text != null) text.text = area.boxNumber.ToString(CultureInfo.InvariantCulture);
                SetTally(tally, i + 1, area.boxNumber);
            }
        }
        var mission = Mission();
        tally.forkLiftModeAllBoxNumber = mission != null ? mission.completeMissionNumber : 0;
    }

    /// <summary>The drop area that takes boxes of that colour; none when there is none.</summary>
    public ForkliftBoxArea? AreaOf(int colour)
    {
        if (colour >= 0 && colour < forkliftBoxAreas.Count && forkliftBoxAreas[colour] != null && forkliftBoxAreas[colour].id == colour) return forkliftBoxAreas[colour];
        foreach (var area in forkliftBoxAreas)
            if (area != null && area.id == colour) return area;
        return null;
    }

    private static void SetTally(AchievementManager tally, int counter, int value)
    {
        switch (counter)
        {
            case 1: tally.forkLiftModeColorBoxNumber1 = value; break;
            case 2: tally.forkLiftModeColorBoxNumber2 = value; break;
            case 3: tally.forkLiftModeColorBoxNumber3 = value; break;
            case 4: tally.forkLiftModeColorBoxNumber4 = value; break;
            case 5: tally.forkLiftModeColorBoxNumber5 = value; break;
        }
    }
}
