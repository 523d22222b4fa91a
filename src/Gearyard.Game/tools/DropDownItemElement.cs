/*
 * Keeps one entry's on/off flag, with a caption and a tick image that show it. A change through
 * isOn or Toggle ends in ToggleEvent, which calls the listeners and then redraws the tick;
 * SetToggleWithoutEvent changes flag and tick silently.
 */
namespace Gearyard.Game;

/// <summary>One entry of a dropdown's menu (and the dropdown's select box).</summary>
public class DropDownItemElement : Behaviour
{
    public Image? checkImage;
    public Text? elementText;
    [NonSerialized] private RectTransform? rect;
    public BoundEvent toggleEvent = new();
    [SerializeField] private bool isOnValue = true;

    public RectTransform elementRect
    {
        get
        {
            // Looked up on first use and then kept; the cast throws unless the object's transform
            // is a RectTransform.
            if (rect == null) rect = (RectTransform)transform;
            return rect;
        }
    }

    /// <summary>The item shown; writing it also renames the element's object.</summary>
    public string text
    {
        get => elementText != null ? elementText.text : "";
        set
        {
            if (elementText != null) elementText.text = value;
            gameObject.name = value;
        }
    }

    public Vector2 size => elementRect.rect.size;

    public bool isOn
    {
        get => isOnValue;
        set
        {
            // Writing the value already held raises no event, which also stops a listener that
            // writes the same value back from looping.
            if (isOnValue == value) return;
            isOnValue = value;
            ToggleEvent();
        }
    }

    public void SetToggleWithoutEvent(bool targetFlag)
    {
        isOnValue = targetFlag;
        UpdateState();
    }

    public void ToggleEvent()
    {
        toggleEvent.Invoke();
        UpdateState();
    }

    public void UpdateState()
    {
        if (checkImage != null) checkImage.enabled = isOnValue;
    }

    public void Toggle()
    {
        isOnValue = !isOnValue;
        ToggleEvent();
    }

    public void Toggle(bool flag) => isOn = flag;

    public bool Equals(string value) => string.Equals(text, value, StringComparison.Ordinal);

    /// <summary>
    /// Entries are equal when their captions match exactly, case included.
    /// </summary>
    public bool Equals(DropDownItemElement value) => value != null && string.Equals(text, value.text, StringComparison.Ordinal);
}
