namespace Lawnguard;

/// <summary>
/// A plain HUD button; <see cref="buttonNumber"/> chooses what it does. While the pointer holds a card, tool or
/// plant the button neither lights up, sounds nor acts, so a drop over it never presses it.
/// </summary>
public class InGameBtn : PictureButton, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerClickHandler
{
    public const int BackToMenu = 0, Pause = 1, LastCards = 2, SlowMotion = 3, StartBattle = 4, Almanac = 7, ZoomOut = 8,
        DragDirection = 9, SeedChooser = 13, PlantHealth = 14, ZombieHealth = 15, LookLawn = 16, GloveMode = 19;

    /// <summary>The view size at which zooming out snaps back to the player's camera size.</summary>
    public const float ZoomLimit = 12f;

    public int buttonNumber;
    public GameObject? thisMenu;
    public Vector2 originPosition;
    public bool existItemOnMouse;

    public override void Start()
    {
        TakeParts();
        if (rectTransform != null)
        {
            originPosition = rectTransform.anchoredPosition;
        }
    }

    static bool HoldingItem => Mouse.Instance.Exists() && Mouse.Instance!.theItemOnMouse.Exists();

    public void OnPointerEnter(PointerEventData eventData)
    {
        if (HoldingItem)
        {
            existItemOnMouse = true;
            return;
        }
        existItemOnMouse = false;
        LightUp();
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        if (existItemOnMouse)
        {
            return;
        }
        ShowSprite(originSprite);
        MoveTo(originPosition);
        CursorChange.SetDefaultCursor();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (existItemOnMouse || HoldingItem)
        {
            return;
        }
        Services.App.PlaySound(PressSound(buttonNumber), 0.5f, 1f);
        MoveTo(originPosition + UIButton.PressOffset);
    }

    /// <summary>The grave sound for the lawn's buttons, a tap for the chooser's and those past 15.</summary>
    public static SoundType PressSound(int number) =>
        number is 2 or 4 or 7 || number > 15 ? SoundType.Tap : SoundType.GraveButton;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (HoldingItem)
        {
            return;
        }
        CursorChange.SetDefaultCursor();
        MoveTo(originPosition);
        Act();
    }

    public override void Update()
    {
        if (buttonNumber == SlowMotion && Services.App.Status == GameStatus.InGame && Input.GetKeyDown(KeyCodeManager.SlowTrigger))
        {
            SpeedTrigger();
        }
    }

    /// <summary>What the button does, by its number; numbers without a job do nothing.</summary>
    public void Act()
    {
        bool inGame = Services.App.Status == GameStatus.InGame;
        switch (buttonNumber)
        {
            case BackToMenu:
                if (inGame && IZBottomMenu.Instance.Exists())
                {
                    IZBottomMenu.Instance!.PauseGame();
                }
                else if (!BoardRules.Current.Flags.isIZ)
                {
                    PauseMenu_Btn.LeaveLevel();
                }
                break;
            case Pause when inGame:
                Board.Instance.Hud?.PauseGame();
                break;
            case LastCards:
                GetLastCards();
                break;
            case SlowMotion when inGame:
                SpeedTrigger();
                break;
            case StartBattle when inGame:
                gameObject.SetActive(false);
                if (LawnBoards.LevelOnShow is { } board)
                {
                    board.boardTag.disableSummonZombie = false;
                    board.boardWaves.timeUntilNextWave = 3f;
                }
                break;
            case Almanac:
                UIMgr.EnterAlmanac();
                break;
            case ZoomOut:
                if (Camera.main is { } camera)
                {
                    camera.orthographicSize = camera.orthographicSize < ZoomLimit ? camera.orthographicSize + 1 : GameAPP.config.cameraSize;
                }
                CamaraFollowMouse.Instance?.AdjustCameraPosition();
                break;
            case DragDirection:
                GameAPP.mouseFlip = !GameAPP.mouseFlip;
                break;
            case SeedChooser when Services.App.Status is GameStatus.InGame or GameStatus.Selecting:
                InGame_openBag.Toggle();
                break;
            case PlantHealth:
                LawnBoards.LevelOnShow?.boardHealthLabels.ShowPlantHealth();
                break;
            case ZombieHealth:
                LawnBoards.LevelOnShow?.boardHealthLabels.ShowZombieHealth();
                break;
            case LookLawn:
                InitBoard.Instance?.LookLawn();
                break;
            case GloveMode:
                Glove.Instance?.SwitchStatus();
                break;
        }
    }

    /// <summary>Slow motion at a fifth of normal time, or back to the player's speed.</summary>
    public static void SpeedTrigger() => Time.timeScale = Time.timeScale != 0.2f ? 0.2f : GameAPP.config.gameSpeed;

    /// <summary>
    /// Chooses again the cards the player started the last level with, in that order, from the chooser grid beside
    /// the button: cards that do not fit the board's tower rule, or are still locked in the star adventure, stay.
    /// </summary>
    public void GetLastCards()
    {
        var rules = BoardRules.Current;
        if (rules.Flags.isTreasure || Board.Instance.Hud is not { } hud)
        {
            return;
        }
        var grid = transform.parent?.Find("Grid");
        if (grid == null)
        {
            return;
        }
        var found = new List<CardUI>();
        foreach (var child in Lawnf.GetChilds(grid))
        {
            if (child.GetComponent<CardUI>() is { } card && IsLast(card))
            {
                found.Add(card);
            }
        }
        if (rules.Menus.OwnPage == ILevelMenus.LevelPage.StarAdventure)
        {
            found.RemoveAll(c => !AdvantureConfig.CheckPlantUnlock(c.thePlantType));
        }
        foreach (var last in GameAPP.lastCards)
        {
            var card = found.Find(c => c.thePlantType == last.theSeedType && c.isExtra == last.isExtra);
            if (card == null || Lawnf.TowerPlant(card.thePlantType) != rules.Tower.RouteCards || card.isSelected)
            {
                continue;
            }
            card.isSelected = true;
            if (!hud.AddCardToBank(card, false))
            {
                card.isSelected = false;
            }
        }
    }

    static bool IsLast(CardUI card)
    {
        foreach (var last in GameAPP.lastCards)
        {
            if (last.theSeedType == card.thePlantType && last.isExtra == card.isExtra)
            {
                return true;
            }
        }
        return false;
    }

}
