using System.Globalization;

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

    /// <summary>Raised only for errors, failed assertions and exceptions, with (message, stack trace, type).</summary>
    public static event Action<string, string, LogType>? problemReceived;

    /// <summary>
    /// Whether a plain message goes anywhere (the console or a listener of every message): callers on a hot path
    /// build their text only then.
    /// </summary>
    public static bool MessagesWanted => echoToConsole && echoInfoToConsole || logMessageReceived != null;

    /// <summary>Also write messages to the console (on by default for the desktop host, off in tests).</summary>
    public static bool echoToConsole;

    /// <summary>
    /// Whether plain messages reach the console too, or only warnings and errors (the desktop game keeps the plain
    /// ones for its log file, so its console is not flooded with every note and every start's statistics).
    /// </summary>
    public static bool echoInfoToConsole = true;

    public static void Log(object? message) => Write(message?.ToString() ?? "Null", LogType.Log, null);

    /// <summary>
    /// A plain message from a buffer: written to the console as it stands, and made a string only for the listeners
    /// of every message, so that a line logged again and again (the window's frame times) allocates nothing.
    /// </summary>
    public static void LogChars(ReadOnlySpan<char> message)
    {
        if (echoToConsole && echoInfoToConsole)
        {
            var w = Console.Out;
            w.Write("[Log] ");
            w.WriteLine(message);
        }
        if (logMessageReceived != null)
        {
            Send(logMessageReceived, new string(message), "", LogType.Log);
        }
    }
    // Formatted plain messages, written (and their arguments boxed) only when someone reads them.
    public static void LogFormat<T0>(string format, T0 a0)
    {
        if (MessagesWanted)
        {
            Log(string.Format(CultureInfo.InvariantCulture, format, a0));
        }
    }

    public static void LogFormat<T0, T1>(string format, T0 a0, T1 a1)
    {
        if (MessagesWanted)
        {
            Log(string.Format(CultureInfo.InvariantCulture, format, a0, a1));
        }
    }

    public static void LogFormat<T0, T1, T2>(string format, T0 a0, T1 a1, T2 a2)
    {
        if (MessagesWanted)
        {
            Log(string.Format(CultureInfo.InvariantCulture, format, a0, a1, a2));
        }
    }

    public static void LogFormat<T0, T1, T2, T3>(string format, T0 a0, T1 a1, T2 a2, T3 a3)
    {
        if (MessagesWanted)
        {
            Log(string.Format(CultureInfo.InvariantCulture, format, a0, a1, a2, a3));
        }
    }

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
        if (echoToConsole && (echoInfoToConsole || type != LogType.Log))
        {
            var w = type == LogType.Log ? Console.Out : Console.Error;
            w.WriteLine($"[{type}] {message}");
        }
        Send(logMessageReceived, message, trace, type);
        if (type != LogType.Log && type != LogType.Warning)
        {
            Send(problemReceived, message, trace, type);
        }
    }

    static void Send(Action<string, string, LogType>? hook, string message, string trace, LogType type)
    {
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
