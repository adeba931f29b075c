namespace Lawnguard;

/// <summary>The log of the event graph and its editor; each level has its own switch, all on from the start.</summary>
public static class EventNodeDebug
{
    public static bool EnableDebug = true;
    public static bool EnableWarning = true;
    public static bool EnableError = true;

    public static void Log(string message)
    {
        if (EnableDebug)
        {
            Debug.Log(message);
        }
    }

    public static void LogWarning(string message)
    {
        if (EnableWarning)
        {
            Debug.LogWarning(message);
        }
    }

    public static void LogError(string message)
    {
        if (EnableError)
        {
            Debug.LogError(message);
        }
    }
}
