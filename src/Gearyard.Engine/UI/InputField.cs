using System.Globalization;
using Gearyard.Engine.Devices;

namespace Gearyard.Engine.UI;

/// <summary>
/// A text box: a click focuses it, typed characters go in, Backspace takes the last one out, Enter
/// (or a click elsewhere) ends the edit and Escape ends it with the text it had before. A box with
/// <see cref="multiLine"/> keeps line breaks and Enter starts a new line in it.
/// </summary>
public class InputField : Selectable, IPointerClickHandler
{
    /// <summary>Shows the text (and the caret while focused).</summary>
    public Text? textComponent;
    /// <summary>Shown while the text is empty and the field not focused.</summary>
    public Graphic? placeholder;
    public int characterLimit;
    public InputContentType contentType = InputContentType.Standard;
    public float caretBlinkRate = 0.85f;
    public bool multiLine;
    [SerializeField] private string textValue = "";
    public readonly BoundEvent<string> onValueChanged = new();
    public readonly BoundEvent<string> onEndEdit = new();

    [NonSerialized] private bool focused;
    [NonSerialized] private string before = "";
    [NonSerialized] private float focusTime;

    public string text
    {
        get => textValue;
        set => SetText(value ?? "", true);
    }

    public bool isFocused => focused;

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    private void SetText(string value, bool notify)
    {
        var filtered = Filter(value);
        if (filtered == textValue) { Show(); return; }
        textValue = filtered;
        Show();
        if (notify) onValueChanged.Invoke(textValue);
    }

    private string Filter(string s)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var c in s)
        {
            if (!Accepts(c, sb)) continue;
            if (characterLimit > 0 && sb.Length >= characterLimit) break;
            sb.Append(c);
        }
        return sb.ToString();
    }

    private bool Accepts(char c, System.Text.StringBuilder sofar)
    {
        if (c == '\n' && multiLine) return contentType == InputContentType.Standard;
        if (char.IsControl(c)) return false;
        return contentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || c == '-' && sofar.Length == 0,
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || c == '-' && sofar.Length == 0 || c == '.' && !sofar.ToString().Contains('.'),
            InputContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
            _ => true,
        };
    }

    public void ActivateInputField()
    {
        if (focused || !IsInteractable()) return;
        focused = true;
        before = textValue;
        focusTime = Time.unscaledTime;
        Select();
        Show();
    }

    public void DeactivateInputField() => EndEdit(false);

    private void EndEdit(bool revert)
    {
        if (!focused) return;
        focused = false;
        if (revert) SetText(before, true);
        Show();
        onEndEdit.Invoke(textValue);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button == PointerButton.Left) ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        EndEdit(false);
        base.OnDeselect(eventData);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected internal override void OnDisable()
    {
        EndEdit(false);
        base.OnDisable();
    }

    protected internal override void Update()
    {
        if (!focused) return;
        if (Input.GetKeyDown(KeyCode.Escape)) { EndEdit(true); return; }
        var s = textValue;
        var enter = Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter);
        if (enter && !multiLine) { EndEdit(false); return; }
        if (enter) s += "\n";
        if (Input.GetKeyDown(KeyCode.Backspace) && s.Length > 0) s = s[..^1];
        var typed = Input.inputString;
        if (typed.Length > 0) s += typed;
        if (s != textValue) { SetText(s, true); focusTime = Time.unscaledTime; }
        Show();
    }

    /// <summary>Puts the text, and the blinking caret while focused, into the text component.</summary>
    private void Show()
    {
        if (textComponent != null)
        {
            var caretOn = focused && (caretBlinkRate <= 0 || ((int)((Time.unscaledTime - focusTime) * caretBlinkRate * 2f) % 2 == 0));
            textComponent.text = textValue + (caretOn ? "|" : "");
            textComponent.supportRichText = false;
        }
        if (placeholder != null) placeholder.enabled = textValue.Length == 0 && !focused;
    }

    /// <summary>The text read as a whole number, or <paramref name="fallback"/>.</summary>
    public int IntValue(int fallback = 0) => int.TryParse(textValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : fallback;
}
