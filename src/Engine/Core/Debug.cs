namespace Lawnguard.Engine;

public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}

/// <summary>The engine's log: three levels plus exceptions, and a hook every message goes through.</summary>
public static class Debug
{
    /// <summary>Raised for every message with (message, stack trace, type).</summary>
    public static event Action<string, string, LogType>? logMessageReceived;

    /// <summary>Also write messages to the console (on by default for the desktop host, off in tests).</summary>
    public static bool echoToConsole;

    public static void Log(object? message) => Write(message?.ToString() ?? "Null", LogType.Log, null);
    public static void LogWarning(object? message) => Write(message?.ToString() ?? "Null", LogType.Warning, null);
    public static void LogError(object? message) => Write(message?.ToString() ?? "Null", LogType.Error, null);

    public static void LogException(Exception e) =>
        Write($"{e.GetType().Name}: {e.Message}", LogType.Exception, e.StackTrace ?? "");

    public static void Assert(bool condition, string message = "Assertion failed")
    {
        if (!condition)
        {
            Write(message, LogType.Assert, null);
        }
    }

    static void Write(string message, LogType type, string? trace)
    {
        trace ??= type is LogType.Error or LogType.Assert ? Environment.StackTrace : "";
        if (echoToConsole)
        {
            var w = type == LogType.Log ? Console.Out : Console.Error;
            w.WriteLine($"[{type}] {message}");
        }
        var hook = logMessageReceived;
        if (hook == null)
        {
            return;
        }
        try
        {
            hook(message, trace, type);
        }
        catch (Exception e)
        {
            // A faulty listener must not take the log down with it.
            Console.Error.WriteLine($"log listener failed: {e.Message}");
        }
    }
}
