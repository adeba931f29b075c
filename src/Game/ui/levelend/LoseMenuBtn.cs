namespace Lawnguard;

/// <summary>A button of the lose menu: leave for the title screen, or play the level again.</summary>
public class LoseMenuBtn : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public enum LoseBtnType
    {
        Quit = 0,
        Restart = 1,
        TryAgain = 2,
    }

    public LoseBtnType type;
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
        Release();
    }

    /// <summary>What a release does, by <see cref="type"/>.</summary>
    public void Release()
    {
        switch (type)
        {
            case LoseBtnType.Quit:
                EndBoard(true);
                UIMgr.EnterMainMenu();
                break;
            case LoseBtnType.Restart:
                EndBoard(true);
                Restart();
                break;
            case LoseBtnType.TryAgain:
                EndBoard(false);
                Restart();
                break;
        }
    }

    /// <summary>The same level from its start.</summary>
    public static void Restart() =>
        UIMgr.EnterGame(GameAPP.theBoardType, GameAPP.theBoardLevel, -1, null);

    // The lost board goes, with its level save when asked; the level is forgotten.
    static void EndBoard(bool clearSave)
    {
        if (Board.Instance is { } board && board.Exists())
        {
            if (clearSave)
            {
                board.ClearTheBoard();
            }
            board.Die();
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
