/*
 * AddInfo destroys the open pop-up, clones the template, hangs it under the window from
 * FinalPosition.GetFWindow and fills in its texts, target and message name. OnBuy sends that
 * message to the target and then calls Close, which destroys the object. The price is only
 * displayed: no balance is checked or changed here, so payment is left to the receiver.
 */
namespace Gearyard.Game;

/// <summary>
/// The key pop-up: a short question with a coin price whose buy answer is a named message to the object
/// that opened it. At most one is open; a new one replaces it.
/// </summary>
public class ModeBuyPop : Behaviour
{
    public const string TemplatePath = "ModeBuyPop";

    private static readonly RunLocal<ModeBuyPop?> open = new(() => null);

    /// <summary>The open pop-up, or none.</summary>
    public static ModeBuyPop? sington
    {
        // Turns anything that compares equal to null into a real null, so AddInfo can test the
        // result with "is not null".
        get => open.Value == null ? null : open.Value;
        private set => open.Value = value;
    }

    public Text? info;
    public Transform? body;
    public GameObject? messTarget;
    public string buyFunction = "";
    public Text? cashText;

    public static ModeBuyPop? AddInfo(GameObject? target, string info, string cash, string buyFunction)
    {
        var current = sington;
        if (current is not null) Destroy(current.gameObject);
        // Cleared before the template is loaded, so neither failure return leaves a reference to
        // the destroyed pop-up.
        sington = null;
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null)
        {
            Log.Error("There is no pop-up template \"" + TemplatePath + "\"; the offer is lost: " + info);
            return null;
        }
        var go = Instantiate(template);
        var pop = go.GetComponent<ModeBuyPop>();
        if (pop == null)
        {
            Log.Error("The pop-up template \"" + TemplatePath + "\" carries no ModeBuyPop.");
            Destroy(go);
            return null;
        }
        sington = pop;
        var parent = FinalPosition.GetFWindow();
        if (parent is null) Log.Error("There is no FWindow for the pop-up; it opens where it stands.");
        else go.transform.SetParent(parent, false);
        go.transform.localScale = Vector3.One;
        if (go.transform is RectTransform rt) rt.anchoredPosition = Vector2.Zero;
        go.transform.SetAsLastSibling();
        pop.messTarget = target;
        if (pop.info != null) pop.info.text = info;
        if (pop.cashText != null) pop.cashText.text = cash;
        pop.buyFunction = buyFunction ?? "";
        return pop;
    }

    public void OnBuy()
    {
        if (messTarget != null && buyFunction.Length > 0) messTarget.SendMessage(buyFunction);
        else Log.Error("The pop-up's buyer is gone; nothing is bought.", this);
        // Runs on both branches, so the pop-up also closes when no message could be sent.
        Close();
    }

    public void Close()
    {
        // A pop-up that has already been replaced must not clear the reference to its successor.
        if (sington == this) sington = null;
        Destroy(gameObject);
    }
}
