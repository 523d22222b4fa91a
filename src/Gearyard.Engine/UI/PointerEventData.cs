using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>
/// The state of one pointer: the mouse is pointer 0, other touches keep their finger ids. Positions are
/// window pixels from the bottom left.
/// </summary>
public class PointerEventData : BaseEventData
{
    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public int pointerId;
    public Vector2 position;
    /// <summary>Movement since the last frame.</summary>
    public Vector2 delta;
    /// <summary>Where the current press began.</summary>
    public Vector2 pressPosition;
    public Vector2 scrollDelta;
    public PointerButton button;

    public GameObject? pointerEnter;
    /// <summary>The object that took the press (a down handler, else a click handler); null once a drag took over.</summary>
    public GameObject? pointerPress;
    /// <summary>The object whose graphic the press hit.</summary>
    public GameObject? rawPointerPress;
    public GameObject? pointerDrag;
    public GameObject? lastPress;
    public RaycastResult pointerCurrentRaycast;
    public RaycastResult pointerPressRaycast;
    public readonly List<GameObject> hovered = new();

    public bool eligibleForClick;
    public int clickCount;
    public float clickTime;
    /// <summary>Set false in an initialise-drag handler to drag at once, without the threshold.</summary>
    public bool useDragThreshold = true;
    /// <summary>True from the begin-drag event until the end-drag event.</summary>
    public bool dragging;

    public Camera? enterEventCamera => pointerCurrentRaycast.graphic is { } g && g ? g.canvas is { } c && c ? c.EventCamera : null : null;
    public Camera? pressEventCamera => pointerPressRaycast.graphic is { } g && g ? g.canvas is { } c && c ? c.EventCamera : null : null;

    public bool IsPointerMoving() => delta.LengthSquared() > 0f;
    public bool IsScrolling() => scrollDelta.LengthSquared() > 0f;

    public override string ToString() => $"pointer {pointerId} at {position} (press {pressPosition}, dragging {dragging})";
}
