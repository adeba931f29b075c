namespace Lawnguard.Engine;

/// <summary>Process-wide application services: frame cap, quitting, opening addresses.</summary>
public static class Application
{
    static bool s_quitting;

    /// <summary>Frames per second the host aims for; -1 means uncapped.</summary>
    public static int targetFrameRate { get; set; } = 200;

    /// <summary>True when no window exists (tests, --headless).</summary>
    public static bool isHeadless { get; set; } = true;

    public static bool isPlaying => true;

    public static string version => "1.0";

    /// <summary>Raised once when the application quits, after behaviours heard OnApplicationQuit.</summary>
    public static event Action? quitting;

    /// <summary>Asks the host to close; set when a quit was requested.</summary>
    public static bool quitRequested { get; private set; }

    /// <summary>The host's way to open a file or web address; null means opening is not available.</summary>
    public static Action<string>? openUrlHandler { get; set; }

    /// <summary>Where player files live (resolved by <see cref="Storage"/>).</summary>
    public static string persistentDataPath => Storage.DataFolder;

    public static void Quit() => quitRequested = true;

    public static void OpenURL(string url)
    {
        if (openUrlHandler == null)
        {
            Debug.LogWarning($"cannot open {url}: no handler");
            return;
        }
        openUrlHandler(url);
    }

    /// <summary>Runs the quit sequence once: OnApplicationQuit on every behaviour, then <see cref="quitting"/>.</summary>
    public static void RunQuit()
    {
        if (s_quitting)
        {
            return;
        }
        s_quitting = true;
        Scene.NotifyQuit();
        try
        {
            quitting?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Forgets quit state and listeners. For tests.</summary>
    public static void ResetForTests()
    {
        s_quitting = false;
        quitRequested = false;
        quitting = null;
    }
}

/// <summary>The window's size in pixels and its mode; the host keeps these current.</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1280;
    public static int height { get; internal set; } = 720;
    public static bool fullScreen { get; internal set; }

    /// <summary>The host applies resolution requests; headless, they take effect at once.</summary>
    public static Action<int, int, bool>? resolutionHandler { get; set; }

    public static void SetResolution(int w, int h, bool full)
    {
        if (resolutionHandler != null)
        {
            resolutionHandler(w, h, full);
            return;
        }
        SetSize(w, h, full);
    }

    /// <summary>Called by the host when the window changes.</summary>
    public static void SetSize(int w, int h, bool full)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
        fullScreen = full;
    }
}
