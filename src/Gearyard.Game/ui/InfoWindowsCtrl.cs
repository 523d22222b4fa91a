namespace Gearyard.Game;

/// <summary>
/// The game's one-at-a-time notice and question dialog (template "Dialog"): a text with OK, or yes and no;
/// the answer goes back as a named message to the object that opened it.
/// </summary>
public class InfoWindowsCtrl : Behaviour
{
    public const string TemplatePath = "Dialog";
    public const string notAdCheckinternet = "No Ad Available!\nPLEASE CHECK YOUR INTERNET CONNECTION.";

    private static readonly RunLocal<InfoWindowsCtrl?> open = new(() => null);

    /// <summary>The open dialog, or none.</summary>
    public static InfoWindowsCtrl? sington
    {
        get => open.Value == null ? null : open.Value;
        set => open.Value = value;
    }

    public Text? info;
    public Transform? body;
    public GameObject? messTarget;
    public string messFunction = "";
    public string noFunction = "";
    public GameObject? ok;
    public GameObject? yes;
    public GameObject? no;

    /// <summary>Shows the dialog; a newer request replaces the open one, whose target gets no answer.</summary>
    public static void AddInfo(GameObject? target, string info, string yesFunction, bool isTip, string nofunction)
    {
        var current = sington;
        if (current is not null)
        {
            Destroy(current.gameObject);
            sington = null;
        }
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null)
        {
            Log.Error("There is no dialog template \"" + TemplatePath + "\"; the notice is lost: " + info);
            return;
        }
        var go = Instantiate(template);
        var dialog = go.GetComponent<InfoWindowsCtrl>();
        if (dialog == null)
        {
            Log.Error("The dialog template \"" + TemplatePath + "\" carries no InfoWindowsCtrl.");
            Destroy(go);
            return;
        }
        sington = dialog;
        var rt = go.transform as RectTransform;
        go.transform.SetParent(DialogParent(), false);
        go.transform.localScale = Vector3.One;
        if (rt is not null) rt.anchoredPosition = Vector2.Zero;
        go.transform.SetAsLastSibling();
        if (dialog.info != null) dialog.info.text = info;
        dialog.messTarget = target;
        dialog.messFunction = yesFunction ?? "";
        dialog.noFunction = nofunction ?? "";
        SetScale(dialog.ok, isTip ? 1 : 0);
        SetScale(dialog.yes, isTip ? 0 : 1);
        SetScale(dialog.no, isTip ? 0 : 1);
    }

    /// <summary>
    /// The window anchor; a scene without one gets a canvas of its own named "FWindow" above the others,
    /// so the dialog can still be seen and answered.
    /// </summary>
    private static Transform DialogParent()
    {
        var anchor = FinalPosition.GetFWindow();
        if (anchor is not null) return anchor;
        Log.Warning("There is no FWindow anchor in the scene; the dialog opens on a canvas of its own.");
        var go = new GameObject("FWindow", typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = 100;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(1280, 720);
        scaler.matchWidthOrHeight = 0.5f;
        go.AddComponent<FinalPosition>().positionType = PositionType.FWindow;
        return go.transform;
    }

    private static void SetScale(GameObject? button, float scale)
    {
        if (button != null) button.transform.localScale = new Vector3(scale);
    }

    /// <summary>Yes and OK: sends the yes name to the target (nothing for a plain notice with no name), then closes.</summary>
    public void OnYes()
    {
        if (!string.IsNullOrEmpty(messFunction) && messTarget != null) messTarget.SendMessage(messFunction);
        Close();
    }

    /// <summary>No: sends the no name when there is one, then closes.</summary>
    public void OnNo()
    {
        if (!string.IsNullOrEmpty(noFunction) && messTarget != null) messTarget.SendMessage(noFunction);
        Close();
    }

    private void Close()
    {
        if (sington == this) sington = null;
        Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        if (open.Value == this) open.Value = null;
    }
}
