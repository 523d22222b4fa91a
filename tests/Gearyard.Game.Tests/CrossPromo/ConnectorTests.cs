/*
 * Tests the connector that signs requests, sends them to the cross-promo server and hands each
 * result to a success or a failure callback. Most tests script the server's next reply, start a
 * flag request as a coroutine on a host object, and run frames until the outcome fills. Only one
 * request may be in flight, tracked by the static inActioning, so several tests also check that it
 * is cleared afterwards. The rest cover the signature, the timestamp, the query and what may
 * appear in the log.
 */
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class ConnectorTests : CrossPromoTest
{
    /// <summary>
    /// Request routines need a live component to run on; stopping this one's coroutines is how a
    /// test abandons a request.
    /// </summary>
    private readonly RoutineHost host;

    public ConnectorTests() => host = new GameObject("Requests").AddComponent<RoutineHost>();

    /// <summary>Outcomes of one flag request: the replies it got and the failure texts.</summary>
    private sealed class Outcome
    {
        public readonly List<VorbinResponseBodyVorbinFlag> Replies = new();
        public readonly List<string> Failures = new();
        /// <summary>
        /// Adds up both kinds of callback, so a request that reported twice, or to both sides,
        /// shows as more than one.
        /// </summary>
        public int Count => Replies.Count + Failures.Count;
    }

    private Outcome RequestFlag(string bundle = SampleCatalog.Bundle)
    {
        var o = new Outcome();
        // The routine runs up to its first wait inside this call, so a request refused at once has
        // its failure recorded before RequestFlag returns.
        host.StartCoroutine(ServerConnector.RequestGameVorbinFlag(bundle, VorbinPlatformType.Android, o.Replies.Add, o.Failures.Add));
        return o;
    }

    [Theory]
    [InlineData("digest-empty", "{}", "73beeb5bf83fc4a2675855d5468784508685185c")]
    [InlineData("digest-game-key", "{\"bundle\":\"com.example.game\",\"platform\":\"0\"}", "dcbb3bb0669f1f111ce4d0163c872809bde607e4")]
    [InlineData("spaces-and-key-order", "{\"platform\": \"0\", \"bundle\": \"com.example.game\"}", "dcbb3bb0669f1f111ce4d0163c872809bde607e4")]
    public void The_signature_matches_the_digest_vectors_and_the_server_signer(string _, string body, string sign)
    {
        const string secret = "0123456789abcdef0123456789abcdef", key = "fedcba9876543210fedcba9876543210", ts = "1700000000000";
        Assert.Equal(sign, ServerConnector.GetSign(ts, body, secret, key));
        // The client and server signers take the timestamp and body in opposite order, but must
        // agree on the result.
        Assert.Equal(sign, RequestSigner.Sign(body, ts, secret, key));
    }

    [Fact]
    public void The_timestamp_is_the_whole_milliseconds_since_1970_and_the_query_keeps_its_order()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var ts = long.Parse(ServerConnector.GetTimeStamp(), System.Globalization.CultureInfo.InvariantCulture);
        // The upper bound is read after the timestamp was made, so the value must lie between the
        // two clock readings.
        Assert.InRange(ts, before, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        var url = Server.Address + ServerConnector.getGameVorbinFlagAPI;
        // Extends the url in place with the signed query and returns the JSON body, in which the
        // Android platform is written as "0".
        var body = ServerConnector.SignConnectUrl(ref url, new VorbinRequestBodyGameKey("b", VorbinPlatformType.Android));
        Assert.Equal("{\"bundle\":\"b\",\"platform\":\"0\"}", body);
        // The query order is fixed: a timestamp of 13 digits, a signature of 40 lower-case hex
        // digits, then the app key.
        Assert.Matches("^" + System.Text.RegularExpressions.Regex.Escape(Server.Address) + "/game/promote/enable\\?timestamp=\\d{13}&sign=[0-9a-f]{40}&appkey=" + Server.AppKey + "$", url);
        // CullURLAddress drops the server address and keeps the path with its whole query.
        Assert.Equal("/game/promote/enable" + url[url.IndexOf('?')..], ServerConnector.CullURLAddress(url));
    }

    [Fact]
    public void A_good_reply_reaches_the_success_callback_once_explained()
    {
        var o = RequestFlag();
        Until(() => o.Count > 0, "the flag reply");
        // Further frames after the first callback, so that a second one would be caught by the
        // count.
        Frames(3);
        Assert.Equal(1, o.Count);
        var flag = Assert.Single(o.Replies);
        Assert.True(flag.ExplainedValueFlag);
        Assert.True(flag.enable_promote_other);
        Assert.Equal(SampleCatalog.OwnGameId, flag.game_id);
    }

    /// <summary>
    /// Each row holds a label for the test list, the scripted reply, and the pieces of text the
    /// failure message must contain. The rows cover HTTP errors, replies with status 200 that are
    /// not usable JSON, and well-formed replies with a failing code.
    /// </summary>
    public static TheoryData<string, ScriptedReply, string[]> Failures => new()
    {
        { "500", ScriptedReply.ErrorStatus(500), new[] { "www.Error:HTTP/1.1 500 Internal Server Error www.Text Internal error" } },
        { "404", ScriptedReply.ErrorStatus(404), new[] { "www.Error:HTTP/1.1 404 Not Found www.Text " } },
        { "html", ScriptedReply.HtmlPage(), new[] { " www.Text <html>", "502 Bad Gateway" } },
        { "code", ScriptedReply.WithCode("1001"), new[] { " www.Text {\"code\":\"1001\"" } },
        { "2001", ScriptedReply.WithCode("2001"), new[] { " www.Text ", "\"code\"", "2001" } },
        { "empty", ScriptedReply.RawText(""), new[] { " www.Text " } },
        { "null", ScriptedReply.RawText("null"), new[] { " www.Text null" } },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Every_failure_reaches_the_failure_callback_once_with_the_reply_text(string _, ScriptedReply reply, string[] parts)
    {
        Server.Script(ServerConnector.getGameVorbinFlagAPI, reply);
        var o = RequestFlag();
        Until(() => o.Count > 0, "the failure");
        Frames(3);
        Assert.Equal(1, o.Count);
        var text = Assert.Single(o.Failures);
        foreach (var p in parts) Assert.Contains(p, text);
        // A failure has to free the connector too, or later requests would be refused as busy.
        Assert.False(ServerConnector.inActioning);
    }

    [Fact]
    public void An_html_page_with_status_200_logs_one_reading_error_and_one_failed_request()
    {
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.HtmlPage());
        var o = RequestFlag();
        Until(() => o.Count > 0, "the failure");
        // A page that arrives with status 200 gets past the HTTP check and fails only when read as
        // JSON, hence one error for the reading and one for the request.
        Assert.Single(Logs.Errors, e => e.Contains("Json To VorbinSystem.VorbinResponseBodyVorbinFlag Error.", StringComparison.Ordinal));
        Assert.Single(Logs.Errors, e => e.Contains("Fail Request:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_server_that_hangs_is_given_up_after_the_time_out()
    {
        // Shorter than the five-second limit Until is given below, so the request gives up well
        // before the test does.
        ServerConnector.requestTimeout = 0.3;
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.Hanging());
        var o = RequestFlag();
        Until(() => o.Count > 0, "the time-out", 5);
        Assert.Equal("www.Error:Request timeout www.Text ", Assert.Single(o.Failures));
        Assert.False(ServerConnector.inActioning);
    }

    [Fact]
    public void A_request_signed_with_another_secret_is_refused_by_the_server()
    {
        ServerConnector.Configure(Server.Address, Server.AppKey, "00000000000000000000000000000000");
        var o = RequestFlag();
        Until(() => o.Count > 0, "the refusal");
        // The server answers with a code in a normal reply body, and that body must reach the
        // caller in the failure text.
        Assert.Contains("\"code\":\"" + LocalCrossPromoServer.BadSignatureCode + "\"", Assert.Single(o.Failures));
        Assert.DoesNotContain("00000000000000000000000000000000", string.Join("\n", Logs.Messages));
    }

    [Fact]
    public void A_busy_request_is_refused_at_once_and_not_sent_so_each_request_reports_once()
    {
        // The delay keeps the first request in flight while the second one is started.
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.Delayed(0.2));
        var first = RequestFlag();
        var second = RequestFlag();
        // Checked without running a frame: the refusal comes within the call itself and never
        // reaches the server, as the request count below confirms.
        Assert.Equal(new[] { VorbinDebug.WaitForLastOneRequest }, second.Failures);
        Assert.True(ServerConnector.inActioning);
        Until(() => first.Count > 0, "the first reply");
        Frames(3);
        Assert.Single(first.Replies);
        Assert.Equal(1, second.Count);
        Assert.Equal(1, Server.CountRequests(ServerConnector.getGameVorbinFlagAPI));
        Assert.False(ServerConnector.inActioning);
    }

    [Fact]
    public void A_stopped_request_calls_neither_callback()
    {
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.Delayed(0.1));
        var o = RequestFlag();
        host.StopAllCoroutines();
        // A stopped coroutine does not go on to its remaining steps, so the busy mark is released
        // by hand.
        ServerConnector.ReleaseActioning();
        Until(() => Server.CountRequests(ServerConnector.getGameVorbinFlagAPI) == 1, "the request to arrive");
        // The reply is delayed by 100 ms, so after 300 ms it has had time to arrive; the frames
        // that follow would then deliver it if anything still listened.
        System.Threading.Thread.Sleep(300);
        Frames(10);
        Assert.Equal(0, o.Count);
    }

    [Fact]
    public void A_failing_success_callback_is_logged_and_calls_no_failure_callback()
    {
        var failures = new List<string>();
        host.StartCoroutine(ServerConnector.RequestGameVorbinFlag(SampleCatalog.Bundle, VorbinPlatformType.Android,
            _ => throw new InvalidOperationException("view gone"), failures.Add));
        // The exception comes from the caller's own code after a good reply, so it is logged under
        // the request's path and not reported as a failed request.
        Until(() => Logs.Contains("End Connect:/game/promote/enable success callback Error:"), "the logged callback failure");
        Frames(3);
        Assert.Empty(failures);
    }

    [Fact]
    public void With_no_server_set_a_request_fails_at_once_and_sends_nothing()
    {
        ServerConnector.Configure("", "", "");
        var o = RequestFlag();
        // No frame has run yet, so the failure is reported during the call, in the same text form
        // as a network error.
        Assert.Equal(new[] { "www.Error:" + ServerConnector.NoServerError + " www.Text " }, o.Failures);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_failed_statistic_keeps_the_device_id_out_of_the_log()
    {
        Server.Script(ServerConnector.sendResourceClickEventApi, ScriptedReply.WithCode("1001"));
        var failures = new List<string>();
        // No success callback is passed; only the failure path matters here.
        host.StartCoroutine(ServerConnector.SendClickEvenst(new[] { new VorbinEventBodyVorbinIDs("G101", new[] { "101000" }) }, null, failures.Add));
        Until(() => failures.Count > 0, "the failure");
        var line = Assert.Single(Logs.Errors, e => e.Contains("Fail Request:", StringComparison.Ordinal));
        // The logged body keeps the device_id field but shows a placeholder for its value.
        Assert.Contains("\"device_id\":\"(hidden)\"", line);
        Assert.DoesNotContain(DeviceInfo.GetUniqueIdentifier(), line);
    }
}
