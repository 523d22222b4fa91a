namespace Gearyard.Game;

/// <summary>A named screen anchor; dialogs and pop-ups place themselves under the latest enabled one of their kind.</summary>
public class FinalPosition : Behaviour
{
    public PositionType positionType = PositionType.None;

    private static readonly RunLocal<List<FinalPosition>> anchors = new(() => new List<FinalPosition>());

    /// <summary>Every enabled anchor, in the order they were enabled.</summary>
    public static List<FinalPosition> positionList => anchors.Value;

    protected override void OnEnable() => AddToList(this);

    protected override void OnDisable() => RemoveFromList(this);

    public static void AddToList(FinalPosition position)
    {
        if (position != null && !positionList.Contains(position)) positionList.Add(position);
    }

    public static void RemoveFromList(FinalPosition position) => positionList.Remove(position);

    /// <summary>The most recently enabled existing anchor of that kind; none when there is none.</summary>
    public static FinalPosition? GetFinalPosition(PositionType type)
    {
        var list = positionList;
        for (var i = list.Count - 1; i >= 0; i--)
            if (list[i] != null && list[i].positionType == type) return list[i];
        return null;
    }

    /// <summary>Where dialogs go: the latest window anchor, else the scene object named "FWindow", else none.</summary>
    public static Transform? GetFWindow()
    {
        var anchor = GetFinalPosition(PositionType.FWindow);
        if (anchor is not null) return anchor.transform;
        var named = GameObject.Find("FWindow");
        return named == null ? null : named.transform;
    }
}
