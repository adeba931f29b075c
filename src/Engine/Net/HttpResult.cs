using System.Text;

namespace Lawnguard.Engine;

/// <summary>How a request ended.</summary>
public enum HttpOutcome
{
    /// <summary>A reply with a 2xx status.</summary>
    Success,

    /// <summary>No usable reply: a bad address, a refused or broken connection, a time-out, a reply too large.</summary>
    ConnectionError,

    /// <summary>A reply with an error status (not 2xx).</summary>
    HttpError,
}

/// <summary>What a request gave back; never an exception.</summary>
public sealed class HttpResult
{
    readonly Encoding? _encoding;
    string? _text;

    internal HttpResult(HttpOutcome outcome, int statusCode, byte[] bytes, string error, string? contentType, bool timedOut,
        Encoding? encoding = null)
    {
        this.outcome = outcome;
        this.statusCode = statusCode;
        this.bytes = bytes;
        this.error = error;
        this.contentType = contentType;
        this.timedOut = timedOut;
        _encoding = encoding;
    }

    public HttpOutcome outcome { get; }

    /// <summary>True for a reply with a 2xx status.</summary>
    public bool success => outcome == HttpOutcome.Success;

    /// <summary>The reply's status code; 0 when no reply came.</summary>
    public int statusCode { get; }

    /// <summary>The reply body (also of an error reply); empty when none came.</summary>
    public byte[] bytes { get; }

    /// <summary>The reply body as text, in the reply's character set (UTF-8 when it names none or an unknown one).</summary>
    public string text => _text ??= (_encoding ?? Encoding.UTF8).GetString(bytes);

    /// <summary>Empty on success; otherwise what went wrong. An error status reads "HTTP 403 Forbidden".</summary>
    public string error { get; }

    public string? contentType { get; }

    /// <summary>The request ran out of time.</summary>
    public bool timedOut { get; }

    public override string ToString() => success ? $"{statusCode}, {bytes.Length} bytes" : error;
}
