using System.Globalization;
using BrevikMethodLibrary;
using Gearyard.Game;

namespace Oskun.Widget;

/// <summary>
/// The scene's panel stack. Code pushes a panel id; the stack finds its template through the registry
/// "WidgetDatabase", makes or reuses the panel, places it in the canvas, shows it with its tween and keeps it
/// on a stack whose top (position 0) is in front. Popping hides the top, destroys or keeps it by the row's
/// pool flag, and shows the panel below again.
/// </summary>
public class WidgetManager : wSingleton<WidgetManager>
{
    public const string DatabasePath = "WidgetDatabase";

    public bool debugLog;
    /// <summary>The canvas panels go under; when unset, the object tagged "Parent".</summary>
    public Transform? m_parent;
    /// <summary>Panels that are canvases of their own, in the order they were first pushed.</summary>
    public List<CanvasScaler> additionParent = new();
    public List<Widget> m_stack = new();
    public List<Widget> m_pooledWidgets = new();
    [NonSerialized] private WidgetDatabase? m_database;

    public WidgetDatabase? Database
    {
        get
        {
            if (m_database == null) m_database = Resources.Load<WidgetDatabase>(DatabasePath);
            if (m_database is not null) m_database.OnEnable();
            return m_database == null ? null : m_database;
        }
    }

    public int nowStackSize => m_stack.Count;

    /// <summary>The last own-canvas panel whose object is active, else <see cref="m_parent"/>.</summary>
    public Transform? TopAvailableParent
    {
        get
        {
            BrevikMethod.ClearNullItem(ref additionParent);
            for (var i = additionParent.Count - 1; i >= 0; i--)
                if (additionParent[i].gameObject.activeInHierarchy) return additionParent[i].transform;
            return m_parent == null ? null : m_parent;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        if (m_instance != this) return;
        if (m_parent == null)
        {
            var tagged = GameObject.FindWithTag(SRTags.Parent);
            if (tagged != null) m_parent = tagged.transform;
        }
        if (m_parent == null)
        {
            Log.Error("<color=red>Create new tag Parent & assign it to Canvas(parent):</color>");
            return;
        }
        if (m_stack.Count > 0)
        {
            Log.Error("m_stack is dirty while <color=red>Create new m_stack:</color> -> " + Time.time.ToString(CultureInfo.InvariantCulture));
            m_stack = new List<Widget>();
        }
    }

    private static string Now => Time.unscaledTime.ToString(CultureInfo.InvariantCulture);

    // ---------------------------------------------------------------- push

    public Widget? Push(WidgetName id, bool isPlayHideTween, bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween)
    {
        if (debugLog) Log.Info("start Push" + id + " --> Time :" + Now);
        ClearNullItems();
        if (m_stack.Count > 0 && m_stack[0].m_id == id) return m_stack[0];
        var row = GetWidgetData(id);
        if (row is null)
        {
            Log.Error("<color=red>No widget template found for the id:</color> " + id);
            return null;
        }
        Widget? widget = m_pooledWidgets.FirstOrDefault(w => w.m_id == id);
        if (widget is null || !widget.m_isPool)
        {
            widget = Create(id, row);
            if (widget is null) return null;
        }
        if (m_stack.Count > 0)
        {
            var previous = m_stack[0];
            if (!lastActive || (row.dialogWidget && previous.m_isDialog))
            {
                m_stack.RemoveAt(0);
                Drop(previous, isPlayHideTween);
            }
            previous.SetInteractable(lastInteractive);
        }
        Place(widget, firstChild);
        widget.Init();
        widget.Show(isPlayShowTween);
        m_stack.Insert(0, widget);
        return widget;
    }

    public Widget? Push(WidgetName compositieId, WidgetName id, bool isPlayHideTween, bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween)
    {
        if (compositieId == WidgetName.None || GetWidgetData(id) is not null)
            return Push(id, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
        var composite = Push(compositieId, isPlayHideTween, lastActive, lastInteractive, firstChild, isPlayShowTween);
        if (composite is ITabbedWidget tabs) tabs.ChangeToWidget(id, isPlayHideTween, isPlayShowTween);
        else if (composite is not null) Log.Error("<color=red>The widget is no tabbed widget:</color> " + compositieId);
        return composite;
    }

    public Widget? Push(WidgetPushData? data) => data is null ? null : data.Push();

    public Widget? SetPushOver(WidgetName id, bool lastActive, bool lastInteractive, bool firstChild)
        => Push(id, false, lastActive, lastInteractive, firstChild, false);

    public Widget? PushWidgets(WidgetName[] ids) => PushWidgets(true, false, false, true, ids);

    public Widget? PushWidgets(bool lastActive, bool isPlayShowTween, WidgetName[] ids) => PushWidgets(lastActive, false, false, isPlayShowTween, ids);

    /// <summary>Pushes each id in order without hide tweens; all but the last play their show tween when asked, the last is shown at once.</summary>
    public Widget? PushWidgets(bool lastActive, bool lastInteractive, bool firstChild, bool isPlayShowTween, WidgetName[] ids)
    {
        Widget? last = null;
        if (ids is null) return null;
        for (var i = 0; i < ids.Length; i++)
            last = Push(ids[i], false, lastActive, lastInteractive, firstChild, isPlayShowTween && i < ids.Length - 1);
        return last;
    }

    public void PushWidgets(WidgetPushData[] datas)
    {
        if (datas is null) return;
        foreach (var d in datas) Push(d);
    }

    public void PushWidgets(List<WidgetPushData> datas)
    {
        if (datas is null) return;
        foreach (var d in datas.ToArray()) Push(d);
    }

    private Widget? Create(WidgetName id, WidgetData row)
    {
        var template = Resources.Load<GameObject>(row.perfabPath);
        if (template == null)
        {
            Log.Error("<color=red>No widget template found for the id:</color> " + id + " (" + row.perfabPath + ")");
            return null;
        }
        var go = Instantiate(template);
        var widget = go.GetComponent<Widget>();
        if (widget == null)
        {
            Log.Error("<color=red>The widget template carries no Widget:</color> " + row.perfabPath);
            Destroy(go);
            return null;
        }
        widget.m_isPool = row.PoolOnLoad;
        widget.m_isDialog = row.dialogWidget;
        widget.m_id = id;
        m_pooledWidgets.Add(widget);
        return widget;
    }

    private void Place(Widget widget, bool firstChild)
    {
        var scaler = widget.GetComponent<CanvasScaler>();
        if (scaler != null)
        {
            if (!additionParent.Contains(scaler)) additionParent.Add(scaler);
        }
        else
        {
            var parent = TopAvailableParent;
            if (parent is not null && widget.transform.parent != parent) widget.transform.SetParent(parent, false);
        }
        if (firstChild) widget.transform.SetAsFirstSibling();
        else widget.transform.SetAsLastSibling();
    }

    /// <summary>
    /// A panel that a push takes off the stack is hidden; one that is not pooled goes for good after its hide,
    /// since no later push will reuse it.
    /// </summary>
    private void Drop(Widget widget, bool isPlayHideTween)
    {
        widget.Hide(isPlayHideTween);
        if (!widget.m_isPool && !m_stack.Contains(widget)) DestroyAfterHide(widget);
    }

    // ---------------------------------------------------------------- pop

    public void Pop(bool isPlayShowTween)
    {
        if (debugLog) Log.Info("Pop " + (isPlayShowTween ? "True" : "False") + " -> Time " + Now);
        ClearNullItems();
        if (m_stack.Count == 0)
        {
            Log.Info("<color=red>There is no more Widget in stack:</color> -> " + Now);
            return;
        }
        ShowBelow(isPlayShowTween);
        var top = m_stack[0];
        m_stack.RemoveAt(0);
        PutAway(top);
    }

    public void Pop(WidgetName id, bool isPlayShowTween)
    {
        if (debugLog) Log.Error("Pop " + id + " -> " + isPlayShowTween + " -> Time " + Now);
        // Looked up first: popping an id that is not stacked changes nothing. Only a panel taken from the
        // top brings the one below back; the panels over a lower one stay as they are.
        var index = FindStacked(id);
        if (index < 0) return;
        if (index == 0) ShowBelow(isPlayShowTween);
        var widget = m_stack[index];
        m_stack.RemoveAt(index);
        PutAway(widget);
    }

    /// <summary>Takes the panel off the stack at once; the panel below is not shown again.</summary>
    public void SetPopOver(WidgetName id)
    {
        var index = FindStacked(id);
        if (index < 0) return;
        var widget = m_stack[index];
        m_stack.RemoveAt(index);
        widget.Hide(false);
        if (!widget.m_isPool && !m_stack.Contains(widget))
        {
            m_pooledWidgets.Remove(widget);
            widget.DestroyWidget();
        }
    }

    /// <summary>The position of the first stacked panel of the id; -1, logged, when there is none.</summary>
    private int FindStacked(WidgetName id)
    {
        ClearNullItems();
        if (m_stack.Count == 0)
        {
            Log.Info("<color=red>There is no more item in stack:</color>");
            return -1;
        }
        var index = m_stack.FindIndex(w => w.m_id == id);
        if (index < 0) Log.Info("<color=red>There is no Active Widget by this Id:</color> " + id);
        return index;
    }

    public void PopAllWidgets()
    {
        var guard = m_stack.Count + 1;
        while (m_stack.Count > 0 && guard-- > 0) Pop(false);
    }

    public void UnWindStack()
    {
        foreach (var w in m_pooledWidgets.ToArray())
            if (w != null) w.DestroyWidget();
        m_pooledWidgets.Clear();
        m_stack.Clear();
    }

    /// <summary>The panel at position 1 comes back: a dialog with its animation when asked, a full panel at once.</summary>
    private void ShowBelow(bool isPlayShowTween)
    {
        if (m_stack.Count < 2) return;
        var below = m_stack[1];
        below.Show(isPlayShowTween && below.m_isDialog);
        below.SetInteractable(true);
    }

    /// <summary>Hides a panel taken off the stack; one that is not pooled is destroyed when its hide ends.</summary>
    private void PutAway(Widget widget)
    {
        widget.Hide(true);
        // The same pooled instance may still stand lower in the stack.
        if (widget.m_isPool || m_stack.Contains(widget)) return;
        DestroyAfterHide(widget);
    }

    private void DestroyAfterHide(Widget widget)
    {
        var tween = widget.UITweens;
        if (tween is not null && tween.isTweening)
        {
            tween.OverCallBack = () =>
            {
                m_pooledWidgets.Remove(widget);
                if (widget != null) widget.DestroyWidget();
            };
            return;
        }
        m_pooledWidgets.Remove(widget);
        widget.DestroyWidget();
    }

    // ---------------------------------------------------------------- queries

    public void UpdateWidget(WidgetName id)
    {
        var w = GetWidget(id);
        if (w is not null) w.UpdateWidget();
    }

    public Widget? GetWidget(WidgetName id)
    {
        foreach (var w in m_stack)
            if (w != null && w.m_id == id) return w;
        return null;
    }

    public Widget? GetWidget(int index) => index >= 0 && index < m_stack.Count && m_stack[index] != null ? m_stack[index] : null;

    public Widget? GetTopWidget() => GetWidget(0);

    public bool CheckTopWidget(WidgetName id)
    {
        var top = GetTopWidget();
        if (top is null) return false;
        return top.m_id == id || (top is ITabbedWidget tabs && tabs.CurrentTabId == id);
    }

    public bool CheckWidget(WidgetName id) => GetWidget(id) is not null;

    public WidgetData? GetWidgetData(WidgetName id)
    {
        var db = Database;
        if (db is null)
        {
            Log.Error("<color=red>No widget template found for the id:</color> " + id + " (there is no " + DatabasePath + ")");
            return null;
        }
        foreach (var row in db.GetDatabase())
            if (row is not null && row.Id == id) return row;
        return null;
    }

    public Widget? GetPooledWidget(WidgetName id)
    {
        foreach (var w in m_pooledWidgets)
            if (w != null && w.m_id == id) return w;
        return null;
    }

    public void ResourceLoad(WidgetName id)
    {
        var row = GetWidgetData(id);
        if (row is not null) Resources.Load<GameObject>(row.perfabPath);
    }

    private void ClearNullItems()
    {
        BrevikMethod.ClearNullItem(ref m_stack);
        BrevikMethod.ClearNullItem(ref m_pooledWidgets);
    }
}
