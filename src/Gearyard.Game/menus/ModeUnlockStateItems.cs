namespace Gearyard.Game;

/// <summary>Lock decorations of a whole mode row: each entry's locked and unlocked objects follow its lock, every frame.</summary>
public class ModeUnlockStateItems : Behaviour
{
    public List<ModeSelectBaseButton> modeList = new();
    public List<GameObject> showItems = new();
    public List<GameObject> hideItems = new();

    protected override void Start() => CheckShowItems();

    protected override void Update() => CheckShowItems();

    public void CheckShowItems()
    {
        showItems.Clear();
        hideItems.Clear();
        foreach (var entry in modeList)
        {
            if (entry == null) continue;
            var unlocked = entry.isUnlock;
            AddItem(ref showItems, ref hideItems, unlocked, entry.hasUnLockStateItems);
            AddItem(ref showItems, ref hideItems, !unlocked, entry.lockStateItems);
        }
        // An object shown by one entry stays shown whatever another entry says.
        CullItems(ref hideItems, showItems);
        UnlockTypePanel.ToggleOjectActive(hideItems, false);
        UnlockTypePanel.ToggleOjectActive(showItems, true);
    }

    /// <summary>Set-up aid: the entries among the object's children, leftmost first.</summary>
    public void GetModeList() => modeList = ModeSelect.EntriesLeftToRight(transform);

    public static void AddItem(ref List<GameObject> show, ref List<GameObject> hide, bool flag, IEnumerable<GameObject>? items)
    {
        if (items is null) return;
        (flag ? show : hide).AddRange(items);
    }

    /// <summary>Removes each of <paramref name="targetCullItems"/> once from <paramref name="allItems"/>.</summary>
    public static void CullItems(ref List<GameObject> allItems, List<GameObject>? targetCullItems)
    {
        if (targetCullItems is null) return;
        foreach (var item in targetCullItems) allItems.Remove(item);
    }
}
