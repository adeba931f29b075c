namespace Lawnguard.Engine;

/// <summary>
/// The system clipboard as text. The desktop host installs <see cref="getHandler"/> and
/// <see cref="setHandler"/>; without them (headless, tests) the text lives in memory.
/// </summary>
public static class Clipboard
{
    static string s_memory = "";

    /// <summary>Reads the system clipboard; null or failing falls back to the last text set here.</summary>
    public static Func<string?>? getHandler { get; set; }

    /// <summary>Writes the system clipboard.</summary>
    public static Action<string>? setHandler { get; set; }

    public static string text
    {
        get
        {
            var get = getHandler;
            if (get == null)
            {
                return s_memory;
            }
            try
            {
                return get() ?? s_memory;
            }
            catch (Exception e)
            {
                Debug.LogWarning($"cannot read the clipboard: {e.Message}");
                return s_memory;
            }
        }
        set
        {
            s_memory = value ?? "";
            var set = setHandler;
            if (set == null)
            {
                return;
            }
            try
            {
                set(s_memory);
            }
            catch (Exception e)
            {
                Debug.LogWarning($"cannot write the clipboard: {e.Message}");
            }
        }
    }
}
