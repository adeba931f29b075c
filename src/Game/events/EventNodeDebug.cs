using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lawnguard;

/// <summary>
/// The log of the event graph and its editor; each level has its own switch, all on from the start. Information
/// lines written as interpolated text are formatted only while their switch is on and someone reads them, numbers with "." as the
/// decimal point whatever the device's language, so a chain that runs every frame costs nothing once the switch
/// is off.
/// </summary>
public static class EventNodeDebug
{
    public static bool EnableDebug = true;
    public static bool EnableWarning = true;
    public static bool EnableError = true;

    /// <summary>
    /// Whether an information line goes anywhere: its switch is on and someone reads plain messages (the console
    /// or a listener of every message). A chain that runs every frame builds its lines only then.
    /// </summary>
    static bool InfoWanted => EnableDebug && Debug.MessagesWanted;

    public static void Log(string message)
    {
        if (EnableDebug)
        {
            Debug.Log(message);
        }
    }

    public static void Log([InterpolatedStringHandlerArgument] ref InfoLine message)
    {
        if (InfoWanted)
        {
            Debug.Log(message.ToStringAndClear());
        }
    }

    public static void LogWarning(string message)
    {
        if (EnableWarning)
        {
            Debug.LogWarning(message);
        }
    }

    public static void LogWarning([InterpolatedStringHandlerArgument] ref WarningLine message)
    {
        if (EnableWarning)
        {
            Debug.LogWarning(message.ToStringAndClear());
        }
    }

    public static void LogError(string message)
    {
        if (EnableError)
        {
            Debug.LogError(message);
        }
    }

    /// <summary>An information line, built in the invariant culture and only while information lines are on.</summary>
    [InterpolatedStringHandler]
    public ref struct InfoLine
    {
        LineBuilder _line;

        public InfoLine(int literalLength, int formattedCount, out bool shouldAppend) =>
            _line = new LineBuilder(literalLength, formattedCount, shouldAppend = InfoWanted);

        public void AppendLiteral(string value) => _line.inner.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => _line.inner.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => _line.inner.AppendFormatted(value, format);

        internal string ToStringAndClear() => _line.Text();
    }

    /// <summary>A warning line, built in the invariant culture and only while warnings are on.</summary>
    [InterpolatedStringHandler]
    public ref struct WarningLine
    {
        LineBuilder _line;

        public WarningLine(int literalLength, int formattedCount, out bool shouldAppend) =>
            _line = new LineBuilder(literalLength, formattedCount, shouldAppend = EnableWarning);

        public void AppendLiteral(string value) => _line.inner.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => _line.inner.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => _line.inner.AppendFormatted(value, format);

        internal string ToStringAndClear() => _line.Text();
    }

    ref struct LineBuilder
    {
        public DefaultInterpolatedStringHandler inner;
        readonly bool _on;

        public LineBuilder(int literalLength, int formattedCount, bool on)
        {
            _on = on;
            inner = on ? new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public string Text() => _on ? inner.ToStringAndClear() : "";
    }
}
