using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Gearyard.Engine.Networking;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The client of the cross-promo server. Every exchange is one POST of a JSON body to one path, signed in
/// its query, answered by a JSON reply whose code "0000" means success. Each operation returns a routine
/// for the caller to run; the routine ends in exactly one of the caller's two callbacks. The connector keeps
/// no queue and never retries. With no server set it answers every request with a failure at once.
/// </summary>
public static class ServerConnector
{
    public const string getGameVorbinFlagAPI = "/game/promote/enable";
    public const string getVorbinGameListAPI = "/game/promote/active/list";
    public const string getUnVorbinGameListAPI = "/game/promote/inactive/list";
    public const string getGameResourceListAPI = "/game/resource/list";
    public const string getGameBroadcastListApi = "/game/broadcast";
    public const string sendResourceDisplayedEventApi = "/statistic/resource/show";
    public const string sendResourceClickEventApi = "/statistic/resource/click";
    public const string sendGameStartEventApi = "/statistic/game/start";
    public const string sendGameInstalledEventApi = "/statistic/game/install";
    public const string sendGameInnerInstallOtherEventApi = "/statistic/game/innerinstall";
    public const string sendGameInnerFirstClickEventApi = "/statistic/game/innerfirstclick";
    public const string sendGameInnerEachClickEventApi = "/statistic/game/inneratclick";
    public const string sendBroadcastDisplayedEventApi = "/statistic/game/broadcast/show";
    public const string sendGameFavoriteTagEventApi = "/statistic/game/favorite";

    /// <summary>Replies longer than this are refused: a list reply is a few kilobytes.</summary>
    public const long MaxReplyBytes = 2L * 1024 * 1024;
    public const string NoServerError = "no cross-promo server is set";

    private static readonly Regex DeviceIdValue = new("\"device_id\":\"[^\"]*\"", RegexOptions.CultureInvariant);

    private sealed class Settings
    {
        public string address = "";
        public string appKey = "";
        public string appSecretId = "";
        public double requestTimeout = 20;
        public bool inActioning;
    }

    private static readonly RunLocal<Settings> settings = new(() => new Settings());

    /// <summary>The server's base address (scheme, host and port, no trailing "/"); "" when cross-promo has no server.</summary>
    public static string address => settings.Value.address;

    /// <summary>The app key, sent in the query of every request.</summary>
    public static string appKey => settings.Value.appKey;

    /// <summary>True when a server is set for this run.</summary>
    public static bool HasServer => settings.Value.address.Length > 0;

    /// <summary>Seconds of real time a request may take before it fails with "Request timeout".</summary>
    public static double requestTimeout
    {
        get => settings.Value.requestTimeout;
        set => settings.Value.requestTimeout = value;
    }

    /// <summary>Points the package at a server for this run; the secret is mixed into every signature and never sent or logged.</summary>
    public static void Configure(string serverAddress, string key, string secret)
    {
        var s = settings.Value;
        s.address = (serverAddress ?? "").TrimEnd('/');
        s.appKey = key ?? "";
        s.appSecretId = secret ?? "";
    }

    /// <summary>The busy flag shared by the flag request and the other-games page request.</summary>
    public static bool inActioning
    {
        get => settings.Value.inActioning;
        private set => settings.Value.inActioning = value;
    }

    /// <summary>
    /// Clears the busy flag; the manager calls it when it stops its routines, since a stopped request never
    /// clears the flag it set.
    /// </summary>
    public static void ReleaseActioning() => inActioning = false;

    // ---------------------------------------------------------------- requests

    public static IEnumerator RequestGameVorbinFlag(string? bundle, VorbinPlatformType platform,
        Action<VorbinResponseBodyVorbinFlag>? success, Action<string>? failure)
        => ConnectAPI(getGameVorbinFlagAPI, new VorbinRequestBodyGameKey(bundle, platform), success, failure, true);

    public static IEnumerator RequestVorbinGameList(string? bundle, VorbinPlatformType platform, VorbinResourceType[]? resource_type,
        Action<VorbinResponseBodyOnVorbinGames>? success, Action<string>? failure)
        => ConnectAPI(getVorbinGameListAPI, new VorbinRequestBodyResourceType(bundle, platform, resource_type), success, failure, false);

    public static IEnumerator RequestUnVorbinGameList(string? bundle, VorbinPlatformType platform, int page, VorbinResourceType[]? resource_type,
        Action<VorbinResponseBodyUnVorbinGames>? success, Action<string>? failure)
        => ConnectAPI(getUnVorbinGameListAPI, new VorbinRequestBodyResourceTypeAndPage(bundle, platform, page, resource_type), success, failure, true);

    public static IEnumerator RequestGameVorbinResources(List<VorbinRequestBodyGameIDResourceType>? game_ids,
        Action<VorbinResponseBodyVorbinResources>? success, Action<string>? failure)
        => ConnectAPI(getGameResourceListAPI, new VorbinRequestBodyGameResourceList(game_ids), success, failure, false);

    public static IEnumerator RequestGameBroadcastList(string? _gameId, string? _lang,
        Action<VorbinResponseBodyGameBroadcasts>? success, Action<string>? failure)
        => ConnectAPI(getGameBroadcastListApi, new VorbinRequestBodyGameBroadcast(_gameId, _lang), success, failure, false);

    public static IEnumerator SendDisplayedEvenst(VorbinEventBodyVorbinIDs[] ids, Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => SendVorbinEvent(sendResourceDisplayedEventApi, success, failure, false, ids);

    public static IEnumerator SendClickEvenst(VorbinEventBodyVorbinIDs[] ids, Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => SendVorbinEvent(sendResourceClickEventApi, success, failure, false, ids);

    public static IEnumerator SendGameStartEvent(string? bundle, VorbinPlatformType platform, Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => SendVorbinEvent(sendGameStartEventApi, bundle, platform, success, failure, false);

    public static IEnumerator SendGameInstalledEvent(string? game_id, string? country, string? lang,
        Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => ConnectAPI(sendGameInstalledEventApi, new VorbinEventBodyGameInstallStart(game_id, country, lang), success, failure, false);

    public static IEnumerator SendGameInnerInstallOtherEvent(string? game_id, string? vorbin_account_id, string? vorbin_game_id, string? vorbin_broadcast_id,
        Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => ConnectAPI(sendGameInnerInstallOtherEventApi, new VorbinEventBodyGameInnerInstallClick(game_id, vorbin_account_id, vorbin_game_id, vorbin_broadcast_id), success, failure, false);

    public static IEnumerator SendGameInnerFirstClickEvent(string? game_id, string? vorbin_account_id, string? vorbin_game_id, string? vorbin_broadcast_id,
        Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => ConnectAPI(sendGameInnerFirstClickEventApi, new VorbinEventBodyGameInnerInstallClick(game_id, vorbin_account_id, vorbin_game_id, vorbin_broadcast_id), success, failure, false);

    public static IEnumerator SendGameInnerEachClickEvent(string? game_id, string? vorbin_account_id, string? vorbin_game_id, string? vorbin_broadcast_id,
        Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => ConnectAPI(sendGameInnerEachClickEventApi, new VorbinEventBodyGameInnerInstallClick(game_id, vorbin_account_id, vorbin_game_id, vorbin_broadcast_id), success, failure, false);

    public static IEnumerator SendBroadcastDisplayEvent(string? game_Id, string? vorbin_broadcast_id,
        Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => ConnectAPI(sendBroadcastDisplayedEventApi, new VorbinEventBodyBroadcastDisplayIds(game_Id, vorbin_broadcast_id), success, failure, false);

    public static IEnumerator SendGameFavoriteTagEventEvent(string? game_id, List<string>? tags,
        Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure)
        => ConnectAPI(sendGameFavoriteTagEventApi, new VorbinEventBodyGameFavorite(game_id, tags), success, failure, false);

    /// <summary>A batched statistic with the device id read at the moment of the call.</summary>
    public static IEnumerator SendVorbinEvent(string path, Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure, bool checkActioning, VorbinEventBodyVorbinIDs[] ids)
        => ConnectAPI(path, new VorbinEventBodyDeviceAndVorbinIds(DeviceInfo.GetUniqueIdentifier(), ids), success, failure, checkActioning);

    public static IEnumerator SendVorbinEvent(string path, string? bundle, VorbinPlatformType platform, Action<VorbinResponseBodyBaseMessage>? success, Action<string>? failure, bool checkActioning)
        => ConnectAPI(path, new VorbinEventBodyClientDevice(bundle, platform, DeviceInfo.GetUniqueIdentifier()), success, failure, checkActioning);

    public static IEnumerator ConnectAPI<T_Return, T_DataPost>(string api, T_DataPost jsonDataPost, Action<T_Return>? success, Action<string>? failure, bool checkActioning)
        where T_Return : VorbinResponseBodyBaseMessage
        => Connect(api, jsonDataPost, success, failure, checkActioning);

    /// <summary>
    /// The request routine. A request with the busy check that finds the flag set is refused with "Wait For
    /// Last One Request" and not sent, so every request reports exactly once.
    /// </summary>
    public static IEnumerator Connect<T_Return, T_DataPost>(string api, T_DataPost jsonDataPost, Action<T_Return>? success, Action<string>? failure, bool checkActioning)
        where T_Return : VorbinResponseBodyBaseMessage
    {
        if (checkActioning)
        {
            if (inActioning)
            {
                InvokeAction(failure, VorbinDebug.WaitForLastOneRequest);
                yield break;
            }
            inActioning = true;
        }
        if (!HasServer)
        {
            Release(checkActioning);
            InvokeAction(failure, "www.Error:" + NoServerError + " www.Text ");
            yield break;
        }
        var url = address + api;
        string body;
        WebRequest request;
        try
        {
            body = SignConnectUrl(ref url, jsonDataPost);
            request = WebRequest.Post(url, Encoding.UTF8.GetBytes(body));
            request.timeout = requestTimeout;
            request.maxResponseBytes = MaxReplyBytes;
            request.Send();
        }
        catch (Exception e)
        {
            Release(checkActioning);
            VorbinDebug.LogError("Connect " + api + ", Exception:" + e.Message);
            InvokeAction(failure, "www.Error:" + e.Message + " www.Text ");
            yield break;
        }
        yield return request;
        HandleReply(api, body, request, success, failure, checkActioning);
    }

    private static void HandleReply<T_Return>(string api, string body, WebRequest request, Action<T_Return>? success, Action<string>? failure, bool checkActioning)
        where T_Return : VorbinResponseBodyBaseMessage
    {
        try
        {
            if (request.error.Length > 0)
            {
                Release(checkActioning);
                InvokeAction(failure, "www.Error:" + request.error + " www.Text " + request.text);
                return;
            }
            var record = JsonCustom.ToObject<T_Return>(request.text, out var read);
            Release(checkActioning);
            if (read && record is not null && record.code == "0000")
            {
                try
                {
                    record.ExplainValues();
                    success?.Invoke(record);
                }
                catch (Exception e)
                {
                    VorbinDebug.LogError("End Connect:" + api + " success callback Error:" + e);
                }
                return;
            }
            VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture,
                "Fail Request:\n json:({0}). \nignoreSSLCertificate:({1}). \n error:({2}). \n Text:({3})\n",
                HideDeviceId(body), false, request.error, request.data is null ? "download null" : VorbinDebug.Shorten(request.text, 2000)));
            InvokeAction(failure, " www.Text " + request.text);
        }
        catch (Exception e)
        {
            VorbinDebug.LogError("Connect " + api + ", Exception:" + e.Message);
        }
        finally
        {
            Release(checkActioning);
        }
    }

    private static void Release(bool heldBusy)
    {
        if (heldBusy) inActioning = false;
    }

    /// <summary>The device id stays out of the log.</summary>
    private static string HideDeviceId(string body) => DeviceIdValue.Replace(body, "\"device_id\":\"(hidden)\"");

    public static void InvokeAction(Action? action) => action?.Invoke();

    public static void InvokeAction<T>(Action<T>? action, T obj) => action?.Invoke(obj);

    // ---------------------------------------------------------------- signing

    /// <summary>The body text of the record; appends the signed query (timestamp, sign, appkey, in that order) to <paramref name="url"/>.</summary>
    public static string SignConnectUrl<T>(ref string url, T jsonDataPost)
    {
        var body = JsonCustom.ToJson(jsonDataPost);
        var timeStamp = GetTimeStamp();
        url = url + "?timestamp=" + timeStamp + "&sign=" + GetSign(timeStamp, body) + "&appkey=" + appKey;
        return body;
    }

    /// <summary>Whole milliseconds since 1970-01-01 UTC, in decimal digits.</summary>
    public static string GetTimeStamp() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);

    public static string GetSign(string timeStamp, string bodyjsonData) => GetSign(timeStamp, bodyjsonData, settings.Value.appSecretId, appKey);

    /// <summary>
    /// The SHA-1 of the characters of body, timestamp, secret and key together, spaces removed and sorted
    /// by their 16-bit code: only the multiset of characters counts.
    /// </summary>
    public static string GetSign(string timeStamp, string bodyjsonData, string appSecret, string key)
    {
        var chars = (bodyjsonData + timeStamp + appSecret + key).Replace(" ", "", StringComparison.Ordinal).ToCharArray();
        Array.Sort(chars);
        return GetSHA1(new string(chars));
    }

    /// <summary>40 lower-case hexadecimal digits of the SHA-1 of the text's UTF-8 bytes; "" (with an error line) when it cannot be made.</summary>
    public static string GetSHA1(string input)
    {
        try
        {
            return Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));
        }
        catch (Exception e) when (e is CryptographicException or PlatformNotSupportedException)
        {
            VorbinDebug.LogError("SHA1 Error:" + e.Message);
            return "";
        }
    }

    /// <summary>The address without its leading server address: the path and what follows.</summary>
    public static string CullURLAddress(string url)
        => !string.IsNullOrEmpty(address) && url.StartsWith(address, StringComparison.Ordinal) ? url[address.Length..] : url;
}
