/*
 * Hooks the static log event on construction and stores messages in arrival order until Dispose
 * unhooks it, so wrap it in a using or it keeps collecting.
 */
namespace Lawnguard.Tests.Harness;

/// <summary>Collects every log message written while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    public readonly List<(string message, LogType type)> Messages = new();

    public LogCapture() => Debug.logMessageReceived += OnMessage;

    void OnMessage(string message, string trace, LogType type) => Messages.Add((message, type));

    /// <summary>
    /// Lazy: each enumeration filters Messages again, so later errors appear too.
    /// </summary>
    public IEnumerable<string> Errors => Messages.Where(m => m.type == LogType.Error).Select(m => m.message);

    public IEnumerable<string> Warnings => Messages.Where(m => m.type == LogType.Warning).Select(m => m.message);

    public void Dispose() => Debug.logMessageReceived -= OnMessage;
}
