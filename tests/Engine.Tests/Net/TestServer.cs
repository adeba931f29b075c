/*
 * Answers the network tests' requests over real HTTP on the loopback address. The constructor
 * looks for a usable port and starts Serve, which hands each request to an Answer task of its own.
 * Answer records the request in seen before it asks the reply function, so a client that has its
 * reply can rely on the entry being there. Disposal cancels the stop token first, which lets both
 * methods tell a shutdown from a real failure.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lawnguard.Tests.Net;

/// <summary>What the server saw of one request.</summary>
public sealed record SeenRequest(string method, string path, Dictionary<string, string> headers, byte[] body, string? contentType)
{
    public string bodyText => Encoding.UTF8.GetString(body);
}

/// <summary>
/// A small HTTP server on 127.0.0.1 and a free port, answering every request with the reply the test gives.
/// It serves until disposed; the reply gets a token that is cancelled then, so a reply may wait for it to never
/// answer in time.
/// </summary>
public sealed class TestServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly CancellationTokenSource _stop = new();
    readonly Func<SeenRequest, CancellationToken, Task<(int status, string body, string contentType)>> _reply;
    readonly Task _loop;

    /// <summary>
    /// Answer tasks may run side by side, so they add under a lock on this list. Tests read it
    /// without the lock, after their request has ended.
    /// </summary>
    public readonly List<SeenRequest> seen = new();

    public TestServer(Func<SeenRequest, CancellationToken, Task<(int status, string body, string contentType)>> reply)
    {
        _reply = reply;
        // FreePort releases its port before the listener takes it, so another process may get
        // there first. Attempts 0 to 4 are retried with a new port, and a failure of the sixth
        // leaves the constructor.
        for (int attempt = 0; ; attempt++)
        {
            port = FreePort();
            _listener.Prefixes.Clear();
            _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                _listener.Start();
                break;
            }
            catch (HttpListenerException) when (attempt < 5)
            {
            }
        }
        _loop = Task.Run(Serve);
    }

    public TestServer(int status, string body, string contentType = "text/plain; charset=utf-8")
        : this((_, _) => Task.FromResult((status, body, contentType)))
    {
    }

    public int port { get; }

    public string url => $"http://127.0.0.1:{port}";

    /// <summary>A port that nothing listens on at the moment.</summary>
    public static int FreePort()
    {
        // Port 0 lets the system choose, and the chosen number can be read only once the probe has
        // started.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int p = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return p;
    }

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception) when (_stop.IsCancellationRequested)
            {
                return;
            }
            // Not awaited, so a reply that waits for shutdown does not hold up the next request.
            _ = Task.Run(() => Answer(context));
        }
    }

    async Task Answer(HttpListenerContext context)
    {
        try
        {
            var request = context.Request;
            using var body = new MemoryStream();
            await request.InputStream.CopyToAsync(body);
            // HTTP header names ignore case, so lookups must too.
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (string? key in request.Headers.AllKeys)
            {
                if (key != null)
                {
                    headers[key] = request.Headers[key] ?? "";
                }
            }
            var seenRequest = new SeenRequest(request.HttpMethod, request.RawUrl ?? "", headers, body.ToArray(),
                request.ContentType);
            lock (seen)
            {
                seen.Add(seenRequest);
            }
            var (status, text, type) = await _reply(seenRequest, _stop.Token);
            var bytes = Encoding.UTF8.GetBytes(text);
            context.Response.StatusCode = status;
            context.Response.ContentType = type;
            // The length counts bytes, not characters: "群号" is 2 characters but 6 bytes in UTF-8.
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception) when (_stop.IsCancellationRequested)
        {
        }
        catch (HttpListenerException)
        {
            // The client went away (a time-out); nothing to answer.
        }
    }

    public void Dispose()
    {
        // Must come before Close, because the exception filters check this token when the
        // listener's calls fail.
        _stop.Cancel();
        _listener.Close();
        try
        {
            // Wait throws an AggregateException if the loop faulted, which is ignored here. Only
            // the loop is waited for, not the Answer tasks still running.
            _loop.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException)
        {
        }
    }
}
