using System.Collections;
using System.Globalization;
using VorbinSystem;

namespace Gearyard.Game;

/// <summary>
/// The first scene's driver: starts the ads facade and the start-up games list, plays the logos, loads the
/// title in the background with its activation held, and lets the title in once the logos are done and the
/// load is ready: after the games list has closed, or at once followed by the splash interstitial.
/// </summary>
public class SplashScreen : Behaviour
{
    public string menuAnalyticsName = "splashscreen";
    public bool showVorbinMoreGameList = true;
    public bool showSplashLoadingAd;
    public float additionPreloadSceneDelay = 1f;
    public string preloadScene = "";
    public string firstStartUpScene = "";
    public string prefsKey_hasStartUpBefore = "hasStartUpBefore";
    /// <summary>The template image each logo copies; keep it inactive.</summary>
    public Image? splashImage;
    public SplashImage[] splashAnims = Array.Empty<SplashImage>();

    [NonSerialized] public AsyncOperation? async;
    [NonSerialized] public bool hasFinishLogo;

    public bool hasStartUpBefore
    {
        get => Preferences.GetInt(prefsKey_hasStartUpBefore, 0) == 1;
        set => Preferences.SetInt(prefsKey_hasStartUpBefore, value ? 1 : 0);
    }

    protected override void Start()
    {
        SDKManager.Instance();
        VorbinMoreGamesList.Instance().InitWithCheckTimeout();
        if (!hasStartUpBefore) showVorbinMoreGameList = false;
        TimeManager.scale = 1f;
        ShowLogo(() => hasFinishLogo = true);
        Invoke(nameof(Load_Scene), splashAnims.Length < 2 ? 1.0f : 0.1f);
    }

    /// <summary>Plays the logos in order; the last one stays shown. Calls <paramref name="callBack"/> when the sequence ends.</summary>
    public void ShowLogo(Action? callBack)
    {
        hasFinishLogo = false;
        var main = Tweening.Sequence();
        var scale = Tweening.Sequence();
        if (splashImage == null)
            Log.Error("SplashScreen has no splash image; the logos are skipped.");
        else
        {
            var last = splashAnims.Length - 1;
            for (var i = 0; i <= last; i++)
            {
                var logo = splashAnims[i];
                var copy = CopyObj(splashImage.gameObject, splashImage.transform.parent);
                var image = copy.GetComponent<Image>();
                if (image == null) continue;
                image.sprite = logo.splashSprite;
                image.color = logo.initColor;
                var own = Tweening.Sequence();
                own.Append(image.TweenColor(logo.showColor, logo.showDuration));
                own.AppendInterval(logo.keepDuration);
                if (logo.hideDuration > 0f && i != last) own.Append(image.TweenColor(logo.hideColor, logo.hideDuration));
                main.Append(own);
                if (logo.useScale)
                    scale.Append(copy.transform.TweenScale(copy.transform.localScale * 1.1f,
                        logo.showDuration + logo.keepDuration + logo.hideDuration));
            }
        }
        main.OnComplete(() => callBack?.Invoke());
    }

    /// <summary>Starts the loading routine (called by name after the first logo has begun).</summary>
    public void Load_Scene() => StartCoroutine(LoadRoutine());

    private IEnumerator LoadRoutine()
    {
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " display times {0}");

        if (!string.IsNullOrEmpty(preloadScene))
        {
            var preload = SceneManager.LoadSceneAsync(preloadScene, LoadSceneMode.Additive);
            if (preload is not null)
            {
                do yield return new WaitForSeconds(1f);
                while (preload.progress < 0.8f);
                yield return new WaitForSeconds(additionPreloadSceneDelay);
            }
        }

        if (string.IsNullOrEmpty(firstStartUpScene) || hasStartUpBefore) async = SceneManager.LoadSceneAsync(1);
        else
        {
            async = SceneManager.LoadSceneAsync(firstStartUpScene);
            if (showSplashLoadingAd)
            {
                showSplashLoadingAd = false;
                Log.Info("diable showSplashLoadingAd while directly enter " + firstStartUpScene);
            }
            // A first scene the build lacks must not keep the game on the splash.
            if (async is null) async = SceneManager.LoadSceneAsync(1);
        }
        hasStartUpBefore = true;
        if (async is null) yield break;
        async.allowSceneActivation = false;

        while (async.progress < 0.9f) yield return null;
        while (!hasFinishLogo) yield return null;

        if (showVorbinMoreGameList)
            VorbinMoreGamesList.Instance().ShowAndCheckAfterTimeout(OnGamesListShown, () => CheckShowAd(true), true, true);
        else CheckShowAd(false);
    }

    private void OnGamesListShown()
    {
        AllowActivation();
        AnalyticsEvent.LogEventCount(menuAnalyticsName + " house-ad page popup times {0}");
        Log.Info(string.Format(CultureInfo.InvariantCulture, "SplashScreen.CheckShowAd  show moregames success  -> Time:({0})",
            Time.realtimeSinceStartup));
    }

    /// <summary>Lets the title in and, when the switch is on, asks for the splash interstitial.</summary>
    public void CheckShowAd(bool ignoreMoreGameList)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "SplashScreen.CheckShowAd, showSplashLoadingAd:({0}), ignoreMoreGameList:({1}),  -> Time:({2})",
            showSplashLoadingAd, ignoreMoreGameList, Time.realtimeSinceStartup));
        AllowActivation();
        if (showSplashLoadingAd) SDKManager.ShowInterstitialAdByCheckAllAdTypes(InterstitialAdPosition.SplashScreen, ignoreMoreGameList);
    }

    private void AllowActivation()
    {
        if (async is not null) async.allowSceneActivation = true;
    }

    /// <summary>Marks the logos as done (for an animation event at the end of the logos).</summary>
    public void ChangeScene() => hasFinishLogo = true;

    /// <summary>An active copy of <paramref name="source"/> under <paramref name="parent"/>, at the source's local scale and position.</summary>
    public GameObject CopyObj(GameObject source, Transform? parent)
    {
        var copy = Instantiate(source, parent, false);
        copy.SetActive(true);
        copy.transform.localScale = source.transform.localScale;
        copy.transform.localPosition = source.transform.localPosition;
        return copy;
    }
}
