/*
 * Exercises WebRequest over HTTP against a local server and reads each outcome from the request
 * object. A test scripts a reply or picks a path, hands the request to Done, and then checks
 * error, responseCode, data or text. Failures are expected as text in error and not as exceptions.
 * Scripts and limits have to be set before the request is sent.
 */
using System.Text;
using Gearyard.CrossPromoServer;
using Gearyard.Engine.Networking;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The engine's web requests against the local server: results arrive on the main thread, bounded and timed.</summary>
public class WebRequestTests : CrossPromoTest
{
    private WebRequest Done(WebRequest request)
    {
        // Send only starts the transfer, so frames must run until isDone before the result can be
        // read.
        request.Send();
        Until(() => request.isDone, "the request to end");
        return request;
    }

    [Fact]
    public void A_reply_is_handed_back_on_the_main_thread_in_a_later_frame()
    {
        var frame = Time.frameCount;
        var thread = Environment.CurrentManagedThreadId;
        var seen = 0;
        var request = WebRequest.Get(Server.Address + "/media/0_101000.png");
        // The handler is attached before sending so that it can't miss the end. If it never ran,
        // seen would stay 0, which is no managed thread's id, and the comparison would fail.
        request.completed += _ => seen = Environment.CurrentManagedThreadId;
        Done(request);
        Assert.Equal(thread, seen);
        Assert.True(Time.frameCount > frame);
        Assert.Equal(("", 200L), (request.error, request.responseCode));
        Assert.Equal(SampleMedia.For(SampleCatalog.Featured[0], 0, 0).Bytes, request.data);
    }

    [Theory]
    [InlineData(404, "HTTP/1.1 404 Not Found")]
    [InlineData(403, "HTTP/1.1 403 Forbidden")]
    [InlineData(503, "HTTP/1.1 503 Service Unavailable")]
    public void An_error_status_names_its_number_and_keeps_the_reply(int status, string error)
    {
        // The script is set for "/media" and answers the request for "/media/x.png" below it. The
        // body must survive an error status so that callers can still search it.
        Server.Script("/media", ScriptedReply.RawText("<Error><Expires>then</Expires></Error>", status));
        var r = Done(WebRequest.Get(Server.Address + "/media/x.png"));
        Assert.Equal((error, (long)status), (r.error, r.responseCode));
        Assert.Contains("<Expires>", r.text);
    }

    [Fact]
    public void A_reply_beyond_its_limit_is_refused_and_a_slow_one_times_out()
    {
        // The two replies are used in order: 5000 bytes break the first request's limit of 4096,
        // and the hanging one outlasts the second request's timeout.
        Server.Script("/media", ScriptedReply.RawBytes(200, new byte[5000]), ScriptedReply.Hanging());
        var big = WebRequest.Get(Server.Address + "/media/a.png");
        big.maxResponseBytes = 4096;
        Done(big);
        Assert.StartsWith("Response too large", big.error);
        Assert.Null(big.data);

        var slow = WebRequest.Get(Server.Address + "/media/b.png");
        slow.timeout = 0.2;
        Done(slow);
        Assert.Equal("Request timeout", slow.error);
    }

    /// <summary>
    /// A local path is refused here even when the file exists; ReadFile is the way to read one.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/x")]
    [InlineData("/tmp/x")]
    [InlineData("")]
    public void Only_web_addresses_are_fetched(string url) => Assert.Equal("Malformed URL", Done(WebRequest.Get(url)).error);

    [Fact]
    public void A_post_sends_its_raw_body_and_a_local_file_is_read_by_its_path()
    {
        // The key is unknown to the server, so its code in the answer shows that the post reached
        // the server and was judged there.
        var post = Done(WebRequest.Post(Server.Address + "/statistic/game/start?appkey=nope", Encoding.UTF8.GetBytes("{}")));
        Assert.Contains("\"code\":\"" + LocalCrossPromoServer.UnknownKeyCode + "\"", post.text);

        var path = Path.Combine(DataDir, "note.bin");
        Directory.CreateDirectory(DataDir);
        File.WriteAllBytes(path, new byte[] { 7, 8, 9 });
        Assert.Equal(new byte[] { 7, 8, 9 }, Done(WebRequest.ReadFile(path)).data);
        Assert.StartsWith("Cannot read file: ", Done(WebRequest.ReadFile(path + ".missing")).error);
    }

    [Fact]
    public void An_aborted_request_ends_with_its_own_error()
    {
        Server.Script("/media", ScriptedReply.Hanging());
        var r = WebRequest.Get(Server.Address + "/media/c.png").Send();
        // The reply hangs, so after these frames the request is still open and only Abort can give
        // it this error before a timeout.
        Frames(2);
        r.Abort();
        Until(() => r.isDone, "the abort");
        Assert.Equal("Request aborted", r.error);
    }
}
