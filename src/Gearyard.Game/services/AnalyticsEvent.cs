/*
 * Builds analytics event names from words or counters and passes them to the platform's analytics
 * service. The word builders and counters go through LogEventName to LogEventHit, which cleans the
 * name and then either sends it through LogToAnalyticsService or, early in the run, leaves it with
 * the AnalyticsSington object to hold. Counts live in the preference store under the raw name
 * template, so changing a template starts a new count. The static methods send regardless of the
 * component's own switch; only LogAnalyticsEvent and the CheckLogEvent helpers respect a flag.
 */
using System.Globalization;
using Gearyard.Engine.Services;

namespace Gearyard.Game;

/// <summary>
/// The game's analytics events: name builders from words, counters kept in the preference store, and the
/// one gate every event passes (<see cref="LogEventHit"/>). As a component it is the base of panels that
/// send events of their own.
/// </summary>
public class AnalyticsEvent : Behaviour
{
    public string analyticsKeyWord = "";
    /// <summary>
    /// Read by LogAnalyticsEvent and by the CheckLogEvent overload that takes a component.
    /// </summary>
    public bool sendAnalyticsEvnet = true;

    /// <summary>
    /// These words end up inside event names, so changing one renames the events built from it.
    /// Blanks inside a word, as in "Free Coins", become underscores in LogEventHit.
    /// </summary>
    public const string _unlock = "Unlock";
    public const string _upgrade = "Upgrade";
    public const string _vehicle = "Vehicle";
    public const string _map = "Map";
    public const string _paint = "Paint";
    public const string _wheel = "Wheel";
    public const string _gameMode = "GameMode";
    public const string _unlockVehicle = "UnlockVehicle";
    public const string _unlockScene = "UnlockMap";
    public const string _unlockPaint = "UnlockPaint";
    public const string _unlockWheel = "UnlockWheel";
    public const string _unlockGameMode = "UnlockGameMode";
    public const string _upgradeVehicle = "UpgradeVehicle";
    public const string _freeCoin = "Free Coins";
    public const string _addOil = "Add Oil";
    public const string _flyGift = "Fly Gift";
    public const string _clicked = "Clicked";
    public const string _success = "Success";
    public const string _coins = "Coins";
    public const string _watchAd = "Watch Ad";
    public const string _gold = "Gold";
    public const string _by = "By";
    public const string _byCoins = "ByCoins";
    public const string _byWatchAd = "ByWatch Ad";
    public const string _byGold = "ByGold";
    public const string _show = "Show";
    public const string _showMenu = "Show Menu";
    public const string _showButton = "Show Button";
    public const string _inGamePlay = "InGamePlay";
    public const string _houseAdBaner = "HouseAdBanner";
    public const string _houseAdNewsPanel = "HouseAdNewsPanel";
    public const string _houseAdInterstitial = "HouseAdInterstitial";

    public static string eventStartHeader = "Event_";
    /// <summary>
    /// Only unaccented Latin letters count as a valid start; a digit, an underscore or an accented
    /// letter gets the header put in front.
    /// </summary>
    public static string eventStartLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Events asked for before this much real time are held back until the service is up.</summary>
    public const float holdUntilSeconds = 10f;

    private static string Now => Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture);

    // ---------------------------------------------------------------- the gate

    /// <summary>Cleans the name (trimmed, blanks to "_", a letter first), refuses an empty one, and holds early events.</summary>
    public static void LogEventHit(string eventName, string parameterName, long parameterValue)
    {
        // Trimming comes first so that outer blanks vanish instead of turning into underscores: "
        // Show Menu " becomes "Show_Menu". A null name is treated as an empty one.
        var name = (eventName ?? "").Trim().Replace(" ", "_");
        if (name.Length == 0)
        {
            Log.Error("Error Empty Event Name. " + Now);
            return;
        }
        // Reading name[0] relies on the empty check above. For example, "3Stars" is sent as
        // "Event_3Stars".
        if (!eventStartLetters.Contains(name[0]))
        {
            Log.Error("Event Name Start with letter, change from " + name + " to " + eventStartHeader + name + " --> " + Now);
            name = eventStartHeader + name;
        }
        if (Time.realtimeSinceStartup < holdUntilSeconds)
        {
            var holder = AnalyticsSington.Sington();
            var t = Time.realtimeSinceStartupAsDouble;
            // The wait ends one second past the threshold whatever the asking time: at t = 4 the
            // delay is 10 - 4 + 1 = 7, so the event is due at 11.
            var d = holdUntilSeconds - t + 1.0;
            Log.Error(" delay " + ((float)d).ToString(CultureInfo.InvariantCulture) + "s action bacause too early whill cause crash" + Now);
            // The holder receives the cleaned name and an absolute due time on the realtime clock,
            // not the delay.
            holder.Hold(t + d, name, parameterName, parameterValue);
            return;
        }
        LogToAnalyticsService(name, parameterName, parameterValue);
    }

    /// <summary>
    /// A call with one string binds here rather than to the params overload, so the text skips
    /// InfoBuilder. The empty parameter name makes the event go out by name alone.
    /// </summary>
    public static void LogEventName(string eventCategory) => LogEventHit(eventCategory, "", 0);

    public static void LogEventName(params string?[] words) => LogEventHit(InfoBuilder(words), "", 0);

    /// <summary>The non-empty words in order, each followed by one blank unless it is the array's last element.</summary>
    public static string InfoBuilder(params string?[] words)
    {
        var sb = new System.Text.StringBuilder();
        for (var i = 0; i < words.Length; i++)
        {
            if (string.IsNullOrEmpty(words[i])) continue;
            sb.Append(words[i]);
            // The test looks at the position, not at whether another word follows: "Unlock",
            // "Paint", "" gives "Unlock Paint " with a trailing blank, which LogEventHit trims. An
            // empty word in the middle leaves no double blank.
            if (i != words.Length - 1) sb.Append(' ');
        }
        return sb.ToString();
    }

    /// <summary>A counter: the count under the template itself goes up by one and is written into the event's name.</summary>
    public static void LogEventCount(string eventName)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        // The number is taken before LogEventHit runs, so a held event keeps the count from the
        // moment it was asked for.
        var n = AddAndGetCountValue(eventName);
        var count = n.ToString(CultureInfo.InvariantCulture);
        // With a count of 3, "Car_tap times {0}" becomes "Car_tap times 3", while "Car" without a
        // placeholder becomes "Car 3".
        LogEventName(eventName.Contains("{0}") ? eventName.Replace("{0}", count) : eventName + " " + count);
    }

    public static void LogEventCount(string itemKey, string eventType)
    {
        // Without this check, items with no key would share one counter under "_" plus the event
        // type.
        if (string.IsNullOrEmpty(itemKey)) return;
        LogEventCount(itemKey + "_" + eventType);
    }

    public static int AddAndGetCountValue(string countPrefsKey)
    {
        // A key not stored yet reads as 0, so the first call returns 1.
        var n = Preferences.GetInt(countPrefsKey, 0) + 1;
        Preferences.SetInt(countPrefsKey, n);
        return n;
    }

    public static string GetFullAnalyticsKeyName(string menuAnalyticsName, string itemAnalyticsKey) => menuAnalyticsName + " " + itemAnalyticsKey;

    /// <summary>Hands the event to the analytics service: the name alone, or with one integer parameter.</summary>
    public static void LogToAnalyticsService(string eventName, string parameterName, long parameterValue)
    {
        var holder = AnalyticsSington.Sington();
        // The object is only checked for presence here; the event itself goes to the platform
        // service. When it is missing, the event is logged as an error and dropped.
        if (holder == null)
        {
            Log.Error("The analytics object is missing; the event " + eventName + " is not sent.");
            return;
        }
        var service = PlatformServices.Current.Analytics;
        // Without a parameter name the value is ignored, so the 0 passed by LogEventName is not
        // sent.
        if (string.IsNullOrEmpty(parameterName)) service.LogEvent(eventName);
        else service.LogEvent(eventName, parameterName, parameterValue);
    }

    public static void CheckLogEvent(bool sendAnalyticsEvnet, Action? analyticsEvent)
    {
        // The event is built inside the action, so with the flag off any counter the action would
        // raise stays unchanged.
        if (analyticsEvent is not null && sendAnalyticsEvnet) analyticsEvent();
    }

    public static void CheckLogEvent(AnalyticsEvent? item, Action? analyticsEvent)
    {
        // Takes the flag from the component; with no component the action does not run.
        if (item != null && analyticsEvent is not null && item.sendAnalyticsEvnet) analyticsEvent();
    }

    public void LogAnalyticsEvent(string eventCategory)
    {
        if (sendAnalyticsEvnet) LogEventName(eventCategory);
    }

    // ---------------------------------------------------------------- word builders

    public static void LogItemShowEvent(string itemType) => LogEventName(itemType, _show);
    /// <summary>
    /// For example, "Paint" and "Red" build "Paint Red Show", which LogEventHit turns into
    /// "Paint_Red_Show".
    /// </summary>
    public static void LogItemShowEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _show);
    public static void LogItemShowMenuEvent(string itemType) => LogEventName(itemType, _showMenu);
    public static void LogItemShowMenuEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _showMenu);
    public static void LogItemClickEvent(string itemType) => LogEventName(itemType, _clicked);
    public static void LogItemClickEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _clicked);
    public static void LogItemClickEvent(string itemType, string keyword, string buttonType) => LogEventName(itemType, keyword, buttonType, _clicked);
    public static void LogItemSuccessEvent(string itemType) => LogEventName(itemType, _success);
    public static void LogItemSuccessEvent(string itemType, string keyword) => LogEventName(itemType, keyword, _success);
    public static void LogItemSuccessEvent(string itemType, string keyword, string buttonType) => LogEventName(itemType, keyword, buttonType, _success);
    public static void LogUnlockItemShowMenuEvent(string itemType) => LogEventName(_unlock, itemType, _showMenu);
    public static void LogUnlockItemShowMenuEvent(string itemType, string keyword) => LogEventName(_unlock, itemType, keyword, _showMenu);
    public static void LogUnlockItemClickEvent(string itemType, string unlockType) => LogEventName(_unlock, itemType, unlockType, _clicked);
    /// <summary>
    /// The argument order fixes the name: "Paint", "Red", "ByCoins" gives "Unlock Paint Red ByCoins
    /// Clicked". An empty keyword is skipped, giving the same name as the overload without one.
    /// </summary>
    public static void LogUnlockItemClickEvent(string itemType, string keyword, string unlockType) => LogEventName(_unlock, itemType, keyword, unlockType, _clicked);
    public static void LogUnlockItemSuccessEvent(string itemType, string unlockType) => LogEventName(_unlock, itemType, unlockType, _success);
    public static void LogUnlockItemSuccessEvent(string itemType, string keyword, string unlockType) => LogEventName(_unlock, itemType, keyword, unlockType, _success);
    /// <summary>
    /// Passing three strings selects the overload with a keyword, so "Career" and "ByCoins" give
    /// "Unlock GameMode Career ByCoins Clicked".
    /// </summary>
    public static void LogUnlockGameModeClick(string keyword, string unlockType) => LogUnlockItemClickEvent(_gameMode, keyword, unlockType);
    public static void LogUnlockGameModeSuccess(string keyword, string unlockType) => LogUnlockItemSuccessEvent(_gameMode, keyword, unlockType);
    public static void LogUnlockGameModeShowMenu(string keyword, string unlockType) => LogItemShowMenuEvent(_gameMode + keyword, unlockType);
}
