using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Lawnguard.Engine;

/// <summary>
/// Sends HTTP requests without ever throwing for what the network or a server does:
/// refused connections, time-outs, error statuses and garbage all come back as an <see cref="HttpResult"/>.
/// Awaited on the main loop, the code after the await continues on the main loop, through the frame
/// synchronization context; only the caller's own cancellation ends the task as cancelled.
/// </summary>
public static class HttpRequests
{
    public const float DefaultTimeoutSeconds = 30f;

    /// <summary>The longest time-out a request gets; a longer or infinite one is cut to this.</summary>
    public const float MaxTimeoutSeconds = 600f;

    /// <summary>Largest reply body accepted by default (64 MiB).</summary>
    public const int DefaultMaxReplyBytes = 64 << 20;

    static readonly Lazy<HttpClient> s_client = new(static () => NewClient(followRedirects: true));

    /// <summary>The client for requests that follow no redirect: it hands a redirect reply back as it came.</summary>
    static readonly Lazy<HttpClient> s_unredirected = new(static () => NewClient(followRedirects: false));

    static HttpClient NewClient(bool followRedirects) => new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(2),
        AutomaticDecompression = DecompressionMethods.All,
        AllowAutoRedirect = followRedirects,
    })
    {
        // Each request carries its own time-out.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public static Task<HttpResult> GetAsync(string url, IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = DefaultTimeoutSeconds, CancellationToken token = default) =>
        SendAsync(Build(HttpRequest.Get(url), headers, timeoutSeconds), token);

    public static Task<HttpResult> PostJsonAsync(string url, string json, IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = DefaultTimeoutSeconds, CancellationToken token = default) =>
        SendAsync(Build(HttpRequest.Post(url), headers, timeoutSeconds).WithJson(json), token);

    public static Task<HttpResult> PutJsonAsync(string url, string json, IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = DefaultTimeoutSeconds, CancellationToken token = default) =>
        SendAsync(Build(HttpRequest.Put(url), headers, timeoutSeconds).WithJson(json), token);

    public static Task<HttpResult> DeleteAsync(string url, IEnumerable<KeyValuePair<string, string>>? headers = null,
        float timeoutSeconds = DefaultTimeoutSeconds, CancellationToken token = default) =>
        SendAsync(Build(HttpRequest.Delete(url), headers, timeoutSeconds), token);

    static HttpRequest Build(HttpRequest request, IEnumerable<KeyValuePair<string, string>>? headers, float timeoutSeconds)
    {
        if (headers != null)
        {
            foreach (var (name, value) in headers)
            {
                request.WithHeader(name, value);
            }
        }
        return request.WithTimeout(timeoutSeconds);
    }

    /// <summary>Sends the request and gives back its result; see <see cref="HttpRequests"/>.</summary>
    public static async Task<HttpResult> SendAsync(HttpRequest request, CancellationToken token = default)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (!Uri.TryCreate(request.url, UriKind.Absolute, out var uri))
        {
            return Fail($"not an address: \"{request.url}\"");
        }
        // Only the network: a file address would read whatever the path names (a pipe, a device) outside
        // every time-out and size limit.
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            return Fail($"cannot send to a {uri.Scheme} address: only http and https are requested");
        }
        if (Check(request) is { } refusal)
        {
            return Fail(refusal);
        }
        float seconds = TimeoutOf(request.timeoutSeconds);
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(token);
        timeout.CancelAfter(TimeSpan.FromSeconds(seconds));
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(request.method), uri);
            if (request.body != null)
            {
                message.Content = new ByteArrayContent(request.body);
                if (request.contentType != null
                    && !message.Content.Headers.TryAddWithoutValidation("Content-Type", request.contentType))
                {
                    return Fail($"header Content-Type cannot be sent: \"{request.contentType}\"");
                }
            }
            foreach (var (name, value) in request.headers)
            {
                if (!message.Headers.TryAddWithoutValidation(name, value)
                    && (message.Content == null || !message.Content.Headers.TryAddWithoutValidation(name, value)))
                {
                    return Fail($"header {name} cannot be sent");
                }
            }
            var client = request.followRedirects ? s_client.Value : s_unredirected.Value;
            using var response = await client
                .SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token)
                .ConfigureAwait(false);
            var bytes = await ReadLimitedAsync(response.Content, request.maxReplyBytes, timeout.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            var type = response.Content.Headers.ContentType;
            var encoding = EncodingOf(type?.CharSet);
            if (response.IsSuccessStatusCode)
            {
                return new HttpResult(HttpOutcome.Success, status, bytes, "", type?.MediaType, false, encoding);
            }
            var error = $"HTTP {status} {response.ReasonPhrase}".TrimEnd();
            if (IsRedirect(status) && response.Headers.Location is { } location)
            {
                error += $": sent on to {location}, not followed";
            }
            return new HttpResult(HttpOutcome.HttpError, status, bytes, error, type?.MediaType, false, encoding);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            throw;
        }
        catch (OperationCanceledException)
        {
            return Fail($"timed out after {seconds:0.###} s", timedOut: true);
        }
        catch (ReplyTooLargeException e)
        {
            return Fail(e.Message);
        }
        catch (HttpRequestException e)
        {
            return Fail(e.InnerException is { } inner && !e.Message.Contains(inner.Message, StringComparison.Ordinal)
                ? $"{e.Message} ({inner.Message})"
                : e.Message);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException
            or NotSupportedException or FormatException or UriFormatException)
        {
            return Fail(e.Message);
        }
    }

    /// <summary>Whether the status sends the client on to another address.</summary>
    public static bool IsRedirect(int status) => status is >= 300 and < 400;

    /// <summary>The time-out used: the default for none, zero, a negative or NaN value; never above the longest.</summary>
    public static float TimeoutOf(float seconds) =>
        float.IsNaN(seconds) || seconds <= 0 ? DefaultTimeoutSeconds : Math.Min(seconds, MaxTimeoutSeconds);

    /// <summary>What makes a request unsendable, or null: line breaks and NULs would change what is sent.</summary>
    static string? Check(HttpRequest request)
    {
        if (request.method.Length == 0 || !request.method.All(IsTokenChar))
        {
            return $"not a request method: \"{request.method}\"";
        }
        foreach (var (name, value) in request.headers)
        {
            if (name.Length == 0 || !name.All(IsTokenChar))
            {
                return $"not a header name: \"{name}\"";
            }
            if (value.AsSpan().IndexOfAny('\r', '\n', '\0') >= 0)
            {
                return $"header {name} holds a line break or NUL";
            }
        }
        if (request.contentType is { } ct && ct.AsSpan().IndexOfAny('\r', '\n', '\0') >= 0)
        {
            return "header Content-Type holds a line break or NUL";
        }
        return null;
    }

    static bool IsTokenChar(char c) =>
        c is > ' ' and < '\u007f' && "\"(),/:;<=>?@[\\]{}".IndexOf(c) < 0;

    static async Task<byte[]> ReadLimitedAsync(HttpContent content, int maxBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength is long declared && declared > maxBytes)
        {
            throw new ReplyTooLargeException(maxBytes);
        }
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                throw new ReplyTooLargeException(maxBytes);
            }
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    static Encoding? EncodingOf(string? charset)
    {
        if (string.IsNullOrWhiteSpace(charset))
        {
            return null;
        }
        try
        {
            return Encoding.GetEncoding(charset.Trim('"', ' '));
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    static HttpResult Fail(string error, bool timedOut = false) =>
        new(HttpOutcome.ConnectionError, 0, [], error, null, timedOut);

    sealed class ReplyTooLargeException(int maxBytes) : Exception($"the reply is larger than {maxBytes} bytes");
}
