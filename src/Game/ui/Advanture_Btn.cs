namespace Lawnguard;

/// <summary>
/// A level button of a level-select page: it knows its level type and number, shows a trophy when the level is
/// complete and starts the level when released. Numbers below 0 are page commands: −1 back to the title screen,
/// −2 the next page, −3 the previous page.
/// </summary>
public class Advanture_Btn : PictureButton, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler
{
    public const int BackToMainMenu = -1, NextPage = -2, PreviousPage = -3;

    /// <summary>The last page a next-page button turns to, unless the screen holds more pages.</summary>
    public const int LastPageIndex = 2;

    public const string MobileOnlyNotice = "此关卡仅对PC端开放";

    public LevelType levelType;
    public int buttonNumber;
    public GameObject? thisMenu;
    public ClgLevelMgr? levelCtrl;
    public Vector2 originPosition;
    public bool limInMobile;
    public bool randomLevel;

    public override void Start()
    {
        var rt = GetComponent<RectTransform>();
        rectTransform = gameObject.name == "Window" && transform.parent != null
            ? transform.parent.gameObject.GetComponent<RectTransform>()
            : rt;
        if (rectTransform != null)
        {
            originPosition = rectTransform.anchoredPosition;
        }
        image = GetComponent<UIImage>();
        originSprite = image?.sprite;
        if (buttonNumber > 0)
        {
            CheckTropy();
        }
    }

    public void OnPointerEnter(PointerEventData eventData) => LightUp();

    public void OnPointerExit(PointerEventData eventData)
    {
        ShowSprite(originSprite);
        MoveTo(originPosition);
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Services.App.PlaySound(SoundType.ButtonClick, 0.5f, 1f);
        MoveTo(originPosition + UIButton.PressOffset);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        MoveTo(originPosition);
        Release();
    }

    /// <summary>What a release does: turn the page, leave, or start the level.</summary>
    public void Release()
    {
        switch (buttonNumber)
        {
            case PreviousPage:
                if (levelCtrl != null && levelCtrl.currentPage > 0)
                {
                    levelCtrl.ChangePage(levelCtrl.currentPage - 1);
                }
                return;
            case NextPage:
                if (levelCtrl != null && levelCtrl.currentPage < Math.Max(LastPageIndex, levelCtrl.transform.childCount - 1))
                {
                    levelCtrl.ChangePage(levelCtrl.currentPage + 1);
                }
                return;
            case BackToMainMenu:
                CursorChange.SetDefaultCursor();
                UIMgr.EnterMainMenu();
                return;
        }
        if (limInMobile)
        {
            InGameText.OnScreen.ShowText(MobileOnlyNotice, 3f, false);
            return;
        }
        CursorChange.SetDefaultCursor();
        TreasureData.enteredFromTreasure = false;
        if (levelType == LevelType.Survival)
        {
            // A survival level starts from one of its saves: a new game, the last round, or a kept save.
            SaveMenu.InitSaveMenu(buttonNumber);
            return;
        }
        if (randomLevel)
        {
            var levels = Enum.GetValues<ChallengeLevel>();
            UIMgr.EnterGame(LevelType.Challenge, (int)levels[Random.Range(0, levels.Length)], -1, null);
            return;
        }
        if (levelType == LevelType.Challenge && EditorMenus.OpenFromChallenge(buttonNumber))
        {
            return;
        }
        UIMgr.EnterGame(levelType, buttonNumber, -1, null);
    }

    /// <summary>Shows the trophy (child 1) when the button's level is complete.</summary>
    public void CheckTropy()
    {
        if (randomLevel || transform.childCount < 2)
        {
            return;
        }
        var trophy = transform.GetChild(1).gameObject;
        int n = buttonNumber;
        switch (levelType)
        {
            case LevelType.Advanture:
                trophy.SetActive(Completed(GameAPP.advLevelCompleted, n));
                break;
            case LevelType.Challenge:
                if (Completed(GameAPP.clgLevelCompleted, n == 52 ? 53 : n))
                {
                    trophy.SetActive(true);
                }
                break;
            case LevelType.IZ:
                trophy.SetActive(Completed(GameAPP.gameLevelCompleted, n));
                break;
            case LevelType.Survival:
                trophy.SetActive(Completed(GameAPP.survivalLevelCompleted, n));
                break;
            case LevelType.Explore:
                trophy.SetActive(GameAPP.exploreLevelCompleted.Contains(n));
                break;
            case LevelType.SkinLevel:
                trophy.SetActive(GameAPP.skinLevelCompleted.Contains(n));
                break;
            case LevelType.NewAdvanture:
                trophy.SetActive(n < GameAPP.newAdvArrivedLevel);
                break;
        }
    }

    /// <summary>Whether level <paramref name="n"/> is marked won in a mode's table of won levels.</summary>
    internal static bool Completed(bool[] done, int n) => n >= 0 && n < done.Length && done[n];
}
