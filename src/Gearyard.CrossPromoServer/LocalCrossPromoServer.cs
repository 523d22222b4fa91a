/*
 * Runs an in-process HTTP server on the loopback address that stands in for a cross-promo service.
 * StartAsync builds the web app, hooks Handle in as its only request handler and publishes Address
 * once the port is bound. Handle records each request, plays a scripted reply if one is queued,
 * and otherwise passes it to ServeMedia or ServeProtocol; the latter checks key and signature
 * before Answer picks the reply from the catalogue. Requests run concurrently, so one lock guards
 * the request, statistic and script collections, while the media counters use interlocked
 * operations. Disposal cancels a shared token first, so waiting handlers end before the web app is
 * stopped.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Gearyard.CrossPromoServer;

/// <summary>
/// A local cross-promo server on the loopback address: it checks every request's signature, answers the
/// protocol's paths from the <see cref="SampleCatalog"/>, serves the sample media, records the statistics
/// it gets, and can be told to fail in the ways a real server does (scripted replies). The game starts one
/// in its own process unless told otherwise; tests start their own.
/// </summary>
public sealed class LocalCrossPromoServer : IAsyncDisposable
{
    /// <summary>Code of a reply to a request whose signature does not match.</summary>
    public const string BadSignatureCode = "4001";
    /// <summary>Code of a reply to a request with an app key the server does not know.</summary>
    public const string UnknownKeyCode = "4002";
    /// <summary>Code of a flag reply to an app the server does not know: the client asks no second time.</summary>
    public const string UnknownAppCode = "2001";
    /// <summary>
    /// 65,536 bytes, used both as Kestrel's body limit and as the cut-off in ReadBody, so the two
    /// agree.
    /// </summary>
    public const int MaxBodyBytes = 64 * 1024;

    private readonly WebApplication app;
    private readonly Action<string>? log;
    /// <summary>
    /// Cancelled at disposal; scripted waits and media delays listen to it so that they cannot hold
    /// up the shutdown.
    /// </summary>
    private readonly CancellationTokenSource stopping = new();
    /// <summary>
    /// Guards statistics, requests and scripts. It is held only for short collection work, never
    /// across an await.
    /// </summary>
    private readonly object gate = new();
    private readonly List<StatisticRecord> statistics = new();
    private readonly List<string> requests = new();
    /// <summary>
    /// Replies still to be played, keyed by exact, case-sensitive path; the key "/media" stands for
    /// any media download.
    /// </summary>
    private readonly Dictionary<string, Queue<ScriptedReply>> scripts = new(StringComparer.Ordinal);
    /// <summary>
    /// Both counters are changed through Interlocked and not under the gate; mostMediaInFlight only
    /// ever rises.
    /// </summary>
    private int mediaInFlight;
    private int mostMediaInFlight;

    /// <summary>
    /// Private because an instance is usable only after StartAsync has hooked up its handler,
    /// started the app and filled in Address.
    /// </summary>
    private LocalCrossPromoServer(WebApplication app, CrossPromoServerOptions options)
    {
        this.app = app;
        log = options.Log;
        // An empty key or secret is replaced by a random one, each on its own, so callers must
        // read AppKey and AppSecret back to sign their requests.
        AppKey = options.AppKey.Length > 0 ? options.AppKey : KeyFile.NewKey();
        AppSecret = options.AppSecret.Length > 0 ? options.AppSecret : KeyFile.NewKey();
    }

    /// <summary>The base address the game points at, for example http://127.0.0.1:41234 (no trailing "/").</summary>
    public string Address { get; private set; } = "";
    public string AppKey { get; }
    public string AppSecret { get; }
    public SampleCatalog Catalog { get; } = new();

    /// <summary>A wait added before every media reply (to see downloads in flight together).</summary>
    public double MediaDelaySeconds { get; set; }

    /// <summary>
    /// Returns a copy taken under the lock, so a caller can enumerate it while further requests
    /// arrive; call it again to see newer records.
    /// </summary>
    public IReadOnlyList<StatisticRecord> Statistics { get { lock (gate) return statistics.ToArray(); } }

    /// <summary>Every request served, as "POST /path" or "GET /media/file".</summary>
    public IReadOnlyList<string> Requests { get { lock (gate) return requests.ToArray(); } }

    /// <summary>The most media downloads that were ever in flight at once.</summary>
    public int MostMediaInFlight => Volatile.Read(ref mostMediaInFlight);

    /// <summary>
    /// Counts by path whatever the method. The leading space makes the whole path match: "/list"
    /// does not count "POST /game/resource/list".
    /// </summary>
    public int CountRequests(string path) => Requests.Count(r => r.EndsWith(" " + path, StringComparison.Ordinal));

    public IReadOnlyList<StatisticRecord> StatisticsOf(string path) => Statistics.Where(s => s.Path == path).ToArray();

    /// <summary>
    /// Replies given once each, in order, to the next requests of <paramref name="path"/>: a protocol path,
    /// one medium ("/media/0_101000.png") or "/media" for any media download.
    /// </summary>
    public void Script(string path, params ScriptedReply[] replies)
    {
        lock (gate)
        {
            // Repeated calls for one path append to the same queue, so earlier replies are played
            // first.
            if (!scripts.TryGetValue(path, out var queue)) scripts[path] = queue = new Queue<ScriptedReply>();
            foreach (var r in replies) queue.Enqueue(r);
        }
    }

    /// <summary>
    /// Drops only replies still queued; one that a request has already taken plays on.
    /// </summary>
    public void ClearScripts()
    {
        lock (gate) scripts.Clear();
    }

    /// <summary>Starts a server on the loopback address.</summary>
    public static async Task<LocalCrossPromoServer> StartAsync(CrossPromoServerOptions? options = null)
    {
        options ??= new CrossPromoServerOptions();
        // The content root is the program's own folder, so no settings file of the current folder is read.
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        // Without the default log providers the framework writes nothing itself; request lines go
        // only to the Log callback.
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k =>
        {
            k.Listen(IPAddress.Loopback, options.Port);
            k.Limits.MaxRequestBodySize = MaxBodyBytes;
        });
        var app = builder.Build();
        var server = new LocalCrossPromoServer(app, options);
        // The handler is an instance method, so the server object has to exist before this line,
        // and the line has to come before the app starts.
        app.Run(server.Handle);
        await app.StartAsync().ConfigureAwait(false);
        // Read after the start because port 0 gets its real number only when the socket is bound.
        var bound = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        server.Address = new Uri(bound).GetLeftPart(UriPartial.Authority).Replace("localhost", "127.0.0.1", StringComparison.Ordinal);
        return server;
    }

    /// <summary>
    /// Blocks until the server listens, for callers that cannot await.
    /// </summary>
    public static LocalCrossPromoServer Start(CrossPromoServerOptions? options = null) => StartAsync(options).GetAwaiter().GetResult();

    public async ValueTask DisposeAsync()
    {
        // Comes before StopAsync, which waits for running requests: a scripted Hang would
        // otherwise use up the whole grace period.
        stopping.Cancel();
        // Limits the graceful stop to two seconds.
        using (var grace = new CancellationTokenSource(TimeSpan.FromSeconds(2)))
            await app.StopAsync(grace.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        // Disposed last, since handlers that are still running link to its token.
        stopping.Dispose();
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    // ---------------------------------------------------------------- requests

    private async Task Handle(HttpContext context)
    {
        var request = context.Request;
        var path = request.Path.Value ?? "";
        // Recorded before any scripted step, so requests that hang or get a scripted failure are
        // counted too.
        lock (gate) requests.Add(request.Method + " " + path);
        var isMedia = HttpMethods.IsGet(request.Method) && path.StartsWith("/media/", StringComparison.Ordinal);
        log?.Invoke(request.Method + " " + path);
        try
        {
            // A reply scripted for the exact path wins over the general "/media" queue, which is
            // left untouched in that case.
            var script = TakeScript(path) ?? (isMedia ? TakeScript("/media") : null);
            // A script that returns false, as Delay does, falls through to the normal reply below.
            if (script is not null && await ScriptedStep(context, script).ConfigureAwait(false)) return;
            if (isMedia) await ServeMedia(context, path["/media/".Length..]).ConfigureAwait(false);
            else if (HttpMethods.IsPost(request.Method)) await ServeProtocol(context, path).ConfigureAwait(false);
            else context.Response.StatusCode = StatusCodes.Status404NotFound;
        }
        catch (OperationCanceledException)
        {
            // The client went away or the server stops.
        }
    }

    /// <summary>
    /// Removes the reply it returns, so each one serves a single request; null when nothing is
    /// queued for the key.
    /// </summary>
    private ScriptedReply? TakeScript(string key)
    {
        lock (gate) return scripts.TryGetValue(key, out var queue) && queue.Count > 0 ? queue.Dequeue() : null;
    }

    /// <summary>Plays a scripted reply; false when the normal reply follows (after a delay).</summary>
    private async Task<bool> ScriptedStep(HttpContext context, ScriptedReply script)
    {
        var response = context.Response;
        // Ends the waits below when either the client disconnects or the server stops; the
        // resulting cancellation is swallowed in Handle.
        using var both = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping.Token);
        switch (script.Kind)
        {
            case ReplyKind.Delay:
                await Task.Delay(TimeSpan.FromSeconds(script.Seconds), both.Token).ConfigureAwait(false);
                return false;
            case ReplyKind.Hang:
                // Leaves only through cancellation, so no reply is written.
                await Task.Delay(Timeout.Infinite, both.Token).ConfigureAwait(false);
                return true;
            case ReplyKind.Code:
                await WriteJson(response, new JsonObject { ["code"] = script.Code, ["msg"] = "scripted failure" }).ConfigureAwait(false);
                return true;
            case ReplyKind.Html:
                response.ContentType = "text/html";
                await response.WriteAsync("<html><body><h1>502 Bad Gateway</h1><p>The service is down for maintenance.</p></body></html>").ConfigureAwait(false);
                return true;
            case ReplyKind.Status:
                response.StatusCode = script.StatusCode;
                await response.WriteAsync("Internal error").ConfigureAwait(false);
                return true;
            case ReplyKind.Expired:
                response.StatusCode = StatusCodes.Status403Forbidden;
                response.ContentType = "application/xml";
                await response.WriteAsync("<?xml version=\"1.0\" encoding=\"UTF-8\"?><Error><Code>AccessDenied</Code><Message>Request has expired</Message>"
                    + "<Expires>2020-01-01T00:00:00Z</Expires><ServerTime>" + DateTime.UtcNow.ToString("s", CultureInfo.InvariantCulture) + "Z</ServerTime></Error>").ConfigureAwait(false);
                return true;
            default:
                // The Raw kind: a null body is sent as zero bytes, and a null content type leaves
                // the header unset.
                response.StatusCode = script.StatusCode;
                if (script.ContentType is not null) response.ContentType = script.ContentType;
                await response.Body.WriteAsync(script.Body ?? Array.Empty<byte>()).ConfigureAwait(false);
                return true;
        }
    }

    private async Task ServeMedia(HttpContext context, string fileName)
    {
        // Counted before the configured delay, so downloads that overlap only while waiting still
        // show up in the peak.
        var now = Interlocked.Increment(ref mediaInFlight);
        int most;
        // Raises the peak without a lock. With now = 3 and a peak of 2 it swaps in 3; if another
        // request stored 4 first, the swap fails, the peak is read again, and 3 > 4 ends the loop.
        while (now > (most = Volatile.Read(ref mostMediaInFlight)) && Interlocked.CompareExchange(ref mostMediaInFlight, now, most) != most) { }
        try
        {
            if (MediaDelaySeconds > 0) await Task.Delay(TimeSpan.FromSeconds(MediaDelaySeconds), stopping.Token).ConfigureAwait(false);
            var medium = Catalog.Medium(fileName);
            if (medium is null)
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }
            context.Response.ContentType = medium.ContentType;
            context.Response.ContentLength = medium.Bytes.Length;
            await context.Response.Body.WriteAsync(medium.Bytes, context.RequestAborted).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref mediaInFlight);
        }
    }

    private async Task ServeProtocol(HttpContext context, string path)
    {
        // Kept as raw text because the signature is checked against the body as sent, not against
        // parsed JSON.
        var body = await ReadBody(context.Request).ConfigureAwait(false);
        if (body is null)
        {
            context.Response.StatusCode = StatusCodes.Status413PayloadTooLarge;
            return;
        }
        var query = context.Request.Query;
        // Tested before the signature, so a wrong key yields 4002 and not 4001. These failures are
        // JSON replies with status 200; the code carries the error.
        if (query["appkey"].ToString() != AppKey)
        {
            await WriteJson(context.Response, Failure(UnknownKeyCode, "unknown app key")).ConfigureAwait(false);
            return;
        }
        if (!RequestSigner.Matches(body, query["timestamp"].ToString(), AppSecret, AppKey, query["sign"].ToString()))
        {
            await WriteJson(context.Response, Failure(BadSignatureCode, "the signature does not match")).ConfigureAwait(false);
            return;
        }
        JsonElement json;
        try
        {
            using var doc = JsonDocument.Parse(body);
            // The clone outlives the document, which is disposed at the end of this block;
            // recorded statistics keep the element.
            json = doc.RootElement.Clone();
        }
        catch (JsonException)
        {
            await WriteJson(context.Response, Failure("4000", "the body is not JSON")).ConfigureAwait(false);
            return;
        }
        // Media links are built on the host the client itself used, so they lead back to this
        // server on whatever port it got.
        var media = context.Request.Scheme + "://" + context.Request.Host.Value;
        var reply = Answer(path, json, media);
        if (reply is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        await WriteJson(context.Response, reply).ConfigureAwait(false);
    }

    /// <summary>
    /// Builds the reply for a request that has passed the key, signature and JSON checks; null
    /// means an unknown path and becomes a 404.
    /// </summary>
    private JsonObject? Answer(string path, JsonElement body, string media)
    {
        switch (path)
        {
            case "/game/promote/enable":
                return Text(body, "bundle") == SampleCatalog.Bundle ? Catalog.FlagReply() : Failure(UnknownAppCode, "this app is not registered");
            case "/game/promote/active/list":
                return Catalog.FeaturedReply(media, Types(body));
            case "/game/promote/inactive/list":
                // A page that is missing, not a string or not an integer counts as 0: "2" gives 2,
                // but a bare JSON number 2 gives 0.
                return Catalog.OthersPage(int.TryParse(Text(body, "page"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var page) ? page : 0, media, Types(body));
            case "/game/resource/list":
                // A missing or non-array game_ids becomes an empty list; an entry without a
                // game_id string is passed on with an empty id.
                var asked = body.TryGetProperty("game_ids", out var ids) && ids.ValueKind == JsonValueKind.Array
                    ? ids.EnumerateArray().Select(e => (Text(e, "game_id") ?? "", Types(e))).ToList()
                    : new List<(string, IReadOnlyCollection<int>)>();
                return Catalog.ResourcesReply(asked, media);
            case "/game/broadcast":
                return Catalog.BroadcastReply(media);
        }
        if (!path.StartsWith("/statistic/", StringComparison.Ordinal)) return null;
        // Any path under "/statistic/" is accepted and stored before the reply goes out, so a
        // client that has its answer finds the record in Statistics.
        lock (gate) statistics.Add(new StatisticRecord(path, body, DateTimeOffset.UtcNow));
        log?.Invoke("  statistic " + path + " " + body.GetRawText());
        return new JsonObject { ["code"] = "0000", ["msg"] = "" };
    }

    /// <summary>
    /// Returns null once the body would exceed MaxBodyBytes; exactly 65,536 bytes still pass.
    /// </summary>
    private static async Task<string?> ReadBody(HttpRequest request)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int n;
        while ((n = await request.Body.ReadAsync(chunk).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the buffer never outgrows the limit: 65,000 bytes held
            // plus 600 read ends here.
            if (buffer.Length + n > MaxBodyBytes) return null;
            buffer.Write(chunk, 0, n);
        }
        // Decoded in one go, as a multi-byte character may be split between two chunks.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>
    /// Null when the element is not an object, the field is missing or its value is not a string,
    /// so callers need no checks of their own.
    /// </summary>
    private static string? Text(JsonElement e, string field)
        => e.ValueKind == JsonValueKind.Object && e.TryGetProperty(field, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    /// <summary>
    /// Reads resource_type as an array of numeric strings and skips anything else: ["1", "x", 2]
    /// gives only 1. Without such an array the result is empty, not null.
    /// </summary>
    private static IReadOnlyCollection<int> Types(JsonElement e)
    {
        var types = new List<int>();
        if (e.ValueKind != JsonValueKind.Object || !e.TryGetProperty("resource_type", out var list) || list.ValueKind != JsonValueKind.Array) return types;
        foreach (var t in list.EnumerateArray())
            if (t.ValueKind == JsonValueKind.String && int.TryParse(t.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)) types.Add(n);
        return types;
    }

    private static JsonObject Failure(string code, string msg) => new() { ["code"] = code, ["msg"] = msg };

    private static Task WriteJson(HttpResponse response, JsonObject reply)
    {
        response.ContentType = "application/json; charset=utf-8";
        return response.WriteAsync(reply.ToJsonString());
    }
}
