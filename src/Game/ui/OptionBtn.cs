/*
 * Handles a click on an option button by switching on optionType, changing GameAPP state or its
 * config, then rewriting the caption and saving. The progress buttons first arm themselves through
 * realReset, and Update counts resetTime down and disarms them when it runs out. The static level
 * methods change progress in memory only, so a caller other than Click has to save for itself. The
 * camera and canvas adjusters take the live value where there is one, step it through a fixed
 * cycle, and write the result to both the live object and the config.
 */
namespace Lawnguard;

/// <summary>
/// A button of the option menu; <see cref="optionType"/> chooses what it does. The three progress buttons act on
/// a second click within 2 s of the first, which shows their "click again" hint. Every click saves the player data.
/// </summary>
public class OptionBtn : UIBtn
{
    /// <summary>
    /// These are the values optionType is compared with in Click and LabelText. Nothing has no case
    /// in either, so such a button only runs the base click and saves.
    /// </summary>
    public const int FullScreen = 0, PassAdventure = 1, PassAll = 2, ResetAll = 3, CameraSize = 4, CanvasSize = 5,
        ShootingGlove = 6, LevelTutor = 7, WheatColour = 8, Nothing = 9, PreSelect = 10, ExplodeFlash = 11, SolarStar = 12;

    /// <summary>
    /// Length in seconds of the span in which the second click counts.
    /// </summary>
    public const float ResetWindow = 2f;

    public int optionType;
    /// <summary>
    /// True between the first click of a progress button and its confirmation or timeout.
    /// </summary>
    public bool realReset;
    /// <summary>
    /// Seconds left to confirm; it only runs down while realReset is true and is refilled whenever
    /// that flag changes.
    /// </summary>
    public float resetTime = ResetWindow;

    bool TwoStep => optionType is PassAdventure or PassAll or ResetAll;

    public override void OnCreate()
    {
        base.OnCreate();
        // Hint is null for the other buttons, so this hides child 0 only on the progress buttons
        // and leaves the switches' captions visible.
        Hint?.SetActive(false);
        ShowLabel(creation: true);
    }

    /// <summary>Child 0: the caption of the switches, the "click again" hint of the progress buttons.</summary>
    GameObject? Hint => TwoStep && transform.childCount > 0 ? transform.GetChild(0).gameObject : null;

    public override void Click()
    {
        base.Click();
        var c = GameAPP.config;
        switch (optionType)
        {
            case FullScreen:
                // The flag still holds the old mode here, so its negation is the mode being
                // requested; flipping it before this call would ask for the current mode again.
                Screen.SetResolution(1920, 1080, !GameAPP.isFullScreen);
                GameAPP.isFullScreen = !GameAPP.isFullScreen;
                break;
            case PassAdventure or PassAll or ResetAll:
                if (!realReset)
                {
                    // The first click only arms the button. The break leaves the switch, so the
                    // save at the end still runs but no progress has changed.
                    realReset = true;
                    resetTime = ResetWindow;
                    Hint?.SetActive(true);
                    break;
                }
                // Disarming before acting makes a third click count as a first one again.
                realReset = false;
                resetTime = ResetWindow;
                Hint?.SetActive(false);
                if (optionType == PassAdventure)
                {
                    PassAdvantureLevel();
                }
                else if (optionType == PassAll)
                {
                    PassAllLevel();
                }
                else
                {
                    ResetAllLevel();
                }
                break;
            case CameraSize: AdjustCameraSize(); break;
            case CanvasSize: AdjustCanvasSize(); break;
            case ShootingGlove: c.shootingWithoutGlove = !c.shootingWithoutGlove; break;
            case LevelTutor: c.disablelevelTutor = !c.disablelevelTutor; break;
            case WheatColour: c.wheatColor = !c.wheatColor; break;
            case PreSelect: c.disablePreSelectInAdv = !c.disablePreSelectInAdv; break;
            case ExplodeFlash: c.distablexplodeFlash = !c.distablexplodeFlash; break;
            case SolarStar: c.disableSolarStarEffect = !c.disableSolarStarEffect; break;
        }
        // Runs after the switch so that the caption is built from the value just changed.
        ShowLabel(creation: false);
        SaveInfo.Instance?.SavePlayerData();
    }

    public override void Update()
    {
        if (!TwoStep || !realReset)
        {
            return;
        }
        // With 2 s on the clock and frames of 0.5 s, the fourth frame reaches exactly 0 and is
        // still armed; the fifth goes below 0 and disarms.
        resetTime -= Time.deltaTime;
        if (resetTime < 0)
        {
            realReset = false;
            resetTime = ResetWindow;
            Hint?.SetActive(false);
        }
    }

    /// <summary>What the switch's caption (child 0) reads; null for the buttons whose caption stays.</summary>
    public string? LabelText(bool creation)
    {
        // On creation the camera caption shows the live size, which may differ from the config.
        // After a click it shows the config value, which AdjustCameraSize has just set.
        var c = GameAPP.config;
        return optionType switch
        {
            CameraSize => $"当前大小：{(creation ? CameraSizeNow() : c.cameraSize)}",
            CanvasSize => $"UI高度匹配：{c.canvasMatch}",
            ShootingGlove => c.shootingWithoutGlove ? "当前方式：点击即可" : "当前方式：用手套",
            LevelTutor => c.disablelevelTutor ? "关闭" : "开启",
            WheatColour => c.wheatColor ? "开启" : "关闭",
            PreSelect => c.disablePreSelectInAdv ? "不选卡" : "选卡",
            ExplodeFlash => c.distablexplodeFlash ? "关闭特效" : "开启特效",
            SolarStar => c.disableSolarStarEffect ? "关闭特效" : "开启特效",
            _ => null,
        };
    }

    void ShowLabel(bool creation)
    {
        // Prefers a "Text" object inside child 0, which is where MenuLook.ShadowedText puts its
        // label, and otherwise looks for the text on child 0 itself. A null LabelText or a button
        // without children leaves everything as it is.
        if (LabelText(creation) is { } text && transform.childCount > 0
            && (transform.GetChild(0).Find("Text") ?? transform.GetChild(0)).GetComponent<UIText>() is { } label)
        {
            label.text = text;
        }
    }

    /// <summary>
    /// Falls back to the configured size when there is no main camera.
    /// </summary>
    static float CameraSizeNow() => Camera.main?.orthographicSize ?? GameAPP.config.cameraSize;

    /// <summary>Every adventure level won; the second playthrough opens. The click that asks for it saves.</summary>
    public static void PassAdvantureLevel()
    {
        // Levels are numbered from 1, so element 0 is left alone and the array needs at least 46
        // elements.
        for (int i = 1; i <= 45; i++)
        {
            GameAPP.advLevelCompleted[i] = true;
        }
        // Only ever raises the value: 1 becomes 2, while 3 stays 3.
        if (GameAPP.advantureZhouMu <= 1)
        {
            GameAPP.advantureZhouMu = 2;
        }
    }

    /// <summary>Every level of every mode won. The click that asks for it saves.</summary>
    public static void PassAllLevel()
    {
        PassAdvantureLevel();
        foreach (var level in Enum.GetValues<ChallengeLevel>())
        {
            // The enum value serves as the index, so values that are negative or past the end of
            // the record are skipped instead of throwing.
            if ((int)level >= 0 && (int)level < GameAPP.clgLevelCompleted.Length)
            {
                GameAPP.clgLevelCompleted[(int)level] = true;
            }
        }
        // As with the adventure levels, these records are indexed from 1; the arrays must reach
        // index 26 here and 38 below.
        for (int i = 1; i <= 26; i++)
        {
            GameAPP.gameLevelCompleted[i] = true;
        }
        for (int i = 1; i <= 38; i++)
        {
            GameAPP.survivalLevelCompleted[i] = true;
        }
        for (int i = 1; i <= 12; i++)
        {
            GameAPP.exploreLevelCompleted.Add(i);
        }
        // These three are overwritten whatever they held before, unlike advantureZhouMu, which is
        // only raised.
        GameAPP.advantureLevel = 1;
        GameAPP.newAdvArrivedLevel = 10;
        GameAPP.towerLevel = 22;
    }

    /// <summary>Every level of every mode back to not won; element 0 of each record stays. The click that asks for it saves.</summary>
    public static void ResetAllLevel()
    {
        // Start 1 with a count of Length - 1 covers the rest of the array exactly: for 46 elements
        // that is 1 to 45. An empty array would make the count negative and throw.
        Array.Fill(GameAPP.advLevelCompleted, false, 1, GameAPP.advLevelCompleted.Length - 1);
        Array.Fill(GameAPP.clgLevelCompleted, false, 1, GameAPP.clgLevelCompleted.Length - 1);
        Array.Fill(GameAPP.gameLevelCompleted, false, 1, GameAPP.gameLevelCompleted.Length - 1);
        Array.Fill(GameAPP.survivalLevelCompleted, false, 1, GameAPP.survivalLevelCompleted.Length - 1);
        GameAPP.exploreLevelCompleted.Clear();
        GameAPP.config.travelLevelCompleted_runTime.Clear();
        GameAPP.skinLevelCompleted.Clear();
        GameAPP.newAdvArrivedLevel = 1;
        GameAPP.advantureLevel = 1;
        GameAPP.advantureZhouMu = 1;
        GameAPP.towerLevel = 1;
    }

    /// <summary>The view's size goes 5, 6, 7 and round again; any other size becomes 5.</summary>
    public static float NextCameraSize(float size) => size switch
    {
        5 => 6,
        6 => 7,
        _ => 5,
    };

    /// <summary>The canvas match goes 0, 0.2 … 1 and round again; any other value becomes 1.</summary>
    public static float NextCanvasMatch(float match)
    {
        // Compares with a tolerance because steps such as 0.2 are not exact in floating point. For
        // example, 0.4 matches index 2 and gives 0.6, 1 matches the last index and gives 0, and
        // 0.5 matches nothing and gives 1.
        for (int i = 0; i < s_matchSteps.Length; i++)
        {
            if (MathF.Abs(match - s_matchSteps[i]) < 1e-4f)
            {
                return i == s_matchSteps.Length - 1 ? 0f : s_matchSteps[i + 1];
            }
        }
        return 1f;
    }

    /// <summary>
    /// The order is the cycle itself: each entry leads to the one after it, and the last wraps to
    /// 0.
    /// </summary>
    static readonly float[] s_matchSteps = { 0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f };

    public static void AdjustCameraSize()
    {
        // Steps from what the camera shows, not from the config: a camera at 6 goes to 7 even if
        // the config says 5, and both then hold 7.
        float size = NextCameraSize(CameraSizeNow());
        if (Camera.main is { } camera)
        {
            camera.orthographicSize = size;
        }
        GameAPP.config.cameraSize = size;
    }

    public static void AdjustCanvasSize()
    {
        // The lower canvas decides the current value, with the config standing in when that canvas
        // or its scaler is missing.
        var lower = GameAPP.canvas.Exists() ? GameAPP.canvas.gameObject.GetComponent<CanvasScaler>() : null;
        float match = NextCanvasMatch(lower?.matchWidthOrHeight ?? GameAPP.config.canvasMatch);
        if (lower != null)
        {
            lower.matchWidthOrHeight = match;
        }
        // The upper canvas gets the same match, so the two scale alike even if they differed
        // before.
        if (GameAPP.canvasUp.Exists() && GameAPP.canvasUp.gameObject.GetComponent<CanvasScaler>() is { } upper)
        {
            upper.matchWidthOrHeight = match;
        }
        GameAPP.config.canvasMatch = match;
    }
}
