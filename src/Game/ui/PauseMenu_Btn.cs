namespace Lawnguard;

/// <summary>
/// A button of the pause menu and its two check dialogs; what it does on release is set by
/// <see cref="buttonNumber"/>: 1 asks before restarting, 2 asks before leaving, 4 and 8 close the top menu,
/// 5 restarts, 6 leaves the level, 9 opens the almanac, 10 goes back to the level.
/// </summary>
public class PauseMenu_Btn : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler
{
    public const int AskRestart = 1, AskQuit = 2, Close = 4, RestartLevel = 5, Leave = 6, LookTravel = 7,
        CloseToo = 8, Almanac = 9, Resume = 10;

    public int buttonNumber;
    public GameObject? thisMenu;
    public Vector2 originPosition;
    public RectTransform? rectTransform;

    public override void Start()
    {
        rectTransform ??= GetComponent<RectTransform>();
        if (rectTransform != null)
        {
            originPosition = rectTransform.anchoredPosition;
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => CursorChange.SetClickCursor();

    public void OnPointerExit(PointerEventData eventData)
    {
        MoveBack();
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        GameAPP.PlaySound(SoundType.GraveButton, 0.5f, 1f);
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = originPosition + UIButton.PressOffset;
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        CursorChange.SetDefaultCursor();
        MoveBack();
        Release();
    }

    /// <summary>What a release does.</summary>
    public void Release()
    {
        var stack = GameAPP.UIManager;
        switch (buttonNumber)
        {
            case AskRestart:
                stack?.Push(UIType.PauseMenu_checkRestart, GameAPP.canvasUp, false);
                break;
            case AskQuit:
                stack?.Push(UIType.PauseMenu_checkQuit, GameAPP.canvasUp, false);
                break;
            case Close:
            case CloseToo:
                stack?.Pop();
                break;
            case RestartLevel:
                Restart();
                break;
            case Leave:
                LeaveLevel();
                break;
            case LookTravel:
                stack?.Push(UIType.TravelLookMenu, GameAPP.canvasUp, false);
                break;
            case Almanac:
                stack?.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
                break;
            case Resume:
                UIMgr.BackToGame();
                break;
        }
    }

    /// <summary>Plays the level again from its start.</summary>
    public static void Restart()
    {
        GameAPP.UIManager?.PopAll();
        KillBoard();
        UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel, -1, GameAPP.theIZLevelName);
    }

    /// <summary>Leaves the level for the title screen.</summary>
    public static void LeaveLevel()
    {
        KillBoard();
        UIMgr.EnterMainMenu();
    }

    static void KillBoard()
    {
        if (Board.Instance.Exists())
        {
            Board.Instance.Die();
        }
        else if (GameAPP.board.Exists())
        {
            EngineObject.Destroy(GameAPP.board);
        }
        GameAPP.board = null;
    }

    void MoveBack()
    {
        if (rectTransform != null)
        {
            rectTransform.anchoredPosition = originPosition;
        }
    }
}
