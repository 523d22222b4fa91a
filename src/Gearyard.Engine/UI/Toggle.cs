/*
 * Holds an on/off value and keeps it in step with a check mark and an optional group. Property
 * writes, silent writes and clicks all end in Set, which asks the group whether switching off is
 * allowed, stores the value, has the group switch the others off, then updates the mark and raises
 * the event. The toggle is registered with its group only while active and enabled.
 */
namespace Gearyard.Engine.UI;

/// <summary>An on/off control; a click flips it (within its group's rules) and <see cref="onValueChanged"/> reports the new value.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    [SerializeField] private bool isOnValue = true;
    /// <summary>The check mark shown while on.</summary>
    public Graphic? graphic;
    [SerializeField] private ToggleGroup? groupValue;
    public readonly BoundEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => isOnValue;
        set => Set(value, true);
    }

    public ToggleGroup? group
    {
        get => groupValue;
        set
        {
            if (groupValue != null) groupValue.UnregisterToggle(this);
            groupValue = value;
            // While inactive only the reference is stored; OnEnable registers later.
            if (value != null && isActiveAndEnabled)
            {
                // Registration comes first, because IsOnlyOn looks only at registered toggles and
                // the others would otherwise refuse to go off.
                value.RegisterToggle(this);
                if (isOnValue) value.NotifyToggleOn(this);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (groupValue != null)
        {
            groupValue.RegisterToggle(this);
            if (isOnValue) groupValue.NotifyToggleOn(this, false);
        }
        ShowCheck();
    }

    protected internal override void OnDisable()
    {
        if (groupValue != null) groupValue.UnregisterToggle(this);
        base.OnDisable();
    }

    private void Set(bool value, bool notify)
    {
        if (isOnValue == value) return;
        // A group that may not be empty keeps its last toggle on.
        if (!value && groupValue != null && groupValue.isActiveAndEnabled && !groupValue.allowSwitchOff && groupValue.IsOnlyOn(this)) return;
        // Stored before the group is told: the toggle being switched off asks IsOnlyOn, which must
        // already see this one on.
        isOnValue = value;
        if (value && groupValue != null && groupValue.isActiveAndEnabled) groupValue.NotifyToggleOn(this, notify);
        ShowCheck();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowCheck()
    {
        if (graphic != null) graphic.CrossFadeAlpha(isOnValue ? 1f : 0f, 0f, true);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }
}
