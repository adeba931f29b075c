namespace Lawnguard;

/// <summary>
/// Shows every logged error, failed assertion and exception on screen while debug mode is on, as
/// "错误信息：" + message + "\n追踪：" + trace for 15 seconds.
/// </summary>
public class ErrorHandler : Behaviour
{
    public const float ShowSeconds = 15f;

    int _mainThread;
    bool _showing;

    public override void Awake()
    {
        _mainThread = Environment.CurrentManagedThreadId;
        Debug.problemReceived += HandleLog;
    }

    public override void OnDestroy() => Debug.problemReceived -= HandleLog;

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (!GameAPP.config.debug || type is not (LogType.Error or LogType.Assert or LogType.Exception))
        {
            return;
        }
        if (Environment.CurrentManagedThreadId != _mainThread)
        {
            // The screen belongs to the main loop: show it there on the next frame.
            Scene.SynchronizationContext.Post(_ => Show(logString, stackTrace, type), null);
            return;
        }
        Show(logString, stackTrace, type);
    }

    void Show(string logString, string stackTrace, LogType type)
    {
        // An error raised while showing one must not show itself again and again.
        if (_showing || !this.Exists())
        {
            return;
        }
        _showing = true;
        try
        {
            InGameText.OnScreen.ShowText("错误信息：" + logString + "\n追踪：" + stackTrace, ShowSeconds, false);
        }
        finally
        {
            _showing = false;
        }
    }
}
