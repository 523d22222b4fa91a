using System.Numerics;
using Gearyard.Engine.Devices;

namespace Gearyard.Engine.UI;

/// <summary>
/// Turns the mouse and touches into pointer events on UI objects, each frame after input is read: enter and
/// exit, press, release, click, begin drag, drag, end drag and scroll. On release the order is up, click,
/// then end drag. Moving past the drag threshold hands the press to the drag handler and cancels the click.
/// </summary>
public sealed class EventSystem : EngineSystem
{
    private readonly Dictionary<int, PointerEventData> pointers = new();
    private readonly List<Selectable> selectables = new();
    private GameObject? selected;
    private bool selecting;

    /// <summary>The runtime's event system.</summary>
    public static EventSystem current => EngineRuntime.Current.GetSystem<EventSystem>();

    /// <summary>Pixels the pointer must move while pressed before a drag begins.</summary>
    public int pixelDragThreshold = 10;
    /// <summary>Off, the pointer sends no events.</summary>
    public bool enabled = true;
    /// <summary>Seconds between presses that count as a double click.</summary>
    public float doubleClickTime = 0.3f;

    public override int Order => -90;

    public GameObject? currentSelectedGameObject => selected == null ? null : selected;
    public bool alreadySelecting => selecting;

    public void SetSelectedGameObject(GameObject? go) => SetSelectedGameObject(go, new BaseEventData(this));

    public void SetSelectedGameObject(GameObject? go, BaseEventData data)
    {
        if (selecting) return;
        if (go == selected && go != null) return;
        selecting = true;
        try
        {
            ExecuteEvents.Execute(selected, data, ExecuteEvents.deselectHandler);
            selected = go;
            ExecuteEvents.Execute(selected, data, ExecuteEvents.selectHandler);
        }
        finally { selecting = false; }
    }

    /// <summary>True when the pointer (0: the mouse) is over a UI graphic that takes hits.</summary>
    public bool IsPointerOverGameObject(int pointerId = 0)
        => pointers.TryGetValue(pointerId, out var p) && p.pointerEnter != null;

    /// <summary>The pointer's state from the last frame, or null when it is not known.</summary>
    public PointerEventData? GetPointer(int pointerId) => pointers.TryGetValue(pointerId, out var p) ? p : null;

    public void RaycastAll(PointerEventData data, List<RaycastResult> results)
    {
        results.Clear();
        results.AddRange(CanvasSystem.Get().RaycastAll(data.position));
    }

    internal void Register(Selectable s) { if (!selectables.Contains(s)) selectables.Add(s); }
    internal void Unregister(Selectable s) => selectables.Remove(s);

    public override void EarlyUpdate()
    {
        if (enabled) ProcessPointers();
        foreach (var s in selectables.ToArray())
        {
            if (s == null) { selectables.Remove(s!); continue; }
            try { s.UpdateTransition(); }
            catch (Exception e) { Log.Exception(e, s); }
        }
    }

    public override void SceneUnloaded(Scenes.Scene scene)
    {
        // A selection destroyed with its scene is forgotten.
        if (selected == null) selected = null;
    }

    private void ProcessPointers()
    {
        if (Services.AdOverlay.IsBlockingInput)
        {
            // A full-window ad takes every press; whatever was held under it is let go.
            foreach (var held in pointers.Values.ToArray()) { Release(held, null); HandleEnterExit(held, null); }
            pointers.Clear();
            return;
        }
        var seen = new HashSet<int>();
        var mouse = Pointer(0);
        seen.Add(0);
        // A press on the banner strip belongs to the banner, not to the interface under it.
        var pressed = Input.GetMouseButtonDown(0) && !Services.AdOverlay.BlocksPoint(MousePosition());
        Process(mouse, MousePosition(), pressed, Input.GetMouseButtonUp(0), Input.mouseScrollDelta, Input.mousePresent);
        foreach (var t in Input.touches)
        {
            if (t.fingerId == 0) continue;
            seen.Add(t.fingerId);
            var p = Pointer(t.fingerId);
            var began = t.phase == TouchPhase.Began;
            var ended = t.phase is TouchPhase.Ended or TouchPhase.Canceled;
            Process(p, t.position, began, ended, Vector2.Zero, true);
            if (ended) { HandleEnterExit(p, null); pointers.Remove(t.fingerId); }
        }
        foreach (var id in pointers.Keys.Where(k => !seen.Contains(k)).ToArray())
        {
            var p = pointers[id];
            Release(p, null);
            HandleEnterExit(p, null);
            pointers.Remove(id);
        }
    }

    private static Vector2 MousePosition() => new(Input.mousePosition.X, Input.mousePosition.Y);

    private PointerEventData Pointer(int id)
    {
        if (!pointers.TryGetValue(id, out var p))
        {
            p = new PointerEventData(this) { pointerId = id };
            pointers[id] = p;
            p.position = id == 0 ? MousePosition() : Vector2.Zero;
        }
        return p;
    }

    private void Process(PointerEventData p, Vector2 position, bool pressed, bool released, Vector2 scroll, bool present)
    {
        p.Reset();
        p.delta = position - p.position;
        p.position = position;
        p.scrollDelta = scroll;
        p.button = PointerButton.Left;
        var hits = present ? CanvasSystem.Get().RaycastAll(position) : new List<RaycastResult>();
        var top = hits.Count > 0 ? hits[0] : default;
        p.pointerCurrentRaycast = top;
        // A hit inside a group that is not interactable is taken, but goes to no one.
        var over = top.isValid && top.interactable ? top.gameObject : null;

        if (pressed) Press(p, over);
        if (released) Release(p, over);
        HandleEnterExit(p, over);
        if (!released) Drag(p);
        if (p.IsScrolling() && over != null)
            ExecuteEvents.ExecuteHierarchy(ExecuteEvents.GetEventHandler<IScrollHandler>(over), p, ExecuteEvents.scrollHandler);
    }

    private void Press(PointerEventData p, GameObject? over)
    {
        p.eligibleForClick = true;
        p.delta = Vector2.Zero;
        p.dragging = false;
        p.useDragThreshold = true;
        p.pressPosition = p.position;
        p.pointerPressRaycast = p.pointerCurrentRaycast;
        // Pressing elsewhere than the selection deselects it.
        if (ExecuteEvents.GetEventHandler<ISelectHandler>(over) != selected) SetSelectedGameObject(null, p);
        var pressed = ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.pointerDownHandler);
        if (pressed is null) pressed = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        var now = Time.unscaledTime;
        if (pressed is not null && pressed == p.lastPress && now - p.clickTime < doubleClickTime) p.clickCount++;
        else p.clickCount = 1;
        p.clickTime = now;
        p.pointerPress = pressed;
        p.rawPointerPress = over;
        p.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(over);
        if (p.pointerDrag != null) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.initializePotentialDrag);
    }

    private void Release(PointerEventData p, GameObject? over)
    {
        if (p.pointerPress != null) ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
        var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(over);
        if (p.pointerPress != null && p.pointerPress == clickHandler && p.eligibleForClick)
            ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerClickHandler);
        else if (p.pointerDrag != null && p.dragging)
            ExecuteEvents.ExecuteHierarchy(over, p, ExecuteEvents.dropHandler);
        p.eligibleForClick = false;
        if (p.pointerPress != null) p.lastPress = p.pointerPress;
        p.pointerPress = null;
        p.rawPointerPress = null;
        if (p.pointerDrag != null && p.dragging) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.endDragHandler);
        p.dragging = false;
        p.pointerDrag = null;
    }

    private void Drag(PointerEventData p)
    {
        if (p.pointerDrag == null || !p.IsPointerMoving()) return;
        if (!p.dragging)
        {
            var threshold = pixelDragThreshold;
            if (p.useDragThreshold && (p.pressPosition - p.position).LengthSquared() < threshold * threshold) return;
            ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.beginDragHandler);
            p.dragging = true;
        }
        if (p.pointerPress != p.pointerDrag)
        {
            // The drag takes the press over: the pressed object is let go and will not be clicked.
            ExecuteEvents.Execute(p.pointerPress, p, ExecuteEvents.pointerUpHandler);
            p.eligibleForClick = false;
            p.pointerPress = null;
            p.rawPointerPress = null;
        }
        if (p.pointerDrag != null) ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.dragHandler);
    }

    private static void HandleEnterExit(PointerEventData p, GameObject? target)
    {
        if (target == null || p.pointerEnter == null)
        {
            foreach (var h in p.hovered.ToArray()) ExecuteEvents.Execute(h, p, ExecuteEvents.pointerExitHandler);
            p.hovered.Clear();
            if (target == null) { p.pointerEnter = null; return; }
        }
        if (p.pointerEnter == target) return;
        var common = CommonRoot(p.pointerEnter, target);
        if (p.pointerEnter != null)
        {
            for (var t = p.pointerEnter!.transform; t is not null; t = t.parent)
            {
                if (common is not null && ReferenceEquals(common.transform, t)) break;
                ExecuteEvents.Execute(t.gameObject, p, ExecuteEvents.pointerExitHandler);
                p.hovered.Remove(t.gameObject);
            }
        }
        p.pointerEnter = target;
        for (var t = target!.transform; t is not null && !ReferenceEquals(t.gameObject, common); t = t.parent)
        {
            ExecuteEvents.Execute(t.gameObject, p, ExecuteEvents.pointerEnterHandler);
            p.hovered.Add(t.gameObject);
        }
    }

    private static GameObject? CommonRoot(GameObject? a, GameObject? b)
    {
        if (a == null || b == null) return null;
        for (var t = a!.transform; t is not null; t = t.parent)
            if (b!.transform.IsChildOf(t)) return t.gameObject;
        return null;
    }
}
