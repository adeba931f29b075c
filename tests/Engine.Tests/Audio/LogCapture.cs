/*
 * Subscribes to the engine's static log event when built and unsubscribes in Dispose, so hold it
 * in a using, or the event keeps it alive and collecting. Errors and Warnings filter the list
 * afresh on each enumeration.
 */
namespace Lawnguard.Tests.Audio;

/// <summary>Collects what goes through the engine log while it is alive.</summary>
sealed class LogCapture : IDisposable
{
    public readonly List<(string message, LogType type)> entries = new();

    public LogCapture() => Debug.logMessageReceived += OnLog;

    public IEnumerable<string> Errors => entries.Where(e => e.type == LogType.Error).Select(e => e.message);

    public IEnumerable<string> Warnings => entries.Where(e => e.type == LogType.Warning).Select(e => e.message);

    void OnLog(string message, string trace, LogType type) => entries.Add((message, type));

    public void Dispose() => Debug.logMessageReceived -= OnLog;
}
