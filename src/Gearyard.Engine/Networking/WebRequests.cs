/*
 * Runs web requests and file reads on the thread pool and gives their results back in EarlyUpdate.
 * Begin starts a Transfer and lists it with its cancellation source; HandBack later removes each
 * finished entry and completes its request. Transfer never touches the list, so only the finished
 * task, the aborted flag and the anyDone event cross between threads. Time-outs, aborts and
 * shutdown all work by cancelling the same source.
 */
using System.Net;

namespace Gearyard.Engine.Networking;

/// <summary>
/// The runtime's web requests in flight. Transfers run on the thread pool; early in each frame the finished
/// ones are handed back to their requests on the main thread, so a routine that waits for one goes on in
/// that frame. A runtime that shuts down cancels what is still in flight.
/// </summary>
public sealed class WebRequests : EngineSystem
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = true,
        MaxAutomaticRedirections = 5,
        ConnectTimeout = TimeSpan.FromSeconds(15),
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
    })
    {
        // The client's own time-out would cut off requests that ask for a longer one or none;
        // Begin sets the limit for each request instead.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly List<(WebRequest request, Task<WebResponse> task, CancellationTokenSource cancel)> inFlight = new();
    private readonly ManualResetEventSlim anyDone = new(false);

    public override int Order => -90;

    /// <summary>Requests sent and not yet handed back.</summary>
    public int InFlight => inFlight.Count;

    internal void Begin(WebRequest request)
    {
        var cancel = new CancellationTokenSource();
        // With a timeout of 0 or less no cancel is scheduled, so only Abort or Shutdown can cancel
        // the transfer.
        if (request.timeout > 0) cancel.CancelAfter(TimeSpan.FromSeconds(request.timeout));
        // Task.Run is not given the token, so a transfer cancelled before it starts still runs and
        // can report its outcome as a WebResponse.
        var task = Task.Run(() => Transfer(request, cancel.Token));
        task.ContinueWith(_ => anyDone.Set(), TaskScheduler.Default);
        inFlight.Add((request, task, cancel));
    }

    internal void Abort(WebRequest request)
    {
        foreach (var f in inFlight)
            if (ReferenceEquals(f.request, request))
            {
                // Set before the cancel, because Transfer reads this flag when the cancellation
                // reaches it to tell an abort from a time-out.
                request.aborted = true;
                f.cancel.Cancel();
            }
    }

    public override void EarlyUpdate() => HandBack();

    /// <summary>
    /// For headless runs and tests: blocks the calling thread until a request in flight has finished its
    /// transfer or <paramref name="milliseconds"/> have passed; true when one has finished.
    /// </summary>
    public bool WaitForAnyDone(int milliseconds)
    {
        if (inFlight.Count == 0) return false;
        if (inFlight.Any(f => f.task.IsCompleted)) return true;
        anyDone.Reset();
        // Checked again after the reset: a transfer that finished between the first check and
        // Reset would have had its signal wiped, and the wait could then last the full time.
        if (inFlight.Any(f => f.task.IsCompleted)) return true;
        return anyDone.Wait(milliseconds);
    }

    private void HandBack()
    {
        for (var i = 0; i < inFlight.Count; i++)
        {
            var (request, task, cancel) = inFlight[i];
            if (!task.IsCompleted) continue;
            // Stepping back keeps the entry that slides into this slot from being skipped:
            // removing index 0 makes i -1, and the loop goes on at 0.
            inFlight.RemoveAt(i--);
            cancel.Dispose();
            // Result would throw for a faulted task, so an exception that Transfer does not catch
            // becomes a plain failure here.
            var response = task.IsCompletedSuccessfully ? task.Result : new WebResponse("Request failed", 0, null);
            request.Complete(response);
        }
    }

    public override void Shutdown()
    {
        // Clearing the list afterwards means the cancelled transfers are not handed back to their
        // requests.
        foreach (var f in inFlight) f.cancel.Cancel();
        inFlight.Clear();
    }

    private static async Task<WebResponse> Transfer(WebRequest request, CancellationToken cancel)
    {
        try
        {
            // Files go first because a path need not pass the http and https check below. Awaiting
            // here, rather than returning the task, lets the catch below turn a cancelled read
            // into an abort or time-out.
            if (request.method == "FILE") return await ReadLocal(request, cancel).ConfigureAwait(false);
            if (!Uri.TryCreate(request.url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
                return new WebResponse("Malformed URL", 0, null);
            using var message = new HttpRequestMessage(request.method == "POST" ? HttpMethod.Post : HttpMethod.Get, uri);
            if (request.body is not null) message.Content = new ByteArrayContent(request.body);
            // Returns once the headers are in, leaving the body unbuffered so that ReadBounded can
            // stop at the limit.
            using var reply = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
            var code = (long)reply.StatusCode;
            var (bytes, tooLarge) = await ReadBounded(reply.Content, request.maxResponseBytes, cancel).ConfigureAwait(false);
            if (tooLarge) return new WebResponse($"Response too large (over {request.maxResponseBytes} bytes)", code, null);
            var error = reply.IsSuccessStatusCode ? "" : StatusText(reply.Version, reply.StatusCode, reply.ReasonPhrase);
            return new WebResponse(error, code, bytes);
        }
        catch (OperationCanceledException)
        {
            return new WebResponse(request.aborted ? "Request aborted" : "Request timeout", 0, null);
        }
        catch (HttpRequestException e)
        {
            return new WebResponse("Cannot connect to destination host: " + e.Message, 0, null);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or NotSupportedException)
        {
            return new WebResponse("Request failed: " + e.Message, 0, null);
        }
    }

    private static async Task<WebResponse> ReadLocal(WebRequest request, CancellationToken cancel)
    {
        try
        {
            await using var stream = new FileStream(request.url, FileMode.Open, FileAccess.Read, FileShare.Read, 4096, true);
            // Checked before the array is allocated, so an oversized file costs no memory. File
            // reads report code 0 even when they succeed.
            if (stream.Length > request.maxResponseBytes)
                return new WebResponse($"Response too large (over {request.maxResponseBytes} bytes)", 0, null);
            var bytes = new byte[stream.Length];
            await stream.ReadExactlyAsync(bytes, cancel).ConfigureAwait(false);
            return new WebResponse("", 0, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // A missing file ends here, as does one that shrinks during the read, since
            // ReadExactlyAsync then throws an IOException.
            return new WebResponse("Cannot read file: " + e.Message, 0, null);
        }
    }

    private static async Task<(byte[] bytes, bool tooLarge)> ReadBounded(HttpContent content, long max, CancellationToken cancel)
    {
        // An announced length over the limit is refused without reading the body; the header may
        // be absent, so the loop counts as well.
        if (content.Headers.ContentLength is { } announced && announced > max) return (Array.Empty<byte>(), true);
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            // Tested before writing, so the buffer never exceeds max. With max 20000 and 16384
            // bytes held, a read of 5000 would make 21384 and is refused; exactly 20000 passes.
            if (buffer.Length + n > max) return (Array.Empty<byte>(), true);
            buffer.Write(chunk, 0, n);
        }
        return (buffer.ToArray(), false);
    }

    /// <summary>
    /// An empty reason falls back to the enum name, so a 404 over HTTP/1.1 then reads "HTTP/1.1 404
    /// NotFound".
    /// </summary>
    private static string StatusText(Version version, HttpStatusCode status, string? reason)
        => $"HTTP/{version.Major}.{version.Minor} {(int)status} {(string.IsNullOrEmpty(reason) ? status.ToString() : reason)}";
}
