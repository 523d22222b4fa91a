using System.Collections;
using Gearyard.Engine.Services;

namespace Gearyard.Game;

/// <summary>
/// A plain rate-us popup: it fades in and holds the game still until the player answers; "Yes" opens the game's
/// store page, "Never" remembers the refusal for good, and every answer fades the popup out and removes it.
/// </summary>
public class RateUsManager : Behaviour
{
    public Button? btnYes;
    public Button? btnLater;
    public Button? btnNever;
    public CanvasGroup? popupCanvasGroup;
    /// <summary>The preference key of the refusal.</summary>
    public string NeverShow = "NeverShow";
    public string ANDROIDURL = "";

    [NonSerialized] private bool holdsTime;

    protected override void Awake()
    {
        if (popupCanvasGroup != null) popupCanvasGroup.alpha = 0f;
        if (Preferences.GetInt(NeverShow, 0) != 1) return;
        // Refused before: the popup goes at once. A fade could not run here (its object is switched off), and
        // nothing was shown that would need the time scale set back.
        if (popupCanvasGroup != null) popupCanvasGroup.gameObject.SetActive(false);
        Destroy(transform.root.gameObject);
    }

    protected override void Start()
    {
        if (Preferences.GetInt(NeverShow, 0) == 0) PromptPopup();
        var package = GetpackageName();
        Log.Info("GetpackageName():" + package);
        ANDROIDURL = PublisherInfos.storeWebAppsStart + "details?id=" + Uri.EscapeDataString(package);
    }

    public void PromptPopup()
    {
        TimeManager.scale = 1f;
        if (popupCanvasGroup == null) return;
        popupCanvasGroup.alpha = 0f;
        popupCanvasGroup.gameObject.SetActive(true);
        StartCoroutine(DoLerpAlpha(popupCanvasGroup, 0f, 1f, 0.5f, () =>
        {
            Listen(btnYes, OnClickedYes, true);
            Listen(btnLater, OnClickedLater, true);
            Listen(btnNever, OnClickedNever, true);
            TimeManager.scale = 0f;
            holdsTime = true;
        }));
    }

    public void HidePopup()
    {
        TimeManager.scale = 1f;
        holdsTime = false;
        if (popupCanvasGroup == null)
        {
            Remove();
            return;
        }
        StartCoroutine(DoLerpAlpha(popupCanvasGroup, 1f, 0f, 1f, Remove));
    }

    private void Remove()
    {
        Listen(btnYes, OnClickedYes, false);
        Listen(btnLater, OnClickedLater, false);
        Listen(btnNever, OnClickedNever, false);
        Destroy(transform.root.gameObject);
    }

    private static void Listen(Button? button, Action call, bool add)
    {
        if (button == null) return;
        if (add) button.onClick.AddListener(call);
        else button.onClick.RemoveListener(call);
    }

    // A popup that goes with its scene while it holds the game still gives the time back.
    protected override void OnDestroy()
    {
        if (holdsTime) TimeManager.scale = 1f;
    }

    public void OnClickedYes()
    {
        PlatformServices.Current.Urls.Open(ANDROIDURL);
        HidePopup();
    }

    public void OnClickedLater() => HidePopup();

    public void OnClickedNever()
    {
        Preferences.SetInt(NeverShow, 1);
        Preferences.Save();
        HidePopup();
    }

    /// <summary>The app's package name, which only an Android device has: on every platform of this game, a warning.</summary>
    public string GetpackageName() => "Not on Android: no package name";

    public IEnumerator DoLerpAlpha(CanvasGroup group, float from, float to, float time, Action? callback)
    {
        group.alpha = from;
        var elapsed = 0f;
        while (elapsed <= time)
        {
            yield return null;
            if (group == null) yield break;
            elapsed += Time.deltaTime;
            group.alpha = from + (to - from) * Mathf.Clamp01(time > 0 ? elapsed / time : 1f);
        }
        group.alpha = to;
        callback?.Invoke();
    }
}
