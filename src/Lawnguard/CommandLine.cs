/*
 * Turns the argument array into one options object, which Program.Main reads before it starts
 * anything. Parse walks the arguments once from left to right, and an option that takes a value
 * consumes the next argument by moving the shared loop index. The result is either a filled object
 * with an empty error, or null with a message that Main prints above the usage line before it
 * returns 2.
 */
using System.Globalization;

namespace Lawnguard.App;

/// <summary>What the command line asks for.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Help begins with this line too, so an option added to the switch in Parse has to be named
    /// here and described there.
    /// </summary>
    public const string Usage =
        "usage: Lawnguard [--headless] [--seconds N] [--screenshot FILE] [--after S] [--data-dir DIR] [--size WxH] [--frame-times] [--help]";

    /// <summary>What each option does, printed by --help.</summary>
    public const string Help = Usage + """

        Runs Lawnguard in a window (1280x720 unless --size says otherwise).

          --headless          run the game loop without a window
          --seconds N         stop after N seconds
          --screenshot FILE   write a PNG of the window after --after seconds, then quit
          --after S           seconds to play before the screenshot (default 0)
          --data-dir DIR      folder for saves, settings and the log (default $LAWNGUARD_DATA,
                              else $XDG_DATA_HOME/lawnguard, else ~/.local/share/lawnguard)
          --size WxH          window size in pixels
          --frame-times       log once a second how the window's frame time is spent
          --help              print this text

        Environment: LAWNGUARD_FONT names a font file with Chinese characters to draw text with.
        """;

    /// <summary>The player asked for the help text: print it and start nothing.</summary>
    public bool help { get; private set; }

    public bool headless { get; private set; }

    /// <summary>Stop after this many seconds; null runs until the game quits or the window closes.</summary>
    public double? seconds { get; private set; }

    /// <summary>
    /// Null when no picture was asked for; Main also echoes every log line to the console when it
    /// is set.
    /// </summary>
    public string? screenshot { get; private set; }

    /// <summary>Seconds of frames before the screenshot is taken.</summary>
    public double after { get; private set; }

    public string? dataDir { get; private set; }

    /// <summary>Log the parts of the window's frame time once a second.</summary>
    public bool frameTimes { get; private set; }
    /// <summary>
    /// Sizes the window, or the Screen in a headless run; TrySize keeps both sides within 64 to
    /// 16384.
    /// </summary>
    public int width { get; private set; } = 1280;
    public int height { get; private set; } = 720;

    /// <summary>Reads the arguments; null with <paramref name="error"/> set when they make no sense.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string error)
    {
        var c = new CommandLine();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Steps i past the value, so the loop does not read it again as an option. Null means
            // the option stood last; otherwise the next argument is taken as it is.
            string? Value()
            {
                if (i + 1 >= args.Count)
                {
                    return null;
                }
                return args[++i];
            }
            switch (a)
            {
                case "--help" or "-h":
                    c.help = true;
                    // Returns at once, so later arguments go unread: "--help --bogus" prints the
                    // help, while "--bogus --help" stops at the unknown option.
                    return c;
                case "--headless":
                    c.headless = true;
                    break;
                case "--seconds":
                    // A missing value arrives as null, which TryParse refuses, so it shares the
                    // message for a malformed number.
                    if (!TrySeconds(Value(), out var s))
                    {
                        error = "--seconds needs a number of seconds";
                        return null;
                    }
                    c.seconds = s;
                    break;
                case "--after":
                    if (!TrySeconds(Value(), out var after))
                    {
                        error = "--after needs a number of seconds";
                        return null;
                    }
                    c.after = after;
                    break;
                case "--screenshot":
                    c.screenshot = Value();
                    if (string.IsNullOrWhiteSpace(c.screenshot))
                    {
                        error = "--screenshot needs a file name";
                        return null;
                    }
                    break;
                case "--data-dir":
                    c.dataDir = Value();
                    if (string.IsNullOrWhiteSpace(c.dataDir))
                    {
                        error = "--data-dir needs a folder";
                        return null;
                    }
                    break;
                case "--frame-times":
                    c.frameTimes = true;
                    break;
                case "--size":
                    if (!TrySize(Value(), out int w, out int h))
                    {
                        error = "--size needs WIDTHxHEIGHT, for example 1280x720";
                        return null;
                    }
                    c.width = w;
                    c.height = h;
                    break;
                // Option names match exactly and values are separate arguments, so "--Seconds" and
                // "--seconds=5" both end here, as does a stray word.
                default:
                    error = $"unknown option {a}";
                    return null;
            }
        }
        // Checked after the loop so that the two options clash in whichever order they were given.
        if (c.headless && c.screenshot != null)
        {
            error = "--screenshot needs a window; it cannot be used with --headless";
            return null;
        }
        return c;
    }

    /// <summary>
    /// Zero passes, negatives and NaN fail the comparison, and "Infinity" parses but is stopped by
    /// IsFinite. The invariant culture makes "1.5" mean the same on every machine.
    /// </summary>
    static bool TrySeconds(string? s, out double value) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && value >= 0 && double.IsFinite(value);

    /// <summary>
    /// Splits at either case of x and takes bare digits: "1280x720" gives 1280 and 720, while
    /// "1280x", "+1280x720" and "1x2x3" fail. On false, w and h may still hold what was parsed:
    /// "32x720" leaves 32 and 720.
    /// </summary>
    internal static bool TrySize(string? s, out int w, out int h)
    {
        // Both need a value up front, because the chain below can stop before either TryParse
        // runs.
        w = h = 0;
        var parts = s?.Split('x', 'X');
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out h)
            && w is >= 64 and <= 16384 && h is >= 64 and <= 16384;
    }
}
