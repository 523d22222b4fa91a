using System.Text;

namespace Gearyard.Engine.Networking;

/// <summary>
/// One web request (an HTTP POST or GET) or one read of a local file, sent off the main thread and
/// handed back on it: yield it in a routine after <see cref="Send"/>, and it is done on a later frame with
/// its <see cref="error"/>, <see cref="responseCode"/> and <see cref="data"/> set. Only http and https
/// addresses are fetched. Every request has a time-out of real time and a limit on the bytes it takes in.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    /// <summary>Seconds of real time a request may take unless its <see cref="timeout"/> says otherwise.</summary>
    public const double DefaultTimeout = 30;
    /// <summary>Bytes a reply may bring unless <see cref="maxResponseBytes"/> says otherwise.</summary>
    public const long DefaultMaxResponseBytes = 16L * 1024 * 1024;

    internal readonly byte[]? body;
    internal volatile bool aborted;
    private string? textCache;

    /// <summary>Seconds of real time before the request gives up with "Request timeout"; 0 or less waits for ever.</summary>
    public double timeout = DefaultTimeout;
    /// <summary>A reply longer than this fails with "Response too large" and keeps none of its bytes.</summary>
    public long maxResponseBytes = DefaultMaxResponseBytes;

    private WebRequest(string method, string url, byte[]? body)
    {
        this.method = method;
        this.url = url ?? "";
        this.body = body;
    }

    /// <summary>"POST", "GET" or "FILE" (a local file read).</summary>
    public string method { get; }
    public string url { get; }
    public bool isSent { get; private set; }

    /// <summary>"" when the transfer went well; otherwise what went wrong. An HTTP error status reads like "HTTP/1.1 404 Not Found".</summary>
    public string error { get; private set; } = "";
    /// <summary>The HTTP status, 0 when no reply came.</summary>
    public long responseCode { get; private set; }
    /// <summary>The reply's bytes (also of an error status), null when none came.</summary>
    public byte[]? data { get; private set; }
    /// <summary>The reply's bytes read as UTF-8; "" when none came.</summary>
    public string text => textCache ??= data is null ? "" : Encoding.UTF8.GetString(data);

    /// <summary>A POST with <paramref name="body"/> as the raw request body; no header of the caller's own is added.</summary>
    public static WebRequest Post(string url, byte[] body) => new("POST", url, body ?? Array.Empty<byte>());

    public static WebRequest Get(string url) => new("GET", url, null);

    /// <summary>Reads a file of the local disk by its full path.</summary>
    public static WebRequest ReadFile(string path) => new("FILE", path, null);

    /// <summary>Starts the transfer; a request is sent once.</summary>
    public WebRequest Send()
    {
        if (isSent) return this;
        isSent = true;
        EngineRuntime.Current.GetSystem<WebRequests>().Begin(this);
        return this;
    }

    /// <summary>Gives up a request in flight; it ends with the error "Request aborted".</summary>
    public void Abort()
    {
        if (!isDone && isSent) EngineRuntime.Current.GetSystem<WebRequests>().Abort(this);
    }

    internal void Complete(WebResponse response)
    {
        if (isDone) return;
        error = response.Error;
        responseCode = response.Code;
        data = response.Data;
        textCache = null;
        Finish();
    }
}
