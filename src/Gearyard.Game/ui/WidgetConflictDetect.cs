using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>
/// Switches objects, scales and positions while a conflicting panel is open: available (no conflicting panel
/// in front, or anywhere on the stack when <see cref="requireTopWidget"/> is off) or unavailable.
/// </summary>
public class WidgetConflictDetect : Behaviour
{
    public bool stateFlag;
    public bool preStateFlag = true;
    public List<GameObject> setActiveItems = new();
    public List<GameObject> setInverseActiveItems = new();
    public List<RectTransform> scaleItems = new();
    public Vector3 availableStateScale = Vector3.One;
    public Vector3 unAvailableStateScale = Vector3.One;
    public List<RectTransform> positionItems = new();
    public Vector3 availableStatePosition;
    public Vector3 unAvailableStatePosition;
    public bool requireTopWidget = true;
    public List<WidgetName> conflictWidgets = new();

    protected override void Start() => SetState(CheckAvailable());

    protected override void Update() => CheckState();

    public bool CheckAvailable() => !CheckWidgetContainInList(conflictWidgets, requireTopWidget);

    public void SetState(bool flag)
    {
        foreach (var item in setActiveItems)
            if (item != null && item.activeSelf != flag) item.SetActive(flag);
        foreach (var item in setInverseActiveItems)
            if (item != null && item.activeSelf == flag) item.SetActive(!flag);
        foreach (var rt in scaleItems)
            if (rt != null) rt.localScale = flag ? availableStateScale : unAvailableStateScale;
        foreach (var rt in positionItems)
            if (rt != null) rt.anchoredPosition3D = flag ? availableStatePosition : unAvailableStatePosition;
    }

    public void SetState()
    {
        preStateFlag = stateFlag;
        SetState(stateFlag);
    }

    public void CheckState()
    {
        stateFlag = CheckAvailable();
        if (stateFlag == preStateFlag) return;
        preStateFlag = stateFlag;
        SetState(stateFlag);
    }

    /// <summary>True when some id of the list conflicts.</summary>
    public static bool CheckWidgetContainInList(List<WidgetName> ids, bool requireTopWidget)
    {
        if (ids is null) return false;
        foreach (var id in ids)
            if (CheckIsTargetWidgetState(id, requireTopWidget)) return true;
        return false;
    }

    /// <summary>True when that panel is in front, or (without <paramref name="requireTopWidget"/>) anywhere on the stack.</summary>
    public static bool CheckIsTargetWidgetState(WidgetName id, bool requireTopWidget)
    {
        var manager = WidgetManager.Instance;
        if (manager is null) return false;
        if (manager.CheckTopWidget(id)) return true;
        return !requireTopWidget && manager.GetWidget(id) is not null;
    }
}
