/*
 * Feeds the manager one bad server reply after another and checks, after each, that the log holds
 * no exception and the data folder holds no stray file. Cases yields pairs of an API path and a
 * reply body, first written by hand, then made by damaging a valid featured reply. The test queues
 * each body, starts the manager again so that it asks for it, then calls what the views would call
 * on the result. The media addresses answer with a readable picture whose checksum matches, so a
 * bad id or name gets as far as the saving step. State builds up over the loop: manager, log and
 * files carry over from case to case.
 */
using System.Security.Cryptography;
using System.Text;
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>
/// Malformed and hostile server replies thrown at the whole package: no exception may escape into the
/// game loop, and no file may be written outside the media cache.
/// </summary>
public class HostileReplyTests : CrossPromoTest
{
    private const string Flag = ServerConnector.getGameVorbinFlagAPI;
    private const string Featured = ServerConnector.getVorbinGameListAPI;
    private const string Page = ServerConnector.getUnVorbinGameListAPI;
    private const string Broadcast = ServerConnector.getGameBroadcastListApi;

    private string Media(string name) => Server.Address + "/media/" + name;

    private static string Md5(byte[] b) => Convert.ToHexStringLower(MD5.HashData(b));

    /// <summary>A picture that reads: media that pass their checks are saved, so a path from the server would show.</summary>
    private static readonly byte[] Picture = Gearyard.Engine.Rendering.ImageConversion.EncodeToPNG(new Gearyard.Engine.Rendering.Texture2D(2, 2, Color.Green));
    /// <summary>
    /// Resource 101003 declares the MD5 of these same bytes, so a checksum comparison cannot be
    /// what turns them away.
    /// </summary>
    private static readonly byte[] Broken = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52, 0x7F, 0xFF, 0xFF, 0xFF };

    /// <summary>
    /// The type goes in without quotes, so a case can pass a number, a quoted name or a number too
    /// large for an int. Nothing is escaped here; callers pass text that is already valid inside a
    /// JSON string.
    /// </summary>
    private string Resource(string id, string name, string url, string md5 = "", string type = "0")
        => $"{{\"resource_id\":\"{id}\",\"resource_type\":{type},\"name\":\"{name}\",\"md5\":\"{md5}\",\"url\":\"{url}\"}}";

    private string GameWith(string id, params string[] resources)
        => $"{{\"game_id\":\"{id}\",\"name\":\"Hostile {id}\",\"url\":\"https://store.example.org/store/apps/details?id={id}\",\"resources\":[{string.Join(",", resources)}]}}";

    private IEnumerable<(string path, byte[] body)> Cases()
    {
        static byte[] T(string s) => Encoding.UTF8.GetBytes(s);
        var picture = Picture;
        // These serve as resource ids. The doubled backslashes survive C# as two and JSON as one,
        // so the manager reads ..\..\pwned-b. Files that could escape have pwned in their names,
        // which OnlyCacheFilesWritten searches for.
        var traversal = new[] { "../../../pwned-a", "..\\\\..\\\\pwned-b", "/tmp/pwned-c", "sub/pwned-d", "..", "pwned-e/..", "" };
        // Even positions pair the bad id with a harmless name, odd ones with a name that climbs a
        // folder as well, so an id is also tried alone.
        var hostileResources = traversal.Select((id, i) => Resource(id, i % 2 == 0 ? "x.png" : "../pwned-f.png", Media("hostile" + i), Md5(picture))).ToList();
        hostileResources.Add(Resource("101000", "icon.png", "file:///etc/passwd"));
        // No checksum, a climbing name and the type given as a name.
        hostileResources.Add(Resource("101001", "../../pwned-g", Media("hostile-g"), "", "\"ShortVideo\""));
        // The checksum is right but in capitals, and the type is beyond the int range.
        hostileResources.Add(Resource("101002", "a.png", Media("0_101000.png"), Md5(picture).ToUpperInvariant(), "99999999999"));
        hostileResources.Add(Resource("101003", "b.png", Media("broken"), Md5(Broken), "3"));
        var hostileGame = GameWith("H1", hostileResources.ToArray());

        // Flag replies with the wrong kind of value, a number for the code, an array for the whole
        // body, and a position list with a gap and numbers an int cannot hold.
        yield return (Flag, T("{\"code\":\"0000\",\"enable_promote_other\":\"maybe\",\"enable_interstitial_pos\":5}"));
        yield return (Flag, T("{\"code\":\"0000\",\"enable_promote_other\":{\"a\":1}}"));
        yield return (Flag, T("{\"code\":0}"));
        yield return (Flag, T("[]"));
        yield return (Flag, T("{\"code\":\"0000\",\"enable_interstitial_pos\":\"[x,,-99999999999,1e9]\",\"game_id\":null,\"account_url\":\"file:///etc\"}"));
        yield return (Featured, T("{\"code\":\"0000\",\"inner_games\":\"x\"}"));
        yield return (Featured, T("{\"code\":\"0000\",\"inner_games\":[1,\"a\",null,{}]}"));
        yield return (Featured, T("{\"code\":\"0000\",\"inner_games\":[null,{},{\"resources\":[null],\"tags\":[null]}],\"ext_games\":null,\"special_games\":null}"));
        yield return (Featured, T("{\"code\":\"0000\",\"inner_games\":[{\"game_id\":\"X\",\"rating_value\":\"NaN\",\"interstitial\":\"1e999\",\"resources\":[{\"resource_type\":{}}]}]}"));
        // The same game twice, so its ids and media files are asked for in duplicate.
        yield return (Featured, T("{\"code\":\"0000\",\"inner_games\":[" + hostileGame + "," + hostileGame + "]}"));
        yield return (Featured, T("{\"code\":\"0000\",\"special_games\":[" + hostileGame + "]}"));
        // 5000 opening brackets and no closing one test nesting depth and a cut-off text together.
        yield return (Featured, T(new string('[', 5000)));
        // A message of 3,145,728 characters, for the "Response too large" line the test looks for
        // at the end.
        yield return (Featured, T("{\"code\":\"0000\",\"msg\":\"" + new string('x', 3 * 1024 * 1024) + "\"}"));
        yield return (Page, T("{\"code\":\"0000\",\"games\":{}}"));
        yield return (Page, T("{\"code\":\"0000\",\"games\":[" + hostileGame + ",null]}"));
        yield return (Broadcast, T("{\"code\":\"0000\",\"result\":[null,{\"id\":\"Z\",\"image\":\"file:///etc/passwd\"},{\"id\":\"Y\",\"image\":\"" + Media("../../pwned-h.png") + "\"},"
            + "{\"id\":\"W\",\"video\":\"https://x/../../..\",\"type\":\"1\",\"game\":" + hostileGame + "},{\"id\":\"V\",\"sort\":\"abc\",\"game\":\"G\"}]}"));
        yield return (Broadcast, T("{\"code\":\"0000\",\"result\":[{\"id\":\"U\",\"image\":\"" + Media("?/../pwned-i") + "\",\"sort\":{}}]}"));
        yield return (ServerConnector.sendGameStartEventApi, T("{\"code\":\"0000\",\"msg\":[1,2]}"));

        var valid = Server.Catalog.FeaturedReply(Server.Address, Array.Empty<int>()).ToJsonString();
        // The fixed seed repeats the same damage on each run, so a failing case can be reproduced.
        var random = new Random(25);
        const string tokens = "{}[],:\"0a\\-.";
        // The remainder picks the damage, five replies of each kind: cut short, eight characters
        // replaced, a fragment inserted, or plain random bytes.
        for (var i = 0; i < 20; i++)
        {
            var chars = valid.ToCharArray().ToList();
            switch (i % 4)
            {
                // Keeps from zero to all but one of the characters, so the reply is cut at least
                // by its last one and may be empty.
                case 0: chars = chars.Take(random.Next(chars.Count)).ToList(); break;
                case 1:
                    for (var k = 0; k < 8; k++) chars[random.Next(chars.Count)] = tokens[random.Next(tokens.Length)];
                    break;
                case 2: chars.InsertRange(random.Next(chars.Count), "\"resource_id\":\"../../pwned-j\","); break;
                default:
                    var bytes = new byte[random.Next(1, 400)];
                    random.NextBytes(bytes);
                    // Raw bytes need not be valid UTF-8, so they are yielded directly and continue
                    // skips the text path below.
                    yield return (Featured, bytes);
                    continue;
            }
            yield return (Featured, T(new string(chars.ToArray())));
        }
    }

    [Fact]
    public void Hostile_replies_never_throw_into_the_game_and_never_write_outside_the_cache()
    {
        var manager = StartManagerWithLists();
        Settle();
        Server.Script("/media/broken", Enumerable.Repeat(ScriptedReply.RawBytes(200, Broken, "image/png"), 100).ToArray());
        // Scripted replies are used up one per request, hence the large count for a loop that asks
        // for media again and again.
        Server.Script("/media", Enumerable.Repeat(ScriptedReply.RawBytes(200, Picture, "image/png"), 400).ToArray());
        var owner = new GameObject("HostileView");
        foreach (var (path, body) in Cases())
        {
            // The reply has to be queued before Init, which sets off the requests that take it.
            Server.Script(path, ScriptedReply.RawBytes(200, body));
            manager.Init(true);
            Settle(20);
            // What the views would do with whatever arrived.
            manager.GetVorbinGameInfos(owner, _ => { });
            manager.GetUnVorbinGameInfos(owner, _ => { }, 0);
            foreach (var g in manager.vorbinGames.Concat(manager.unVorbinGames))
                foreach (var r in g.resources)
                {
                    var loader = manager.GetResourceLoader(true, r);
                    // Null is an accepted answer for a resource the manager will not load.
                    if (loader is null) continue;
                    loader.GetSprite();
                    loader.GetFilePath();
                }
            manager.GetVorbinBroadcastInfo(null, null);
            manager.GetVorbinBannerInfo(false, null);
            manager.CheckAllowInterstitialAd(InterstitialAdPosition.GamePlay);
            Settle(20);
            // Checked inside the loop because log and files build up; a failure then stops at the
            // case that caused it.
            Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception);
            OnlyCacheFilesWritten();
        }
        Assert.True(Logs.Contains("Json To "));
        Assert.True(Logs.Contains("Response too large"));
    }

    private void OnlyCacheFilesWritten()
    {
        // The closing separator keeps a sibling folder whose name merely begins like the cache's
        // from passing the prefix check.
        var cache = Path.GetFullPath(CacheDir) + Path.DirectorySeparatorChar;
        foreach (var file in Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories))
        {
            // The preferences file is excused only directly in the data folder; the same name
            // deeper down is still checked.
            if (Path.GetFileName(file) == "preferences.json" && Path.GetDirectoryName(file) == Path.GetFullPath(DataDir)) continue;
            Assert.StartsWith(cache, Path.GetFullPath(file));
            // The prefix alone would accept a subfolder: sub/pwned-d below the cache passes the
            // line above and fails here.
            Assert.Equal(cache, Path.GetDirectoryName(Path.GetFullPath(file)) + Path.DirectorySeparatorChar);
        }
        // An absolute id such as /tmp/pwned-c, or enough climbing, would land outside the data
        // folder, so the temp folder and the data folder's parent are searched too.
        Assert.Empty(Directory.GetFiles(Path.GetTempPath(), "pwned*"));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Path.GetFullPath(DataDir))!, "*pwned*", SearchOption.TopDirectoryOnly));
    }
}
