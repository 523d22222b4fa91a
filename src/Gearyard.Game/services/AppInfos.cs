using VorbinSystem;

namespace Gearyard.Game;

/// <summary>This app's store identity and the persistent switch that turns the rate-me prompt off.</summary>
public class AppInfos : Behaviour
{
    public string appMarkDetailUrl = "";
    public string AndroidBundleID = "";
    public string iOSAppID = "";
    public string ratemePrefsKey = "ratemeDisabled";

    /// <summary>Rate-me is off when the stored value is exactly 1.</summary>
    public bool IsRatemeDisabled
    {
        get => Preferences.GetInt(ratemePrefsKey, 0) == 1;
        set => Preferences.SetInt(ratemePrefsKey, value ? 1 : 0);
    }

    public void ResetRateme() => Preferences.SetInt(ratemePrefsKey, 0);

    /// <summary>Switches rate-me off for good and opens this app's store page.</summary>
    public void ShowGameRatePage()
    {
        Preferences.SetInt(ratemePrefsKey, 1);
        VorbinPlatform.OpenMarketPage(GetGameMarketUrl());
    }

    public string GetGameMarketUrl()
    {
        string link;
        if (!string.IsNullOrEmpty(appMarkDetailUrl)) link = appMarkDetailUrl;
        else
        {
            AndroidBundleID = GetBundleIdentifier();
            link = "market://details?id=" + AndroidBundleID;
        }
        Log.Info("app Page:" + link);
        return link;
    }

    public static string GetBundleIdentifier() => Application.identifier;

    public static string GetCurrentSceneName() => SceneManager.GetActiveScene().name;
}
