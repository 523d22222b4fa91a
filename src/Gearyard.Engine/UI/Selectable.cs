/*
 * Keeps the pointer and selection flags of a control and turns them into one displayed state.
 * Event handlers set a flag and call UpdateTransition, which works out currentSelectionState,
 * compares it with the state last shown and calls DoStateTransition when they differ. Enabling
 * registers the control with the event system and shows its state without a fade; disabling
 * unregisters it and clears the flags. Subclasses build on the handlers and on IsInteractable.
 */
namespace Gearyard.Engine.UI;

/// <summary>
/// Base of the controls: interactable switch, colour transitions of a target graphic, and the pointer state
/// (inside, pressed, selected). Canvas groups that are not interactable make their controls not interactable.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    [SerializeField] private bool interactableValue = true;
    public SelectableTransition transition = SelectableTransition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    public Graphic? targetGraphic;

    [NonSerialized] private bool pointerInside, pointerDown, hasSelection;
    /// <summary>
    /// The state last passed to DoStateTransition; null means nothing has been shown yet, so the
    /// next update cannot be skipped as unchanged.
    /// </summary>
    [NonSerialized] private SelectionState? shown;

    public bool interactable
    {
        get => interactableValue;
        set
        {
            if (interactableValue == value) return;
            interactableValue = value;
            // A control that is switched off must not stay selected, so it gives up the selection
            // if it holds it.
            if (!value && EventSystem.current.currentSelectedGameObject == gameObject) EventSystem.current.SetSelectedGameObject(null);
            UpdateTransition();
        }
    }

    public RectTransform rectTransform => UIUtil.Rect(this);

    /// <summary>The image the transition tints, when the target graphic is one.</summary>
    public Image? image
    {
        get => targetGraphic as Image;
        set => targetGraphic = value;
    }

    protected bool isPointerInside => pointerInside;
    protected bool isPointerDown => pointerDown;

    protected SelectionState currentSelectionState
    {
        get
        {
            // The order sets the priority: a control that is both selected and hovered shows
            // Selected, and a held one shows Pressed even after the pointer has left it.
            if (!IsInteractable()) return SelectionState.Disabled;
            if (pointerDown) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (pointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>Interactable itself and under interactable canvas groups.</summary>
    public virtual bool IsInteractable()
    {
        if (!interactableValue) return false;
        // Starts at the control's own object and climbs to the root. One enabled group that is not
        // interactable is enough to refuse, whatever the groups above it say. Nothing here listens
        // for group changes, so they show at the next UpdateTransition.
        for (var t = transform; t is not null; t = t.parent)
        {
            var stop = false;
            foreach (var c in t.gameObject.components)
            {
                if (c is not CanvasGroup g || !g.enabled || g.destroyed) continue;
                if (!g.interactable) return false;
                // Only notes the stop, so that the remaining components on this same object are
                // still checked before the climb ends.
                if (g.ignoreParentGroups) stop = true;
            }
            if (stop) break;
        }
        return true;
    }

    public bool IsActive() => isActiveAndEnabled;

    protected internal override void Awake()
    {
        UIUtil.Rect(this);
        // Falls back to a graphic on the same object; one that was assigned beforehand is kept.
        if (targetGraphic is null) targetGraphic = GetComponent<Graphic>();
    }

    protected internal override void OnEnable()
    {
        EventSystem.current.Register(this);
        // Forgetting the shown state makes the call below apply the colour even if the state is
        // the same as before.
        shown = null;
        UpdateTransition(true);
    }

    protected internal override void OnDisable()
    {
        EventSystem.current.Unregister(this);
        // Without this reset, a control disabled while pressed or hovered would come back still
        // showing that state.
        pointerInside = pointerDown = hasSelection = false;
        // Fades to white in zero time, so the graphic does not keep the tint of the last state
        // while the control is off.
        if (transition == SelectableTransition.ColorTint && targetGraphic != null) targetGraphic.CrossFadeColor(Color.White, 0f, true, true);
        shown = null;
    }

    /// <summary>Makes this the selected object.</summary>
    public virtual void Select()
    {
        var es = EventSystem.current;
        // Leaves a selection change that is already under way alone instead of starting another
        // inside it.
        if (es.alreadySelecting) return;
        es.SetSelectedGameObject(gameObject);
    }

    /// <summary>Shows the state when it changed.</summary>
    internal void UpdateTransition(bool instant = false)
    {
        // Returns before shown is recorded, so a state reached while inactive is not mistaken for
        // one already displayed.
        if (!isActiveAndEnabled) return;
        var state = currentSelectionState;
        if (shown == state) return;
        shown = state;
        DoStateTransition(state, instant);
    }

    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        // Transitions other than ColorTint change nothing here; a subclass can override this
        // method to show states its own way.
        if (transition != SelectableTransition.ColorTint || targetGraphic == null) return;
        var c = state switch
        {
            SelectionState.Highlighted => colors.highlightedColor,
            SelectionState.Pressed => colors.pressedColor,
            SelectionState.Selected => colors.selectedColor,
            SelectionState.Disabled => colors.disabledColor,
            _ => colors.normalColor,
        };
        targetGraphic.CrossFadeColor(c * colors.colorMultiplier, instant ? 0f : colors.fadeDuration, true, true);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        if (IsInteractable()) Select();
        // Set even when the control is not interactable. The Disabled state hides it, but if the
        // control becomes interactable while held, the next update shows Pressed.
        pointerDown = true;
        UpdateTransition();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        // Has no interactable check, so a control switched off in mid-press still drops its
        // pressed flag on release.
        pointerDown = false;
        UpdateTransition();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) { pointerInside = true; UpdateTransition(); }
    public virtual void OnPointerExit(PointerEventData eventData) { pointerInside = false; UpdateTransition(); }
    public virtual void OnSelect(BaseEventData eventData) { hasSelection = true; UpdateTransition(); }
    public virtual void OnDeselect(BaseEventData eventData) { hasSelection = false; UpdateTransition(); }
}
