namespace Lawnguard;

/// <summary>
/// Jitters the main camera for a short time when an explosion, a crash or a heavy landing asks for it. The
/// shake runs in real time, so a slowed or sped-up game shakes just as long; it is skipped while the game is not
/// running, when the player has switched explosion flashes off, and on boards whose camera moves on its own.
/// The state is one for the whole program; the behaviour sits on the main camera.
/// </summary>
public partial class ScreenShake : Behaviour
{
    /// <summary>Where the camera rests between shakes.</summary>
    public static Vector3 originalPosition;

    /// <summary>Seconds of shaking left, in real time.</summary>
    public static float shakeDuration;

    /// <summary>The largest offset from the resting place, in world units.</summary>
    public static float shakeMagnitude = 0.1f;

    public static bool isShaking;

    /// <summary>
    /// Whether shaking is allowed now: only in a running level with explosion flashes on, and not on a
    /// free-camera or middle-map board.
    /// </summary>
    public static bool CheckShake()
    {
        if (Services.App.Status != GameStatus.InGame || GameAPP.config.distablexplodeFlash)
        {
            return false;
        }
        var board = Board.Instance;
        if (!board.Exists())
        {
            return true;
        }
        return board!.rules.Flags is { freeCamera: false, isMidMap: false };
    }

    /// <summary>
    /// Shakes the camera for <paramref name="duration"/> seconds. A new request replaces the time left, also when
    /// it is shorter, so two blasts close together shake for the length of the second one.
    /// </summary>
    public static void TriggerShake(float duration)
    {
        if (!CheckShake())
        {
            return;
        }
        shakeDuration = duration;
        if (!isShaking && Camera.main is { } cam)
        {
            originalPosition = cam.transform.localPosition;
        }
    }

    // A new camera starts at rest; a shake left over from an earlier scene has nothing to return to.
    public override void Awake()
    {
        shakeDuration = 0;
        isShaking = false;
        originalPosition = transform.localPosition;
    }

    public override void Start() => originalPosition = transform.localPosition;

    public override void Update()
    {
        if (!CheckShake())
        {
            if (isShaking)
            {
                isShaking = false;
                shakeDuration = 0;
                transform.localPosition = originalPosition;
            }
            return;
        }
        if (shakeDuration > 0)
        {
            isShaking = true;
            transform.localPosition = originalPosition + Random.insideUnitSphere * shakeMagnitude;
            shakeDuration -= Time.unscaledDeltaTime;
        }
        else if (isShaking)
        {
            isShaking = false;
            transform.localPosition = originalPosition;
        }
    }
}
