namespace Gearyard.Game;

/// <summary>
/// A reusable box (template "MessageBox") with a message and OK, or yes and no, an optional cancel button,
/// and a separate star-rating view. Its answers are callbacks; the callbacks close the box.
/// </summary>
public class MessageBox : Behaviour
{
    public const string TemplatePath = nameof(MessageBox);

    public Button? okButton;
    public Text? okButtonText;
    [NonSerialized] public Action? okAction;
    public Button? yesButton;
    public Text? yesButtonText;
    [NonSerialized] public Action? yesAction;
    public Button? noButton;
    public Text? noButtonText;
    [NonSerialized] public Action? noAction;
    public Button? cancelButton;
    [NonSerialized] public Action? cancelAction;
    public Text? messageText;
    public Text? rateText;
    public GameObject? messageBoxRoot;
    public GameObject? starRoot;

    private static readonly RunLocal<MessageBox?> current = new(() => null);

    public static MessageBox? _instance
    {
        get => current.Value == null ? null : current.Value;
        set => current.Value = value;
    }

    /// <summary>The rate-me trigger opens its dialog through this box.</summary>
    public static void ConnectRatemeDialog()
    {
        RatemeDialog.showYesNoDialog = (message, yes, yesAction, no, noAction) => ShowYesNoDialog(message, yes, yesAction, no, noAction);
        RatemeDialog.showRatepanel = ShowRatepanel;
        RatemeDialog.closeMessageBox = CloseCurrent;
    }

    /// <summary>The stored box; else one in the loaded scenes; else a new one from the template.</summary>
    public static MessageBox? Instance()
    {
        if (_instance is not null) return _instance;
        var found = FindObjectOfType<MessageBox>();
        if (found != null)
        {
            _instance = found;
            return found;
        }
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null)
        {
            Log.Error("There is no message box template \"" + TemplatePath + "\".");
            return null;
        }
        var go = Instantiate(template);
        go.name = TemplatePath;
        var box = go.GetComponent<MessageBox>();
        if (box == null)
        {
            Log.Error("The message box template carries no MessageBox.");
            Destroy(go);
            return null;
        }
        _instance = box;
        return box;
    }

    public static void ShowTip(string message, string ok, Action? okCallBackAction)
    {
        var box = Instance();
        if (box is not null) box.Show(message, ok, okCallBackAction, "", null, null);
    }

    public static void ShowYesNoDialog(string message, string yes, Action? yesCallBackAction, string no, Action? noCallBackAction)
    {
        var box = Instance();
        if (box is not null) box.Show(message, yes, yesCallBackAction, no, noCallBackAction, null);
    }

    public static void ShowOptions(string message, string option1, Action? option1CallBackAction, string option2, Action? option2CallBackAction, Action? cancelCallBackAction)
    {
        var box = Instance();
        if (box is not null) box.Show(message, option1, option1CallBackAction, option2, option2CallBackAction, cancelCallBackAction);
    }

    /// <summary>Turns the box into the star-rating view.</summary>
    public static void ShowRatepanel(string ratestring)
    {
        var box = Instance();
        if (box is null) return;
        if (box.rateText != null) box.rateText.text = "Show your love by giving " + ratestring + " 5 stars! Or tell us what do you think.";
        if (box.messageBoxRoot != null) box.messageBoxRoot.SetActive(false);
        if (box.starRoot != null) box.starRoot.SetActive(true);
        box.gameObject.SetActive(true);
    }

    /// <summary>Closes the current box, if any.</summary>
    public static void CloseCurrent()
    {
        var box = _instance;
        if (box is not null) box.CloseMessageBox();
    }

    public void Show(string message, string yes, Action? yesCallBackAction, string no, Action? noCallBackAction, Action? closeCallBackAction)
    {
        if (messageText != null) messageText.text = message;
        if (messageBoxRoot != null) messageBoxRoot.SetActive(true);
        if (starRoot != null) starRoot.SetActive(false);
        SetShown(cancelButton, closeCallBackAction is not null);
        cancelAction = closeCallBackAction;
        if (string.IsNullOrEmpty(no))
        {
            SetShown(noButton, false);
            SetShown(yesButton, false);
            yesAction = null;
            noAction = null;
            SetShown(okButton, true);
            SetLabel(okButtonText, yes);
            okAction = yesCallBackAction;
        }
        else
        {
            SetShown(noButton, true);
            SetLabel(noButtonText, no);
            noAction = noCallBackAction;
            SetShown(yesButton, true);
            SetLabel(yesButtonText, yes);
            yesAction = yesCallBackAction;
            SetShown(okButton, false);
            okAction = null;
        }
        gameObject.SetActive(true);
    }

    /// <summary>Runs the callback of the clicked button. A button without a callback closes the box, so no box is left that nothing can dismiss.</summary>
    public void OnButtonClick(Button button)
    {
        if (button == null) return;
        var handled = InvokeAction(button, okButton, okAction)
                      | InvokeAction(button, yesButton, yesAction)
                      | InvokeAction(button, noButton, noAction)
                      | InvokeAction(button, cancelButton, cancelAction);
        if (!handled && IsOneOfMine(button)) CloseMessageBox();
    }

    private bool IsOneOfMine(Button button) => button == okButton || button == yesButton || button == noButton || button == cancelButton;

    /// <summary>Runs the action when the clicked button is that button and the action is set.</summary>
    public bool InvokeAction(Button clicked, Button? button, Action? action)
    {
        if (button == null || clicked != button || action is null) return false;
        try { action(); }
        catch (Exception e) { Log.Exception(e, this); }
        return true;
    }

    /// <summary>Destroys the box; the next <see cref="Instance"/> makes a new one.</summary>
    public void CloseMessageBox()
    {
        if (_instance == this) _instance = null;
        // Hidden at once, so a box asked for later in this frame is a new one, not this one on its way out.
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        if (current.Value == this) current.Value = null;
    }

    private static void SetShown(Button? button, bool shown)
    {
        if (button != null && button.gameObject.activeSelf != shown) button.gameObject.SetActive(shown);
    }

    private static void SetLabel(Text? label, string text)
    {
        if (label != null) label.text = text;
    }
}
