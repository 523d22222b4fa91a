namespace Gearyard.Engine.UI;

/// <summary>
/// Delivers events to handler components: to every enabled handler on one object, or to the nearest object
/// up the parents that has one. A handler that throws is logged and the others still run.
/// </summary>
public static class ExecuteEvents
{
    public static readonly Action<IPointerEnterHandler, PointerEventData> pointerEnterHandler = (h, e) => h.OnPointerEnter(e);
    public static readonly Action<IPointerExitHandler, PointerEventData> pointerExitHandler = (h, e) => h.OnPointerExit(e);
    public static readonly Action<IPointerDownHandler, PointerEventData> pointerDownHandler = (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> pointerUpHandler = (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> pointerClickHandler = (h, e) => h.OnPointerClick(e);
    public static readonly Action<IInitializePotentialDragHandler, PointerEventData> initializePotentialDrag = (h, e) => h.OnInitializePotentialDrag(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> beginDragHandler = (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> dragHandler = (h, e) => h.OnDrag(e);
    public static readonly Action<IEndDragHandler, PointerEventData> endDragHandler = (h, e) => h.OnEndDrag(e);
    public static readonly Action<IDropHandler, PointerEventData> dropHandler = (h, e) => h.OnDrop(e);
    public static readonly Action<IScrollHandler, PointerEventData> scrollHandler = (h, e) => h.OnScroll(e);
    public static readonly Action<ISelectHandler, BaseEventData> selectHandler = (h, e) => h.OnSelect(e);
    public static readonly Action<IDeselectHandler, BaseEventData> deselectHandler = (h, e) => h.OnDeselect(e);

    /// <summary>Calls every enabled handler of <typeparamref name="T"/> on the object; true when there was one.</summary>
    public static bool Execute<T, TData>(GameObject? target, TData eventData, Action<T, TData> functor)
        where T : class, IEventSystemHandler where TData : BaseEventData
    {
        if (target == null) return false;
        var handlers = Handlers<T>(target!);
        foreach (var h in handlers)
        {
            try { functor(h, eventData); }
            catch (Exception e) { Log.Exception(e, h); }
        }
        return handlers.Count > 0;
    }

    /// <summary>Delivers to the nearest object from <paramref name="root"/> up that handles the event; returns it.</summary>
    public static GameObject? ExecuteHierarchy<T, TData>(GameObject? root, TData eventData, Action<T, TData> functor)
        where T : class, IEventSystemHandler where TData : BaseEventData
    {
        var target = GetEventHandler<T>(root);
        if (target is null) return null;
        Execute(target, eventData, functor);
        return target;
    }

    /// <summary>The nearest object from <paramref name="root"/> up its parents with an enabled handler of <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root == null) return null;
        for (var t = root!.transform; t is not null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject go) where T : class, IEventSystemHandler
    {
        foreach (var c in go.components)
            if (c is T && UIUtil.IsLive(c)) return true;
        return false;
    }

    private static List<T> Handlers<T>(GameObject go) where T : class
    {
        var list = new List<T>();
        foreach (var c in go.components.ToArray())
            if (c is T t && UIUtil.IsLive(c)) list.Add(t);
        return list;
    }
}
