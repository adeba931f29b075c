using System.Text;

namespace Lawnguard.Engine;

/// <summary>
/// One request to send with <see cref="HttpRequests.SendAsync"/>: method, address, headers in order, an optional
/// body and a time-out. Addresses are http or https; any other scheme is refused.
/// </summary>
public sealed class HttpRequest
{
    readonly List<KeyValuePair<string, string>> _headers = new();

    public HttpRequest(string method, string url)
    {
        this.method = method ?? "GET";
        this.url = url ?? "";
    }

    public static HttpRequest Get(string url) => new("GET", url);
    public static HttpRequest Post(string url) => new("POST", url);
    public static HttpRequest Put(string url) => new("PUT", url);
    public static HttpRequest Delete(string url) => new("DELETE", url);

    public string method { get; }
    public string url { get; }

    /// <summary>
    /// Seconds before the request ends as a failure; the whole exchange, reply body included, counts. Zero, negative
    /// and NaN mean the default; anything above <see cref="HttpRequests.MaxTimeoutSeconds"/>, infinity included, is cut to it.
    /// </summary>
    public float timeoutSeconds { get; set; } = HttpRequests.DefaultTimeoutSeconds;

    /// <summary>Largest reply body accepted; a longer one ends the request as a failure.</summary>
    public int maxReplyBytes { get; set; } = HttpRequests.DefaultMaxReplyBytes;

    /// <summary>
    /// Whether a redirect reply is followed to the address it names. A request that carries a secret sets this off:
    /// the client would take its headers and body along to whatever address the reply names. Unfollowed, a
    /// redirect ends the request as a failure with the redirect's status.
    /// </summary>
    public bool followRedirects { get; set; } = true;

    public byte[]? body { get; private set; }

    /// <summary>The body's media type (sent with a body only); also set by a "Content-Type" header.</summary>
    public string? contentType { get; private set; }

    public IReadOnlyList<KeyValuePair<string, string>> headers => _headers;

    /// <summary>Adds a header (sent even when the value is empty). "Content-Type" sets the body's type.</summary>
    public HttpRequest WithHeader(string name, string? value)
    {
        if (string.Equals(name, "Content-Type", StringComparison.OrdinalIgnoreCase))
        {
            contentType = value ?? "";
        }
        else
        {
            _headers.Add(new(name ?? "", value ?? ""));
        }
        return this;
    }

    /// <summary>Sends <paramref name="json"/> as the UTF-8 body, typed "application/json" unless a type is set.</summary>
    public HttpRequest WithJson(string json)
    {
        body = Encoding.UTF8.GetBytes(json ?? "");
        contentType ??= "application/json";
        return this;
    }

    /// <summary>Sends the bytes as the body, typed <paramref name="type"/> unless a type is set already.</summary>
    public HttpRequest WithBody(byte[] bytes, string type = "application/octet-stream")
    {
        body = bytes ?? [];
        contentType ??= type;
        return this;
    }

    /// <summary>Ends the request at a redirect instead of sending it on; see <see cref="followRedirects"/>.</summary>
    public HttpRequest WithoutRedirects()
    {
        followRedirects = false;
        return this;
    }

    public HttpRequest WithTimeout(float seconds)
    {
        timeoutSeconds = seconds;
        return this;
    }

    public override string ToString() => $"{method} {url}";
}
